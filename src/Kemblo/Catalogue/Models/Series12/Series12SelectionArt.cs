using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;
using static Kemblo.NightShapes;

namespace Kemblo;

/// <summary>The moonlit set of the series selection: Wren in her witch things on a lilac podium with a swaying moon wand, a night-blue title card and the pumpkin-patch backdrop.</summary>
static class Series12SelectionArt
{
    const string Number = "12";

    public static void Register(ContentCatalogue catalogue)
    {
        SeriesArt.RegisterSet(catalogue, Number, name => SeriesPodiumArt.Build(name, "Doll_Wren",
            Color.Hex(0xE6DAFF), Purple, "stages/stage-lights.svg", MoonWand(),
            (CreateElementType.OutfitFull, "witch_tutu_dress"), (CreateElementType.Footwear, "witch_boots"), (CreateElementType.AccessoryHead, "witch_hat"), (CreateElementType.Food, "swirl_lollipop")));
    }

    /// <summary>A big gold crescent moon on a lilac stick with a candy-pink ribbon, standing at her side.</summary>
    static ModelBuilder MoonWand()
    {
        var wand = new ModelBuilder();
        wand.Add(Tube([new(0, 0, 0, 0.018f), new(0, 0.62f, 0, 0.018f)]), Lilac, 8, 8);
        wand.Add(Moon(0.34f, 0.06f).Moved(Matrix4x4.CreateRotationY(MathF.PI) * Matrix4x4.CreateTranslation(0, 0.76f, 0)), Gold, 30, 10);
        wand.Add(Star(0.1f, 0.02f).Moved(Matrix4x4.CreateTranslation(0.02f, 0.76f, -0.04f)), Color.White, 20, 6);
        wand.Add(Tube([new(0, 0.56f, 0, 0.012f), new(0.08f, 0.5f, -0.01f, 0.014f), new(0.04f, 0.4f, -0.01f, 0.012f), new(0.1f, 0.3f, 0, 0.006f)], 0.4f), Candy, 8, 14);
        return wand;
    }
}
