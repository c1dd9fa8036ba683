using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;
using static Kemblo.GarmentShapes;

namespace Kemblo;

/// <summary>The lagoon's dress: a gown that fades from sea to foam, and ends in a hem of rolling waves.</summary>
static class Series8Dresses
{
    static readonly Color Foam = Color.Hex(0xF2FDFF);

    public static void Register(ContentCatalogue catalogue) =>
        catalogue.RegisterModel(CatalogueModels.Folder + CreateElement.KeyOf(CreateElementType.OutfitFull, "ocean_wave_dress"), () => FromNeck("ocean_wave_dress", OceanWaveDress(), Foam));

    /// <summary>A deep-teal bodice in scales, an aqua skirt over a white foam petticoat with a wavy hem, pearls at the waist.</summary>
    static ModelBuilder OceanWaveDress()
    {
        var (teal, aqua) = (Color.Hex(0x14A8B8), Color.Hex(0x5FD8E8));
        var dress = new ModelBuilder();
        dress.Add(Round(Bodice), teal, 36, 12, Print("print-scales.svg", 7, 1.6f));
        dress.Add(Skirt([new(0.19f, 0.232f), new(0.17f, 0.26f), new(0.128f, 0.31f), new(0.098f, 0.36f), new(0.082f, 0.395f), new(0.0785f, 0.41f)], pleats: 9, pleatDepth: 0.1f), Foam, 72, 10);
        var outer = Skirt([new(0.178f, 0.262f), new(0.158f, 0.29f), new(0.122f, 0.33f), new(0.094f, 0.372f), new(0.081f, 0.398f), new(0.0785f, 0.41f)], pleats: 7, pleatDepth: 0.13f);
        dress.Add(outer, aqua, 84, 12, Print("print-bubbles.svg", 8, 1.8f));
        const int Pearls = 14;
        for (var i = 0; i < Pearls; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / Pearls);
            SeaTrims.Pearl(dress, Foam, new(sin * 0.083f, WaistY, -cos * 0.083f * Depth), 0.0078f, 8);
        }
        dress.AddPair(Tube([new(0.03f, 0.532f, -0.027f, 0.009f), new(0.05f, 0.52f, -0.005f, 0.011f), new(0.058f, 0.505f, 0.022f, 0.009f)]), teal, 8, 10);
        Neckline(dress, Foam);
        SeaTrims.Scallop(dress, Color.Hex(0xFF9EC4), Patch(Round(Bodice), 0.5f, 0.47f, 0.008f), 0.05f);
        SeaTrims.Starfish(dress, Color.Hex(0xFFD84A), Matrix4x4.CreateRotationZ(0.3f) * Patch(outer, 0.4f, 0.3f, 0.008f), 0.045f);
        return dress;
    }
}
