using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;

namespace Kemblo;

/// <summary>
/// The moonlit friends' own cuts, each a shape no other doll wears: bunches that stick out and curl up, a bob with a
/// pointed fringe flicked out at the chin, long hair whose tips curl up like wisps under a swirl, a ribbed pumpkin bun
/// with its stem and leaf, and long night-blue hair with pale tips under a crescent moon.
/// </summary>
static class SpookyHair
{
    /// <summary>How far round from the nose her side hair is tucked below the temple, so that her ears and earrings show.</summary>
    const float BehindTheEar = 116;

    /// <summary>Short bunches standing out above her ears, their ends curling up, tied with bows.</summary>
    public static void Sprouts(ModelBuilder hair, ModelBuilder bows, List<Node> bones, DollLook look)
    {
        var color = look.HairColor;
        DollHair.SweptAside(hair, color);
        BackOfHead(hair, color);
        var bunches = new ModelBuilder();
        for (var i = -1; i <= 1; i++)
        {
            bunches.AddPair(Tube([
                new(0.17f, 0.86f, 0.03f, 0.03f),
                new(0.25f, 0.875f + 0.01f * i, 0.03f + 0.025f * i, 0.05f),
                new(0.31f, 0.86f, 0.03f + 0.03f * i, 0.05f),
                new(0.355f, 0.875f, 0.03f + 0.02f * i, 0.036f),
                new(0.37f, 0.92f, 0.03f + 0.01f * i, 0.02f),
                new(0.35f, 0.95f, 0.03f, 0.006f)], 0.8f, Vector3.UnitY), color, 10, 18);
        }
        bunches.AddPair(Ball(new(0.345f, 0.935f, 0.03f), new(0.03f)), color, 10, 8);
        bones.Add(DollHair.UnderHats(bunches));
        DollBow.Add(bows, look.Trim, Matrix4x4.CreateScale(1.15f) * Matrix4x4.CreateRotationZ(-0.35f) * Matrix4x4.CreateTranslation(0.215f, 0.885f, -0.035f), mirrored: true, resolution: DollBow.HairResolution);
    }

    /// <summary>A chin-long bob flicked outwards at its ends, a fringe that dips to a point and a bat clip.</summary>
    public static void Flicks(ModelBuilder hair, ModelBuilder bows, List<Node> bones, DollLook look)
    {
        var color = look.HairColor;
        for (var i = 0; i < 4; i++)
            hair.AddPair(DollHair.Lock(DollHair.Scalp(4 + i * 8, 84, 0.03f), DollHair.Scalp(8 + i * 15, 56, 0.046f), DollHair.Scalp(4 + i * 18, 34 + i * 2, 0.042f), DollHair.Scalp(1.5f + i * 20, 20 + i * 6, 0.014f)), color, 10, 16);
        for (var round = 72; round <= 180; round += 18)
        {
            var below = MathF.Max(round, BehindTheEar);
            var chin = DollHair.Scalp(below, -18, 0.06f) * new Vector4(1.1f, 1, 1.1f, 1);
            var flick = new Vector4(chin.X * 1.4f, chin.Y - 0.035f, chin.Z * 1.3f, 0.03f);
            var tip = new Vector4(chin.X * 1.62f, chin.Y - 0.01f, chin.Z * 1.45f, 0.008f);
            hair.AddPair(DollHair.Lock(DollHair.Scalp(round, 72, 0.026f), DollHair.Scalp(round, 34, 0.062f), DollHair.Scalp((round + below) / 2, 4, 0.068f) * new Vector4(1.08f, 1, 1.08f, 1), chin, flick, tip), color, 10, 18);
        }
        var bat = Extrusion(Outlines.Bat(0.15f), 0.022f, 0.006f);
        bows.Add(bat.Moved(Matrix4x4.CreateRotationZ(-0.25f) * Matrix4x4.CreateRotationY(0.62f) * Matrix4x4.CreateTranslation(0.14f, 0.905f, -0.14f)), look.Trim, 28, 10);
    }

    /// <summary>A fringe, long hair whose tips curl up and out like wisps, and a soft swirl standing on her crown, which gives way to a hat.</summary>
    public static void Wisps(ModelBuilder hair, ModelBuilder bows, List<Node> bones, DollLook look)
    {
        var color = look.HairColor;
        DollHair.Bangs(hair, color);
        for (var round = 104; round <= 256; round += 19)
        {
            var nape = DollHair.Scalp(round, -12, 0.052f) * new Vector4(1.07f, 1, 1.07f, 1);
            hair.Add(DollHair.Lock(DollHair.Scalp(round * 0.6f + 72, 70, 0.03f), DollHair.Scalp(round, 26, 0.06f), nape), color, 8, 10);
            var root = nape.AsVector3();
            var outward = Vector3.Normalize(new Vector3(root.X, 0, root.Z - 0.02f));
            var wisp = new HairBone("Wisp" + round, root);
            wisp.Add(Tube([
                nape,
                new(root + outward * 0.02f + new Vector3(0, -0.09f, 0), 0.056f),
                new(root + outward * 0.05f + new Vector3(0, -0.17f, 0), 0.046f),
                new(root + outward * 0.1f + new Vector3(0, -0.21f, 0), 0.034f),
                new(root + outward * 0.15f + new Vector3(0, -0.18f, 0), 0.022f),
                new(root + outward * 0.155f + new Vector3(0, -0.14f, 0), 0.007f)], 0.6f, outward), color, 10, 18);
            bones.Add(wisp.Build());
        }
        DollHair.BeforeTheEars(bones, "Curl", [DollHair.Scalp(72, 18, 0.026f), new(0.226f, 0.66f, -0.07f, 0.024f), new(0.232f, 0.59f, -0.07f, 0.018f), new(0.27f, 0.56f, -0.08f, 0.012f), new(0.28f, 0.6f, -0.085f, 0.005f)], 1, null, color, 10, 22);
        var crown = new Vector3(0, 0.93f, 0.04f);
        var curl = new ModelBuilder();
        curl.Add(Tube([
            new(crown, 0.07f),
            new(crown + new Vector3(0.04f, 0.04f, 0.0f), 0.05f),
            new(crown + new Vector3(0.0f, 0.08f, -0.015f), 0.038f),
            new(crown + new Vector3(-0.035f, 0.1f, 0.0f), 0.026f),
            new(crown + new Vector3(-0.01f, 0.13f, 0.01f), 0.014f),
            new(crown + new Vector3(0.02f, 0.14f, 0.0f), 0.004f)]), color, 12, 22);
        bones.Add(DollHair.UnderHats(curl));
        DollBow.Add(bows, look.Trim, Matrix4x4.CreateScale(0.9f) * Matrix4x4.CreateRotationZ(0.55f) * Matrix4x4.CreateTranslation(-0.15f, 0.9f, -0.11f), resolution: DollBow.HairResolution);
    }

    /// <summary>A ribbed round bun like a little pumpkin on her crown, with a curled stem and a leaf, over a short bob; a hat sits in the bun's place.</summary>
    public static void Pumpkin(ModelBuilder hair, ModelBuilder bows, List<Node> bones, DollLook look)
    {
        var color = look.HairColor;
        DollHair.Bangs(hair, color);
        for (var round = 78; round <= 180; round += 17)
        {
            var below = MathF.Max(round, BehindTheEar);
            hair.AddPair(DollHair.Lock(DollHair.Scalp(round, 72, 0.026f), DollHair.Scalp(round, 34, 0.062f), DollHair.Scalp(below, -4, 0.066f) * new Vector4(1.1f, 1, 1.1f, 1), DollHair.Scalp(below - 10, -22, 0.014f) + new Vector4(0, -0.02f, 0, 0)), color, 10, 14);
        }
        var bun = new Vector3(0, 0, 0.03f);
        var pumpkin = new ModelBuilder();
        pumpkin.Add(Lathe([new(0.03f, 0.93f), new(0.09f, 0.945f), new(0.128f, 0.985f), new(0.132f, 1.03f), new(0.112f, 1.075f), new(0.06f, 1.1f), new(0.015f, 1.098f)], 0.92f, pleats: 8, pleatDepth: 0.14f).Moved(Matrix4x4.CreateTranslation(bun)), color, 48, 16);
        bones.Add(DollHair.UnderHats(pumpkin));
        var top = bun + new Vector3(0, 1.09f, 0);
        bows.Add(Tube([new(top, 0.02f), new(top + new Vector3(0.008f, 0.035f, 0), 0.017f), new(top + new Vector3(0.03f, 0.06f, 0), 0.014f), new(top + new Vector3(0.05f, 0.055f, 0), 0.01f)]), Color.Lerp(look.Trim, Color.Hex(0x6A4A20), 0.45f), 10, 14);
        bows.Add(Ball(Vector3.Zero, new(0.05f, 0.012f, 0.03f)).Moved(Matrix4x4.CreateRotationZ(0.45f) * Matrix4x4.CreateRotationY(0.5f) * Matrix4x4.CreateTranslation(top + new Vector3(-0.055f, 0.02f, -0.01f))), look.Trim, 14, 10);
        var vine = Enumerable.Range(0, 9).Select(step =>
        {
            var (sin, cos) = MathF.SinCos(step * 0.9f);
            var reach = 0.012f + step * 0.002f;
            return new Vector4(top + new Vector3(0.03f + step * 0.009f, 0.005f + reach * sin, reach * cos - 0.02f), 0.0055f);
        }).ToArray();
        bows.Add(Tube(vine), look.Trim, 8, 36);
    }

    /// <summary>Long night-blue hair down her back with pale tips, a lock over each shoulder, a crescent moon and stars.</summary>
    public static void Starfall(ModelBuilder hair, ModelBuilder bows, List<Node> bones, DollLook look)
    {
        var color = look.HairColor;
        var tips = Color.Lerp(color, Color.Hex(0xC8B4FF), 0.72f);
        DollHair.SweptAside(hair, color);
        for (var round = 104; round <= 256; round += 19)
        {
            var nape = DollHair.Scalp(round, -12, 0.052f) * new Vector4(1.06f, 1, 1.06f, 1);
            hair.Add(DollHair.Lock(DollHair.Scalp(round, 62, 0.03f), DollHair.Scalp(round, 22, 0.06f), nape), color, 8, 10);
            var curtain = new HairBone("Starfall" + round, nape.AsVector3());
            var (x, z) = (nape.X * 1.05f, nape.Z + 0.015f);
            var sway = (round / 19 % 2 == 0 ? 1 : -1) * 0.01f;
            var facing = new Vector3(nape.X, 0, nape.Z);
            curtain.Add(Tube([nape, new(x + sway, 0.56f, z, 0.056f), new(x * 0.96f - sway, 0.46f, z + 0.01f, 0.052f), new(x * 0.92f, 0.4f, z + 0.012f, 0.05f)], 0.5f, facing), color, 8, 14);
            curtain.Add(Tube([new(x * 0.92f, 0.415f, z + 0.012f, 0.05f), new(x * 0.9f + sway, 0.35f, z + 0.012f, 0.045f), new(x * 0.86f, 0.28f, z + 0.008f, 0.02f), new(x * 0.84f, 0.255f, z, 0.004f)], 0.5f, facing), tips, 8, 10);
            bones.Add(curtain.Build());
        }
        foreach (var side in (float[])[-1, 1])
        {
            var front = new HairBone(side < 0 ? "StarfallRight" : "StarfallLeft", new(0.215f * side, 0.66f, -0.05f));
            front.Add(Tube([DollHair.Scalp(side * 76, 14, 0.03f), new(0.222f * side, 0.64f, -0.05f, 0.042f), new(0.2f * side, 0.54f, -0.06f, 0.04f), new(0.19f * side, 0.48f, -0.07f, 0.034f)], 0.55f, new Vector3(0, 0, -1)), color, 12, 18);
            front.Add(Tube([new(0.19f * side, 0.49f, -0.07f, 0.034f), new(0.185f * side, 0.43f, -0.075f, 0.026f), new(0.18f * side, 0.4f, -0.075f, 0.006f)], 0.55f, new Vector3(0, 0, -1)), tips, 12, 10);
            bones.Add(front.Build());
        }
        var moon = new Vector3(-0.15f, 0.9f, -0.125f);
        var arc = Enumerable.Range(0, 11).Select(step =>
        {
            var angle = (step - 5) * 0.26f;
            var (sin, cos) = MathF.SinCos(angle);
            var thickness = 0.016f * MathF.Cos(angle * 0.95f) + 0.003f;
            return new Vector4(moon + Vector3.Transform(new Vector3(-cos * 0.04f, sin * 0.045f, 0), Matrix4x4.CreateRotationY(-0.62f)), thickness);
        }).ToArray();
        bows.Add(Tube(arc, 0.6f, Vector3.Transform(-Vector3.UnitZ, Matrix4x4.CreateRotationY(-0.62f))), look.Trim, 10, 30);
        var star = Extrusion(Outlines.Star(5, 0.026f, 0.011f), 0.014f, 0.004f);
        bows.Add(star.Moved(Matrix4x4.CreateRotationY(-0.5f) * Matrix4x4.CreateTranslation(-0.1f, 0.95f, -0.15f)), look.Trim, 20, 8);
        bows.Add(star.Moved(Matrix4x4.CreateScale(0.7f) * Matrix4x4.CreateRotationY(-0.8f) * Matrix4x4.CreateTranslation(-0.19f, 0.84f, -0.1f)), look.Trim, 20, 8);
    }

    /// <summary>Locks round the back of her head from the crown to the nape, under what her cut adds.</summary>
    static void BackOfHead(ModelBuilder hair, Color color)
    {
        for (var round = 100; round <= 260; round += 32)
            hair.Add(DollHair.Lock(DollHair.Scalp(round, -12, 0.03f), DollHair.Scalp(round, 28, 0.052f), DollHair.Scalp(round, 66, 0.036f)), color, 12, 16);
    }
}
