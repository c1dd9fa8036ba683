using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;

namespace Kemblo;

/// <summary>
/// What the cakes are made of. A cake is seen from its top: its axis points away from the camera (+z), so every
/// round thing here is lathed about y and then turned to face the camera (−z).
/// </summary>
static class CakeShapes
{
    /// <summary>Turns a shape lathed about y so that its top faces the camera.</summary>
    static readonly Matrix4x4 FaceCamera = Matrix4x4.CreateRotationX(-MathF.PI / 2);

    const int Around = 56;

    /// <summary>A flat-topped drum from <paramref name="back"/> behind the needles' plane to <paramref name="front"/> before it.</summary>
    public static Surface Drum(float radius, float back, float front, float round) =>
        StageKit.Disc(radius, -back, front, round).Moved(FaceCamera);

    /// <summary>
    /// Icing poured over a tier: a slab whose edge runs in <paramref name="drips"/> round drips between
    /// <paramref name="inner"/> and <paramref name="outer"/>, lying with its front face <paramref name="front"/> before the needles' plane.
    /// </summary>
    public static Surface Icing(float inner, float outer, int drips, float front, float thickness)
    {
        var points = new Vector2[drips * 4];
        for (var i = 0; i < points.Length; i++)
        {
            var angle = i * MathF.Tau / points.Length;
            var wave = (i % 4) switch { 0 => 1f, 1 => 0.72f, 2 => 0, _ => 0.72f };
            var radius = inner + (outer - inner) * wave;
            points[i] = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
        }
        return Extrusion(points, thickness, thickness * 0.5f).Moved(Matrix4x4.CreateTranslation(0, 0, -front + thickness / 2));
    }

    /// <summary>A piped cream rosette: a pleated mound standing on the tier's face at <paramref name="at"/>.</summary>
    public static Surface Rosette(Vector2 at, float radius, float front, float twist = 0) =>
        Lathe([new(radius, 0), new(radius * 0.95f, radius * 0.35f), new(radius * 0.7f, radius * 0.75f), new(radius * 0.32f, radius * 1.05f), new(0, radius * 1.2f)], 1, 7, 0.16f)
            .Moved(Matrix4x4.CreateRotationY(twist) * FaceCamera * Matrix4x4.CreateTranslation(at.X, at.Y, -front));

    /// <summary>A round fruit or candy ball sitting on the face.</summary>
    public static Surface Berry(Vector2 at, float radius, float front, float squash = 0.85f) =>
        Ball(new Vector3(at.X, at.Y, -front - radius * squash * 0.8f), new Vector3(radius, radius, radius * squash));

    /// <summary>A flat candy cut to an outline (a heart, a star), lying on the face and turned by <paramref name="degrees"/>.</summary>
    public static Surface Flat(Vector2[] outline, Vector2 at, float front, float thickness, float degrees) =>
        Extrusion(outline, thickness, thickness * 0.45f)
            .Moved(Matrix4x4.CreateRotationZ(degrees * MathF.PI / 180) * Matrix4x4.CreateTranslation(at.X, at.Y, -front - thickness / 2));

    /// <summary>A sprinkle: a short rounded rod lying on the face.</summary>
    public static Surface Sprinkle(Vector2 at, float length, float front, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180);
        var half = new Vector3(cos, sin, 0) * length / 2;
        var middle = new Vector3(at.X, at.Y, -front - 0.02f);
        return Tube([new(middle - half, 0.022f), new(middle + half, 0.022f)]);
    }

    /// <summary>A ring of points round the axis, the first at <paramref name="startDegrees"/>.</summary>
    public static IEnumerable<Vector2> Ring(int count, float radius, float startDegrees = 90)
    {
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos((startDegrees + i * 360f / count) * MathF.PI / 180);
            yield return new Vector2(cos, sin) * radius;
        }
    }

    /// <summary>Points spread evenly over a ring-shaped band, by the golden angle, so that sprinkles look scattered yet never clump.</summary>
    public static IEnumerable<(Vector2 At, float Degrees)> Scatter(int count, float inner, float outer)
    {
        const float GoldenDegrees = 137.508f;
        for (var i = 0; i < count; i++)
        {
            var share = (i + 0.5f) / count;
            var radius = MathF.Sqrt(inner * inner + share * (outer * outer - inner * inner));
            var degrees = i * GoldenDegrees;
            var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180);
            yield return (new Vector2(cos, sin) * radius, degrees * 2.3f);
        }
    }

    /// <summary>The plate under every cake, behind the needles: a white rim on a plum edge, its middle in the cake's colour.</summary>
    public static void Plate(ModelBuilder cake, float radius, Color band)
    {
        cake.Add(Drum(radius + 0.045f, 0.62f, -0.42f, 0.04f), Palette.Plum, Around, 6);
        cake.Add(Drum(radius, 0.6f, -0.36f, 0.05f), Color.White, Around, 6);
        cake.Add(Drum(radius - 0.05f, 0.6f, -0.34f, 0.03f), Palette.Lighter(band, 0.55f), Around, 4);
    }

    public static int Resolution => Around;
}
