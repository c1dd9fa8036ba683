/*
 * Proves that the shipped Petjump rounds can be won by tapping alone. Play asks PetjumpPilot on
 * each turn whether a jump would land, then taps or steps one frame, until the wanted rounds are
 * won, time is up or the session leaves play.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class PetjumpPilotTests
{
    /// <summary>Plays by taps alone as the pilot sees fit, for at most <paramref name="seconds"/>, until <paramref name="rounds"/> are won or the session ends.</summary>
    static void Play(PetjumpWorld world, int rounds, float seconds)
    {
        // Seconds become turns at 60 a second, so the limit of 600 allows 36000 and a stuck game
        // ends in a failed assertion.
        for (var frame = 0; frame < seconds * 60 && world.Manager.CurrentRoundIndex < rounds && world.Manager.State == GameState.PLAY_ROUND; frame++)
        {
            if (PetjumpPilot.ShouldJump())
                world.Tap();
            else
                world.Step();
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void ACarefulChildWinsEveryShippedRoundFromTheLessonToTheFinaleAndOnceMoreAsItRepeats(int seed)
    {
        using var world = new PetjumpWorld(DollsOnboardingState.ReadyToPlay, tutorialDone: false, seed: seed);
        var shipped = world.Manager.levelSet.rounds.Count;
        world.Open();
        // One round beyond the shipped twelve shows that play goes on after the finale.
        Play(world, shipped + 1, 600);
        Assert.Equal(GameState.PLAY_ROUND, world.Manager.State);
        Assert.Equal(shipped + 1, world.Manager.CurrentRoundIndex);
        Assert.True(world.Manager.Lives > 0);
        Assert.True(world.Manager.GameCoins >= (shipped + 1) * 10);
    }
}
