/*
 * Builds the pop stars' skirts and shorts and registers them as bottoms. RegisterGarments receives
 * one row per garment with its id, build method and a colour; each method fills a fresh
 * ModelBuilder with coloured surfaces and returns it. Outlines are lists of radius and height in
 * the doll's space, mostly written from the hem upwards. The four skirts call Waist first and
 * bring their topmost layer in to radius 0.08 at height 0.37, while the shorts assemble their band
 * from the shared Waistbands pieces.
 */
using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;
using static Kemblo.GarmentShapes;
using static Kemblo.Waistbands;

namespace Kemblo;

/// <summary>The pop stars' bottoms: a waistband under every top's hem, then tutus, minis and stage shorts.</summary>
static class Series2Bottoms
{
    static readonly Color Gold = Color.Hex(0xFFD25E);

    /// <summary>
    /// The build methods take no arguments, so the colour in a row can't reach the model. To
    /// repaint a garment, change the colours inside its method.
    /// </summary>
    public static void Register(ContentCatalogue catalogue) => RegisterGarments(catalogue, CreateElementType.OutfitBottom, FromWaist,
    [
        ("star_shorts", StarShorts, Color.Hex(0x8A5CE0)),
        ("sparkle_tutu", SparkleTutu, Gold),
        ("checker_skirt", CheckerSkirt, Color.Hex(0xFF4FA3)),
        ("silver_skirt", SilverSkirt, Color.Hex(0xB8BCD8)),
        ("rainbow_ruffle_skirt", RainbowRuffles, Color.Hex(0xFF6B8F)),
    ]);

    /// <summary>Lilac stage shorts with gold stars, purple turned-up cuffs and a purple band.</summary>
    static ModelBuilder StarShorts()
    {
        var lilac = Color.Hex(0xB58CFF);
        var purple = Color.Hex(0x8A5CE0);
        var shorts = new ModelBuilder();
        // Starting at radius 0.001 all but closes the seat between the legs. The last point is
        // taken from the shared waistband, so the seat still ends on it when that outline changes.
        var seat = Round([new(0.001f, 0.27f), new(0.05f, 0.274f), new(0.092f, 0.282f), new(0.102f, 0.292f), new(0.1f, 0.32f), new(0.0905f, 0.35f), new(0.0825f, 0.37f), Waistband[^1]]);
        shorts.Add(seat, lilac, 40, 14, Print("print-stars.svg", 5, 1.3f));
        shorts.Add(BandTop(), purple, 32, 6);
        shorts.Add(Ring(new(0.081f, 0.38f), 0.0035f, 0.007f), purple, 32, 6);
        var toLeg = Matrix4x4.CreateTranslation(LegX, 0, 0);
        // Each leg is turned around its own axis and then moved out by LegX. It runs up to height
        // 0.3 while the seat begins at 0.27, and this overlap of 0.03 hides the open top of the
        // leg inside the seat.
        shorts.AddPair(Lathe([new(0.049f, 0.252f), new(0.051f, 0.275f), new(0.05f, 0.3f)]).Moved(toLeg), lilac, 28, 6, Print("print-stars.svg", 3, 0.5f));
        shorts.AddPair(Ring(new(0.0525f, 0.256f), 0.0055f, 0.0075f).Moved(toLeg), purple, 28, 6);
        shorts.Add(PopShapes.Star(0.03f, 0.007f).Moved(Patch(seat, 0.42f, 0.31f, 0.004f)), Gold, 22, 8);
        return shorts;
    }

    /// <summary>A tutu of three pleated layers, gold over magenta over sparkling pale gold, with a magenta bow.</summary>
    static ModelBuilder SparkleTutu()
    {
        var magenta = Color.Hex(0xFF4FA3);
        var tutu = new ModelBuilder();
        Waist(tutu, Gold);
        // The three layers share their top point but have hems at 0.232, 0.262 and 0.3, so a band
        // of each lower one shows. Their pleat counts differ, which keeps the folds from lining
        // up, and the first mesh count stays at five per pleat: 75 for 15, 85 for 17, 65 for 13.
        tutu.Add(Skirt([new(0.165f, 0.232f), new(0.15f, 0.262f), new(0.12f, 0.308f), new(0.094f, 0.34f), new(0.083f, 0.358f), new(0.08f, 0.37f)], pleats: 15, pleatDepth: 0.06f), Color.Hex(0xFFE38A), 75, 12, Print("print-sparkles.svg", 12, 1.4f, 128));
        tutu.Add(Skirt([new(0.188f, 0.262f), new(0.165f, 0.286f), new(0.126f, 0.318f), new(0.097f, 0.342f), new(0.084f, 0.358f), new(0.08f, 0.37f)], pleats: 17, pleatDepth: 0.06f), magenta, 85, 12);
        var top = Skirt([new(0.165f, 0.3f), new(0.145f, 0.316f), new(0.11f, 0.336f), new(0.088f, 0.348f), new(0.081f, 0.358f), new(0.08f, 0.37f)], pleats: 13, pleatDepth: 0.05f);
        tutu.Add(top, Gold, 65, 10, Print("print-sparkles.svg", 10, 1, 128));
        // The left matrix applies first, so the bow shrinks about its own origin before Patch
        // carries it to the front of the top layer. In the other order its position would be
        // halved as well.
        DollBow.Add(tutu, magenta, Matrix4x4.CreateScale(0.5f) * Patch(top, 0.5f, 0.326f, 0.009f));
        return tutu;
    }

    /// <summary>A black-and-white checked mini with a pink belt, a silver buckle and a little chain.</summary>
    static ModelBuilder CheckerSkirt()
    {
        var pink = Color.Hex(0xFF4FA3);
        var silver = Color.Hex(0xE4E6F2);
        var skirt = new ModelBuilder();
        Waist(skirt, pink);
        var body = Skirt([new(0.142f, 0.24f), new(0.13f, 0.27f), new(0.108f, 0.31f), new(0.092f, 0.343f), new(0.0825f, 0.36f), new(0.08f, 0.37f)], 0.008f, pleats: 12, pleatDepth: 0.035f);
        skirt.Add(body, Color.White, 96, 16, Print("print-checks.svg", 8, 1.6f));
        // The buckle is modelled around the origin and placed through Patch on the band's surface,
        // so it follows the band if that changes shape.
        skirt.Add(RoundedBox(Vector3.Zero, new(0.014f, 0.011f, 0.004f), 0.003f).Moved(Patch(Band(), 0.5f, 0.365f, 0.003f)), silver, 10, 8);
        // Each point is x, y, z and thickness, with negative z at the front. The chain dips from
        // 0.35 to 0.33 and rises to 0.338; these are fixed positions, so a new skirt outline needs
        // them moved by hand.
        skirt.Add(Tube([new(0.03f, 0.35f, -0.074f, 0.0028f), new(0.055f, 0.33f, -0.083f, 0.0028f), new(0.075f, 0.338f, -0.065f, 0.0028f)]), silver, 6, 12);
        return skirt;
    }

    /// <summary>A metallic silver mini of knife pleats, glinting with stars.</summary>
    static ModelBuilder SilverSkirt()
    {
        var silver = Color.Hex(0xC4CAEC);
        var skirt = new ModelBuilder();
        Waist(skirt, Color.Hex(0xB8BCD8));
        var body = Skirt([new(0.15f, 0.24f), new(0.136f, 0.27f), new(0.112f, 0.31f), new(0.093f, 0.343f), new(0.0825f, 0.36f), new(0.08f, 0.37f)], 0.008f, pleats: 18, pleatDepth: 0.045f);
        skirt.Add(body, silver, 110, 16, Print("print-stars-silver.svg", 8, 1.4f));
        // The trim must follow the skirt's outline: between 0.15 at height 0.24 and 0.136 at 0.27,
        // the radius at 0.249 is about 0.146 before pleating, and the ring sits just outside it at
        // 0.147.
        skirt.Add(Ring(new(0.147f, 0.249f), 0.0035f, 0.0035f, -0.45f), Color.Hex(0xB06CFF), 60, 6);
        return skirt;
    }

    /// <summary>A skirt of three ruffled tiers in rainbow colours, red at the hem, yellow and then blue above.</summary>
    static ModelBuilder RainbowRuffles()
    {
        var skirt = new ModelBuilder();
        Waist(skirt, Color.Hex(0xB06CFF));
        // Each tier starts below the top of the one beneath: yellow at 0.282 under red's 0.31,
        // blue at 0.322 under yellow's 0.345. Keep these overlaps, or a gap opens between the
        // tiers.
        skirt.Add(Skirt([new(0.16f, 0.238f), new(0.148f, 0.265f), new(0.125f, 0.29f), new(0.11f, 0.31f)], pleats: 16, pleatDepth: 0.06f), Color.Hex(0xFF6B8F), 100, 10);
        skirt.Add(Skirt([new(0.132f, 0.282f), new(0.118f, 0.305f), new(0.1f, 0.33f), new(0.09f, 0.345f)], pleats: 14, pleatDepth: 0.06f), Color.Hex(0xFFD23F), 96, 10);
        skirt.Add(Skirt([new(0.108f, 0.322f), new(0.096f, 0.34f), new(0.085f, 0.36f), new(0.08f, 0.37f)], pleats: 12, pleatDepth: 0.05f), Color.Hex(0x5CC8FF), 90, 10);
        return skirt;
    }
}
