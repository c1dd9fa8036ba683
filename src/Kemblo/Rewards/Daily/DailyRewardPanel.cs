/*
 * Decides whether the daily calendar is due, fills its cells, and pays today's prize. ShowIfNeeded
 * asks DailyRewardPlan.Check and, if a gift is due, Open resolves the configured codes into cells
 * and picks today's from the stored claim count. OnClaim records the claim, then pays coins, opens
 * a bag or hands over to the sticker or glam screen. Closing takes two steps: Disappear starts the
 * exit clip, and the clip's last call is Hide, which resets the flags and deactivates the node.
 */
using System.Collections;
using Kemblo.Engine;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>
/// The daily calendar: once per local calendar day after the tutorial, a panel of day cells with today's lit. A claim
/// is recorded before it is paid, so a claim cut short by closing the game is not offered again that day.
/// </summary>
public sealed class DailyRewardPanel : Component
{
    public const string PanelName = "DailyRewardPanel";
    public const string LAST_DAILY_REWARD_KEY = DailyRewardKeys.LAST_DAILY_REWARD_KEY;
    public const string DisappearTrigger = "Disappear";
    /// <summary>
    /// Seconds between launching the coin and closing the panel or showing an ad.
    /// </summary>
    const float AfterCoinFly = 1.1f;

    static DailyRewardPanel? instance;
    Animator? animator;
    List<DailyRewardItem> rewardItems = [];
    Node? thanksReturn, thanksNew;
    List<Node> lines = [];
    /// <summary>
    /// Set by Open and not cleared by Hide, so LastReward still answers after the calendar has
    /// closed.
    /// </summary>
    DailyRewardItem? currentReward;
    /// <summary>
    /// Kept from Open, so a claimed bag draws from the same lists whose sizes were used to resolve
    /// the entries.
    /// </summary>
    List<BoxData> optionsBig = [], optionsSmall = [];
    /// <summary>
    /// collecting blocks a second claim, disappearing marks the exit clip as running, and ready
    /// makes Init run once.
    /// </summary>
    bool collecting, disappearing, ready;

    public static DailyRewardPanel? Instance => instance.InCurrentWorld();

    /// <summary>Today's cell of this run, once the calendar has opened.</summary>
    public static DailyRewardItem? LastReward => Instance?.currentReward;

    public static int DailyRewardMode => FirebaseHelper.GetInt(DailyRewardKeys.DailyRewardMode, DailyRewardKeys.DailyRewardModeDefault);

    /// <summary>
    /// Turns false as soon as the exit clip starts, although the node stays active until Hide.
    /// </summary>
    public bool IsActive => Node.ActiveSelf && !disappearing;

    public IReadOnlyList<DailyRewardItem> Cells => rewardItems;

    static Preferences Prefs => World.Current.Preferences;

    public void Init()
    {
        if (ready)
            return;
        ready = true;
        instance = this;
        animator = Node.GetComponent<Animator>();
        // List order is day order: Open gives index 0 the first entry and the number 1.
        rewardItems = [.. Node.Descendants().SelectMany(node => node.GetComponents<DailyRewardItem>())];
        thanksReturn = Find("ThanksReturn");
        thanksNew = Find("ThanksNew");
        lines = [.. Find("LinesHolder")?.Children.Where(child => child.GetComponent<LinearLayout>() is not null) ?? []];
    }

    /// <summary>
    /// Returns true only when the calendar has really opened. Mode 0 turns it off, and it stays
    /// closed until onboarding is done.
    /// </summary>
    public bool ShowIfNeeded()
    {
        Init();
        if (DailyRewardMode == 0 || !UserData.OnBoardingDone)
            return false;
        DailyRewardPlan.Due due;
        try
        {
            // Null means that no claim has been stored yet, which is kept apart from an old date.
            DateTime? last = Prefs.HasKey(LAST_DAILY_REWARD_KEY) ? RewardDates.Stored(LAST_DAILY_REWARD_KEY, Clock.Now) : null;
            // CountCheck is passed as a method, not called here, so the stored counter moves only
            // if the plan invokes it.
            due = DailyRewardPlan.Check(DailyRewardMode, Clock.Now, last, RewardDates.FirstRunLocal,
                FirebaseHelper.GetInt(DailyRewardKeys.DailyRewardDelayD1, 0), CountCheck);
        }
        catch (Exception failure)
        {
            // A failure while working out the date counts as not due, so the caller carries on
            // without a calendar.
            Log.Error("Error while setting daily reward: " + failure.Message);
            return false;
        }
        return due.Open && Open(due.NewPlayer);
    }

    /// <summary>
    /// Has a side effect: with 2 stored it writes 3 and returns 3, so an extra call shifts the
    /// count.
    /// </summary>
    static int CountCheck()
    {
        var checks = Prefs.GetInt(DailyRewardKeys.DailyRewardChecksD1) + 1;
        Prefs.SetInt(DailyRewardKeys.DailyRewardChecksD1, checks);
        UserData.SetDirty();
        return checks;
    }

    bool Open(bool newPlayer)
    {
        var codes = RemoteLists.SplitToInts(FirebaseHelper.GetString(DailyRewardKeys.DailyRewardAmounts, DailyRewardKeys.DailyRewardAmountsDefault));
        if (codes.Count == 0)
        {
            Log.Error("Wrong data in DailyRewardAmounts");
            return false;
        }
        optionsBig = CreateDataManager.Instance?.GetDollBoxOptions() ?? [];
        optionsSmall = CreateDataManager.Instance?.GetSmallBoxOptions() ?? [];
        var entries = DailyRewardPlan.Resolve(codes, optionsBig.Count, optionsSmall.Count, RewardNeighbours.StickersOpen, RewardNeighbours.GlamGachaMode() > 0);
        CoinsPanel.Instance?.Show();
        Node.SetActive(true);
        collecting = disappearing = false;
        thanksNew?.SetActive(newPlayer);
        thanksReturn?.SetActive(!newPlayer);
        // Lines start hidden and are shown again by the cells that use them; with three entries
        // the second line stays hidden. Their layouts are switched back on because FreezeLines
        // turned them off the last time the calendar opened.
        foreach (var line in lines)
        {
            line.SetActive(false);
            line.GetComponent<LinearLayout>()!.Enabled = true;
        }
        // Negative entries are prize codes, so they are kept out of the range that coin tiers are
        // measured against. For 100, -3 and 500 the range is 100 to 500.
        var coins = entries.Where(entry => entry >= 0).ToList();
        var (hi, lo) = coins.Count > 0 ? (coins.Max(), coins.Min()) : (0, 0);
        var n = Math.Min(rewardItems.Count, entries.Count);
        // The claim count wraps round the usable cells: after 8 claims with 6 cells, 8 % 6 = 2, so
        // Day 3 is today's. Missed days don't advance it, as only OnClaim raises the count.
        var today = Prefs.GetInt(DailyRewardKeys.DailyRewardTimes) % n;
        currentReward = rewardItems[today];
        for (var p = 0; p < rewardItems.Count; p++)
        {
            var cell = rewardItems[p];
            if (p >= entries.Count)
            {
                cell.Node.SetActive(false);
                continue;
            }
            cell.Node.SetActive(true);
            cell.Node.Parent?.SetActive(true);
            // Moving each cell to the end in turn restores day order, which FreezeLines breaks by
            // putting today's cell last.
            cell.Node.SetAsLastSibling();
            cell.Init(p + 1, entries[p]);
            cell.SetState(p < today ? DailyRewardItem.RewardState.prev : p == today ? DailyRewardItem.RewardState.current : DailyRewardItem.RewardState.next);
            if (entries[p] > 0)
                cell.SetTier(DailyRewardPlan.TierOf(entries[p], hi, lo));
        }
        StartRoutine(FreezeLines());
        SoundCue.Play("CalendarAppear");
        return true;
    }

    /// <summary>Once laid out the lines hold still, and today's cell is drawn above its neighbours.</summary>
    IEnumerator FreezeLines()
    {
        // The layouts get a frame to place the cells. They must be off before today's cell becomes
        // the last sibling, or a later layout pass could move it to the end of its line.
        yield return null;
        foreach (var line in lines)
            line.GetComponent<LinearLayout>()!.Enabled = false;
        currentReward?.Node.SetAsLastSibling();
    }

    public void OnClaim()
    {
        // A second press while a claim is running does nothing, nor does a press before Open has
        // chosen today's cell.
        if (collecting || currentReward is not { } today)
            return;
        collecting = true;
        var times = Prefs.GetInt(DailyRewardKeys.DailyRewardTimes) + 1;
        RewardDates.Store(LAST_DAILY_REWARD_KEY, Clock.Now);
        Prefs.SetInt(DailyRewardKeys.DailyRewardTimes, times);
        UserData.SetDirty();
        // The count sent is the new total, including this claim.
        AppManager.AnalyticsEvent(DailyRewardKeys.ClaimEvent, new() { ["count"] = times.ToString(), ["type"] = today.Type.ToString(), ["amount"] = today.Amount.ToString() });
        SoundCue.Play("CalendarClaim");
        // Only the coin path and a bag without a box close the panel from this class. The other
        // prizes hand over to another screen, and collecting stays set until Hide or the next
        // Open.
        switch (today.Type)
        {
            case DailyRewardItem.RewardType.GlamGacha:
                RewardNeighbours.ShowGlamGacha();
                break;
            case DailyRewardItem.RewardType.Sticker:
                StickerProgressData.IncreaseProgress(1);
                GalleryNeighbours.ShowStickers(false);
                break;
            case DailyRewardItem.RewardType.SmallBag or DailyRewardItem.RewardType.BigBag:
                OpenBag(today.Type == DailyRewardItem.RewardType.SmallBag ? optionsSmall : optionsBig);
                break;
            default:
                StartRoutine(PayCoins(today, times));
                break;
        }
    }

    IEnumerator PayCoins(DailyRewardItem today, int times)
    {
        // The balance is raised before the flight and the wait, so the payment doesn't depend on
        // the routine reaching its end.
        UserData.AddCoins(today.Amount, "other");
        CoinsPanel.Instance?.OneCoinFly(today.CoinIconPos, today.Amount);
        yield return Wait.Seconds(AfterCoinFly);
        // With the default delay of 1, the first claim closes at once (1 < 1 is false) and the
        // second goes through an ad (1 < 2), which is handed Disappear to call.
        if (FirebaseHelper.GetInt(DailyRewardKeys.AdDailyRewardDelay, DailyRewardKeys.AdDailyRewardDelayDefault) < times)
            FlowManager.SimpleAdShow(DailyRewardKeys.AdFlow, Disappear);
        else
            Disappear();
    }

    void OpenBag(List<BoxData> options)
    {
        // If no box can be drawn, the player sees a message and the panel closes itself, as no box
        // screen takes over.
        if (RandomPicks.RandomItem(options) is { } box)
        {
            FlowManager.OpenBoxFromChallengeOrReward(box, DailyRewardKeys.AdFlow);
            return;
        }
        InAppMessage.Show(Translations.Translate(DailyRewardKeys.ClaimError));
        Log.Error("Can't find box to open from challenge");
        Disappear();
    }

    /// <summary>
    /// Only starts the exit; on an inactive panel it does nothing, so disappearing isn't left set
    /// with no clip to reset it.
    /// </summary>
    public void Disappear()
    {
        if (!Node.ActiveSelf)
            return;
        disappearing = true;
        animator?.SetTrigger(DisappearTrigger);
    }

    /// <summary>The end of the disappear clip, and the shared popups' close-all.</summary>
    public void Hide()
    {
        disappearing = false;
        collecting = false;
        Node.SetActive(false);
    }

    protected override void OnDestroy()
    {
        // Clears the shared reference only if it is still this panel, so destroying an old one
        // doesn't drop a newer one.
        if (instance == this)
            instance = null;
    }
}
