using Kemblo.Engine;

namespace Kemblo;

/// <summary>The hair salon's art in the series carousel: Bea on her podium in her box look, its title card and backdrop.</summary>
static class Series3Art
{
    const string Number = "03";

    public static void Register(ContentCatalogue catalogue)
    {
        catalogue.RegisterModel(SeriesArt.Podium + Number + SeriesAddressableLoader.TemplateSuffix, () => SeriesPodiumArt.Build(SeriesArt.Podium + Number, "Doll_Bea",
            (CreateElementType.OutfitTop, "stylist_apron_top"), (CreateElementType.OutfitBottom, "ruffle_skirt"), (CreateElementType.Footwear, "glitter_mary_janes")));
        catalogue.RegisterModel(SeriesArt.Card + Number + SeriesAddressableLoader.TemplateSuffix, () => SeriesCardArt.Build(SeriesArt.Card + Number, Picture.File("series/card-03.svg")));
        catalogue.Register(SeriesArt.Background + Number + SeriesAddressableLoader.PictureSuffix, () => Picture.File("series/background-03.svg"));
    }
}
