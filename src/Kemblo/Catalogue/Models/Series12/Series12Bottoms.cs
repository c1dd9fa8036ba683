using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;
using static Kemblo.GarmentShapes;
using static Kemblo.Waistbands;
using static Kemblo.NightShapes;

namespace Kemblo;

/// <summary>The moonlit friends' bottoms: a waistband under every top's hem, then a starry skirt, a web-soft tutu and pumpkin bloomers.</summary>
static class Series12Bottoms
{
    public static void Register(ContentCatalogue catalogue) => RegisterGarments(catalogue, CreateElementType.OutfitBottom, FromWaist,
    [
        ("star_skirt", StarSkirt, Gold),
        ("cobweb_tutu", CobwebTutu, Purple),
        ("pumpkin_shorts", PumpkinShorts, Color.Hex(0x4FB83A)),
    ]);

    /// <summary>A midnight-blue pleated mini sprinkled with stars, a gold hem and band and a gold moon.</summary>
    static ModelBuilder StarSkirt()
    {
        var skirt = new ModelBuilder();
        Waist(skirt, Gold);
        var body = Skirt([new(0.148f, 0.24f), new(0.135f, 0.27f), new(0.11f, 0.31f), new(0.093f, 0.343f), new(0.0825f, 0.36f), new(0.08f, 0.37f)], 0.008f, pleats: 14, pleatDepth: 0.04f);
        skirt.Add(body, Midnight, 100, 16, Print("print-stars.svg", 7, 1.4f, 128));
        skirt.Add(Ring(new(0.145f, 0.249f), 0.0035f, 0.0035f, -0.45f), Gold, 60, 6);
        skirt.Add(Moon(0.03f, 0.007f).Moved(Patch(body, 0.42f, 0.3f, 0.004f)), Gold, 18, 8);
        return skirt;
    }

    /// <summary>A tutu of lilac over purple tulle, dotted with sparkles, with a little candy-pink bat on the front.</summary>
    static ModelBuilder CobwebTutu()
    {
        var tutu = new ModelBuilder();
        Waist(tutu, Purple);
        tutu.Add(Skirt([new(0.17f, 0.236f), new(0.152f, 0.262f), new(0.122f, 0.306f), new(0.095f, 0.34f), new(0.083f, 0.358f), new(0.08f, 0.37f)], pleats: 16, pleatDepth: 0.07f), Purple, 80, 12);
        var top = Skirt([new(0.15f, 0.28f), new(0.135f, 0.3f), new(0.108f, 0.33f), new(0.088f, 0.348f), new(0.081f, 0.358f), new(0.08f, 0.37f)], pleats: 13, pleatDepth: 0.06f);
        tutu.Add(top, Lilac, 70, 10, Print("print-sparkles.svg", 10, 1, 128));
        tutu.Add(Bat(0.06f, 0.007f).Moved(Patch(top, 0.5f, 0.33f, 0.007f)), Candy, 24, 8);
        return tutu;
    }

    /// <summary>Round orange bloomers ribbed like a pumpkin, gathered at each leg by a green cuff.</summary>
    static ModelBuilder PumpkinShorts()
    {
        var green = Color.Hex(0x4FB83A);
        var shorts = new ModelBuilder();
        var seat = Round([new(0.001f, 0.262f), new(0.06f, 0.266f), new(0.106f, 0.28f), new(0.114f, 0.305f), new(0.1f, 0.33f), new(0.0905f, 0.35f), new(0.0825f, 0.37f), Waistband[^1]], pleats: 9, pleatDepth: 0.06f);
        shorts.Add(seat, Pumpkin, 72, 14);
        shorts.Add(BandTop(), green, 32, 6);
        var toLeg = Matrix4x4.CreateTranslation(LegX, 0, 0);
        shorts.AddPair(Lathe([new(0.052f, 0.246f), new(0.06f, 0.262f), new(0.056f, 0.285f)]).Moved(toLeg), Pumpkin, 28, 6);
        shorts.AddPair(Ring(new(0.05f, 0.247f), 0.0055f, 0.0075f).Moved(toLeg), green, 28, 6);
        DollBow.Add(shorts, green, Matrix4x4.CreateScale(0.55f) * Patch(seat, 0.5f, 0.315f, 0.006f));
        return shorts;
    }
}
