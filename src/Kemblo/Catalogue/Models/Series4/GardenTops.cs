using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;
using static Kemblo.GarmentShapes;

namespace Kemblo;

/// <summary>The garden's tops: a petal peplum top, a ladybird top and a leafy top, each over every bottom's waistband.</summary>
static class GardenTops
{
    public static void Register(ContentCatalogue catalogue) => RegisterGarments(catalogue, CreateElementType.OutfitTop, FromNeck,
    [
        ("petal_top", PetalTop, Color.Hex(0xFFF0F6)),
        ("ladybird_top", LadybirdTop, Color.Hex(0x3A2A3A)),
        ("leaf_top", LeafTop, Color.Hex(0x3FA84A)),
    ]);

    /// <summary>The peplum's petals end above the hem, so that no bottom shows between them.</summary>
    const float RoundTip = 0.018f;

    static Surface Body() => Round(TopBody);

    static Surface Hem() => Ring(new(TopHemRadius, TopHemY), HemRim, HemRim);

    /// <summary>A lilac-pink top with a ring of round petals over its hem and petal caps on the shoulders.</summary>
    static ModelBuilder PetalTop()
    {
        var (pink, petal) = (Color.Hex(0xFFA8D0), Color.Hex(0xFFD0E6));
        var top = new ModelBuilder();
        top.Add(Body(), pink, 40, 16);
        top.Add(Hem(), Color.Hex(0xFFF0F6), 40, 8);
        Peplum(top, petal, 8, 0.44f, 0.055f, false);
        PetalCaps(top, petal);
        Neckline(top, Color.Hex(0xFFF0F6));
        GardenTrims.Flower(top, Color.White, Color.Hex(0xFFD23A), Patch(Body(), 0.5f, 0.485f, 0.006f), 0.045f, around: 12);
        return top;
    }

    /// <summary>A ladybird-red top with black dots, a black collar and two little feelers on its front.</summary>
    static ModelBuilder LadybirdTop()
    {
        var (red, black) = (Color.Hex(0xFF3A4A), Color.Hex(0x3A2A3A));
        var top = new ModelBuilder();
        var body = Body();
        top.Add(body, red, 40, 16, Print("print-ladybird.svg", 5, 1.6f));
        top.Add(Hem(), black, 40, 8);
        ShortSleeves(top, red, black);
        Collar(top, black);
        foreach (var u in (ReadOnlySpan<float>)[0.46f, 0.54f])
            top.Add(Ball(Vector3.Zero, new(0.009f)).Moved(Patch(body, u, 0.445f, 0.006f)), black, 10, 8);
        return top;
    }

    /// <summary>A fresh green top with a fringe of pointed leaves over its hem, with leaf caps on the shoulders and a vein print.</summary>
    static ModelBuilder LeafTop()
    {
        var (green, leaf) = (Color.Hex(0x6CCB4A), Color.Hex(0x3FA84A));
        var top = new ModelBuilder();
        top.Add(Body(), green, 40, 16);
        top.Add(Hem(), leaf, 40, 8);
        Peplum(top, leaf, 9, 0.44f, 0.055f, true);
        PetalCaps(top, leaf);
        Neckline(top, leaf);
        GardenTrims.Leaf(top, Color.Hex(0xB8F07A), Matrix4x4.CreateRotationZ(0.5f) * Patch(Body(), 0.52f, 0.45f, 0.006f), 0.06f, 12);
        return top;
    }

    /// <summary>Petals round a top above its hem, hanging a little outwards from its body.</summary>
    static void Peplum(ModelBuilder top, Color color, int petals, float from, float length, bool pointed)
    {
        for (var i = 0; i < petals; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / petals);
            var out1 = new Vector3(sin, 0, -cos * Depth);
            var width = MathF.Tau * 0.105f / petals * 1.3f;
            top.Add(Tube([new(out1 * 0.088f + new Vector3(0, from, 0), MathF.Min(width * 0.5f, RoundTip)), new(out1 * 0.105f + new Vector3(0, from - length * 0.5f, 0), width), new(out1 * 0.115f + new Vector3(0, from - length, 0), pointed ? 0.004f : MathF.Min(width * 0.55f, RoundTip))], 0.24f, out1), color, 12, 10);
        }
    }

    /// <summary>A round petal lying over each shoulder.</summary>
    static void PetalCaps(ModelBuilder top, Color color)
    {
        var (at, direction) = ArmAt(0.12f);
        var out1 = Vector3.Normalize(new Vector3(direction.X, 0.6f, 0));
        top.AddPair(Ball(at + new Vector3(0, 0.01f, 0), new(0.04f, 0.022f, 0.036f)).Moved(Matrix4x4.CreateTranslation(-at) * Matrix4x4.CreateRotationZ(-MathF.Atan2(out1.Y, out1.X) + MathF.PI / 2 - 1.2f) * Matrix4x4.CreateTranslation(at)), color, 14, 10);
    }
}
