/*
 * Runs the reveal of one pending sticker as a state machine that is pushed on mostly from outside.
 * StartReceiveSticker brings the card in, its clip calls WaitForPressOnSticker, a press flips it,
 * the flip clip calls SwitchToUISticker, and the book calls AfterReachedPage, which starts the
 * flight. OnUpdate handles only what depends on time: the help finger, the flight and the rest
 * after landing. The cell chosen on entering MOVE_3D stays in currentSticker for the later steps,
 * while StickerProgressData keeps what must outlast a reveal broken off.
 */
using System.Numerics;
using Kemblo.Engine;
using Tessaryn.SDK;
using Tessaryn.SDK.Ads;

namespace Kemblo;

/// <summary>
/// The reveal of a pending sticker: the card comes in back first, waits for a press, flips to its piece of the page,
/// and the piece flies as a flat sticker into its own cell of the opened book. The cell is marked as begun when the
/// card comes and completed only on landing, so a reveal broken off shows the same piece again next time.
/// </summary>
public sealed class SingleStickerMoveController : Component
{
    public enum AnimState
    {
        OFF = 0,
        MOVE_3D = 1,
        STICKER_3D_WAIT_PRESS = 2,
        STICKER_3D_FLIPPED = 3,
        MOVE_2D = 4,
        END = 5,
    }

    public const string FlipTrigger = "Flip";
    public const string StartTrigger = "Start";
    /// <summary>
    /// Must match a name in AdFlow: it is parsed at run time, and a name that does not parse simply
    /// means no ad.
    /// </summary>
    public const string MidFlow = "StickersFlowMid";
    /// <summary>
    /// Place among the page panel's children that the sticker takes once landed, instead of staying
    /// last and on top as in flight.
    /// </summary>
    public const int LandedIndex = 3;
    const float FirstHelpDelay = 1;
    const float HelpDelay = 5;
    const float RestAfterLanding = 5;
    const float FingerLead = 0.1f;

    public Node? stickerTemplate;
    public float stickerMoveTime = 2;

    Node? newUIStickerPlaceholder, stickerCard;
    StickerPiece? currentUISticker;
    Animator? stickerCardAnimator;
    BoxCollider? stickerCardCollider;
    StickerCell? currentSticker;
    AnimState state;
    /// <summary>
    /// The timer counts seconds since the last change of state; startTime is the clock's reading
    /// when the flight began.
    /// </summary>
    float timer, startTime;
    Vector3 movePosition, moveStart;
    bool isReady, isShowingHelp, moveRequested;

    public AnimState State => state;

    public StickerCell? CurrentSticker => currentSticker;

    public StickerPiece? FlatSticker => currentUISticker;

    public Node? Card => stickerCard;

    public Node? CardHolder => stickerCardCollider?.Node;

    public bool IsShowingHelp => isShowingHelp;

    static StickersBook? Book => StickersBook.Instance;

    protected override void OnCreate() => Init();

    /// <summary>
    /// Paired with OnDisable, so a disabled controller hears no presses and enabling it again does
    /// not subscribe twice.
    /// </summary>
    protected override void OnEnable() => World.Gestures.Pressed += OnFingerDown;

    protected override void OnDisable() => World.Gestures.Pressed -= OnFingerDown;

    /// <summary>
    /// Works once, so there is a single flat sticker, cloned from the template and reused by each
    /// reveal. Reset comes last because it acts on the nodes found above it.
    /// </summary>
    public void Init()
    {
        if (isReady)
            return;
        newUIStickerPlaceholder = Find("NewStickerPlaceholder");
        if (stickerTemplate is not null && newUIStickerPlaceholder is not null)
            currentUISticker = stickerTemplate.Clone(newUIStickerPlaceholder, "FlatSticker").GetComponent<StickerPiece>();
        stickerCard = Find("StickerCard");
        stickerCardAnimator = stickerCard?.GetComponent<Animator>();
        stickerCardCollider = Find<BoxCollider>("CardHolder");
        isReady = true;
        Reset();
    }

    /// <summary>
    /// Needed before each reveal as well as after one, since a landed sticker is still a child of
    /// its page's panel.
    /// </summary>
    public void Reset()
    {
        Reset2DStickerParent();
        currentUISticker?.SetOpenState(false);
        stickerCard?.SetActive(false);
    }

    void Reset2DStickerParent()
    {
        if (currentUISticker is null || newUIStickerPlaceholder is null)
            return;
        // Dropping the world pose, then setting scale and position, undoes the book's scale factor
        // and the place where the last flight ended.
        currentUISticker.Node.SetParent(newUIStickerPlaceholder, keepWorldPose: false);
        currentUISticker.Node.LocalScale = Vector3.One;
        if (currentUISticker.Node.Rect is { } rect)
            rect.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>
    /// State and timer change before the entry step runs, so that step already sees the new state
    /// and its time counts from zero. STICKER_3D_WAIT_PRESS has no case because the fresh timer is
    /// the only thing it needs.
    /// </summary>
    public void SetState(AnimState next)
    {
        state = next;
        timer = 0;
        Log.Info($"Stickers Flow: {next}");
        switch (next)
        {
            case AnimState.OFF:
                Reset();
                break;
            case AnimState.MOVE_3D:
                EnterMove3D();
                break;
            case AnimState.STICKER_3D_FLIPPED:
                EnterFlipped();
                break;
            case AnimState.MOVE_2D:
                EnterMove2D();
                break;
            case AnimState.END:
                EnterEnd();
                break;
        }
    }

    public void StartReceiveSticker() => SetState(AnimState.MOVE_3D);

    void EnterMove3D()
    {
        // Cleared for each reveal, so that its flip clip can ask for the move once.
        moveRequested = false;
        if (StickersCreateData.Instance is not { } data || !data.HasStickersToComplete() || data.NextToReveal() is not { } cell
            || data.bookInfo.PageAt(cell.Page) is not { } page)
            return;
        currentSticker = cell;
        Reset();
        var (rows, cols) = page.GetDimensions();
        if (stickerCard?.Find<StickerPiece3D>("StickerCard3D") is { } face)
        {
            // The page picture, grid and cell are set before the face is redrawn, since together
            // they decide which piece it shows.
            face.SetBackground(page.Image);
            face.SetTotaRowsCols(rows, cols);
            face.SetIndexes(cell.Row, cell.Col);
            face.UpdateSpriteRenderedImage();
        }
        if (currentUISticker is { } flat)
        {
            flat.SetIndexes(cell.Row, cell.Col);
            flat.SetBackground(page.Image);
            flat.SetDimensionsByRowsAndColsInPage(rows, cols);
            if (flat.Node.Rect is { } rect)
                rect.AnchoredPosition = Vector2.Zero;
            flat.SetOpenState(false);
        }
        StickerProgressData.SetPieceReceived(page.name, cell.Row, cell.Col);
        // Shown last, when both the card and the flat sticker already carry this cell's piece.
        stickerCard?.SetActive(true);
    }

    /// <summary>The card's coming-in clip calls this once the card faces the player.</summary>
    public void WaitForPressOnSticker() => SetState(AnimState.STICKER_3D_WAIT_PRESS);

    void OnFingerDown(Gesture finger)
    {
        if (IsPressedSticker(finger))
            HandlePressOnSticker(finger);
    }

    /// <summary>
    /// True only while the card waits, so presses during its entrance or flip are ignored. The box
    /// the ray hits must be the card's own; a hit on another one does not count.
    /// </summary>
    public bool IsPressedSticker(Gesture finger)
    {
        if (state != AnimState.STICKER_3D_WAIT_PRESS || Camera.Main is not { } camera || stickerCardCollider is null)
            return false;
        var (origin, direction) = camera.ScreenRay(finger.Position);
        return BoxCollider.Raycast(World, origin, direction) == stickerCardCollider;
    }

    public void HandlePressOnSticker(Gesture finger) => AfterPressedStartAnimation();

    public void AfterPressedStartAnimation()
    {
        if (state == AnimState.STICKER_3D_WAIT_PRESS)
            SetState(AnimState.STICKER_3D_FLIPPED);
    }

    void EnterFlipped()
    {
        stickerCardAnimator?.SetTrigger(FlipTrigger);
        FingerPanel.Instance?.Hide();
        // Without this the next reveal's WaitStep would take the finger as already shown and never
        // point at the card.
        isShowingHelp = false;
        Book?.RefreshBuyButtons();
    }

    /// <summary>The flip clip calls this at its end; a mid-flow ad may show first, and every outcome of it goes on.</summary>
    public void SwitchToUISticker()
    {
        // The state stays STICKER_3D_FLIPPED while an ad shows, so the state alone could not stop
        // a second call; moveRequested does.
        if (state != AnimState.STICKER_3D_FLIPPED || moveRequested)
            return;
        moveRequested = true;
        if (AdManager.Instance is { } ads && Enum.TryParse<AdFlow>(MidFlow, out var flow) && ads.IsAvailable(flow, true))
            ads.TryShowAd(flow, SetMoveUISticker, wait: true);
        else
            SetMoveUISticker();
    }

    /// <summary>
    /// Checks the state afresh because it may run much later, as the ad's callback. Scrolling stays
    /// off from here until EnableCarousel, so the player cannot swipe the target page away during
    /// the flight.
    /// </summary>
    public void SetMoveUISticker()
    {
        if (state != AnimState.STICKER_3D_FLIPPED || Book is not { } book || currentSticker is not { } cell)
            return;
        stickerCard?.SetActive(false);
        currentUISticker?.SetOpenState(true);
        currentUISticker?.Node.SetAsLastSibling();
        book.SetCarouselScrollable(false);
        book.OpenBook(StickersCreateData.Instance?.bookInfo.PageAt(cell.Page), AfterReachedPage);
        book.FrameDelay();
    }

    public void AfterReachedPage()
    {
        if (Book is not { CurrentPanel: { } panel } book || currentUISticker is not { } flat)
            return;
        // Read only now that the book has reached the page, since the slot's world position moves
        // with the carousel.
        movePosition = panel.GetStickerPosition(flat.Row, flat.Col);
        var factor = book.GetCarouselsHeightFactor();
        // Scaled before MOVE_2D is entered, because EnterMove2D changes the parent keeping the
        // world pose, and so carries this size over to the panel.
        flat.Node.LocalScale = new Vector3(factor, factor, 1);
        startTime = (float)Clock.Time;
        SetState(AnimState.MOVE_2D);
    }

    void EnterMove2D()
    {
        if (Book?.CurrentPanel is not { } panel || currentUISticker is not { } flat)
            return;
        flat.Node.SetParent(panel.Node, keepWorldPose: true);
        flat.SetOpenState(true);
        moveStart = flat.Node.WorldPosition;
        flat.GetComponent<Animator>()?.SetTrigger(StartTrigger);
    }

    void EnterEnd()
    {
        if (Book is not { } book || currentSticker is not { } cell || StickersCreateData.Instance?.bookInfo.PageAt(cell.Page) is not { } page)
            return;
        if (book.CurrentPanel is { } panel && currentUISticker is { } flat)
            flat.Node.SetParent(panel.Node, keepWorldPose: true, LandedIndex);
        // The piece is stored as complete before the progress bar and the page check, so both work
        // from the new count.
        StickerProgressData.SetPieceComplete(page.name, cell.Row, cell.Col);
        book.UpdateProgressBar(true, cell.Page, book.CurrentPanel);
        // When the page is finished, the book takes TryOpenNewPage along to call later; otherwise
        // it is called here directly.
        if (!book.TryFinishCurrentPage(TryOpenNewPage))
        {
            AppManager.AnalyticsEvent("StickerPageFinished");
            TryOpenNewPage();
        }
        // Cleared only after the piece is stored, so a reveal that ends earlier leaves the sticker
        // pending.
        StickerProgressData.PendingRecieveSticker = false;
        StickerProgressData.NextStickerProgress = 0;
    }

    public void TryOpenNewPage()
    {
        // With no book, or no new page to open, the carousel is freed at once; when a page does
        // open, EnableCarousel goes along as its callback.
        if (Book?.TryOpenNewPage(true, EnableCarousel) != true)
            EnableCarousel();
    }

    public void EnableCarousel()
    {
        Book?.HandleBuyButtons(true);
        Book?.SetCarouselScrollable(true);
    }

    public void ShowHelpFinger()
    {
        if (CardHolder is { } holder)
            FingerPanel.Instance?.Point(holder, FingerLead, PointType.ClickShort, false);
    }

    protected override void OnUpdate()
    {
        timer += Clock.Delta;
        switch (state)
        {
            case AnimState.STICKER_3D_WAIT_PRESS:
                WaitStep();
                break;
            case AnimState.MOVE_2D:
                StickerUIMakeMove();
                break;
            // The rest can be cut short: starting another reveal sets a new state and does its own
            // Reset.
            case AnimState.END when timer > RestAfterLanding:
                SetState(AnimState.OFF);
                break;
        }
    }

    void WaitStep()
    {
        if (isShowingHelp)
            return;
        // The very first sticker gets help after 1 second, later ones after 5. At 2 seconds, a
        // player with none completed sees the finger, while one with a sticker already in the book
        // does not yet.
        var first = StickerProgressData.StartedStickersFlow && StickerProgressData.NumberOfStickersCompleted == 0;
        if (timer > HelpDelay || first && timer > FirstHelpDelay)
        {
            ShowHelpFinger();
            isShowingHelp = true;
        }
    }

    /// <summary>Sideways the sticker overshoots and settles, downward it slows: the two ease apart over the flight.</summary>
    void StickerUIMakeMove()
    {
        if (currentUISticker is not { } flat)
            return;
        // Measured from startTime on the clock, not by summing frames. The landing check follows
        // the move, so the sticker is placed once more in the frame that ends the flight.
        var t = (float)Clock.Time - startTime;
        var x = Easings.Apply(moveStart.X, movePosition.X, t, stickerMoveTime, EaseFunc.BackEaseOut, 1);
        var y = Easings.Apply(moveStart.Y, movePosition.Y, t, stickerMoveTime, EaseFunc.CubicEaseOut, 1);
        flat.Node.WorldPosition = new Vector3(x, y, flat.Node.WorldPosition.Z);
        if (t > stickerMoveTime)
            FinalizeMoveAnimation();
    }

    /// <summary>
    /// The page's own slot is filled beneath the flat sticker first, so when OFF later takes the
    /// flat one back to its placeholder, the piece remains on the page.
    /// </summary>
    void FinalizeMoveAnimation()
    {
        if (Book?.CurrentPanel is { } panel && currentSticker is { } cell)
            panel.SetStickerState(cell.Row, cell.Col, true);
        SetState(AnimState.END);
    }
}
