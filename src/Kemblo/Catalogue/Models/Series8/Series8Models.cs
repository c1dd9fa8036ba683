using Kemblo.Engine;

namespace Kemblo;

/// <summary>Every model of the mermaid lagoon: its dolls, garments, tails, jewels and its rooms.</summary>
static class Series8Models
{
    public static void Register(ContentCatalogue catalogue)
    {
        Series8Dolls.Register(catalogue);
        MermaidTails.Register(catalogue);
        Series8Tops.Register(catalogue);
        Series8Bottoms.Register(catalogue);
        Series8Jewels.Register(catalogue);
        Series8Dresses.Register(catalogue);
        Series8Footwear.Register(catalogue);
        Series8Stages.Register(catalogue);
        RegisterCarousel(catalogue);
    }

    /// <summary>The lagoon's set in the series carousel: Marina in her tail on a podium, its title card and its sea.</summary>
    static void RegisterCarousel(ContentCatalogue catalogue)
    {
        const string Set = "08";
        catalogue.RegisterModel(SeriesArt.Podium + Set + SeriesAddressableLoader.TemplateSuffix, () => SeriesPodiumArt.Build(SeriesArt.Podium + Set, "Doll_Marina",
            (CreateElementType.OutfitTop, "wave_ruffle_top"), (CreateElementType.MermaidAccessoryTail, "lagoon_tail"), (CreateElementType.Earring, "starfish_earrings")));
        catalogue.RegisterModel(SeriesArt.Card + Set + SeriesAddressableLoader.TemplateSuffix, () => SeriesCardArt.Build(SeriesArt.Card + Set, Picture.File("series/card-08.svg")));
        catalogue.Register(SeriesArt.Background + Set + SeriesAddressableLoader.PictureSuffix, () => Picture.File("series/background-08.svg"));
    }
}
