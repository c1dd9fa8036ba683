using Kemblo.Engine;

namespace Kemblo;

/// <summary>The moonlit friends' capes and shoes, under the addresses their items are made from.</summary>
static class Series12Wear
{
    public static void Register(ContentCatalogue catalogue)
    {
        Add(catalogue, CreateElementType.Cape, "vampire_cape", NightCapes.VampireCape);
        Add(catalogue, CreateElementType.Cape, "starry_cape", NightCapes.StarryCape);
        foreach (var (id, shoe) in (ReadOnlySpan<(string, Action<SideBuilder>)>)[("witch_boots", NightShoes.WitchBoots), ("pumpkin_shoes", NightShoes.PumpkinShoes), ("bat_slippers", NightShoes.BatSlippers)])
            Add(catalogue, CreateElementType.Footwear, id, id => PairedItem.Build(id, CreateElementType.Footwear, Series1Footwear.PairSpacing + 0.01f, shoe));
    }

    static void Add(ContentCatalogue catalogue, CreateElementType type, string id, Func<string, Node> build) =>
        catalogue.RegisterModel(CatalogueModels.Folder + CreateElement.KeyOf(type, id), () => build(id));
}
