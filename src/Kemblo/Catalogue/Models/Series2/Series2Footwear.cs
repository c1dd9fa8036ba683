namespace Kemblo;

/// <summary>The pop stars' shoes, each pair modelled as its left shoe and mirrored for the right foot.</summary>
static class Series2Footwear
{
    static readonly (string Id, Action<SideBuilder> Shoe)[] Pairs =
    [
        ("hightop_sneakers", PopShoes.HighTops),
        ("platform_boots", PopShoes.PlatformBoots),
        ("moon_boots", PopShoes.MoonBoots),
        ("roller_skates", PopShoes.RollerSkates),
    ];

    public static void Register(ContentCatalogue catalogue)
    {
        foreach (var (id, shoe) in Pairs)
            catalogue.RegisterModel(CatalogueModels.Folder + CreateElement.KeyOf(CreateElementType.Footwear, id),
                () => PairedItem.Build(id, CreateElementType.Footwear, Series1Footwear.PairSpacing + 0.01f, shoe));
    }
}
