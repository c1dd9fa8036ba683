using System.Numerics;

namespace Kemblo.Engine;

/// <summary>Smooth curves through points (Catmull-Rom), for tube paths, lathe profiles and outlines.</summary>
public static class Spline
{
    /// <summary>The open curve through the points at t from 0 (the first) to 1 (the last); ends are extended straight.</summary>
    public static Vector4 Open(Vector4[] points, float t)
    {
        if (points.Length == 1)
            return points[0];
        var position = Math.Clamp(t, 0, 1) * (points.Length - 1);
        var i = Math.Min((int)position, points.Length - 2);
        var b = points[i];
        var c = points[i + 1];
        var a = i > 0 ? points[i - 1] : 2 * b - c;
        var d = i + 2 < points.Length ? points[i + 2] : 2 * c - b;
        return Blend(a, b, c, d, position - i);
    }

    /// <summary>The closed curve through the points, once round as t goes from 0 to 1 (and on round beyond).</summary>
    public static Vector2 Closed(Vector2[] points, float t)
    {
        var count = points.Length;
        var position = (t - MathF.Floor(t)) * count;
        var i = Math.Min((int)position, count - 1);
        Vector2 At(int index) => points[((index % count) + count) % count];
        var blended = Blend(new Vector4(At(i - 1), 0, 0), new Vector4(At(i), 0, 0), new Vector4(At(i + 1), 0, 0), new Vector4(At(i + 2), 0, 0), position - i);
        return new Vector2(blended.X, blended.Y);
    }

    static Vector4 Blend(Vector4 a, Vector4 b, Vector4 c, Vector4 d, float f) =>
        b + 0.5f * f * (c - a + f * (2 * a - 5 * b + 4 * c - d + f * (3 * (b - c) + d - a)));
}
