using Kemblo.Engine;

namespace Kemblo;

/// <summary>The hair salon's art in the series carousel: Bea on her podium in her box look, its title card and backdrop.</summary>
static class Series3Art
{
    const string Number = "03";

    public static void Register(ContentCatalogue catalogue)
    {
        SeriesArt.RegisterSet(catalogue, Number, name => SeriesPodiumArt.Build(name, "Doll_Bea",
            (CreateElementType.OutfitTop, "stylist_apron_top"), (CreateElementType.OutfitBottom, "ruffle_skirt"), (CreateElementType.Footwear, "glitter_mary_janes")));
    }
}
