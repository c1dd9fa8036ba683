/*
 * Stateless curves held as delegates, so a clip can take one as an argument. ValueTrack clamps
 * progress to 0..1 before calling a curve and passes the result to its lerp. Pulse ends at 0, so
 * it leaves a property at its start value.
 */
namespace Kemblo.Engine;

/// <summary>Easing curves for clips: each maps progress 0..1 to 0..1, some overshooting on the way.</summary>
public static class Ease
{
    const float BackPull = 1.70158f;

    public static readonly Func<float, float> Linear = t => t;
    public static readonly Func<float, float> InQuad = t => t * t;
    public static readonly Func<float, float> OutQuad = t => 1 - (1 - t) * (1 - t);
    public static readonly Func<float, float> InOutQuad = t => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t);
    public static readonly Func<float, float> OutCubic = t => 1 - MathF.Pow(1 - t, 3);
    public static readonly Func<float, float> InCubic = t => t * t * t;
    public static readonly Func<float, float> InOutSine = t => 0.5f * (1 - MathF.Cos(t * MathF.PI));
    public static readonly Func<float, float> OutSine = t => MathF.Sin(t * MathF.PI / 2);
    /// <summary>
    /// Dips below 0 first: t = 0.5 gives 0.25 * (1.35079 - 1.70158), about -0.088.
    /// </summary>
    public static readonly Func<float, float> InBack = t => t * t * ((BackPull + 1) * t - BackPull);
    public static readonly Func<float, float> OutBack = t => 1 + (t - 1) * (t - 1) * ((BackPull + 1) * (t - 1) + BackPull);
    /// <summary>
    /// The ends bypass the formula, which would give about 1.0005 at t = 1.
    /// </summary>
    public static readonly Func<float, float> OutElastic = t => t is <= 0 or >= 1 ? t : MathF.Pow(2, -10 * t) * MathF.Sin((t * 10 - 0.75f) * MathF.Tau / 3) + 1;

    public static readonly Func<float, float> OutBounce = t =>
    {
        const float n = 7.5625f, d = 2.75f;
        if (t < 1 / d)
            return n * t * t;
        // The assignment shifts t before the last factor reads it; at t = 2 / d this gives 0.25 +
        // 0.75 = 1.
        if (t < 2 / d)
            return n * (t -= 1.5f / d) * t + 0.75f;
        if (t < 2.5f / d)
            return n * (t -= 2.25f / d) * t + 0.9375f;
        return n * (t -= 2.625f / d) * t + 0.984375f;
    };

    /// <summary>Up and back down again, for pulses: 0 at both ends, 1 in the middle.</summary>
    public static readonly Func<float, float> Pulse = t => MathF.Sin(t * MathF.PI);
}
