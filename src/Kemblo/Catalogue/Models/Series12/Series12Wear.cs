/*
 * Registers the series' wearables and sweets under keys made from the catalogue folder, the item
 * type and the id. Models go through Add, which wraps a builder taking the id, and shoes pass
 * through PairedItem.Build on the way. Tights and sleeves are materials, not models, so they are
 * registered directly.
 */
using Kemblo.Engine;

namespace Kemblo;

/// <summary>The moonlit friends' capes, shoes, hats, glasses, knee pads, sweets, socks and sleeves, under the addresses their items are made from.</summary>
static class Series12Wear
{
    const int SurfacePixels = 256;

    public static void Register(ContentCatalogue catalogue)
    {
        Add(catalogue, CreateElementType.Cape, "vampire_cape", NightCapes.VampireCape);
        Add(catalogue, CreateElementType.Cape, "starry_cape", NightCapes.StarryCape);
        // Each pass captures its own shoe, so a later build still gets the right one; the inner id
        // is the one Add hands back.
        foreach (var (id, shoe) in (ReadOnlySpan<(string, Action<SideBuilder>)>)[("witch_boots", NightShoes.WitchBoots), ("pumpkin_shoes", NightShoes.PumpkinShoes), ("bat_slippers", NightShoes.BatSlippers)])
            Add(catalogue, CreateElementType.Footwear, id, id => PairedItem.Build(id, CreateElementType.Footwear, Series1Footwear.PairSpacing + 0.01f, shoe));
        Add(catalogue, CreateElementType.AccessoryHead, "witch_hat", NightAccessories.WitchHat);
        Add(catalogue, CreateElementType.Eyewear, "moon_glasses", NightAccessories.MoonGlasses);
        Add(catalogue, CreateElementType.KneePads, "bat_knee_pads", NightAccessories.BatKneePads);
        Add(catalogue, CreateElementType.Food, "swirl_lollipop", NightSweets.Lollipop);
        Add(catalogue, CreateElementType.Food, "wrapped_candy", NightSweets.WrappedCandy);
        Add(catalogue, CreateElementType.Food, "pumpkin_pail", NightSweets.PumpkinPail);
        // Both materials are created while Register runs, and their lambdas return that same
        // instance at each request.
        var tights = Material.CoatOf(Picture.File("models/tights-starry.svg"), size: SurfacePixels);
        catalogue.Register(CatalogueModels.Folder + CreateElement.KeyOf(CreateElementType.Sock, "star_tights"), () => tights);
        var sleeves = Material.CoatOf(Picture.File("models/sleeves-striped-night.svg"), size: SurfacePixels);
        catalogue.Register(CatalogueModels.Folder + CreateElement.KeyOf(CreateElementType.Handsock, "striped_sleeves"), () => sleeves);
    }

    /// <summary>
    /// Nothing is built here: build runs with the id when the catalogue calls the lambda.
    /// </summary>
    static void Add(ContentCatalogue catalogue, CreateElementType type, string id, Func<string, Node> build) =>
        catalogue.RegisterModel(CatalogueModels.Folder + CreateElement.KeyOf(type, id), () => build(id));
}
