/*
 * Plays the first run up to the dress-up score, then presses Claim on the first frame that shows
 * it. The press is pushed as raw down and up events at one point, so the test controls how many
 * frames lie between them. The onboarding state and the challenge popup then show whether that
 * single press counted.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Playtest;

namespace Kemblo.Journeys;

/// <summary>A child presses Claim the moment it springs in, quickly or holding a little: that first press counts.</summary>
[Collection(EngineStateCollection.Name)]
public class ClaimAtFirstSightJourney
{
    /// <summary>
    /// Caps the wait, so a button that never appears cannot hang the test.
    /// </summary>
    const int MostFramesToWait = 600;

    /// <summary>
    /// With 0 both events are queued before the same frame; with 3 the finger stays down for three
    /// frames.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void TheFirstPressOnTheScoresClaimAsItAppearsHandsTheCrownsToTheChallenge(int framesHeld)
    {
        using var data = new TempFolder();
        using var player = FirstRunRoad.Fresh(data);
        player.PassAgeGate();
        FirstRunRoad.PlayUntil(player, DollsOnboardingState.DressupScore);
        FirstRunRoad.PickPhoto(player);
        // Stepping by single frames catches the button's first visible one; a longer wait would
        // let it settle.
        for (var frame = 0; frame < MostFramesToWait && !player.IsVisible("ClaimButton"); frame++)
            player.Frame();

        var claim = player.Visible("ClaimButton");
        Assert.True(Visibility.IsUncovered(claim, player.World), "Claim is covered as it appears");
        var centre = Player.FromGame(Visibility.ScreenCentre(claim)!.Value);
        player.Push(RawKind.Down, centre);
        for (var frame = 0; frame < framesHeld; frame++)
            player.Frame();
        player.Push(RawKind.Up, centre);
        player.Frame();
        player.Wait(3);

        Assert.Equal((long)DollsOnboardingState.OpenGameArea, FirstRunRoad.State(player));
        Assert.True(ChallengePopup.Instance?.IsShown, "the crowns challenge opens after the one press");
    }
}
