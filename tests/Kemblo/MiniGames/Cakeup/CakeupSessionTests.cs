/*
 * Plays Cakeup sessions through presses in a CakeupWorld, where the manager keeps points, coins
 * and lives while the game runs the rounds. One test wins the first round and follows its points
 * and coins into the next; the other crashes needles before and after the first run is over.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class CakeupSessionTests
{
    [Fact]
    public void PressesWinTheFirstRoundAtAHundredAQuickNeedleAndTheNextCakeComesWithANeedleInIt()
    {
        using var world = new CakeupWorld(DollsOnboardingState.EndGameRound);
        world.Open();
        Assert.Same(world.Manager, AppManager.CurrentGame);
        Assert.False(world.Shows(GameHud.ExitButtonName));
        world.Press();
        var first = world.Manager.GamePoints;
        Assert.InRange(first, 90, 95);
        for (var i = 0; i < 3; i++)
        {
            // The pause lets the cake turn, so the next needle lands clear of the last one.
            world.Step(0.2f);
            world.Press();
            // Only the first needle falls short of a hundred; each later one adds exactly 100.
            Assert.Equal(first + 100 * (i + 1), world.Manager.GamePoints);
        }
        Assert.Equal(first + 300, UserData.GetHighScore(CakeupGame.gameID));
        Assert.Equal(CakeupState.END_DELAY, world.Game.State);
        world.Step(0.75f + 0.45f);
        Assert.Equal(10, world.Manager.GameCoins);
        Assert.Equal(10, UserData.PendingGameCoins);
        world.Step(1.8f);
        Assert.True(UserData.OnBoardingDone);
        Assert.Contains(world.Analytics.Events, e => e.Name == "CakeupRoundEnded");
        Assert.Equal(2, world.Manager.CurrentRound!.ShowIndex);
        Assert.Single(world.Game.TargetNeedles);
        Assert.True(world.Game.Cake!.Node.Require("Look2").ActiveSelf);
        Assert.True(world.Shows(GameHud.ExitButtonName));
    }

    [Fact]
    public void FourCrashesEndTheSessionWithTheResultsButNoneCountBeforeTheFirstRunIsOver()
    {
        using var world = new CakeupWorld(DollsOnboardingState.PlayFirstGame);
        // A nearly still cake with one needle in it makes each throw a crash.
        world.OnlyRound(new CakeupRoundData { speed = 1, goal = 10, startNeedles = 1 });
        world.Open();
        for (var i = 0; i < 5; i++)
        {
            world.Press();
            world.Step(0.2f);
        }
        // Five crashes take no life while the onboarding is still in its first run.
        Assert.Equal(CakeupGameManager.LivesAtStart, world.Manager.Lives);
        Assert.Equal(CakeupState.PLAY, world.Game.State);

        // The first session is closed before the onboarding state changes, so the next one opens
        // with full lives and crashes that count.
        world.Manager.FinalizeAndClose();
        UserData.OnboardingState = DollsOnboardingState.ReadyToPlay;
        world.Open();
        for (var i = 0; i < CakeupGameManager.LivesAtStart; i++)
        {
            world.Press();
            world.Step(0.2f);
        }
        Assert.Equal(0, world.Manager.Lives);
        // Losing the last life doesn't open the results at once: the end delay and the clearing of
        // the cake come first.
        world.Step(0.7f + 0.45f);
        Assert.Equal(GameState.SHOW_WIN, world.Manager.State);
        Assert.True(world.Shows("GameSuccessPopup"));
        Assert.Contains(world.Analytics.Events, e => e.Name == "CakeupGameEnded");
        Assert.Equal(CakeupCylinderState.OFF, world.Game.Cake!.State);
    }
}
