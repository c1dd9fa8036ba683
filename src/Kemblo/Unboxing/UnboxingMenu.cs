/*
 * Drives the screen's interface through a box, from the first item to going home. ResetStock binds
 * a box to the slots. As each item comes out, ContinueWithElement records its index and shows the
 * button, and OnContinue either flies the item to its slot and asks BoxManager for the next stage,
 * or goes home once completed is set. For a doll, StockDressupCR makes the slots pressable, and
 * StockItemPressed leads to FinishDressing when none is left. These steps share stockIndex,
 * completed and inDressup, so ResetStock has to come first for each box.
 */
using System.Collections;
using System.Numerics;
using Kemblo.Engine;
using Tessaryn.SDK;
using Tessaryn.SDK.Ads;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>
/// The interface over the box: the stock of items that came out, the doll's name call, each item's hashtags, the
/// continue button with the another-bag offer, and the skip. Once the doll is out, the player dresses her by pressing
/// the stock slots in any order, then goes home.
/// </summary>
public sealed class UnboxingMenu : Component
{
    public const string SmallBoxCountKey = "SmallBoxCount";
    /// <summary>
    /// This key and the four after it are read through FirebaseHelper, each with its fallback given
    /// at the call; SmallBoxCountKey is a stored preference instead.
    /// </summary>
    public const string SkipModeKey = "UnboxingSkipMode";
    public const string ContinueModeKey = "UnboxContinueMode";
    public const string ShowSmallBoxTitleKey = "ShowSmallBoxTitle";
    public const string DoubleBagModeKey = "DoubleBagMode";
    public const string DoubleBagDelayKey = "DoubleBagDelay";
    public const string SeriesPrefix = "Series ";
    public const string DollSoundPrefix = "Unboxing";
    public const string PositiveSound = "GirlFeedbackPositive";
    public const string FingerProxyName = "BoxFingerTarget";
    public const string AnotherBagFlow = "AnotherBag";
    public const string NoVideoMessage = "Ad not available. Please try again later.";

    const float TagsDelay = 0.2f;
    const float TagsInterval = 0.15f;
    const float FingerAfterTutorial = 5;
    const float FingerInTutorial = 1.5f;
    const float DollSoundDelay = 0.9f;
    const float PositiveChance = 0.2f;
    const float BeforeFlight = 0.3f;
    const float AfterFlight = 0.2f;
    const float AfterAppear = 1;
    const float BeforeTicks = 0.5f;
    const float TickStep = 0.15f;
    const float SlotFingerDelay = 0.5f;

    readonly List<UnboxingStockItem> stockItems = [];
    Node continueButtonHolder = null!;
    Animator? continueAnimator;
    Node unboxingStock = null!, unboxingStockFloating = null!;
    Node unboxingShout = null!;
    Label? shoutDollName, shoutSeriesNum, shoutSeriesLabel, itemSeriesLabel;
    Node? itemUnlockPanel;
    HashTagsPanel? hashTagsPanel;
    Node? skipPanel;
    Node? fingerProxy;
    BoxData? boxData, anotherBoxData;
    /// <summary>
    /// stockIndex is the slot of the item that came out last, or -1 before the first.
    /// </summary>
    int stockIndex = -1, dressIndex = -1;
    /// <summary>
    /// completed makes the next continue go home, and inDressup lets the finger point at slots. The
    /// other two decide whether ResetStock must collect the slots again.
    /// </summary>
    bool completed, inDressup, lastWasFastTutorial, builtOnce;

    static UnboxingMenu? current;

    /// <summary>The running world's one; a game started anew in the same process does not find the last one's.</summary>
    public static UnboxingMenu? Instance => current is { Node.World: { } world } && world == World.Current ? current : null;

    /// <summary>
    /// Kept in the world's preferences, not in a field; setting it also marks the user data as
    /// changed.
    /// </summary>
    public static int SmallBoxCount
    {
        get => World.Current.Preferences.GetInt(SmallBoxCountKey);
        set
        {
            World.Current.Preferences.SetInt(SmallBoxCountKey, value);
            UserData.SetDirty();
        }
    }

    public IReadOnlyList<UnboxingStockItem> StockItems => stockItems;

    public int StockIndex => stockIndex;

    public bool Completed => completed;

    public bool InDressup => inDressup;

    public BoxData? AnotherBox => anotherBoxData;

    public Node ContinueButtonHolder => continueButtonHolder;

    /// <summary>The stock bar in use: the floating ring in the first fast tutorial, the bar otherwise.</summary>
    public Node ActiveStock => UseFloatingStock() ? unboxingStockFloating : unboxingStock;

    /// <summary>
    /// Worked out anew at each call, so ActiveStock can switch from the ring to the bar when the
    /// tutorial's state changes.
    /// </summary>
    static bool UseFloatingStock() => BoxManager.InFastTutorial(out var mode) && mode == 1;

    protected override void OnCreate()
    {
        current = this;
        // The nodes fetched with Require must exist in the menu's art. Those fetched with Find may
        // be missing, and the code that uses them checks for null.
        continueButtonHolder = Require(UnboxingMenuArt.ContinueHolderName);
        continueAnimator = continueButtonHolder.GetComponent<Animator>();
        unboxingStock = Require(UnboxingStockArt.StockName);
        unboxingStockFloating = Require(UnboxingStockArt.FloatingStockName);
        unboxingShout = Require(UnboxingMenuArt.ShoutName);
        shoutDollName = unboxingShout.Find<Label>("ShoutDollName");
        shoutSeriesNum = unboxingShout.Find<Label>("ShoutSeriesNum");
        shoutSeriesLabel = unboxingShout.Find<Label>("SeriesLabel");
        itemUnlockPanel = Find("ItemUnlockPanel");
        itemSeriesLabel = itemUnlockPanel?.Find<Label>("SeriesLabel");
        hashTagsPanel = Find<HashTagsPanel>("HashTagsPanel");
        skipPanel = Find("SkipPanel");
        fingerProxy = Find(FingerProxyName);
    }

    protected override void OnDestroy()
    {
        if (current == this)
            current = null;
    }

    /// <summary>
    /// Called when the scene is unloaded, so Instance stops giving this menu without waiting for
    /// OnDestroy.
    /// </summary>
    public static void Clear() => current = null;

    public void Show()
    {
        Node.SetActive(true);
        continueButtonHolder.SetActive(false);
        itemUnlockPanel?.SetActive(false);
        skipPanel?.SetActive(false);
        unboxingShout.SetActive(true);
        hashTagsPanel?.Hide(true);
    }

    public void Hide()
    {
        // The tags run in a routine of their own component, which StopAllRoutines here does not
        // reach, so the panel is hidden first. Stopping this menu's routines keeps a waiting
        // continue from moving a box on after the screen has closed.
        hashTagsPanel?.Hide(true);
        StopAllRoutines();
        Node.SetActive(false);
    }

    public void InitializeStockVisibility()
    {
        var floating = UseFloatingStock();
        unboxingStock.SetActive(!floating);
        unboxingStockFloating.SetActive(floating);
    }

    public void ResetStock(BoxData box)
    {
        InitializeStockVisibility();
        var floating = UseFloatingStock();
        // The slots are collected again only when the stock in use has changed or none were found
        // before. Otherwise the list is kept, with any clones added for earlier boxes.
        if (floating != lastWasFastTutorial || stockItems.Count == 0 || !builtOnce)
        {
            stockItems.Clear();
            stockItems.AddRange(ActiveStock.Descendants().Select(node => node.GetComponent<UnboxingStockItem>()).OfType<UnboxingStockItem>());
            if (stockItems.Count == 0)
                Log.Error("Missing basic Unboxing stock item in active stock");
            builtOnce = true;
        }
        lastWasFastTutorial = floating;
        boxData = box;
        stockIndex = -1;
        inDressup = false;
        completed = false;
        // Counted before the continue button shows, so the another-bag check in ShowContinueButton
        // already includes this bag.
        if (!box.HasDoll)
            SmallBoxCount++;
        var items = !UserData.OnBoardingDone && CreateDataManager.Instance?.FastTutorialMode == 2 ? box.CreateElementsNoSameGroup() : box.CreateElements;
        if (stockItems.Count == 0)
            return;
        var template = stockItems[0];
        // Runs to the larger of the two counts: three slots and five items add two clones, while
        // five slots and three items hide two slots. The doll's slot is hidden but keeps its
        // place, so an item's index is also its slot's index.
        for (var i = 0; i < Math.Max(items.Count, stockItems.Count); i++)
        {
            if (i >= stockItems.Count)
            {
                var copy = template.Node.Clone();
                copy.SetParent(template.Node.Parent, keepWorldPose: false);
                stockItems.Add(copy.GetComponent<UnboxingStockItem>()!);
            }
            if (i >= items.Count || items[i].IsDoll)
                stockItems[i].Hide();
            else
                stockItems[i].ShowWait(items[i]);
        }
        // The ring spaces only its active children, so this has to follow the loop that shows and
        // hides them.
        ActiveStock.GetComponent<CircularLayoutGroup>()?.Refresh();
    }

    /// <summary>
    /// Offered only for a doll box, after onboarding, and while the skip mode is 1, which is also
    /// the fallback.
    /// </summary>
    public void SetSkipOption() =>
        skipPanel?.SetActive(boxData is { HasDoll: true } && UserData.OnBoardingDone && FirebaseHelper.GetInt(SkipModeKey, 1) == 1);

    public void HideSkipOption()
    {
        if (skipPanel is { ActiveInHierarchy: true } panel)
            panel.GetComponent<Animator>()?.SetTrigger(UnboxingMenuArt.HideTrigger);
    }

    public void OnSkip()
    {
        if (UnboxingManager.Instance is null)
            return;
        BoxManager.Instance?.SetFastForward(true);
        HideSkipOption();
        AppManager.AnalyticsEvent("SkipDollBox");
    }

    public void PopTags(CreateElement item) => hashTagsPanel?.Show(item, TagsDelay, TagsInterval);

    public void ContinueWithElement(int index)
    {
        var mode = FirebaseHelper.GetInt(ContinueModeKey, 1);
        // And binds tighter than or: mode 1 delays the skip for everyone, mode 2 only for seniors.
        var delaySkip = mode == 1 || mode == 2 && GateManager.IsSenior();
        ShowContinueButton(false, delaySkip);
        stockIndex = index;
        // With five elements, index 4 completes the box. A one-item bag completes at index 0, so
        // its first continue goes home.
        completed = index >= (boxData?.CreateElements.Count ?? 0) - 1;
        if (boxData is { Elements.Count: 1 } box && FirebaseHelper.GetBool(ShowSmallBoxTitleKey, false) && itemUnlockPanel is not null)
        {
            itemUnlockPanel.SetActive(true);
            if (itemSeriesLabel is not null && box.CreateElements.FirstOrDefault()?.Series is { } series)
                TranslatedTexts.SetTranslatedText(itemSeriesLabel, series.Label, series.Label, prefix: Translations.Translate(SeriesPrefix, SeriesPrefix) + ":");
        }
    }

    public void ShowContinueButton(bool dollPos, bool delaySkip)
    {
        // Starts at zero size, so the button does not flash at full size before its animator takes
        // over.
        continueButtonHolder.LocalScale = new Vector3(0, 0, 1);
        continueButtonHolder.SetActive(true);
        continueAnimator?.SetTrigger(dollPos ? UnboxingMenuArt.DollState : UnboxingMenuArt.ElementState);
        // The offer needs a box without a doll that is not itself an extra bag. The delay is how
        // many small bags pass without it: at 0 the first bag gets it (0 < 1), at 2 the third does
        // (2 < 3).
        if (boxData is { HasDoll: false } && UnboxingManager.AnotherCount == 0 && FirebaseHelper.GetInt(DoubleBagModeKey, 1) == 1
            && FirebaseHelper.GetInt(DoubleBagDelayKey, 0) < SmallBoxCount)
        {
            anotherBoxData = AnotherBagPick();
            if (anotherBoxData is not null)
            {
                // The plain state's trigger was set above. Left pending, it would compete with the
                // offer's state.
                continueAnimator?.ResetTrigger(dollPos ? UnboxingMenuArt.DollState : UnboxingMenuArt.ElementState);
                continueAnimator?.SetTrigger(delaySkip ? UnboxingMenuArt.AnotherDelaySkipState : UnboxingMenuArt.AnotherState);
                // Returning here also skips the finger, which points at continue only when no
                // other bag is on offer.
                return;
            }
        }
        var delay = UserData.OnBoardingDone ? FingerAfterTutorial : FingerInTutorial;
        FingerPanel.Instance?.Point(continueButtonHolder.Find(UnboxingMenuArt.ContinueButtonName) ?? continueButtonHolder, delay,
            dollPos ? PointType.PointDown : PointType.PointUp, false);
    }

    /// <summary>The small box offered as another bag: one of the locked small boxes of the open series.</summary>
    static BoxData? AnotherBagPick() => RandomPicks.RandomItem(CreateDataManager.Instance?.GetSmallBoxOptions() ?? []);

    public void OnContinue()
    {
        FingerPanel.Instance?.Hide();
        // The button is switched off on the first press, so a second press stops here and cannot
        // start the handler twice.
        if (!continueButtonHolder.ActiveInHierarchy)
            return;
        continueButtonHolder.SetActive(false);
        StartRoutine(OnContinueHandler());
        hashTagsPanel?.Hide(false);
    }

    IEnumerator OnContinueHandler()
    {
        if (completed)
        {
            AppManager.AnalyticsEvent("OpenBoxEnded", new() { ["BoxType"] = boxData?.BoxType ?? "" }, sendCountEvent: true);
            NotificationsManager.RequestAllPermissionsForStage(Tessaryn.SDK.Tracking.RequestStage.UnboxingDone);
            BackHome();
            yield break;
        }
        var box = BoxManager.Instance;
        // A box with fewer than two elements has no use for the stock, so it moves straight to the
        // next stage.
        if ((boxData?.CreateElements.Count ?? 0) < 2)
        {
            box?.NextStage();
            yield break;
        }
        ActiveStock.SetActive(true);
        StockIn();
        // With no slot for the index, or with a slot that is empty or holds the doll, nothing
        // flies and the routine ends without asking for the next stage.
        if (stockIndex < 0 || stockIndex >= stockItems.Count || stockItems[stockIndex].Element is not { IsDoll: false })
            yield break;
        var slot = stockItems[stockIndex];
        yield return Wait.Seconds(BeforeFlight);
        // Waits for the whole flight, so the slot shows its item only after it has arrived. The
        // pauses around it add up to 1.5 s.
        if (box is not null)
            yield return box.ElementToStockCR(slot.Node);
        yield return Wait.Seconds(AfterFlight);
        slot.Appear();
        yield return Wait.Seconds(AfterAppear);
        // Read again instead of using the earlier variable, since the box may have changed during
        // the waits.
        BoxManager.Instance?.NextStage();
    }

    /// <summary>Home through an interstitial when one may show at the end of a box; else the rate question when it is due, which goes home as it closes; else straight home.</summary>
    public void BackHome()
    {
        if (AdManager.Instance?.IsAvailable(AdFlow.UnboxingDone, true) == true && FlowManager.Instance is { } flow)
            flow.ShowGalleryWithAd(nameof(AdFlow.UnboxingDone));
        else if (EngagementPopups.RatePopup?.ShowIfNeeded(FlowManager.BackHome) != true)
            FlowManager.BackHome();
    }

    public void OnAnother()
    {
        // Copied so that the callback opens the bag that was on offer when the button was pressed,
        // even if the field changes while the video plays.
        var box = anotherBoxData;
        FlowManager.SimpleRVShow(AnotherBagFlow, () =>
        {
            if (box is null)
                return;
            BoxOpening.OpenBoxFree(box, true, false);
            AppManager.AnalyticsEvent("AnotherBagTaken");
        }, null, () => InAppMessage.Show(NoVideoMessage));
    }

    public void ShoutDollAppear(CreateElement doll)
    {
        if (shoutDollName is not null)
            TranslatedTexts.SetTranslatedText(shoutDollName, doll.GetLabel(), doll.GetLabel());
        // The sound's name is built from the doll's raw label, not the translated text shown on
        // screen, so it is the same in every language.
        AudioManager.Instance?.Play(DollSoundPrefix + doll.Label, DollSoundDelay);
        if (doll.Series is { } series)
        {
            if (shoutSeriesNum is not null)
                TranslatedTexts.SetTranslatedText(shoutSeriesNum, SeriesPrefix, SeriesPrefix, suffix: series.ShowIndex + ":");
            if (shoutSeriesLabel is not null)
            {
                TranslatedTexts.SetTranslatedText(shoutSeriesLabel, series.Label, series.Label);
                shoutSeriesLabel.Color = series.LabelColor;
            }
        }
        unboxingShout.GetComponent<Animator>()?.SetTrigger(UnboxingMenuArt.DollAppearTrigger);
    }

    public void ShoutDollComplete() => unboxingShout.GetComponent<Animator>()?.SetTrigger(UnboxingMenuArt.DollCompleteTrigger);

    /// <summary>Starts the stock's part once the doll is out: showing the items only, or dressing her from them.</summary>
    public void StartStock(bool showOnly, bool skipUnpack) => StartRoutine(StockDressupCR(showOnly, skipUnpack));

    public void StartStockShowOnlyItems() => StartStock(true, false);

    public void StartStockDressup() => StartStock(false, true);

    /// <summary>
    /// With showOnly the box is completed at once and the slots only tick. Otherwise the slots
    /// become pressable before the ticks begin, so the player can already press them while this
    /// routine is still running.
    /// </summary>
    public IEnumerator StockDressupCR(bool showOnly, bool skipUnpack)
    {
        ActiveStock.SetActive(true);
        StockIn();
        dressIndex = -1;
        if (showOnly)
            completed = true;
        else
        {
            inDressup = true;
            if (skipUnpack)
                stockIndex = stockItems.Count - 2;
            foreach (var slot in stockItems)
                slot.SetClickable();
            yield return Wait.Seconds(BeforeTicks);
        }
        foreach (var slot in stockItems)
        {
            // Hidden slots do not tick but still take their 0.15 s, so six slots take 0.9 s
            // however many are shown.
            if (slot.Node.ActiveInHierarchy)
                slot.ClickableTick();
            yield return Wait.Seconds(TickStep);
        }
        // True when there was nothing to put on, or when the player used up the slots during the
        // ticks. In the second case FinishDressing has already run, and its own check stops it
        // from running twice.
        if (!showOnly && !VisibleUnused().Any())
            FinishDressing();
        else
            ShowFinger();
    }

    /// <summary>
    /// Evaluated at each use, so the answer follows the slots' present state.
    /// </summary>
    IEnumerable<UnboxingStockItem> VisibleUnused() => stockItems.Where(slot => slot.Node.ActiveInHierarchy && !slot.Used);

    public void ShowFinger()
    {
        if (!inDressup || FingerPanel.Instance is not { } finger)
            return;
        // Picks the first unused slot in stock order, though the player may press them in any
        // order.
        if (VisibleUnused().FirstOrDefault() is { } next)
            finger.Point(next.Node, SlotFingerDelay, PointType.PointDown, false);
    }

    /// <summary>
    /// The slot must already count as used when it calls this. Otherwise it would be found as still
    /// unused, the finger would return to it and the dressing could not finish.
    /// </summary>
    public void StockItemPressed(UnboxingStockItem slot)
    {
        dressIndex++;
        FingerPanel.Instance?.Hide();
        // The cheer plays on every press during onboarding, and after it with a chance of 0.2.
        if (!UserData.OnBoardingDone || RandomPicks.CastLotByChance(PositiveChance))
            AudioManager.Instance?.Play(PositiveSound);
        if (VisibleUnused().Any())
            ShowFinger();
        else
            FinishDressing();
    }

    /// <summary>Nothing left to put on: the stock goes, the name call cheers and the doll turns before continue shows.</summary>
    void FinishDressing()
    {
        // Both flags are needed: completed can already be true from ContinueWithElement when
        // dressing starts, and only inDressup then shows that the finish is still to come.
        if (completed && !inDressup)
            return;
        completed = true;
        inDressup = false;
        StockOut();
        ShoutDollComplete();
        BoxManager.Instance?.AnimDollComplete();
    }

    public void StockIn()
    {
        var animator = ActiveStock.GetComponent<Animator>();
        // Clears the opposite trigger, so a leftover one cannot send the stock out again right
        // after it comes in. StockOut does the reverse.
        animator?.ResetTrigger(UnboxingStockArt.OutTrigger);
        animator?.SetTrigger(UnboxingStockArt.InTrigger);
    }

    public void StockOut()
    {
        var animator = ActiveStock.GetComponent<Animator>();
        animator?.ResetTrigger(UnboxingStockArt.InTrigger);
        animator?.SetTrigger(UnboxingStockArt.OutTrigger);
    }

    /// <summary>A node of this canvas over a screen point, for the tutorial finger to point at a part of the box.</summary>
    public Node? FingerProxyAt(Vector2 screenPoint)
    {
        if (fingerProxy?.Rect is not { } rect || Node.GetComponentInParent<Canvas>() is not { } canvas)
            return null;
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f);
        // The position is relative to the proxy's parent, so the parents' offset is taken off. A
        // canvas point of (100, 50) under a parent at (0, -200) gives (100, 250).
        rect.AnchoredPosition = canvas.ScreenToCanvas(screenPoint) - ParentOffset(fingerProxy, canvas);
        return fingerProxy;
    }

    /// <summary>
    /// Adds up the anchored positions from the node's parent to just below the canvas. Anchors,
    /// pivots and scale are not counted, so the sum is the true offset only for centred, unscaled
    /// parents.
    /// </summary>
    static Vector2 ParentOffset(Node node, Canvas canvas)
    {
        var offset = Vector2.Zero;
        for (var up = node.Parent; up is not null && up != canvas.Node; up = up.Parent)
            offset += up.Rect?.AnchoredPosition ?? Vector2.Zero;
        return offset;
    }
}
