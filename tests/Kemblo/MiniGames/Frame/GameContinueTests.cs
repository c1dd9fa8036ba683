/*
 * Checks the offer to play on after the last life is lost, from the conditions for showing it to
 * its three outcomes: timeout, watched video and failed video. Each test sets the stored session
 * count and the remote allowance as the world is built, starts a game and loses all lives. It then
 * steps simulated time and looks at which popup shows, the offer or the results.
 */
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class GameContinueTests
{
    /// <summary>
    /// An allowance of 0 blocks the offer even after five earlier sessions, and an allowance of 1
    /// still needs at least one earlier session.
    /// </summary>
    [Theory]
    [InlineData("0", 5, false)]
    [InlineData("1", 0, false)]
    [InlineData("1", 1, true)]
    public void TheContinueOfferNeedsTheRemoteAllowanceAndAGameBeyondTheFirst(string maxAllowed, int earlierSessions, bool offered)
    {
        using var world = new GamesWorld(stored: prefs => prefs.SetInt("GameSessionCount", earlierSessions), remote: ("GameContinueMaxAllowed", maxAllowed));
        world.StartGame();
        world.LoseAllLives();
        world.Step(0.3f);
        Assert.Equal(offered, world.Shows("GameContinuePopup"));
        Assert.Equal(!offered, world.Shows("GameSuccessPopup"));
    }

    [Fact]
    public void TheBarDrainsInFiveSecondsAfterHalfASecondAndThenTheSessionEnds()
    {
        using var world = new GamesWorld(stored: prefs => prefs.SetInt("GameSessionCount", 3), remote: ("GameContinueMaxAllowed", "1"));
        world.StartGame();
        world.LoseAllLives();
        var popup = GamePopups.Continue!;
        world.Step(0.45f);
        Assert.Equal(1, popup.FillAmount, 0.01f);
        // 3.0 seconds have passed, 0.5 of hold and 2.5 of drain, so half of the five-second bar is
        // left. The popup must still show at 5.4 and be gone by 5.9, either side of its end at
        // 5.5.
        world.Step(2.55f);
        Assert.Equal(0.5f, popup.FillAmount, 0.03f);
        world.Step(2.4f);
        Assert.True(world.Shows("GameContinuePopup"));
        world.Step(0.5f);
        Assert.False(world.Shows("GameContinuePopup"));
        Assert.True(world.Shows("GameSuccessPopup"));
        Assert.Equal(1, GameContinuePopup.CountInSession);
    }

    [Fact]
    public void AWatchedVideoGivesTwoLivesAndASecondLossInTheSameGameIsNotOfferedAgain()
    {
        using var world = new GamesWorld(stored: prefs => prefs.SetInt("GameSessionCount", 3), remote: ("GameContinueMaxAllowed", "1"));
        world.StartGame();
        world.LoseAllLives();
        world.Step(0.3f);
        GamePopups.Continue!.OnAdOK();
        world.Step(0.5f);
        Assert.Equal(PracticeGame.ContinueLives, world.Game.Lives);
        Assert.True(world.Game.Playing);
        // The first offer used up the allowance of 1, so this loss goes straight to the results.
        world.LoseAllLives();
        world.Step(0.3f);
        Assert.False(world.Shows("GameContinuePopup"));
        Assert.True(world.Shows("GameSuccessPopup"));
    }

    [Fact]
    public void AFailedVideoStartsTheBarAgainWithoutCountingASecondContinue()
    {
        using var world = new GamesWorld(stored: prefs => prefs.SetInt("GameSessionCount", 3), remote: ("GameContinueMaxAllowed", "1"));
        world.StartGame();
        world.LoseAllLives();
        var popup = GamePopups.Continue!;
        world.Step(3);
        popup.OnAdFail();
        // 0.3 seconds falls inside the half-second hold, so a full bar here proves the restart
        // from about half.
        world.Step(0.3f);
        Assert.Equal(1, popup.FillAmount, 0.01f);
        Assert.Equal(1, GameContinuePopup.CountInSession);
        Assert.True(world.Shows("GameContinuePopup"));
    }
}
