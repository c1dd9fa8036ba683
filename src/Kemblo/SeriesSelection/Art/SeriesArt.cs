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
        RegisterSet(catalogue, Fallback, name => SeriesPodiumArt.Build(name, "Doll_Mila", (CreateElementType.OutfitFull, "daisy_sundress"), (CreateElementType.Footwear, "daisy_sneakers")));
        catalogue.Register(DollBlackenEffect.MaterialPath, () => new PropertyMaterial(DollBlackenEffect.MaterialPath, Silhouette));
    }

    /// <summary>
    /// A series' set under its number, such as "08": the podium <paramref name="podium"/> builds under the name it is
    /// given, and the title card and the backdrop drawn in "series/card-08.svg" and "series/background-08.svg".
    /// </summary>
    public static void RegisterSet(ContentCatalogue catalogue, string number, Func<string, Node> podium)
    {
        catalogue.RegisterModel(Podium + number + SeriesAddressableLoader.TemplateSuffix, () => podium(Podium + number));
        catalogue.RegisterModel(Card + number + SeriesAddressableLoader.TemplateSuffix, () => SeriesCardArt.Build(Card + number, Picture.File($"series/card-{number}.svg")));
        catalogue.Register(Background + number + SeriesAddressableLoader.PictureSuffix, () => Picture.File($"series/background-{number}.svg"));
    }
}
