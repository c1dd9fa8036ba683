using Kemblo;

namespace ModelSheet;

/// <summary>
/// Whole outfits, each worn by every doll, so that what one item does to another shows: hair under hats and wigs,
/// earrings under hair, tops over skirts, socks in shoes, bows under tiaras.
/// </summary>
static class Outfits
{
    static readonly string[][] All =
    [
        ["OutfitFull/party_star_dress", "Sock/striped_socks", "Footwear/ballet_flats", "Tiara/crystal_tiara", "Earring/heart_earrings", "Handwear/lace_gloves", "Pet/pet_kitten"],
        ["OutfitTop/starry_tee", "OutfitBottom/denim_skirt", "Footwear/daisy_sneakers", "AccessoryHead/polka_bow", "Eyewear/heart_glasses", "Pet/pet_puppy"],
        ["OutfitFull/yellow_raincoat", "Footwear/rain_boots", "AccessoryHand/duck_umbrella", "HairstyleWig/bubble_bun_wig", "Earring/heart_earrings", "Pet/pet_bunny"],
        ["OutfitTop/cozy_heart_hoodie", "OutfitBottom/tulle_skirt", "Sock/striped_socks", "Footwear/star_sandals", "HairstyleWig/bubble_bun_wig", "Tiara/crystal_tiara", "Eyewear/heart_glasses"],
        ["OutfitTop/lemon_blouse", "OutfitBottom/plaid_shorts", "Footwear/white_sneakers", "AccessoryHead/polka_bow", "Earring/heart_earrings", "Handwear/lace_gloves"],
    ];

    /// <summary>A row for each outfit on each doll.</summary>
    public static List<SheetRow> Rows()
    {
        var dolls = Dressing.Dolls();
        return [.. All.SelectMany(outfit => dolls.Select(doll => new SheetRow($"{doll}: {string.Join(", ", outfit)}",
            () => Dressing.Dressed(doll, outfit.Select(key => Dressing.ItemAt(CatalogueModels.Folder + key)!))))) ];
    }
}
