using System.Globalization;
using Kemblo.Engine;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>
/// The task popup before every dress-up: the doll in her saved dressing, her name, a speech bubble with the task's
/// phrase and hashtags, the kinds of item asked for, Go and Close. It serves a regular task, the daily event's and a
/// try-on of a locked series, and keeps the task while the dress-up it started runs, so that others can ask which one
/// it is.
/// </summary>
public sealed class DressupTaskPopup : Component
{
    public const int imageScale = 1024;
    public const string PopupName = "DressupTaskPopup";
    public const string TaskMusic = "DressupTask";
    public const string DressupMusic = "DressupMain";
    public const string MenuMusic = "MainMenu";
    public const string RandomizeDollOnceKey = "DailyEventsRandomizeDollOnce";
    public const string TagsTrigger = "Tags";
    public const string LeftSide = "Left";
    public const string RightSide = "Right";
    public const int MostTags = 5;

    const float TaskMusicFade = 0.1f;
    const float DressupMusicFade = 0.5f;
    const float MenuMusicFade = 0.1f;
    const float GoFingerDelay = 1;

    bool ready;
    DressupTask? task;
    Label? HeaderDollName, StartPhrase, EventNameLabel;
    Node? ButtonClose, ButtonGo;
    readonly List<DressupTaskTypeIcon> categoryIcons = [];
    Animator? PopupInner, DollSpeech;
    LinearLayout? Line3, Line4;
    RawImage? DollImage;
    Image? EventBG;
    readonly List<HashTagLabel> hashTags = [];
    bool requireSizeFix;
    DressupData? dressupData;
    RenderTarget? dollImageRT;
    int seriesIndex;
    Func<bool>? eventModeProbe;

    /// <summary>The shared popup, once the common scene has made it.</summary>
    public static DressupTaskPopup? Shared => CommonUIManager.DressupTaskPopup;

    public DressupTask? Task => task;

    public bool EventMode => task is { settupType: TaskType.Event };

    public bool IsTryLockedMode => task is { settupType: TaskType.TryLocked };

    public CreateElement? CurrentDoll => task?.doll;

    /// <summary>The series of the try-on in progress, by its place in the catalogue.</summary>
    public int SeriesIndex => seriesIndex;

    public DressupData? DressupData => dressupData;

    public RenderTarget? DollImageTarget => dollImageRT;

    public IReadOnlyList<HashTagLabel> HashTags => hashTags;

    public IReadOnlyList<DressupTaskTypeIcon> CategoryIcons => categoryIcons;

    /// <summary>Made once by the common popups; the dress-up's lock rule asks it from then on.</summary>
    public void Init()
    {
        Bind();
        dollImageRT ??= new RenderTarget(imageScale, imageScale, transparent: true);
        CreateElement.OpenedByTask = LendsItem;
        eventModeProbe ??= () => Node.World == World.Current && EventMode;
        DressupTask.PopupEventMode = eventModeProbe;
    }

    protected override void OnCreate()
    {
        Bind();
        World.OnPhase(FramePhase.EndOfFrame, FixSizeIfNeeded);
    }

    /// <summary>Closed, it lets go of the doll's render, whose multisampled surface is large; the next show draws her again.</summary>
    protected override void OnDisable()
    {
        if (DollImage is not null)
            DollImage.Texture = null;
        dollImageRT = null;
    }

    protected override void OnDestroy()
    {
        if (CreateElement.OpenedByTask == LendsItem)
            CreateElement.OpenedByTask = null;
        if (eventModeProbe is not null && DressupTask.PopupEventMode == eventModeProbe)
            DressupTask.PopupEventMode = () => false;
    }

    void Bind()
    {
        if (ready)
            return;
        ready = true;
        PopupInner = Find<Animator>("PopupInner");
        HeaderDollName = Find<Label>("HeaderDollName");
        StartPhrase = Find<Label>("StartPhrase");
        EventNameLabel = Find<Label>("EventNameLabel");
        ButtonClose = Find("ButtonClose");
        ButtonGo = Find("ButtonGo");
        var speech = Find("DollSpeech");
        DollSpeech = speech?.GetComponent<Animator>();
        hashTags.AddRange(speech?.Descendants().Select(node => node.GetComponent<HashTagLabel>()).OfType<HashTagLabel>() ?? []);
        Line3 = speech?.Find("Line3")?.GetComponent<LinearLayout>();
        Line4 = speech?.Find("Line4")?.GetComponent<LinearLayout>();
        DollImage = Find<RawImage>("DollImage");
        EventBG = Find<Image>("EventBG");
        categoryIcons.AddRange(Find("CategoriesHolder")?.Descendants().Select(node => node.GetComponent<DressupTaskTypeIcon>()).OfType<DressupTaskTypeIcon>() ?? []);
    }

    /// <summary>In event mode every item but the epic ones is lent; in a try-on, what the doll's box holds besides her. A popup of a world gone by lends nothing.</summary>
    bool LendsItem(CreateElement element) =>
        Node.World == World.Current && (EventMode && !element.IsEpic
        || IsTryLockedMode && element.Type != CreateElementType.Doll && CurrentDoll?.Box is { } box && element.Box == box);

    /// <summary>The doll's own task, kept for her until she completes it.</summary>
    public void Show(CreateElement dollElement, bool eventMode)
    {
        var own = DressupTask.GetTask(dollElement, true);
        own.settupType = eventMode ? TaskType.Event : TaskType.Regular;
        Show(own);
    }

    /// <summary>The daily event's doll, when the event has one.</summary>
    public void ShowEvent()
    {
        if (GetEventDoll() is { } doll)
            Show(doll, true);
    }

    /// <summary>A try-on of a locked series' first doll; false, and nothing shown, when the series is open or has no doll.</summary>
    public bool ShowTryLocked(int index)
    {
        Log.Info("Show try locked: " + index.ToString(CultureInfo.InvariantCulture));
        var all = CreateDataManager.Instance?.AllSeries ?? [];
        if (index < 0 || index >= all.Count || !all[index].IsLocked)
            return false;
        if (all[index].GetElementsByType(CreateElementType.Doll).FirstOrDefault(element => element.IsDoll) is not { } doll)
        {
            Log.Error("A locked series to try has no doll: " + all[index].Id);
            return false;
        }
        seriesIndex = index;
        var trial = DressupTask.GetTask(doll, false);
        trial.settupType = TaskType.TryLocked;
        Show(trial);
        return true;
    }

    public void Show(DressupTask dressupTask)
    {
        Init();
        task = dressupTask;
        Log.Info(dressupTask.ToString());
        PopupMotion.Open(Node);
        AudioManager.Instance?.Play(TaskPopupSounds.Open);
        MusicManager.Instance?.FadeTo(TaskMusic, 0, TaskMusicFade, sync: true);
        if (dressupTask.doll is not { } doll)
        {
            Log.Error("A task without a doll cannot be shown");
            return;
        }
        DrawDoll(doll);
        var eventLook = dressupTask.settupType == TaskType.Event ? TaskPopupEvents.Current() : null;
        if (eventLook is not null && Find<Image>("EventImage") is { } eventImage)
            eventImage.Picture = eventLook.BackgroundSprite;
        var side = ImageRenderer.GetDollDirection(doll, false) < 0 ? LeftSide : RightSide;
        if (PopupInner is not null)
        {
            PopupInner.ResetAllTriggers();
            PopupInner.SetTrigger(dressupTask.settupType == TaskType.Regular ? side : dressupTask.settupType + side);
        }
        ShowTutorialOrClose();
        if (HeaderDollName is not null)
            HeaderDollName.Text = doll.Label;
        if (dressupTask.settupType == TaskType.TryLocked)
            return;
        SetTranslated(StartPhrase, eventLook?.dollSpeech ?? dressupTask.startPhrase);
        SetTranslated(EventNameLabel, eventLook?.eventDisplayName ?? "");
        ShowTags(dressupTask.GetTagsData());
        requireSizeFix = true;
        for (var i = 0; i < categoryIcons.Count; i++)
        {
            if (i < dressupTask.types.Count)
                categoryIcons[i].Show(dressupTask.types[i]);
            else
                categoryIcons[i].Hide();
        }
        if (dressupTask.settupType == TaskType.Event)
            AppManager.AnalyticsEvent("DailyEventShow");
    }

    /// <summary>The picture is drawn again only for another dressing, after <see cref="Reset"/>, or once the popup has closed.</summary>
    void DrawDoll(CreateElement doll)
    {
        if (DollLibrary.Instance is { } library)
        {
            library.GetDollsData(doll, out var data);
            if (data != dressupData || DollImage?.Texture is not TargetTexture)
            {
                dressupData = data;
                try
                {
                    if (dollImageRT is not null)
                        ImageRenderer.Instance?.RenderIconOnRT(dollImageRT, data);
                }
                catch (InvalidOperationException failure)
                {
                    Log.Error("The task popup could not draw " + doll.Id + ": " + failure.Message);
                }
            }
        }
        if (DollImage is not null && dollImageRT is not null && DollImage.Texture is not TargetTexture)
            DollImage.Texture = new TargetTexture(dollImageRT);
    }

    /// <summary>In the first run the popup cannot be closed and the finger shows Go; later Close is there.</summary>
    void ShowTutorialOrClose()
    {
        var tutorial = UserData.OnboardingState <= DollsOnboardingState.TakeDressupTask;
        ButtonClose?.SetActive(!tutorial);
        if (!tutorial)
            return;
        UserData.OnboardingState = DollsOnboardingState.TakeDressupTask;
        if (ButtonGo is not null)
            CommonUIManager.FingerPanel?.Point(ButtonGo, GoFingerDelay, PointType.PointUpFromLeft, allowInPopup: true);
    }

    /// <summary>Fires TagsN for the N hashtags; the labels past them repeat the last one, so that no label is ever blank.</summary>
    void ShowTags(IReadOnlyList<TagMetaData> tags)
    {
        var n = Math.Min(tags.Count, MostTags);
        if (DollSpeech is not null)
        {
            for (var i = 0; i <= MostTags; i++)
                DollSpeech.ResetTrigger(TagsTrigger + i.ToString(CultureInfo.InvariantCulture));
            DollSpeech.SetTrigger(TagsTrigger + n.ToString(CultureInfo.InvariantCulture));
        }
        for (var i = 0; i < hashTags.Count; i++)
        {
            if (i < n)
                hashTags[i].SetTag(tags[i]);
            else if (n > 0)
                hashTags[i].SetTag(tags[n - 1]);
        }
    }

    static void SetTranslated(Label? label, string key)
    {
        if (label is null)
            return;
        if (key.Length > 0)
        {
            TranslatedTexts.SetTranslatedText(label, key);
            return;
        }
        if (label.GetComponent<LocalizedText>() is { } localized)
            localized.Key = "";
        label.Text = "";
    }

    /// <summary>The labels that the bubble's look left active show at once, and the lines close up round them.</summary>
    void FixSizeIfNeeded()
    {
        if (!requireSizeFix || Node.IsDestroyed)
            return;
        requireSizeFix = false;
        foreach (var label in hashTags)
            if (label.Node.ActiveInHierarchy)
                label.ShowNow();
        Line3?.Rebuild();
        Line4?.Rebuild();
    }

    public void OnPressGo()
    {
        if (task?.doll is not { } doll)
            return;
        var eventName = "DressupTaskTake";
        if (task.settupType == TaskType.TryLocked)
        {
            UserData.SetNumberLockedTrials(seriesIndex, UserData.GetNumberLockedTrials(seriesIndex) + 1);
            eventName = "TryLockedTaskTake";
        }
        else if (task.settupType == TaskType.Event)
            eventName = "DailyEventTaskTake";
        AppManager.AnalyticsEvent(eventName, TaskData(doll));
        MusicManager.Instance?.FadeTo(DressupMusic, 0, DressupMusicFade, sync: true);
        if (GetComponent<CanvasGroup>() is { } group)
            group.Interactable = false;
        CommonUIManager.FingerPanel?.Hide();
        var data = dressupData ?? Bare(doll);
        try
        {
            data.Load();
        }
        catch (Exception failure) when (failure is InvalidOperationException or IOException or FormatException)
        {
            Log.Warning("The dressing of " + doll.Id + " starts bare: " + failure.Message);
        }
        DressingStrip.Strip(data, doll);
        FlowManager.Instance?.ShowDressup(data, task);
    }

    public void OnPressBack()
    {
        if (task?.doll is { } doll)
            AppManager.AnalyticsEvent("DressupTaskSkip", TaskData(doll));
        if (task is not null)
            EndEventMode(false);
        MusicManager.Instance?.FadeTo(MenuMusic, 0, MenuMusicFade, sync: true);
        Hide();
    }

    Dictionary<string, object> TaskData(CreateElement doll) => new()
    {
        ["taskDifficulty"] = task?.difficultyLevel ?? 0,
        ["doll"] = doll.Id,
    };

    static DressupData Bare(CreateElement doll)
    {
        var data = new DressupData(isNew: true);
        data.SetElements([doll]);
        return data;
    }

    /// <summary>An event dress-up ends: done or cancelled. The task serves as a regular one from then on.</summary>
    public void EndEventMode(bool complete)
    {
        if (task is not { } current)
            return;
        if (current.settupType == TaskType.Event)
            AppManager.AnalyticsEvent(complete ? "DailyEventDone" : "DailyEventCanceled");
        current.settupType = TaskType.Regular;
    }

    /// <summary>A try-on ends, completed or left: nothing was kept, and the doll's box items are locked again.</summary>
    public void EndTryLocked()
    {
        if (task is { settupType: TaskType.TryLocked } current)
            current.settupType = TaskType.Regular;
    }

    public void PlayLookSound(string sound) => AudioManager.Instance?.Play(sound);

    /// <summary>Forgets the drawn dressing, so that the next show draws the doll again.</summary>
    public void Reset() => dressupData = null;

    public void Hide() => PopupMotion.Close(Node);

    /// <summary>The daily event's doll: the one kept for the day when the event says so, else a new draw from its series, locked ones first.</summary>
    public CreateElement? GetEventDoll()
    {
        var prefs = World.Preferences;
        var day = StoredDates.GetPrefsDate(new PreferenceText(prefs), SeriesData.LastDailyEventRefreshKey, DateTime.MinValue);
        var key = StoredDates.DateToStr(day) + SeriesData.EventDollKeySuffix;
        if (prefs.HasKey(key) && FirebaseHelper.GetBool(RandomizeDollOnceKey, false))
            return GetSpecificDoll(prefs.GetString(key, ""));
        if (TaskPopupEvents.Current() is not { } current || CreateDataManager.Instance is not { } catalogue)
            return null;
        var candidates = catalogue.AllSeries.Where(series => current.seriesList.Contains(series.Id)).ToList();
        var locked = candidates.Where(series => series.IsLocked).ToList();
        return RandomPicks.RandomItem(locked.Count > 0 ? locked : candidates)?.GetRandomEventDoll();
    }

    public static CreateElement? GetSpecificDoll(string dollID) => CreateDataManager.Instance?.GetElement(CreateElementType.Doll, dollID);
}
