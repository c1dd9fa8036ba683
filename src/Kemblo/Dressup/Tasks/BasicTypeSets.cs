namespace Kemblo;

/// <summary>The whole outfits a task may be built on, each for one task style; a task takes one of them and adds extras.</summary>
public static class BasicTypeSets
{
    public static readonly IReadOnlyList<(SeriesTaskType Style, IReadOnlyList<CreateElementType> Types)> All =
    [
        (SeriesTaskType.Standard, [CreateElementType.OutfitFull, CreateElementType.Footwear]),
        (SeriesTaskType.Standard, [CreateElementType.OutfitTop, CreateElementType.OutfitBottom, CreateElementType.Footwear]),
        (SeriesTaskType.Mermaid, [CreateElementType.OutfitTop, CreateElementType.OutfitBottom]),
        (SeriesTaskType.Music, [CreateElementType.OutfitTop, CreateElementType.OutfitBottom, CreateElementType.Footwear, CreateElementType.AccessoryMusic]),
        (SeriesTaskType.Barefoot, [CreateElementType.OutfitFull]),
        (SeriesTaskType.Barefoot, [CreateElementType.OutfitTop, CreateElementType.OutfitBottom]),
        (SeriesTaskType.Hairstyle, [CreateElementType.OutfitTop, CreateElementType.OutfitBottom, CreateElementType.Footwear, CreateElementType.Hairstyle]),
        (SeriesTaskType.Hairstyle, [CreateElementType.OutfitFull, CreateElementType.Footwear, CreateElementType.Hairstyle]),
    ];

    static Dictionary<SeriesTaskType, HashSet<CreateElementType>>? basicTypes;

    /// <summary>Every type of every set of a style; empty for a style without sets, such as the tutorial's task, which has none.</summary>
    public static IReadOnlySet<CreateElementType> Of(SeriesTaskType style)
    {
        if (basicTypes is null)
        {
            basicTypes = [];
            foreach (var (setStyle, types) in All)
            {
                if (!basicTypes.TryGetValue(setStyle, out var union))
                    basicTypes[setStyle] = union = [];
                union.UnionWith(types);
            }
        }
        return basicTypes.TryGetValue(style, out var found) ? found : Empty;
    }

    static readonly HashSet<CreateElementType> Empty = [];
}
