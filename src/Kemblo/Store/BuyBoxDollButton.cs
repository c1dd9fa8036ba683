/*
 * Decides whether a doll box can be bought, and runs the purchase and the wait after it. Refresh
 * is the centre: it works out the state from the catalogue, the stored date and the coins, then
 * passes it to the labels, the animator and the badge. A purchase or a skip writes the stored date
 * and refreshes, and OnUpdate rewrites the countdown each frame until it runs out and refreshes
 * again.
 */
using System.Globalization;
using Kemblo.Engine;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>
/// The store's doll box: one random doll box of the open series for the current doll-box price. After each store
/// purchase a wait runs before the next, read from a remote list by the number bought so far; a video may skip it.
/// Boxes from rewards and challenges neither count nor start the wait.
/// </summary>
public sealed class BuyBoxDollButton : Component
{
    public const string PriceLabelName = "PriceLabel";
    public const string CountdownName = "CountdownTimestamp";
    public const string ClaimBadgeName = "ClaimBadge";
    public const string SkipFlag = "Skip";
    public const string BuyEvent = "StoreBuyDoll";
    public const string SkipEvent = "SkipDollCountdown";

    /// <summary>A skipped wait moves the last purchase this far back, so that no wait can still apply.</summary>
    const int SkipBackDays = 999;

    BuyBoxDollState state;
    Animator? animator;
    Label? priceLabel, countdownTimestamp;
    Node? claimBadge;
    int price;
    /// <summary>
    /// This and waitHours are filled by WaitRuns and describe the running wait, so SetCountdown
    /// reads them only in the Countdown state.
    /// </summary>
    DateTime lastDollTime;
    float waitHours;
    /// <summary>
    /// Set when a date or the wait list fails to be read or written. From then on this component
    /// applies no wait, so bad data cannot lock the player out.
    /// </summary>
    bool countdownError;
    bool ready;

    public BuyBoxDollState State => state;

    public int Price => price;

    public static int StoreDollBoxCount
    {
        get => World.Current.Preferences.GetInt(StoreKeys.StoreDollCount);
        set
        {
            World.Current.Preferences.SetInt(StoreKeys.StoreDollCount, value);
            UserData.SetDirty();
        }
    }

    /// <summary>
    /// Works the state out again, so the answer follows the present coins and time, and price and
    /// state may change with the call.
    /// </summary>
    public bool CanBuy()
    {
        CheckState();
        return state == BuyBoxDollState.Enabled;
    }

    public void Init()
    {
        if (ready)
            return;
        ready = true;
        animator = GetComponent<Animator>();
        priceLabel = Find(PriceLabelName)?.GetComponent<Label>();
        countdownTimestamp = Find(CountdownName)?.GetComponent<Label>();
        claimBadge = Find(ClaimBadgeName);
    }

    public void CheckState()
    {
        // The order of the checks is the order of precedence: no box left hides a running wait,
        // and a wait hides a lack of coins.
        var catalogue = CreateDataManager.Instance;
        // One locked box with a doll is enough, if its series is open or about to be unlocked. No
        // catalogue counts as no box.
        var candidates = catalogue?.AllBoxes.Any(box => box.HasDoll && box.IsLocked && box.Series is { } series
            && (!series.IsLocked || GalleryManager.IsPendingUnlock(series))) == true;
        // Before the BuyDoll step the price is whatever the player holds, so 320 coins make it 320
        // and it can always be afforded.
        price = UserData.OnboardingState < DollsOnboardingState.BuyDoll ? UserData.Coins : UserData.Instance?.GetDollBoxPrice() ?? 0;
        if (!candidates)
        {
            state = BuyBoxDollState.NoBoxes;
            return;
        }
        if (WaitRuns())
        {
            state = BuyBoxDollState.Countdown;
            return;
        }
        state = UserData.Coins >= price ? BuyBoxDollState.Enabled : BuyBoxDollState.NoMoney;
    }

    /// <summary>The tutorial's boxes never wait: a quit between paying and the next step must not strand it behind a countdown.</summary>
    bool WaitRuns()
    {
        var prefs = World.Current.Preferences;
        if (countdownError || StoreDollBoxCount <= 0 || !prefs.HasKey(StoreKeys.StoreDollDate) || UserData.OnboardingState <= DollsOnboardingState.BuyDoll)
            return false;
        try
        {
            lastDollTime = StoredDates.StrToDate(prefs.GetString(StoreKeys.StoreDollDate));
            var waits = RemoteLists.SplitToFloats(FirebaseHelper.GetString(StoreKeys.BuyDollWaitIntervals, StoreKeys.BuyDollWaitIntervalsDefault));
            // The count already includes the last purchase, so the first one reads entry 0 and the
            // third entry 2.
            waitHours = RemoteLists.GetClamped(waits, StoreDollBoxCount - 1);
            // With a wait of 4 hours, 3 hours gone still waits and exactly 4 does not.
            return (Clock.Now - lastDollTime).TotalHours < waitHours;
        }
        catch (Exception failure)
        {
            countdownError = true;
            Log.Error("Cant parse last doll time: " + failure.Message);
            return false;
        }
    }

    public void Refresh()
    {
        // Refresh may be called before OnCreate has looked the nodes up; Init does its work only
        // once.
        Init();
        CheckState();
        if (priceLabel is not null)
            priceLabel.Text = price.ToString("N0", CultureInfo.CurrentCulture);
        SetCountdown(true);
        if (animator is not null)
        {
            // A trigger left over from an earlier refresh could otherwise pull the card into an
            // outdated look.
            foreach (var look in (string[])[nameof(BuyBoxDollState.Enabled), nameof(BuyBoxDollState.Countdown), nameof(BuyBoxDollState.NoBoxes)])
                animator.ResetTrigger(look);
            // NoMoney has no look in the state machine and borrows the enabled one; only the
            // missing badge and the popup on press tell them apart.
            animator.SetTrigger(state == BuyBoxDollState.NoMoney ? nameof(BuyBoxDollState.Enabled) : state.ToString());
            animator.SetBool(SkipFlag, FirebaseHelper.GetBool(StoreKeys.CanSkipDollCountdown, false));
        }
        claimBadge?.SetActive(CanBuy());
    }

    public void SetCountdown(bool fromRefresh)
    {
        if (state != BuyBoxDollState.Countdown || countdownError)
            return;
        try
        {
            var remaining = lastDollTime.AddHours(waitHours) - Clock.Now;
            if (remaining > TimeSpan.Zero)
            {
                // Passing true from Refresh keeps the two methods from calling each other without
                // end; only the frame update may refresh when the time is up.
                if (countdownTimestamp is not null)
                    countdownTimestamp.Text = CountdownText(remaining);
            }
            else if (!fromRefresh)
                Refresh();
        }
        catch (Exception failure)
        {
            countdownError = true;
            Log.Error("Error while setting countdown: " + failure.Message);
            if (!fromRefresh)
                Refresh();
        }
    }

    /// <summary>"hh:mm:ss" with all the hours left, so a wait of more than a day never reads as a short one.</summary>
    public static string CountdownText(TimeSpan remaining) =>
        string.Create(CultureInfo.InvariantCulture, $"{(long)remaining.TotalHours:00}:{remaining.Minutes:00}:{remaining.Seconds:00}");

    public void OnPressBuy()
    {
        // Acts on the state of the last check. A press during a wait or with no boxes left does
        // nothing.
        switch (state)
        {
            case BuyBoxDollState.NoMoney:
                CommonUIManager.CantAffordPopup?.ShowBox();
                break;
            case BuyBoxDollState.Enabled:
                Buy();
                break;
        }
    }

    void Buy()
    {
        var options = CreateDataManager.Instance?.GetDollBoxOptions() ?? [];
        if (RandomPicks.RandomItem(options) is not { } box)
        {
            // With nothing to pick, no box is opened and neither the count nor the date moves.
            Refresh();
            return;
        }
        // Refresh works price out again, so the amount is kept for both the opening and the
        // analytics.
        var paid = price;
        FlowManager.OpenBox(box, paid);
        // Count and date must be stored before Refresh, which derives the new wait from both.
        StoreDollBoxCount++;
        StoreDate(Clock.Now);
        AppManager.AnalyticsEvent(BuyEvent, new() { ["doll"] = box.Doll?.Id ?? "", ["price"] = paid });
        Refresh();
    }

    public void OnSkip() => FlowManager.SimpleRVShow(StoreKeys.SkipDollCountdownFlow, () =>
    {
        // The count stays as it is, so a skip ends this wait without changing which one comes
        // next.
        StoreDate(Clock.Now.AddDays(-SkipBackDays));
        Refresh();
        AppManager.AnalyticsEvent(SkipEvent);
    }, null, AppManager.ShowNoRVMessage);

    void StoreDate(DateTime date)
    {
        try
        {
            StoredDates.SetPrefsDate(new PreferenceText(World.Current.Preferences), StoreKeys.StoreDollDate, date);
            UserData.SetDirty();
        }
        catch (Exception failure)
        {
            countdownError = true;
            Log.Error("Error while setting countdown: " + failure.Message);
        }
    }

    protected override void OnCreate() => Init();

    protected override void OnUpdate() => SetCountdown(false);
}
