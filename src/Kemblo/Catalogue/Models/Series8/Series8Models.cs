using Kemblo.Engine;

namespace Kemblo;

/// <summary>Every model of the mermaid lagoon: its dolls, garments, tails, jewels and its rooms.</summary>
static class Series8Models
{
    public static void Register(ContentCatalogue catalogue)
    {
        MermaidTails.Register(catalogue);
        Series8Tops.Register(catalogue);
        Series8Bottoms.Register(catalogue);
        Series8Jewels.Register(catalogue);
        Series8Dresses.Register(catalogue);
        Series8Footwear.Register(catalogue);
        Series8Stages.Register(catalogue);
        RegisterCarousel(catalogue);
        UnboxingPrefabs.RegisterLook(catalogue, BoxWrapping);
    }

    /// <summary>The lagoon's boxes: sea-blue card with bubbles, a coral-pink window frame, lilac bands and a pink bow.</summary>
    public static readonly BoxLook BoxWrapping = new("Lagoon", "#A8EEF6", "#3FC4D8", "#C8B8FF", "#8A6BE8", "#FF8FC0", "#C8F6F4", "#5FD3E8", "#A98BFF",
        Color.Hex(0x9A7BF0), Color.Hex(0x1F9FB8), Color.Hex(0xFF8FC0));

    /// <summary>The lagoon's set in the series carousel: Marina in her tail on a podium, its title card and its sea.</summary>
    static void RegisterCarousel(ContentCatalogue catalogue)
    {
        SeriesArt.RegisterSet(catalogue, "08", name => SeriesPodiumArt.Build(name, "Doll_Marina",
            (CreateElementType.OutfitTop, "wave_ruffle_top"), (CreateElementType.MermaidAccessoryTail, "lagoon_tail"), (CreateElementType.Earring, "starfish_earrings")));
    }
}
