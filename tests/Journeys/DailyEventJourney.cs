/*
 * Plays the daily event for four days running, in a zone west and a zone east of UTC, and checks
 * that the title the done popup announces is the title the next day brings. Each round of the loop
 * reads today's title, plays the event through PlayTodaysEvent, opens the done popup for the next
 * title and then lets the player stay away until the next morning. The announced title is the one
 * value carried from round to round. Text reads labels off the screen, while Countdown and
 * MinutesToNineTomorrow work from the game's own clock.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Playtest;

namespace Kemblo.Journeys;

[Collection(EngineStateCollection.Name)]
public class DailyEventJourney
{
    [Theory]
    [InlineData(-7)]
    [InlineData(9)]
    public void EachDayTheEventThatTheDonePopupAnnouncedIsTheOneThatComes(double zone)
    {
        using var data = new TempFolder();
        var config = data["config.json"];
        File.WriteAllText(config, ShippedWithLongChallenges());
        var fresh = PlayerOptions.Fresh(data["game"]);
        using var player = new Player(fresh with { Game = fresh.Game with { Config = config }, Zone = VirtualTime.Zone(zone) });
        player.PassFirstRun();
        player.Open("Gallery");
        player.Wait(3);
        var announced = "";
        for (var day = 0; day < 4; day++)
        {
            Assert.True(player.IsVisible(DressupTaskPopup.PopupName), $"day {day}: today's event did not open by itself");
            var title = Text(player, "EventNameLabel");
            // Day 0 has no earlier popup to compare with, so the check starts on day 1.
            if (day > 0)
                Assert.Equal(announced, title);
            PlayTodaysEvent(player);
            Assert.True(DailyEventManager.Instance!.DailyEventDone);
            // The last argument is a precision: the scale has to equal 1 to two decimals, which
            // leaves room for the end of an animation.
            Assert.Equal(1, player.World.Find("EventButtonAnimator")!.Find("Check")!.LocalScale.X, 2);

            player.Tap(Player.FromGame(Visibility.ScreenCentre(player.World.Find("EventButtonAnimator")!)!.Value));
            player.Wait(1);
            Assert.True(player.IsVisible(DailyEventDonePopup.PopupName));
            Assert.Equal(title, Text(player, "ThemeName"));
            var next = Text(player, "NextEventTitle");
            Assert.StartsWith(DailyEventDonePopup.NextEventPhrase, next);
            // The label holds the fixed phrase followed by the title, so cutting off the phrase's
            // length leaves the bare title that tomorrow's EventNameLabel must show.
            announced = next[DailyEventDonePopup.NextEventPhrase.Length..];
            Assert.NotEqual(title, announced);
            Assert.Equal(DailyEventDonePopup.Countdown(Countdown()), Text(player, "NextTimeValue"));
            player.Tap("EventBackButton");
            player.Wait(1);
            Assert.False(player.IsVisible(DailyEventDonePopup.PopupName));

            player.Away(MinutesToNineTomorrow());
            player.Open("Gallery");
            player.Wait(3);
        }
    }

    /// <summary>The shipped configuration with crowns challenges too long to end within the journey, so that every dress-up goes straight home, and no daily gifts before the event.</summary>
    static string ShippedWithLongChallenges()
    {
        // Only these keys are replaced; everything else stays as shipped, so the events come from
        // the real configuration.
        var config = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(Content.PathOf("remote-config.json")))!.AsObject();
        config["OnboardingChallenge"] = "50,50";
        config["ChallengeStopBasePerSeries"] = "50";
        config["FirstChallengePerSeries"] = "2";
        config["DailyRewardMode"] = 0;
        config["SeasonRewardMode"] = 0;
        return config.ToJsonString();
    }

    /// <summary>Go, one item, approve, the middle photo, claim, and home past the crowns.</summary>
    static void PlayTodaysEvent(Player player)
    {
        player.Tap("ButtonGo");
        player.Wait(4);
        player.Tap(player.World.Roots.SelectMany(root => root.Descendants())
            .First(node => node.Name.StartsWith("ElementButton-", StringComparison.Ordinal) && Looking.IsPressable(node, player.World)));
        player.Wait(1);
        player.Tap("ApproveButton");
        FirstRunRoad.PickPhoto(player);
        player.Until("ClaimButton");
        player.Wait(0.5);
        player.Tap("ClaimButton");
        player.Wait(4);
        // The crowns screen may or may not appear, so its button is pressed only when it shows.
        if (player.IsVisible("ContinueButton"))
            player.Tap("ContinueButton");
        player.Wait(5);
    }

    static string Text(Player player, string name) => player.Visible(name).GetComponent<Label>()!.Text;

    /// <summary>
    /// A missing or already passed time counts as zero, so the expected text is never built from a
    /// negative span.
    /// </summary>
    static TimeSpan Countdown() => DailyEventManager.Instance!.NextDailyEventTime - Clock.Now is { } left && left > TimeSpan.Zero ? left : TimeSpan.Zero;

    static double MinutesToNineTomorrow()
    {
        var now = Clock.Now;
        // Before six in the morning the target is nine on the same date, otherwise nine on the
        // next: 02:00 gives 420 minutes, 23:00 gives 600.
        return (now.Date.AddDays(now.Hour < 6 ? 0 : 1).AddHours(9) - now).TotalMinutes;
    }
}
