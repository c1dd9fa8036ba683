/*
 * Registers three pairs of footwear, each under a key built from its id, with a factory that hands
 * one of the shoe methods to PairedItem.Build along with the spacing shared with Series1Footwear.
 * Each shoe method only adds coloured shapes to the SideBuilder it is given and returns nothing.
 * Parts find their place through ShoeShapes.Along, so uppers, soles and trims share one set of
 * foot coordinates and a change of height in one usually has to be followed in its neighbours.
 */
using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;

namespace Kemblo;

/// <summary>The salon's shoes, each pair modelled as its left shoe and mirrored for the right foot.</summary>
static class SalonShoes
{
    static readonly Color Candy = Color.Hex(0xFF9CC8);
    static readonly Color Fluff = Color.Hex(0xFFE3F0);
    static readonly Color Lilac = Color.Hex(0xC9A6FF);
    static readonly Color Plum = Color.Hex(0x9A6BDB);
    static readonly Color Mint = Color.Hex(0x7FE3C4);
    static readonly Color Lemon = Color.Hex(0xFFE066);

    /// <summary>
    /// Keep this even: the puffs alternate between two heights, and an odd count would put two low
    /// ones side by side where the ring closes.
    /// </summary>
    const int FluffBalls = 14;

    /// <summary>The Mary Janes' strap arches over the instep through this many points.</summary>
    const int StrapPoints = 7;

    public static void Register(ContentCatalogue catalogue)
    {
        // Each pass has its own id and shoe, so every factory keeps its own pair although it runs
        // after the loop has moved on.
        foreach (var (id, shoe) in (ReadOnlySpan<(string, Action<SideBuilder>)>)[("fluffy_slippers", Slippers), ("glitter_mary_janes", MaryJanes), ("platform_sneakers", Platforms)])
            catalogue.RegisterModel(CatalogueModels.Folder + CreateElement.KeyOf(CreateElementType.Footwear, id),
                () => PairedItem.Build(id, CreateElementType.Footwear, Series1Footwear.PairSpacing, shoe));
    }

    /// <summary>Candy-pink slippers with a fluffy cuff of little puffs and a pompom on the toe.</summary>
    static void Slippers(SideBuilder shoe)
    {
        shoe.Add(ShoeShapes.Upper(0.024f, 0.026f, 0.036f, 0.039f), Candy, 16, 12);
        shoe.Add(Ball(ShoeShapes.Along(1.02f, 0.02f), new Vector3(0.036f, 0.024f, 0.031f)), Candy, 14, 10);
        shoe.Add(ShoeShapes.Sole(0.012f, 0.04f, 0.042f), Fluff, 16, 8);
        // Puffs stand 360 / 14, about 25.7 degrees, apart on a circle of 0.031; even ones sit at
        // height 0.046 and odd ones at 0.05, which makes the cuff uneven.
        for (var i = 0; i < FluffBalls; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / FluffBalls);
            shoe.Add(Ball(new(0.031f * sin, 0.046f + (i % 2) * 0.004f, 0.031f * cos), new(0.0115f)), Fluff, 8, 6);
        }
        shoe.Add(Ball(ShoeShapes.Along(0.95f, 0.045f) + new Vector3(0, 0, -0.012f), new(0.015f)), Fluff, 10, 8);
    }

    /// <summary>Glittery lilac Mary Janes with a plum strap, a button and a little heart on the toe.</summary>
    static void MaryJanes(SideBuilder shoe)
    {
        shoe.Add(ShoeShapes.Upper(0.02f, 0.024f, 0.035f, 0.037f), Lilac, 20, 14);
        // The first number given to Along runs from heel to toe: 1 rounds off the toe here, -0.1
        // the heel below, and 0.42 sets the strap.
        shoe.Add(Ball(ShoeShapes.Along(1f, 0.02f), new Vector3(0.034f, 0.025f, 0.03f)), Lilac, 14, 10);
        shoe.Add(Ball(ShoeShapes.Along(-0.1f, 0.022f), new Vector3(0.033f, 0.025f, 0.026f)), Lilac, 14, 10);
        shoe.Add(ShoeShapes.Sole(0.012f, 0.037f, 0.039f), Plum, 20, 10);
        var instep = ShoeShapes.Along(0.42f, 0.02f);
        shoe.Add(Tube([.. Enumerable.Range(0, StrapPoints).Select(i =>
        {
            // Dividing by StrapPoints - 1 brings the last point to exactly half a turn. With 7
            // points the step is 30 degrees: i = 0 gives x +0.039, i = 3 the top at 0.028, i = 6 x
            // -0.039.
            var (sin, cos) = MathF.SinCos(i * MathF.PI / (StrapPoints - 1));
            return new Vector4(instep + new Vector3(0.039f * cos, 0.028f * sin, 0), 0.0045f);
        })], 0.5f, Vector3.UnitZ), Plum, 8, 16);
        shoe.Add(Ball(ShoeShapes.Along(0.42f, 0.03f) + new Vector3(0.032f, 0, 0), new(0.005f)), Color.White, 8, 6);
        var heart = Extrusion(GarmentShapes.Heart(0.02f), 0.006f, 0.002f);
        // Rotation comes before translation, so the heart tips about its own centre; swapped, it
        // would swing around the shoe's origin and leave the toe.
        shoe.Add(heart.Moved(Matrix4x4.CreateRotationX(-0.9f) * Matrix4x4.CreateTranslation(ShoeShapes.Along(1.05f, 0.042f) + new Vector3(0, 0, -0.006f))), Color.Hex(0xFF7EB9), 16, 6);
    }

    /// <summary>Mint sneakers on a chunky lemon platform, with pink laces and a lilac heel tab.</summary>
    static void Platforms(SideBuilder shoe)
    {
        // Only the upper is moved by this. The other parts have the platform's height written into
        // their own numbers, so a thicker sole means raising each of them too.
        var lift = Matrix4x4.CreateTranslation(0, 0.016f, 0);
        shoe.Add(ShoeShapes.Upper(0.027f, 0.028f, 0.036f, 0.039f).Moved(lift), Mint, 16, 12);
        shoe.Add(ShoeShapes.Sole(0.032f, 0.042f, 0.044f), Lemon, 18, 10);
        shoe.Add(Ball(ShoeShapes.Along(1.02f, 0.035f), new Vector3(0.034f, 0.021f, 0.03f)), Color.White, 14, 10);
        shoe.Add(Lathe([new(0.034f, 0.03f), new(0.036f, 0.05f), new(0.0345f, 0.07f), new(0.0262f, 0.076f)]), Mint, 18, 10);
        shoe.Add(ShoeShapes.AnkleRing(0.072f, 0.0255f, 0.037f, 0.013f), Color.White, 18, 8);
        shoe.Add(Ball(new Vector3(0.0005f, 0.06f, 0.038f), new Vector3(0.012f, 0.016f, 0.008f)), Lilac, 10, 8);
        // Laces sit at 0.42, 0.62 and 0.82 along, dropping from 0.066 to 0.06 to 0.054 to follow
        // the slope towards the toe.
        for (var i = 0; i < 3; i++)
        {
            var at = ShoeShapes.Along(0.42f + i * 0.2f, 0.066f - i * 0.006f);
            shoe.Add(Tube([new(at + new Vector3(-0.017f, -0.002f, 0), 0.0042f), new(at + new Vector3(0, 0.002f, 0), 0.0045f), new(at + new Vector3(0.018f, -0.002f, 0), 0.0042f)]), Color.Hex(0xFF7EB9), 6, 8);
        }
    }
}
