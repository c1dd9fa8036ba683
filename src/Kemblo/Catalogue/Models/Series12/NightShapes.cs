using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;

namespace Kemblo;

/// <summary>The moonlit motifs the series' things share: its colours, crescent moons, bats, little ghosts and stars.</summary>
static class NightShapes
{
    public static readonly Color Purple = Color.Hex(0x8A4FD8);
    public static readonly Color Lilac = Color.Hex(0xC8A8FF);
    public static readonly Color Pumpkin = Color.Hex(0xFF8A2A);
    public static readonly Color Lime = Color.Hex(0x9BE05A);
    public static readonly Color Midnight = Color.Hex(0x2E3478);
    public static readonly Color Plum = Color.Hex(0x3E2A52);
    public static readonly Color Candy = Color.Hex(0xFF6FB5);
    public static readonly Color Mint = Color.Hex(0x7FE8D8);
    public static readonly Color Gold = Color.Hex(0xFFCF4A);
    public static readonly Color Ghost = Color.Hex(0xF4F6FF);

    const int MoonPoints = 18;

    /// <summary>A flat crescent moon about <paramref name="size"/> tall, its horns to the right, facing −z about the origin.</summary>
    public static Surface Moon(float size, float depth) => Extrusion([.. Enumerable.Range(0, MoonPoints).Select(i =>
    {
        var (sin, cos) = MathF.SinCos(i * MathF.Tau / MoonPoints);
        var outer = new Vector2(cos, sin) * size / 2;
        return cos > 0.25f ? outer * 0.5f + new Vector2(size * 0.06f, 0) : outer;
    })], depth, depth * 0.35f);

    /// <summary>A flat bat facing −z about the origin.</summary>
    public static Surface Bat(float width, float depth) => Extrusion(Outlines.Bat(width), depth, depth * 0.3f);

    /// <summary>A flat five-pointed star facing −z about the origin.</summary>
    public static Surface Star(float size, float depth) => Extrusion(GarmentShapes.Star(size), depth, depth * 0.35f);

    /// <summary>A little round ghost with a wavy hem, facing −z about the origin, about <paramref name="size"/> tall.</summary>
    public static Surface GhostShape(float size, float depth)
    {
        const int Points = 24;
        return Extrusion([.. Enumerable.Range(0, Points).Select(i =>
        {
            var t = i / (float)Points;
            if (t < 0.5f)
            {
                var (sin, cos) = MathF.SinCos(t * MathF.Tau);
                return new Vector2(sin * 0.36f, 0.1f + cos * 0.38f) * size;
            }
            var across = 0.36f - (t - 0.5f) * 4 * 0.36f;
            var wave = MathF.Cos((t - 0.5f) * 2 * MathF.Tau * 1.5f) * 0.05f;
            return new Vector2(across, -0.45f + wave) * size;
        })], depth, depth * 0.35f);
    }

    /// <summary>Two dots for a little ghost's eyes, on a face at <paramref name="at"/>.</summary>
    public static void GhostEyes(ModelBuilder builder, Matrix4x4 at, float size)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            builder.Add(Ball(new(side * 0.12f * size, 0.12f * size, -0.01f * size), new(0.05f * size, 0.07f * size, 0.03f * size)).Moved(at), Plum, 8, 6);
    }
}
