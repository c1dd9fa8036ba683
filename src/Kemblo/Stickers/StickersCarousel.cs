/*
 * Moves a small pool of page panels along a row of slots as the scroll snaps from page to page.
 * Init clones the slots and panels and hooks HandlePanelSnapped to the snap component; Open comes
 * after it, measures the heights once and shows a page. Each newly shown page and its neighbours
 * are put into their slots by Place and announced through AdjustCurrentTabListener, whose listener
 * must fill them, as the carousel holds no page data itself.
 */
using System.Globalization;
using System.Numerics;
using Kemblo.Engine;
using Tessaryn.Testing.Components;

namespace Kemblo;

/// <summary>
/// The album's pages in a sideways carousel that snaps to whole pages, with a last panel promising more. Only three
/// page panels exist; each shows the pages whose index modulo 3 is its own, and the pages on both sides of the one
/// shown are always ready before they slide into view.
/// </summary>
public sealed class StickersCarousel : ResizerBase
{
    /// <summary>
    /// Three pages in a row have different remainders, so no neighbour takes the shown page's
    /// panel: page 4 uses panel 1, page 3 panel 0 and page 5 panel 2. A smaller pool would break
    /// this.
    /// </summary>
    public const int poolSize = 3;

    /// <summary>A panel may fill this much of its slot's height.</summary>
    const float HeightShare = 0.95f;

    /// <summary>
    /// Set these before Init, which clones the first two unchecked; only the last panel's template
    /// may be missing.
    /// </summary>
    public Node? slotTemplate, panelTemplate, lastPanelTemplate;

    /// <summary>Raised with the panel, its page and whether it is only being made ready beside the shown page.</summary>
    public event Action<Node, int, bool>? AdjustCurrentTabListener;

    readonly List<Node> puzzleDummies = [];
    readonly Node?[] puzzleStickersPool = new Node?[poolSize];
    Node? stickersPuzzleTBC, stickersScrollRect, stickersContent, moveLeftButton, moveRightButton, paging, closeButton, buyWithCoinsButton, buyWithRVButton;
    Label? pageNumberFrom, pageNumberTo;
    ImprovedScrollSnap? snap;
    ScrollView? scrollView;
    int numPanels, currentPoolVarUsed;
    /// <summary>
    /// initializedHeight marks that the panels were measured; openImmediate is true only during a
    /// jump by Open, so that HandlePanelSnapped can tell it from a slide.
    /// </summary>
    bool isInit, initializedHeight, openImmediate;

    public int CurPage { get; private set; } = -1;

    /// <summary>
    /// The index of the closing panel, not of a page: six panels give 5, and the pages run from 0
    /// to 4.
    /// </summary>
    public int LastPage => numPanels - 1;

    public float StickersHeightFactor { get; private set; } = 1;

    public bool IsInit => isInit;

    public int ListenerCount => AdjustCurrentTabListener?.GetInvocationList().Length ?? 0;

    public ImprovedScrollSnap? Snap => snap;

    public IReadOnlyList<Node> Slots => puzzleDummies;

    /// <summary>
    /// On the last panel this remains the pool panel used before it, since that panel is not in the
    /// pool.
    /// </summary>
    public Node? CurrentPanelNode => isInit ? puzzleStickersPool[currentPoolVarUsed] : null;

    public Node? LastPanel => stickersPuzzleTBC;

    public IEnumerable<Node> PoolPanels => puzzleStickersPool.OfType<Node>();

    public void Init(int numOfPanels)
    {
        if (isInit || numOfPanels <= 0)
            return;
        stickersScrollRect = Find("StickersScrollRect");
        stickersContent = Find("StickersContent");
        moveLeftButton = Find("MoveLeftButton");
        moveRightButton = Find("MoveRightButton");
        pageNumberFrom = Find<Label>("PageNumberFrom");
        pageNumberTo = Find<Label>("PageNumberTo");
        paging = Find("PagesText");
        closeButton = Find("CloseButton");
        buyWithCoinsButton = Find("BuyCardCoins");
        buyWithRVButton = Find("BuyCardRV");
        scrollView = stickersScrollRect?.GetComponent<ScrollView>();
        numPanels = numOfPanels;
        CurPage = -1;
        for (var i = 0; i < numOfPanels; i++)
        {
            var slot = slotTemplate!.Clone(stickersContent, "PageSlot" + i);
            slot.SetActive(true);
            puzzleDummies.Add(slot);
        }
        stickersPuzzleTBC = lastPanelTemplate?.Clone(puzzleDummies[^1], "LastPanel");
        stickersPuzzleTBC?.SetActive(false);
        // Must precede the resize, which returns while this is false.
        isInit = true;
        ResizePanelsByCanvas();
        for (var i = 0; i < poolSize; i++)
        {
            var panel = panelTemplate!.Clone(puzzleDummies[0], "PagePanel" + i);
            panel.SetActive(false);
            puzzleStickersPool[i] = panel;
        }
        // Replaced by 0 in the snap at the end of Init, unless the last panel is the only one.
        currentPoolVarUsed = 1;
        snap = stickersScrollRect!.AddComponent(new ImprovedScrollSnap
        {
            InitializeOnStart = false,
            ShouldDistributePages = true,
            NextButton = moveRightButton,
            PrevButton = moveLeftButton,
        });
        SetScrollable(true);
        snap.ReloadPage.AddListener(HandlePanelSnapped);
        if (scrollView is not null)
            scrollView.Enabled = numPanels > 1;
        if (pageNumberTo is not null)
            pageNumberTo.Text = (numPanels - 1).ToString(CultureInfo.InvariantCulture);
        // Places page 0 without waiting for a scroll. A listener added after Init misses this
        // raise and gets the page from Open.
        HandlePanelSnapped(0);
    }

    /// <summary>Opens on a page; the first opening waits a frame for the layout, then sizes the panels to fit.</summary>
    public void Open(int startScreenIndex, Action? onFinishOpen)
    {
        Node.SetActive(true);
        // Later openings run the callback before returning; the first returns before it has run.
        if (initializedHeight)
        {
            OpenAfterHeightAdjust(startScreenIndex);
            onFinishOpen?.Invoke();
            return;
        }
        DelayedCalls.DelayedFrameActionInvoke(this, () =>
        {
            // The order counts: the snap is set up on the finished layout, the heights are
            // measured next, and only then is a page placed, since Place uses the measured scale.
            snap?.Initialize();
            AdjustHeight();
            OpenAfterHeightAdjust(startScreenIndex);
            onFinishOpen?.Invoke();
        }, 1);
    }

    void OpenAfterHeightAdjust(int index)
    {
        openImmediate = true;
        snap?.SetNewScreenImmediate(index);
        // HandlePanelSnapped ignores a page that is already current, so reopening on the same page
        // would leave its panel stale without this raise. A listener must accept LastPage here and
        // a second raise for the same page.
        if (puzzleStickersPool[currentPoolVarUsed] is { } panel)
            AdjustCurrentTabListener?.Invoke(panel, Math.Clamp(index, 0, LastPage), false);
        openImmediate = false;
    }

    public void Close() => Node.SetActive(false);

    public bool IsActive() => Node.ActiveInHierarchy;

    public void ScrollToPage(int page, Action? onFinishedScrolling)
    {
        if (snap is null)
            return;
        // A new callback replaces the one of a scroll still under way, which then does not run.
        // Without a callback, an earlier one stays in place.
        if (onFinishedScrolling is not null)
        {
            snap.ReachedDestinationPage.RemoveAllListeners();
            snap.ReachedDestinationPage.AddListener(reached => FinallizeScrolling(reached, onFinishedScrolling));
        }
        snap.ChangeScreen(page, true);
    }

    public void FinallizeScrolling(int page, Action onFinishedScrolling)
    {
        // Listeners go first, so that the callback can start another scroll and keep the listener
        // it adds.
        snap?.ReachedDestinationPage.RemoveAllListeners();
        onFinishedScrolling();
    }

    public void SetBuyButtonsState(bool enabled)
    {
        foreach (var button in (Node?[])[buyWithCoinsButton, buyWithRVButton])
            if (button?.GetComponent<Button>() is { } press)
                press.Interactable = enabled;
    }

    /// <summary>
    /// The close button follows the scrolling, so the album cannot be closed with it while
    /// scrolling is held. The scroll view stays off for a single panel.
    /// </summary>
    public void SetScrollable(bool scrollable)
    {
        snap?.SetScrollable(scrollable);
        if (scrollView is not null)
            scrollView.Enabled = scrollable && numPanels > 1;
        if (closeButton?.GetComponent<Button>() is { } close)
            close.Interactable = scrollable;
    }

    public bool IsScrollable => snap?.IsScrollable == true;

    /// <summary>
    /// Empties the panels but keeps them and their slots, so the carousel can open again without
    /// another Init.
    /// </summary>
    public void ReleasePanels()
    {
        foreach (var panel in PoolPanels)
            panel.GetComponent<StickerPuzzlePanel>()?.ClearPage();
    }

    /// <summary>Every page slot is as wide as the carousel's view, so one page fills it whatever the screen's shape.</summary>
    public void ResizePanelsByCanvas()
    {
        if (!isInit || stickersScrollRect?.Rect is not { } view)
            return;
        foreach (var slot in puzzleDummies)
            if (slot.Rect is { } rect)
                rect.SizeDelta = new Vector2(view.Width, rect.SizeDelta.Y);
    }

    public override void Fix() => ResizePanelsByCanvas();

    /// <summary>A panel taller than its share of the slot shrinks to fit; a smaller one is never enlarged.</summary>
    void AdjustHeight()
    {
        // With a size missing, initializedHeight stays false and the next opening measures again.
        if (initializedHeight || puzzleDummies.Count == 0 || puzzleStickersPool[0]?.Rect is not { } panel || puzzleDummies[0].Rect is not { } slot)
            return;
        // A slot 1000 high allows 950: a panel of 1250 gets 0.76, while one of 800 would get 1.19
        // and is held at 1.
        StickersHeightFactor = MathF.Min(slot.Height * HeightShare / panel.Height, 1);
        var scale = new Vector3(StickersHeightFactor, StickersHeightFactor, 1);
        foreach (var each in PoolPanels)
            each.LocalScale = scale;
        if (stickersPuzzleTBC is not null)
            stickersPuzzleTBC.LocalScale = scale;
        initializedHeight = true;
    }

    public void HandlePanelSnapped(int index)
    {
        moveLeftButton?.SetActive(index != 0);
        moveRightButton?.SetActive(index != LastPage);
        // Past five pages the counter would read 6 of 5, so it is hidden on the last panel.
        paging?.SetActive(index != LastPage);
        if (pageNumberFrom is not null)
            pageNumberFrom.Text = (index + 1).ToString(CultureInfo.InvariantCulture);
        if (index == CurPage)
            return;
        var previous = CurPage;
        // The page before the last panel was made ready on arrival there, so sliding back to it
        // needs no placing and raises nothing. A jump by Open may land anywhere and takes the full
        // path below.
        if (!openImmediate && previous == LastPage)
        {
            stickersPuzzleTBC?.SetActive(false);
            CurPage = index;
            return;
        }
        CurPage = index;
        if (index == LastPage)
        {
            stickersPuzzleTBC?.SetActive(true);
            PrepareNeighbour(index - 1);
            return;
        }
        stickersPuzzleTBC?.SetActive(false);
        currentPoolVarUsed = index % poolSize;
        var panel = Place(index);
        // The shown page is announced before its neighbours, which are raised with true so that
        // the listener does not take them for the current one.
        AdjustCurrentTabListener?.Invoke(panel, index, false);
        PrepareNeighbour(index - 1);
        PrepareNeighbour(index + 1);
    }

    void PrepareNeighbour(int next)
    {
        // Page 0 has nothing before it, and the last slot holds its own panel, never one from the
        // pool.
        if (next < 0 || next >= LastPage)
            return;
        var panel = Place(next);
        AdjustCurrentTabListener?.Invoke(panel, next, true);
    }

    Node Place(int page)
    {
        // Takes the panel out of whichever slot held it. Position and scale are set again, so it
        // sits in the new slot as it did in the old.
        var panel = puzzleStickersPool[page % poolSize]!;
        panel.SetParent(puzzleDummies[page], keepWorldPose: false);
        panel.SetActive(true);
        if (panel.Rect is { } rect)
            rect.AnchoredPosition = Vector2.Zero;
        panel.LocalScale = new Vector3(StickersHeightFactor, StickersHeightFactor, 1);
        return panel;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (!isInit)
            return;
        // Only the slots are destroyed directly; the pool panels and the last panel are parented
        // to them.
        foreach (var slot in puzzleDummies)
            slot.Destroy();
        puzzleDummies.Clear();
    }
}
