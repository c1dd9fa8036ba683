using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;
using static Kemblo.GarmentShapes;

namespace Kemblo;

/// <summary>
/// The garden's dresses: a snug bodice over a full skirt, and round it one or two rows of big plump petals hanging
/// point down, as if she wore a flower upside down; a flower at the waist.
/// </summary>
static class PetalDresses
{
    /// <summary>A dress's colours: bodice, under-skirt, the petals of the outer and inner rows, and the waist flower.</summary>
    sealed record Dress(string Id, Color Bodice, Color Under, Color Outer, Color Inner, Color Flower, Color Heart, int Petals, bool Pointed);

    static readonly Dress[] All =
    [
        new("rose_petal_dress", Color.Hex(0xFF6A86), Color.Hex(0xFFC0CC), Color.Hex(0xFF4A6A), Color.Hex(0xFF9AB0), Color.Hex(0xFFF0F4), Color.Hex(0xFFD23A), 7, false),
        new("daisy_petal_dress", Color.Hex(0xFFD23A), Color.Hex(0xFFF4C0), Color.Hex(0xFFFFFF), Color.Hex(0xFFF6DA), Color.Hex(0xFFFFFF), Color.Hex(0xFFB81A), 9, true),
        new("bluebell_dress", Color.Hex(0x6A7AF0), Color.Hex(0xB8C8FF), Color.Hex(0x7A8CFF), Color.Hex(0xA8B8FF), Color.Hex(0xFFFFFF), Color.Hex(0x8ED85A), 6, false),
        new("poppy_dress", Color.Hex(0x3A2A3A), Color.Hex(0xFF8A8A), Color.Hex(0xF23A3A), Color.Hex(0xFF6A5A), Color.Hex(0xF23A3A), Color.Hex(0x3A2A3A), 5, false),
        new("tulip_dress", Color.Hex(0xFFA23A), Color.Hex(0xFFE0A8), Color.Hex(0xFF7A2A), Color.Hex(0xFFC85A), Color.Hex(0x7ED05A), Color.Hex(0xFFF0A0), 5, true),
    ];

    /// <summary>A round petal's ends stay this small, so that it hangs within the dress's length.</summary>
    const float RoundTip = 0.03f;

    /// <summary>Few petals are broad, but no broader than this, so that the skirt stays within her reach.</summary>
    const float WidestPetal = 0.1f;

    static readonly Vector2[] UnderSkirt = [new(0.15f, 0.235f), new(0.135f, 0.26f), new(0.11f, 0.31f), new(0.09f, 0.36f), new(0.081f, 0.395f), new(0.0785f, 0.41f)];

    public static void Register(ContentCatalogue catalogue)
    {
        foreach (var dress in All)
            catalogue.RegisterModel(CatalogueModels.Folder + CreateElement.KeyOf(CreateElementType.OutfitFull, dress.Id), () => FromNeck(dress.Id, Build(dress), dress.Bodice));
    }

    static ModelBuilder Build(Dress dress)
    {
        var garment = new ModelBuilder();
        garment.Add(Round(Bodice), dress.Bodice, 36, 12);
        garment.Add(Skirt(UnderSkirt), dress.Under, 48, 10);
        PetalRow(garment, dress.Inner, dress.Petals, 0.31f, 0.075f, 0.5f, 0.6f, dress.Pointed);
        PetalRow(garment, dress.Outer, dress.Petals, 0.4f, 0.12f, 0, 1, dress.Pointed);
        garment.Add(Ring(new(0.081f, WaistY), 0.008f, 0.008f), dress.Outer, 36, 6);
        garment.AddPair(Tube([new(0.03f, 0.532f, -0.027f, 0.009f), new(0.05f, 0.52f, -0.005f, 0.011f), new(0.058f, 0.505f, 0.022f, 0.009f)]), dress.Bodice, 8, 10);
        Neckline(garment, dress.Under);
        GardenTrims.Flower(garment, dress.Flower, dress.Heart, Patch(Round(Bodice), 0.44f, 0.45f, 0.006f), 0.05f, around: 10);
        return garment;
    }

    /// <summary>
    /// A row of petals round the skirt, hanging from the waist at <paramref name="top"/> and reaching out and down by
    /// <paramref name="length"/>, turned by <paramref name="offset"/> of a petal and sized by <paramref name="scale"/>.
    /// </summary>
    static void PetalRow(ModelBuilder garment, Color color, int petals, float top, float length, float offset, float scale, bool pointed)
    {
        for (var i = 0; i < petals; i++)
        {
            var angle = (i + offset) * MathF.Tau / petals;
            var (sin, cos) = MathF.SinCos(angle);
            var out1 = new Vector3(sin, 0, -cos * Depth);
            var width = MathF.Min(MathF.Tau * 0.1f / petals * (pointed ? 1.25f : 1.45f), WidestPetal);
            var start = out1 * 0.084f + new Vector3(0, top + 0.005f, 0);
            var middle = out1 * (0.118f + 0.028f * scale) + new Vector3(0, top - length * 0.55f, 0);
            var end = out1 * (0.13f + 0.035f * scale) + new Vector3(0, top - length, 0);
            var tip = pointed ? 0.004f : MathF.Min(width * 0.5f, RoundTip);
            garment.Add(Tube([new(start, MathF.Min(width * 0.45f, RoundTip)), new(middle, width), new(end, tip)], 0.22f, out1), color, 10, 10);
        }
    }
}
