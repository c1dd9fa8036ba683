/*
 * Plays the first run twice from a new temp folder, with OnboardingSkipMode set to 1 and then to
 * 2, using the road helpers imported from FirstRunRoad. Both tests pass the age gate first and
 * then compare the stored onboarding state with the one where that mode should start or end.
 */
using Kemblo.Engine.Tests;
using Playtest;
using static Kemblo.Journeys.FirstRunRoad;

namespace Kemblo.Journeys;

/// <summary>The remote skips of the first run: without the games' tutorial, and without the store and the first box.</summary>
[Collection(EngineStateCollection.Name)]
public class FirstRunVariantsJourney
{
    [Fact]
    public void SkippingTheGamesTutorialEndsTheFirstRunAtTheFirstClaim()
    {
        using var data = new TempFolder();
        using var player = Fresh(data, settings: """{"OnboardingSkipMode": 1}""");
        player.PassAgeGate();
        PlayUntil(player, DollsOnboardingState.DressupScore);
        PickPhoto(player);
        Assert.Equal("ClaimButton", Pointed(player));
        Press(player);
        Assert.Equal((long)DollsOnboardingState.ReadyToPlay, State(player));
        Assert.Contains("OnboardingDone", Events(player));
    }

    [Fact]
    public void SkippingTheFirstBoxStartsAtTheDimmedFreeDollWithNoCoins()
    {
        using var data = new TempFolder();
        using var player = Fresh(data, settings: """{"OnboardingSkipMode": 2}""");
        player.PassAgeGate();
        Assert.Equal((long)DollsOnboardingState.OpenDressup, State(player));
        Assert.Equal(0, Int(player, "UserCoins"));
        Assert.NotNull(Pointed(player));
        Assert.True(Dimmed(player));
        // Reaching TakeDressupTask from here shows that the dimmed start still leads back onto the
        // ordinary road.
        PlayUntil(player, DollsOnboardingState.TakeDressupTask);
    }
}
