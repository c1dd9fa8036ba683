/*
 * Follows the tutorial from one DollsOnboardingState to the next: PlayUntil presses on until the
 * named state, and the asserts between check the stored preferences, the button pointed at and
 * what is visible. Each leg starts where the last one stopped, so the order of the steps matters
 * and none can be run alone. The analytics events at the end confirm the same road a second time.
 */
using Kemblo.Desktop;
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Playtest;
using static Kemblo.Journeys.FirstRunRoad;

namespace Kemblo.Journeys;

/// <summary>The whole first run under the built-in settings, from an empty data folder to the end of the tutorial, by presses alone.</summary>
[Collection(EngineStateCollection.Name)]
public class WholeFirstRunJourney
{
    /// <summary>
    /// Texts of the labels on active nodes; OfType drops the nulls that come from nodes without a
    /// label. The query is lazy, so it reads the tree at the moment it is enumerated.
    /// </summary>
    static IEnumerable<string> Labels(Player player) =>
        player.World.Roots.SelectMany(root => root.Descendants()).Where(node => node.ActiveInHierarchy)
            .Select(node => node.GetComponent<Label>()?.Text).OfType<string>();

    [Fact]
    public void PressesAloneCarryANewPlayerFromTheAgeGateThroughHerFirstDollDressupChallengeAndCakeRound()
    {
        using var data = new TempFolder();
        using var player = Fresh(data);
        player.Until("YearSelector");
        Assert.Equal((long)DollsOnboardingState.OpenStore, State(player));
        player.PassAgeGate();
        // The starting 500 coins equal the first doll's price label below, which is why the
        // purchase leaves exactly 0.
        Assert.Equal(500, Int(player, "UserCoins"));
        Assert.Equal(1, Int(player, "InitUserCoins"));
        Assert.NotEqual(0, Int(player, "GateApproved"));
        Assert.NotEqual(0, Int(player, "BirthYear"));

        Assert.Equal("GalleryStoreButton", Pointed(player));
        Assert.True(Dimmed(player));
        Assert.Contains("Tap the shop!", Labels(player));
        // Tap returns the name of the node that took the press. Hider takes it in place of the
        // games button, and a second later the tutorial must not have moved.
        Assert.Equal("Hider", player.Tap(Player.FromGame(Visibility.ScreenCentre(player.World.Find("GalleryGamesButton")!)!.Value)));
        player.Wait(1);
        Assert.Equal((long)DollsOnboardingState.OpenStore, State(player));

        PlayUntil(player, DollsOnboardingState.BuyDoll);
        Assert.Contains(player.Tree(), node => node.Name == "PriceLabel" && node.Text == "500");
        Assert.True(Dimmed(player));
        PlayUntil(player, DollsOnboardingState.OpenDressup);
        Assert.Equal(0, Int(player, "UserCoins"));
        Assert.Equal(1, Int(player, "STORE_DOLL_COUNT_KEY"));

        player.Wait(2);
        Assert.False(player.IsVisible("SkipPanel"), "the tutorial's box has no skip");
        PlayUntil(player, DollsOnboardingState.TakeDressupTask);
        Assert.False(player.World.Find("ButtonClose")!.ActiveInHierarchy, "the first task cannot be closed");
        PlayUntil(player, DollsOnboardingState.UseDressupElement);
        // The dress-up leg is shared with FirstRunJourney; it has to leave one completed task,
        // which the next line checks.
        FirstRunJourney.FollowsTheFirstDressup(player);
        Assert.Equal(1, Int(player, "DressupTasksCompleted"));

        PickPhoto(player);
        Assert.Equal("ClaimButton", Pointed(player));
        Assert.Equal(40, Int(player, "UserCoins"));
        Assert.Equal(2, Int(player, "Crowns"));
        Assert.True(File.Exists(Path.Combine(player.Game.Data.Path, SnapshotFiles.IMAGE_PATH, "0000DressupSnapshot.jpg")));
        Assert.False(player.IsVisible("ShareButtonHolder"), "the first photo is not shared");

        PlayUntil(player, DollsOnboardingState.OpenGameArea);
        Assert.True(player.IsVisible(ChallengePopup.PopupName));
        // Presses until the challenge closes, five times at most, so a popup that stays open ends
        // in a failed assert below and not in an endless loop. The 2 crowns checked earlier must
        // be spent by then.
        for (var press = 0; press < 5 && player.IsVisible(ChallengePopup.PopupName); press++)
            Press(player);
        Assert.Equal(0, Int(player, "Crowns"));
        Assert.Equal("GalleryGamesButton", Pointed(player));

        PlayUntil(player, DollsOnboardingState.OpenFirstGame);
        Assert.StartsWith("Cakeup", Pointed(player));
        PlayUntil(player, DollsOnboardingState.PlayFirstGame);
        // Kept in a variable because the same game object is checked again once the tutorial is
        // over.
        var game = GameSession.Instance<CakeupGameManager>()!;
        Assert.Equal(4, game.Lives);
        PlayUntil(player, DollsOnboardingState.EndGameRound);
        Assert.Equal(1, Int(player, "Cakeup.TutorialDone"));
        Assert.False(player.IsVisible(StandInBannerStrip.StripName), "no banner before the tutorial ends");

        PlayUntil(player, DollsOnboardingState.ReadyToPlay);
        // Still the 4 lives seen at the start, so the guided round must not cost one.
        Assert.Equal(4, game.Lives);
        Assert.Equal(2, game.ShowIndex);
        Assert.Equal(10, game.GameCoins);
        Assert.Contains("OnboardingDone", Events(player));
        player.Wait(2);
        Assert.True(player.IsVisible("ExitButton"), "round 2 can be left");

        // The step of 150 is written at start-up, before analytics has started, so only its log line tells of it.
        string[] steps = ["obBuyDoll", "obOpenDressup", "obTakeDressupTask", "obUseDressupElement", "obEndDressup",
            "obDressupScore", "obOpenGameArea", "obOpenFirstGame", "obPlayFirstGame", "obEndGameRound", "obReadyToPlay"];
        // Where keeps the log's order, so this fails on a missing, repeated, extra or misplaced
        // step. The ordinal comparison is case-sensitive, which keeps OnboardingDone out of the
        // list.
        Assert.Equal(steps, Events(player).Where(name => name.StartsWith("ob", StringComparison.Ordinal)));
    }
}
