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

    /// <summary>The page whose chest sent the player to a box; the next opening shows it again.</summary>
    static int chestReturnPage = -1;

    public static void ReturnToPageAfterBox(int page) => chestReturnPage = page;

    public static void OpenStickers()
    {
        OpenBook();
        AppManager.SetAnalyticsScreen(StickersKeys.AnalyticsScreen);
    }

    /// <summary>After the cover has come in: loads what is missing first, gives the first visit's sticker, then reveals or opens the book.</summary>
    public static void OpenBook()
    {
        if (AppManager.Instance is null)
        {
            AppManager.Init(OpenBook);
            return;
        }
        if (StickersBook.Instance is not { } book)
        {
            AppManager.AddScene(SceneNames.StickersBook, OpenBook);
            return;
        }
        book.LoadPages();
        if (!World.Current.Preferences.HasKey(StickersKeys.Opened))
            StickerProgressData.IncreaseProgress(1);
        book.Node.SetActive(true);
        CoinsPanel.Instance?.Show();
        if (StickerProgressData.PendingRecieveSticker && StickersCreateData.Instance?.HasStickersToComplete() == true)
        {
            book.Init();
            book.HandleBuyButtons(false);
            book.SetCarouselScrollable(false);
            book.ReceiveStickerGacha();
        }
        else
        {
            // A sticker waiting with no cell to go to (after a restore or the developer toggles) is dropped, so the book still opens.
            if (StickerProgressData.PendingRecieveSticker)
                StickerProgressData.PendingRecieveSticker = false;
            var page = StickersCreateData.Instance?.bookInfo.PageAt(chestReturnPage);
            chestReturnPage = -1;
            book.OpenBook(page, null);
            book.MoveControl?.Reset();
            book.HandleBuyButtons(true);
            book.SetCarouselScrollable(true);
        }
        TransitionPanel.Instance?.FadeOut();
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
