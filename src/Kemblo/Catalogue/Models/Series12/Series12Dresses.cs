using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;
using static Kemblo.GarmentShapes;
using static Kemblo.NightShapes;

namespace Kemblo;

/// <summary>The moonlit friends' dresses: each covers the vest and the shorts, modelled in the doll's own space.</summary>
static class Series12Dresses
{
    public static void Register(ContentCatalogue catalogue) => RegisterGarments(catalogue, CreateElementType.OutfitFull, FromNeck,
    [
        ("witch_tutu_dress", WitchTutu, Lime),
        ("ghost_frill_dress", GhostFrills, Mint),
        ("pumpkin_puff_dress", PumpkinPuff, Lime),
        ("night_star_dress", NightStars, Gold),
        ("moon_nightie", MoonNightie, Lilac),
    ]);

    /// <summary>A purple dress with a puffed tutu of purple over lime, a lime sash, puff sleeves and a candy-pink star.</summary>
    static ModelBuilder WitchTutu()
    {
        var dress = new ModelBuilder();
        var bodice = Round(Bodice);
        dress.Add(bodice, Purple, 36, 12);
        dress.Add(Skirt([new(0.17f, 0.238f), new(0.155f, 0.262f), new(0.122f, 0.31f), new(0.094f, 0.36f), new(0.081f, 0.395f), new(0.0785f, 0.41f)], pleats: 16, pleatDepth: 0.07f), Lime, 90, 12);
        dress.Add(Skirt([new(0.15f, 0.27f), new(0.136f, 0.29f), new(0.11f, 0.33f), new(0.09f, 0.37f), new(0.081f, 0.395f), new(0.0785f, 0.41f)], pleats: 14, pleatDepth: 0.06f), Purple, 80, 12, Print("print-stars.svg", 10, 1.2f, 128));
        dress.Add(Ring(new(0.081f, WaistY), 0.008f, 0.008f), Lime, 30, 6);
        PuffSleeves(dress, Purple, Lime);
        Collar(dress, Lime);
        Neckline(dress, Lime);
        dress.Add(Star(0.05f, 0.008f).Moved(Patch(bodice, 0.5f, 0.46f, 0.006f)), Candy, 22, 8);
        return dress;
    }

    /// <summary>A ghost-white dress of three wavy frills edged in mint, puff sleeves and a mint bow at the neck.</summary>
    static ModelBuilder GhostFrills()
    {
        var dress = new ModelBuilder();
        dress.Add(Round(Bodice), Ghost, 36, 12);
        (float Hem, float Top, float Width)[] tiers = [(0.236f, 0.3f, 0.16f), (0.28f, 0.345f, 0.13f), (0.325f, 0.395f, 0.105f)];
        foreach (var (hem, top, width) in tiers)
        {
            dress.Add(Skirt([new(width, hem), new(width - 0.012f, hem + 0.02f), new(0.5f * (width + 0.08f), 0.5f * (hem + top)), new(0.082f, top), new(0.0785f, MathF.Max(top, WaistY))], pleats: 11, pleatDepth: 0.09f), Ghost, 56, 8);
            dress.Add(Ring(new(width - 0.003f, hem + 0.008f), 0.0045f, 0.0045f, -0.45f), Mint, 56, 5);
        }
        PuffSleeves(dress, Ghost, Mint);
        Neckline(dress, Mint);
        DollBow.Add(dress, Mint, Matrix4x4.CreateScale(0.6f) * Matrix4x4.CreateTranslation(0, 0.515f, -0.05f));
        return dress;
    }

    /// <summary>A round ribbed pumpkin of a skirt in orange, a leaf-green bodice, a green collar and a curled leaf.</summary>
    static ModelBuilder PumpkinPuff()
    {
        var green = Color.Hex(0x4FB83A);
        var dress = new ModelBuilder();
        var bodice = Round(Bodice);
        dress.Add(bodice, green, 36, 12);
        dress.Add(Round([new(0.07f, 0.24f), new(0.12f, 0.245f), new(0.155f, 0.27f), new(0.162f, 0.31f), new(0.145f, 0.36f), new(0.1f, 0.395f), new(0.0785f, 0.41f)], pleats: 9, pleatDepth: 0.12f), Pumpkin, 90, 16);
        dress.Add(Round([new(0.02f, 0.238f), new(0.07f, 0.24f)]), Color.Hex(0xE0701A), 30, 4);
        dress.Add(Ring(new(0.081f, WaistY), 0.008f, 0.008f), Color.Hex(0x3A8A2A), 30, 6);
        ShortSleeves(dress, green, Pumpkin);
        Collar(dress, Color.Hex(0x7ED858), 0.024f);
        Neckline(dress, Color.Hex(0x3A8A2A));
        dress.Add(Ball(Vector3.Zero, new(0.026f, 0.016f, 0.006f)).Moved(Matrix4x4.CreateRotationZ(0.5f) * Patch(bodice, 0.45f, 0.45f, 0.004f)), Color.Hex(0x7ED858), 12, 8);
        return dress;
    }

    /// <summary>A long midnight-blue night dress sprinkled with gold stars, lilac puff sleeves, a gold belt and a crescent moon.</summary>
    static ModelBuilder NightStars()
    {
        var dress = new ModelBuilder();
        var bodice = Round(Bodice);
        dress.Add(bodice, Midnight, 36, 12, Print("print-stars.svg", 6, 1, 128));
        dress.Add(Skirt([new(0.17f, 0.212f), new(0.158f, 0.235f), new(0.13f, 0.28f), new(0.105f, 0.33f), new(0.085f, 0.385f), new(0.0785f, 0.41f)], pleats: 12, pleatDepth: 0.05f), Midnight, 90, 16, Print("print-stars.svg", 9, 2.2f, 128));
        dress.Add(Ring(new(0.166f, 0.22f), 0.005f, 0.005f, -0.35f), Gold, 90, 6);
        dress.Add(Ring(new(0.081f, WaistY), 0.008f, 0.008f), Gold, 30, 6);
        PuffSleeves(dress, Lilac, Gold, Print("print-sparkles.svg", 3, 1, 128));
        Neckline(dress, Gold);
        dress.Add(Moon(0.05f, 0.008f).Moved(Matrix4x4.CreateRotationZ(0.4f) * Patch(bodice, 0.5f, 0.465f, 0.006f)), Gold, 22, 8);
        return dress;
    }

    /// <summary>A soft lilac tee-shirt nightie with silver stars, short sleeves in purple and a little moon pocket.</summary>
    static ModelBuilder MoonNightie()
    {
        var dress = new ModelBuilder();
        var body = Skirt([new(0.125f, 0.24f), new(0.118f, 0.27f), new(0.1f, 0.33f), new(0.088f, 0.38f), new(0.0805f, 0.41f), new(0.0755f, 0.455f), new(0.0705f, 0.49f), new(0.0605f, 0.51f), new(0.046f, 0.527f), new(0.0335f, 0.537f)]);
        dress.Add(body, Lilac, 48, 20, Print("print-stars-silver.svg", 6, 2));
        dress.Add(Ring(new(0.121f, 0.247f), 0.005f, 0.005f, -0.3f), Purple, 60, 6);
        ShortSleeves(dress, Lilac, Purple);
        Neckline(dress, Purple);
        dress.Add(Moon(0.045f, 0.008f).Moved(Patch(body, 0.42f, 0.31f, 0.005f)), Gold, 22, 8);
        return dress;
    }
}
