/*
 * Plays whole memory sessions through presses in a MemoryWorld, from opening the game to the coins
 * reaching the player's balance. Rounds sets the boards with their moves and Open starts the
 * session; WinRound, LoseRound and Tap then play it while Step lets delays and animations run.
 * Coins won are held in the PendingGameCoins preference and move to UserCoins when the session is
 * claimed or left, so both values are checked on each path.
 */
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class MemoryJourneyTests
{
    [Fact]
    public void PressesWinTwoBoardsLoseTheThirdAndTheResultsBankTheirCoinsOnce()
    {
        using var world = new MemoryWorld(coins: 100);
        world.Rounds((MemoryBoardType.Board_4_2x2, 4), (MemoryBoardType.Board_6_2x3, 5), (MemoryBoardType.Board_8_2x4, 4));
        world.Open();
        Assert.Same(world.Manager, AppManager.CurrentGame);
        Assert.All(world.Game.BoardCards, card => Assert.Equal(MemoryCardState.CLOSED, card.State));
        Assert.Equal(2, world.Pairs().Count);

        world.WinRound();
        var firstBoard = world.Manager.GamePoints;
        // The bounds follow the number of pairs: 190 to 195 for the two here, and 290 to 295 for
        // the three on the next board.
        Assert.InRange(firstBoard, 190, 195);
        Assert.Equal(10, world.Manager.GameCoins);
        Assert.Equal(10, world.Prefs.GetInt("PendingGameCoins"));
        Assert.Equal(2, world.Manager.ShowIndex);
        Assert.Equal(6, world.Game.BoardCards.Count);

        world.WinRound();
        // The total runs on across boards: 10 from the first and 15 more from the second.
        Assert.Equal(25, world.Manager.GameCoins);
        Assert.Equal(3, world.Manager.ShowIndex);
        Assert.InRange(world.Manager.GamePoints - firstBoard, 290, 295);
        Assert.Equal(world.Manager.GamePoints, UserData.GetHighScore(MemoryGame.gameID));

        world.LoseRound();
        Assert.Equal(0, world.Round.movesLeft);
        Assert.Equal(MemoryGameState.END_DELAY, world.Game.State);
        // The lost board stays for endDelay before its cards are sent back to the deck; the extra
        // 0.05 seconds carries the clock just past that change.
        world.Step(world.Game.endDelay + 0.05f);
        Assert.Equal(MemoryGameState.CLEARING, world.Game.State);
        Assert.All(world.Game.BoardCards, card => Assert.Equal(MemoryCardState.BOARD_TO_DECK, card.State));
        Assert.Contains(MemoryGame.LoseSound, world.Sounds);
        world.Step(world.Game.drawCardDuration + 0.3f);
        Assert.Empty(world.Game.BoardCards);
        Assert.Equal(GameState.SHOW_WIN, world.Manager.State);
        Assert.True(world.Shows("GameSuccessPopup"));
        Assert.Equal(2, world.Manager.GetGameCrowns());

        world.Step(6);
        world.Tap("ClaimButton");
        world.Step(2);
        // The starting 100 plus the 25 won make 125, and the pending amount drops to zero with it.
        // The later step shows that nothing is paid a second time.
        Assert.Equal(125, world.Prefs.GetInt("UserCoins"));
        Assert.Equal(0, world.Prefs.GetInt("PendingGameCoins"));
        world.Step(3);
        Assert.Equal(125, world.Prefs.GetInt("UserCoins"));
    }

    [Fact]
    public void LeavingFromThePausePopupAfterAWonBoardBanksItsCoinsOnce()
    {
        using var world = new MemoryWorld(coins: 40);
        world.Rounds((MemoryBoardType.Board_4_2x2, 4), (MemoryBoardType.Board_12_3x4, 9));
        world.Open();
        world.WinRound();
        Assert.Equal(10, world.Prefs.GetInt("PendingGameCoins"));

        world.Tap(GameHud.ExitButtonName);
        world.Step(0.5f);
        // The button is looked up inside its own panel, and likewise the confirm button in its
        // popup, as leaving takes two steps: quit, then confirm.
        world.Tap(world.Node("GamePausePanel").Find("QuitButton")!);
        world.Step(0.5f);
        Assert.True(world.Shows("GamePausePopup"));
        world.Tap(world.Node("GamePausePopup").Find("ConfirmButton")!);
        world.Step(2);
        // 40 coins at the start plus 10 for the won board; the unfinished second board adds
        // nothing.
        Assert.Equal(50, world.Prefs.GetInt("UserCoins"));
        Assert.Equal(0, world.Prefs.GetInt("PendingGameCoins"));
        world.Step(3);
        Assert.Equal(50, world.Prefs.GetInt("UserCoins"));
    }

    [Fact]
    public void TheFirstGameShowsACardThenItsTwinAndWrongPairsCostNothingUntilAPairIsFound()
    {
        using var world = new MemoryWorld(DollsOnboardingState.EndGameRound, tutorialDone: false);
        world.Rounds((MemoryBoardType.Board_8_2x4, 6));
        world.Open();
        world.Step(1.3f);
        var first = world.Game.BoardCards.First(card => card.State == MemoryCardState.CLOSED);
        // While the tutorial is open the finger points at the first closed card in board order.
        Assert.Same(first, world.CardUnderFinger());

        var (one, other) = world.WrongPair();
        world.Tap(one);
        world.Tap(other);
        world.Step(world.Game.reflectDuration + 0.6f);
        // A wrong pair is free as long as the tutorial isn't done, so all six moves remain.
        Assert.Equal(6, world.Round.movesLeft);

        var pair = world.Pairs()[0];
        world.Tap(pair[0]);
        world.Step(1.3f);
        // Once a card is open the finger moves on to its twin, which leads the player to a match.
        Assert.Same(pair[1], world.CardUnderFinger());
        world.Tap(pair[1]);
        world.Step(world.Game.reflectDuration + 0.1f);
        // Finding the pair ends the tutorial. From here the finger is gone and the next wrong pair
        // takes a move, from 6 to 5.
        Assert.True(UserData.GetTutorialDone(MemoryGame.gameID));
        Assert.Contains(MemoryGame.MatchSound, world.Sounds);
        world.Step(0.6f);

        Assert.Null(world.CardUnderFinger());
        (one, other) = world.WrongPair();
        world.Tap(one);
        world.Tap(other);
        world.Step(world.Game.reflectDuration + 0.6f);
        Assert.Equal(5, world.Round.movesLeft);
    }
}
