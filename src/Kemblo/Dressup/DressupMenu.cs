using Kemblo.Engine;
using Tessaryn.SDK.Ads;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>
/// The dress-up screen's interface: the task's boxes, approve, quit, the pickers and the close-up. Each item press
/// changes the doll under the dressing rules, then the task is checked again and answered with a sound.
/// </summary>
public sealed class DressupMenu : Component
{
    public const float TASK_HIGHLIGHT_INTERVAL = 3;
    public const string TopMenuName = "TopMenu";
    public const string BottomMenuName = "BottomMenu";
    public const string TaskMenuName = "TaskMenu";
    public const string CloseupMenuName = "CloseupMenu";
    public const string ExitButtonName = "ExitButton";
    public const string StandardScrollersName = "StandardScrollers";
    public const string CloseupScrollersName = "CloseupScrollers";
    public const string ApproveButtonName = "ApproveButton";
    public const string TaskCheckboxHolderName = "TaskCheckboxHolder";
    public const string TaskPanelName = "TaskPanel";
    public const string PausePanelName = "GamePausePanel";
    public const string CategoryTitleName = "CategoryTitle";
    public const string TitlePopTrigger = "Pop";
    public const string QuitPopupName = "DressupQuitPopup";
    public const string CloseupButtonHolderName = "CloseupButtonHolder";
    public const string EnableTrigger = "Enable";
    public const string DisableTrigger = "Disable";
    public const string PressedFlag = "IsPressed";
    public const string HiddenTrigger = "Hidden";
    public const string HiderForScrollerName = "HiderForScroller";
    public const string LinearScrollersName = "LinearScrollers";
    public const string ClosedDressupOnboardingKey = "ClosedDressupOnboarding";

    public const string HashtagHitSound = "PufferUnlock";
    public const string TickSound = "ElementSparkleLoud";
    public const string ServedSound = "TingLoud";
    public const string PlainSound = "ClickTiny";
    public const string PraiseSound = "GirlFeedbackPositive";

    const float ServedChance = 0.3f;
    const float LinearDimDelay = 0.1f;
    const float HashtagChanceTutorial = 1;
    const float HashtagChance = 0.6f;

    GamePausePanel? pausePanel;
    Node? categoryTitle;
    DressupQuitPopup? quitPopup;
    Node? topMenu, bottomMenu, taskMenu, closeupMenu, exitButton, closeupButton;
    Animator? approveButton;
    DressupDoubleScroller? standardScrollers, closeupScrollers;
    Hider? hiderForScroller;
    DressupLinearScroller? linScroller;
    DressupTipsPopup? tipsPopup;
    Node? tipsButtonHolder;
    readonly List<DressupTaskCheckbox> taskCheckboxes = [];
    readonly Dictionary<CreateElementType, DressupTaskCheckbox> checkboxByType = [];
    readonly DressupHashTags hashTags = new();
    LinearLayout? checkboxLayout;
    DressupTask? task;
    SeriesData? seriesData;
    DressupTaskCheckbox? taskHighlight;
    CreateElementType lastTypeAdded;
    float taskHighlightTimer;
    bool pendingComplete, closeupUsed, ready;

    static DressupMenu? current;

    /// <summary>The running world's one; a game started anew in the same process does not find the last one's.</summary>
    public static DressupMenu? Instance => current is { Node.World: { } world } && world == World.Current ? current : null;

    public bool PendingComplete => pendingComplete;

    public bool CloseupUsed => closeupUsed;

    public SeriesData? SeriesData => seriesData;

    public static string SnapshotMetadataJson => SnapshotMetadata.Current.ToJson();

    public DressupDoubleScroller? StandardScrollers => standardScrollers;

    public DressupDoubleScroller? CloseupScrollers => closeupScrollers;

    public DressupTaskCheckbox? HighlightedBox => taskHighlight;

    public Hider? HiderForScroller => hiderForScroller;

    public DressupLinearScroller? LinearScrollers => linScroller;

    public DressupTipsPopup? TipsPopup => tipsPopup;

    /// <summary>The first dress-up of a player whose tutorial walks the task one kind at a time.</summary>
    static bool FastTutorial => !UserData.OnBoardingDone && CreateDataManager.IsFastTutorialScroll;

    public DressupTask? Task => task;

    public Node? ApproveButton => approveButton?.Node;

    public DressupHashTags HashTags => hashTags;

    protected override void OnCreate()
    {
        current = this;
        topMenu = Node.Find(TopMenuName);
        bottomMenu = Node.Find(BottomMenuName);
        taskMenu = topMenu?.Find(TaskMenuName);
        closeupMenu = topMenu?.Find(CloseupMenuName);
        exitButton = taskMenu?.Find(ExitButtonName);
        approveButton = Node.Find(ApproveButtonName)?.GetComponent<Animator>();
        standardScrollers = bottomMenu?.Find(StandardScrollersName)?.GetComponent<DressupDoubleScroller>();
        closeupScrollers = bottomMenu?.Find(CloseupScrollersName)?.GetComponent<DressupDoubleScroller>();
        closeupButton = bottomMenu?.Find(CloseupButtonHolderName);
        hiderForScroller = Node.Find(HiderForScrollerName)?.GetComponent<Hider>();
        tipsPopup = Node.Find(DressupTipsArt.PopupName)?.GetComponent<DressupTipsPopup>();
        tipsButtonHolder = Node.Find(DressupTipsArt.TipsButtonHolderName);
        pausePanel = Node.Find(PausePanelName)?.GetComponent<GamePausePanel>();
        quitPopup = Node.Find(QuitPopupName)?.GetComponent<DressupQuitPopup>();
        standardScrollers?.Init();
        closeupScrollers?.Init();
        linScroller = bottomMenu?.Find(LinearScrollersName)?.GetComponent<DressupLinearScroller>();
        linScroller?.Init();
        if (linScroller is not null)
        {
            linScroller.OnSelectElement += OnPressElement;
            linScroller.ActiveGroupChanged += ShowCategoryTitle;
        }
        categoryTitle = bottomMenu?.Find(CategoryTitleName);
        if (standardScrollers is not null)
            standardScrollers.CategoryChanged += ShowCategoryTitle;
        if (closeupScrollers is not null)
            closeupScrollers.CategoryChanged += ShowCategoryTitle;
        if (taskMenu?.Find(TaskCheckboxHolderName) is { } holder)
            taskCheckboxes.AddRange(holder.Descendants().Select(node => node.GetComponent<DressupTaskCheckbox>()).OfType<DressupTaskCheckbox>());
        checkboxLayout = taskMenu?.Find(TaskCheckboxHolderName)?.GetComponent<LinearLayout>();
        hashTags.Bind(Node, topMenu);
        ready = true;
    }

    protected override void OnEnable() => tipsButtonHolder?.SetActive(DressupManager.IsTipsFeatureActive());

    protected override void OnDestroy()
    {
        if (current == this)
            current = null;
    }

    /// <summary>Forgets the menu of a scene that was unloaded.</summary>
    public static void Clear() => current = null;

    public void Show(DressupTask dressupTask)
    {
        task = dressupTask;
        seriesData = DressupManager.Instance?.Doll?.Element.Series;
        Node.SetActive(true);
        topMenu?.SetActive(true);
        bottomMenu?.SetActive(true);
        closeupUsed = false;
        DressupTrip.FillMetadata(dressupTask, seriesData);
        DressupScorePanel.Instance?.Hide();
        ShowCheckboxes(dressupTask.settupType != TaskType.TryLocked);
        if (!FastTutorial)
        {
            hiderForScroller?.Hide(now: true, removeClones: true);
            standardScrollers?.Show(StandardKinds(), ItemsOf);
        }
        RefreshCloseup();
        InitTask();
        RefreshTask(false, true);
        StopHighlightTask();
        exitButton?.SetActive(UserData.OnboardingState > DollsOnboardingState.EndDressup);
    }

    public void Hide() => Node.SetActive(false);

    /// <summary>The boxes laid out again in their own order, after a tick drew one above the others.</summary>
    void ShowCheckboxes(bool show)
    {
        checkboxLayout?.Node.SetActive(show);
        if (!show || checkboxLayout is null)
            return;
        checkboxLayout.Paused = false;
        foreach (var box in taskCheckboxes)
            box.Node.SetAsLastSibling();
    }

    /// <summary>The series' kinds in the standard picker; face colours, and make-up while the close-up takes it, are the close-up's.</summary>
    List<CreateElementType> StandardKinds()
    {
        var kinds = seriesData?.DressupTypes ?? [];
        return [.. kinds.Where(type => !CreateElement.IsTypeFacial(type) && !(type == CreateElementType.MakeUp && DressupManager.CloseupMode != 0))];
    }

    List<CreateElementType> CloseupKinds()
    {
        var hasMakeUp = seriesData?.DressupTypes.Contains(CreateElementType.MakeUp) == true;
        List<CreateElementType> kinds = [.. CreateElement.FacialTypes.Where(type => !(hasMakeUp && type == CreateElementType.Eyeshadow))];
        if (hasMakeUp && DressupManager.CloseupMode != 0)
            kinds.Add(CreateElementType.MakeUp);
        return kinds;
    }

    IReadOnlyList<CreateElement> ItemsOf(CreateElementType type) =>
        seriesData is { } series && series.DressupTypes.Contains(type)
            ? series.GetElementsByType(type)
            : CreateDataManager.Instance?.GetElementsByType(type) ?? [];

    public void InitTask()
    {
        checkboxByType.Clear();
        var types = task?.types ?? [];
        for (var index = 0; index < taskCheckboxes.Count; index++)
        {
            var box = taskCheckboxes[index];
            if (index < types.Count)
            {
                box.Show();
                box.SetType(types[index]);
                checkboxByType[types[index]] = box;
            }
            else
                box.Hide();
        }
        if (taskMenu?.Find(TaskPanelName) is { Rect: { } rect } panel)
        {
            rect.SizeDelta = new System.Numerics.Vector2(DressupMenuArt.TaskPanelWidth(types.Count), rect.SizeDelta.Y);
            if (panel.GetComponent<Image>() is { } image)
                image.Picture = DressupMenuArt.TaskPanelArt(types.Count);
            panel.SetActive(types.Count > 0);
        }
        if (task is not null)
            hashTags.ShowTask(task);
    }

    public void RefreshTask(bool effect, bool refreshApproveButton)
    {
        if (task is null || DressupManager.Instance is not { } manager)
            return;
        var feedbackChance = 0f;
        var served = false;
        var ticked = false;
        pendingComplete = true;
        foreach (var type in task.types)
        {
            var worn = manager.Contains(type);
            if (type == lastTypeAdded)
            {
                served = true;
                feedbackChance = ServedChance;
            }
            if (checkboxByType.TryGetValue(type, out var box) && box.Set(worn))
            {
                ticked = true;
                if (checkboxLayout is { Paused: false })
                {
                    checkboxLayout.Rebuild();
                    checkboxLayout.Paused = true;
                }
                box.Node.SetAsLastSibling();
            }
            if (!worn)
                pendingComplete = false;
        }
        if (pendingComplete)
            StopHighlightTask();
        if (refreshApproveButton && approveButton is not null)
        {
            approveButton.ResetTrigger(EnableTrigger);
            approveButton.ResetTrigger(DisableTrigger);
            approveButton.SetBool(PressedFlag, false);
            approveButton.SetTrigger(pendingComplete ? EnableTrigger : DisableTrigger);
        }
        var hit = hashTags.RefreshCounts(effect)
            && (task.types.Contains(lastTypeAdded) || !DressupTask.GetBasicTypes(task.taskType).Contains(lastTypeAdded));
        if (hit)
            feedbackChance = UserData.OnboardingState <= DollsOnboardingState.UseDressupElement ? HashtagChanceTutorial : HashtagChance;
        if (!effect)
            return;
        SoundCue.Play(hit ? HashtagHitSound : ticked ? TickSound : served ? ServedSound : PlainSound);
        if (feedbackChance > 0 && Chance.Value() < feedbackChance)
            SoundCue.Play(PraiseSound);
    }

    public void OnElementPress(CreateElement ce, bool effect, bool tags, bool isRandom, bool changeCatagory)
    {
        if (DressupManager.Instance is not { } manager)
            return;
        if (manager.Contains(ce))
        {
            if (!ce.IsFacial(false) || ce.IsFacial(true))
            {
                manager.RemoveElement(ce);
                lastTypeAdded = CreateElementType.None;
                hashTags.HideBubble();
            }
        }
        else
        {
            var worn = manager.PlaceElement(ce, effect);
            lastTypeAdded = ce.Type;
            hiderForScroller?.RemoveClones();
            if (!UserData.OnBoardingDone && !FirebaseHelper.GetBool(ClosedDressupOnboardingKey, true))
                hiderForScroller?.Hide(now: false, removeClones: true);
            if (tags)
                hashTags.ShowBubble(ce, worn);
            if (checkboxByType.TryGetValue(ce.Type, out var box) && !box.IsSet)
                StopHighlightTask();
        }
        manager.SetDirty();
        (manager.InCloseup ? closeupScrollers : standardScrollers)?.RefreshButtons();
        RefreshTask(effect, !isRandom);
        if (UserData.OnboardingState == DollsOnboardingState.UseDressupElement)
        {
            FingerPanel.Instance?.Hide();
            UserData.OnboardingState = DollsOnboardingState.EndDressup;
        }
        GetComponent<DressupMenuPointers>()?.CheckApproveOnboarding("");
        if (changeCatagory)
            ChangeCategory(ce.Type, animate: false, fromElement: true, fromTask: false);
    }

    /// <summary>The name of the kind now shown, in the pill over the tray, popping as it changes.</summary>
    void ShowCategoryTitle(CreateElementType type)
    {
        if (categoryTitle?.Find("Label")?.GetComponent<LocalizedText>() is not { } text)
            return;
        var label = CreateDataManager.Instance?.GetLabelByType(type) ?? "";
        text.Key = label.Length > 0 ? label : type.ToString();
        text.Refresh();
        categoryTitle.GetComponent<Animator>()?.SetTrigger(TitlePopTrigger);
    }

    /// <summary>A pick of the one-row picker; the press itself already sounded, so the task is only brought up to date.</summary>
    public void OnPressElement(CreateElement element, bool isSelected) => RefreshTask(false, true);

    public void ChangeCategory(CreateElementType type, bool animate, bool fromElement, bool fromTask)
    {
        if (!ready)
            return;
        var closeupKind = CreateElement.IsTypeFacial(type) || (type == CreateElementType.MakeUp && DressupManager.CloseupMode != 0);
        (closeupKind ? closeupScrollers : standardScrollers)?.ChangeCategory(type, animate, fromElement, fromTask);
        if (animate && checkboxByType.TryGetValue(type, out var box) && !box.IsSet)
            StopHighlightTask();
    }

    /// <summary>Swaps pickers, buttons and panels for the close-up or back for dressing.</summary>
    public void RefreshCloseup()
    {
        var manager = DressupManager.Instance;
        tipsButtonHolder?.SetActive(DressupManager.IsTipsFeatureActive() && manager?.InCloseup != true);
        if (manager?.InCloseup == true)
        {
            closeupMenu?.SetActive(true);
            taskMenu?.SetActive(false);
            approveButton?.Node.SetActive(false);
            standardScrollers?.Hide();
            closeupScrollers?.Show(CloseupKinds(), ItemsOf);
            closeupButton?.SetActive(false);
            closeupUsed = true;
            return;
        }
        closeupMenu?.SetActive(false);
        taskMenu?.SetActive(true);
        hashTags.Reappear();
        approveButton?.Node.SetActive(true);
        closeupScrollers?.Hide();
        if (FastTutorial && task is not null && seriesData is not null)
        {
            standardScrollers?.Hide();
            linScroller?.Show(seriesData.GetOpenElements(task.types, false).ToList());
            hiderForScroller?.Show(LinearDimDelay);
        }
        else
            linScroller?.Hide();
        if (!FastTutorial && standardScrollers is { Node.ActiveSelf: false } standard)
        {
            standard.Node.SetActive(true);
            standard.RefreshButtons();
            ShowCategoryTitle(standard.CurrentTab);
        }
        closeupButton?.SetActive(UserData.OnBoardingDone && DressupManager.CloseupMode > 0);
    }

    public void OpenDressupTipsPopup() => tipsPopup?.Show();

    public void RandomTaskSolve(bool effect, bool newTask, bool ignoreApproveButton)
    {
        if (DressupManager.Instance is { } manager)
            DressupTips.RandomTaskSolve(manager, this, effect, newTask, ignoreApproveButton);
    }

    public void BackToBagDressup(bool effect)
    {
        if (DressupManager.Instance is { } manager)
            DressupTips.BackToBag(manager, this, effect);
    }

    public static IEnumerable<CreateElement> GetDollsOriginalDressing(CreateElement dollElement) => DressupTips.GetDollsOriginalDressing(dollElement);

    public void OnCloseup()
    {
        AppManager.AnalyticsEvent("CloseupStart", new() { ["rv"] = false });
        DressupManager.Instance?.CloseupToggle();
        UserData.LastCloseupTime = Clock.UtcNow;
    }

    /// <summary>Back from the close-up: the glasses are on again, so their box and approve are brought up to date.</summary>
    public void CloseupCompleted() => FlowManager.SimpleAdShow(nameof(AdFlow.CloseupEnd), () =>
    {
        DressupManager.Instance?.CloseupToggle();
        StopHighlightTask();
        RefreshTask(false, true);
    });

    public void TaskCompleted()
    {
        if (!pendingComplete && !DressupManager.AllowPartialTask)
        {
            OnDisabledApprove();
            return;
        }
        FlowManager.SimpleAdShow(nameof(AdFlow.DressupMid), TaskCompletedHandler);
    }

    void TaskCompletedHandler()
    {
        if (task is null || task.completed)
            return;
        StopHighlightTask();
        FingerPanel.Instance?.Hide();
        hiderForScroller?.Hide(now: false, removeClones: true);
        task.completed = true;
        UserData.UserCompletedDressupTask();
        DressupTask.ClearTask(task);
        if (UserData.OnboardingState < DollsOnboardingState.DressupScore)
            UserData.OnboardingState = DollsOnboardingState.DressupScore;
        DressupManager.Instance?.StartCameraTrip();
    }

    public void OnDisabledApprove()
    {
        StopHighlightTask();
        After(0, StartHighlightTask);
    }

    public void ApprovePressed() => approveButton?.SetBool(PressedFlag, true);

    public void ApproveReleased() => approveButton?.SetBool(PressedFlag, false);

    public void OnPressQuit() => pausePanel?.Show(inDressup: true);

    /// <summary>The pause panel's quit, in the dress-up: one more question before leaving.</summary>
    public void ShowQuitConfirmation() => quitPopup?.Show();

    /// <summary>The menus leave for the photos, and the score panel waits for them.</summary>
    public void StartCameraTrip()
    {
        topMenu?.SetActive(false);
        bottomMenu?.SetActive(false);
        if (task is not null)
            DressupScorePanel.Instance?.StartCameraTrip(task);
    }

    public void BackHome() => FlowManager.Instance?.ShowGalleryWithAd(nameof(AdFlow.DressupDone));

    public void StartHighlightTask()
    {
        if (UserData.OnboardingState == DollsOnboardingState.UseDressupElement)
            return;
        taskHighlight = checkboxByType.Values.FirstOrDefault(box => !box.IsSet);
        taskHighlight?.StartHighlight();
    }

    public void StopHighlightTask()
    {
        taskHighlightTimer = 0;
        taskHighlight?.StopHighlight();
        taskHighlight = null;
    }

    protected override void OnUpdate()
    {
        if (taskHighlight is { } box)
        {
            if (box.IsSet)
                StopHighlightTask();
            else
                box.StartHighlight();
            return;
        }
        if (task is not { completed: false } || DressupManager.Instance?.State != DressupState.PLAY)
            return;
        taskHighlightTimer += Clock.Delta;
        if (taskHighlightTimer >= TASK_HIGHLIGHT_INTERVAL)
            StartHighlightTask();
    }
}
