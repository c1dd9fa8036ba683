using Kemblo.Engine;

namespace Kemblo;

/// <summary>The store's and the gallery's popups on the shared popups' canvas, and the item preview beside it.</summary>
public static class StorePopupsArt
{
    public static IEnumerable<Node> Popups() =>
    [
        EpicItemArt.EpicPopup(),
        EpicItemArt.LockedPopup(),
        SpecialOffersArt.Popup(),
        GalleryPopupsArt.WhatsNew(),
        GalleryPopupsArt.SeriesLocked(),
        GalleryPopupsArt.GetBox(),
        NoMoneyMessageArt.MiniStore(),
        NoMoneyMessageArt.Message(),
    ];

    public static Node Preview() => DressupItemPreview.Build().Inactive();
}
