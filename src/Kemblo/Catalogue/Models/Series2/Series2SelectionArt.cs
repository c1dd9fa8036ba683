using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;

namespace Kemblo;

/// <summary>The pop stars' set of the series selection: Kiki on a violet stage podium with a swaying star wand, a violet title card and the concert backdrop.</summary>
static class Series2SelectionArt
{
    const string Number = "02";

    public static void Register(ContentCatalogue catalogue)
    {
        SeriesArt.RegisterSet(catalogue, Number, name => SeriesPodiumArt.Build(name, "Doll_Kiki",
            Color.Hex(0xFFC2E4), Color.Hex(0x8A4CFF), "stages/stage-lights.svg", StarWand(),
            (CreateElementType.OutfitTop, "sequin_top"), (CreateElementType.OutfitBottom, "sparkle_tutu"), (CreateElementType.Footwear, "platform_boots"), (CreateElementType.AccessoryMusic, "pink_microphone")));
    }

    /// <summary>A big gold star on a pink stick with a magenta ribbon, standing at her side.</summary>
    static ModelBuilder StarWand()
    {
        var wand = new ModelBuilder();
        wand.Add(Tube([new(0, 0, 0, 0.018f), new(0, 0.62f, 0, 0.018f)]), Color.Hex(0xFF6FB5), 8, 8);
        wand.Add(PopShapes.Star(0.36f, 0.06f).Moved(Matrix4x4.CreateTranslation(0, 0.74f, 0)), Color.Hex(0xFFD25E), 30, 10);
        wand.Add(PopShapes.Star(0.18f, 0.02f).Moved(Matrix4x4.CreateTranslation(0, 0.745f, -0.035f)), Color.White, 24, 6);
        wand.Add(Tube([new(0, 0.56f, 0, 0.012f), new(0.08f, 0.5f, -0.01f, 0.014f), new(0.04f, 0.4f, -0.01f, 0.012f), new(0.1f, 0.3f, 0, 0.006f)], 0.4f), Color.Hex(0xE0287E), 8, 14);
        return wand;
    }
}
