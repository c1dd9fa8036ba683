/*
 * Turns elapsed time into an animated value. The Apply overloads and ApplyAngle get their weight
 * from Eased, which clamps the time to the duration, divides, and hands the progress to
 * Interpolate to pick the curve; the caller then blends its two ends by that weight. The curve
 * functions can also be called directly but do not clamp, so p must then lie in 0 to 1:
 * CircularEaseIn, for one, gives NaN above 1.
 */
using System.Numerics;
using Kemblo.Engine;

namespace Tessaryn.SDK;

/// <summary>
/// The one table of easing curves. Callers keep their own clock and ask each frame for the value at the elapsed time;
/// nothing is stored. All arithmetic is single precision so that every screen animates alike.
/// </summary>
public static class Easings
{
    public const float PI = 3.1415927f;
    public const float HALFPI = 1.5707964f;

    /// <summary>Thirteen quarter turns, the ring of the elastic curves.</summary>
    const float ElasticRing = 20.420353f;

    /// <summary>The weight of the sine term of the Back curves when a caller gives none.</summary>
    public const float DefaultBackFactor = 1;

    /// <summary>The eased value between <paramref name="from"/> and <paramref name="to"/>; Back and Elastic may pass either end.</summary>
    public static float Apply(float from, float to, float time, float duration, EaseFunc func, float factor = DefaultBackFactor)
    {
        // Eased must not see such a duration: zero would divide by zero, and a negative one makes
        // Math.Clamp throw because its bounds are reversed. Otherwise, from 10 to 20 at time 0.5
        // of 2 with QuadraticEaseIn, progress 0.25 gives weight 0.0625 and the value 10.625.
        if (duration <= 0)
            return to;
        return from + (to - from) * Eased(time, duration, func, factor);
    }

    public static Vector2 Apply(Vector2 from, Vector2 to, float time, float duration, EaseFunc func, float factor = DefaultBackFactor)
    {
        if (duration <= 0)
            return to;
        return from + (to - from) * Eased(time, duration, func, factor);
    }

    public static Vector3 Apply(Vector3 from, Vector3 to, float time, float duration, EaseFunc func, float factor = DefaultBackFactor)
    {
        if (duration <= 0)
            return to;
        return from + (to - from) * Eased(time, duration, func, factor);
    }

    public static Color Apply(Color from, Color to, float time, float duration, EaseFunc func, float factor = DefaultBackFactor)
    {
        if (duration <= 0)
            return to;
        // The blend is left to Color.Lerp, so how a Back or Elastic weight outside 0 to 1 is
        // treated is decided there.
        return Color.Lerp(from, to, Eased(time, duration, func, factor));
    }

    /// <summary>Spherical blend by the eased value, not clamped, so Back and Elastic swing past the end rotation.</summary>
    public static Quaternion Apply(Quaternion from, Quaternion to, float time, float duration, EaseFunc func, float factor = DefaultBackFactor)
    {
        if (duration <= 0)
            return to;
        return Quaternion.Slerp(from, to, Eased(time, duration, func, factor));
    }

    /// <summary>
    /// Euler angles in degrees, each taking the shorter way round and never overshooting. The end value is
    /// <paramref name="from"/> plus the short turn, which equals <paramref name="to"/> up to whole turns.
    /// </summary>
    public static Vector3 ApplyAngle(Vector3 from, Vector3 to, float time, float duration, EaseFunc func, float factor = DefaultBackFactor)
    {
        // A duration of zero or less takes the full weight instead of returning the end angle, so
        // the result stays continuous with the start: 350 to 10 ends at 370, not at 10.
        float v = duration <= 0 ? 1 : Math.Clamp(Eased(time, duration, func, factor), 0, 1);
        return new Vector3(
            from.X + ShortTurn(from.X, to.X) * v, from.Y + ShortTurn(from.Y, to.Y) * v, from.Z + ShortTurn(from.Z, to.Z) * v);
    }

    /// <summary>The curve's value at progress <paramref name="p"/>; an unknown curve is linear.</summary>
    public static float Interpolate(float p, EaseFunc func, float factor = DefaultBackFactor) => func switch
    {
        EaseFunc.QuadraticEaseIn => QuadraticEaseIn(p),
        EaseFunc.QuadraticEaseOut => QuadraticEaseOut(p),
        EaseFunc.QuadraticEaseInOut => QuadraticEaseInOut(p),
        EaseFunc.CubicEaseIn => CubicEaseIn(p),
        EaseFunc.CubicEaseOut => CubicEaseOut(p),
        EaseFunc.CubicEaseInOut => CubicEaseInOut(p),
        EaseFunc.QuarticEaseIn => QuarticEaseIn(p),
        EaseFunc.QuarticEaseOut => QuarticEaseOut(p),
        EaseFunc.QuarticEaseInOut => QuarticEaseInOut(p),
        EaseFunc.QuinticEaseIn => QuinticEaseIn(p),
        EaseFunc.QuinticEaseOut => QuinticEaseOut(p),
        EaseFunc.QuinticEaseInOut => QuinticEaseInOut(p),
        EaseFunc.SineEaseIn => SineEaseIn(p),
        EaseFunc.SineEaseOut => SineEaseOut(p),
        EaseFunc.SineEaseInOut => SineEaseInOut(p),
        EaseFunc.CircularEaseIn => CircularEaseIn(p),
        EaseFunc.CircularEaseOut => CircularEaseOut(p),
        EaseFunc.CircularEaseInOut => CircularEaseInOut(p),
        EaseFunc.ExponentialEaseIn => ExponentialEaseIn(p),
        EaseFunc.ExponentialEaseOut => ExponentialEaseOut(p),
        EaseFunc.ExponentialEaseInOut => ExponentialEaseInOut(p),
        EaseFunc.ElasticEaseIn => ElasticEaseIn(p),
        EaseFunc.ElasticEaseOut => ElasticEaseOut(p),
        EaseFunc.ElasticEaseInOut => ElasticEaseInOut(p),
        EaseFunc.BackEaseIn => BackEaseIn(p, factor),
        EaseFunc.BackEaseOut => BackEaseOut(p, factor),
        EaseFunc.BackEaseInOut => BackEaseInOut(p, factor),
        EaseFunc.BounceEaseIn => BounceEaseIn(p),
        EaseFunc.BounceEaseOut => BounceEaseOut(p),
        EaseFunc.BounceEaseInOut => BounceEaseInOut(p),
        _ => p,
    };

    public static float Linear(float p) => p;

    public static float QuadraticEaseIn(float p) => p * p;

    public static float QuadraticEaseOut(float p) => -(p * (p - 2));

    /// <summary>
    /// The halves meet at p = 0.5, where both formulas give 0.5.
    /// </summary>
    public static float QuadraticEaseInOut(float p) => p < 0.5f ? 2 * p * p : -2 * p * p + 4 * p - 1;

    public static float CubicEaseIn(float p) => p * p * p;

    public static float CubicEaseOut(float p)
    {
        // f runs from -1 to 0, and its odd power keeps the sign, so adding 1 climbs from 0 to 1; p
        // = 0.5 gives 0.875.
        float f = p - 1;
        return f * f * f + 1;
    }

    public static float CubicEaseInOut(float p)
    {
        if (p < 0.5f)
            return 4 * p * p * p;
        float f = 2 * p - 2;
        return 0.5f * f * f * f + 1;
    }

    public static float QuarticEaseIn(float p) => p * p * p * p;

    public static float QuarticEaseOut(float p)
    {
        float f = p - 1;
        // An even power would lose the sign of f, so one factor is written as 1 - p, which makes
        // this 1 - f^4; p = 0.5 gives 0.9375.
        return f * f * f * (1 - p) + 1;
    }

    public static float QuarticEaseInOut(float p)
    {
        if (p < 0.5f)
            return 8 * p * p * p * p;
        float f = p - 1;
        // Here f runs only from -0.5 to 0, hence the 8: at p = 0.5 it is 1 - 8 * 0.0625 = 0.5,
        // where the first half ends.
        return -8 * f * f * f * f + 1;
    }

    public static float QuinticEaseIn(float p) => p * p * p * p * p;

    public static float QuinticEaseOut(float p)
    {
        float f = p - 1;
        return f * f * f * f * f + 1;
    }

    public static float QuinticEaseInOut(float p)
    {
        if (p < 0.5f)
            return 16 * p * p * p * p * p;
        // f runs from -1 to 0 over the second half, so the curve goes from 0.5 to 1.
        float f = 2 * p - 2;
        return 0.5f * f * f * f * f * f + 1;
    }

    /// <summary>
    /// The quarter of the sine wave from -90 to 0 degrees, lifted by 1; it starts flat and ends
    /// steep.
    /// </summary>
    public static float SineEaseIn(float p) => MathF.Sin((p - 1) * HALFPI) + 1;

    public static float SineEaseOut(float p) => MathF.Sin(p * HALFPI);

    public static float SineEaseInOut(float p) => 0.5f * (1 - MathF.Cos(p * PI));

    /// <summary>
    /// A quarter circle: p = 0.6 gives 1 - 0.8 = 0.2, and CircularEaseOut mirrors it with 0.8 at p
    /// = 0.4.
    /// </summary>
    public static float CircularEaseIn(float p) => 1 - MathF.Sqrt(1 - p * p);

    public static float CircularEaseOut(float p) => MathF.Sqrt((2 - p) * p);

    public static float CircularEaseInOut(float p) => p < 0.5f
        ? 0.5f * (1 - MathF.Sqrt(1 - 4 * p * p))
        : 0.5f * (MathF.Sqrt(-(2 * p - 3) * (2 * p - 1)) + 1);

    /// <summary>
    /// The power alone would start at 2^-10, about 0.001, so zero is returned exactly to avoid a
    /// jump on the first frame. ExponentialEaseOut treats p = 1 likewise.
    /// </summary>
    public static float ExponentialEaseIn(float p) => p == 0 ? 0 : Exp2(10 * (p - 1));

    public static float ExponentialEaseOut(float p) => p == 1 ? 1 : 1 - Exp2(-10 * p);

    public static float ExponentialEaseInOut(float p)
    {
        if (p == 0 || p == 1)
            return p;
        return p < 0.5f ? 0.5f * Exp2(20 * p - 10) : -0.5f * Exp2(-20 * p + 10) + 1;
    }

    /// <summary>
    /// Thirteen quarter turns end on a sine of 1, so the curve reaches 1 at p = 1 while the power
    /// of two damps the early swings. Another ring length would miss the end unless its sine is 1
    /// there too.
    /// </summary>
    public static float ElasticEaseIn(float p) => MathF.Sin(ElasticRing * p) * Exp2(10 * (p - 1));

    public static float ElasticEaseOut(float p) => MathF.Sin(-ElasticRing * (p + 1)) * Exp2(-10 * p) + 1;

    public static float ElasticEaseInOut(float p)
    {
        if (p < 0.5f)
            return 0.5f * MathF.Sin(ElasticRing * (2 * p)) * Exp2(10 * (2 * p - 1));
        // At p = 0.5 the sine is -1 and the power 1, so this gives 0.5 * (-1 + 2) = 0.5 and joins
        // the first half.
        return 0.5f * (MathF.Sin(-ElasticRing * (2 * p - 1 + 1)) * Exp2(-10 * (2 * p - 1)) + 2);
    }

    /// <summary>
    /// The sine term pulls the value below the start: p = 0.5 with factor 1 gives 0.125 - 0.5 =
    /// -0.375. Factor 0 leaves the plain cubic.
    /// </summary>
    public static float BackEaseIn(float p, float factor = DefaultBackFactor) => p * p * p - factor * p * MathF.Sin(p * PI);

    public static float BackEaseOut(float p, float factor = DefaultBackFactor)
    {
        float f = 1 - p;
        return 1 - (f * f * f - factor * f * MathF.Sin(f * PI));
    }

    public static float BackEaseInOut(float p, float factor = DefaultBackFactor)
    {
        if (p < 0.5f)
        {
            float f = 2 * p;
            return 0.5f * (f * f * f - factor * f * MathF.Sin(f * PI));
        }
        // g falls from 1 to 0 over the second half, so the pull becomes an overshoot: p = 0.75
        // gives g = 0.5 and the value 1.1875.
        float g = 1 - (2 * p - 1);
        return 0.5f * (1 - (g * g * g - factor * g * MathF.Sin(g * PI))) + 0.5f;
    }

    public static float BounceEaseIn(float p) => 1 - BounceEaseOut(1 - p);

    public static float BounceEaseOut(float p)
    {
        // Four parabolas that meet at height 1, at p = 4/11, 8/11 and 9/10, and the last ends
        // there at p = 1; the second dips to 0.7 between its ends. The f suffixes matter, since
        // 363 / 40 in integers would be 9.
        if (p < 4 / 11f)
            return 121 * p * p / 16;
        if (p < 8 / 11f)
            return 363 / 40f * p * p - 99 / 10f * p + 17 / 5f;
        if (p < 9 / 10f)
            return 4356 / 361f * p * p - 35442 / 1805f * p + 16061 / 1805f;
        return 54 / 5f * p * p - 513 / 25f * p + 268 / 25f;
    }

    public static float BounceEaseInOut(float p) => p < 0.5f ? 0.5f * BounceEaseIn(p * 2) : 0.5f * BounceEaseOut(p * 2 - 1) + 0.5f;

    static float Eased(float time, float duration, EaseFunc func, float factor) =>
        Interpolate(Math.Clamp(time, 0, duration) / duration, func, factor);

    /// <summary>The turn from one angle to another in [-180, 180], 180 kept as it is.</summary>
    static float ShortTurn(float from, float to)
    {
        float d = to - from;
        // Floor brings the difference into one positive turn, also for negative input: 350 to 10
        // is -340, which becomes 20, while 10 to 350 is 340 and ends as -20. A difference of -180
        // becomes 180, so a half turn goes the positive way from either end. The clamp holds
        // rounding at the edges.
        d = Math.Clamp(d - MathF.Floor(d / 360) * 360, 0, 360);
        return d > 180 ? d - 360 : d;
    }

    static float Exp2(float x) => MathF.Pow(2, x);
}
