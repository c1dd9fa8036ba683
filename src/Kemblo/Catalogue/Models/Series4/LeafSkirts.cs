using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;
using static Kemblo.GarmentShapes;
using static Kemblo.Waistbands;

namespace Kemblo;

/// <summary>The garden's bottoms: a waistband under every top's hem, and below it a skirt of leaves or a toadstool cap.</summary>
static class LeafSkirts
{
    public static void Register(ContentCatalogue catalogue) => RegisterGarments(catalogue, CreateElementType.OutfitBottom, FromWaist,
    [
        ("leaf_skirt", LeafSkirt, Color.Hex(0x3FA84A)),
        ("fern_skirt", FernSkirt, Color.Hex(0x2E8A4A)),
        ("toadstool_skirt", ToadstoolSkirt, Color.Hex(0xFFF4E8)),
        ("clover_skirt", CloverSkirt, Color.Hex(0xFFF4FA)),
    ]);

    /// <summary>Leaves hang from below every top's hem, their stalks thin enough to stay under it.</summary>
    const float LeafTop = 0.34f;
    const float LeafStalk = 0.018f;

    static readonly Vector2[] Under = [new(0.11f, 0.25f), new(0.105f, 0.275f), new(0.094f, 0.32f), new(0.083f, 0.355f), new(0.08f, 0.37f)];

    /// <summary>Broad rounded leaves in two greens overlapping round her, points down, on a brown twig band.</summary>
    static ModelBuilder LeafSkirt() => Leaves(Color.Hex(0x7ED05A), Color.Hex(0x4FB04A), Color.Hex(0x8A5A32), 10, 0.13f, 1.5f);

    /// <summary>Long narrow fern fronds in deep and pale green, on a dark green band.</summary>
    static ModelBuilder FernSkirt() => Leaves(Color.Hex(0x3FB06A), Color.Hex(0x9AE07A), Color.Hex(0x2E8A4A), 14, 0.12f, 0.95f);

    /// <summary>Short round clover-green leaves, pale mint beneath, on a white band like clover flowers.</summary>
    static ModelBuilder CloverSkirt() => Leaves(Color.Hex(0x8ED86A), Color.Hex(0xC8F5D0), Color.Hex(0xFFF4FA), 9, 0.11f, 1.6f);

    static ModelBuilder Leaves(Color outer, Color inner, Color band, int leaves, float length, float breadth)
    {
        var skirt = new ModelBuilder();
        Waist(skirt, band);
        skirt.Add(Skirt(Under, 0.008f), inner, 40, 10);
        for (var row = 0; row < 2; row++)
            for (var i = 0; i < leaves; i++)
            {
                var (sin, cos) = MathF.SinCos((i + row * 0.5f) * MathF.Tau / leaves);
                var out1 = new Vector3(sin, 0, -cos * Depth);
                var width = MathF.Tau * 0.1f / leaves * breadth;
                var top = LeafTop;
                var reach = length * (row == 0 ? 1 : 0.8f);
                var color = row == 0 ? outer : inner;
                skirt.Add(Tube([new(out1 * 0.083f + new Vector3(0, top, 0), MathF.Min(width * 0.3f, LeafStalk)), new(out1 * (0.1f + 0.006f * row) + new Vector3(0, top - reach * 0.45f, 0), width), new(out1 * (0.118f + 0.006f * row) + new Vector3(0, top - reach, 0), 0.004f)], 0.22f, out1), color, 10, 8);
                if (row == 0)
                    skirt.Add(Tube([new(out1 * 0.1f + new Vector3(0, top - 0.02f, 0), 0.003f), new(out1 * 0.116f + new Vector3(0, top - reach * 0.7f, 0), 0.003f)]), Color.Lerp(outer, Color.White, 0.45f), 4, 6);
            }
        return skirt;
    }

    /// <summary>A puffy red toadstool-cap skirt with big white spots, and a cream frill like gills at its hem.</summary>
    static ModelBuilder ToadstoolSkirt()
    {
        var (red, cream) = (Color.Hex(0xF23A4A), Color.Hex(0xFFF4E8));
        var skirt = new ModelBuilder();
        Waist(skirt, cream);
        skirt.Add(Skirt([new(0.118f, 0.248f), new(0.112f, 0.262f), new(0.108f, 0.27f)], 0.006f, 22, 0.06f), cream, 88, 6);
        var cap = Skirt([new(0.15f, 0.265f), new(0.152f, 0.29f), new(0.135f, 0.33f), new(0.1f, 0.36f), new(0.08f, 0.372f)], 0.01f);
        skirt.Add(cap, red, 48, 18);
        const int Spots = 9;
        for (var i = 0; i < Spots; i++)
        {
            var u = (i + 0.5f) / Spots;
            var y = i % 2 == 0 ? 0.3f : 0.33f;
            skirt.Add(Ball(Vector3.Zero, new(0.017f, 0.014f, 0.006f)).Moved(Patch(cap, u, y, 0.002f)), cream, 10, 8);
        }
        return skirt;
    }
}
