using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;

namespace Kemblo;

/// <summary>
/// A doll's own hair: a cap, swept locks over the brow, then her cut with a bow or clip in her colour. What hangs long
/// (pigtails, a ponytail, a braid, waves) swings on <see cref="SwayBone"/> nodes below the hair's node.
/// </summary>
static class DollHair
{
    static readonly Vector3 HairRadii = DollBody.HeadRadii + new Vector3(0.0075f);

    /// <summary>Her hair, which wigs and hairstyles hide, and her bows, which also give way to hats and tiaras.</summary>
    public static IEnumerable<Node> Build(DollLook look)
    {
        var hair = new ModelBuilder();
        var bows = new ModelBuilder();
        var bones = new List<Node>();
        var color = look.HairColor;
        hair.Add(Cap, color, CapAround, CapAlong);
        if (look.Cut is { } cut)
            cut(hair, bows, bones, look);
        else
            EnumeratedCut(hair, bows, bones, look);
        var tucked = bones.Where(FallsBeforeHerEar).ToList();
        var underHats = bones.Where(part => part.Name.StartsWith(UnderHatsName, StringComparison.Ordinal)).ToList();
        return [
            new Node(DollBody.OwnHairName, new Model { Parts = hair.Build() }, bones.Except(tucked).Except(underHats)),
            new Node(DollBody.OwnBowsName, new Model { Parts = bows.Build() }),
            new Node(TuckedName, tucked),
            .. underHats];
    }

    /// <summary>Bunches and puffs standing out from her crown, which a hat hides as it sits in their place; wigs hide them too.</summary>
    public const string UnderHatsName = "hideif_AccessoryHead_HairstyleWig";

    /// <summary>A part of her cut that gives way to a hat, handed in among her cut's bones.</summary>
    public static Node UnderHats(ModelBuilder part) => new(UnderHatsName, new Model { Parts = part.Build() });

    /// <summary>A hairdo so big that it gives way to a hat yet holds a tiara up round it, as a beehive does.</summary>
    public const string UnderHatsHoldingTiarasName = UnderHatsName + "_HoldsTiaras";

    public static Node UnderHatsHoldingTiaras(ModelBuilder part) => new(UnderHatsHoldingTiarasName, new Model { Parts = part.Build() });

    /// <summary>
    /// A lock falling before her left ear from the first point of <paramref name="path"/>, and its mirror before her
    /// right: each swings on a bone, and both are tucked behind her ears while she wears earrings.
    /// </summary>
    public static void BeforeTheEars(List<Node> bones, string name, Vector4[] path, float flatten, Vector3? facing, Color color, int around, int along)
    {
        var top = path[0].AsVector3();
        var left = new HairBone(name + "Left", top);
        left.Add(Tube(path, flatten, facing), color, around, along);
        var right = new HairBone(name + "Right", top * new Vector3(-1, 1, 1));
        right.Add(Tube(path, flatten, facing).Mirrored(), color, around, along);
        bones.Add(left.Build());
        bones.Add(right.Build());
    }

    /// <summary>The locks that fall before her ears, tucked behind them while she wears earrings, and hidden with her hair.</summary>
    public const string TuckedName = "hideif_Earring_HairstyleWig";

    /// <summary>Where an earring hangs before her ear, seen from the front, in the doll's space.</summary>
    static readonly Box BeforeTheEar = new(new Vector3(0.19f, 0.53f, -0.12f), new Vector3(0.255f, 0.66f, -0.03f));

    static bool FallsBeforeHerEar(Node bone) =>
        bone.GetComponent<Model>() is { } model && model.Parts.SelectMany(part => part.Mesh.Positions).Select(p => p + bone.LocalPosition)
            .Any(p => Inside(BeforeTheEar, p with { X = MathF.Abs(p.X) }));

    static bool Inside(Box box, Vector3 p) => p.X >= box.Min.X && p.Y >= box.Min.Y && p.Z >= box.Min.Z && p.X <= box.Max.X && p.Y <= box.Max.Y && p.Z <= box.Max.Z;

    static void EnumeratedCut(ModelBuilder hair, ModelBuilder bows, List<Node> bones, DollLook look)
    {
        var color = look.HairColor;
        switch (look.Hair)
        {
            case Hairstyle.Bob or Hairstyle.LongFringe or Hairstyle.Ringlets: Bangs(hair, color); break;
            case Hairstyle.Ponytail or Hairstyle.TopBun or Hairstyle.Sprout: FramedByCurls(hair, bones, color); break;
            case Hairstyle.PetalCap: break;
            default: SweptAside(hair, color); break;
        }
        switch (look.Hair)
        {
            case Hairstyle.Pigtails: Pigtails(hair, bows, bones, look); break;
            case Hairstyle.Puffs: Puffs(bows, bones, look); break;
            case Hairstyle.Bob: Bob(hair, bows, look); break;
            case Hairstyle.Ponytail: Ponytail(hair, bows, bones, look); break;
            case Hairstyle.SideBraid: SideBraid(hair, bows, bones, look); break;
            case Hairstyle.LongWaves: LongWaves(hair, bows, bones, look); break;
            case var cut when FairyHair.Cuts(cut): FairyHair.Build(hair, bows, bones, look); break;
            default: MermaidHair.Build(hair, bows, bones, look); break;
        }
    }

    /// <summary>Locks parted in the middle and swept over the temples.</summary>
    public static void SweptAside(ModelBuilder hair, Color color)
    {
        for (var i = 0; i < 3; i++)
            hair.AddPair(Lock(Scalp(7, 44 + i * 17, 0.025f), Scalp(28 + i * 14, 33 + i * 13, 0.0475f), Scalp(56 + i * 14, 15 + i * 10, 0.045f), Scalp(76 + i * 12, -8 + i * 6, 0.0125f)), color, 12, 24);
    }

    /// <summary>A straight fringe that stops above the brows.</summary>
    public static void Bangs(ModelBuilder hair, Color color)
    {
        const int Locks = 7;
        const float Spacing = 13;
        for (var i = 0; i < Locks; i++)
        {
            var round = (i - (Locks - 1) / 2f) * Spacing;
            hair.Add(Lock(Scalp(round * 0.4f, 82, 0.03f), Scalp(round * 0.8f, 56, 0.042f), Scalp(round, 30, 0.04f), Scalp(round * 1.04f, 21, 0.022f)), color, 12, 20);
        }
    }

    /// <summary>The parted locks, and a curl before each ear.</summary>
    static void FramedByCurls(ModelBuilder hair, List<Node> bones, Color color)
    {
        SweptAside(hair, color);
        BeforeTheEars(bones, "Curl", [Scalp(66, 14, 0.022f), new(0.226f, 0.71f, -0.075f, 0.02f), new(0.212f, 0.67f, -0.088f, 0.018f), new(0.228f, 0.63f, -0.08f, 0.015f), new(0.216f, 0.59f, -0.085f, 0.006f)], 1, null, color, 10, 24);
    }

    /// <summary>
    /// A ball over the skull that stays inside the head at the face, so that none shows under her chin. Near the
    /// hairline its height over the skin is steepened, so that it dips under the skin at a clear angle and the line
    /// behind her ears runs clean instead of zigzagging where two nearly touching surfaces cross.
    /// </summary>
    public static Vector3 Cap(float u, float v)
    {
        var centre = DollBody.HeadCentre + new Vector3(0, 0.0075f, 0.05f);
        var unit = Ball(Vector3.Zero, Vector3.One)(u, v);
        var back = Math.Clamp((unit.Z + 0.75f) / 0.5f, 0, 1);
        var y = unit.Y < 0 ? unit.Y * (0.55f + 0.45f * back) : unit.Y;
        var point = centre + new Vector3(0.225f * unit.X, 0.215f * y, 0.185f * unit.Z);
        var outward = point - DollBody.HeadCentre;
        var skin = DollBody.HeadRadiusAlong(outward);
        var over = outward.Length() - skin;
        var steepened = over > 0 ? MathF.Max(over, MathF.Min(over * HairlineSteepness, CapThickness)) : MathF.Max(over * HairlineSteepness, -CapTuck);
        return DollBody.HeadCentre + Vector3.Normalize(outward) * (skin + steepened);
    }

    /// <summary>The cap's mesh: fine enough that its edge over the skin follows no visible facets.</summary>
    public const int CapAround = 44, CapAlong = 34;

    /// <summary>How much more steeply the cap crosses the skin at the hairline than its own shape would.</summary>
    const float HairlineSteepness = 2.5f;

    /// <summary>The cap's least height over the skin away from the hairline.</summary>
    const float CapThickness = 0.0075f;

    /// <summary>How deep under the face's skin the cap is held.</summary>
    const float CapTuck = 0.02f;

    static void Pigtails(ModelBuilder hair, ModelBuilder bows, List<Node> bones, DollLook look)
    {
        foreach (var side in (float[])[-1, 1])
        {
            var bone = new HairBone(side < 0 ? "PigtailRight" : "PigtailLeft", new(0.2f * side, 0.91f, 0.04f));
            for (var i = -1; i <= 1; i++)
            {
                var tail = Tube([
                    new(0.17f, 0.90f, 0.04f, 0.025f),
                    new(0.27f, 0.925f - 0.015f * i * i, 0.04f - 0.027f * i, 0.051f),
                    new(0.325f - 0.02f * i, 0.78f, 0.04f - 0.044f * i, 0.066f),
                    new(0.29f - 0.02f * i, 0.63f, 0.04f - 0.028f * i, 0.043f),
                    new(0.33f - 0.04f * i, 0.53f + 0.015f * i, 0.03f, 0.006f)]);
                bone.Add(side < 0 ? tail.Mirrored() : tail, look.HairColor, 14, 32);
            }
            bones.Add(bone.Build());
        }
        DollBow.Add(bows, look.Trim, Matrix4x4.CreateRotationZ(-0.7f) * Matrix4x4.CreateTranslation(0.18f, 0.915f, -0.05f), mirrored: true, resolution: DollBow.HairResolution);
    }

    static void Puffs(ModelBuilder bows, List<Node> bones, DollLook look)
    {
        const int Curls = 22;
        var puffs = new ModelBuilder();
        var bun = Ball(new(0.20f, 0.95f, 0.025f), new(0.07f));
        for (var i = 0; i < Curls; i++)
        {
            var curl = bun(i * 0.618f, MathF.Acos(1 - (i + 0.5f) / (Curls / 2)) / MathF.PI);
            puffs.AddPair(Ball(curl, new(0.044f)), look.HairColor, 10, 8);
        }
        bones.Add(UnderHats(puffs));
        DollBow.Add(bows, look.Trim, Matrix4x4.CreateTranslation(0, 0.965f, -0.07f), resolution: DollBow.HairResolution);
    }

    /// <summary>How far round from the nose the bob's front locks are tucked below the temple, so that her ears and earrings show.</summary>
    const float BehindTheEar = 116;

    static void Bob(ModelBuilder hair, ModelBuilder bows, DollLook look)
    {
        var drop = new Vector4(0, -0.11f, 0, 0);
        var fuller = new Vector4(1.1f, 1, 1.1f, 1);
        var curledIn = new Vector4(1.08f, 1, 1.08f, 1);
        for (var round = 78; round <= 180; round += 20)
        {
            var below = MathF.Max(round, BehindTheEar);
            hair.AddPair(Lock(Scalp(round, 75, 0.025f), Scalp(round, 35, 0.065f), Scalp((round + below) / 2, 0, 0.07f) * fuller, Scalp(below, -3, 0.06f) * curledIn + drop, Scalp(below - 12, -25, 0.01f) + drop), look.HairColor, 12, 20);
        }
        DollBow.Add(bows, look.Trim, Matrix4x4.CreateScale(1.2f) * Matrix4x4.CreateRotationZ(-0.55f) * Matrix4x4.CreateTranslation(0.13f, 0.925f, -0.12f), resolution: DollBow.HairResolution);
    }

    /// <summary>A high ponytail: its loop rises over the crown, then it falls in waves down her back.</summary>
    static void Ponytail(ModelBuilder hair, ModelBuilder bows, List<Node> bones, DollLook look)
    {
        var tie = new Vector3(0, 0.955f, 0.13f);
        for (var round = 110; round <= 180; round += 35)
            hair.AddPair(Lock(Scalp(round, -5, 0.03f), Scalp(round, 30, 0.05f), Scalp(round + (180 - round) * 0.5f, 62, 0.04f), new Vector4(tie, 0.03f)), look.HairColor, 10, 16);
        var bone = new HairBone("Ponytail", tie);
        for (var i = -1; i <= 1; i++)
            bone.Add(Tube([
                new(tie, 0.045f),
                new(0.012f * i, 0.99f, 0.20f, 0.058f),
                new(0.02f * i, 0.93f, 0.27f, 0.064f),
                new(0.03f * i + 0.02f, 0.80f, 0.28f - 0.01f * i * i, 0.062f),
                new(0.035f * i - 0.02f, 0.67f, 0.26f, 0.054f),
                new(0.03f * i + 0.02f, 0.55f, 0.24f, 0.04f),
                new(0.02f * i - 0.01f, 0.47f, 0.23f, 0.008f)]), look.HairColor, 14, 36);
        bones.Add(bone.Build());
        bows.Add(Tube([new(0, 0.93f, 0.11f, 0.032f), new(0, 0.985f, 0.15f, 0.032f)]), look.Trim, 14, 8);
        DollBow.Add(bows, look.Trim, Matrix4x4.CreateScale(1.35f) * Matrix4x4.CreateRotationX(-0.5f) * Matrix4x4.CreateTranslation(0, 0.985f, 0.08f), resolution: DollBow.HairResolution);
    }

    /// <summary>Hair swept to her left and plaited over her shoulder, tied with a bow.</summary>
    static void SideBraid(ModelBuilder hair, ModelBuilder bows, List<Node> bones, DollLook look)
    {
        hair.Add(Lock(Scalp(200, 40, 0.03f), Scalp(150, 10, 0.06f), Scalp(110, -15, 0.06f), Scalp(95, -35, 0.045f)), look.HairColor, 14, 24);
        var top = new Vector3(0.175f, 0.665f, 0.03f);
        var bone = new HairBone("Braid", top);
        Vector3[] path = [top, new(0.19f, 0.60f, -0.01f), new(0.175f, 0.53f, -0.05f), new(0.15f, 0.46f, -0.075f), new(0.14f, 0.41f, -0.08f)];
        const int Plaits = 9;
        for (var i = 0; i < Plaits; i++)
        {
            var t = i / (Plaits - 1f);
            var at = Along(path, t);
            var size = 0.042f - 0.013f * t;
            var swing = (i % 2 == 0 ? 1 : -1) * 0.011f;
            var plait = Ball(Vector3.Zero, new(size * 1.05f, size * 0.8f, size * 0.85f)).Moved(Matrix4x4.CreateRotationZ(swing * 30) * Matrix4x4.CreateTranslation(at + new Vector3(swing, 0, 0)));
            bone.Add(plait, look.HairColor, 14, 10);
        }
        var end = Along(path, 1);
        bone.Add(Tube([new(end + new Vector3(0, -0.005f, 0), 0.018f), new(end + new Vector3(0.004f, -0.035f, -0.002f), 0.026f), new(end + new Vector3(-0.002f, -0.07f, 0), 0.006f)]), look.HairColor, 14, 16);
        bone.AddBow(look.Trim, Matrix4x4.CreateScale(0.8f) * Matrix4x4.CreateTranslation(end + new Vector3(0, -0.004f, -0.022f)));
        bones.Add(bone.Build());
        bows.Add(Ball(new(-0.13f, 0.91f, -0.125f), new(0.016f, 0.014f, 0.012f)), look.Trim, 12, 10);
        bows.Add(Tube([new(-0.17f, 0.88f, -0.115f, 0.009f), new(-0.09f, 0.94f, -0.135f, 0.009f)], 0.6f), look.Trim, 10, 12);
    }

    /// <summary>Long waves down her back and behind her shoulders, with a side bow.</summary>
    static void LongWaves(ModelBuilder hair, ModelBuilder bows, List<Node> bones, DollLook look)
    {
        for (var round = 120; round <= 240; round += 24)
        {
            var side = MathF.Sin((round - 180) * MathF.PI / 180);
            var nape = Scalp(round, -18, 0.06f) * new Vector4(1.08f, 1, 1.08f, 1);
            hair.Add(Lock(Scalp(round, 55, 0.03f), Scalp(round, 18, 0.065f), nape), look.HairColor, 12, 16);
            var x = nape.X;
            var z = nape.Z;
            var wave = (round / 24 % 2 == 0 ? 1 : -1) * 0.014f;
            var curtain = new HairBone("Wave" + round, nape.AsVector3());
            curtain.Add(Tube([
                nape,
                new(x * 1.05f + wave, 0.56f, z + 0.01f, 0.062f),
                new(x * 1.08f - wave, 0.49f, z + 0.03f, 0.058f),
                new(x * 1.06f + wave, 0.42f, z + 0.035f, 0.05f),
                new(x * 1.02f - wave * 0.5f, 0.36f, z + 0.03f, 0.012f)], 0.55f, new Vector3(x, 0, z)), look.HairColor, 14, 32);
            bones.Add(curtain.Build());
        }
        DollBow.Add(bows, look.Trim, Matrix4x4.CreateScale(1.1f) * Matrix4x4.CreateRotationZ(0.5f) * Matrix4x4.CreateTranslation(-0.15f, 0.91f, -0.1f), resolution: DollBow.HairResolution);
    }

    internal static Vector3 Along(Vector3[] path, float t)
    {
        var points = path.Select(point => new Vector4(point, 0)).ToArray();
        return Spline.Open(points, t).AsVector3();
    }

    /// <summary>A point on the scalp, by degrees round from the nose and up from the ears, with a lock's radius there.</summary>
    public static Vector4 Scalp(float round, float up, float radius)
    {
        var direction = Ball(Vector3.Zero, Vector3.One)(0.5f + round / 360, 0.5f + up / 180);
        return new Vector4(DollBody.HeadCentre + HairRadii * direction, radius);
    }

    /// <summary>A flat lock that lies on the head.</summary>
    public static Surface Lock(params Vector4[] path) => Tube(path, 0.5f, path[path.Length / 2].AsVector3() - DollBody.HeadCentre);
}
