using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The way into the stickers album: the cover comes in, every screen closes (keeping the album's pictures when the
/// request comes from the album itself), and the album opens. It also answers the gallery, the store and the
/// challenges for the album.
/// </summary>
public static class StickersEntry
{
    public static void ShowStickers(bool fromStickers)
    {
        void Open()
        {
            FlowManager.Instance?.CloseAll(!fromStickers);
            OpenStickers();
        }
        if (TransitionPanel.Instance is { } transition)
            transition.FadeIn(Open, gallery: false);
        else
            Open();
    }

    public static void OpenStickers()
    {
        StickersBook.OpenStickers();
        AppManager.SetAnalyticsScreen(StickersKeys.AnalyticsScreen);
    }

    public static void Connect()
    {
        GalleryNeighbours.StickersSwitchedOn = () => StickersCreateData.IsStickersActivated;
        GalleryNeighbours.ShowStickers = ShowStickers;
        ChallengeNeighbours.RemainingStickers = StickersCreateData.GetRemainingStickers;
        ChallengeNeighbours.IncreaseStickerProgress = StickerProgressData.IncreaseProgress;
        StoreStickersBar.HasNewStickersToReceive = () => StickersCreateData.Instance?.HasNewStickersToReceive() == true;
        StoreStickersBar.RefreshButton = button => button.GetComponent<StickerBuyButton>()?.Refresh();
    }

    /// <summary>The developer menu's switch: every page shows a toggle on each cell.</summary>
    public static void ToggleDebug()
    {
        StickersCreateData.IsDebugMode = !StickersCreateData.IsDebugMode;
        if (StickersBook.Instance?.Carousel is { } carousel)
            foreach (var panel in carousel.PoolPanels)
                panel.GetComponent<StickerPuzzlePanel>()?.SetDebugState(StickersCreateData.IsDebugMode);
    }

    public static StickersCreateData Manager() => new() { bookInfo = StickersBookSO.Shipped() };

    public static Node Holder() => new("StickersCreateData", Manager());
}
