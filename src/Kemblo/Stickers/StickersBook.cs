/*
 * Ties the album's carousel, card reveal, chest and page rules into one screen. Init looks the
 * parts up and sets isReady; OpenBook and ReceiveStickerGacha call it first, and ReleasePages
 * clears the flag so that the next Init does its work again. The carousel reports its panels to
 * UpdateStickerBookPage, which fills them with page data and keeps currentPanel, the panel that
 * the progress bar and the finish and unlock steps act on. Work that needs the carousel laid out
 * belongs in the callback of OpenBook or OpenCarousel, since a first opening ends a frame later.
 */
using System.Collections;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The album screen: it opens on the page carousel, or on the reveal of a pending sticker, which ends with the sticker
/// landing on its page. After each landing it finishes the page or unlocks the next one when due, keeps each page's
/// bar and chest up to date and refreshes the get-a-sticker buttons. The chest and the share live beside it.
/// </summary>
public sealed class StickersBook : Component
{
    public const string PAGE_CHEST_COLLECTED_KEY = StickersKeys.ChestCollectedPrefix;
    public const string CloseAdFlow = "StickersFlowEnd";
    public const string Music = "MainMenu";
    const float MusicFade = 0.1f;
    const float ProgressParticlesLead = 0.1f;

    public float OpenNewPageDelay = 0.4f;

    StickersCarousel? stickersCarousel;
    SingleStickerMoveController? moveControl;
    StickerPageChest? chest;
    Node? stickersBookObj, buttonsTitle;
    readonly List<StickerBuyButton> buyStickerButtons = [];
    /// <summary>
    /// The panel of the page last shown, not of a neighbour. The carousel's last panel does not
    /// replace it, so there it still holds an earlier page; it also outlives closing, when
    /// CurrentPanel gives none.
    /// </summary>
    StickerPuzzlePanel? currentPanel;
    bool isReady, listening;

    /// <summary>A page just unlocked on its way into view: it looks locked until its unlock effect plays there.</summary>
    int unlockingPage = -1;

    static StickersBook? instance;

    /// <summary>The one of the running world; one left behind by a world that has gone counts as none.</summary>
    public static StickersBook? Instance
    {
        get => instance.InCurrentWorld();
        private set => instance = value;
    }

    public bool IsReady => isReady;

    public StickersCarousel? Carousel => stickersCarousel;

    public SingleStickerMoveController? MoveControl => moveControl;

    public StickerPageChest? Chest => chest;

    public bool IsCarouselOpen => stickersCarousel is not null && isReady && stickersCarousel.IsActive();

    public StickerPuzzlePanel? CurrentPanel => IsCarouselOpen ? currentPanel : null;

    /// <summary>
    /// Gives -1 until the carousel is set up. On the carousel's last panel it is one past the last
    /// page, an index for which PageAt gives none.
    /// </summary>
    public int CurrentPage => stickersCarousel?.CurPage ?? -1;

    static StickersCreateData? Data => StickersCreateData.Instance;

    protected override void OnCreate()
    {
        Instance = this;
        chest = GetComponent<StickerPageChest>();
    }

    protected override void OnEnable()
    {
        Init();
        World.Gestures.Pressed += FingerIsDown;
    }

    protected override void OnDisable() => World.Gestures.Pressed -= FingerIsDown;

    protected override void OnStart()
    {
        if (FlowManager.Instance is null)
            FlowManager.LaunchFlow();
    }

    protected override void OnDestroy()
    {
        // Another book may have registered itself since; only the registered one clears the field.
        if (instance == this)
            instance = null;
    }

    void FingerIsDown(Gesture finger) => FingerPanel.Instance?.Hide();

    /// <summary>Opens the album once the cover is in; see <see cref="StickersEntry.OpenBook"/>.</summary>
    public static void OpenStickers() => StickersEntry.OpenBook();

    /// <summary>
    /// Hides the screen and, with cleanup, frees the pages too. ReleasePages comes late because it
    /// clears isReady, on which both IsCarouselOpen and the reset of the card depend.
    /// </summary>
    public void FinalizeAndClose(bool cleanup)
    {
        if (IsCarouselOpen)
            CloseCarousel();
        chest?.StopPointingFinger();
        unlockingPage = -1;
        if (isReady)
        {
            stickersBookObj?.SetActive(false);
            moveControl?.Reset();
        }
        if (cleanup)
            ReleasePages();
        Node.SetActive(false);
        if (AppManager.UnloadGameScenes)
        {
            AppManager.UnloadScene(SceneNames.StickersBook);
            Instance = null;
        }
    }

    public void CloseBook()
    {
        FlowManager.Instance?.ShowGalleryWithAd(CloseAdFlow);
        AppManager.AnalyticsEvent("StickersCloseBook");
    }

    public void Init()
    {
        // A repeated call returns here while the book is set up, and a call made too early leaves
        // isReady false so that a later one can do the work.
        if (!AppManager.Ready || isReady || Data is not { } data)
            return;
        stickersCarousel = Find<StickersCarousel>("StickersCarousel");
        // NumOfPages counts the closing panel as well: five pages give six panels.
        stickersCarousel?.Init(data.NumOfPages);
        if (stickersCarousel?.IsActive() == true)
            stickersCarousel.Close();
        moveControl = GetComponent<SingleStickerMoveController>();
        moveControl?.Init();
        buyStickerButtons.Clear();
        buyStickerButtons.AddRange(Node.Descendants().Select(node => node.GetComponent<StickerBuyButton>()).OfType<StickerBuyButton>());
        buttonsTitle = Find("ButtonsTitle");
        stickersBookObj = Find("StickersBook");
        // The carousel outlives ReleasePages and keeps its subscription, so a second Init must not
        // add another, or each panel would be filled twice. Subscribing after the carousel's Init
        // also means that its first raise for page 0 is missed; Open raises the shown page again.
        if (!listening && stickersCarousel is not null)
        {
            stickersCarousel.AdjustCurrentTabListener += UpdateStickerBookPage;
            listening = true;
        }
        // A page already due is opened here without scroll or effect, as the carousel is still
        // closed.
        TryOpenNewPage(false, null);
        HandleBuyButtons(true);
        CoinsPanel.Instance?.Show();
        TransitionPanel.Instance?.FadeOut();
        isReady = true;
    }

    public void OpenBook(StickerBookPage? page, Action? afterOpenedInPage)
    {
        Init();
        CloseCarousel();
        Node.SetActive(true);
        stickersBookObj?.SetActive(true);
        GetComponent<StickerPageShare>()?.CameraOff();
        RefreshBuyButtons();
        // The height factor stays 1 until the first opening has measured the panels, a frame from
        // now, so the cover is fitted in the callback.
        OpenCarousel(page, () =>
        {
            Find<StickersLayoutFit>("StickersLayout")?.FitCover(GetCarouselsHeightFactor());
            afterOpenedInPage?.Invoke();
        });
        AppManager.AnalyticsEvent("StickersOpenBook");
        MusicManager.Instance?.FadeTo(Music, 0, MusicFade, true);
    }

    /// <summary>
    /// With no page given, opens where the next sticker will land, or on page 0 when none is left.
    /// HasStickersToComplete and NextToReveal agree on the cell because the data keeps a random
    /// pick while its status still allows it. A page outside the book gives -1, which becomes 0
    /// below.
    /// </summary>
    public void OpenCarousel(StickerBookPage? page, Action? afterOpenedInPage)
    {
        var index = 0;
        if (page is not null)
            index = Data?.bookInfo.IndexOf(page) ?? 0;
        else if (Data is { } data && data.HasStickersToComplete())
            index = data.NextToReveal()?.Page ?? 0;
        stickersCarousel?.Open(Math.Max(0, index), afterOpenedInPage);
    }

    public void CloseCarousel() => stickersCarousel?.Close();

    public void HandleBuyButtons(bool enabled) => stickersCarousel?.SetBuyButtonsState(enabled);

    public void SetCarouselScrollable(bool scrollable) => stickersCarousel?.SetScrollable(scrollable);

    public float GetCarouselsHeightFactor() => stickersCarousel?.StickersHeightFactor ?? 1;

    /// <summary>The carousel gave a panel a page; the shown one becomes the current panel, a neighbour is only made ready.</summary>
    public void UpdateStickerBookPage(Node panelRoot, int page, bool isNextPage)
    {
        // Drops the carousel's last panel, which has no page behind it: with five pages NumOfPages
        // is 6, so page 4 passes and page 5 returns.
        if (Data is not { } data || page + 1 >= data.NumOfPages || page < 0 || panelRoot.GetComponent<StickerPuzzlePanel>() is not { } panel)
            return;
        if (!isNextPage)
            currentPanel = panel;
        panel.SetPage(data.bookInfo.pages[page]);
        // The page's stored status is already OPENED when the carousel brings it in, so the locked
        // look goes on after SetPage.
        if (page == unlockingPage)
            panel.KeepLockedLook();
        RefreshShareButton(page, panel);
        moveControl?.Reset();
    }

    public void RefreshShareButton(int pageNumber, StickerPuzzlePanel panel) =>
        panel.HandleShareButton(Data?.bookInfo.PageAt(pageNumber) is { } page && StickerPageRules.IsFinishedPage(page));

    public void RefreshBuyButtons()
    {
        // The buttons refresh before the title is decided, since it shows only while at least one
        // of them is active.
        foreach (var button in buyStickerButtons)
            button.Refresh();
        buttonsTitle?.SetActive(buyStickerButtons.Any(button => button.IsActive));
    }

    /// <summary>Hides the carousel for a frame, so a page switched in this frame never flashes.</summary>
    public void FrameDelay()
    {
        if (stickersCarousel?.GetComponent<CanvasGroup>() is not { } group)
            return;
        group.Alpha = 0;
        DelayedCalls.DelayedFrameActionInvoke(this, () => group.Alpha = 1, 1);
    }

    public void LoadPages()
    {
        foreach (var page in Data?.Pages ?? [])
            page.Load();
    }

    public void ReleasePages()
    {
        // A second call returns here. Once isReady is cleared, the next Init finds the parts
        // again, while the carousel keeps its slots and pool.
        if (!isReady)
            return;
        foreach (var page in Data?.Pages ?? [])
            page.Release();
        stickersCarousel?.ReleasePanels();
        isReady = false;
    }

    public void ReceiveStickerGacha()
    {
        // Init finds moveControl, which the reveal runs on. With no cell left to reveal, the
        // method ends before the screen is touched.
        Init();
        if (Data?.HasStickersToComplete() != true)
            return;
        Node.SetActive(true);
        if (IsCarouselOpen)
            CloseCarousel();
        OpenCardAnim();
        AppManager.AnalyticsEvent("StickersReceiveSticker");
    }

    public void OpenCardAnim() => moveControl?.SetState(SingleStickerMoveController.AnimState.MOVE_3D);

    public void CloseCardAnim() => moveControl?.Reset();

    /// <summary>
    /// An omitted panel means the shown one and a negative page means the carousel's, so pass both
    /// for any other page.
    /// </summary>
    public void UpdateProgressBar(bool animateActualBar, int page = -1, StickerPuzzlePanel? panel = null)
    {
        panel ??= currentPanel;
        if (!isReady || panel is null || Data is not { } data)
            return;
        if (page < 0)
            page = CurrentPage;
        if (data.bookInfo.PageAt(page) is not { } bookPage)
            return;
        var fraction = StickerPageRules.GetCompletedPercentage(page);
        var count = $"{StickerPageRules.GetCompletedStickersInPage(page)}/{bookPage.CellCount}";
        if (animateActualBar)
            StartRoutine(AnimateBar(panel, fraction, count));
        else
            panel.SetProgress(fraction, false, count);
        // Below 1 the chest is Closed whatever the preferences hold; at 1 it is ReadyToCollect
        // until the key for this page index exists, then Collected. The chest changes at once,
        // even when the bar still waits for its particles.
        var state = fraction < 1 ? StickerPageChest.RewardChestState.Closed
            : World.Current.Preferences.HasKey(PAGE_CHEST_COLLECTED_KEY + page) ? StickerPageChest.RewardChestState.Collected
            : StickerPageChest.RewardChestState.ReadyToCollect;
        chest?.SetRewardChestState(state, false, panel, page);
    }

    /// <summary>
    /// Fraction and count come from before the wait, so the bar moves to the state at the time of
    /// the call.
    /// </summary>
    IEnumerator AnimateBar(StickerPuzzlePanel panel, float fraction, string count)
    {
        panel.PlayProgressParticles();
        yield return Wait.Seconds(ProgressParticlesLead);
        panel.SetProgress(fraction, true, count);
    }

    /// <summary>
    /// Returns false and changes nothing unless the shown page is finished. On true, the buy
    /// buttons, scrolling and closing are off and stay so when this returns; turning them on again
    /// is left to onFinish or the caller.
    /// </summary>
    public bool TryFinishCurrentPage(Action? onFinish)
    {
        if (currentPanel?.Page is not { } page || !StickerPageRules.IsFinishedPage(page))
            return false;
        HandleBuyButtons(false);
        SetCarouselScrollable(false);
        StickerProgressData.SetPageStatus(page, PageStatus.FINISHED);
        currentPanel.ShowFinishedEffect(onFinish);
        RefreshShareButton(page.Index, currentPanel);
        AppManager.AnalyticsEvent("StickersCompletePage", null, sendCountEvent: true);
        return true;
    }

    /// <summary>
    /// The result says that a page was opened, not that its effect played. onFinish is handed on
    /// only when moving to the page, and only if the carousel is still open on arrival; otherwise
    /// it is not called.
    /// </summary>
    public bool TryOpenNewPage(bool moveToPageIfOpened, Action? onFinish)
    {
        var next = StickerPageRules.ShuoldUnlockNewPage();
        // Page 0 is opened by StickersCreateData, so only an index from 1 up is an unlock.
        if (next < 1 || Data is not { } data)
            return false;
        chest?.StopPointingFinger();
        StickerProgressData.SetPageStatus(data.bookInfo.pages[next], PageStatus.OPENED);
        if (moveToPageIfOpened)
        {
            // Set before the scroll, because the carousel fills the page's panel on the way, and
            // cleared on arrival before the effect opens it.
            unlockingPage = next;
            this.After(OpenNewPageDelay, () => MoveCarouselToValidPage(next, () =>
            {
                unlockingPage = -1;
                if (IsCarouselOpen && currentPanel is not null)
                    currentPanel.ShowOpenEffects(onFinish);
            }));
        }
        return true;
    }

    public void MoveCarouselToValidPage(int page, Action? afterOpenedInPage)
    {
        // Already on the page, there is no arrival to wait for, so the callback runs at once.
        if (stickersCarousel is not null && page != stickersCarousel.CurPage)
            stickersCarousel.ScrollToPage(page, afterOpenedInPage);
        else
            afterOpenedInPage?.Invoke();
    }

    public void TryCollectPageChestReward(Node origin) => chest?.TryCollectPageChestReward(origin);

    public void ShareSticker() => GetComponent<StickerPageShare>()?.Share();
}
