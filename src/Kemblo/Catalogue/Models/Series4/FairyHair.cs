/*
 * Models five hairstyles for the doll. Cuts tells whether a style belongs here, and Build picks
 * the method for it, which returns nothing but appends to what the caller passes in: locks to
 * hair, ties and flowers to bows, and separately built nodes to bones. Angles given to Scalp are
 * degrees, counted round the head from the front and then up or down. The front is −z and her left
 * is +x.
 */
using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;

namespace Kemblo;

/// <summary>
/// The garden fairies' own cuts, each shaped like something that grows: a short cap of pointed petals, a sprout of
/// leafy locks from her crown, a braid wound round her head like a daisy chain with a short tail, two looped braids, and long
/// corkscrew ringlets like tendrils. What hangs swings on <see cref="SwayBone"/>s.
/// </summary>
static class FairyHair
{
    /// <summary>A daisy's petals, a creamy white of their own.</summary>
    static readonly Color DaisyPetal = Color.Hex(0xFFFCF2);

    /// <summary>
    /// Names the same styles as the switch in Build, and the two must be kept in step: a style
    /// listed here without a case there would add no hair and raise no error.
    /// </summary>
    public static bool Cuts(Hairstyle cut) => cut is Hairstyle.PetalCap or Hairstyle.Sprout or Hairstyle.CrownBraid or Hairstyle.Loops or Hairstyle.Ringlets;

    public static void Build(ModelBuilder hair, ModelBuilder bows, List<Node> bones, DollLook look)
    {
        switch (look.Hair)
        {
            case Hairstyle.PetalCap: PetalCap(hair, bows, look); break;
            case Hairstyle.Sprout: Sprout(bows, bones, look); break;
            case Hairstyle.CrownBraid: CrownBraid(hair, bows, bones, look); break;
            case Hairstyle.Loops: Loops(hair, bows, bones, look); break;
            case Hairstyle.Ringlets: Ringlets(hair, bows, bones, look); break;
        }
    }

    /// <summary>A short crop of pointed petal locks all round, flicking out at her jaw, with a ladybird-red flower clip.</summary>
    static void PetalCap(ModelBuilder hair, ModelBuilder bows, DollLook look)
    {
        for (var round = -160; round <= 160; round += 20)
        {
            // The front is left to the fringe below, so this loop makes six locks a side, from 60
            // to 160 degrees.
            if (Math.Abs(round) < 60)
                continue;
            // Scaling x and z by 1.16 pushes the tip away from the vertical axis, which makes the
            // flick; y and w are multiplied by 1 and keep their values.
            var tip = DollHair.Scalp(round, -38, 0.006f) * new Vector4(1.16f, 1, 1.16f, 1) + new Vector4(0, 0.005f, 0, 0);
            hair.Add(DollHair.Lock(DollHair.Scalp(round, 50, 0.03f), DollHair.Scalp(round, 5, 0.055f), DollHair.Scalp(round * 1.02f, -22, 0.04f) * new Vector4(1.06f, 1, 1.06f, 1), tip), look.HairColor, 10, 14);
        }
        // Seven fringe locks fan out from a narrow parting: the one at 48 degrees starts at 24,
        // passes 43.2 and ends at 52.8, close to the first side lock at 60. The small step towards
        // −z holds the tips off her forehead.
        for (var round = -48; round <= 48; round += 16)
            hair.Add(DollHair.Lock(DollHair.Scalp(round * 0.5f, 80, 0.03f), DollHair.Scalp(round * 0.9f, 50, 0.045f), DollHair.Scalp(round * 1.1f, 28, 0.006f) + new Vector4(0, 0, -0.012f, 0)), look.HairColor, 10, 14);
        GardenTrims.Flower(bows, look.Trim, Color.Hex(0xFFE27A), Matrix4x4.CreateRotationY(0.5f) * Matrix4x4.CreateTranslation(0.18f, 0.86f, -0.12f), 0.09f);
    }

    /// <summary>Her hair drawn up to a knot on her crown, from which a fountain of leaf-shaped locks springs and arches out; a hat sits in its place.</summary>
    static void Sprout(ModelBuilder bows, List<Node> bones, DollLook look)
    {
        // The shared hub of this cut: the swept-up locks end here, the fronds start here, and the
        // tie and leaf are placed from it, so moving it moves them together.
        var knot = new Vector3(0, 0.99f, 0.02f);
        // The hair is gathered in a builder of its own, since it has to become a single node
        // through UnderHats. That node goes into bones with the swinging ones.
        var hair = new ModelBuilder();
        // Locks rise from the nape and lean towards the back on their way up, the foremost the
        // most: 100 degrees becomes 100 + 80 × 0.4 = 132 at the third point, while 180 stays put.
        for (var round = 100; round <= 180; round += 20)
            hair.AddPair(DollHair.Lock(DollHair.Scalp(round, -10, 0.03f), DollHair.Scalp(round, 30, 0.05f), DollHair.Scalp(round + (180 - round) * 0.4f, 65, 0.04f), new Vector4(knot, 0.03f)), look.HairColor, 10, 16);
        hair.Add(Ball(knot, new(0.05f, 0.04f, 0.05f)), look.HairColor, 14, 10);
        const int Fronds = 7;
        for (var i = 0; i < Fronds; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / Fronds + 0.3f);
            var out1 = new Vector3(sin, 0, cos);
            // A frond rises 0.1 above the knot, stays level, then drops to 0.03 at its tip, 0.2
            // out. Its radius swells to 0.045 and shrinks to 0.006, which gives the leaf shape.
            hair.Add(Tube([
                new(knot + new Vector3(0, 0.02f, 0), 0.025f),
                new(knot + out1 * 0.06f + new Vector3(0, 0.1f, 0), 0.045f),
                new(knot + out1 * 0.14f + new Vector3(0, 0.1f, 0), 0.04f),
                new(knot + out1 * 0.2f + new Vector3(0, 0.03f, 0), 0.006f)], 0.5f, Vector3.UnitY), look.HairColor, 8, 12);
        }
        bones.Add(DollHair.UnderHats(hair));
        // Thirteen points over twelve steps: the last falls on the first and closes the ring.
        bows.Add(Tube([.. Enumerable.Range(0, 13).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 12);
            return new Vector4(knot + new Vector3(sin * 0.05f, -0.005f, cos * 0.05f), 0.014f);
        })]), look.Trim, 8, 26);
        GardenTrims.Leaf(bows, Color.Lerp(look.Trim, Color.Hex(0x5CC93A), 0.5f), Matrix4x4.CreateRotationZ(-0.9f) * Matrix4x4.CreateTranslation(knot + new Vector3(0.04f, 0.0f, -0.05f)), 0.08f);
    }

    /// <summary>A thick braid wound round her head like a daisy chain, daisies tucked in it, and a short soft nape.</summary>
    static void CrownBraid(ModelBuilder hair, ModelBuilder bows, List<Node> bones, DollLook look)
    {
        // Six locks from 110 to 250 degrees, evenly placed about 180, so the nape is the same on
        // both sides.
        for (var round = 110; round <= 250; round += 28)
            hair.Add(DollHair.Lock(DollHair.Scalp(round, 40, 0.03f), DollHair.Scalp(round, 0, 0.06f), DollHair.Scalp(round, -28, 0.05f)), look.HairColor, 10, 12);
        // Kept even so that the alternating tilt carries on across the join: plait 25 leans the
        // other way from plait 0. They lie about 0.048 apart, less than their own width, so the
        // braid shows no gaps.
        const int Plaits = 26;
        var centre = DollBody.HeadCentre + new Vector3(0, 0.11f, 0.02f);
        for (var i = 0; i < Plaits; i++)
        {
            var angle = i * MathF.Tau / Plaits;
            var (sin, cos) = MathF.SinCos(angle);
            var tilt = (i % 2 == 0 ? 1 : -1) * 0.5f;
            // The ring is a little deeper than a flat ellipse needs: the cosine lifts it 0.02 at
            // the front and lowers it 0.02 at the back.
            var at = centre + new Vector3(sin * 0.205f, 0.02f * cos, -cos * 0.19f);
            hair.Add(Ball(Vector3.Zero, new(0.045f, 0.032f, 0.036f)).Moved(Matrix4x4.CreateRotationZ(tilt) * Matrix4x4.CreateRotationY(angle) * Matrix4x4.CreateTranslation(at)), look.HairColor, 8, 6);
        }
        var nape = new Vector3(0, 0.62f, 0.17f);
        // The nape is the bone's pivot, yet the beads are still given in the head's coordinates
        // and not as offsets from it.
        var tail = new HairBone("BraidTail", nape);
        // Beads step down 0.04 and back 0.01 while narrowing from 0.036 to 0.02; at a half height
        // of 0.028 they overlap.
        for (var i = 0; i < 5; i++)
            tail.Add(Ball(nape + new Vector3((i % 2 == 0 ? 1 : -1) * 0.006f, -i * 0.04f, 0.01f * i), new Vector3(0.036f - i * 0.004f, 0.028f, 0.03f - i * 0.003f)), look.HairColor, 8, 6);
        bones.Add(tail.Build());
        foreach (var angle in (float[])[-1.1f, -0.45f, 0.6f, 1.25f])
        {
            var (sin, cos) = MathF.SinCos(angle);
            var at = centre + new Vector3(sin * 0.24f, 0.02f * cos + 0.01f, -cos * 0.225f);
            // Turning by −angle points the flower's −z axis outwards from the ring: at 0.6 it
            // becomes about (0.56, 0, −0.83).
            GardenTrims.Flower(bows, DaisyPetal, look.Trim, Matrix4x4.CreateRotationY(-angle) * Matrix4x4.CreateTranslation(at), 0.095f, 7, 8);
        }
    }

    /// <summary>A braid each side, looped from over her ear down to her jaw and back up, tied at the top with a bow.</summary>
    static void Loops(ModelBuilder hair, ModelBuilder bows, List<Node> bones, DollLook look)
    {
        foreach (var side in (float[])[-1, 1])
        {
            hair.Add(DollHair.Lock(DollHair.Scalp(140 * side, 40, 0.03f), DollHair.Scalp(110 * side, 10, 0.06f), DollHair.Scalp(100 * side, -5, 0.05f)), look.HairColor, 12, 16);
            // The path falls from 0.76 to 0.52 and climbs back to 0.72 further behind, so the two
            // halves of the loop lie one behind the other. Its first point is also the pivot the
            // loop swings from.
            Vector3[] loop = [new(0.205f * side, 0.76f, 0.03f), new(0.25f * side, 0.66f, 0.04f), new(0.255f * side, 0.56f, 0.06f), new(0.215f * side, 0.52f, 0.09f), new(0.2f * side, 0.6f, 0.11f), new(0.2f * side, 0.72f, 0.09f)];
            var braid = new HairBone(side < 0 ? "LoopRight" : "LoopLeft", loop[0]);
            const int Plaits = 14;
            for (var i = 0; i < Plaits; i++)
            {
                // Runs from 0 to exactly 1, so beads sit on both ends of the path. The float
                // divisor matters: whole-number division would put all but the last bead at the
                // start.
                var t = i / (Plaits - 1f);
                var at = DollHair.Along(loop, t);
                var tilt = (i % 2 == 0 ? 1 : -1) * 0.45f;
                braid.Add(Ball(Vector3.Zero, new(0.034f, 0.03f, 0.03f)).Moved(Matrix4x4.CreateRotationX(tilt) * Matrix4x4.CreateTranslation(at)), look.HairColor, 8, 6);
            }
            bones.Add(braid.Build());
            // The bow goes into bows and not into the braid's bone, so the swinging loop does not
            // carry it along.
            DollBow.Add(bows, look.Trim, Matrix4x4.CreateScale(0.8f) * Matrix4x4.CreateRotationY(-1.4f * side) * Matrix4x4.CreateTranslation(0.225f * side, 0.75f, 0.05f), side > 0, DollBow.HairResolution);
        }
        for (var round = 150; round <= 210; round += 30)
            hair.Add(DollHair.Lock(DollHair.Scalp(round, 40, 0.03f), DollHair.Scalp(round, 0, 0.06f), DollHair.Scalp(round, -30, 0.05f)), look.HairColor, 10, 12);
    }

    /// <summary>Long corkscrew ringlets from her sides and back to her waist, like tendrils, and a bluebell clip.</summary>
    static void Ringlets(ModelBuilder hair, ModelBuilder bows, List<Node> bones, DollLook look)
    {
        const int Turns = 5;
        // Six steps to a turn, 60 degrees each, plus one point to finish the last turn: 31 in all.
        const int Points = Turns * 6 + 1;
        for (var round = 95; round <= 265; round += 34)
        {
            // This point is both the end of the smooth lock and the pivot of the ringlet, which
            // keeps the two joined as the ringlet swings.
            var nape = DollHair.Scalp(round, -14, 0.055f) * new Vector4(1.08f, 1, 1.08f, 1);
            hair.Add(DollHair.Lock(DollHair.Scalp(round, 55, 0.03f), DollHair.Scalp(round, 18, 0.06f), nape), look.HairColor, 10, 12);
            var bone = new HairBone("Ringlet" + round, nape.AsVector3());
            var top = nape.AsVector3();
            // Needs a point off the vertical axis; one on it would have no horizontal direction
            // and normalise to NaN.
            var outward = Vector3.Normalize(new Vector3(top.X, 0, top.Z));
            var path = Enumerable.Range(0, Points).Select(i =>
            {
                var t = i / (Points - 1f);
                var (sin, cos) = MathF.SinCos(t * Turns * MathF.Tau);
                // The coil widens from 0.018 to 0.03 while its axis drops 0.3 and drifts from 0.02
                // to 0.05 outwards, and the strand thins from 0.026 to 0.016. Halfway down, after
                // two and a half turns, the coil is 0.024 wide and 0.15 below the top.
                var coil = 0.03f * (0.6f + 0.4f * t);
                var axis = top + outward * (0.02f + 0.03f * t) + new Vector3(0, -0.3f * t, 0);
                return new Vector4(axis + new Vector3(sin * coil, 0, cos * coil), 0.026f - 0.01f * t);
            }).ToArray();
            bone.Add(Tube(path), look.HairColor, 7, Points * 2);
            bones.Add(bone.Build());
        }
        foreach (var side in (float[])[-1, 1])
            hair.Add(DollHair.Lock(DollHair.Scalp(75 * side, 40, 0.03f), DollHair.Scalp(88 * side, 5, 0.045f), DollHair.Scalp(90 * side, -30, 0.03f)), look.HairColor, 12, 16);
        for (var i = 0; i < 3; i++)
        {
            // Three bells step down and outwards on her left, from (0.17, 0.9) to (0.23, 0.81),
            // drawing back a little in z to follow the side of her head.
            var at = new Vector3(0.17f + i * 0.03f, 0.9f - i * 0.045f, -0.115f + i * 0.02f);
            bows.Add(Lathe([new(0.001f, -0.005f), new(0.032f, -0.012f), new(0.026f, 0.005f), new(0.02f, 0.028f), new(0.001f, 0.04f)]).Moved(Matrix4x4.CreateRotationZ(0.6f) * Matrix4x4.CreateTranslation(at)), look.Trim, 12, 6);
        }
    }
}
