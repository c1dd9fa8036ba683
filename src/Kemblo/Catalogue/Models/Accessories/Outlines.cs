using System.Numerics;

namespace Kemblo;

/// <summary>Outlines for extruded prints and trims: hearts and stars, centred on the origin in the x-y plane.</summary>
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
}
