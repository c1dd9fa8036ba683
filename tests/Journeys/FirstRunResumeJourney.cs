/*
 * Quits and restarts the game along the first run and checks that the finger, the dimming, the
 * coins and the crowns come back as they were left. PlayUntil moves to a step, and QuitAndResume
 * then relaunches on the same data folder and inspects the home screen. Every relaunch disposes
 * the old player and returns a new one, so the result must be assigned back to the variable before
 * anything else is done with it.
 */
using Kemblo.Engine.Tests;
using Playtest;
using static Kemblo.Journeys.FirstRunRoad;

namespace Kemblo.Journeys;

/// <summary>A first run quit at every step of the tutorial and started again picks up at the screen that step belongs to.</summary>
[Collection(EngineStateCollection.Name)]
public class FirstRunResumeJourney
{
    const string StoreButton = "GalleryStoreButton";
    const string GamesButton = "GalleryGamesButton";
    const double HomeSettles = 1;

    [Fact]
    public void EveryQuitOfTheFirstRunResumesAtItsStepAndTheRunStillEndsReadyToPlay()
    {
        using var data = new TempFolder();
        // Not a using declaration, because the variable is reassigned at every relaunch; the
        // finally block disposes the player held last.
        var player = Fresh(data);
        try
        {
            player.PassAgeGate();
            player = QuitAndResume(player, StoreButton);
            Assert.Equal(500, Int(player, "UserCoins"));

            PlayUntil(player, DollsOnboardingState.BuyDoll);
            player = QuitAndResume(player, StoreButton);
            // Still 500 after a second start, so the opening coins are not paid out again.
            Assert.Equal(500, Int(player, "UserCoins"));
            Assert.Equal(1, Int(player, "InitUserCoins"));

            PlayUntil(player, DollsOnboardingState.OpenDressup);
            player.Wait(1);
            // The doll's control has no name known in advance, so any pointed control is accepted
            // here; its name is read next and demanded after the later quits.
            player = QuitAndResume(player, null);
            var doll = Pointed(player);
            Assert.NotNull(doll);
            Assert.Equal(0, Int(player, "UserCoins"));
            foreach (var step in new[] { DollsOnboardingState.TakeDressupTask, DollsOnboardingState.UseDressupElement, DollsOnboardingState.EndDressup })
            {
                PlayUntil(player, step);
                player.Wait(1);
                player = QuitAndResume(player, doll);
            }

            PlayUntil(player, DollsOnboardingState.DressupScore);
            PickPhoto(player);
            player.Wait(1);
            Assert.Equal(2, Int(player, "Crowns"));
            // The outfit is listed before the relaunch, to be compared with what the library loads
            // from the saved data.
            var worn = DressupManager.Instance!.GetElements().Select(item => item.Element).ToList();
            player = Relaunch(player);
            player.Until("BottomMenu");
            player.Wait(HomeSettles);
            var dollId = worn.Single(item => item.Type == CreateElementType.Doll).Id;
            // Both lists are sorted, so only the set of items counts and not the order in which
            // they are stored.
            Assert.Equal(worn.Select(item => item.Id).Order(), DollLibrary.Instance!.DollsByID[dollId].GetElements().Select(item => item.Id).Order());
            Assert.True(player.IsVisible(ChallengePopup.PopupName), "crowns not yet handed in open the challenge first");
            // Handing in the crowns can take several presses; five is the limit, and the checks
            // below fail if that was not enough.
            for (var press = 0; press < 5 && player.IsVisible(ChallengePopup.PopupName); press++)
                Press(player);
            Assert.Equal(0, Int(player, "Crowns"));
            Assert.Equal(GamesButton, Pointed(player));
            Assert.Equal(40, Int(player, "UserCoins"));

            player = QuitAndResume(player, GamesButton);
            foreach (var step in new[] { DollsOnboardingState.OpenFirstGame, DollsOnboardingState.PlayFirstGame, DollsOnboardingState.EndGameRound })
            {
                PlayUntil(player, step);
                player.Wait(1);
                player = QuitAndResume(player, GamesButton);
            }

            PlayUntil(player, DollsOnboardingState.ReadyToPlay);
            // The guided game leaves the balance at the 40 coins held since the challenge.
            Assert.Equal(40, Int(player, "UserCoins"));
        }
        finally
        {
            player.Dispose();
        }
    }

    /// <summary>Quits, starts again and checks what the finger shows at home (any control when none is named).</summary>
    static Player QuitAndResume(Player player, string? pointed)
    {
        // Read while the old player is still running, so that the failure messages name the step
        // at which it quit.
        var before = State(player);
        player = Relaunch(player);
        player.Until("BottomMenu");
        player.Wait(HomeSettles);
        var shown = Pointed(player);
        Assert.True(pointed is null ? shown is not null : shown == pointed, $"quit at {before}, the finger showed {shown ?? "nothing"}");
        Assert.True(Dimmed(player), $"quit at {before}, home is not dimmed");
        return player;
    }
}
