/*
 * Registers three pairs of footwear from one table that joins an id to a method drawing a single
 * shoe. Register gives the catalogue a function for each entry, and when that runs,
 * PairedItem.Build gets the drawing method and the pair spacing. Both drawing methods layer an
 * upper, balls at toe and heel and a sole, then add their own trimmings.
 */
using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;

namespace Kemblo;

/// <summary>The garden's shoes: soft slippers cupped in rose or buttercup petals with a pointed toe, and ladybird shoes with spots and a bow.</summary>
static class PetalSlippers
{
    static readonly (string Id, Action<SideBuilder> Shoe)[] Pairs =
    [
        ("petal_slippers", shoe => Petals(shoe, Color.Hex(0xFFC8DC), Color.Hex(0xFF7AA0))),
        ("buttercup_slippers", shoe => Petals(shoe, Color.Hex(0xFFF0A0), Color.Hex(0xFFC21A))),
        ("ladybird_shoes", Ladybird),
    ];

    public static void Register(ContentCatalogue catalogue)
    {
        // Each pass has its own id and shoe, so the stored function still draws the right pair
        // when it is called after the loop.
        foreach (var (id, shoe) in Pairs)
            catalogue.RegisterModel(CatalogueModels.Folder + CreateElement.KeyOf(CreateElementType.Footwear, id),
                () => PairedItem.Build(id, CreateElementType.Footwear, Series1Footwear.PairSpacing, shoe));
    }

    /// <summary>A pale slipper with deeper petals cupped up round the foot and a curled petal toe.</summary>
    static void Petals(SideBuilder shoe, Color pink, Color rose)
    {
        shoe.Add(ShoeShapes.Upper(0.018f, 0.024f, 0.034f, 0.036f), pink, 20, 16);
        shoe.Add(Ball(ShoeShapes.Along(1f, 0.02f), new Vector3(0.034f, 0.025f, 0.03f)), pink, 14, 10);
        shoe.Add(Ball(ShoeShapes.Along(-0.1f, 0.022f), new Vector3(0.033f, 0.025f, 0.026f)), pink, 14, 10);
        shoe.Add(ShoeShapes.Sole(0.01f, 0.037f, 0.039f), rose, 20, 12);
        const int Cupped = 6;
        for (var i = 0; i < Cupped; i++)
        {
            // Six petals stand 60 degrees apart, the first at the front (-z), on an ellipse of
            // 0.034 by 0.03 whose centre is shifted 0.01 forwards: i = 0 gives z = -0.04, i = 3
            // gives z = 0.02.
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / Cupped);
            var base1 = new Vector3(sin * 0.034f, 0.025f, -cos * 0.03f - 0.01f);
            var out1 = Vector3.Normalize(new Vector3(sin, 0, -cos));
            shoe.Add(Tube([new(base1, 0.012f), new(base1 + out1 * 0.008f + new Vector3(0, 0.02f, 0), 0.02f), new(base1 + out1 * 0.016f + new Vector3(0, 0.038f, 0), 0.004f)], 0.3f, out1), rose, 10, 10);
        }
        // Runs forward from 1.1 to 1.3 and back to 1.2 while rising and thinning, which makes the
        // curl.
        shoe.Add(Tube([new(ShoeShapes.Along(1.1f, 0.03f), 0.012f), new(ShoeShapes.Along(1.3f, 0.045f), 0.008f), new(ShoeShapes.Along(1.2f, 0.06f), 0.004f)]), rose, 8, 10);
    }

    /// <summary>A red shoe with plum spots, a plum toe cap and a plum bow.</summary>
    static void Ladybird(SideBuilder shoe)
    {
        var (red, plum) = (Color.Hex(0xFF3A4A), Color.Hex(0x3A2A3A));
        shoe.Add(ShoeShapes.Upper(0.018f, 0.026f, 0.035f, 0.037f), red, 20, 16, GarmentShapes.Print("print-ladybird.svg", 3, 1.2f));
        shoe.Add(Ball(ShoeShapes.Along(1f, 0.022f), new Vector3(0.035f, 0.027f, 0.031f)), plum, 14, 10);
        shoe.Add(Ball(ShoeShapes.Along(-0.1f, 0.024f), new Vector3(0.034f, 0.027f, 0.027f)), red, 14, 10);
        shoe.Add(ShoeShapes.Sole(0.011f, 0.038f, 0.04f), plum, 20, 12);
        shoe.Add(ShoeShapes.AnkleRing(0.045f, 0.023f, 0.032f, 0.009f), plum, 18, 6);
        // Both loops and the knot are placed from this point, so moving it moves the whole bow.
        var knot = ShoeShapes.Along(0.55f, 0.05f) + new Vector3(0, 0, -0.015f);
        foreach (var side in (float[])[-1, 1])
            shoe.Add(Tube([new(knot + new Vector3(0.002f * side, 0, 0), 0.004f), new(knot + new Vector3(0.016f * side, 0.003f, 0.004f), 0.009f)], 0.45f), plum, 10, 10);
        shoe.Add(Ball(knot, new Vector3(0.006f)), red, 8, 6);
    }
}
