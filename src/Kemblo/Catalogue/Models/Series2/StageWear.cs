using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;

namespace Kemblo;

/// <summary>
/// The pop stars' smaller stagewear: star shades, headphones, bolt earrings, glow bangles, knee pads and a star cape
/// that swings from her shoulders.
/// </summary>
static class StageWear
{
    static readonly Color Gold = Color.Hex(0xFFD25E);
    static readonly Color Pink = Color.Hex(0xFF4FA3);
    static readonly Color Turquoise = Color.Hex(0x2EC4D6);

    /// <summary>Gold star-shaped frames with lemon see-through lenses and a glint, in the head's space.</summary>
    public static Node StarShades(string id)
    {
        const float Standoff = 0.034f;
        var shades = new ModelBuilder();
        var star = Outlines.Star(5, 0.068f, 0.036f);
        var left = Matrix4x4.CreateRotationY(-0.22f) * Matrix4x4.CreateTranslation(-HeadSpace.RightEye.X, HeadSpace.RightEye.Y + 0.004f, HeadSpace.RightEye.Z - Standoff);
        var rim = star.Select(point => new Vector4(Vector3.Transform(new Vector3(point, 0), left), 0.009f)).ToList();
        rim.Add(rim[0]);
        shades.AddPair(Tube([.. rim], 0.8f), Gold, 6, 44);
        var lens = Extrusion(Outlines.Star(5, 0.062f, 0.032f), 0.004f, 0.002f).Moved(left);
        var glass = HeadSpace.Glass(Color.Hex(0xFFE14D), 0.3f);
        shades.Add(SurfaceMesher.Build(lens, 20, 5), glass);
        shades.Add(SurfaceMesher.Build(lens.Mirrored(), 20, 5), glass);
        shades.Add(Tube([new(-0.022f, -0.004f, -0.216f, 0.0075f), new(0, 0.005f, -0.221f, 0.0075f), new(0.022f, -0.004f, -0.216f, 0.0075f)]), Gold, 8, 10);
        shades.AddPair(Tube([new(0.15f, 0.002f, -0.19f, 0.0075f), new(0.195f, 0.006f, -0.158f, 0.0068f), new(0.214f, 0.004f, -0.125f, 0.0062f)]), Pink, 8, 10);
        shades.AddPair(Ball(new(0.115f, 0.03f, -0.225f), new(0.006f, 0.006f, 0.003f)), Color.White, 6, 6);
        return new Node(id, new Model { Parts = shades.Build() });
    }

    /// <summary>How far out the cups' middles stand, so that their cushions rest on the hair over her ears.</summary>
    const float CupOut = 0.302f;

    /// <summary>The cups' middles over her ears' middles, just before the band, seen from the side.</summary>
    const float CupForward = -0.008f;

    /// <summary>Big turquoise headphones over her hair, pink cushions, a gold star on each cup, in the head's space.</summary>
    public static Node Headphones(string id)
    {
        var phones = new ModelBuilder();
        var band = Enumerable.Range(0, 13).Select(step =>
        {
            var angle = (step - 6) * 14 * MathF.PI / 180;
            return new Vector4(HeadSpace.OnHair(new Vector3(MathF.Sin(angle), MathF.Cos(angle), 0.05f), 0.025f), 0.016f);
        }).ToArray();
        phones.Add(Tube(band, 0.5f, Vector3.UnitY), Turquoise, 8, 32);
        var cup = new Vector3(CupOut, -0.055f, CupForward);
        phones.AddPair(Ball(cup + new Vector3(0.003f, 0, 0), new(0.03f, 0.052f, 0.052f)), Turquoise, 16, 10);
        phones.AddPair(Ball(cup + new Vector3(-0.026f, 0, 0), new(0.016f, 0.046f, 0.046f)), Pink, 14, 8);
        phones.AddPair(Tube([band[^2], new(cup + new Vector3(0.01f, 0.04f, 0), 0.013f)]), Turquoise, 8, 10);
        phones.AddPair(PopShapes.Star(0.06f, 0.01f).Moved(Matrix4x4.CreateRotationY(-MathF.PI / 2) * Matrix4x4.CreateTranslation(cup + new Vector3(0.043f, 0, 0))), Gold, 16, 6);
        return new Node(id, new Model { Parts = phones.Build() });
    }

    /// <summary>A gold stud at each lobe with a lemon lightning bolt hanging under it.</summary>
    public static void BoltEarring(SideBuilder earring)
    {
        earring.Add(Ball(Vector3.Zero, new(0.0075f)), Gold, 8, 6);
        earring.Add(Tube([new(0, -0.004f, 0, 0.0028f), new(0.002f, -0.03f, -0.004f, 0.0028f)]), Gold, 6, 8);
        earring.Add(PopShapes.Bolt(0.06f).Moved(Matrix4x4.CreateRotationY(-0.5f) * Matrix4x4.CreateTranslation(0.003f, -0.062f, -0.007f)), Color.Hex(0xFFE14D), 12, 16);
    }

    /// <summary>
    /// Three neon bangles on each wrist: lime, pink and turquoise, in the doll's space. Alone they stand as one stack
    /// leaning together, so that they read as bangles and not as two far-apart specks.
    /// </summary>
    public static Node GlowBangles(string id)
    {
        (float Along, Color Color)[] rings = [(0.78f, Color.Hex(0xC4F25A)), (0.86f, Pink), (0.94f, Turquoise)];
        var worn = new ModelBuilder();
        foreach (var (along, color) in rings)
            worn.AddPair(GarmentShapes.ArmRing(along, 0.0275f, 0.0062f), color, 16, 8);
        var alone = new ModelBuilder();
        for (var i = 0; i < rings.Length; i++)
            alone.Add(Rings.Torus(Vector3.Zero, 0.022f, 0.036f, 0.012f).Moved(Matrix4x4.CreateRotationX(MathF.PI / 2 - 0.35f) * Matrix4x4.CreateRotationY(0.25f * (i - 1)) * Matrix4x4.CreateTranslation(0.012f * (i - 1), 0.4f + 0.008f * i, -0.01f * i)), rings[i].Color, 18, 8);
        return new Node(id,
            new Node("addon_Worn", new Model { Parts = worn.Build() }),
            new Node("addoff_Stack", new Model { Parts = alone.Build() }));
    }

    /// <summary>Pink knee pads with a white star on each, strapped round her knees, in the doll's space.</summary>
    public static Node KneePads(string id)
    {
        var pads = new ModelBuilder();
        var knee = new Vector3(0.0485f, 0.17f, -0.003f);
        pads.AddPair(Ball(knee + new Vector3(0, 0, -0.03f), new(0.028f, 0.032f, 0.014f)), Pink, 14, 12);
        pads.AddPair(Rings.Torus(knee, 0.029f, 0.038f, 0.016f), Color.Hex(0xFFB8D6), 18, 8);
        pads.AddPair(PopShapes.Star(0.032f, 0.006f).Moved(Matrix4x4.CreateTranslation(knee + new Vector3(0, 0.002f, -0.046f))), Color.White, 20, 8);
        return new Node(id, new Model { Parts = pads.Build() });
    }

    /// <summary>
    /// A purple stage cape sprinkled with gold stars, a gold collar standing round her neck: it hangs from a bone at
    /// the back of her neck and swings as she turns; its sides curve forward round her shoulders.
    /// </summary>
    public static Node StarCape(string id)
    {
        var purple = Color.Hex(0x8A4CFF);
        var pivot = new Vector3(0, 0.53f, 0.05f);
        Vector2[] outline = [new(-0.07f, 0), new(0.07f, 0), new(0.15f, -0.14f), new(0.19f, -0.29f), new(0.1f, -0.31f), new(0, -0.3f), new(-0.1f, -0.31f), new(-0.19f, -0.29f), new(-0.15f, -0.14f)];
        var flat = Extrusion(outline, 0.014f, 0.006f);
        Vector3 Curve(Vector3 p) => new(p.X, p.Y, p.Z + 0.055f - 1.1f * p.X * p.X - 0.1f * p.Y);
        var cape = new ModelBuilder();
        cape.Add((u, v) => Curve(flat(u, v)), purple, 40, 14);
        foreach (var (x, y, size) in (ReadOnlySpan<(float, float, float)>)[(0, -0.12f, 0.06f), (-0.09f, -0.22f, 0.04f), (0.09f, -0.22f, 0.04f), (-0.06f, -0.06f, 0.03f), (0.07f, -0.07f, 0.03f), (0, -0.25f, 0.035f)])
        {
            var at = Curve(new Vector3(x, y, 0.008f));
            cape.Add(PopShapes.Star(size, 0.006f).Moved(Matrix4x4.CreateRotationY(MathF.PI) * Matrix4x4.CreateRotationY(-2.2f * x) * Matrix4x4.CreateTranslation(at)), Gold, 20, 8);
        }
        var collar = new ModelBuilder().Add(Lathe([new(0.05f, 0.52f), new(0.062f, 0.535f), new(0.075f, 0.575f), new(0.068f, 0.58f), new(0.056f, 0.545f), new(0.047f, 0.53f)], 0.9f), Gold, 30, 10);
        return new Node(id,
            new Node("Collar", new Model { Parts = collar.Build() }),
            new Node("CapeBone", new Model { Parts = cape.Build() }, new SwayBone()) { LocalPosition = pivot });
    }
}
