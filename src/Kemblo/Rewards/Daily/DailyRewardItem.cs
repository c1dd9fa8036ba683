/*
 * Fills one calendar cell and drives its two animators, one for prize and state and one for the
 * coin pile. Init, SetState and SetTier each look the children up on first use, then send their
 * trigger some frames later. The trigger strings come from enum names or StateTrigger and must
 * match the states that DailyRewardArt builds.
 */
using System.Globalization;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>One day of the calendar: its number, its prize's look and amount, and whether it is past, today or to come.</summary>
public sealed class DailyRewardItem : Component
{
    /// <summary>The prize kinds of the calendar and of the season's cards; each name is its look's trigger.</summary>
    public enum RewardType { Coins = 0, SmallBag = 1, BigBag = 2, Sticker = 3, Asset = 4, GlamGacha = 5 }

    /// <summary>
    /// These names are not triggers themselves; StateTrigger translates them.
    /// </summary>
    public enum RewardState { prev = 0, current = 1, next = 2 }

    /// <summary>
    /// Each name is both a trigger and a pile node in the coin icon, so it can't be renamed here
    /// alone.
    /// </summary>
    public enum CoinsTier { CoinsTiny = 0, CoinsSmall = 1, CoinsMedium = 2 }

    public const string DayPrefix = "Day ";
    /// <summary>
    /// The kind trigger waits one frame and this one three, so the kind clip is triggered before
    /// the pile inside its icon is chosen.
    /// </summary>
    const int TierFrames = 3;

    /// <summary>
    /// Children found by SetUp; one that is missing stays null and its updates are skipped.
    /// </summary>
    Label? amountText, dayNumber;
    Animator? rewardItemAnimator, coinIcon;
    LinearLayout? textContainer;
    int amount;
    RewardType type;
    bool ready;

    public int Amount => amount;

    public RewardType Type => type;

    /// <summary>
    /// Where the flying coin starts, or the cell itself if it has no coin icon.
    /// </summary>
    public Node CoinIconPos => coinIcon?.Node ?? Node;

    public static string StateTrigger(RewardState state) => state switch
    {
        RewardState.prev => "Checked",
        RewardState.current => "Current",
        _ => "Next",
    };

    /// <summary>
    /// Init(4, 500) writes the translated prefix followed by 4, and 500 as the amount.
    /// </summary>
    public void Init(int dayNumberValue, int amountValue)
    {
        SetUp();
        amount = amountValue;
        type = DailyRewardPlan.TypeOf(amountValue);
        if (amountText is not null)
            amountText.Text = amountValue.ToString("n0", CultureInfo.CurrentCulture);
        if (dayNumber is not null)
            dayNumber.Text = Translations.Translate(DayPrefix) + dayNumberValue.ToString(CultureInfo.CurrentCulture);
        // Runs after the new text is set, so the row is laid out for the new amount.
        textContainer?.Rebuild();
        var look = type.ToString();
        DelayedCalls.DelayedFrameActionInvoke(this, () => rewardItemAnimator?.SetTrigger(look), 1);
    }

    public void SetState(RewardState state)
    {
        SetUp();
        DelayedCalls.DelayedFrameActionInvoke(this, () => rewardItemAnimator?.SetTrigger(StateTrigger(state)), 1);
    }

    /// <summary>
    /// Meant for coin cells; DailyRewardPanel.Open calls it only for entries above zero.
    /// </summary>
    public void SetTier(CoinsTier tier)
    {
        SetUp();
        DelayedCalls.DelayedFrameActionInvoke(this, () => coinIcon?.SetTrigger(tier.ToString()), TierFrames);
    }

    protected override void OnCreate() => SetUp();

    /// <summary>
    /// Runs its lookups once, whether OnCreate or a setter comes first.
    /// </summary>
    void SetUp()
    {
        if (ready)
            return;
        ready = true;
        amountText = Find("Amount")?.GetComponent<Label>();
        dayNumber = Find("DayNumber")?.GetComponent<Label>();
        rewardItemAnimator = Find("RewardItemAnimator")?.GetComponent<Animator>();
        coinIcon = Find("CoinIcon")?.GetComponent<Animator>();
        textContainer = Find("TextContainer")?.GetComponent<LinearLayout>();
    }
}
