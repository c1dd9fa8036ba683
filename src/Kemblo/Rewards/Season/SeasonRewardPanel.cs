/*
 * Decides whether the season's hand is shown, deals it, and pays the picked card. The gallery's
 * start chain calls ShowIfNeeded, which deals through MakeRewards; a card's press then comes to
 * OnSelectReward, and the buttons it brings in lead to OnClaim or TakeAnother. The fields
 * selectedReward, collecting, paid and awaitingVideo guard these steps against repeated presses,
 * and each deal clears all of them but collecting. Closing goes through Disappear, whose clip ends
 * in Hide.
 */
using System.Collections;
using Kemblo.Engine;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>
/// The season's card pick, once per local day while the season lasts: a hand of face-down cards, one picked and
/// claimed. A pick is paid once, whether by the claim or before a new hand's video; while that video is on its way
/// both buttons wait for its outcome.
/// </summary>
public sealed class SeasonRewardPanel : Component
{
    public const string PanelName = "SeasonRewardPanel";
    public const string LAST_SEASON_REWARD_KEY = SeasonRewardKeys.LAST_SEASON_REWARD_KEY;
    public const string AppearTrigger = "Appear";
    public const string ShowClaimTrigger = "ShowClaim";
    public const string ShowClaimRVTrigger = "ShowClaimRV";
    public const string DisappearTrigger = "Disappear";
    const float AfterCoinFly = 1.1f;
    const float FirstLoseDelay = 0.8f;
    const float LoseStep = 0.2f;

    static SeasonRewardPanel? instance;
    Animator? animator;
    List<SeasonRewardItem> rewardItems = [];
    Label? datesText;
    SeasonRewardItem? selectedReward;
    /// <summary>
    /// Hands dealt since ShowIfNeeded; another hand is offered only while this is 1.
    /// </summary>
    int count;
    /// <summary>
    /// collecting lasts from a claim until Hide or the next show; paid belongs to the current pick
    /// and is cleared by each deal; awaitingVideo covers the payout before the video as well as the
    /// video.
    /// </summary>
    bool collecting, paid, awaitingVideo, ready;
    List<BoxData> optionsBig = [], optionsSmall = [];

    public static SeasonRewardPanel? Instance => instance.InCurrentWorld();

    public bool IsActive => Node.ActiveSelf;

    public IReadOnlyList<SeasonRewardItem> Cards => rewardItems;

    public SeasonRewardItem? Selected => selectedReward;

    static Preferences Prefs => World.Current.Preferences;

    public void Init()
    {
        if (ready)
            return;
        ready = true;
        instance = this;
        animator = Node.GetComponent<Animator>();
        // The list is read once, so moving a picked card among its siblings later does not change
        // the dealing order.
        rewardItems = [.. Node.Descendants().SelectMany(node => node.GetComponents<SeasonRewardItem>())];
        datesText = Find("DatesText")?.GetComponent<Label>();
    }

    /// <summary>
    /// True only when the panel was opened. A refused call can still have an effect: in the first
    /// days it counts as a check and is stored.
    /// </summary>
    public bool ShowIfNeeded()
    {
        Init();
        if (FirebaseHelper.GetInt(SeasonRewardKeys.SeasonRewardMode, SeasonRewardKeys.SeasonRewardModeDefault) == 0 || !UserData.OnBoardingDone)
            return false;
        if (SeasonHand.Dates(FirebaseHelper.GetString(SeasonRewardKeys.SeasonRewardFrom, SeasonRewardKeys.SeasonDateDefault),
                FirebaseHelper.GetString(SeasonRewardKeys.SeasonRewardTo, SeasonRewardKeys.SeasonDateDefault)) is not var (from, to))
        {
            Log.Error("String was not recognized as a valid DateTime.");
            Log.Error("Cannot parse dates from SeasonRewardFrom, SeasonRewardTo");
            return false;
        }
        var now = Clock.Now;
        // The end date is midnight at the start of the last day, so comparing dates keeps that
        // whole day in the season.
        if (now.Date < from || now.Date > to)
            return false;
        try
        {
            // With nothing stored, the last claim reads as a day ago, which passes the once-a-day
            // test below.
            var last = RewardDates.Stored(LAST_SEASON_REWARD_KEY, now.AddDays(-1));
            if (Math.Floor((Clock.UtcNow - RewardDates.FirstRunUtc).TotalDays) <= SeasonRewardKeys.FirstDays && last < RewardDates.FirstRunLocal)
            {
                var checks = Prefs.GetInt(SeasonRewardKeys.SeasonRewardChecksD1) + 1;
                Prefs.SetInt(SeasonRewardKeys.SeasonRewardChecksD1, checks);
                UserData.SetDirty();
                // With a delay of 2, checks 1 and 2 are refused and the third goes on; a delay of
                // 0 refuses none.
                if (FirebaseHelper.GetInt(SeasonRewardKeys.SeasonRewardDelayD1, 0) >= checks)
                    return false;
            }
            // Calendar days count, not hours: a claim at 23:50 allows the next at 00:10. A stored
            // date later than today refuses.
            if ((now.Date - last.Date).TotalDays < 1)
                return false;
        }
        catch (Exception failure)
        {
            // A stored date that cannot be read ends here, and the panel stays closed.
            Log.Error("Error while setting daily reward: " + failure.Message);
            return false;
        }
        CoinsPanel.Instance?.Show();
        Node.SetActive(true);
        collecting = false;
        if (datesText is not null)
            datesText.Text = Translations.Translate(SeasonRewardKeys.DaysLeft) + SeasonHand.DaysLeft(to, now);
        count = 0;
        MakeRewards();
        animator?.SetTrigger(FirebaseHelper.GetString(SeasonRewardKeys.SeasonRewardType, SeasonRewardKeys.SeasonRewardTypeDefault).ToLowerInvariant());
        return true;
    }

    /// <summary>Deals a hand; whatever was picked before is forgotten.</summary>
    public void MakeRewards()
    {
        Init();
        selectedReward = null;
        paid = awaitingVideo = false;
        optionsBig = CreateDataManager.Instance?.GetDollBoxOptions() ?? [];
        optionsSmall = CreateDataManager.Instance?.GetSmallBoxOptions() ?? [];
        // The hand is at least as long as the card list, filled up with coins. With two small
        // boxes and no calendar reward in this run, six cards get two items and four coins.
        var kinds = SeasonHand.Kinds(rewardItems.Count, optionsBig.Count > 0, optionsSmall.Count, RewardNeighbours.StickersOpen, DailyRewardPanel.LastReward?.Type);
        var coins = RemoteLists.SplitToInts(FirebaseHelper.GetString(SeasonRewardKeys.SeasonRewardCoinOptions, SeasonRewardKeys.SeasonRewardCoinOptionsDefault));
        // An empty list would break both the remainder that picks an amount and the tier's maximum
        // below.
        if (coins.Count == 0)
            coins = [SeasonRewardKeys.CoinOptionFallback];
        RandomPicks.Shuffle(kinds);
        RandomPicks.Shuffle(coins);
        RandomPicks.Shuffle(optionsSmall);
        int nextBox = 0, nextCoins = 0;
        for (var i = 0; i < rewardItems.Count; i++)
        {
            var card = rewardItems[i];
            card.Reset();
            card.SetType(kinds[i]);
            if (kinds[i] == DailyRewardItem.RewardType.Asset && optionsSmall[nextBox++].CreateElements.FirstOrDefault() is { } item)
                card.SetAsset(item);
            if (kinds[i] == DailyRewardItem.RewardType.Coins)
            {
                // Amounts repeat only once the shuffled list runs out: with four options, six coin
                // cards take places 0, 1, 2, 3, 0, 1.
                var amount = coins[nextCoins++ % coins.Count];
                // With 100, 200, 500 and 1000, the 1000 gets the medium pile, 100 the tiny one,
                // and 200 and 500 the small one.
                card.SetCoins(amount, SeasonHand.TierOf(amount, coins));
            }
            // Spreads the cards over one bob: of six, the first starts at 0 and the fourth at 0.5.
            card.SetHover((float)i / rewardItems.Count);
        }
        animator?.SetTrigger(AppearTrigger);
        SoundCue.Play("SeasonCardDeal");
        AppManager.AnalyticsEvent(SeasonRewardKeys.ShowEvent);
        count++;
    }

    public void OnSelectReward(SeasonRewardItem card)
    {
        // One pick per hand: selectedReward stays set until the next deal.
        if (selectedReward is not null || awaitingVideo || collecting)
            return;
        selectedReward = card;
        card.Node.SetAsLastSibling();
        card.Select();
        // The others leave in turn, after 1.0, 1.2, 1.4, 1.6 and 1.8 seconds for a hand of six.
        var k = 0;
        foreach (var other in rewardItems.Where(other => other != card))
            other.Lose(FirstLoseDelay + LoseStep * ++k);
        // Only coins and items can be paid while the panel stays open; a doll box or a sticker
        // leads to another screen.
        var another = count <= 1 && FirebaseHelper.GetBool(SeasonRewardKeys.SeasonRewardAnother, false)
            && card.Type is DailyRewardItem.RewardType.Coins or DailyRewardItem.RewardType.Asset;
        animator?.SetTrigger(another ? ShowClaimRVTrigger : ShowClaimTrigger);
    }

    public void OnClaim()
    {
        if (collecting || awaitingVideo || selectedReward is not { } pick)
            return;
        collecting = true;
        // The day is used up before the payout starts, so the next show today is refused whatever
        // the prize does.
        RewardDates.Store(LAST_SEASON_REWARD_KEY, Clock.Now);
        AppManager.AnalyticsEvent(SeasonRewardKeys.ClaimEvent, new() { ["type"] = pick.Type.ToString() });
        // The pick was already paid by Another and no new hand came of it, so the claim only
        // closes the panel.
        if (paid)
        {
            Disappear();
            return;
        }
        paid = true;
        switch (pick.Type)
        {
            case DailyRewardItem.RewardType.Coins:
                StartRoutine(PayCoinsThenLeave(pick));
                break;
            case DailyRewardItem.RewardType.BigBag:
                if (RandomPicks.RandomItem(optionsBig) is { } box)
                    FlowManager.OpenBoxFromChallengeOrReward(box, SeasonRewardKeys.BoxFlow);
                else
                {
                    InAppMessage.Show(Translations.Translate(DailyRewardKeys.ClaimError));
                    Log.Error("Can't find box to open from challenge");
                    Disappear();
                }
                break;
            case DailyRewardItem.RewardType.Sticker:
                StickerProgressData.IncreaseProgress(1);
                GalleryNeighbours.ShowStickers(false);
                break;
            default:
                UnlockAsset(pick);
                FlowManager.BackHome();
                break;
        }
    }

    IEnumerator PayCoinsThenLeave(SeasonRewardItem pick)
    {
        PayCoins(pick);
        // Leaves time for the coin to fly before the panel goes.
        yield return Wait.Seconds(AfterCoinFly);
        Disappear();
    }

    static void PayCoins(SeasonRewardItem pick)
    {
        UserData.AddCoins(pick.CoinsAmount, "other");
        CoinsPanel.Instance?.OneCoinFly(pick.CoinIconPos, pick.CoinsAmount);
        SoundCue.Play("CalendarClaim");
    }

    static void UnlockAsset(SeasonRewardItem pick)
    {
        // A card without an item unlocks nothing.
        if (pick.Asset is not { } item)
            return;
        item.Unlock(true);
        if (item.Box is { } box && CreateDataManager.Instance is { } catalogue)
            catalogue.PendingUnlockedBox = box;
    }

    /// <summary>A new hand for a video: the pick is paid first, once, and nothing is pressed until the video answers.</summary>
    public void TakeAnother()
    {
        if (collecting || awaitingVideo || selectedReward is not { } pick)
            return;
        // Set before the routine starts, so a second press or a claim is refused during the coin
        // wait too.
        awaitingVideo = true;
        StartRoutine(Another(pick));
    }

    IEnumerator Another(SeasonRewardItem pick)
    {
        // After a video that brought no new hand, the same pick may ask again; paid then skips the
        // payout.
        if (!paid)
        {
            paid = true;
            RewardDates.Store(LAST_SEASON_REWARD_KEY, Clock.Now);
            if (pick.Type == DailyRewardItem.RewardType.Coins)
            {
                PayCoins(pick);
                yield return Wait.Seconds(AfterCoinFly);
            }
            else
                UnlockAsset(pick);
        }
        // MakeRewards deals the new hand and clears paid and awaitingVideo. The other two
        // callbacks keep the hand and its paid pick, and only free the buttons.
        FlowManager.SimpleRVShow(SeasonRewardKeys.AnotherFlow, MakeRewards, () => awaitingVideo = false, () =>
        {
            awaitingVideo = false;
            AppManager.ShowNoRVMessage();
        });
    }

    public void Disappear()
    {
        if (Node.ActiveSelf)
            animator?.SetTrigger(DisappearTrigger);
    }

    /// <summary>The end of the disappear clip, and the shared popups' close-all.</summary>
    public void Hide()
    {
        // Clears collecting here because a claim leaves it set, which would block picks in a later
        // hand.
        collecting = awaitingVideo = false;
        Node.SetActive(false);
    }

    protected override void OnDisable() => awaitingVideo = false;

    protected override void OnDestroy()
    {
        // Leaves the reference alone when another panel has already taken it over.
        if (instance == this)
            instance = null;
    }
}
