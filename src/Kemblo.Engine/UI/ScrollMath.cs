namespace Kemblo.Engine;

/// <summary>The springs of a scroll view's ends.</summary>
static class ScrollMath
{
    /// <summary>How much of a pull past an elastic end shows: less and less the further it goes.</summary>
    const float Stiffness = 0.55f;

    public static float RubberBand(float overshoot, float viewSize) =>
        viewSize <= 0 ? 0 : (1 - 1 / (MathF.Abs(overshoot) * Stiffness / viewSize + 1)) * viewSize * MathF.Sign(overshoot);

    /// <summary>A critically damped spring towards a target, reaching it in about <paramref name="time"/> seconds.</summary>
    public static float SmoothDamp(float current, float target, ref float speed, float time, float delta)
    {
        var omega = 2 / MathF.Max(0.0001f, time);
        var x = omega * delta;
        var decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var pull = (speed + omega * change) * delta;
        speed = (speed - omega * pull) * decay;
        return target + (change + pull) * decay;
    }
}
