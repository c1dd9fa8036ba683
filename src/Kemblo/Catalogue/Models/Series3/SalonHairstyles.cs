/*
 * Registers four hairstyle models, each pairing a cut method with its own colours. Every
 * registered factory runs HairstyleItem.Build, which lays a cap in the hair colour, calls the cut
 * to add to the hair, trims and bones it is given, and then puts the trims after the hair. The
 * cuts place their shapes in the doll's space, and Build shifts the result by minus the head's
 * centre. The braids and waves go on hair bones so they can move apart from the head, while the
 * buns and the swirl are wholly fixed and leave the bone list empty.
 */
using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;

namespace Kemblo;

/// <summary>
/// The salon's hairstyles, each in place of her own hair: heart-shaped buns, a swirled soft-serve updo, long braids
/// banded in rainbow colours and glamorous side-parted waves.
/// </summary>
static class SalonHairstyles
{
    /// <summary>Only the hair, trim and second colours of a look are read by a hairstyle.</summary>
    static DollLook Colours(uint hair, uint trim, uint second) =>
        new(Color.White, Color.White, Color.White, Color.White, Color.White, Hairstyle.Bob, Color.Hex(hair), Color.Hex(trim), Color.Hex(second));

    /// <summary>
    /// The three colours go in the order hair, trim, second. The id becomes part of the model's key
    /// as well as the name of its root node, so renaming one changes the key it is found by.
    /// </summary>
    public static void Register(ContentCatalogue catalogue)
    {
        Add(catalogue, "heart_buns", HeartBuns, Colours(0xFF7FBF, 0x6FE3C9, 0xFFFFFF));
        Add(catalogue, "swirl_updo", SwirlUpdo, Colours(0xC9A6FF, 0xFFD45C, 0xEBDDFF));
        Add(catalogue, "rainbow_braids", RainbowBraids, Colours(0xFFE27A, 0xFF5A6E, 0x7FD0FF));
        Add(catalogue, "glam_waves", GlamWaves, Colours(0xF3D9A6, 0xFFFFFF, 0xE6C48A));
    }

    /// <summary>
    /// The hair colour is passed twice, once for the cap and once inside the look, so that the cap
    /// matches the locks lying over it.
    /// </summary>
    static void Add(ContentCatalogue catalogue, string id, HairCut cut, DollLook colours) =>
        catalogue.RegisterModel(CatalogueModels.Folder + CreateElement.KeyOf(CreateElementType.Hairstyle, id), () => HairstyleItem.Build(id, colours.HairColor, cut, colours));

    /// <summary>Locks from above her ears down to her nape all round the back, so that the cap never shows bare there.</summary>
    static void Back(ModelBuilder hair, Color color, float from, float to)
    {
        // Nine locks, evenly spaced about 180 degrees at the very back. OnCap keeps them on the
        // cap's surface, and the middle point lies halfway up: 55 to -20 bends at 17.5.
        for (var round = 96; round <= 264; round += 21)
            hair.Add(DollHair.Lock(SalonHair.OnCap(round, from, 0.03f), SalonHair.OnCap(round, (from + to) / 2, 0.045f), SalonHair.OnCap(round, to, 0.03f)), color, 8, 10);
    }

    /// <summary>Locks parted at the middle and swept over her temples, lighter than a doll's own.</summary>
    static void Parted(ModelBuilder hair, Color color)
    {
        // Each pair starts 6 degrees either side of the nose line, which leaves the parting
        // between them, and each later pair starts 16 degrees higher and ends further back.
        for (var i = 0; i < 3; i++)
            hair.AddPair(DollHair.Lock(DollHair.Scalp(6, 46 + i * 16, 0.026f), DollHair.Scalp(28 + i * 14, 34 + i * 13, 0.048f), DollHair.Scalp(56 + i * 14, 15 + i * 10, 0.045f), DollHair.Scalp(76 + i * 12, -8 + i * 6, 0.013f)), color, 8, 16);
    }

    /// <summary>Two puffy hearts for buns, tied on with mint scrunchies.</summary>
    static void HeartBuns(ModelBuilder hair, ModelBuilder trims, List<Node> bones, DollLook look)
    {
        var color = look.HairColor;
        Parted(hair, color);
        Back(hair, color, 55, -20);
        var heart = Extrusion(Outlines.Heart(0.2f), 0.1f, 0.045f);
        foreach (var side in (float[])[-1, 1])
        {
            var at = new Vector3(0.15f * side, 0.975f, 0.03f);
            var tilt = Matrix4x4.CreateRotationZ(-0.42f * side);
            hair.Add(heart.Moved(tilt * Matrix4x4.CreateTranslation(at)), color, 28, 12);
            // Nearly the same lean as the heart's tilt, so stepping 0.07 back along it puts the
            // scrunchie under the bun: for side 1, from (0.15, 0.975) to about (0.12, 0.91).
            var outward = Vector3.Normalize(new Vector3(0.5f * side, 1, 0));
            trims.Add(Rings.Torus(Vector3.Zero, 0.045f, 0.075f, 0.032f).Moved(Upright(outward) * Matrix4x4.CreateTranslation(at - outward * 0.07f)), look.Trim, 16, 6);
        }
    }

    const int SwirlRings = 5;

    /// <summary>A straight fringe and all her hair drawn up into a tall two-tone swirl, a gold star pinned at its side.</summary>
    static void SwirlUpdo(ModelBuilder hair, ModelBuilder trims, List<Node> bones, DollLook look)
    {
        var color = look.HairColor;
        DollHair.Bangs(hair, color);
        var crown = new Vector3(0, 0.965f, 0.04f);
        for (var round = 90; round <= 270; round += 30)
            hair.Add(DollHair.Lock(SalonHair.OnCap(round, -12, 0.03f), SalonHair.OnCap(round, 30, 0.045f), SalonHair.OnCap(round, 65, 0.04f), new(crown, 0.03f)), color, 8, 12);
        for (var ring = 0; ring < SwirlRings; ring++)
        {
            // Runs from 0 to 0.8, never 1, so the top ring still has an outer radius of 0.08 for
            // the tip to rise from.
            var t = ring / (float)SwirlRings;
            var outer = 0.16f - 0.1f * t;
            trims.Add(Rings.Torus(crown + new Vector3(0.01f * MathF.Sin(ring * 2.1f), 0.03f + ring * 0.045f, 0.01f * MathF.Cos(ring * 2.1f)), outer * 0.15f, outer, 0.095f - 0.03f * t), ring % 2 == 0 ? color : look.Underwear, 18, 8);
        }
        // Heights follow SwirlRings so the tip stays on top of the stack, and its parity test
        // carries on the two tones: ring 4 is in the hair colour, so the tip takes the second.
        trims.Add(Tube([new(crown + new Vector3(0, 0.015f + SwirlRings * 0.045f, 0), 0.04f), new(crown + new Vector3(0.02f, 0.05f + SwirlRings * 0.045f, 0), 0.022f), new(crown + new Vector3(0.035f, 0.07f + SwirlRings * 0.045f, 0), 0.006f)]), SwirlRings % 2 == 0 ? color : look.Underwear, 12, 12);
        var star = Extrusion(Outlines.Star(5, 0.045f, 0.02f), 0.018f, 0.006f);
        trims.Add(star.Moved(Matrix4x4.CreateRotationY(0.6f) * Matrix4x4.CreateTranslation(0.15f, 0.99f, -0.06f)), look.Trim, 22, 10);
    }

    /// <summary>
    /// Must stay above 1, as the spacing divides by one less than this.
    /// </summary>
    const int BraidPlaits = 7;
    static readonly uint[] RainbowBands = [0xFF5A6E, 0xFFA94D, 0x6FD66F, 0x7FD0FF, 0xB58CFF];

    /// <summary>A centre parting and two long braids over her shoulders, each wound with bands of the rainbow.</summary>
    static void RainbowBraids(ModelBuilder hair, ModelBuilder trims, List<Node> bones, DollLook look)
    {
        var color = look.HairColor;
        Parted(hair, color);
        Back(hair, color, 55, -10);
        foreach (var side in (float[])[-1, 1])
        {
            var top = new Vector3(0.19f * side, 0.665f, 0.02f);
            // This fixed lock ends at the bone's own root, so hair and braid stay joined there
            // when the braid moves.
            hair.Add(DollHair.Lock(DollHair.Scalp(100 * side, 30, 0.035f), DollHair.Scalp(100 * side, 0, 0.05f), new(top, 0.04f)), color, 10, 12);
            Vector3[] path = [top, new(0.2f * side, 0.6f, -0.03f), new(0.19f * side, 0.53f, -0.065f), new(0.18f * side, 0.46f, -0.08f)];
            var bone = new HairBone(side < 0 ? "BraidRight" : "BraidLeft", top);
            for (var i = 0; i < BraidPlaits; i++)
            {
                var t = i / (BraidPlaits - 1f);
                var at = Along(path, t);
                var size = 0.04f - 0.01f * t;
                var swing = (i % 2 == 0 ? 1 : -1) * 0.01f;
                bone.Add(Ball(Vector3.Zero, new(size * 1.05f, size * 0.8f, size * 0.85f)).Moved(Matrix4x4.CreateRotationZ(swing * 30) * Matrix4x4.CreateTranslation(at + new Vector3(swing, 0, 0))), color, 10, 8);
                // Bands sit on plaits 1, 3 and 5. The braid at negative x takes colours 0, 1 and 2
                // and the other 2, 3 and 4, so the pair shows all five and shares only the middle
                // one.
                if (i % 2 == 1)
                    bone.Add(Rings.Torus(at, size * 0.55f, size * 1.0f, 0.016f), Color.Hex(RainbowBands[(i / 2 + (side < 0 ? 0 : 2)) % RainbowBands.Length]), 10, 4);
            }
            var end = Along(path, 1);
            bone.Add(Tube([new(end + new Vector3(0, -0.005f, 0), 0.016f), new(end + new Vector3(0.003f * side, -0.035f, -0.002f), 0.025f), new(end + new Vector3(0, -0.065f, 0), 0.006f)]), color, 12, 12);
            bones.Add(bone.Build());
        }
    }

    /// <summary>A deep side parting, a sweep over her brow held by a pearl clip, and long waves falling to her shoulder blades.</summary>
    static void GlamWaves(ModelBuilder hair, ModelBuilder trims, List<Node> bones, DollLook look)
    {
        var color = look.HairColor;
        for (var i = 0; i < 4; i++)
            hair.Add(DollHair.Lock(DollHair.Scalp(-40 + i * 8, 75 - i * 6, 0.03f), DollHair.Scalp(-5 + i * 12, 48 - i * 5, 0.05f), DollHair.Scalp(35 + i * 14, 26 - i * 6, 0.048f), DollHair.Scalp(70 + i * 10, -5 - i * 5, 0.02f)), color, 10, 14);
        hair.Add(DollHair.Lock(DollHair.Scalp(-40, 70, 0.03f), DollHair.Scalp(-70, 30, 0.045f), DollHair.Scalp(-88, -5, 0.02f)), color, 10, 14);
        for (var round = 96; round <= 264; round += 28)
        {
            // Widens x and z by 8 percent but leaves height and radius alone. The fixed lock ends
            // and the hanging curtain begins at this same point, which hides the join.
            var nape = DollHair.Scalp(round, -15, 0.06f) * new Vector4(1.08f, 1, 1.08f, 1);
            hair.Add(DollHair.Lock(DollHair.Scalp(round, 55, 0.03f), DollHair.Scalp(round, 18, 0.065f), nape), color, 8, 12);
            var x = nape.X;
            var z = nape.Z;
            // Whole-number division gives 3, 4, 5 and so on for rounds 96, 124, 152, so
            // neighbouring curtains bend opposite ways.
            var wave = (round / 28 % 2 == 0 ? 1 : -1) * 0.018f;
            var curtain = new HairBone("Wave" + round, nape.AsVector3());
            // The remainder is 12 at rounds 124, 180 and 236, so every other curtain takes the
            // second colour. The 28 and 56 here depend on the loop's start and step, so change
            // them together.
            curtain.Add(Tube([
                nape,
                new(x * 1.08f + wave, 0.57f, z + 0.015f, 0.066f),
                new(x * 1.12f - wave, 0.5f, z + 0.03f, 0.062f),
                new(x * 1.1f + wave, 0.43f, z + 0.04f, 0.056f),
                new(x * 1.06f - wave, 0.37f, z + 0.035f, 0.04f),
                new(x * 1.02f, 0.33f, z + 0.03f, 0.01f)], 0.55f, new Vector3(x, 0, z)), round % 56 == 12 ? look.Underwear : color, 10, 22);
            bones.Add(curtain.Build());
        }
        // The front is towards negative z, so the offset lifts the pearls clear of the sweep.
        for (var pearl = 0; pearl < 4; pearl++)
            trims.Add(Ball(DollHair.Scalp(-58 + pearl * 9, 52 - pearl * 3, 0).AsVector3() + new Vector3(0, 0, -0.035f), new(0.016f)), look.Trim, 8, 6);
    }

    /// <summary>
    /// The spline works on four-part points, so a zero radius is added and dropped again.
    /// </summary>
    static Vector3 Along(Vector3[] path, float t) => Spline.Open([.. path.Select(point => new Vector4(point, 0))], t).AsVector3();

    /// <summary>A turn that stands a ring's axis (y) along <paramref name="axis"/>.</summary>
    static Matrix4x4 Upright(Vector3 axis)
    {
        // The axis must be of unit length and must not lie along z, where the cross product is
        // zero and cannot be normalised.
        var side = Vector3.Normalize(Vector3.Cross(axis, Vector3.UnitZ));
        var front = Vector3.Cross(side, axis);
        return new(side.X, side.Y, side.Z, 0, axis.X, axis.Y, axis.Z, 0, front.X, front.Y, front.Z, 0, 0, 0, 0, 1);
    }
}
