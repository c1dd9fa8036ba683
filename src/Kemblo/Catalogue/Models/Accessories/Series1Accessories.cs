/*
 * Lists the series' wearable accessories by type and id, and registers for each a recipe that
 * builds its node only when it is run.
 */
using Kemblo.Engine;

namespace Kemblo;

/// <summary>The first series' accessories: what she wears on her head, a wig, at her ears and in her hand.</summary>
static class Series1Accessories
{
    public static void Register(ContentCatalogue catalogue)
    {
        Add(catalogue, CreateElementType.Eyewear, "heart_glasses", HeartGlasses.Build);
        Add(catalogue, CreateElementType.AccessoryHead, "polka_bow", PolkaBow.Build);
        Add(catalogue, CreateElementType.Tiara, "crystal_tiara", CrystalTiara.Build);
        Add(catalogue, CreateElementType.HairstyleWig, "bubble_bun_wig", BubbleBunWig.Build);
        Add(catalogue, CreateElementType.HairstyleWig, "lemon_bun_wig", BubbleBunWig.BuildLemon);
        Add(catalogue, CreateElementType.AccessoryHand, "duck_umbrella", DuckUmbrella.Build);
        // Earrings come as a pair, so this lambda fits PairedItem's longer argument list to the
        // one-argument recipe; the type is given twice and must match.
        Add(catalogue, CreateElementType.Earring, "heart_earrings", id => PairedItem.Build(id, CreateElementType.Earring, HeartEarrings.PairSpacing, HeartEarrings.Build));
    }

    /// <summary>
    /// The id serves both as part of the address and as the argument of the recipe.
    /// </summary>
    static void Add(ContentCatalogue catalogue, CreateElementType type, string id, Func<string, Node> build) =>
        catalogue.RegisterModel(CatalogueModels.Folder + CreateElement.KeyOf(type, id), () => build(id));
}
