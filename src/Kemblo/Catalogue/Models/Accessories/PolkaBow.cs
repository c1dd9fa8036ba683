using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;

namespace Kemblo;

/// <summary>
/// A big red bow with white polka dots on a red hairband, perched on top of her hair and tipped towards the front; the
/// band, which runs over her hair from temple to temple, holds it, so that it never seems to float.
/// </summary>
static class PolkaBow
{
    static readonly Color Red = Color.Hex(0xF2334F);

    const int DotsPixels = 128;

    /// <summary>The band's plane leans forward by this much of its height, over the fringe and clear of buns and pigtails.</summary>
    const float BandLean = 0.6f;

    /// <summary>How much further off the band stands at its ends, over hair that is fuller at the sides.</summary>
    const float BandSideLift = 0.02f;

    /// <summary>How far the band stands over the hair at the crown, clear of the fullest locks.</summary>
    const float BandLift = 0.012f;

    const float BandRadius = 0.0105f;

    /// <summary>How far the knot's middle stands over the hair: its tails clear every doll's fringe, its knot lies on the band.</summary>
    const float KnotLift = 0.058f;

    /// <summary>How far round from the crown the band reaches down each side, in radians.</summary>
    const float BandReach = 1.05f;

    const int BandPoints = 11;

    /// <summary>On top of the band, tipped back to lie along the head.</summary>
    static readonly Matrix4x4 Perch = Matrix4x4.CreateRotationX(-0.3f) * Matrix4x4.CreateTranslation(BandAt(0, KnotLift));

    public static Node Build(string id)
    {
        var bow = new ModelBuilder();
        var dots = Decal.Tiled(Picture.File("models/dress-dots.svg"), 5, 2.5f, DotsPixels);
        var loop = Tube([new(0.014f, 0, 0, 0.022f), new(0.058f, 0.016f, 0, 0.052f), new(0.1f, 0.014f, 0, 0.05f)], 0.5f);
        var tail = Tube([new(0.01f, -0.006f, -0.006f, 0.016f), new(0.045f, -0.03f, -0.02f, 0.019f), new(0.066f, -0.046f, -0.03f, 0.02f)], 0.4f);
        bow.AddPair(loop.Moved(Perch), Red, 16, 18, dots);
        bow.AddPair(tail.Moved(Perch), Red, 12, 14, dots);
        bow.Add(Ball(new Vector3(0, 0, -0.012f), new Vector3(0.03f, 0.034f, 0.026f)).Moved(Perch), Red, 12, 10, dots);
        var band = Enumerable.Range(0, BandPoints).Select(i => -BandReach + 2 * BandReach * i / (BandPoints - 1))
            .Select(round => new Vector4(BandAt(round, BandLift + BandSideLift * (round / BandReach) * (round / BandReach)), BandRadius)).ToArray();
        bow.Add(Tube(band), Red, 6, 24);
        return new Node(id, new Model { Parts = bow.Build() });
    }

    /// <summary>A point of the band, by radians round from the crown towards her left, lifted off the hair.</summary>
    static Vector3 BandAt(float round, float lift)
    {
        var (sin, cos) = MathF.SinCos(round);
        return HeadSpace.OnHair(new Vector3(sin, cos, -BandLean * cos), lift);
    }
}
