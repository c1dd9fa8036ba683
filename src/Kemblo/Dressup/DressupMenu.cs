/*
 * Runs the dress-up screen from the moment a task is shown until it is approved. Show stores the
 * task, lays out its boxes and pickers and refreshes them; after that each OnElementPress changes
 * the doll through DressupManager and calls RefreshTask, which works out again whether the task is
 * complete. Approval goes through TaskCompleted, an ad step and TaskCompletedHandler, which has
 * the manager start the camera trip; the manager then calls back into this menu to hide its
 * panels. The close-up takes a similar round trip, because the manager's toggle calls
 * RefreshCloseup here. OnCreate must have found the nodes first, and the doll must be on the
 * manager before Show reads her series.
 */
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

    /// <summary>
    /// Odds that PraiseSound follows a press: RefreshTask plays it when Chance.Value() falls below
    /// the number in force. A hashtag hit replaces this one with one of the two below.
    /// </summary>
    const float ServedChance = 0.3f;
    const float HashtagChanceTutorial = 1;
    const float HashtagChance = 0.6f;

    GamePausePanel? pausePanel;
    DressupQuitPopup? quitPopup;
    Node? topMenu, bottomMenu, taskMenu, closeupMenu, exitButton;
    DressupCloseupButton? closeupButton;
    Animator? approveButton;
    readonly DressupPickers pickers = new();
    DressupTipsPopup? tipsPopup;
    Node? tipsButtonHolder;
    readonly DressupTaskBoxes boxes = new();
    readonly DressupHashTags hashTags = new();
    DressupTask? task;
    SeriesData? seriesData;
    /// <summary>
    /// Carries the kind of the last item put on from OnElementPress to RefreshTask, which picks its
    /// sound by it. Taking an item off sets it to None; Show leaves it as it was, which makes no
    /// sound because Show refreshes without effect.
    /// </summary>
    CreateElementType lastTypeAdded;
    /// <summary>
    /// RefreshTask alone writes pendingComplete, so after a change to the doll it is out of date
    /// until that runs. TaskCompleted relies on it.
    /// </summary>
    bool pendingComplete, closeupUsed, ready;

    static DressupMenu? current;

    /// <summary>The running world's one; a game started anew in the same process does not find the last one's.</summary>
    public static DressupMenu? Instance => current is { Node.World: { } world } && world == World.Current ? current : null;

    public bool PendingComplete => pendingComplete;

    public bool CloseupUsed => closeupUsed;

    public SeriesData? SeriesData => seriesData;

    public static string SnapshotMetadataJson => SnapshotMetadata.Current.ToJson();

    public DressupDoubleScroller? StandardScrollers => pickers.Standard;

    public DressupDoubleScroller? CloseupScrollers => pickers.Closeup;

    public DressupTaskCheckbox? HighlightedBox => boxes.Highlighted;

    public Hider? HiderForScroller => pickers.Dimmer;

    public DressupLinearScroller? LinearScrollers => pickers.Linear;

    public DressupTipsPopup? TipsPopup => tipsPopup;

    /// <summary>The first dress-up of a player whose tutorial walks the task one kind at a time.</summary>
    static bool FastTutorial => !UserData.OnBoardingDone && CreateDataManager.IsFastTutorialScroll;

    public DressupTask? Task => task;

    public Node? ApproveButton => approveButton?.Node;

    public DressupHashTags HashTags => hashTags;

    /// <summary>
    /// The order matters: the task and close-up menus are looked up under topMenu, the exit button
    /// under taskMenu, and the close-up button and pickers under bottomMenu. A node that isn't
    /// found stays null, and later calls on it are skipped.
    /// </summary>
    protected override void OnCreate()
    {
        current = this;
        topMenu = Node.Find(TopMenuName);
        bottomMenu = Node.Find(BottomMenuName);
        taskMenu = topMenu?.Find(TaskMenuName);
        closeupMenu = topMenu?.Find(CloseupMenuName);
        exitButton = taskMenu?.Find(ExitButtonName);
        approveButton = Node.Find(ApproveButtonName)?.GetComponent<Animator>();
        closeupButton = bottomMenu?.Find(CloseupButtonHolderName)?.GetComponent<DressupCloseupButton>();
        tipsPopup = Node.Find(DressupTipsArt.PopupName)?.GetComponent<DressupTipsPopup>();
        tipsButtonHolder = Node.Find(DressupTipsArt.TipsButtonHolderName);
        pausePanel = Node.Find(PausePanelName)?.GetComponent<GamePausePanel>();
        quitPopup = Node.Find(QuitPopupName)?.GetComponent<DressupQuitPopup>();
        pickers.Bind(Node, bottomMenu, OnPressElement);
        boxes.Bind(taskMenu);
        hashTags.Bind(Node, topMenu);
        ready = true;
    }

    protected override void OnEnable() => tipsButtonHolder?.SetActive(DressupManager.IsTipsFeatureActive());

    protected override void OnDestroy()
    {
        // Another menu may already have taken the slot, so this one clears it only while it still
        // holds it.
        if (current == this)
            current = null;
    }

    /// <summary>Forgets the menu of a scene that was unloaded.</summary>
    public static void Clear() => current = null;

    public void Show(DressupTask dressupTask)
    {
        task = dressupTask;
        // Read once per Show. With no doll on the manager the series is null, and the pickers are
        // filled from that null series.
        seriesData = DressupManager.Instance?.Doll?.Element.Series;
        Node.SetActive(true);
        topMenu?.SetActive(true);
        bottomMenu?.SetActive(true);
        closeupUsed = false;
        DressupTrip.FillMetadata(dressupTask, seriesData);
        DressupScorePanel.Instance?.Hide();
        boxes.Show(dressupTask.settupType != TaskType.TryLocked);
        // In the fast tutorial the standard picker is not filled here; RefreshCloseup passes the
        // same flag to ShowDressing along with the task.
        if (!FastTutorial)
        {
            pickers.ShowStandard(seriesData, ItemsOf);
        }
        RefreshCloseup();
        // The boxes have to be laid before RefreshTask can set them.
        InitTask();
        RefreshTask(false, true);
        StopHighlightTask();
        // A player still at EndDressup or earlier in the onboarding gets no exit button.
        exitButton?.SetActive(UserData.OnboardingState > DollsOnboardingState.EndDressup);
    }

    public void Hide() => Node.SetActive(false);

    IReadOnlyList<CreateElement> ItemsOf(CreateElementType type) => DressupPickerKinds.ItemsOf(seriesData, type);

    public void InitTask()
    {
        boxes.Lay(task?.types ?? []);
        if (task is not null)
            hashTags.ShowTask(task);
    }

    /// <summary>
    /// Compares the task's kinds with what the doll wears and updates boxes, approve button and
    /// hashtags; with effect it also answers with sound. For a task of OutfitTop and OutfitBottom
    /// with only the bottom on, the top turns pendingComplete false and approve gets the Disable
    /// trigger.
    /// </summary>
    public void RefreshTask(bool effect, bool refreshApproveButton)
    {
        if (task is null || DressupManager.Instance is not { } manager)
            return;
        var feedbackChance = 0f;
        var served = false;
        var ticked = false;
        // Starts true and is turned false by the first kind not worn, so a task without kinds
        // counts as complete.
        pendingComplete = true;
        foreach (var type in task.types)
        {
            var worn = manager.Contains(type);
            if (type == lastTypeAdded)
            {
                served = true;
                feedbackChance = ServedChance;
            }
            // Called for each kind whether or not one has already ticked, so all boxes stay
            // current; the result only chooses the sound.
            if (boxes.Set(type, worn))
                ticked = true;
            if (!worn)
                pendingComplete = false;
        }
        if (pendingComplete)
            StopHighlightTask();
        if (refreshApproveButton && approveButton is not null)
        {
            // Both triggers are cleared before one is set, so that an earlier answer still waiting
            // in the animator cannot compete with the new one.
            approveButton.ResetTrigger(EnableTrigger);
            approveButton.ResetTrigger(DisableTrigger);
            approveButton.SetBool(PressedFlag, false);
            approveButton.SetTrigger(pendingComplete ? EnableTrigger : DisableTrigger);
        }
        // RefreshCounts stands first so that it runs on every refresh. Its result counts as a hit
        // only if the last kind is one the task asks for, or is not among the basic kinds of this
        // task type.
        var hit = hashTags.RefreshCounts(effect)
            && (task.types.Contains(lastTypeAdded) || !DressupTask.GetBasicTypes(task.taskType).Contains(lastTypeAdded));
        // A pick of an asked kind has 0.3 by now; a hit raises it to 0.6, or to 1 while the
        // onboarding is no further than UseDressupElement.
        if (hit)
            feedbackChance = UserData.OnboardingState <= DollsOnboardingState.UseDressupElement ? HashtagChanceTutorial : HashtagChance;
        if (!effect)
            return;
        // One sound per refresh, the strongest first: a hashtag hit, then a newly ticked box, then
        // a kind the task asks for, then the plain click.
        SoundCue.Play(hit ? HashtagHitSound : ticked ? TickSound : served ? ServedSound : PlainSound);
        if (feedbackChance > 0 && Chance.Value() < feedbackChance)
            SoundCue.Play(PraiseSound);
    }

    /// <summary>
    /// Works as a toggle: a worn item comes off, another goes on, and both ways end in the same
    /// refresh.
    /// </summary>
    public void OnElementPress(CreateElement ce, bool effect, bool tags, bool isRandom, bool changeCatagory)
    {
        if (DressupManager.Instance is not { } manager)
            return;
        if (manager.Contains(ce))
        {
            // A worn item for which IsFacial(false) holds but IsFacial(true) does not stays on.
            // The press still runs the steps below, with lastTypeAdded left from the press before.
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
            pickers.Dimmer?.RemoveClones();
            // The setting defaults to true, so the dimmer closes here only when it is set to false
            // and the onboarding is not done.
            if (!UserData.OnBoardingDone && !FirebaseHelper.GetBool(ClosedDressupOnboardingKey, true))
                pickers.Dimmer?.Hide(now: false, removeClones: true);
            if (tags)
                hashTags.ShowBubble(ce, worn);
            if (boxes.Missing(ce.Type))
                StopHighlightTask();
        }
        // The manager's dirty flag goes into the decision whether the dressing is saved.
        manager.SetDirty();
        pickers.RefreshButtons(manager.InCloseup);
        // A random pick leaves the approve button's animation alone, though pendingComplete is
        // still updated.
        RefreshTask(effect, !isRandom);
        // Comes after RefreshTask, so the first onboarding pick is still judged with the
        // tutorial's praise chance before the state moves on.
        if (UserData.OnboardingState == DollsOnboardingState.UseDressupElement)
        {
            FingerPanel.Instance?.Hide();
            UserData.OnboardingState = DollsOnboardingState.EndDressup;
        }
        GetComponent<DressupMenuPointers>()?.CheckApproveOnboarding("");
        if (changeCatagory)
            ChangeCategory(ce.Type, animate: false, fromElement: true, fromTask: false);
    }

    /// <summary>A pick of the one-row picker; the press itself already sounded, so the task is only brought up to date.</summary>
    public void OnPressElement(CreateElement element, bool isSelected) => RefreshTask(false, true);

    public void ChangeCategory(CreateElementType type, bool animate, bool fromElement, bool fromTask)
    {
        if (!ready)
            return;
        pickers.ChangeCategory(type, animate, fromElement, fromTask);
        // Only an animated change to a kind whose box is missing ends the highlight; the change
        // that follows an item press is not animated.
        if (animate && boxes.Missing(type))
            StopHighlightTask();
    }

    /// <summary>Swaps pickers, buttons and panels for the close-up or back for dressing.</summary>
    public void RefreshCloseup()
    {
        var manager = DressupManager.Instance;
        // A missing manager counts as not being in the close-up, here and in the test below.
        tipsButtonHolder?.SetActive(DressupManager.IsTipsFeatureActive() && manager?.InCloseup != true);
        if (manager?.InCloseup == true)
        {
            closeupMenu?.SetActive(true);
            taskMenu?.SetActive(false);
            approveButton?.Node.SetActive(false);
            pickers.ShowCloseup(seriesData, ItemsOf);
            closeupButton?.Node.SetActive(false);
            // Remembered until the next Show and handed to the close-up button when the dressing
            // view returns.
            closeupUsed = true;
            return;
        }
        closeupMenu?.SetActive(false);
        taskMenu?.SetActive(true);
        hashTags.Reappear();
        approveButton?.Node.SetActive(true);
        pickers.ShowDressing(FastTutorial, task, seriesData);
        closeupButton?.Refresh(closeupUsed);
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
        // The button decides when CloseupStart runs and which flag it gets; without a button the
        // close-up starts at once with false.
        if (closeupButton is { } button)
            button.Press(CloseupStart);
        else
            CloseupStart(false);
    }

    void CloseupStart(bool afterVideo)
    {
        AppManager.AnalyticsEvent("CloseupStart", new() { ["rv"] = afterVideo });
        // The toggle calls RefreshCloseup on this menu, so the panels have already changed when
        // the time is stored.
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
        // An unfinished task passes only when AllowPartialTask is true, which needs the onboarding
        // done and its setting on. Otherwise the press just points out the boxes.
        if (!pendingComplete && !DressupManager.AllowPartialTask)
        {
            OnDisabledApprove();
            return;
        }
        FlowManager.SimpleAdShow(nameof(AdFlow.DressupMid), TaskCompletedHandler);
    }

    void TaskCompletedHandler()
    {
        // The handler runs by way of the ad flow, so approve may be pressed twice before it does;
        // the completed flag lets only the first one start the trip.
        if (task is null || task.completed)
            return;
        StopHighlightTask();
        FingerPanel.Instance?.Hide();
        pickers.Dimmer?.Hide(now: false, removeClones: true);
        task.completed = true;
        UserData.UserCompletedDressupTask();
        DressupTask.ClearTask(task);
        // The state only moves forward: a player already at DressupScore or beyond keeps their
        // own.
        if (UserData.OnboardingState < DollsOnboardingState.DressupScore)
            UserData.OnboardingState = DollsOnboardingState.DressupScore;
        DressupManager.Instance?.StartCameraTrip();
    }

    public void OnDisabledApprove()
    {
        // Stopped first, so that repeated presses start the highlight afresh.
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

    public void StartHighlightTask() => boxes.StartHighlight();

    public void StopHighlightTask() => boxes.StopHighlight();

    /// <summary>
    /// The second value is true only with an uncompleted task and the manager in PLAY, so it is
    /// false during the close-up, the camera trip and the summary.
    /// </summary>
    protected override void OnUpdate() => boxes.Update(Clock.Delta, task is { completed: false } && DressupManager.Instance?.State == DressupState.PLAY);
}
