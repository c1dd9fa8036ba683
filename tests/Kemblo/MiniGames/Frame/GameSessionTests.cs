/*
 * Plays the practice game from start to results and checks the money, crowns, popups and analytics
 * along the way. Coins won in a round are held both in the game and in the stored
 * PendingGameCoins, and move to UserCoins once, when the results open, when leaving is confirmed,
 * or when the next game starts. The tests mostly follow one path: build a world with stored
 * values, start a game, win or lose rounds, then step time past the popup animations. Popups and
 * player data are reached through statics, so the tests share a collection, which xUnit runs one
 * at a time.
 */
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class GameSessionTests
{
    [Fact]
    public void WonRoundsPayTenThenFifteenByCoinFlightAndTheResultsBankThemWithTheRoundsAsCrowns()
    {
        using var world = new GamesWorld(stored: prefs => prefs.SetInt("UserCoins", 100));
        world.StartGame();
        var coins = world.Game.Hud!.Coins!;

        world.WinRound();
        Assert.Equal(10, world.Game.GameCoins);
        Assert.Equal(10, world.Prefs.GetInt("PendingGameCoins"));
        world.WinRound();
        // The second win adds 15 to the first 10, and the HUD counter must reach the same 25 by
        // the time WinRound returns.
        Assert.Equal(25, world.Game.GameCoins);
        Assert.Contains("CoinFlyOne", world.Sounds);
        Assert.Equal(25, coins.Value);
        // The index shown to the player counts from 1, so two won rounds put it at 3.
        Assert.Equal(3, world.Game.ShowIndex);

        world.LoseAllLives();
        Assert.Equal(GameState.SHOW_WIN, world.Game.State);
        Assert.False(world.Game.Hud.Node.ActiveSelf);
        Assert.True(world.Shows("GameSuccessPopup"));
        // Banking happens as the results open, before any button is tapped: 100 stored plus 25
        // won, with the pending amount cleared so it cannot be credited again.
        Assert.Equal(125, world.Prefs.GetInt("UserCoins"));
        Assert.Equal(0, world.Prefs.GetInt("PendingGameCoins"));
        Assert.Equal((25, 2), (world.Results.Coins, world.Results.Crowns));
        Assert.Equal(2, world.Analytics.Names.Count(name => name == "PracticeRoundEnded"));
        Assert.Equal(3, Convert.ToInt32(world.Analytics.Last("PracticeGameEnded")["roundIndex"], System.Globalization.CultureInfo.InvariantCulture));

        world.Step(0.1f);
        world.Tap("ClaimButton");
        // The claim takes between 1.1 and 1.5 seconds to hand over to the retry screen, and the
        // state must not change early.
        world.Step(1.1f);
        Assert.Equal(GameState.SHOW_WIN, world.Game.State);
        world.Step(0.4f);
        Assert.Equal(GameState.SHOW_RETRY, world.Game.State);
        Assert.True(world.Shows("GameOverPopup"));
        Assert.True(world.Shows(GameOverPopup.NoBoxesName));
        Assert.False(world.Shows("GameSuccessPopup"));
    }

    [Fact]
    public void BeatingAnEarlierBestRaisesTheBadgeOnceAndTheResultsDoubleCoinsAndCrownsBeforeTheButtonShows()
    {
        using var world = new GamesWorld(stored: prefs =>
        {
            // A stored best of 150 is low enough for a single won round to beat it, and being
            // above zero it makes this a later game and not a first score.
            prefs.SetInt("PracticeHighScore", 150);
            prefs.SetInt("UserCoins", 0);
        });
        world.StartGame();
        var badge = world.Node("NewHighScore").GetComponent<Kemblo.Engine.Animator>()!;
        world.WinRound();
        Assert.True(world.Game.IsNewHighScore());
        // The new best is stored as soon as it is reached, not at the end of the game.
        Assert.Equal(world.Game.GamePoints, world.Prefs.GetInt("PracticeHighScore"));
        Assert.True(world.Game.Hud!.Score!.HighScoreBroken);
        Assert.Contains(badge.StateName(), new[] { GameScorePanel.AppearNewTrigger, "IdleNewLoop" });
        world.WinRound();
        world.LoseAllLives();

        // Two rounds earn 10 + 15 = 25 coins and 2 crowns, and the new best doubles them to 50 and
        // 4. The doubled amount is banked at once, while the popup is still to show the bonus.
        Assert.Equal(50, world.Prefs.GetInt("UserCoins"));
        Assert.Equal((50, 4), (world.Results.Coins, world.Results.Crowns));
        // Counted from here, the bonus appears between 0.9 and 1.1 seconds and the buttons between
        // 3.7 and 4.0, so the claim cannot be tapped before the bonus has been shown.
        world.Step(0.9f);
        Assert.False(world.Shows("NewHighScoreBonus"));
        world.Step(0.2f);
        Assert.True(world.Shows("NewHighScoreBonus"));
        world.Step(2.6f);
        Assert.False(world.Shows("ButtonsHolder"));
        world.Step(0.3f);
        Assert.True(world.Shows("ClaimButton"));
        Assert.Contains("MagicPrize", world.Sounds);
    }

    [Fact]
    public void TheFirstGameOfAGameNeverShowsTheBonusAndNothingEarnedShowsTheButtonAtOnce()
    {
        using var world = new GamesWorld();
        world.StartGame();
        // With no stored best this is a first score, which does not count as a new high score;
        // with no coins the popup offers ContinueButton in place of ClaimButton.
        world.LoseAllLives();
        Assert.False(world.Game.IsNewHighScore());
        Assert.True(world.Game.IsFirstScore());
        world.Step();
        Assert.True(world.Shows("ContinueButton"));
        Assert.False(world.Shows("ClaimButton"));
        Assert.False(world.Shows("NewHighScoreBonus"));
    }

    [Fact]
    public void BeforeTheFirstRunEndsNoLifeIsLostAndTheFirstRoundsEndMovesOnboardingOn()
    {
        using var world = new GamesWorld(DollsOnboardingState.PlayFirstGame);
        world.StartGame();
        Assert.False(world.Shows(GameHud.ExitButtonName));
        // Six misses are twice the three lives, so a game that counted them would have ended here.
        for (var i = 0; i < 6; i++)
            world.Tap(PracticeGame.MissName);
        Assert.Equal(3, world.Game.Lives);
        Assert.True(world.Game.Playing);

        // Onboarding moves in two steps: the first hit sets EndGameRound, and only the close of
        // the round after the third hit sets ReadyToPlay and brings back the exit button.
        world.Tap(PracticeGame.TargetName);
        Assert.Equal(DollsOnboardingState.EndGameRound, UserData.OnboardingState);
        world.Tap(PracticeGame.TargetName);
        world.Tap(PracticeGame.TargetName);
        world.Step(PracticeGame.RoundCloseSeconds + 0.1f);
        Assert.Equal(DollsOnboardingState.ReadyToPlay, UserData.OnboardingState);
        Assert.True(world.Shows(GameHud.ExitButtonName));
    }

    [Fact]
    public void CancelAsksToLeaveInTheFirstRoundAndOffersThePausePopupOnceARoundIsWon()
    {
        using var world = new GamesWorld();
        world.StartGame();
        // What cancel opens depends on progress: with no round won there is nothing to bank, so it
        // is a plain quit question; after a win it is the popup that lists coins and crowns.
        world.Game.OnCancel();
        world.Step(0.5f);
        Assert.True(world.Shows("GameQuitPopup"));
        world.Tap("CancelButton");
        world.Step(0.5f);
        Assert.False(world.Shows("GameQuitPopup"));

        world.WinRound();
        world.Game.OnCancel();
        world.Step(0.5f);
        Assert.True(world.Shows("GamePausePopup"));
        Assert.Equal("10", world.Node("GamePausePopup").Find("CoinsText")!.GetComponent<Kemblo.Engine.Label>()!.Text);
        Assert.Equal("1", world.Node("GamePausePopup").Find("CrownsText")!.GetComponent<Kemblo.Engine.Label>()!.Text);
    }

    [Fact]
    public void ThePausePopupBanksWhatTheGameHoldsAtTheConfirmAndNothingPaysAfterIt()
    {
        using var world = new GamesWorld(stored: prefs => prefs.SetInt("UserCoins", 0));
        world.StartGame();
        world.WinRound();
        world.Game.OnCancel();
        world.Step(0.5f);
        // This round is won while the popup is already open, so the confirm must bank the 25 held
        // at that moment and not the 10 held when it opened.
        world.WinRoundBeneath();
        world.Tap("ConfirmButton");
        // A second tap and the back key must not bank or quit again, which the single quit event
        // at the end confirms.
        world.Tap("ConfirmButton");
        world.Back();
        Assert.Equal(25, world.Prefs.GetInt("UserCoins"));
        Assert.Equal(0, world.Prefs.GetInt("PendingGameCoins"));

        Assert.True(world.Shows("GamePausePopup"));
        // After the confirm the game is closed to earnings: a further win leaves nothing pending
        // and a lost round opens no results.
        world.WinRoundBeneath();
        Assert.Equal(0, world.Prefs.GetInt("PendingGameCoins"));
        world.Game.RoundEnded(false);
        world.Step(1);
        Assert.False(world.Shows("GameSuccessPopup"));
        Assert.Equal(25, world.Prefs.GetInt("UserCoins"));
        Assert.Equal("PLAY_ROUND", world.Analytics.Last("PracticeGameQuit")["state"]);
        Assert.Single(world.Analytics.Names, name => name == "PracticeGameQuit");
    }

    [Fact]
    public void TheResultsOpenAloneOverThePauseCornerAndThePausePopup()
    {
        using var world = new GamesWorld();
        world.StartGame();
        world.WinRound();
        world.Tap(GameHud.ExitButtonName);
        world.Step(0.4f);
        Assert.True(world.Shows("GamePausePanel"));
        world.Game.OnCancel();
        world.Step(0.4f);
        // Both the corner panel and the pause popup have been opened by now, and the end of the
        // round has to close them before the results show.
        world.Game.RoundEnded(false);
        world.Step(0.5f);
        Assert.True(world.Shows("GameSuccessPopup"));
        Assert.False(world.Shows("GamePausePopup"));
        Assert.False(world.Shows("GamePausePanel"));
    }

    [Fact]
    public void AConfirmCutShortByACloseAllLetsInputGoAndLeavesNothingToRunLater()
    {
        using var world = new GamesWorld();
        world.StartGame();
        world.WinRound();
        world.Game.OnCancel();
        world.Step(0.4f);
        world.Tap("ConfirmButton");
        var popup = GamePopups.Pause!;
        Assert.True(popup.IsConfirming);
        // CloseAll cuts in while the confirm is still running. Stepping 1.5 seconds gives any
        // leftover delayed step time to fire, and a quit event would reveal it.
        CommonUIManager.CloseAll();
        world.Step(1.5f);
        Assert.False(popup.IsConfirming);
        Assert.DoesNotContain("PracticeGameQuit", world.Analytics.Names);
    }

    [Fact]
    public void CoinsLeftPendingByAnEarlierGameAreCreditedWhenTheNextOneStarts()
    {
        using var world = new GamesWorld(stored: prefs =>
        {
            prefs.SetInt("UserCoins", 40);
            prefs.SetInt("PendingGameCoins", 15);
        });
        // The start credits the 15 left pending to the 40 stored, giving 55, and also counts the
        // new session.
        world.StartGame();
        Assert.Equal(55, world.Prefs.GetInt("UserCoins"));
        Assert.Equal(0, world.Prefs.GetInt("PendingGameCoins"));
        Assert.Equal(1, world.Prefs.GetInt("GameSessionCount"));
    }

    [Fact]
    public void TheBackKeyAsksTheGameToLeaveWhileThePauseButtonShowsAndClosesTheQuestionAgain()
    {
        using var world = new GamesWorld();
        world.StartGame();
        world.Back();
        world.Step(0.5f);
        Assert.True(world.Shows("GameQuitPopup"));
        world.Back();
        world.Step(0.5f);
        Assert.False(world.Shows("GameQuitPopup"));
        Assert.True(world.Game.Playing);
    }

    [Fact]
    public void ClosingTheGameBeforeItsFirstRoundCancelsItAndUnloadingIsUpToTheRemoteSwitch()
    {
        using (var world = new GamesWorld())
        {
            world.Game.StartGameFlow();
            // 0.1 seconds is before the first round begins, so closing must also cancel the
            // pending start; a round index still at -1 after another half second shows that none
            // began.
            world.Step(0.1f);
            world.Game.FinalizeAndClose();
            world.Step(0.5f);
            Assert.Equal(GameState.OFF, world.Game.State);
            Assert.Equal(-1, world.Game.CurrentRoundIndex);
            Assert.False(world.Game.Node.ActiveSelf);
        }
        // With the switch on, closing also unloads the scene and clears Current, so the game
        // object must not be used afterwards.
        using (var world = new GamesWorld(remote: ("UnloadGameScenes", "true")))
        {
            world.StartGame();
            world.Game.FinalizeAndClose();
            world.Step();
            Assert.Null(PracticeGame.Current);
            Assert.False(world.World.IsLoaded(PracticeGame.Scene));
        }
    }
}
