/*
 * Slides a strip of three tabs so that the chosen one comes into view. Requests from buttons,
 * drags and the back key all end in MoveTo, which sets nextTab at once and either snaps the strip
 * into place or starts a timed slide that OnUpdate carries to its end; currentTab follows on
 * arrival. OnCreate has to fill the node fields before any move, and OnStart then lays the tabs
 * out through FitNow. The busy panel belongs to the slide, so whatever cuts a slide short must go
 * through EndSlide.
 */
using System.Collections;
using System.Numerics;
using Kemblo.Engine;
using Tessaryn.SDK;

namespace Kemblo;

/// <summary>
/// The home screen's three tabs side by side (games, dolls, store) on a strip that slides between them, driven by the
/// bottom menu, by dragging the strip and by the back key, with a marker gliding under the chosen button.
/// </summary>
public sealed class MainTabSwitch : ResizerBase
{
    public const float switchDuration = 0.35f;
    public const string SwishSound = "Swish";
    public const string MenuTabEvent = "MenuTab";
    public const string SelectedTrigger = "Selected";
    public const string SelectedNowTrigger = "SelectedNow";
    public const string UnselectedTrigger = "Unselected";

    /// <summary>The share of a tab's width a drag must pass to change tab.</summary>
    const float SwipeShare = 0.2f;

    /// <summary>Moves closer together than this, in real seconds, are reported once.</summary>
    const double MenuTabGap = 2;

    /// <summary>
    /// In the strip's own units. A move shorter than this skips the slide, so a drag released on
    /// its resting place does not raise the busy panel.
    /// </summary>
    const float ArrivedDistance = 0.001f;

    /// <summary>
    /// The width of one tab; 600 holds until FitNow reads the canvas, and stays if there is no
    /// canvas.
    /// </summary>
    public float width = 600;

    static MainTabSwitch? instance;

    ScrollView? tabScroller;
    Node? tabsHolder, seriesTab, gamesTab, storeTab;
    Node? gallerySeriesButton, galleryGamesButton, galleryStoreButton, tabMarker;
    /// <summary>
    /// Keyed by tab, not by button, so MoveTo can compare the key with its target; a null value is
    /// a button without an animator.
    /// </summary>
    readonly Dictionary<Node, Animator?> buttonAnimators = [];
    Canvas? canvas;
    /// <summary>
    /// posTo outlives the slide: OnEndSwipe reads it as the resting place from which the drag is
    /// measured.
    /// </summary>
    Vector2 posFrom, posTo;
    Node? currentTab, nextTab;
    float timer;
    bool inSwitch;
    /// <summary>
    /// Negative infinity lets the first move pass the gap check.
    /// </summary>
    double lastTabTime = double.NegativeInfinity;
    readonly Action onBack;

    public MainTabSwitch() => onBack = OnAndroidBackButton;

    public static MainTabSwitch? Instance => instance;

    /// <summary>
    /// Looks at nextTab, so it turns true when the slide starts, not when it arrives. The null
    /// check keeps an unset nextTab from equalling an unset storeTab.
    /// </summary>
    public static bool InStore() => instance is { } tabs && tabs.nextTab is not null && tabs.nextTab == tabs.storeTab;

    public static bool InGames() => instance is { } tabs && tabs.nextTab is not null && tabs.nextTab == tabs.gamesTab;

    public bool InSeries() => nextTab is not null && nextTab == seriesTab;

    public bool IsBusy() => inSwitch;

    public Node? CurrentTab => currentTab;

    public Node? NextTab => nextTab;

    /// <summary>
    /// Show is called even when MoveTo returned early, as it does when the store is already the
    /// current tab.
    /// </summary>
    public void MoveToStore()
    {
        MoveTo(storeTab!, false, false);
        StoreManager.Instance?.Show();
    }

    public void MoveToGames()
    {
        MoveTo(gamesTab!, false, false);
        GameAreaManager.Instance?.Show();
    }

    public void MoveToDolls() => MoveTo(seriesTab!, false, false);

    public void OpenOnDolls()
    {
        // Clearing this first gets past the same-tab check in MoveTo and makes the move count as a
        // change even if the dolls were showing.
        currentTab = null;
        MoveTo(seriesTab!, true, false);
    }

    /// <summary>
    /// With now set, the strip jumps without slide, sound or analytics event. With allowStay set, a
    /// move to the current tab is let through, which FitNow and the spring back need.
    /// </summary>
    public void MoveTo(Node toTab, bool now, bool allowStay)
    {
        // The && binds before the ||, so a series being unlocked blocks even a move with
        // allowStay.
        if (toTab == currentTab && !allowStay || GalleryManager.Instance?.IsSeriesUnlocking == true)
            return;
        var changes = toTab != currentTab;
        nextTab = toTab;
        GalleryManager.Instance?.TabMoved(changes, toTab == seriesTab);
        posFrom = HolderPosition;
        // The strip moves opposite to the tab: a tab at local X 600 needs the holder at -600.
        posTo = posFrom with { X = -toTab.LocalPosition.X };
        foreach (var (area, animator) in buttonAnimators)
        {
            if (animator is null)
                continue;
            // All three are cleared first, so a trigger still waiting from an earlier move cannot
            // fire along with the new one.
            animator.ResetTrigger(SelectedTrigger);
            animator.ResetTrigger(SelectedNowTrigger);
            animator.ResetTrigger(UnselectedTrigger);
            animator.SetTrigger(area == toTab ? (now ? SelectedNowTrigger : SelectedTrigger) : UnselectedTrigger);
        }
        if (now || Vector2.Distance(posFrom, posTo) < ArrivedDistance)
        {
            HolderPosition = posTo;
            currentTab = nextTab;
            tabScroller?.StopMovement();
            UpdateMarker();
            // Ends a slide that was under way when this move replaced it; without one it does
            // nothing.
            EndSlide();
            return;
        }
        var realNow = Clock.RealTime;
        if (realNow - lastTabTime > MenuTabGap)
            AppManager.AnalyticsEvent(MenuTabEvent, new() { ["tab"] = toTab.Name });
        // Stored even when nothing was reported, so the gap runs from the last slide: slides at 0,
        // 1.5 and 3 seconds report only the first.
        lastTabTime = realNow;
        timer = 0;
        inSwitch = true;
        tabScroller?.StopMovement();
        AppManager.BusyPanelShow(false);
        // A spring back to the current tab stays silent.
        if (changes)
            SoundCue.Play(SwishSound);
    }

    /// <summary>Towards the store: from games to dolls, from dolls to the store.</summary>
    public void SwipeLeft()
    {
        if (!UserData.OnBoardingDone)
            return;
        if (currentTab == gamesTab)
            MoveToDolls();
        else if (currentTab == seriesTab)
            MoveToStore();
    }

    /// <summary>Towards the games: from the store to dolls, from dolls to the games.</summary>
    public void SwipeRight()
    {
        if (!UserData.OnBoardingDone)
            return;
        if (currentTab == storeTab)
            MoveToDolls();
        else if (currentTab == seriesTab)
            MoveToGames();
    }

    /// <summary>The end of a drag of the strip: past a fifth of the width it changes tab, else it springs back.</summary>
    public void OnEndSwipe()
    {
        if (currentTab is null)
            return;
        // Positive after a drag to the right. With a width of 600 the limit is 120: 150 calls
        // SwipeRight, -150 calls SwipeLeft, and 100 calls neither.
        var d = HolderPosition.X - posTo.X;
        var before = currentTab;
        if (UserData.OnBoardingDone)
        {
            if (d > SwipeShare * width)
                SwipeRight();
            else if (d < -SwipeShare * width)
                SwipeLeft();
        }
        // True when no move began: the drag was too short, no tab lies on that side, or onboarding
        // is not done. The target is the current tab, hence allowStay.
        if (nextTab == before && !inSwitch)
            MoveTo(currentTab, false, true);
    }

    public void OnAndroidBackButton()
    {
        if (ModalPanel.IsAnyActive())
            return;
        if (nextTab is not null && nextTab != seriesTab)
            MoveToDolls();
        else
            CommonUIManager.AppQuitPopup?.Show();
    }

    /// <summary>Lays the three tabs out one canvas width apart; before onboarding is done only the first fit runs.</summary>
    public override void Fix()
    {
        if (UserData.OnBoardingDone)
            FitNow();
    }

    public void FitNow()
    {
        if (tabsHolder is null)
            return;
        width = canvas?.ReferenceSize.X ?? width;
        Place(gamesTab!, -width);
        Place(storeTab!, width);
        Place(seriesTab!, 0);
        tabsHolder.Rect!.SetSize(new Vector2(3 * width, tabsHolder.Rect.Size.Y));
        // The tabs have just been placed anew, so the strip's target must be worked out again; a
        // running slide jumps to its goal. While no tab has been chosen, only the layout is done.
        var settleOn = inSwitch ? nextTab : currentTab;
        if (settleOn is not null)
            MoveTo(settleOn, true, true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
        tabScroller = Require<ScrollView>("TabScroller");
        tabsHolder = tabScroller.Node.Require("TabsHolder");
        seriesTab = tabScroller.Node.Require("SeriesTab");
        gamesTab = tabScroller.Node.Require("GamesTab");
        storeTab = tabScroller.Node.Require("StoreTab");
        foreach (var tab in (Node[])[seriesTab, gamesTab, storeTab])
            tab.SetActive(true);
        var bottomMenu = Require("BottomMenu");
        gallerySeriesButton = bottomMenu.Require("GallerySeriesButton");
        galleryGamesButton = bottomMenu.Require("GalleryGamesButton");
        galleryStoreButton = bottomMenu.Require("GalleryStoreButton");
        tabMarker = bottomMenu.Require("TabMarker");
        buttonAnimators[seriesTab] = gallerySeriesButton.GetComponent<Animator>();
        buttonAnimators[gamesTab] = galleryGamesButton.GetComponent<Animator>();
        buttonAnimators[storeTab] = galleryStoreButton.GetComponent<Animator>();
        canvas = Node.GetComponentInParent<Canvas>();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        AndroidBackListener.Add(onBack);
    }

    protected override void OnStart()
    {
        // Fix would do nothing before onboarding is done, yet the tabs need one layout, so FitNow
        // is called directly.
        FitNow();
        StartRoutine(FitOnceCanvasIsSized());
    }

    /// <summary>The canvas takes its width for wide screens in its own first step, which may come after this one.</summary>
    IEnumerator FitOnceCanvasIsSized()
    {
        yield return null;
        // Refits only if the width really differs, because FitNow cuts a running slide short.
        if (canvas is not null && canvas.ReferenceSize.X != width)
            FitNow();
    }

    protected override void OnDisable()
    {
        AndroidBackListener.Remove(onBack);
        // Takes the busy panel down without waiting for the slide to arrive.
        EndSlide();
        // The next MoveTo then counts as a change whichever tab it names; nextTab keeps its value.
        currentTab = null;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // A newer switch may have taken the slot in its OnCreate and must keep it.
        if (instance == this)
            instance = null;
    }

    protected override void OnUpdate()
    {
        // Comparing with true leaves the strip draggable when there is no gallery manager.
        if (tabScroller is not null)
            tabScroller.Enabled = GalleryManager.Instance?.IsSeriesUnlocking != true;
        if (!inSwitch)
            return;
        timer += Clock.Delta;
        HolderPosition = Easings.Apply(posFrom, posTo, timer, switchDuration, EaseFunc.ExponentialEaseOut);
        if (timer >= switchDuration)
        {
            // Sets the exact goal, since the last frame usually lands past the duration.
            HolderPosition = posTo;
            currentTab = nextTab;
            tabScroller?.StopMovement();
            EndSlide();
            UpdateMarker();
        }
        else if (nextTab != currentTab)
            UpdateMarker();
    }

    protected override void OnLateUpdate()
    {
        // During a slide OnUpdate looks after the marker; this covers the strip being moved by
        // hand.
        if (!inSwitch && tabScroller is { IsDragging: true })
            UpdateMarker();
    }

    void EndSlide()
    {
        // Keeps BusyPanelHide paired with a slide that showed the panel.
        if (!inSwitch)
            return;
        inSwitch = false;
        AppManager.BusyPanelHide();
    }

    void UpdateMarker()
    {
        if (tabMarker is null || tabScroller is null)
            return;
        // 0 puts the marker at the games button, 1 at the store button and 0.5 midway between
        // them; the dolls button's own position is not read. The clamp holds the marker in that
        // span when the strip is pulled past an end.
        var share = Math.Clamp(tabScroller.HorizontalPosition, 0, 1);
        tabMarker.LocalPosition = Vector3.Lerp(galleryGamesButton!.LocalPosition, galleryStoreButton!.LocalPosition, share) with { Z = tabMarker.LocalPosition.Z };
    }

    Vector2 HolderPosition
    {
        get
        {
            var local = tabsHolder!.LocalPosition;
            return new Vector2(local.X, local.Y);
        }
        set => tabsHolder!.LocalPosition = new Vector3(value, tabsHolder.LocalPosition.Z);
    }

    void Place(Node tab, float x)
    {
        var rect = tab.Rect!;
        rect.AnchoredPosition = rect.AnchoredPosition with { X = x };
        rect.SetSize(new Vector2(width, rect.Size.Y));
    }
}
