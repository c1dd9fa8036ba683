/*
 * Models three bottoms in the doll's own space and registers them under the waist-based garment
 * setting. A builder method starts with the waist, adds skirt or shorts surfaces whose profiles
 * run from the hem up to height 0.37, and then fixes trimmings to a surface it kept in a local.
 * Patch turns a position on that surface into a placement matrix, so trimmings follow when the
 * profile changes.
 */
using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;
using static Kemblo.GarmentShapes;
using static Kemblo.Waistbands;

namespace Kemblo;

/// <summary>The bottoms of the first series: a waistband that every top's hem covers, and below it skirt or shorts.</summary>
static class Series1Bottoms
{
    public static void Register(ContentCatalogue catalogue) => RegisterGarments(catalogue, CreateElementType.OutfitBottom, FromWaist,
    [
        ("denim_skirt", DenimSkirt, Color.Hex(0x3A63B0)),
        ("plaid_shorts", PlaidShorts, Color.Hex(0x2B2233)),
        ("tulle_skirt", TulleSkirt, Color.Hex(0xA77BE8)),
    ]);

    /// <summary>A denim A-line skirt: white stitching at the hem, two pockets and a golden button.</summary>
    static ModelBuilder DenimSkirt()
    {
        var denim = Color.Hex(0x4A7BD0);
        var dark = Color.Hex(0x3A63B0);
        var skirt = new ModelBuilder();
        Waist(skirt, dark);
        var body = Skirt([new(0.149f, 0.238f), new(0.136f, 0.27f), new(0.112f, 0.31f), new(0.093f, 0.343f), new(0.0825f, 0.36f), new(0.08f, 0.37f)], 0.008f);
        skirt.Add(body, denim, 44, 16, Print("denim.svg", 6, 1.2f));
        // The stitching must lie on the cloth. A straight line between the first two profile
        // points gives a radius of about 0.1453 at height 0.247, which the ring's 0.145 matches,
        // so move both together.
        skirt.Add(Ring(new(0.145f, 0.247f), 0.0035f, 0.0035f, -0.45f), Color.White, 44, 6);
        skirt.Add(Button(0.0075f).Moved(Patch(body, 0.5f, 0.349f, 0.003f)), Color.Hex(0xFFC940), 12, 8);
        foreach (var u in (ReadOnlySpan<float>)[0.41f, 0.59f])
            Pocket(skirt, Patch(body, u, 0.3f, 0.004f), new(0.034f, 0.03f), denim, Color.White);
        return skirt;
    }

    /// <summary>Roomy red plaid shorts with white turned-up cuffs and a black belt.</summary>
    static ModelBuilder PlaidShorts()
    {
        var red = Color.Hex(0xD7263D);
        var black = Color.Hex(0x2B2233);
        var shorts = new ModelBuilder();
        // The profile starts almost on the axis, closing the seat between the legs, and ends on
        // the waistband's own last point so that it meets the band without a step.
        var seat = Round([new(0.001f, 0.27f), new(0.05f, 0.274f), new(0.092f, 0.282f), new(0.102f, 0.292f), new(0.1f, 0.32f), new(0.0905f, 0.35f), new(0.0825f, 0.37f), Waistband[^1]]);
        shorts.Add(seat, red, 40, 14, Print("print-plaid.svg", 5, 1.3f));
        shorts.Add(BandTop(), black, 32, 6);
        shorts.Add(Ring(new(0.081f, 0.38f), 0.0035f, 0.007f), black, 32, 6);
        var toLeg = Matrix4x4.CreateTranslation(LegX, 0, 0);
        // The leg is turned about its own axis first and then moved out to LegX. Its top at 0.3
        // reaches above the seat's lowest point at 0.27, and that overlap hides the join.
        shorts.AddPair(Lathe([new(0.049f, 0.252f), new(0.051f, 0.275f), new(0.05f, 0.3f)]).Moved(toLeg), red, 28, 6, Print("print-plaid.svg", 3, 0.5f));
        shorts.AddPair(Ring(new(0.0525f, 0.256f), 0.0055f, 0.0075f).Moved(toLeg), Color.White, 28, 6);
        return shorts;
    }

    /// <summary>A lilac tulle skirt of two pleated layers, sprinkled with sparkles, tied with a satin bow.</summary>
    static ModelBuilder TulleSkirt()
    {
        var lilac = Color.Hex(0xC9A7F5);
        var satin = Color.Hex(0xA77BE8);
        var skirt = new ModelBuilder();
        Waist(skirt, satin);
        skirt.Add(Skirt([new(0.165f, 0.238f), new(0.15f, 0.27f), new(0.118f, 0.31f), new(0.094f, 0.34f), new(0.083f, 0.358f), new(0.08f, 0.37f)], pleats: 14, pleatDepth: 0.05f),
            Color.Hex(0xE4D2FF), 96, 14);
        // This layer's hem is 0.034 higher than the inner one and wider, so the paler layer shows
        // below it. Having 17 pleats against 14 keeps the folds from lining up.
        var outer = Skirt([new(0.182f, 0.272f), new(0.16f, 0.295f), new(0.124f, 0.322f), new(0.097f, 0.342f), new(0.084f, 0.358f), new(0.08f, 0.37f)], pleats: 17, pleatDepth: 0.06f);
        skirt.Add(outer, lilac, 118, 14, Print("print-sparkles.svg", 12, 1.4f, 128));
        DollBow.Add(skirt, satin, Matrix4x4.CreateScale(0.4f) * Patch(outer, 0.5f, 0.335f, 0.008f));
        return skirt;
    }
}
