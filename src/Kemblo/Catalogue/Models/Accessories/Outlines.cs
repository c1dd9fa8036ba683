using System.Numerics;

namespace Kemblo;

/// <summary>Outlines for extruded prints and trims: hearts, stars and bats, centred on the origin in the x-y plane.</summary>
static class Outlines
{
    const int HeartPoints = 28;

    /// <summary>The classic heart curve spans this much across before scaling.</summary>
    const float HeartCurveWidth = 32;

    /// <summary>Where the middle of the heart curve's height lies before scaling.</summary>
    const float HeartCurveMiddle = -2.5f;

    public static Vector2[] Heart(float width)
    {
        var scale = width / HeartCurveWidth;
        return [.. Enumerable.Range(0, HeartPoints).Select(i =>
        {
            var t = i * MathF.Tau / HeartPoints;
            var x = 16 * MathF.Pow(MathF.Sin(t), 3);
            var y = 13 * MathF.Cos(t) - 5 * MathF.Cos(2 * t) - 2 * MathF.Cos(3 * t) - MathF.Cos(4 * t);
            return new Vector2(x, y - HeartCurveMiddle) * scale;
        })];
    }

    /// <summary>A star of <paramref name="points"/> points, one pointing up; its tips are rounded a little by the spline.</summary>
    public static Vector2[] Star(int points, float outer, float inner) =>
        [.. Enumerable.Range(0, points * 2).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / points);
            return new Vector2(sin, cos) * (i % 2 == 0 ? outer : inner);
        })];

    /// <summary>Half a bat from the top of its head round its right wing to the bottom of its body, in a unit square.</summary>
    static readonly Vector2[] BatHalf =
    [
        new(0, 0.22f), new(0.08f, 0.3f), new(0.12f, 0.48f), new(0.16f, 0.28f), new(0.5f, 0.42f), new(1, 0.5f),
        new(0.86f, 0.06f), new(0.72f, 0.16f), new(0.6f, -0.08f), new(0.44f, 0.04f), new(0.3f, -0.16f), new(0.15f, -0.1f), new(0, -0.3f),
    ];

    /// <summary>A little bat with pointed ears and scalloped wings spread wide, <paramref name="width"/> from tip to tip.</summary>
    public static Vector2[] Bat(float width)
    {
        var scale = width / 2;
        var right = BatHalf.Select(point => point * scale);
        var left = BatHalf.Skip(1).Reverse().Skip(1).Select(point => new Vector2(-point.X, point.Y) * scale);
        return [.. right, .. left];
    }
}
