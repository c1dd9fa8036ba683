using System.Collections;
using System.Numerics;
using Kemblo.Engine;
using Tessaryn.SDK.Ads;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>
/// The dress-up scene's controller: it puts a saved dressing on the doll on her turntable, keeps the list of what she
/// wears under the dressing rules, runs the close-up, swaps the sets behind her, and on closing sends the dress-up's
/// analytics and saves the dressing when a completed task changed it.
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
    public const string RotationTipDressupsBeforeKey = "RotationTipDressupsBefore";
    public const string RotationTipRefreshHoursKey = "RotationTipRefreshHours";
    public const string AddElementEffect = "AddElement";
    public const string AddElementLipsEffect = "AddElementLips";
    public const string AddElementEyesEffect = "AddElementEyes";
    public const string RotateTipName = "RotateTip";
    public const string BackgroundHolderName = "DressupBackgroundHolder";

    const float MusicFade = 0.5f;
    const float WhipDelay = 0.07f;
    const float RotationTipDelay = 3.5f;
    const float RotationTipPause = 7;
    const float CompleteTurnDelay = 0.6f;

    /// <summary>Heights of her mouth and her eyes from the head's centre, as shares of its height.</summary>
    const float MouthDrop = -0.65f;
    const float EyeRise = 0.05f;

    static DressupData? pendingDollData;
    static DressupTask? pendingDressupTask;

    readonly List<CreateElementInstance> elements = [];
    readonly List<CreateElement> hiddenElements = [];
    Node? dollHolder;
    DollRotator? rotator;
    CreateElementInstance? doll;
    DressupData? dressupData;
    DressupTask? dressupTask;
    DressupCamera? dressupCamera;
    DressupBackground? background;
    List<Node> rotateTipPoints = [];
    double startTime;
    bool foundFacial, dirty, bgBusy, kept;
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

    public CreateElementInstance? Doll => doll;

    public DressupData? DressupData => dressupData;

    public DressupTask? Task => dressupTask;

    public DressupBackground? Background => background;

    public bool Dirty => dirty;

    public IReadOnlyList<CreateElementInstance> GetElements() => elements;

    public IReadOnlyList<CreateElement> HiddenElements => hiddenElements;

    protected override void OnCreate()
    {
        current = this;
        dollHolder = Node.Find(DollHolderArt.HolderName);
        rotator = dollHolder?.GetComponent<DollRotator>();
        dressupCamera = Node.Descendants().Select(node => node.GetComponent<DressupCamera>()).OfType<DressupCamera>().FirstOrDefault();
        rotateTipPoints = Node.Find(RotateTipName)?.Children.ToList() ?? [];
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
    public static void ShowDressup(DressupData dollData, DressupTask task)
    {
        pendingDollData = dollData;
        pendingDressupTask = task;
        if (Instance is null)
            AppManager.AddScene(SceneNames.Dressup, ShowDressupHandler);
        else
            AppManager.Init(ShowDressupHandler);
    }

    static void ShowDressupHandler()
    {
        if (Instance is not { } manager || pendingDollData is not { } data || pendingDressupTask is not { } task)
        {
            Log.Error("The dress-up is not there to show a doll");
            FlowManager.BackHome();
            return;
        }
        manager.Show(data, task);
        if (UserData.OnboardingState < DollsOnboardingState.UseDressupElement)
            UserData.OnboardingState = DollsOnboardingState.UseDressupElement;
        DressupMenu.Instance?.Show(task);
        TransitionPanel.Instance?.FadeOut();
    }

    public void Show(DressupData dd, DressupTask task)
    {
        SetState(DressupState.PLAY);
        hiddenElements.Clear();
        foundFacial = false;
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
        AppManager.AnalyticsEvent("DressupStarted", new() { ["doll"] = doll?.Element.Id ?? "", ["ElementCount"] = elements.Count }, sendCountEvent: true);
        ClearBackground();
        bgBusy = false;
        ChangeBackground(false);
        After(RotationTipDelay, StartRotationTipIfNeeded);
        StartRoutine(OnboardingFill());
    }

    /// <summary>A new player's first dress-up starts with a free bottom on, so that it asks only for a top.</summary>
    IEnumerator OnboardingFill()
    {
        yield return null;
        if (!IsActive || UserData.OnboardingState >= DollsOnboardingState.EndDressup || CreateDataManager.IsFastTutorialScroll
            || dressupTask?.types.Contains(CreateElementType.OutfitTop) != true || doll?.Element.Series is not { } series)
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

    /// <summary>A photo was picked: the score summary runs.</summary>
    public void ShowSummary() => SetState(DressupState.SUMMARY);

    public void Close()
    {
        if (doll is not null && dressupTask is { } task)
        {
            var changed = dirty;
            var saved = false;
            if (!task.completed)
                AppManager.AnalyticsEvent("DressupQuit", ClosingData(changed), sendCountEvent: true);
            else if (task.settupType == TaskType.TryLocked)
                TaskPopupEndings.TryLockedFinished(ClosingData(changed));
            else
            {
                var eventMode = DressupKeeping.InEvent;
                if (DressupKeeping.Keeps(task, changed))
                {
                    if (CreateDataManager.Instance is { } catalogue)
                        catalogue.LastDressedDoll = doll.Element;
                    DressupTaskPopup.Shared?.Reset();
                    if (!kept)
                        SaveCurrent();
                    saved = true;
                }
                if (eventMode)
                    TaskPopupEndings.EventDressupDone();
                AppManager.AnalyticsEvent("CreateDone", sendCountEvent: true);
                var done = ClosingData(changed);
                done["taskComplete"] = DressupMenu.Instance?.PendingComplete ?? false;
                done["score"] = DressupScorePanel.Score;
                AppManager.AnalyticsEvent("DressupEnded", done, sendCountEvent: true);
            }
            if (saved)
                DressingStrip.Forget();
            else
                DressingStrip.PutBack(dressupData);
            DressupTaskPopup.Shared?.EndTryLocked();
            dirty = false;
            kept = false;
        }
        for (var index = elements.Count - 1; index >= 0; index--)
            elements[index].Remove();
        elements.Clear();
        doll = null;
        ClearBackground();
        if (IsActive)
            World.Current.Find(UnboxingManager.HomeCanvasName)?.SetActive(true);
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
        ["doll"] = doll?.Element.Id ?? "",
        ["changed"] = changed,
        ["ElementCount"] = elements.Count,
        ["duration"] = Clock.RealTime - startTime,
    };

    /// <summary>
    /// Writes a finished look as soon as its score is claimed, once: the popups that follow may be left by quitting the
    /// game, and her new outfit must be there at the next start. The close then saves nothing more.
    /// </summary>
    public void KeepFinishedDressing()
    {
        if (kept || doll is null || dressupTask is not { } task || !DressupKeeping.Keeps(task, dirty))
            return;
        SaveCurrent();
        kept = true;
    }

    public void SaveCurrent()
    {
        if (dressupData is not { } data)
            return;
        data.SetElements(elements);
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
        if (elements.Count > 0)
        {
            var clear = DressingRules.TypesToClear(ce.Type);
            for (var index = elements.Count - 1; index >= 0; index--)
            {
                if (!clear.Contains(elements[index].Element.Type))
                    continue;
                var worn = elements[index];
                elements.RemoveAt(index);
                if (worn == doll)
                    doll = null;
                worn.Remove();
            }
        }
        var instance = CreateElementInstance.Make(ce, showShadows: true, showAddons: true, useRenderSockets: false, isPreview: false, Content);
        elements.Add(instance);
        instance.Place(dollHolder, ref doll);
        if (!effect)
            return instance;
        var facial = ce.IsFacial(false) || ce.IsFacial(true);
        var at = EffectPlace(facial ? FacePoint(ce.Type) : ce.IsSurface(false) ? instance.GetPositionOnDoll() : instance.GetRealBounds().Centre);
        if (facial)
            VFXManager.Instance?.Show(ce.Type is CreateElementType.Lips or CreateElementType.LipsOverlay ? AddElementLipsEffect : AddElementEyesEffect, at);
        else
        {
            VFXManager.Instance?.Show(AddElementEffect, at);
            rotator?.Punch();
        }
        return instance;
    }

    /// <summary>The front of her face, at her mouth for lips and at her eyes for the rest, in the doll's own space carried into the world.</summary>
    Vector3 FacePoint(CreateElementType type)
    {
        if (doll is not { } on)
            return Node.WorldPosition;
        var lips = type is CreateElementType.Lips or CreateElementType.LipsOverlay;
        var local = DollBody.HeadCentre + new Vector3(0, (lips ? MouthDrop : EyeRise) * DollBody.HeadRadii.Y, -DollBody.HeadRadii.Z);
        return Vector3.Transform(local, on.Node.WorldMatrix);
    }

    /// <summary>Where a point of the set shows in the effects' canvas, which stands in the interface's camera.</summary>
    Vector3 EffectPlace(Vector3 world)
    {
        if (dressupCamera?.Camera is not { } camera || VFXManager.Instance?.Node.GetComponentInParent<Canvas>() is not { } canvas)
            return world;
        var screen = camera.WorldToScreen(world);
        return new FingerSpace(canvas.Camera, canvas.PlaneDistance).FromScreen(new Vector2(screen.X, screen.Y));
    }

    /// <summary>Takes every worn copy of the item off; a painted item leaves its surface bare.</summary>
    public void RemoveElement(CreateElement ce)
    {
        for (var index = elements.Count - 1; index >= 0; index--)
        {
            if (elements[index].Element != ce)
                continue;
            var worn = elements[index];
            elements.RemoveAt(index);
            worn.Remove();
        }
        if (ce.IsSurface(false))
            doll?.Paint(ce.Type, null);
    }

    public bool Contains(CreateElementType type) => elements.Any(instance => instance.Element.Type == type);

    public bool Contains(CreateElement ce) => elements.Any(instance => instance.Element == ce);

    public CreateElement? GetUsedByType(CreateElementType type) => elements.FirstOrDefault(instance => instance.Element.Type == type)?.Element;

    /// <summary>Into the close-up with her glasses off, or back out with them on; the camera and the menu follow in any state.</summary>
    public void CloseupToggle()
    {
        if (state == DressupState.CLOSEUP)
        {
            SetState(DressupState.PLAY);
            foreach (var element in hiddenElements)
                PlaceElement(element, false);
            hiddenElements.Clear();
            if (rotator is not null)
                rotator.InCloseup = false;
            SoundCue.Play(WhipSound);
        }
        else if (state == DressupState.PLAY)
        {
            SetCloseupElements();
            for (var index = elements.Count - 1; index >= 0; index--)
            {
                var worn = elements[index];
                if (!CreateElement.HideInCloseup(worn.Element.Type))
                    continue;
                elements.RemoveAt(index);
                worn.Remove();
                hiddenElements.Add(worn.Element);
            }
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
    public void SetCloseupElements()
    {
        if (foundFacial || doll is not { } dollInstance)
            return;
        foreach (var type in CreateElement.FacialTypes)
        {
            if (CreateElement.IsTypeFacialOverlay(type) || Contains(type))
                continue;
            var head = dollInstance.GetHeadColor(CreateElement.GetPropertyID(type, true));
            var (best, distance) = FaceMatch.Nearest(head, ItemsOfType(type));
            if (best is null)
                continue;
            if (distance > FaceMatch.GoodMatch)
                Log.Error("Doll may not have good match for type " + type);
            PlaceElement(best, false);
        }
        foundFacial = true;
    }

    /// <summary>The fitting room while she is dressed, her series' stage for the photos; the new set comes in before the old one goes.</summary>
    public void ChangeBackground(bool seriesBG)
    {
        if (bgBusy)
            return;
        GetComponent<DressupTryLocked>()?.ChangeBackground(dressupTask);
        GetComponent<DressupEventDecor>()?.ChangeBackground(DressupTaskPopup.Shared?.EventMode == true);
        var series = doll?.Element.Series;
        var id = (seriesBG ? series?.BackgroundPrefabId : series?.FittingRoomPrefabId) ?? "";
        if (DressupTaskPopup.Shared?.EventMode == true)
            id = DressupBackground.EventId;
        if (id.Length == 0)
            id = DressupBackground.DefaultId;
        if (seriesBG && background?.ID == id)
        {
            background.ChangeToSeries();
            return;
        }
        StartRoutine(ToggleBackground(id));
    }

    IEnumerator ToggleBackground(string id)
    {
        bgBusy = true;
        var made = DressupBackground.Make(id, Content);
        if (made is not null)
            made.Node.SetParent(Node.Find(BackgroundHolderName) ?? Node, keepWorldPose: false);
        if (DressupTaskPopup.Shared?.EventMode == true)
            made?.SetEventBG(TaskPopupEvents.Current()?.BackgroundSprite);
        if (background is null || made is null)
        {
            background ??= made;
            bgBusy = false;
            yield break;
        }
        while (made.IsBusy())
            yield return null;
        ClearBackground();
        background = made;
        bgBusy = false;
    }

    public void ClearBackground()
    {
        background?.Node.Destroy();
        background = null;
    }

    /// <summary>After onboarding, a finger sweeps across her now and then to show that she turns, until the player turns a doll herself.</summary>
    public void StartRotationTipIfNeeded()
    {
        if (state != DressupState.PLAY || !UserData.OnBoardingDone || rotateTipPoints.Count == 0)
            return;
        var before = FirebaseHelper.GetInt(RotationTipDressupsBeforeKey, 1);
        if (before < 0 || UserData.DressupTasksCompleted < before)
            return;
        var prefs = new PreferenceText(World.Preferences);
        try
        {
            if (World.Preferences.HasKey(DollRotator.UserRotationLastTimeKey)
                && (Clock.UtcNow - StoredDates.GetPrefsDate(prefs, DollRotator.UserRotationLastTimeKey, Clock.UtcNow)).TotalHours
                    < FirebaseHelper.GetFloat(RotationTipRefreshHoursKey, 24))
                return;
        }
        catch (FormatException)
        {
            return;
        }
        if (FingerPanel.Instance is not { } finger)
            return;
        finger.ShowPath(rotateTipPoints, 0, RotationTipPause);
        StoredDates.SetPrefsDate(prefs, DollRotator.UserRotationLastTimeKey, Clock.UtcNow);
        if (rotator is not null)
            rotator.InRotationTip = true;
    }

    public void StopRotationTip()
    {
        if (rotator is { InRotationTip: true })
            FingerPanel.Instance?.Hide();
        if (rotator is not null)
            rotator.InRotationTip = false;
    }

    void OnFingerDrag(Gesture drag)
    {
        if (!drag.BeganOverUi)
            StopRotationTip();
    }
}
