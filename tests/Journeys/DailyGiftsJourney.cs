/*
 * Claims the daily calendar on seven successive local days and checks which cell pays, what it
 * pays and that it stays shut for the rest of the day. Each round opens the gallery, claims, opens
 * the gallery again on the same day and then moves the clock to nine the next morning. The same
 * save runs through the whole week, so each day's expectation rests on the claims before it.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Playtest;

namespace Kemblo.Journeys;

/// <summary>A week of coming back: the calendar greets the player once a day, whatever side of UTC she lives on.</summary>
[Collection(EngineStateCollection.Name)]
public class DailyGiftsJourney
{
    [Theory]
    [InlineData(-7)]
    [InlineData(9)]
    public void EachLocalDayTheCalendarPaysOnceAndTheSeventhDayStartsAgain(double zone)
    {
        using var data = new TempFolder();
        var config = data["config.json"];
        File.WriteAllText(config, "{}");
        var fresh = PlayerOptions.Fresh(data["game"]);
        using var player = new Player(fresh with { Game = fresh.Game with { Config = config }, Zone = VirtualTime.Zone(zone) });
        player.PassFirstRun();
        // Expected rewards by day: a number is an amount of coins, a name is the type of a box.
        // The last entry repeats the first because the calendar has six cells.
        string[] days = ["100", "500", "SmallBag", "500", "500", "BigBag", "100"];
        for (var day = 0; day < days.Length; day++)
        {
            player.Open("Gallery");
            player.Wait(3);
            Assert.True(player.IsVisible(DailyRewardPanel.PanelName), $"day {day}: the calendar did not open");
            var today = DailyRewardPanel.LastReward!;
            // Day 6 gives 6 % 6 = 0, the first cell again.
            Assert.Equal(day % 6, RewardPopups.DailyRewardPanel!.Cells.ToList().IndexOf(today));
            Assert.Equal(days[day], today.Type == DailyRewardItem.RewardType.Coins ? today.Amount.ToString() : today.Type.ToString());
            Assert.Equal(day == 0, player.IsVisible("ThanksNew"));
            // Read before the claim, so that the payment can be checked as a difference.
            var coins = UserData.Coins;

            player.Tap("ClaimButton");
            player.Wait(2.5);
            // The stored count does not wrap with the cells: it reaches 7 after the last claim.
            Assert.Equal(day + 1, player.World.Preferences.GetInt(DailyRewardKeys.DailyRewardTimes));
            if (today.Type == DailyRewardItem.RewardType.Coins)
            {
                Assert.Equal(coins + today.Amount, UserData.Coins);
                Assert.False(player.IsVisible(DailyRewardPanel.PanelName));
            }
            else
                Assert.True(UnboxingManager.Instance is { Node.ActiveInHierarchy: true }, $"day {day}: no box opened");

            player.Open("Gallery");
            player.Wait(3);
            Assert.False(player.IsVisible(DailyRewardPanel.PanelName), $"day {day}: the calendar came twice");
            player.Away(MinutesToNineTomorrow());
        }
    }

    static double MinutesToNineTomorrow()
    {
        var now = Clock.Now;
        // The date always moves on by one, so 10:00 gives 23 hours, or 1380 minutes.
        return (now.Date.AddDays(1).AddHours(9) - now).TotalMinutes;
    }
}
