using System.Collections;
using Kemblo.Engine;
using Tessaryn.SDK.Ads;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>
/// The dress-up scene's controller: it puts a saved dressing on the doll on her turntable (what she wears is kept by
/// <see cref="DressupWardrobe"/>), runs the close-up, swaps the sets behind her (<see cref="DressupBackdrops"/>), and on
/// closing sends the dress-up's analytics and saves the dressing when a completed task changed it.
/// </summary>
public sealed class DressupManager : Component
{
    public const float START_ROTATION_Y = 20;
    public const string MainMusic = "DressupMain";
    public const string EndMusic = "DressupEnd";
    public const string WhipSound = "Whip";
    public const string CloseupModeKey = "CloseupMode";
    public const int CloseupModeDefault = 1;
    public const string AllowPartialTaskKey = "AllowPartialTask";
    public const string AddElementEffect = "AddElement";
    public const string AddElementLipsEffect = "AddElementLips";
    public const string AddElementEyesEffect = "AddElementEyes";
    public const string RotateTipName = "RotateTip";
    public const string BackgroundHolderName = "DressupBackgroundHolder";

    const float MusicFade = 0.5f;
    const float WhipDelay = 0.07f;
    const float RotationTipDelay = 3.5f;
    const float CompleteTurnDelay = 0.6f;

    readonly DressupWardrobe wardrobe = new();
    readonly DressupCloseupDressing closeup = new();
    Node? dollHolder;
    DollRotator? rotator;
    DressupData? dressupData;
    DressupTask? dressupTask;
    DressupCamera? dressupCamera;
    DressupBackdrops? backdrops;
    DressupRotationTip? rotationTip;
    double startTime;
    bool dirty, kept;
    DressupState state;

    /// <summary>Where item models come from; the shipped catalogue unless a test gives its own.</summary>
    public ContentCatalogue? Content;

    /// <summary>The catalogue's items of a kind, where the close-up looks for her face colours; a test may give its own.</summary>
    public Func<CreateElementType, IReadOnlyList<CreateElement>> ItemsOfType = type => CreateDataManager.Instance?.GetElementsByType(type) ?? [];

    static DressupManager? current;

    /// <summary>The running world's one; a game started anew in the same process does not find the last one's.</summary>
    public static DressupManager? Instance => current is { Node.World: { } world } && world == World.Current ? current : null;

    public static bool AllowPartialTask => UserData.OnBoardingDone && FirebaseHelper.GetBool(AllowPartialTaskKey, true);

    /// <summary>0 or less: no close-up; any value but 0 also puts make-up among the face items.</summary>
    public static int CloseupMode => FirebaseHelper.GetInt(CloseupModeKey, CloseupModeDefault);

    public bool IsActive { get => Node.ActiveSelf; set => Node.SetActive(value); }

    public bool InCloseup => state == DressupState.CLOSEUP;

    public DressupState State => state;

    public DollRotator? Rotator => rotator;

    public CreateElementInstance? Doll => wardrobe.Doll;

    public DressupData? DressupData => dressupData;

    public DressupTask? Task => dressupTask;

    public DressupBackground? Background => backdrops?.Current;

    public bool Dirty => dirty;

    public IReadOnlyList<CreateElementInstance> GetElements() => wardrobe.Worn;

    public IReadOnlyList<CreateElement> HiddenElements => closeup.Hidden;

    protected override void OnCreate()
    {
        current = this;
        dollHolder = Node.Find(DollHolderArt.HolderName);
        rotator = dollHolder?.GetComponent<DollRotator>();
        dressupCamera = Node.Descendants().Select(node => node.GetComponent<DressupCamera>()).OfType<DressupCamera>().FirstOrDefault();
        rotationTip = new DressupRotationTip(Node.Find(RotateTipName)?.Children.ToList() ?? []);
        backdrops = new DressupBackdrops(Node);
    }

    protected override void OnStart()
    {
        if (FlowManager.Instance is null)
            FlowManager.LaunchFlow();
    }

    protected override void OnEnable() => World.Gestures.Dragged += OnFingerDrag;

    protected override void OnDisable() => World.Gestures.Dragged -= OnFingerDrag;

    protected override void OnDestroy()
    {
        if (current == this)
            current = null;
    }

    /// <summary>Opens the dress-up of a dressing with a task; the scene loads the first time, and the last call before it has loaded wins.</summary>
    public static void ShowDressup(DressupData dollData, DressupTask task) => DressupOpening.Show(dollData, task);

    public void Show(DressupData dd, DressupTask task)
    {
        SetState(DressupState.PLAY);
        closeup.Reset();
        MusicManager.Instance?.FadeTo(MainMusic, 0, MusicFade);
        IsActive = true;
        dirty = false;
        kept = false;
        World.Current.Find(UnboxingManager.HomeCanvasName)?.SetActive(false);
        dressupCamera?.Reset();
        startTime = Clock.RealTime;
        dressupData = dd;
        dressupTask = task;
        foreach (var element in dd.GetElements())
            PlaceElement(element, false);
        if (rotator is not null)
        {
            rotator.DressupStartAnim();
            rotator.Touchable = true;
        }
        AppManager.AnalyticsEvent("DressupStarted", new() { ["doll"] = Doll?.Element.Id ?? "", ["ElementCount"] = wardrobe.Worn.Count }, sendCountEvent: true);
        backdrops?.Reset();
        ChangeBackground(false);
        After(RotationTipDelay, StartRotationTipIfNeeded);
        StartRoutine(OnboardingFill());
    }

    /// <summary>A new player's first dress-up starts with a free bottom on, so that it asks only for a top.</summary>
    IEnumerator OnboardingFill()
    {
        yield return null;
        if (!IsActive || UserData.OnboardingState >= DollsOnboardingState.EndDressup || CreateDataManager.IsFastTutorialScroll
            || dressupTask?.types.Contains(CreateElementType.OutfitTop) != true || Doll?.Element.Series is not { } series)
            yield break;
        if (series.GetElementsByType(CreateElementType.OutfitBottom).FirstOrDefault(element => element.IsFree) is { } bottom)
        {
            PlaceElement(bottom, false);
            DressupMenu.Instance?.RefreshTask(false, true);
        }
    }

    public void SetDirty() => dirty = true;

    public static bool IsTipsFeatureActive() => DressupTips.IsFeatureActive();

    /// <summary>The random tip rolls her through quick outfits; the box tip puts her box items back on.</summary>
    public void MakeDressupTip(bool isRandom)
    {
        if (DressupMenu.Instance is not { } menu)
            return;
        if (isRandom)
            StartRoutine(DressupTips.Roll(this, menu));
        else
            menu.BackToBagDressup(true);
    }

    public void SetState(DressupState newState)
    {
        state = newState;
        StopRotationTip();
    }

    /// <summary>The task was approved: music, a spin on the series' stage and the camera's photo trip.</summary>
    public void StartCameraTrip()
    {
        MusicManager.Instance?.FadeTo(EndMusic, 0, MusicFade);
        if (rotator is not null)
        {
            rotator.Touchable = false;
            rotator.DressupCompleteAnim(CompleteTurnDelay);
        }
        DressupMenu.Instance?.StartCameraTrip();
        dressupCamera?.StartTrip(DressupTrip.TripDelay);
        GalleryGlamBadge.AddPendingProgress();
        ChangeBackground(true);
        SetState(DressupState.CAMERA_TRIP);
    }

    /// <summary>The photo is picked and the score is paid now, so her new look is kept now too.</summary>
    public void ShowSummary()
    {
        KeepFinishedDressing();
        SetState(DressupState.SUMMARY);
    }

    public void Close()
    {
        if (Doll is { } doll && dressupTask is { } task)
        {
            var saved = DressupEnding.Report(task, doll.Element, dirty, kept, () => ClosingData(dirty), SaveCurrent);
            if (saved)
                DressingStrip.Forget();
            else
                DressingStrip.PutBack(dressupData);
            DressupTaskPopup.Shared?.EndTryLocked();
            dirty = false;
            kept = false;
        }
        wardrobe.Clear();
        ClearBackground();
        if (IsActive)
            World.Current.Find(UnboxingManager.HomeCanvasName)?.SetActive(true);
        if (IsActive && AppManager.Ready)
            NotificationsManager.RequestAllPermissionsForStage(Tessaryn.SDK.Tracking.RequestStage.DressupDone);
        IsActive = false;
        dressupCamera?.Clear();
        DressupMenu.Instance?.Hide();
        SetState(DressupState.OFF);
        if (AppManager.UnloadGameScenes)
        {
            AppManager.UnloadScene(SceneNames.Dressup);
            current = null;
            DressupMenu.Clear();
        }
    }

    Dictionary<string, object> ClosingData(bool changed) => new()
    {
        ["doll"] = Doll?.Element.Id ?? "",
        ["changed"] = changed,
        ["ElementCount"] = wardrobe.Worn.Count,
        ["duration"] = Clock.RealTime - startTime,
    };

    /// <summary>
    /// Writes a finished look once, as soon as its score is paid: the score and the popups that follow may be left by
    /// quitting the game, and her new outfit must be there at the next start. The close then saves nothing more.
    /// </summary>
    public void KeepFinishedDressing()
    {
        if (kept || Doll is null || dressupTask is not { } task || !DressupKeeping.Keeps(task, dirty))
            return;
        SaveCurrent();
        kept = true;
    }

    public void SaveCurrent()
    {
        if (dressupData is not { } data)
            return;
        data.SetElements(wardrobe.Worn);
        try
        {
            data.RenderIcon(true);
        }
        catch (InvalidOperationException failure)
        {
            Log.Error("The dressing's icon could not be drawn: " + failure.Message);
        }
        data.Save();
    }

    /// <summary>Puts the item on, taking off what it replaces; with effect, a sparkle where it landed and a squash of the doll.</summary>
    public CreateElementInstance PlaceElement(CreateElement ce, bool effect)
    {
        var instance = wardrobe.PutOn(ce, dollHolder, Content);
        if (!effect)
            return instance;
        ItemPlacedEffect.Show(ce, instance, Doll, Node.WorldPosition, dressupCamera, rotator);
        return instance;
    }

    /// <summary>Takes every worn copy of the item off; a painted item leaves its surface bare.</summary>
    public void RemoveElement(CreateElement ce) => wardrobe.TakeOff(ce);

    public bool Contains(CreateElementType type) => wardrobe.Contains(type);

    public bool Contains(CreateElement ce) => wardrobe.Contains(ce);

    public CreateElement? GetUsedByType(CreateElementType type) => wardrobe.UsedByType(type);

    /// <summary>Into the close-up with her glasses off, or back out with them on; the camera and the menu follow in any state.</summary>
    public void CloseupToggle()
    {
        if (state == DressupState.CLOSEUP)
        {
            SetState(DressupState.PLAY);
            foreach (var element in closeup.TakeHidden())
                PlaceElement(element, false);
            if (rotator is not null)
                rotator.InCloseup = false;
            SoundCue.Play(WhipSound);
        }
        else if (state == DressupState.PLAY)
        {
            SetCloseupElements();
            closeup.HideFaceCovers(wardrobe);
            SetState(DressupState.CLOSEUP);
            if (rotator is not null)
            {
                rotator.InCloseup = true;
                rotator.DressupCloseupAnim();
            }
            After(WhipDelay, () => SoundCue.Play(WhipSound));
        }
        dressupCamera?.RefreshCloseup(InCloseup);
        DressupMenu.Instance?.RefreshCloseup();
    }

    /// <summary>Once a dress-up, a doll without face items gets the catalogue's colours nearest to her own, so that her face can be chosen among them.</summary>
    public void SetCloseupElements() => closeup.MatchFace(wardrobe, ItemsOfType, element => PlaceElement(element, false));

    /// <summary>The fitting room while she is dressed, her series' stage for the photos; the new set comes in before the old one goes.</summary>
    public void ChangeBackground(bool seriesBG)
    {
        if (backdrops is not { Busy: false } sets)
            return;
        var eventMode = DressupTaskPopup.Shared?.EventMode == true;
        GetComponent<DressupTryLocked>()?.ChangeBackground(dressupTask);
        GetComponent<DressupEventDecor>()?.ChangeBackground(eventMode);
        var series = Doll?.Element.Series;
        var id = (seriesBG ? series?.BackgroundPrefabId : series?.FittingRoomPrefabId) ?? "";
        if (eventMode)
            id = DressupBackground.EventId;
        if (id.Length == 0)
            id = DressupBackground.DefaultId;
        if (sets.Change(id, seriesBG, Content, eventMode) is { } change)
            StartRoutine(change);
    }

    public void ClearBackground() => backdrops?.Clear();

    /// <summary>After onboarding, a finger sweeps across her now and then to show that she turns, until the player turns a doll herself.</summary>
    public void StartRotationTipIfNeeded()
    {
        if (state == DressupState.PLAY)
            rotationTip?.StartIfDue(World, rotator);
    }

    public void StopRotationTip() => DressupRotationTip.Stop(rotator);

    void OnFingerDrag(Gesture drag)
    {
        if (!drag.BeganOverUi)
            StopRotationTip();
    }
}
