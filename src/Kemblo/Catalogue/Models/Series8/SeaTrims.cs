using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;

namespace Kemblo;

/// <summary>The sea's little trims, for hair, jewels and garments: scallop shells with ribs, puffy starfish and pearls.</summary>
static class SeaTrims
{
    const int ScallopPoints = 26;

    /// <summary>Points round a jewel-sized shell's edge, enough to read its scallops; sets ask for more.</summary>
    public const int JewelAround = 24;

    /// <summary>Points round a shell as big as a prop.</summary>
    public const int PropAround = 48;
    const int Ribs = 3;

    /// <summary>How far the scallop's fan opens each side of upright, in radians.</summary>
    const float FanHalfAngle = 1.05f;

    /// <summary>The scalloped edge's bumps, as a share of the fan's reach.</summary>
    const float EdgeBumps = 0.07f;

    /// <summary>
    /// A fan of a shell <paramref name="size"/> tall, hinge down, facing −z, placed by <paramref name="at"/>; a big one
    /// in a set asks for more points round its edge than a jewel's.
    /// </summary>
    public static void Scallop(ModelBuilder into, Color color, Matrix4x4 at, float size, int around = JewelAround)
    {
        var scale = Matrix4x4.CreateScale(size) * at;
        into.Add(Extrusion(ScallopOutline(), 0.16f, 0.07f).Moved(scale), color, around, around / 5);
        var rib = Color.Lerp(color, Color.White, 0.35f);
        for (var i = 0; i < Ribs; i++)
        {
            var angle = (i / (Ribs - 1f) - 0.5f) * 2 * FanHalfAngle * 0.8f;
            var (sin, cos) = MathF.SinCos(angle);
            into.Add(Tube([new(0, -0.42f, -0.07f, 0.035f), new(sin * 0.45f, -0.45f + cos * 0.45f, -0.09f, 0.045f), new(sin * 0.82f, -0.45f + cos * 0.82f, -0.07f, 0.03f)]).Moved(scale), rib, 4, 6);
        }
        into.Add(RoundedBox(new(0, -0.47f, 0), new(0.2f, 0.08f, 0.09f), 0.06f).Moved(scale), color, 6, 4);
    }

    /// <summary>A puffy five-armed starfish <paramref name="size"/> across, facing −z, with a dot on each arm.</summary>
    public static void Starfish(ModelBuilder into, Color color, Matrix4x4 at, float size)
    {
        var scale = Matrix4x4.CreateScale(size) * at;
        into.Add(Extrusion(Outlines.Star(5, 0.5f, 0.22f), 0.2f, 0.09f).Moved(scale), color, 30, 6);
        var dots = Color.Lerp(color, Color.White, 0.5f);
        for (var arm = 0; arm < 5; arm++)
        {
            var (sin, cos) = MathF.SinCos(arm * MathF.Tau / 5);
            into.Add(Ball(new(sin * 0.27f, cos * 0.27f, -0.1f), new(0.045f, 0.045f, 0.02f)).Moved(scale), dots, 4, 3);
        }
    }

    /// <summary>A pearl with a glint, <paramref name="radius"/> round.</summary>
    public static void Pearl(ModelBuilder into, Color color, Vector3 at, float radius, int resolution = 10) =>
        into.Add(Ball(at, new(radius)), color, resolution, resolution - 2);

    static Vector2[] ScallopOutline()
    {
        var hinge = new Vector2(0, -0.45f);
        var points = new List<Vector2> { new(-0.12f, -0.5f), new(0.12f, -0.5f) };
        for (var i = 0; i < ScallopPoints; i++)
        {
            var t = i / (ScallopPoints - 1f);
            var angle = (t - 0.5f) * 2 * FanHalfAngle;
            var reach = 0.9f + EdgeBumps * MathF.Abs(MathF.Sin(t * MathF.PI * (Ribs + 1)));
            var (sin, cos) = MathF.SinCos(angle);
            points.Add(hinge + new Vector2(sin, cos) * reach);
        }
        points.Reverse(2, ScallopPoints);
        return [.. points];
    }
}
