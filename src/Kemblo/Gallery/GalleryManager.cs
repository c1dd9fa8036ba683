/*
 * Drives the gallery from its opening to its idle calls. OnCreate finds the parts by node name;
 * Show sets the side buttons, has Populate build the rows once and ends in Refresh, which lowers
 * Ready and CanCTA and starts a new start chain. OnUpdate does nothing until Ready is raised
 * again, then counts BounceTimer to bounce a doll and refresh the menu buttons. Popups reach it
 * through ModalPanel's actions, so each subscription here is paired with a removal.
 */
using System.Numerics;
using Kemblo.Engine;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>
/// The home screen's gallery: one row per series in a vertical list, the bottom menu's buttons, the side buttons, and
/// the one dimmer that the gallery, the store and the games share. Every opening runs the start chain
/// (<see cref="GalleryStartChain"/>); after it, a timer now and then calls the player to a doll.
/// </summary>
public sealed class GalleryManager : Component
{
    /// <summary>
    /// Seconds BounceTimer must reach. As the timer restarts from -1 after each beat, beats follow
    /// one another about 3 seconds apart.
    /// </summary>
    public const float bounceInterval = 2.0f;
    public const string MainMenuMusic = "MainMenu";
    public const string ShowGalleryEvent = "ShowGallery";
    public const string PhotoAlbumShowEvent = "PhotoAlbumShow";
    public const string CTAFlag = "CTA";
    public const string CTATrigger = "CTA";
    public const string CTABigTrigger = "CTABig";
    public const string CheckedTrigger = "Checked";
    public const string MarkCheckedTrigger = "MarkChecked";
    public const float ChainEndBounceTimer = 1.5f;
    const float MusicFade = 0.5f;
    const int PrivacyPolicyLink = 1;

    static GalleryManager? instance;
    /// <summary>
    /// The world in which enough dolls were counted. Comparing it with the current world makes the
    /// result lapse by itself when the world changes.
    /// </summary>
    static World? enoughDollsIn;

    readonly List<GallerySeriesView> seriesViews = [];
    /// <summary>
    /// Kept in a field so that adding and removing the handler use the same delegate.
    /// </summary>
    readonly Action<string> popupClosed;
    readonly Action<string> eventsButtonRefresh;
    Routine? chain;
    Canvas? canvas;
    List<Mask>? canvasRectMasks;
    bool populated;

    public GalleryManager()
    {
        popupClosed = PopupClosed;
        eventsButtonRefresh = EventsButtonRefresh;
    }

    public static GalleryManager? Instance => instance.InCurrentWorld();

    public static bool IsActive => Instance is { Node.ActiveInHierarchy: true };

    /// <summary>The one dimmer of the home screen, for the store's and the games' tutorial steps too.</summary>
    public static Hider? SharedHider => Instance?.Hider;

    public Hider? Hider { get; private set; }

    public Node? NoMoneyPopup { get; private set; }

    public Node? BottomMenu { get; private set; }

    public Node? SeriesTab { get; private set; }

    public ScrollView? SeriesScroll => List?.Scroll;

    public GalleryList? List { get; private set; }

    public Node? SeriesContent { get; private set; }

    public GalleryStoreButton? GalleryStoreButton { get; private set; }

    public GalleryGamesButton? GalleryGamesButton { get; private set; }

    public GalleryChallengeButton? GalleryChallengeButton { get; private set; }

    public Animator? EventButtonAnimator { get; private set; }

    public Animator? AlbumButtonAnimator { get; private set; }

    public Animator? StickersButtonAnimator { get; private set; }

    public Node? GalleryGlamBadge { get; private set; }

    public MainTabSwitch? TabSwitch { get; private set; }

    public Camera? CanvasCam { get; private set; }

    public IReadOnlyList<GallerySeriesView> SeriesViews => seriesViews;

    public GallerySeriesView? PendingUnlockSeries { get; internal set; }

    public GalleryDollIcon? PendingIcon { get; internal set; }

    public GalleryDollIcon? LastBounced { get; private set; }

    public bool Ready { get; internal set; }

    public bool CanCTA { get; internal set; }

    public bool IsSeriesUnlocking { get; internal set; }

    public bool AlreadyScrolled { get; internal set; }

    /// <summary>
    /// Set by SetCTA; makes OnUpdate bounce dolls even when the mode is not BounceMode.
    /// </summary>
    public bool FallbackDollCTA { get; private set; }

    public bool DailyEventPopupShown { get; internal set; }

    public bool DailyEventCheckAnimated { get; internal set; }

    public bool DailyEventInitialized { get; private set; }

    /// <summary>
    /// Seconds towards the next beat; negative values lengthen the wait.
    /// </summary>
    public float BounceTimer { get; internal set; }

    public static int DollCTA => FirebaseHelper.GetInt(GalleryKeys.DollCTA, GalleryKeys.DollCTADefault);

    /// <summary>
    /// Tests the lowest bit, so modes 1 and 3 skip the game tutorial and mode 2 does not.
    /// </summary>
    public static bool IsSkipGameTutorial => (FirebaseHelper.GetInt(GalleryKeys.OnboardingSkipMode, 0) & 1) != 0;

    /// <summary>
    /// Tests the second bit, so modes 2 and 3 skip the unboxing tutorial and mode 1 does not.
    /// </summary>
    public static bool IsSkipUnboxingTutorial => (FirebaseHelper.GetInt(GalleryKeys.OnboardingSkipMode, 0) & 2) != 0;

    public static DollsOnboardingState GetOpenGameAreaState() => IsSkipGameTutorial ? DollsOnboardingState.ReadyToPlay : DollsOnboardingState.OpenGameArea;

    /// <summary>
    /// With no gallery or no pending row the left side is null, so a real series gives false.
    /// </summary>
    public static bool IsPendingUnlock(SeriesData sd) => Instance?.PendingUnlockSeries?.SeriesData == sd;

    /// <summary>
    /// Whether the stickers album shows: switched on, and enough dolls really owned; once enough, it stays so for the
    /// run of the world. Dolls open only for a daily event's dress-up do not count.
    /// </summary>
    public static bool StickersActive
    {
        get
        {
            // Dolls are counted only until there are enough, and only once the catalogue's data is
            // ready, since an earlier count could come out too low.
            if (enoughDollsIn != World.Current && CreateDataManager.Instance is { DataReady: true } catalogue)
            {
                var owned = catalogue.GetElementsByType(CreateElementType.Doll).Count(doll => doll.IsOwned);
                if (owned >= FirebaseHelper.GetInt(GalleryKeys.StickersMinDolls, GalleryKeys.StickersMinDollsDefault))
                    enoughDollsIn = World.Current;
            }
            // The switch is asked at each read, so turning stickers off hides the album even after
            // enough dolls were counted.
            return enoughDollsIn == World.Current && GalleryNeighbours.StickersSwitchedOn();
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        // These strings have to match the node names of the home screen; a part that isn't found
        // stays null, and its uses skip it.
        Hider = Find<Hider>("Hider");
        GalleryStoreButton = Find<GalleryStoreButton>("GalleryStoreButton");
        GalleryChallengeButton = Find<GalleryChallengeButton>("GalleryChallengeButton");
        EventButtonAnimator = Find<Animator>("EventButtonAnimator");
        AlbumButtonAnimator = Find<Animator>("AlbumButtonAnimator");
        StickersButtonAnimator = Find<Animator>("StickersButtonAnimator");
        GalleryGlamBadge = Find("GalleryGlamBadge");
        SeriesTab = Find("SeriesTab");
        // The list comes from SeriesTab and the content from the list, so these three lookups must
        // stay in this order.
        List = SeriesTab?.GetComponentInChildren<GalleryList>();
        SeriesContent = List?.Content;
        NoMoneyPopup = Find("NoMoneyPopup");
        BottomMenu = Find("BottomMenu");
        GalleryGamesButton = BottomMenu?.Find<GalleryGamesButton>("GalleryGamesButton");
        TabSwitch = Node.GetComponentInChildren<MainTabSwitch>();
        canvas = GetComponent<Canvas>() ?? Node.GetComponentInChildren<Canvas>();
        CanvasCam = canvas?.Camera;
        // The album and stickers buttons start hidden, through their parent nodes, until Show
        // decides whether they have earned their place.
        AlbumButtonAnimator?.Node.Parent?.SetActive(false);
        StickersButtonAnimator?.Node.Parent?.SetActive(false);
        // Held from creation to destruction, so closing a popup resets the bounce timer even while
        // the gallery is disabled; the other subscriptions last only while it is enabled.
        ModalPanel.OnDisableAction += popupClosed;
    }

    protected override void OnStart()
    {
        // Starts the flow when the home screen comes up without one.
        if (FlowManager.Instance is null)
            FlowManager.LaunchFlow();
    }

    protected override void OnEnable()
    {
        // The event button's call depends on whether a popup is open, so it is worked out again
        // both when one opens and when one closes.
        ModalPanel.OnEnableAction += eventsButtonRefresh;
        ModalPanel.OnDisableAction += eventsButtonRefresh;
    }

    protected override void OnDisable()
    {
        ModalPanel.OnEnableAction -= eventsButtonRefresh;
        ModalPanel.OnDisableAction -= eventsButtonRefresh;
        // Drops the old handle, so the next Refresh has no routine from before the disabling to
        // stop.
        chain = null;
    }

    protected override void OnDestroy()
    {
        ModalPanel.OnDisableAction -= popupClosed;
        // Clears the reference only if it is still this gallery, so a newer one that has already
        // registered stays.
        if (instance == this)
            instance = null;
    }

    public void Show()
    {
        MusicManager.Instance?.FadeTo(MainMenuMusic, 0, MusicFade, false);
        // The node must be active before Refresh starts the chain as a routine on it.
        Node.SetActive(true);
        var minimumPictures = FirebaseHelper.GetInt(GalleryKeys.MinimumAlbumSnapshots, GalleryKeys.MinimumAlbumSnapshotsDefault);
        // A minimum of zero or less hides the album whatever the count. With the default of 2, one
        // picture keeps it hidden and two show it.
        AlbumButtonAnimator?.Node.Parent?.SetActive(minimumPictures > 0 && GalleryNeighbours.PhotoCount() >= minimumPictures);
        EventButtonAnimator?.Node.Parent?.SetActive(UserData.OnBoardingDone && GalleryNeighbours.DailyEventsActive());
        StickersButtonAnimator?.Node.Parent?.SetActive(StickersActive);
        EventButtonAnimator?.SetBool(CTAFlag, false);
        MarkEventButton();
        GalleryNeighbours.UpdateSpecialOffers();
        HideNoMoneyPopup();
        // The rows have to exist before Refresh, because the start chain works on this gallery and
        // its rows.
        Populate();
        TabSwitch?.OpenOnDolls();
        Refresh();
        AppManager.AnalyticsEvent(ShowGalleryEvent);
        Hider?.Hide(true, true);
    }

    void MarkEventButton()
    {
        // An event not yet done clears the flag, so its completion can be animated afresh.
        if (!GalleryNeighbours.DailyEventDone())
            DailyEventCheckAnimated = false;
        else if (!DailyEventInitialized)
        {
            // At the first opening an event already done gets its check mark at once and counts as
            // animated. On later openings the mark is set here only if the animation has already
            // run; otherwise nothing is fired and the flag stays false.
            DailyEventCheckAnimated = true;
            EventButtonAnimator?.SetTrigger(CheckedTrigger);
        }
        else if (DailyEventCheckAnimated)
            EventButtonAnimator?.SetTrigger(CheckedTrigger);
        DailyEventInitialized = true;
    }

    public void Hide()
    {
        StopAllRoutines();
        chain = null;
        // The list runs its glide as its own routine, which stopping this component's routines
        // doesn't reach.
        List?.Stop();
        // Stopping the routines may cut a series unlock short, so its flag is cleared here and
        // can't stay raised.
        IsSeriesUnlocking = false;
        Hider?.Hide(true, true);
        HideNoMoneyPopup();
        Node.SetActive(false);
    }

    void HideNoMoneyPopup()
    {
        NoMoneyPopup?.SetActive(false);
        CommonUIManager.FingerPanel?.Hide();
    }

    public void Refresh()
    {
        Ready = false;
        CanCTA = false;
        RefreshMenuButtons();
        GalleryNeighbours.GlamBadgeShowIfNeeded();
        // The old chain is stopped before the new one starts, so two never work on the rows
        // together.
        StopRoutine(chain);
        chain = StartRoutine(new GalleryStartChain(this).Run());
    }

    public void Populate()
    {
        // Without a catalogue or a template row the method leaves populated false, so the next
        // Show tries again.
        if (populated || CreateDataManager.Instance is not { } catalogue)
            return;
        var template = SeriesContent?.GetComponentInChildren<GallerySeriesView>();
        if (template is null)
            return;
        seriesViews.Add(template);
        // The template serves as row 0 and clones start at 1: five series need four clones. All
        // clones are made before SetSeries runs, so they copy the template before it is bound to a
        // series.
        for (var i = 1; i < catalogue.AllSeries.Count; i++)
            seriesViews.Add(template.Node.Clone(template.Node.Parent).GetComponent<GallerySeriesView>()!);
        for (var i = 0; i < catalogue.AllSeries.Count && i < seriesViews.Count; i++)
        {
            seriesViews[i].Init();
            seriesViews[i].SetSeries(catalogue.AllSeries[i], i);
        }
        if (seriesViews.Count > 0)
            seriesViews[^1].HideArrow();
        populated = true;
        // Comes after the rows are built, as Fit adds up their heights.
        List?.Fit();
    }

    /// <summary>Puts the rows in the catalogue's order again, renumbered, mirrored by their new place, the arrow under the last only.</summary>
    public void ReorderSeriesViews()
    {
        if (CreateDataManager.Instance is not { } catalogue)
            return;
        var reordered = new List<GallerySeriesView>();
        for (var i = 0; i < catalogue.AllSeries.Count; i++)
        {
            var row = seriesViews.FirstOrDefault(view => view.SeriesData == catalogue.AllSeries[i]);
            if (row is null)
                continue;
            // Places count the rows found, not the catalogue's index, so a series without a row
            // leaves no gap: if the second of three has none, the others get 0 and 1.
            row.Node.SetSiblingIndex(reordered.Count);
            row.UpdateIndex(reordered.Count);
            row.SetSide();
            // The row that was last before has its arrow hidden, so arrows are shown on all rows
            // first and the new last one is hidden below.
            row.ShowArrow();
            reordered.Add(row);
        }
        // Refilled in place, because SeriesViews hands out this same list.
        seriesViews.Clear();
        seriesViews.AddRange(reordered);
        if (seriesViews.Count > 0)
            seriesViews[^1].HideArrow();
        SeriesContent?.GetComponent<LinearLayout>()?.Rebuild();
    }

    /// <summary>How far the list is scrolled down from its top.</summary>
    public float ScrollY
    {
        get => List?.ScrollY ?? 0;
        set
        {
            if (List is { } list)
                list.ScrollY = value;
        }
    }

    public bool IsScrolling => List?.IsScrolling == true;

    public void ScrollToSeries(SeriesData seriesData, bool anim)
    {
        if (seriesViews.FirstOrDefault(view => view.SeriesData == seriesData) is { } row)
            ScrollToSeries(row, anim, false);
    }

    public void ScrollToSeries(GallerySeriesView seriesView, bool anim, bool forceToMiddle) => List?.ScrollTo(seriesView, anim, forceToMiddle);

    /// <summary>
    /// Finds the last row of the unbroken run from the top that has an unlocked doll. For rows
    /// with, with, without, with, it picks the second. The first row is taken even if all its dolls
    /// are locked, so any filled list gives a target.
    /// </summary>
    public void ScrollUpToUnlocked()
    {
        GallerySeriesView? last = null;
        foreach (var row in seriesViews)
        {
            if (last is not null && !row.DollIcons.Any(icon => icon.DollElement is { IsLocked: false }))
                break;
            last = row;
        }
        if (last is not null)
            ScrollToSeries(last, true, false);
    }

    public void SetScrollable(bool scrollable) => List?.SetScrollable(scrollable);

    public void SetCTA(bool cta)
    {
        var hours = (Clock.UtcNow - UserData.LastDressupTaskTime).TotalHours;
        // One rule decides both results: whether the rows run their bubbles, and whether bouncing
        // stands in for them.
        var (on, fallback) = GalleryCallRules.Bubble(UserData.OnBoardingDone, cta, DollCTA,
            FirebaseHelper.GetInt(GalleryKeys.DollCTAMaxTimes, GalleryKeys.DollCTAMaxTimesDefault),
            FirebaseHelper.GetFloat(GalleryKeys.DollCTARefreshHours, GalleryKeys.DollCTARefreshHoursDefault),
            UserData.DressupTasksCompleted, hours);
        FallbackDollCTA = fallback;
        foreach (var row in seriesViews)
            row.SetCTA(on);
    }

    /// <summary>
    /// Every tab move: the bubbles run only on the dolls' tab, and the menu buttons follow. Leaving the dolls' tab takes
    /// the gallery's tutorial dimmer and finger down; the tab arrived at dims again for its own step.
    /// </summary>
    public void TabMoved(bool changed, bool toSeries)
    {
        // Only a real change of tab reaches the bubbles, so moving to the tab already open doesn't
        // restart their waits.
        if (changed)
            SetCTA(toSeries);
        if (changed && !toSeries && Hider is { } hider && hider.IsShown())
        {
            hider.Hide(true, true);
            CommonUIManager.FingerPanel?.Hide();
        }
        RefreshButtons();
    }

    /// <summary>
    /// Leaves the challenge button out; RefreshMenuButtons includes it.
    /// </summary>
    public void RefreshButtons()
    {
        GalleryGamesButton?.Refresh();
        GalleryStoreButton?.Refresh();
    }

    public void RefreshMenuButtons()
    {
        GalleryStoreButton?.Refresh();
        GalleryGamesButton?.Refresh();
        GalleryChallengeButton?.Refresh();
    }

    public void RefreshDailyEvent() => DailyEventPopupShown = false;

    public void PopupClosed(string pname)
    {
        // Restarts the count at any popup's closing, so a doll bounces no sooner than 2 seconds
        // afterwards.
        BounceTimer = 0;
        if (AppManager.Ready)
            RefreshMenuButtons();
    }

    protected override void OnUpdate()
    {
        if (!Ready || !UserData.OnBoardingDone)
            return;
        BounceTimer += Clock.Delta;
        if (BounceTimer < bounceInterval)
            return;
        if (!ModalPanel.IsAnyActive())
        {
            if (DollCTA == GalleryKeys.BounceMode || FallbackDollCTA)
                BounceSomeDoll();
            // Refreshed on each beat as well, because the games button's call depends on the
            // minutes passed and has to be asked again over time.
            RefreshMenuButtons();
        }
        // Also set when an open popup held the beat back; PopupClosed then puts it to 0.
        BounceTimer = -1;
    }

    public void BounceSomeDoll()
    {
        var screenHeight = CanvasCam?.PixelSize.Height ?? Screen.Height;
        var candidates = GalleryCallRules.BounceCandidates(seriesViews, IconOnScreen, screenHeight);
        // The last bounced doll is handed in for the choice; without a pick, LastBounced stays as
        // it was.
        if (GalleryCallRules.PickBounce(candidates, LastBounced) is not { } pick)
            return;
        LastBounced = pick;
        pick.Bounce();
    }

    Vector3 IconOnScreen(GalleryDollIcon icon)
    {
        var at = (icon.IconAnchor ?? icon.Node).WorldPosition;
        // Without a camera the world position is used as the screen position.
        return CanvasCam?.WorldToScreen(at) ?? at;
    }

    /// <summary>The event button's call while today's event waits; the album's call once per new picture count after its interval.</summary>
    public void EventsButtonRefresh(string popup)
    {
        // A hidden event button ends the method here, so the album's call isn't considered either.
        if (EventButtonAnimator?.Node.Parent is not { ActiveInHierarchy: true })
            return;
        var eventCta = !GalleryNeighbours.DailyEventDone() && !ModalPanel.IsAnyActive();
        EventButtonAnimator.SetBool(CTAFlag, eventCta);
        var interval = FirebaseHelper.GetInt(GalleryKeys.AlbumCTAInterval, GalleryKeys.AlbumCTAIntervalDefault);
        var prefs = World.Current.Preferences;
        var last = prefs.GetInt(GalleryKeys.LastCTAPics, 0);
        var pictures = GalleryNeighbours.PhotoCount();
        // The event's call goes before the album's. The picture count must also have grown: after
        // a call at 5 pictures, 5 is not enough and 6 is.
        if (interval <= 0 || eventCta || last >= pictures || AlbumButtonAnimator?.Node.Parent is not { ActiveInHierarchy: true })
            return;
        var shown = StoredDates.GetPrefsDate(new PreferenceText(prefs), GalleryKeys.AlbumShownTime, DateTime.MinValue);
        // An album not yet opened has the earliest date, so its interval has long passed. With an
        // interval of 24, an opening exactly 24 hours ago still holds the call back.
        if ((Clock.UtcNow - shown).TotalHours <= interval)
            return;
        AlbumButtonAnimator.SetTrigger(CTATrigger);
        // Stored at the call, not at the album's opening, so the same count doesn't call twice.
        prefs.SetInt(GalleryKeys.LastCTAPics, pictures);
    }

    /// <summary>Switches the gallery's drawing on or off behind a full-screen screen such as the series carousel.</summary>
    public void SetCanvasEnabled(bool enabled)
    {
        // Gathered at the first call and kept, so it covers the masks present at that moment.
        canvasRectMasks ??= [.. Node.Descendants().Select(node => node.GetComponent<Mask>()).OfType<Mask>()];
        if (canvas is not null)
            canvas.Enabled = enabled;
        foreach (var mask in canvasRectMasks)
            mask.Enabled = enabled;
    }

    public void ShowAlbum()
    {
        // Opening the album restarts the interval that EventsButtonRefresh checks.
        StoredDates.SetPrefsDate(new PreferenceText(World.Current.Preferences), GalleryKeys.AlbumShownTime, Clock.UtcNow);
        AppManager.AnalyticsEvent(PhotoAlbumShowEvent, null, true);
        GalleryNeighbours.ShowPhotoAlbum();
    }

    public void ShowStickers(bool fromStickers) => GalleryNeighbours.ShowStickers(fromStickers);

    public void ShowDailyEvent() => GalleryNeighbours.ShowDailyEvent();

    public void ShowSettings() => CommonUIManager.SettingsPopup?.Show();

    public void ShowPrivacyPolicy() => GateManager.Instance?.OpenPolicy(PrivacyPolicyLink);

    public void ShowDolls() => TabSwitch?.MoveToDolls();
}
