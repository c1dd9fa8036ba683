namespace Kemblo;

/// <summary>The first series' shoes, each pair modelled as its left shoe and mirrored for the right foot.</summary>
static class Series1Footwear
{
    /// <summary>How far apart the two shoes of a pair stand when shown alone: close, with a little gap between.</summary>
    public const float PairSpacing = 0.09f;

    /// <summary>Each pair, with the filling that shows an open shoe as a shoe when no foot is in it.</summary>
    static readonly (string Id, Action<SideBuilder> Shoe, Action<SideBuilder>? Filling)[] Pairs =
    [
        ("daisy_sneakers", Sneakers.Daisy, null),
        ("white_sneakers", Sneakers.Plain, null),
        ("ballet_flats", BalletFlats.Build, null),
        ("rain_boots", RainBoots.Build, null),
        ("star_sandals", StarSandals.Build, StarSandals.Filling),
    ];

    public static void Register(ContentCatalogue catalogue)
    {
        foreach (var (id, shoe, filling) in Pairs)
            catalogue.RegisterModel(CatalogueModels.Folder + CreateElement.KeyOf(CreateElementType.Footwear, id),
                () => PairedItem.Build(id, CreateElementType.Footwear, PairSpacing, shoe, filling));
    }
}
