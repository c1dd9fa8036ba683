/*
 * Drives whole sessions through TilesWorld and interrupts them by pausing, cancelling or closing.
 * Open brings a session to play, Step moves time on, and the tests then read the manager's phase,
 * the popups shown and the curtain's state. Popups and the curtain are reached through static
 * members, so they are the same ones before and after a session closes.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

/// <summary>Pausing, leaving and closing a Tiles session, at any moment of it.</summary>
[Collection(EngineStateCollection.Name)]
public sealed class TilesLeavingTests
{
    [Fact]
    public void ThePauseCornerStopsTheClockAndItGoesOnFromTheSamePlace()
    {
        using var world = new TilesWorld();
        world.Open();
        world.Step(2);
        world.Tap(GameHud.ExitButtonName);
        var at = world.Manager.RoundTimer;
        world.Step(5);
        Assert.Equal(SortingGameManagerState.PAUSE, world.Manager.Phase);
        Assert.Equal(at, world.Manager.RoundTimer, 0.05f);
        GamePopups.PauseCorner!.Resume();
        world.Step(1);
        Assert.Equal(SortingGameManagerState.PLAY_ROUND, world.Manager.Phase);
        // The lower bound shows that the clock runs again, the upper one that the five paused
        // seconds were not added. The gap between them allows for a delay on resuming.
        Assert.InRange(world.Manager.RoundTimer, at + 0.3f, at + 1);
    }

    [Fact]
    public void LeavingAfterTheResultsAsksOnlyToConfirmAndWithCoinsInPlayTheSessionsCoinsAreOffered()
    {
        using var world = new TilesWorld();
        world.Open();
        // No coins have been earned yet, so cancelling asks only for confirmation. After the round
        // won below there are coins to offer, and the pause popup comes instead.
        world.Manager.OnCancel();
        world.Step(0.5f);
        Assert.True(world.Shows("GameQuitPopup"));
        GamePopups.Quit!.Hide();
        world.Step(1);
        Assert.True(world.PlayRound());
        world.WaitForPlay();
        world.Manager.OnCancel();
        world.Step(0.5f);
        Assert.True(world.Shows("GamePausePopup"));
        GamePopups.Pause!.Hide();
        world.Step(1);
        // The full round time plus two seconds runs the clock out and also covers the delay before
        // the results.
        world.Step(world.Manager.CurLevel!.timeforRound + 2);
        Assert.Equal(SortingGameManagerState.SHOW_WIN, world.Manager.Phase);
        world.Manager.OnCancel();
        world.Step(0.5f);
        Assert.True(world.Shows("GameQuitPopup"));
        Assert.False(world.Shows("GamePausePopup"));
    }

    [Fact]
    public void ClosingWhileTheCurtainRunsLeavesNothingBehindEvenClosedTwiceAndTheNextSessionPlaysAtOnceUncovered()
    {
        using var world = new TilesWorld();
        world.Open();
        Assert.True(world.PlayRound());
        // The wait is capped at 300 steps so that a curtain that never starts cannot hang the
        // test. The short step after it puts the close in the middle of the animation.
        for (var i = 0; i < 300 && LevelsLoader.Instance!.AnimState != LevelsLoaderState.ANIMATION_IN; i++)
            world.Step();
        world.Step(0.1f);
        var log = new StringWriter();
        Log.AttachSink(log);
        world.Manager.FinalizeAndClose();
        Assert.Equal(SortingGameState.OFF, world.Field.State);
        Assert.Equal(LevelsLoaderState.IDLE, LevelsLoader.Instance!.AnimState);
        Assert.False(LevelsLoader.Instance.Covering);
        world.Manager.FinalizeAndClose();
        world.Open();
        Log.AttachSink(null);
        Assert.DoesNotContain("no state", log.ToString());
        Assert.False(LevelsLoader.Instance.Covering);
        Assert.Equal(SortingGameManagerState.PLAY_ROUND, world.Manager.Phase);
        // A new session starts from the first design, with 4 triples and so 12 tiles, not from the
        // round that was about to come.
        Assert.Equal(LevelDesign.Design1, world.Manager.CurLevel!.design);
        Assert.Equal(12, world.Board.Count);
    }

    [Fact]
    public void ClosingWithTheClockTickingStopsTheTicking()
    {
        using var world = new TilesWorld();
        world.Open();
        // Four fifths of the round is late enough for the low-time warning to be on.
        world.Step(world.Manager.CurLevel!.timeforRound * 0.8f);
        Assert.True(world.Panel.TimeIsLow);
        world.Manager.FinalizeAndClose();
        Assert.False(world.Panel.TimeIsLow);
    }
}
