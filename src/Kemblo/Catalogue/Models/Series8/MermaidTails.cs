using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;

namespace Kemblo;

/// <summary>
/// The mermaid tails: a chunky scaled sheath from the hips over both legs and feet, a frill of fin at each knee, and
/// a big fluke at the bottom that hangs on a <see cref="SwayBone"/> and flicks as she turns. Scales are a decal.
/// </summary>
static class MermaidTails
{
    /// <summary>One tail's colours and trims.</summary>
    sealed record Tail(string Id, Color Body, Color Fin, Color Trim, string Print, TailTrim Extra);

    enum TailTrim { Pearls, Shells, Stars, Bubbles, Waves, Rainbow }

    static readonly Tail[] Tails =
    [
        new("lagoon_tail", Color.Hex(0x1FC2B4), Color.Hex(0xFF8FC0), Color.Hex(0xFFF6FC), "print-scales.svg", TailTrim.Pearls),
        new("coral_reef_tail", Color.Hex(0xFF6F8E), Color.Hex(0xFFC36B), Color.Hex(0xFFE3A0), "print-scales.svg", TailTrim.Shells),
        new("starlight_tail", Color.Hex(0x3B4FD8), Color.Hex(0x8FD8FF), Color.Hex(0xFFD84A), "print-stars.svg", TailTrim.Stars),
        new("bubble_tail", Color.Hex(0xA98BFF), Color.Hex(0x7FF0D8), Color.Hex(0xFFFFFF), "print-bubbles.svg", TailTrim.Bubbles),
        new("seafoam_tail", Color.Hex(0x7FE6B4), Color.Hex(0x4FB8FF), Color.Hex(0xFFFFFF), "print-scales.svg", TailTrim.Waves),
        new("rainbow_shimmer_tail", Color.Hex(0xFF7AB8), Color.Hex(0xFFE066), Color.Hex(0xFFFFFF), "print-scales.svg", TailTrim.Rainbow),
    ];

    static readonly Color[] RainbowBands = [Color.Hex(0xFF6B8F), Color.Hex(0xFFA64D), Color.Hex(0xFFE066), Color.Hex(0x6FE3A0), Color.Hex(0x5FB8FF), Color.Hex(0xA98BFF)];

    /// <summary>The sheath's profile, (radius, height) from the closed bottom round the feet up to the hips, inside any top's hem.</summary>
    static readonly Vector2[] Sheath =
    [
        new(0.001f, 0.004f), new(0.07f, 0.007f), new(0.1f, 0.03f), new(0.094f, 0.065f), new(0.089f, 0.12f), new(0.093f, 0.18f),
        new(0.102f, 0.24f), new(0.108f, 0.285f), new(0.1f, 0.325f), new(0.083f, 0.355f), new(0.077f, 0.385f), new(0.072f, 0.4f), new(0.001f, 0.405f),
    ];

    /// <summary>The sheath is nearly round front to back, so that both legs side by side stay inside it.</summary>
    const float SheathDepth = 0.92f;

    /// <summary>Where the fluke hangs from: low behind her heels.</summary>
    static readonly Vector3 FlukePivot = new(0, 0.06f, 0.05f);

    public const string FlukeName = "Fluke";

    public static void Register(ContentCatalogue catalogue)
    {
        foreach (var tail in Tails)
            catalogue.RegisterModel(CatalogueModels.Folder + CreateElement.KeyOf(CreateElementType.MermaidAccessoryTail, tail.Id), () => Build(tail));
    }

    static Node Build(Tail tail)
    {
        var sheath = new ModelBuilder();
        var body = Lathe(Sheath, SheathDepth);
        if (tail.Extra == TailTrim.Rainbow)
            Rainbow(sheath, tail);
        else
            sheath.Add(body, tail.Body, 44, 30, new Decal(Picture.File("models/" + tail.Print), (_, u, v) => new Vector2(u * 6, (1 - v) * 4.5f), 256));
        sheath.Add(GarmentShapes.Ring(new(0.079f, 0.37f), 0.007f, 0.007f), tail.Trim, 32, 6);
        HipFrill(sheath, tail.Fin);
        Trims(sheath, tail, body);
        var fluke = new ModelBuilder();
        Fluke(fluke, tail.Fin, Color.Lerp(tail.Fin, Color.White, 0.45f));
        return new Node(tail.Id, new Model { Parts = sheath.Build() },
            new Node(FlukeName, new Model { Parts = fluke.Build() }, new SwayBone { Stiffness = 55, Reach = 0.03f, MaxDegrees = 20 }) { LocalPosition = FlukePivot });
    }

    /// <summary>Bands of colour from hip to heel, each with its scales.</summary>
    static void Rainbow(ModelBuilder sheath, Tail tail)
    {
        var scales = new Decal(Picture.File("models/" + tail.Print), (_, u, v) => new Vector2(u * 6, (1 - v) * 4.5f), 256);
        for (var band = 0; band < RainbowBands.Length; band++)
        {
            var (from, to) = (band / (float)RainbowBands.Length, (band + 1) / (float)RainbowBands.Length);
            Surface part = (u, v) => Lathe(Sheath, SheathDepth)(u, 1 - to + (to - from) * v);
            sheath.Add(part, RainbowBands[band], 44, 6, scales);
        }
    }

    /// <summary>A ring of fin petals round her hips, drooping over the tail, as a mermaid's tail widens there.</summary>
    static void HipFrill(ModelBuilder sheath, Color fin)
    {
        const int Petals = 14;
        for (var i = 0; i < Petals; i++)
        {
            var (sin, cos) = MathF.SinCos((i + 0.5f) * MathF.Tau / Petals);
            var out1 = new Vector3(sin, 0, -cos * SheathDepth);
            var petal = Tube([new(out1 * 0.1f + new Vector3(0, 0.33f, 0), 0.022f), new(out1 * 0.114f + new Vector3(0, 0.305f, 0), 0.026f), new(out1 * 0.12f + new Vector3(0, 0.278f, 0), 0.01f)], 0.35f, out1);
            sheath.Add(petal, fin, 10, 10);
        }
    }

    static void Trims(ModelBuilder sheath, Tail tail, Surface body)
    {
        switch (tail.Extra)
        {
            case TailTrim.Pearls:
                for (var i = 0; i < 18; i++)
                    SeaTrims.Pearl(sheath, tail.Trim, Vector3.Transform(new Vector3(0, 0, -0.004f), GarmentShapes.Patch(body, 0.5f + (i - 8.5f) / 18 * 0.42f, 0.35f - 0.012f * MathF.Cos((i - 8.5f) / 3), 0.004f)), 0.0085f, 8);
                break;
            case TailTrim.Shells:
                foreach (var u in (float[])[0.38f, 0.5f, 0.62f])
                    SeaTrims.Scallop(sheath, tail.Trim, GarmentShapes.Patch(body, u, 0.33f, 0.006f), 0.04f);
                break;
            case TailTrim.Stars:
                SeaTrims.Starfish(sheath, tail.Trim, GarmentShapes.Patch(body, 0.44f, 0.3f, 0.006f), 0.05f);
                SeaTrims.Starfish(sheath, tail.Trim, Matrix4x4.CreateRotationZ(0.4f) * GarmentShapes.Patch(body, 0.57f, 0.23f, 0.006f), 0.035f);
                break;
            case TailTrim.Bubbles:
                foreach (var (u, y, r) in ((float, float, float)[])[(0.43f, 0.31f, 0.014f), (0.5f, 0.27f, 0.01f), (0.56f, 0.33f, 0.008f), (0.6f, 0.2f, 0.012f), (0.4f, 0.16f, 0.009f)])
                    sheath.Add(Ball(Vector3.Zero, new(r, r, r * 0.7f)).Moved(GarmentShapes.Patch(body, u, y, r * 0.5f)), tail.Trim.WithAlpha(1), 10, 8);
                break;
            case TailTrim.Waves:
                var wave = Enumerable.Range(0, 25).Select(i =>
                {
                    var u = i / 24f;
                    return new Vector4(Vector3.Transform(Vector3.Zero, GarmentShapes.Patch(body, u, 0.33f + 0.012f * MathF.Sin(u * MathF.Tau * 6), 0.004f)), 0.006f);
                }).ToArray();
                sheath.Add(Tube(wave), tail.Trim, 6, 80);
                break;
            case TailTrim.Rainbow:
                foreach (var (u, y) in ((float, float)[])[(0.42f, 0.3f), (0.58f, 0.25f), (0.48f, 0.15f)])
                    SeaTrims.Starfish(sheath, Color.White, GarmentShapes.Patch(body, u, y, 0.005f), 0.03f);
                break;
        }
    }

    /// <summary>Two broad lobes fanning out left and right of her heels and up, each ribbed, in the bone's space.</summary>
    static void Fluke(ModelBuilder fluke, Color fin, Color ribs)
    {
        var tilt = Matrix4x4.CreateRotationX(-0.45f) * Matrix4x4.CreateTranslation(-FlukePivot + new Vector3(0, 0, 0.06f));
        var inner = Matrix4x4.CreateScale(0.62f) * Matrix4x4.CreateTranslation(0.03f, 0.03f, -0.012f) * tilt;
        foreach (var side in (float[])[-1, 1])
            foreach (var (at, color, depth) in ((Matrix4x4, Color, float)[])[(tilt, fin, 0.026f), (inner, ribs, 0.012f)])
            {
                var lobe = Extrusion(FlukeLobe(), depth, depth * 0.42f).Moved(at);
                fluke.Add(side < 0 ? lobe.Mirrored() : lobe, color, 40, 8);
            }
        fluke.Add(Ball(new(0, 0.045f, -0.005f), new(0.04f, 0.03f, 0.022f)).Moved(tilt), fin, 12, 10);
    }

    /// <summary>One lobe of the fluke from the middle out to its upturned tip, standing on the ground.</summary>
    static Vector2[] FlukeLobe() =>
    [
        new(0, 0.004f), new(0.06f, 0.006f), new(0.125f, 0.03f), new(0.175f, 0.075f), new(0.198f, 0.135f), new(0.19f, 0.19f),
        new(0.16f, 0.185f), new(0.125f, 0.15f), new(0.075f, 0.115f), new(0.03f, 0.095f), new(0, 0.09f),
    ];
}
