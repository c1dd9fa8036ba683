/*
 * Runs one visit to the carousel, from opening to handing back a pick. TryShow fills the dolls,
 * titles and backdrop and activates the node; OnFinishCarouselOpen then tells the opener and may
 * start AutoTurn, and OnFinishAutoSwipe gives the player control. A turn moves currentCenterIndex
 * at once, while the three parts report their ends separately until the shared swipe counts as
 * complete. OnConfirm leads to Hide, and OnHideFinish clears the parts and deactivates the node.
 * The flags isAutoSwiping and isClosing decide which calls are ignored in between.
 */
using System.Collections;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The series carousel: the player turns podiums, title cards and backdrop together with the arrows or a swipe and
/// confirms the series in the centre, which is handed back to the opener. It can first turn once round by itself.
/// From the moment it starts closing until it has closed, presses and late animation events change nothing.
/// </summary>
public sealed class SeriesSelectionManager : Component
{
    public const string ScreenName = "SeriesSelection";
    public const string DollsSetupName = "SeriesSelectionDollsSetup";
    public const string TitlesName = "SeriesUI";
    public const string BackgroundName = "Background";
    public const string LeftButtonName = "btnLeft";
    public const string RightButtonName = "btnRight";
    public const string ConfirmButtonName = "BasicBtnSlm";
    public const string QmarkPrefix = "Qmark";
    public const string CloseTrigger = "Close";
    public const string AutoScrollFinishTrigger = "AutoScrollFinish";
    public const string Music = "SeriesSelection";
    public const string MainMusic = "MainMenu";
    public const string SwipeSound = "CarouselSwipe";
    public const string ConfirmSound = "CarouselPick";
    const float MusicExitDelay = 1;

    static SeriesSelectionManager? instance;

    public float musicEnterDuration = 2.5f;
    public float musicExitDuration = 2;
    /// <summary>
    /// Seconds before the first automatic step; continuousSwipeDelay is the time each step gets
    /// before AutoTurn forces it to its end.
    /// </summary>
    public float firstSwipeDelay = 0.5f;
    public float continuousSwipeDelay = 0.25f;

    SeriesSelectionCarouselDollBehaviour? dollCarousel;
    SeriesSelectionCarouselUIBehaviour? uiCarousel;
    SeriesSelectionBackgroundBehaviour? backgroundCarousel;
    Animator? animator;
    SeriesSelectionButtons buttons = new(null, null, null);
    SwipeDetection? swipeDetection;
    SeriesSelectionQmarks qmarks = new([]);
    SeriesSelectionSwipeHint? swipeHint;
    Action<string>? onConfirmCallback;
    Action? onShowCompleteCallback;
    /// <summary>
    /// The analytics screen that was current before opening. It is empty until the first TryShow,
    /// so the hide in OnStart restores no screen.
    /// </summary>
    string _previousScreen = "";
    bool _coinsPanelWasShowing;
    bool isReady;
    SeriesSelectionInfo[] seriesToShow = [];
    int currentCenterIndex;
    SeriesSelectionSwipe? swipe;
    bool isFullSwipeOnStart;
    bool isAutoSwiping;
    bool isClosing;
    Routine? autoTurn;

    public static SeriesSelectionManager? Instance => instance.InCurrentWorld();

    public bool IsShowing => Node.ActiveInHierarchy;

    public bool IsClosing => isClosing;

    public bool IsInfiniteMode => CarouselIndex.IsInfinite(seriesToShow.Length);

    public bool IsSingleSeriesMode => seriesToShow.Length == 1;

    public int CurrentIndex => currentCenterIndex;

    public bool IsAnimating => swipe?.IsAnimating == true;

    public bool IsAutoSwiping => isAutoSwiping;

    /// <summary>
    /// Null for an empty list, because index 0 is not below length 0.
    /// </summary>
    public SeriesSelectionInfo? SelectedSeries => currentCenterIndex >= 0 && currentCenterIndex < seriesToShow.Length ? seriesToShow[currentCenterIndex] : null;

    public bool CanSwipeLeft => IsInfiniteMode || currentCenterIndex > 0;

    /// <summary>
    /// With two series only index 0 can go right, since 0 &lt; 1 holds and 1 &lt; 1 does not; from
    /// three series on the index no longer matters.
    /// </summary>
    public bool CanSwipeRight => seriesToShow.Length > 0 && (seriesToShow.Length >= 3 || currentCenterIndex < seriesToShow.Length - 1);

    protected override void OnCreate()
    {
        instance = this;
        FindParts();
    }

    protected override void OnStart()
    {
        // Hidden without the closing animation, so that the node is inactive and TryShow, which
        // refuses while it is active, can open it.
        if (IsShowing)
            Hide(true);
    }

    protected override void OnDestroy()
    {
        swipeHint?.Forget();
        // Another carousel may have registered itself in the meantime, and its registration must
        // survive this one's end.
        if (instance == this)
            instance = null;
    }

    void FindParts()
    {
        // OnCreate and TryShow both call this; the flag makes the lookups and the Init calls run
        // for the first of them only.
        if (isReady)
            return;
        isReady = true;
        dollCarousel = Find<SeriesSelectionCarouselDollBehaviour>(DollsSetupName);
        uiCarousel = Find<SeriesSelectionCarouselUIBehaviour>(TitlesName);
        backgroundCarousel = Find<SeriesSelectionBackgroundBehaviour>(BackgroundName);
        animator = GetComponent<Animator>();
        buttons = new SeriesSelectionButtons(Find<Button>(LeftButtonName), Find<Button>(RightButtonName), Find<Button>(ConfirmButtonName));
        swipeDetection = Node.GetComponentInChildren<SwipeDetection>();
        // The prefix also matches the "QmarkSpot" holders, which carry no Animator; OfType drops
        // them and keeps the animated marks inside.
        qmarks = new SeriesSelectionQmarks([.. Node.Descendants().Where(node => node.Name.StartsWith(QmarkPrefix, StringComparison.Ordinal)).Select(node => node.GetComponent<Animator>()).OfType<Animator>()]);
        swipe = new SeriesSelectionSwipe(dollCarousel, uiCarousel, backgroundCarousel);
        swipeHint = new SeriesSelectionSwipeHint(backgroundCarousel?.Node, buttons.Left?.Node, buttons.Right?.Node);
        dollCarousel?.Init(this);
        uiCarousel?.Init(this);
        backgroundCarousel?.Init(this);
    }

    public void TryShow(IReadOnlyList<SeriesSelectionInfo> records, bool fullSwipeOnStart) => TryShow(records, null, fullSwipeOnStart, null);

    public void TryShow(IReadOnlyList<SeriesSelectionInfo> records, Action<string>? onConfirm, bool fullSwipeOnStart, Action? onShowComplete)
    {
        // A closing carousel is still active, so an opening asked for during the closing animation
        // is dropped together with its callbacks.
        if (IsShowing)
            return;
        FindParts();
        (seriesToShow, onConfirmCallback, onShowCompleteCallback, isFullSwipeOnStart) = ([.. records], onConfirm, onShowComplete, fullSwipeOnStart);
        currentCenterIndex = 0;
        isClosing = false;
        _previousScreen = AppManager.CurrentScreen;
        AppManager.SetAnalyticsScreen(ScreenName);
        SeriesSelectionAnalytics.SendSeriesSelectionShowAnalytics(seriesToShow);
        AppManager.Instance?.UpdateBanner();
        // Noted before the panel is hidden, so that Hide brings it back only when it was visible
        // before.
        _coinsPanelWasShowing = CommonUIManager.CoinsPanel is { Node.ActiveSelf: true };
        CommonUIManager.CoinsPanel?.Hide();
        Node.SetActive(true);
        qmarks.Restart();
        // The last argument is true only when the automatic turn will follow, by the same test as
        // in OnFinishCarouselOpen: at least three series and a requested turn.
        dollCarousel?.SetCarousel(seriesToShow, 0, isFullSwipeOnStart && seriesToShow.Length > 2);
        uiCarousel?.SetTitles(seriesToShow, 0);
        backgroundCarousel?.SetBackground(seriesToShow, 0);
        if (swipeDetection is not null)
            swipeDetection.Enabled = !IsSingleSeriesMode;
        buttons.ShowArrows(!IsSingleSeriesMode);
        UpdateButtonStates();
        // The bones stay off through the opening and the automatic turn; OnFinishAutoSwipe turns
        // them on, or Hide does when it breaks the turn off.
        dollCarousel?.SetAllPodiumsBonesEnabled(false);
        MusicManager.Instance?.FadeTo(Music, 0, musicEnterDuration, false);
    }

    /// <summary>The opening animation has ended: the opener hears of it once, then the carousel turns round or settles.</summary>
    public void OnFinishCarouselOpen()
    {
        if (isClosing || !IsShowing)
            return;
        // Taken out of the field before the call, so that a repeated animation event, or one
        // raised by the callback itself, finds null.
        var shown = onShowCompleteCallback;
        onShowCompleteCallback = null;
        shown?.Invoke();
        // Without a turn the trigger that ends AutoTurn is set at once, so the animator goes on
        // the same way in both cases.
        if (isFullSwipeOnStart && seriesToShow.Length > 2)
            autoTurn = StartRoutine(AutoTurn());
        else
            animator?.SetTrigger(AutoScrollFinishTrigger);
    }

    /// <summary>
    /// Takes one step to the right per series, which brings the first one back to the centre. With
    /// five series and the default delays this lasts 0.5 + 5 × 0.25 = 1.75 seconds.
    /// </summary>
    IEnumerator AutoTurn()
    {
        isAutoSwiping = true;
        SetUserInteraction(false);
        yield return Wait.Seconds(firstSwipeDelay);
        var steps = seriesToShow.Length;
        for (var i = 0; i < steps; i++)
        {
            // Goes past SwipeRight, which would return because isAutoSwiping is set and would
            // otherwise dismiss the swipe hint.
            PerformSwipeRight();
            yield return Wait.Seconds(continuousSwipeDelay);
            // A swipe still animating would make the next PerformSwipeRight return without a step,
            // and the turn would end short of its start.
            ForceCompleteCurrentSwipe();
        }
        isFullSwipeOnStart = false;
        isAutoSwiping = false;
        // Cleared when the routine ends by itself, so that Hide does not take it for a turn it has
        // to stop.
        autoTurn = null;
        dollCarousel?.SetFinalCenterAnimatorState(currentCenterIndex);
        animator?.SetTrigger(AutoScrollFinishTrigger);
    }

    /// <summary>The buttons have popped in: the player may turn and pick, and is shown how to swipe until the first pick ever.</summary>
    public void OnFinishAutoSwipe()
    {
        if (isClosing || !IsShowing)
            return;
        dollCarousel?.SetAllPodiumsBonesEnabled(true);
        backgroundCarousel?.StopPaintingAhead();
        SetUserInteraction(true);
        swipeHint?.ShowSwipeHintIfNeeded();
    }

    /// <summary>
    /// The player's way to turn, by arrow or finger. The hint is dismissed even when no step
    /// follows, for example because a swipe is still animating.
    /// </summary>
    public void SwipeRight()
    {
        if (isAutoSwiping || isClosing)
            return;
        swipeHint?.Dismiss();
        PerformSwipeRight();
    }

    public void SwipeLeft()
    {
        if (isAutoSwiping || isClosing)
            return;
        swipeHint?.Dismiss();
        PerformSwipeLeft();
    }

    void PerformSwipeRight()
    {
        if (IsAnimating || seriesToShow.Length == 0)
            return;
        var n = seriesToShow.Length;
        // In a list that does not wrap, the last index goes no further: with two series, index 1
        // returns here because 1 >= 1.
        if (!IsInfiniteMode && currentCenterIndex >= n - 1)
            return;
        StartSwipe(CarouselSwipeDirection.Right, CarouselIndex.Step(currentCenterIndex, CarouselSwipeDirection.Right, n));
    }

    void PerformSwipeLeft()
    {
        if (IsAnimating || seriesToShow.Length == 0)
            return;
        if (!IsInfiniteMode && currentCenterIndex <= 0)
            return;
        StartSwipe(CarouselSwipeDirection.Left, CarouselIndex.Step(currentCenterIndex, CarouselSwipeDirection.Left, seriesToShow.Length));
    }

    void StartSwipe(CarouselSwipeDirection direction, int newCenter)
    {
        // The index moves before the animation runs, so a confirm pressed in mid-swipe picks the
        // incoming series.
        currentCenterIndex = newCenter;
        swipe?.Start(direction, newCenter, isAutoSwiping);
        AudioManager.Instance?.Play(SwipeSound);
    }

    /// <summary>
    /// Dolls, titles and backdrop may end at different times. Each has its own report, and the
    /// arrows are refreshed only by a check that finds the swipe complete.
    /// </summary>
    public void OnDollSwipeComplete()
    {
        swipe?.DollsDone();
        CheckSwipeComplete();
    }

    public void OnUISwipeComplete()
    {
        swipe?.TitlesDone();
        CheckSwipeComplete();
    }

    public void OnBackgroundSwipeComplete()
    {
        swipe?.BackgroundDone();
        CheckSwipeComplete();
    }

    public void CheckSwipeComplete()
    {
        if (swipe?.CheckComplete() == true)
            UpdateButtonStates();
    }

    public void ForceCompleteCurrentSwipe() => swipe?.ForceComplete();

    public void UpdateButtonStates() => buttons.Update(CanSwipeLeft, CanSwipeRight);

    public void SetUserInteraction(bool on) => buttons.SetInteraction(on, CanSwipeLeft, CanSwipeRight);

    /// <summary>The confirm button: the series in the centre is handed back, once, and the carousel closes.</summary>
    public void OnConfirm()
    {
        if (isClosing || !IsShowing)
            return;
        // Set before the selection is looked at, so confirming an empty carousel counts as well,
        // although no id is handed back.
        SeriesSelectionCreateData.HasPickedSeriesViaCarousel = true;
        if (SelectedSeries is { } picked)
        {
            AudioManager.Instance?.Play(ConfirmSound);
            SeriesSelectionAnalytics.SendSeriesSelectionPickAnalytics(seriesToShow, picked.seriesID);
            // Must come before Hide, which drops the callback and sets the index back to 0.
            onConfirmCallback?.Invoke(picked.seriesID);
        }
        Hide(false);
    }

    public void Hide(bool skipAnim)
    {
        if (!IsShowing)
            return;
        if (isClosing)
        {
            // A forced hide during the closing animation ends it now; the clean-up below has
            // already run, so only the last step is left.
            if (skipAnim)
                OnHideFinish();
            return;
        }
        isClosing = true;
        if (autoTurn is not null)
        {
            StopRoutine(autoTurn);
            autoTurn = null;
            // A turn that is broken off does not reach OnFinishAutoSwipe, so the bones that
            // TryShow switched off are switched on here.
            dollCarousel?.SetAllPodiumsBonesEnabled(true);
        }
        isAutoSwiping = false;
        // Undoes what TryShow switches off for a single series; the arrows follow below.
        if (swipeDetection is not null)
            swipeDetection.Enabled = true;
        buttons.ShowArrows(true);
        isFullSwipeOnStart = false;
        swipeHint?.Forget();
        CommonUIManager.FingerPanel?.Hide();
        currentCenterIndex = 0;
        swipe?.Clear();
        onConfirmCallback = null;
        onShowCompleteCallback = null;
        if (_coinsPanelWasShowing)
            CommonUIManager.CoinsPanel?.Show();
        if (skipAnim)
            OnHideFinish();
        else
        {
            // A trigger still waiting from the end of the turn would otherwise stay set beside
            // Close and could pull the animator away from closing.
            animator?.ResetTrigger(AutoScrollFinishTrigger);
            animator?.SetTrigger(CloseTrigger);
        }
        // Runs for hiding with and without animation, and so also for the first hide in OnStart.
        MusicManager.Instance?.FadeTo(MainMusic, MusicExitDelay, musicExitDuration, false);
    }

    /// <summary>The closing animation has ended: the carousels are cleared and the screen hides.</summary>
    public void OnHideFinish()
    {
        dollCarousel?.Hide();
        uiCarousel?.Hide();
        backgroundCarousel?.Hide();
        // From here IsShowing is false, provided the node was not hidden already, and TryShow
        // accepts a new opening.
        Node.SetActive(false);
        isClosing = false;
        if (_previousScreen.Length > 0)
            AppManager.SetAnalyticsScreen(_previousScreen);
        AppManager.Instance?.UpdateBanner();
    }
}
