/*
 * Registers three bottoms through RegisterGarments, each row pairing an id with the method that
 * builds it and a colour. Each method fills a fresh ModelBuilder and returns it, so garments share
 * no state. The skirts start from the common Waist and hang pleated surfaces below it, while the
 * shorts build their own seat up to the shared Waistband profile and add a pair of legs.
 */
using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;
using static Kemblo.GarmentShapes;
using static Kemblo.Waistbands;

namespace Kemblo;

/// <summary>The salon's bottoms: a waistband that every top's hem covers, and below it a skirt or shorts.</summary>
static class Series3Bottoms
{
    /// <summary>
    /// The colour in each row repeats that of the garment's waistband, so change both together.
    /// </summary>
    public static void Register(ContentCatalogue catalogue) => RegisterGarments(catalogue, CreateElementType.OutfitBottom, FromWaist,
    [
        ("ruffle_skirt", RuffleSkirt, Color.Hex(0xFF8FB8)),
        ("bubble_dot_skirt", DotSkirt, Color.Hex(0x5FC8FF)),
        ("candy_shorts", CandyShorts, Color.Hex(0xB58CFF)),
    ]);

    /// <summary>Three tiers of soft pink ruffles, each a shade deeper, under a rose waistband.</summary>
    static ModelBuilder RuffleSkirt()
    {
        var rose = Color.Hex(0xFF8FB8);
        var skirt = new ModelBuilder();
        Waist(skirt, rose);
        // Tiers go from the lowest up, and each higher hem must be wider than the tier under it at
        // that height. At 0.28 the second hem is 0.14 against about 0.127 beneath; at 0.318 the
        // third is 0.118 against about 0.106.
        skirt.Add(Skirt([new(0.158f, 0.238f), new(0.14f, 0.262f), new(0.112f, 0.3f), new(0.093f, 0.335f), new(0.083f, 0.358f), new(0.08f, 0.37f)], pleats: 16, pleatDepth: 0.05f), Color.Hex(0xFFB8D3), 96, 12);
        skirt.Add(Skirt([new(0.14f, 0.28f), new(0.123f, 0.3f), new(0.1f, 0.325f), new(0.087f, 0.348f), new(0.081f, 0.365f), new(0.08f, 0.372f)], pleats: 14, pleatDepth: 0.05f), Color.Hex(0xFFD3E4), 84, 12);
        skirt.Add(Skirt([new(0.118f, 0.318f), new(0.104f, 0.333f), new(0.09f, 0.35f), new(0.083f, 0.363f), new(0.0805f, 0.373f)], pleats: 12, pleatDepth: 0.05f), Color.Hex(0xFFE8F0), 72, 10);
        return skirt;
    }

    /// <summary>A sky pleated skirt with white dots and a lemon button.</summary>
    static ModelBuilder DotSkirt()
    {
        var sky = Color.Hex(0x7FD0FF);
        var skirt = new ModelBuilder();
        Waist(skirt, Color.Hex(0x5FC8FF));
        var body = Skirt([new(0.152f, 0.238f), new(0.138f, 0.27f), new(0.112f, 0.31f), new(0.093f, 0.343f), new(0.0825f, 0.36f), new(0.08f, 0.37f)], pleats: 12, pleatDepth: 0.035f);
        skirt.Add(body, sky, 84, 14, Print("dress-dots.svg", 10, 1.4f, 128));
        // Patch places the button on the skirt's own surface, so it follows the profile; its
        // height, 0.35, has to stay within the skirt's 0.238 to 0.37.
        skirt.Add(Button(0.008f).Moved(Patch(body, 0.5f, 0.35f, 0.004f)), Color.Hex(0xFFE066), 12, 8);
        return skirt;
    }

    /// <summary>Lilac shorts with candy-striped cuffs and a mint belt.</summary>
    static ModelBuilder CandyShorts()
    {
        var lilac = Color.Hex(0xC9A6FF);
        var shorts = new ModelBuilder();
        // The profile starts almost on the axis to close the seat between the legs, and ends on
        // the waistband's last point, so it follows any change there.
        var seat = Round([new(0.001f, 0.27f), new(0.05f, 0.274f), new(0.092f, 0.282f), new(0.102f, 0.292f), new(0.1f, 0.32f), new(0.0905f, 0.35f), new(0.0825f, 0.37f), Waistband[^1]]);
        shorts.Add(seat, lilac, 40, 14);
        shorts.Add(BandTop(), Color.Hex(0xB58CFF), 32, 6);
        shorts.Add(Ring(new(0.081f, 0.38f), 0.0035f, 0.007f), Color.Hex(0x7FE3C4), 32, 6);
        var toLeg = Matrix4x4.CreateTranslation(LegX, 0, 0);
        // Legs are turned around the axis first and then moved out by LegX. They reach up to 0.3,
        // past the seat's underside at 0.27, so no gap opens between them.
        shorts.AddPair(Lathe([new(0.049f, 0.252f), new(0.051f, 0.275f), new(0.05f, 0.3f)]).Moved(toLeg), lilac, 28, 6);
        shorts.AddPair(Ring(new(0.0525f, 0.256f), 0.0055f, 0.0075f).Moved(toLeg), Color.Hex(0xFF7EB9), 28, 6);
        shorts.AddPair(Ring(new(0.0525f, 0.266f), 0.0045f, 0.005f).Moved(toLeg), Color.White, 28, 6);
        return shorts;
    }
}
