using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The carousel's art of each series at the addresses its records name: a podium template with the series' doll, a
/// title-card template and a background picture. The first series' set is also what any missing art falls back to.
/// </summary>
public static class SeriesArt
{
    public const string Podium = "SeriesDollPodium_";
    public const string Card = "SeriesCanvas_";
    public const string Background = "SeriesBackground_";
    public const string Fallback = "01";

    /// <summary>The deep plum a doll still to be won turns into on the carousel's sides.</summary>
    static readonly Color Silhouette = Color.Hex(0x2A1640);

    public static void Register(ContentCatalogue catalogue)
    {
        catalogue.RegisterModel(Podium + Fallback + SeriesAddressableLoader.TemplateSuffix, () => SeriesPodiumArt.Build(Podium + Fallback, "Doll_Mila", (CreateElementType.OutfitFull, "daisy_sundress"), (CreateElementType.Footwear, "daisy_sneakers")));
        catalogue.RegisterModel(Card + Fallback + SeriesAddressableLoader.TemplateSuffix, () => SeriesCardArt.Build(Card + Fallback, Picture.File("series/card-01.svg")));
        catalogue.Register(Background + Fallback + SeriesAddressableLoader.PictureSuffix, () => Picture.File("series/background-01.svg"));
        catalogue.Register(DollBlackenEffect.MaterialPath, () => new PropertyMaterial(DollBlackenEffect.MaterialPath, Silhouette));
    }
}
