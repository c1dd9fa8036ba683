using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;

namespace Kemblo;

/// <summary>
/// The mermaids' own cuts, each long or full enough to read as sea hair from across the room: a cascade of big waves
/// with one lock over her shoulder, a pearl-white top bun with a shell, two braids hanging in front, a cloud of curls
/// with a pearl band, and a long straight curtain under a blunt fringe. What hangs swings on <see cref="SwayBone"/>s.
/// </summary>
static class MermaidHair
{
    public static void Build(ModelBuilder hair, ModelBuilder bows, List<Node> bones, DollLook look)
    {
        switch (look.Hair)
        {
            case Hairstyle.Cascade: Cascade(hair, bows, bones, look); break;
            case Hairstyle.TopBun: TopBun(hair, bows, bones, look); break;
            case Hairstyle.FrontBraids: FrontBraids(hair, bows, bones, look); break;
            case Hairstyle.CurlCloud: CurlCloud(hair, bows, look); break;
            case Hairstyle.LongFringe: LongFringe(hair, bows, bones, look); break;
        }
    }

    /// <summary>Big waves to her hips behind, and one wavy lock over her right shoulder; a starfish over her left ear.</summary>
    static void Cascade(ModelBuilder hair, ModelBuilder bows, List<Node> bones, DollLook look)
    {
        for (var round = 110; round <= 250; round += 20)
        {
            var nape = DollHair.Scalp(round, -16, 0.065f) * new Vector4(1.1f, 1, 1.1f, 1);
            hair.Add(DollHair.Lock(DollHair.Scalp(round, 55, 0.03f), DollHair.Scalp(round, 18, 0.07f), nape), look.HairColor, 10, 12);
            var (x, z) = (nape.X * 1.1f, nape.Z);
            var wave = (round / 20 % 2 == 0 ? 1 : -1) * 0.026f;
            var curtain = new HairBone("Cascade" + round, nape.AsVector3());
            curtain.Add(Tube([
                nape,
                new(x + wave, 0.55f, z + 0.02f, 0.07f),
                new(x - wave, 0.46f, z + 0.04f, 0.066f),
                new(x + wave, 0.37f, z + 0.045f, 0.06f),
                new(x - wave, 0.29f, z + 0.04f, 0.05f),
                new(x + wave * 0.5f, 0.24f, z + 0.03f, 0.012f)], 0.55f, new Vector3(x, 0, z)), look.HairColor, 10, 26);
            bones.Add(curtain.Build());
        }
        var top = DollHair.Scalp(-100, -12, 0.05f);
        var front = new HairBone("CascadeFront", top.AsVector3());
        front.Add(Tube([
            top,
            new(-0.2f, 0.56f, -0.03f, 0.05f),
            new(-0.135f, 0.49f, -0.06f, 0.045f),
            new(-0.115f, 0.43f, -0.075f, 0.04f),
            new(-0.135f, 0.37f, -0.08f, 0.032f),
            new(-0.12f, 0.33f, -0.075f, 0.008f)], 0.55f), look.HairColor, 12, 26);
        bones.Add(front.Build());
        hair.Add(DollHair.Lock(DollHair.Scalp(-60, 30, 0.03f), DollHair.Scalp(-85, 10, 0.05f), top), look.HairColor, 12, 16);
        SeaTrims.Starfish(bows, look.Trim, Matrix4x4.CreateRotationZ(0.3f) * Matrix4x4.CreateTranslation(0.16f, 0.9f, -0.11f), 0.05f);
    }

    /// <summary>All her hair drawn up into a big round bun on her crown, wound round, with a pink shell at its front; a hat sits in its place.</summary>
    static void TopBun(ModelBuilder hair, ModelBuilder bows, List<Node> bones, DollLook look)
    {
        var bun = new Vector3(0, 1.0f, 0.03f);
        var drawnUp = new ModelBuilder();
        for (var round = 100; round <= 180; round += 20)
            drawnUp.AddPair(DollHair.Lock(DollHair.Scalp(round, -8, 0.03f), DollHair.Scalp(round, 30, 0.05f), DollHair.Scalp(round + (180 - round) * 0.4f, 65, 0.04f), new Vector4(bun, 0.03f)), look.HairColor, 10, 16);
        drawnUp.Add(Ball(bun, new(0.125f, 0.1f, 0.115f)), look.HairColor, 24, 18);
        const int Coils = 9;
        for (var i = 0; i < Coils; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / Coils);
            var (next, nextCos) = MathF.SinCos((i + 0.8f) * MathF.Tau / Coils);
            drawnUp.Add(Tube([
                new(bun + new Vector3(sin * 0.12f, -0.01f, cos * 0.11f), 0.03f),
                new(bun + new Vector3((sin + next) * 0.068f, 0.055f, (cos + nextCos) * 0.062f), 0.026f),
                new(bun + new Vector3(next * 0.035f, 0.098f, nextCos * 0.035f), 0.014f)]), look.HairColor, 8, 10);
        }
        bones.Add(DollHair.UnderHats(drawnUp));
        SeaTrims.Scallop(bows, look.Trim, Matrix4x4.CreateRotationX(-0.25f) * Matrix4x4.CreateTranslation(bun + new Vector3(0, -0.01f, -0.125f)), 0.09f);
    }

    /// <summary>Two braids from behind her ears over her shoulders to her chest, each ending in a bead.</summary>
    static void FrontBraids(ModelBuilder hair, ModelBuilder bows, List<Node> bones, DollLook look)
    {
        foreach (var side in (float[])[-1, 1])
        {
            hair.Add(DollHair.Lock(DollHair.Scalp(150 * side, 40, 0.03f), DollHair.Scalp(130 * side, 5, 0.06f), DollHair.Scalp(115 * side, -25, 0.05f)), look.HairColor, 12, 16);
            var top = new Vector3(0.17f * side, 0.64f, 0.04f);
            var bone = new HairBone(side < 0 ? "BraidRight" : "BraidLeft", top);
            Vector3[] path = [top, new(0.165f * side, 0.56f, -0.01f), new(0.125f * side, 0.49f, -0.06f), new(0.11f * side, 0.42f, -0.08f), new(0.105f * side, 0.37f, -0.085f)];
            const int Plaits = 9;
            for (var i = 0; i < Plaits; i++)
            {
                var t = i / (Plaits - 1f);
                var at = DollHair.Along(path, t);
                var size = 0.038f - 0.012f * t;
                var swing = (i % 2 == 0 ? 1 : -1) * 0.01f;
                bone.Add(Ball(Vector3.Zero, new(size * 1.05f, size * 0.8f, size * 0.85f)).Moved(Matrix4x4.CreateRotationZ(swing * 30) * Matrix4x4.CreateTranslation(at + new Vector3(swing, 0, 0))), look.HairColor, 10, 8);
            }
            var end = DollHair.Along(path, 1);
            bone.Add(Tube([new(end + new Vector3(0, -0.005f, 0), 0.016f), new(end + new Vector3(0, -0.035f, -0.002f), 0.024f), new(end + new Vector3(0, -0.065f, 0), 0.006f)]), look.HairColor, 14, 16);
            bone.Add(Ball(end + new Vector3(0, -0.004f, -0.004f), new(0.02f)), look.Trim, 12, 10);
            bones.Add(bone.Build());
        }
        SeaTrims.Scallop(bows, look.Trim, Matrix4x4.CreateRotationZ(-0.4f) * Matrix4x4.CreateTranslation(-0.15f, 0.91f, -0.115f), 0.045f);
    }

    /// <summary>A round cloud of curls over her crown and down to her nape, clear of her face, under a pearl band.</summary>
    static void CurlCloud(ModelBuilder hair, ModelBuilder bows, DollLook look)
    {
        const int Curls = 70;
        var centre = DollBody.HeadCentre + new Vector3(0, 0.06f, 0.035f);
        var radii = new Vector3(0.27f, 0.25f, 0.24f);
        for (var i = 0; i < Curls; i++)
        {
            var y = 1 - 2 * (i + 0.5f) / Curls;
            var ring = MathF.Sqrt(1 - y * y);
            var (sin, cos) = MathF.SinCos(i * 2.39996f);
            var unit = new Vector3(ring * sin, y, ring * cos);
            if (unit.Y < -0.55f || (unit.Z < -0.2f && unit.Y < 0.5f))
                continue;
            hair.Add(Ball(centre + radii * unit, new(0.062f)), look.HairColor, 10, 8);
        }
        var band = Enumerable.Range(0, 11).Select(i =>
        {
            var (sin, cos) = MathF.SinCos((i / 10f - 0.5f) * 2.2f);
            return new Vector4(centre + new Vector3(sin * 0.255f, 0.1f + cos * 0.085f, -cos * 0.2f + 0.02f), 0.011f);
        }).ToArray();
        bows.Add(Tube(band), look.Trim, 8, 30);
        for (var i = 1; i < 10; i += 2)
            bows.Add(Ball(band[i].AsVector3() + new Vector3(0, 0.004f, -0.01f), new(0.018f)), look.Trim, 10, 8);
    }

    /// <summary>A blunt fringe, side locks to her chin, and a long straight curtain to below her waist.</summary>
    static void LongFringe(ModelBuilder hair, ModelBuilder bows, List<Node> bones, DollLook look)
    {
        foreach (var side in (float[])[-1, 1])
            hair.Add(DollHair.Lock(DollHair.Scalp(70 * side, 40, 0.03f), DollHair.Scalp(85 * side, 5, 0.045f), DollHair.Scalp(88 * side, -30, 0.04f), DollHair.Scalp(88 * side, -48, 0.03f) + new Vector4(0, -0.02f, 0, 0)), look.HairColor, 12, 20);
        for (var round = 110; round <= 250; round += 20)
        {
            var nape = DollHair.Scalp(round, -16, 0.06f) * new Vector4(1.08f, 1, 1.08f, 1);
            hair.Add(DollHair.Lock(DollHair.Scalp(round, 55, 0.03f), DollHair.Scalp(round, 18, 0.065f), nape), look.HairColor, 10, 12);
            var (x, z) = (nape.X * 1.08f, nape.Z);
            var curtain = new HairBone("Straight" + round, nape.AsVector3());
            curtain.Add(Tube([
                nape,
                new(x, 0.5f, z + 0.025f, 0.062f),
                new(x, 0.38f, z + 0.035f, 0.06f),
                new(x, 0.31f, z + 0.03f, 0.058f),
                new(x, 0.295f, z + 0.03f, 0.04f)], 0.55f, new Vector3(x, 0, z)), look.HairColor, 10, 20);
            bones.Add(curtain.Build());
        }
        foreach (var side in (float[])[-1, 1])
            bows.Add(Ball(new(0.17f * side, 0.86f, -0.14f), new(0.02f)), look.Trim, 12, 10);
    }
}
