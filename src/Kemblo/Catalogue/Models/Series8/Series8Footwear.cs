/*
 * Builds the lagoon's two shoes from simple solids and registers them as catalogue models.
 * Register pairs an id with a method that adds one shoe's parts to a SideBuilder, and
 * PairedItem.Build makes the item from it, at the pair spacing taken from Series1Footwear. Parts
 * are largely placed with ShoeShapes.Along, whose first argument runs from about 0 at the heel to
 * 1 at the toe and may go slightly past both.
 */
using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;

namespace Kemblo;

/// <summary>The lagoon's shoes, each modelled as the left one: see-through-bright jelly sandals and pearl slippers.</summary>
static class Series8Footwear
{
    static readonly Color Jelly = Color.Hex(0x6FE3E8);
    static readonly Color JellyDeep = Color.Hex(0x2FC4D0);
    static readonly Color Shell = Color.Hex(0xFF9EC4);
    static readonly Color Lilac = Color.Hex(0xC8B0FF);
    static readonly Color Pearl = Color.Hex(0xFFF4FA);
    static readonly Color Tissue = Color.Hex(0xE3F8FF);

    /// <summary>
    /// The lambda captures the id and methods of its own loop turn, and the shoe is built when the
    /// lambda is called. The slippers pass null as their filling, since only the open straps need
    /// one.
    /// </summary>
    public static void Register(ContentCatalogue catalogue)
    {
        foreach (var (id, shoe, filling) in ((string, Action<SideBuilder>, Action<SideBuilder>?)[])[("jelly_sandals", JellySandals, Filling), ("pearl_slippers", PearlSlippers, null)])
            catalogue.RegisterModel(CatalogueModels.Folder + CreateElement.KeyOf(CreateElementType.Footwear, id),
                () => PairedItem.Build(id, CreateElementType.Footwear, Series1Footwear.PairSpacing, shoe, filling));
    }

    /// <summary>Aqua jelly sandals woven of chunky straps on a deeper sole, a pink shell on the toe.</summary>
    static void JellySandals(SideBuilder sandal)
    {
        sandal.Add(ShoeShapes.Sole(0.016f, 0.037f, 0.04f), JellyDeep, 20, 14);
        foreach (var t in (float[])[0.95f, 0.68f, 0.4f])
            sandal.Add(ShoeShapes.Strap(t, 0.018f, 0.024f, 0.034f, 0.013f, 0.8f), Jelly, 20, 8);
        // A lengthwise cord ties the three straps together; its ends use the same 0.95 and 0.4 as
        // the first and last strap, so move them together.
        sandal.Add(Tube([new(ShoeShapes.Along(0.95f, 0.045f), 0.006f), new(ShoeShapes.Along(0.4f, 0.05f), 0.006f)]), Jelly, 8, 10);
        sandal.Add(ShoeShapes.AnkleRing(0.05f, 0.0235f, 0.032f, 0.011f), Jelly, 18, 8);
        sandal.Add(Tube([new(0.0005f, 0.018f, 0.031f, 0.0065f), new(0.0005f, 0.046f, 0.027f, 0.0065f)]), Jelly, 8, 8);
        var shell = Extrusion([new(-0.016f, 0.004f), new(-0.013f, 0.016f), new(0, 0.022f), new(0.013f, 0.016f), new(0.016f, 0.004f), new(0, -0.006f)], 0.008f, 0.0035f);
        // The tilt comes before the translation, so the shell leans about its own origin; the
        // other order would swing it away from the toe.
        sandal.Add(shell.Moved(Matrix4x4.CreateRotationX(-0.55f) * Matrix4x4.CreateTranslation(ShoeShapes.Along(0.86f, 0.048f))), Shell, 20, 8);
    }

    /// <summary>A soft tissue foot that fills the straps when the sandals stand alone.</summary>
    static void Filling(SideBuilder sandal)
    {
        sandal.Add(Tube([new(0.0005f, 0.024f, 0.008f, 0.023f), new(0.005f, 0.022f, -0.036f, 0.025f)], 0.75f, Vector3.UnitY), Tissue, 14, 10);
        // The second vector holds radii, so this ball spans heights 0.01 to 0.062 and overlaps the
        // tube below it.
        sandal.Add(Ball(new Vector3(0.0005f, 0.036f, 0.006f), new Vector3(0.0225f, 0.026f, 0.0225f)), Tissue, 14, 10);
    }

    /// <summary>Lilac satin slippers with a row of pearls over the instep and a pearl-trimmed collar.</summary>
    static void PearlSlippers(SideBuilder shoe)
    {
        shoe.Add(ShoeShapes.Upper(0.02f, 0.026f, 0.034f, 0.037f), Lilac, 20, 16);
        shoe.Add(Ball(ShoeShapes.Along(1f, 0.021f), new Vector3(0.035f, 0.027f, 0.031f)), Lilac, 14, 10);
        shoe.Add(Ball(ShoeShapes.Along(-0.1f, 0.023f), new Vector3(0.034f, 0.026f, 0.027f)), Lilac, 14, 10);
        shoe.Add(ShoeShapes.Sole(0.01f, 0.037f, 0.04f), Color.Hex(0xA98BFF), 20, 12);
        shoe.Add(ShoeShapes.AnkleRing(0.046f, 0.023f, 0.031f, 0.009f), Pearl, 18, 6);
        // Four pearls step towards the toe at 0.5, 0.65, 0.8 and 0.95, while the second argument
        // drops from 0.047 to 0.035 to follow the falling instep.
        for (var i = 0; i < 4; i++)
            shoe.Add(Ball(ShoeShapes.Along(0.5f + i * 0.15f, 0.047f - i * 0.004f) + new Vector3(0, 0, -0.004f * i), new Vector3(0.0075f)), Pearl, 8, 6);
        shoe.Add(Extrusion([new(-0.016f, 0.004f), new(-0.013f, 0.016f), new(0, 0.022f), new(0.013f, 0.016f), new(0.016f, 0.004f), new(0, -0.006f)], 0.008f, 0.0035f)
            .Moved(Matrix4x4.CreateRotationX(-0.9f) * Matrix4x4.CreateTranslation(ShoeShapes.Along(1.05f, 0.038f) + new Vector3(0, 0, -0.012f))), Shell, 20, 8);
    }
}
