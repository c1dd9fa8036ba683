/*
 * Checks how presses, slides and releases on memory cards change the card states, the turn and the
 * moves left. Each test opens a single board in a MemoryWorld and sends touches at screen points
 * taken from the cards' nodes, with steps between them so the game can react. Later tests follow
 * the end of a turn: a press that cuts the reflection short, a press held as the last move goes,
 * and the low moves warning.
 */
using System.Numerics;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class MemoryTouchTests
{
    [Fact]
    public void APressLiftsACardSlidingOffLowersItAndLiftingOnItOpensItWhileLiftingElsewhereCostsNothing()
    {
        using var world = new MemoryWorld();
        world.Rounds((MemoryBoardType.Board_8_2x4, 6));
        world.Open();
        var card = world.Game.BoardCards[0];
        var on = world.ScreenOf(card.Node);
        // A card with another X position is chosen, so moving there takes the finger off the
        // pressed card.
        var off = world.ScreenOf(world.Game.BoardCards.First(other => other.Node.WorldPosition.X != card.Node.WorldPosition.X).Node);

        world.Down(on);
        world.Step();
        Assert.Equal(MemoryCardState.HOVER, card.State);
        Assert.Contains(MemoryGame.LiftSound, world.Sounds);
        world.Move(off);
        world.Step();
        Assert.Equal(MemoryCardState.HOVER_OUT, card.State);
        world.Up(off);
        world.Step();
        Assert.Equal(MemoryCardState.CLOSED, card.State);
        // The release happens over another card, and that one must not open either: only the card
        // where the press began can.
        Assert.All(world.Game.BoardCards, each => Assert.Equal(MemoryCardState.CLOSED, each.State));
        Assert.Equal(MemoryGameState.WAIT_FIRST, world.Game.State);

        world.Down(on);
        world.Move(off);
        // Sliding off doesn't cancel the press for good. Coming back before the release, even
        // three units from the starting point, still opens the card.
        world.Move(on + new Vector2(3, 0));
        world.Up(on + new Vector2(3, 0));
        world.Step();
        Assert.Equal(MemoryCardState.OPEN, card.State);
        Assert.Equal(MemoryGameState.WAIT_SECOND, world.Game.State);
        // Opening the first card of a turn is free.
        Assert.Equal(6, world.Round.movesLeft);
    }

    [Fact]
    public void APressWhileAPairIsOpenSettlesItAtOnceAndStartsTheNextTurn()
    {
        using var world = new MemoryWorld();
        world.Rounds((MemoryBoardType.Board_8_2x4, 6));
        world.Open();
        var (one, other) = world.WrongPair();
        world.Tap(one);
        world.Tap(other);
        Assert.Equal(MemoryGameState.REFLECT_PAIR, world.Game.State);
        // The move is taken as soon as the second wrong card opens, before the pair has been
        // judged.
        Assert.Equal(5, world.Round.movesLeft);
        var next = world.Game.BoardCards.First(card => card.State == MemoryCardState.CLOSED);
        world.Tap(next);
        // The tap ends the reflection early: the old pair is marked as no match, and the tapped
        // card opens as the first of a new turn without a second tap.
        Assert.Equal(MemoryCardState.NOMATCH, one.State);
        Assert.Equal(MemoryCardState.OPEN, next.State);
        Assert.Same(next, world.Game.First);
        Assert.Contains(MemoryGame.WrongSound, world.Sounds);
        world.Step(0.6f);
        Assert.Equal(MemoryCardState.CLOSED, one.State);
    }

    [Fact]
    public void APressHeldOnAClosedCardAsTheLastMoveGoesIsDroppedSoTheCardsFlyBackAndTheResultsOpen()
    {
        using var world = new MemoryWorld();
        world.Rounds((MemoryBoardType.Board_8_2x4, 4));
        world.Open();
        Assert.False(world.Shows("GameSuccessPopup"));
        for (var i = 0; i < 3; i++)
        {
            var (a, b) = world.WrongPair();
            world.Tap(a);
            world.Tap(b);
            // The wait covers the reflection and the turning back, so that the next wrong pair is
            // picked from closed cards.
            world.Step(world.Game.reflectDuration + 0.6f);
        }
        Assert.Equal(1, world.Round.movesLeft);
        Assert.True(world.Node(GameHud.MovesViewName).GetComponent<Kemblo.Engine.Animator>()!.GetBool(MemoryProgressPanel.LowFlag));

        var (one, other) = world.WrongPair();
        world.Tap(one);
        world.Tap(other);
        var held = world.Game.BoardCards.First(card => card.State == MemoryCardState.CLOSED);
        var at = world.ScreenOf(held.Node);
        // The fourth wrong pair has used the last move. This press settles it at once, which ends
        // the round, so the pressed card must stay closed instead of lifting.
        world.Down(at);
        world.Step();
        Assert.Equal(MemoryGameState.END_DELAY, world.Game.State);
        Assert.Equal(MemoryCardState.CLOSED, held.State);
        world.Step(world.Game.endDelay + 0.2f);
        // The finger is still down while the cards are being cleared. Moving off and back must not
        // lift the held card again, or it would not reach OFF and the board would not empty.
        world.Move(at + new Vector2(40, 0));
        world.Move(at);
        world.Step(world.Game.drawCardDuration + 0.4f);
        world.Up(at);
        world.Step();
        Assert.Equal(MemoryCardState.OFF, held.State);
        Assert.Empty(world.Game.BoardCards);
        Assert.Equal(GameState.SHOW_WIN, world.Manager.State);
        Assert.True(world.Shows("GameSuccessPopup"));
    }

    [Fact]
    public void ThreeMovesLeftWarnsAndAFoundPairKeepsTheMoves()
    {
        using var world = new MemoryWorld();
        world.Rounds((MemoryBoardType.Board_8_2x4, 5));
        world.Open();
        // A function rather than a value, so the flag is read afresh at each check.
        var low = () => world.Node(GameHud.MovesViewName).GetComponent<Kemblo.Engine.Animator>()!.GetBool(MemoryProgressPanel.LowFlag);
        Assert.False(low());
        var pair = world.Pairs()[0];
        world.Tap(pair[0]);
        world.Tap(pair[1]);
        world.Step(world.Game.reflectDuration + 0.1f);
        Assert.Equal(5, world.Round.movesLeft);
        for (var i = 0; i < 2; i++)
        {
            var (a, b) = world.WrongPair();
            world.Tap(a);
            world.Tap(b);
            world.Step(world.Game.reflectDuration + 0.6f);
        }
        // The found pair left the moves at 5 and two wrong pairs bring them to 3, where the
        // warning is on.
        Assert.Equal(3, world.Round.movesLeft);
        Assert.True(low());
        Assert.Equal("3", world.Node(GameHud.MovesNumberName).GetComponent<Kemblo.Engine.Label>()!.Text);
    }
}
