using Kemblo.Engine;

namespace Kemblo;

/// <summary>Every model of the fairy garden: its dolls, wings, garments, crowns, treats and its wrapping.</summary>
static class Series4Models
{
    public static void Register(ContentCatalogue catalogue)
    {
        FairyWings.Register(catalogue);
        PetalDresses.Register(catalogue);
        GardenTops.Register(catalogue);
        LeafSkirts.Register(catalogue);
        FlowerCrowns.Register(catalogue);
        AcornThings.Register(catalogue);
        HoneyPot.Register(catalogue);
        PetalSlippers.Register(catalogue);
        Series4Stages.Register(catalogue);
        RegisterCarousel(catalogue);
        UnboxingPrefabs.RegisterLook(catalogue, BoxWrapping);
    }

    /// <summary>The garden's boxes: leaf-green card, a rose-pink window frame, butter-yellow bands and a pink bow.</summary>
    public static readonly BoxLook BoxWrapping = new("Garden", "#B8F08A", "#5FC04A", "#FFF0A0", "#FFC21A", "#FF8FB8", "#D8F8B8", "#8ED86A", "#FFD23A",
        Color.Hex(0xFF8FB8), Color.Hex(0x3F9A3A), Color.Hex(0xFF6A8E));

    /// <summary>The garden's set in the series carousel: Tansy in her rose petals and wings on a podium, its title card and its meadow.</summary>
    static void RegisterCarousel(ContentCatalogue catalogue)
    {
        SeriesArt.RegisterSet(catalogue, "04", name => SeriesPodiumArt.Build(name, "Doll_Tansy",
            (CreateElementType.OutfitFull, "rose_petal_dress"), (CreateElementType.Cape, "butterfly_wings"), (CreateElementType.Tiara, "rose_crown")));
    }
}
