namespace Kemblo;

/// <summary>The first series' shoes, each pair modelled as its left shoe and mirrored for the right foot.</summary>
static class Series1Footwear
{
    /// <summary>How far apart the two shoes of a pair stand when shown alone: close, with a little gap between.</summary>
    public const float PairSpacing = 0.09f;

    static readonly (string Id, Action<SideBuilder> Shoe)[] Pairs =
    [
        ("daisy_sneakers", Sneakers.Daisy),
        ("white_sneakers", Sneakers.Plain),
        ("ballet_flats", BalletFlats.Build),
        ("rain_boots", RainBoots.Build),
        ("star_sandals", StarSandals.Build),
    ];

    public static void Register(ContentCatalogue catalogue)
    {
        foreach (var (id, shoe) in Pairs)
            catalogue.RegisterModel(CatalogueModels.Folder + CreateElement.KeyOf(CreateElementType.Footwear, id),
                () => PairedItem.Build(id, CreateElementType.Footwear, PairSpacing, shoe));
    }
}
