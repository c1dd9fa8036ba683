using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;

namespace Kemblo;

/// <summary>
/// A wig over her whole head: a puffy fringe of bubbles, two big buns tied with bands, and from each bun a ponytail
/// of three bubbles that swings on its own bone as she turns. The first is candy pink with mint and lemon bands, the
/// other butter yellow with pink and sky ones.
/// </summary>
static class BubbleBunWig
{
    static readonly (Color Hair, Color Fringe, Color Band, Color Tie) CandyColours =
        (Color.Hex(0xFF8FD0), Color.Hex(0xFF6FBE), Color.Hex(0x6FE3C9), Color.Hex(0xFFD84A));

    static readonly (Color Hair, Color Fringe, Color Band, Color Tie) LemonColours =
        (Color.Hex(0xFFDD6E), Color.Hex(0xFFC93F), Color.Hex(0xFF8FC8), Color.Hex(0x7FD3FF));

    static readonly Vector3 Bun = new(0.16f, 0.245f, 0.012f);
    const float BunRadius = 0.088f;

    /// <summary>How far below each bun's middle its band is tied, towards the head.</summary>
    const float BandDepth = 0.045f;

    /// <summary>
    /// How high the fringe's middle bubble sits over the ears, in degrees, and how much lower each one further out
    /// sits: low enough at the sides that a tiara's band passes over them.
    /// </summary>
    const float FringeUp = 33, FringeFall = 10;

    /// <summary>How high the lock over each ear sits, in degrees up from the ears: under a wreath's flowers.</summary>
    const float SideLockUp = 0;

    /// <summary>Where each ponytail hangs from, behind and below its bun.</summary>
    static readonly Vector3 TailRoot = new(0.215f, 0.13f, 0.07f);

    static readonly (float Drop, float Out, float Radius)[] Bubbles = [(0.055f, 0.012f, 0.056f), (0.15f, 0.022f, 0.05f), (0.235f, 0.026f, 0.04f)];

    public static Node Build(string id) => Build(id, CandyColours);

    public static Node BuildLemon(string id) => Build(id, LemonColours);

    static Node Build(string id, (Color Hair, Color Fringe, Color Band, Color Tie) colours)
    {
        var (hair, fringe, bandColour, tie) = colours;
        var wig = new ModelBuilder();
        wig.Add(Ball(new Vector3(0, 0.01f, 0.05f), new Vector3(0.236f, 0.226f, 0.196f)), hair, 22, 16);
        for (var i = -2; i <= 2; i++)
        {
            var at = HeadSpace.OnHair(Direction(i * 22, FringeUp - FringeFall * MathF.Abs(i)), -0.022f);
            wig.Add(Ball(at, new Vector3(0.058f, 0.05f, 0.04f)), i % 2 == 0 ? hair : fringe, 10, 8);
        }
        foreach (var side in (float[])[-1, 1])
        {
            wig.Add(Ball(HeadSpace.OnHair(Direction(72 * side, SideLockUp), -0.02f), new Vector3(0.05f, 0.07f, 0.05f)), hair, 10, 8);
            wig.Add(Ball(Bun * new Vector3(side, 1, 1), new Vector3(BunRadius)), hair, 16, 12);
            var bun = Bun * new Vector3(side, 1, 1);
            var outwards = Vector3.Normalize(bun);
            var band = Matrix4x4.CreateFromAxisAngle(Vector3.Normalize(Vector3.Cross(Vector3.UnitY, outwards)), MathF.Acos(outwards.Y)) * Matrix4x4.CreateTranslation(bun - outwards * BandDepth);
            wig.Add(Rings.Torus(Vector3.Zero, 0.068f, 0.094f, 0.028f).Moved(band), bandColour, 18, 6);
        }
        return new Node(id, new Model { Parts = wig.Build() }, Ponytail("BoneRight", -1, hair, tie), Ponytail("BoneLeft", 1, hair, tie), HeadStand.Build());
    }

    /// <summary>A chain of bubbles tied off with bands, hanging from its bone's origin along −y.</summary>
    static Node Ponytail(string name, float side, Color hair, Color tieColour)
    {
        var tail = new ModelBuilder();
        var previous = Vector3.Zero;
        foreach (var (drop, outwards, radius) in Bubbles)
        {
            var centre = new Vector3(outwards * side, -drop, 0);
            tail.Add(Ball(centre, new Vector3(radius, radius * 1.05f, radius)), hair, 12, 10);
            var tie = (previous + centre) / 2 + new Vector3(0, radius * 0.35f, 0);
            tail.Add(Rings.Torus(tie, radius * 0.3f, radius * 0.55f, 0.016f), tieColour, 12, 6);
            previous = centre;
        }
        return new Node(name, new SwayBone(), new Model { Parts = tail.Build() }) { LocalPosition = TailRoot * new Vector3(side, 1, 1) };
    }

    /// <summary>A direction from the head's centre, by degrees round from the nose (to her left) and up from the ears.</summary>
    static Vector3 Direction(float round, float up)
    {
        var (sinRound, cosRound) = MathF.SinCos(round * MathF.PI / 180);
        var (sinUp, cosUp) = MathF.SinCos(up * MathF.PI / 180);
        return new Vector3(sinRound * cosUp, sinUp, -cosRound * cosUp);
    }
}
