/*
 * Checks the daily reward calendar: which prizes its cells offer, when it opens, and what a claim
 * pays. DailyRewardPlan is tested directly with plain numbers, while the calendar tests set a
 * first run and a current time in UTC plus a zone offset, then ask ShowIfNeeded. The date rules
 * work on local days, so AtLocal moves the clock and a claim closes the calendar until the next
 * local date.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class DailyRewardTests
{
    static readonly DateTime Day = new(2027, 1, 15);

    static DailyRewardPanel Panel => RewardPopups.DailyRewardPanel!;

    /// <summary>
    /// Lists the visible cells only, coins as their amount and other prizes by type name, so a
    /// whole calendar compares as one string.
    /// </summary>
    static string Cells() => string.Join(",", Panel.Cells.Where(cell => cell.Node.ActiveSelf).Select(cell => cell.Type == DailyRewardItem.RewardType.Coins ? cell.Amount.ToString() : cell.Type.ToString()));

    static string States() => string.Join(",", Panel.Cells.Where(cell => cell.Node.ActiveSelf)
        .Select(cell => cell.Node.Find("RewardItemAnimator")!.GetComponent<Animator>()!.StateName(1)));

    /// <summary>
    /// Positive codes are coin amounts. Without a doll box -2 pays the list's biggest amount, 500,
    /// and without stickers -3 does. With one box of a kind only the last code for it is kept, so
    /// "-1,200,-1,-2,-2" becomes "200,200,-1,200,-2". A list with no amount at all pays 100.
    /// </summary>
    [Theory]
    [InlineData("100,-3,-1,500,-3,-2", 1, 1, true, "100,-3,-1,500,-3,-2")]
    [InlineData("100,-3,-1,500,-3,-2", 0, 1, true, "100,-3,-1,500,-3,500")]
    [InlineData("100,-3,-1,500,-3,-2", 1, 1, false, "100,500,-1,500,500,-2")]
    [InlineData("-1,200,-1,-2,-2", 1, 1, false, "200,200,-1,200,-2")]
    [InlineData("-1,-3,-4,-7", 0, 0, true, "100,-3,100,100")]
    public void CodesAreKeptWhileTheirPrizeCanBePaidAndOtherwisePayTheBiggestAmount(string codes, int dollBoxes, int smallBoxes, bool stickers, string shown)
    {
        var resolved = DailyRewardPlan.Resolve(RemoteLists.SplitToInts(codes), dollBoxes, smallBoxes, stickers, glam: false);
        Assert.Equal(shown, string.Join(",", resolved));
    }

    /// <summary>
    /// An amount at the low bound gets the smallest pile and one at the high bound the medium; 250
    /// lies between them and gets the small one.
    /// </summary>
    [Theory]
    [InlineData(100, 500, 100, DailyRewardItem.CoinsTier.CoinsTiny)]
    [InlineData(500, 500, 100, DailyRewardItem.CoinsTier.CoinsMedium)]
    [InlineData(250, 500, 100, DailyRewardItem.CoinsTier.CoinsSmall)]
    public void TheCoinPileGrowsWithTheAmount(int amount, int hi, int lo, DailyRewardItem.CoinsTier tier) =>
        Assert.Equal(tier, DailyRewardPlan.TierOf(amount, hi, lo));

    /// <summary>
    /// The second tap lands while the panel is still open, so the claim itself has to refuse a
    /// repeat. The panel stays for more than 1.0 second after paying and is gone by 1.6.
    /// </summary>
    [Fact]
    public void ANewPlayerWithFewDollsGetsSixDaysWithDayOneLitAndAClaimPaysOnceAndLeaves()
    {
        using var world = new RewardsWorld(Day.AddHours(9), Day.AddHours(10), 2);
        Assert.True(Panel.ShowIfNeeded());
        world.Step(0.5f);

        Assert.True(world.Node("ThanksNew").ActiveSelf);
        Assert.False(world.Node("ThanksReturn").ActiveSelf);
        Assert.Equal("100,500,SmallBag,500,500,BigBag", Cells());
        Assert.Equal("Current,Next,Next,Next,Next,Next", States());
        Assert.False(Panel.Cells[0].Node.Find("CoinIcon")!.Find("CoinsMedium")!.ActiveSelf);
        Assert.True(Panel.Cells[1].Node.Find("CoinIcon")!.Find("CoinsMedium")!.ActiveSelf);
        Assert.False(Panel.Cells[2].Node.Find("Amount")!.ActiveInHierarchy);
        var coins = UserData.Coins;

        world.Tap(Panel.Node.Find("ClaimButton")!);
        world.Tap(Panel.Node.Find("ClaimButton")!);
        Assert.Equal(coins + 100, UserData.Coins);
        Assert.Equal(1, world.Prefs.GetInt(DailyRewardKeys.DailyRewardTimes));
        world.Step(1.0f);
        Assert.True(Panel.IsActive);
        world.Step(0.6f);

        Assert.False(Panel.Node.ActiveSelf);
        Assert.Equal(0, ModalPanel.PanelCount);
        Assert.False(Panel.ShowIfNeeded());
    }

    /// <summary>
    /// Day 6 wraps to cell 0 (6 % 6), which is lit again instead of checked, while the stored claim
    /// count runs on to 7.
    /// </summary>
    [Fact]
    public void EachNewLocalDayLightsTheNextCellAndTheSeventhClaimIsDayOneAgain()
    {
        using var world = new RewardsWorld(Day.AddHours(9), Day.AddHours(10), 2);
        for (var day = 0; day < 7; day++)
        {
            // A minute before midnight leaves room for the 2.3 seconds of steps to stay within the
            // same local day.
            world.AtLocal(Day.AddDays(day).AddHours(23).AddMinutes(59));
            Assert.True(Panel.ShowIfNeeded(), $"day {day}");
            world.Step(0.3f);
            Assert.Equal(day % 6, Panel.Cells.ToList().IndexOf(DailyRewardPanel.LastReward!));
            Assert.Equal(day is > 0 and < 6 ? "Checked" : "Current", States().Split(',')[0]);
            Assert.Equal(day > 0, world.Node("ThanksReturn").ActiveSelf);
            Panel.OnClaim();
            world.Step(2);
            Assert.False(Panel.ShowIfNeeded());
        }
        Assert.Equal(7, world.Prefs.GetInt(DailyRewardKeys.DailyRewardTimes));
    }

    /// <summary>
    /// In zone +9 the first run is at 21:00 local on the 15th, and 08:00 the next morning is 23:00
    /// UTC, still the 15th. Comparing UTC dates would greet the player as new; the local dates
    /// differ, so the returning text shows.
    /// </summary>
    [Theory]
    [InlineData(-5)]
    [InlineData(9)]
    public void TheFirstRunIsComparedOnTheLocalClockSoAClaimedPlayerIsNotGreetedAsNewAgain(double zone)
    {
        var firstRunUtc = Day.AddHours(12);
        using var world = new RewardsWorld(firstRunUtc, firstRunUtc.AddMinutes(30), zone);
        Assert.True(Panel.ShowIfNeeded());
        Panel.OnClaim();
        world.Step(2);

        world.AtLocal(RewardDates.ToLocal(firstRunUtc).Date.AddDays(1).AddHours(8));
        Assert.True(Panel.ShowIfNeeded());
        Assert.True(world.Node("ThanksReturn").ActiveSelf);
        Assert.Equal(1, world.Prefs.GetInt(DailyRewardKeys.DailyRewardChecksD1));
    }

    /// <summary>
    /// 20:00 UTC plus 9 hours is 05:00 on the 16th, so the install day is the 16th and the check at
    /// 07:00 falls on that day too. Comparing the UTC date of the install with the local date now
    /// would open the calendar too early.
    /// </summary>
    [Fact]
    public void InModeTwoTheCalendarWaitsForTheLocalDayAfterTheInstallEastOfUtc()
    {
        var firstRunUtc = Day.AddHours(20);
        using var world = new RewardsWorld(firstRunUtc, firstRunUtc.AddHours(2), 9, null, ("DailyRewardMode", "2"));
        Assert.False(Panel.ShowIfNeeded());

        world.AtLocal(RewardDates.ToLocal(firstRunUtc).Date.AddDays(1).AddHours(7));
        Assert.True(Panel.ShowIfNeeded());
        Assert.True(world.Node("ThanksReturn").ActiveSelf);
    }

    /// <summary>
    /// The clock does not move between the calls, so the delay counts checks, not days: two are
    /// refused and the third opens.
    /// </summary>
    [Fact]
    public void AFirstDelayHoldsTheFirstCalendarForThatManyChecks()
    {
        using var world = new RewardsWorld(Day.AddHours(9), Day.AddHours(10), 2, null, ("DailyRewardDelayD1", "2"));
        Assert.False(Panel.ShowIfNeeded());
        Assert.False(Panel.ShowIfNeeded());
        Assert.True(Panel.ShowIfNeeded());
        Assert.True(world.Node("ThanksNew").ActiveSelf);
    }
}
