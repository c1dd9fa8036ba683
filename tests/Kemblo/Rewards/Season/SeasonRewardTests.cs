/*
 * Checks the seasonal card reward: the dates on which it opens, which kinds of card are dealt, and
 * that a pick is paid once only. Most tests build a RewardsWorld inside the season and reach the
 * panel through a static property, so the world must exist first. They then pick, claim or ask for
 * another hand, stepping the scene between calls to let animations and answers come through.
 * Balance, card states and the stored season key show the result.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class SeasonRewardTests
{
    static readonly DateTime Day = new(2027, 1, 15);
    /// <summary>
    /// Default season of 1 to 31 January with a second hand allowed; Day lies in the middle of it.
    /// </summary>
    static readonly (string, string)[] Season = [("SeasonRewardFrom", "20270101"), ("SeasonRewardTo", "20270131"), ("SeasonRewardAnother", "true")];

    static SeasonRewardPanel Panel => RewardPopups.SeasonRewardPanel!;

    static RewardsWorld World(params (string Key, string Value)[] remote) =>
        new(Day.AddDays(-5), Day.AddHours(10), 2, null, [.. Season.Where(pair => remote.All(other => other.Key != pair.Item1)), .. remote]);

    /// <summary>
    /// From 1 June to 31 August is 30 + 31 + 30 = 91 days, and the last day itself counts 0. The -1
    /// in the closed rows is never compared.
    /// </summary>
    [Theory]
    [InlineData("2027-05-31", false, -1)]
    [InlineData("2027-06-01", true, 91)]
    [InlineData("2027-08-31", true, 0)]
    [InlineData("2027-09-01", false, -1)]
    public void TheSeasonRunsOverItsLocalDaysBothEndsIncludedAndCountsTheDaysLeft(string today, bool open, int left)
    {
        using var world = new RewardsWorld(Day.AddDays(-5), DateTime.Parse(today).AddHours(10), 2, null,
            ("SeasonRewardFrom", "20270601"), ("SeasonRewardTo", "20270831"));
        Assert.Equal(open, Panel.ShowIfNeeded());
        if (open)
            Assert.Equal("Days Left: " + left, world.Node("DatesText").GetComponent<Label>()!.Text);
    }

    [Fact]
    public void UnreadableDatesKeepThePanelClosedAndSaySo()
    {
        // The dashes make the date unreadable, as the season's dates are written as eight digits.
        using var world = World(("SeasonRewardTo", "2027-01-31"));
        Assert.False(Panel.ShowIfNeeded());
        Assert.Contains("Cannot parse dates from SeasonRewardFrom, SeasonRewardTo", world.LogText);
    }

    /// <summary>
    /// A kind that matches the calendar day is left out: a Sticker day deals no Sticker and a
    /// BigBag day no BigBag. With no calendar day only one Asset appears among the coins. Small
    /// boxes limit the Assets, two giving two, but five still give three. The first row also shows
    /// that the list may be longer than the number of cards, five kinds for three.
    /// </summary>
    [Theory]
    [InlineData(3, true, 5, true, DailyRewardItem.RewardType.Sticker, "BigBag,Asset,Asset,Asset,Coins")]
    [InlineData(6, true, 1, true, null, "Asset,Coins,Coins,Coins,Coins,Coins")]
    [InlineData(6, true, 2, true, DailyRewardItem.RewardType.Coins, "BigBag,Asset,Asset,Sticker,Coins,Coins")]
    [InlineData(6, true, 0, false, DailyRewardItem.RewardType.BigBag, "Coins,Coins,Coins,Coins,Coins,Coins")]
    public void BoxAndStickerCardsComeOnlyBesideAnotherKindOfCalendarDay(int cards, bool dollBoxes, int smallBoxes, bool stickers,
        DailyRewardItem.RewardType? calendarDay, string kinds) =>
        Assert.Equal(kinds, string.Join(",", SeasonHand.Kinds(cards, dollBoxes, smallBoxes, stickers, calendarDay)));

    [Fact]
    public void TwoCoinOptionsOnManyCardsRepeatWithTheBiggerAsAHeapAndTheSmallerAsACoin()
    {
        using var world = World(("SeasonRewardCoinOptions", "100,200"));
        Assert.True(Panel.ShowIfNeeded());
        world.Step(0.5f);
        var coins = Panel.Cards.Where(card => card.Type == DailyRewardItem.RewardType.Coins).ToList();
        // There are only two amounts to deal, so with more than two coin cards the amounts must
        // repeat.
        Assert.All(coins, card => Assert.Contains(card.CoinsAmount, new[] { 100, 200 }));
        Panel.OnSelectReward(coins.First(card => card.CoinsAmount == 200));
        // Time for the cards that were not picked to turn over as well, since every coin card's
        // picture is checked: 200 shows CoinsMedium and 100 shows CoinsTiny.
        world.Step(2.5f);
        Assert.All(coins, card => Assert.True(card.Node.Find(card.CoinsAmount == 200 ? "CoinsMedium" : "CoinsTiny")!.ActiveSelf));
        Assert.DoesNotContain(Panel.Cards, card => card.Type is DailyRewardItem.RewardType.BigBag or DailyRewardItem.RewardType.Sticker);
    }

    [Fact]
    public void PickingTurnsTheCardOverSendsTheOthersAwayAndClaimPaysItOnce()
    {
        using var world = World(("SeasonRewardAnother", "false"));
        Assert.True(Panel.ShowIfNeeded());
        world.Step(1);
        var pick = Panel.Cards.First(card => card.Type == DailyRewardItem.RewardType.Coins);
        var coins = UserData.Coins;
        // Claiming before any card is picked must pay nothing.
        Panel.OnClaim();
        Assert.Equal(coins, UserData.Coins);

        world.Tap(pick.Node.Find("Back")!);
        world.Step(0.5f);
        Assert.Equal("Select", pick.CardAnim!.StateName(1));
        // The picked card has been moved to the end of its parent's children, behind all its
        // siblings in order.
        Assert.Same(pick.Node, pick.Node.Parent!.Children[^1]);
        // Brings the time since the tap to two seconds, by which the other cards must have reached
        // their Lose state.
        world.Step(1.5f);
        Assert.All(Panel.Cards.Where(card => card != pick), card => Assert.Equal("Lose", card.CardAnim!.StateName(1)));
        world.Step(1);
        Assert.True(Panel.Node.Find("ClaimButton")!.ActiveInHierarchy);
        Assert.False(world.Node("AnotherButton").ActiveInHierarchy);

        world.Tap(Panel.Node.Find("ClaimButton")!);
        // The tap has already claimed. This second claim comes before the panel has closed, so the
        // single payment checked next shows that it is ignored.
        Panel.OnClaim();
        Assert.Equal(coins + pick.CoinsAmount, UserData.Coins);
        world.Step(1.6f);
        Assert.False(Panel.IsActive);
        // Still inside the season, so it is the claimed reward that keeps the panel from opening
        // again.
        Assert.False(Panel.ShowIfNeeded());
    }

    [Fact]
    public void ANewHandPaysACoinPickOnceAndBothButtonsWaitForTheVideosAnswer()
    {
        using var world = World();
        Assert.True(Panel.ShowIfNeeded());
        world.Step(1);
        var pick = Panel.Cards.First(card => card.Type == DailyRewardItem.RewardType.Coins);
        var coins = UserData.Coins;
        Panel.OnSelectReward(pick);
        world.Step(3);
        Assert.True(world.Node("AnotherButton").ActiveInHierarchy);

        // Three calls with no step between them: the first asks for the video, and the others
        // arrive before its answer. The pick is paid straight away and once, and the season's key
        // is already stored.
        Panel.TakeAnother();
        Panel.TakeAnother();
        Panel.OnClaim();
        Assert.Equal(coins + pick.CoinsAmount, UserData.Coins);
        Assert.True(world.Prefs.HasKey(SeasonRewardKeys.LAST_SEASON_REWARD_KEY));
        world.Step(1.5f);

        // Asking again and then claiming must leave the balance at that one payment, and the panel
        // must still end up closed.
        Panel.TakeAnother();
        world.Step(1.5f);
        Panel.OnClaim();
        world.Step(2);
        Assert.Equal(coins + pick.CoinsAmount, UserData.Coins);
        Assert.False(Panel.Node.ActiveSelf);
        Assert.False(Panel.ShowIfNeeded());
    }

    [Fact]
    public void ADealForgetsThePickSoTheButtonsDoNothingUntilACardIsChosen()
    {
        using var world = World();
        Assert.True(Panel.ShowIfNeeded());
        world.Step(1);
        Panel.OnSelectReward(Panel.Cards[0]);
        // Dealing again clears Selected, although a card was picked just before.
        Panel.MakeRewards();
        var coins = UserData.Coins;

        Assert.Null(Panel.Selected);
        Panel.OnClaim();
        Panel.TakeAnother();
        // Two seconds give a delayed payment or closing time to show itself. Neither may happen,
        // and the missing key shows that the season's reward has not been used up.
        world.Step(2);
        Assert.Equal(coins, UserData.Coins);
        Assert.True(Panel.IsActive);
        Assert.False(world.Prefs.HasKey(SeasonRewardKeys.LAST_SEASON_REWARD_KEY));
    }
}
