/*
 * Plays Sheep sessions through the real scene, from the first lesson to the results, and checks
 * pausing, closing and the layout on several screens. SheepWorld opens the game and gives the
 * right and a wrong answer button; pressing one moves the game from PLAY to RESULT, from which
 * either a new round or the results popup follows. Because time passes only by stepping, the tests
 * can stop just before and just after a delay. The layout tests compare extents in screen pixels,
 * with Y growing upwards from the banner's edge.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class SheepSessionTests
{
    [Fact]
    public void TheFirstVisitShowsTwoToFourPetsInTheMiddleRowsWithAStillClockAndOnlyTheRightCountPays()
    {
        using var world = new SheepWorld(DollsOnboardingState.EndGameRound, tutorialDone: false);
        world.Open();
        // Each cell keeps its index, because its row is worked out from it.
        var shown = world.Game.AllSheep.Select((cell, i) => (cell, i)).Where(each => each.cell.State == SheepItemState.IDLE).ToList();
        Assert.InRange(shown.Count, 2, 4);
        Assert.Equal(world.Game.Num, shown.Count);
        // With seven cells a row, 14 to 34 are the third to the fifth of the seven rows.
        Assert.All(shown, each => Assert.InRange(each.i, 14, 34));
        Assert.Equal([2, 3, 4], world.Game.Answers.Select(answer => answer.Val).Order());
        Assert.True(world.Shows(SheepGame.InstructionName));

        // Twelve seconds is more than the first round's ten, so still being in PLAY shows that the
        // lesson's clock stands still. The wrong answer then changes neither the state nor the
        // round shown.
        world.Step(12);
        world.Press(world.Wrong);
        Assert.Equal(SheepState.PLAY, world.Game.State);
        Assert.Equal(1, SheepProgressPanel.Instance!.Shown);

        world.Press(world.Right);
        Assert.Equal(SheepState.RESULT, world.Game.State);
        Assert.True(UserData.GetTutorialDone(SheepGame.gameID));
        Assert.Equal(10, world.Manager.GameCoins);
        Assert.Equal(1, world.Manager.GetGameCrowns());
        Assert.Equal(10, UserData.PendingGameCoins);
    }

    [Fact]
    public void FiveRightAnswersThenATimeoutRevealTheRightButtonAndOpenTheResultsWithSeventyCoinsAndThreeCrowns()
    {
        using var world = new SheepWorld();
        world.Open();
        for (var round = 0; round < 5; round++)
        {
            Assert.Equal(round, world.Game.Rnd);
            world.Press(world.Right);
            // The result has to play out before the next round deals its answers; a press made
            // sooner would not belong to the new round.
            world.Step(1 + 0.5f);
            world.WaitForAnswers();
        }
        // 10 + 10 + 15 + 15 + 20 coins, with a crown in three of the five rounds.
        Assert.Equal(70, world.Manager.GameCoins);
        Assert.Equal(3, world.Manager.GetGameCrowns());
        Assert.InRange(world.Game.Num, 2, 16);

        // Taken before the time runs out, so the check below is on the very button that was right
        // in this round.
        var right = world.Right;
        // Only what is left of the clock is stepped, plus 0.05 s to pass its end whatever time has
        // already gone.
        world.Step(world.Game.RoundDuration - world.Game.Timer + 0.05f);
        Assert.Equal(SheepState.RESULT, world.Game.State);
        Assert.True(right.GetComponent<Animator>()!.IsInState(SheepAnswer.RevealTrigger));
        // The two waits bracket the pause on the revealed answer: no popup after 2.2 s, but open
        // 0.2 s later.
        world.Step(2.2f);
        Assert.False(world.Shows("GameSuccessPopup"));
        world.Step(0.2f);
        Assert.Equal(GameState.SHOW_WIN, world.Manager.State);
        Assert.True(world.Shows("GameSuccessPopup"));
        Assert.Contains(world.Analytics.Events, e => e.Name == "SheepGameEnded");
    }

    [Fact]
    public void AWrongCountAfterTheLessonEndsTheFirstRoundWithNoCrowns()
    {
        using var world = new SheepWorld();
        world.Open();
        world.Press(world.Wrong);
        Assert.Equal(SheepState.RESULT, world.Game.State);
        world.Step(1.7f + 0.2f + 0.5f);
        Assert.Equal(GameState.SHOW_WIN, world.Manager.State);
        // The very first round pays a crown and coins when answered rightly, so zero shows that a
        // wrong answer earns neither.
        Assert.Equal(0, world.Manager.GetGameCrowns());
        Assert.Equal(0, world.Manager.GameCoins);
    }

    [Fact]
    public void PauseHidesThePetsAndStopsTheClockUntilTheCornerCloses()
    {
        using var world = new SheepWorld();
        world.Open();
        world.Press(world.Right);
        world.Step(1.5f);
        world.WaitForAnswers();
        world.Step(1);
        world.Press(world.World.Find(GameHud.ExitButtonName)!);
        world.Step(0.1f);
        Assert.True(world.Game.Freeze);
        // The pets are hidden while paused, so that the pause cannot be used to count them without
        // the clock running.
        Assert.Equal(0, world.Game.Node.Require(SheepGame.SheepGridName).GetComponent<CanvasGroup>()!.Alpha);
        var timer = world.Game.Timer;
        // Longer than a whole round, so a clock that still ran would have timed out and left PLAY.
        world.Step(world.Game.RoundDuration + 1);
        Assert.Equal(timer, world.Game.Timer);
        Assert.Equal(SheepState.PLAY, world.Game.State);

        // Hiding the corner is all it takes to resume; the timer goes on from where it stopped.
        GamePopups.PauseCorner!.Hide();
        world.Step(0.5f);
        Assert.False(world.Game.Freeze);
        Assert.True(world.Game.Timer > timer);
    }

    [Fact]
    public void AClosedGameSleepsThroughLaterChangesOfScreenAndOpensAgainFresh()
    {
        using var world = new SheepWorld();
        using var log = new StringWriter();
        // Attached before the game opens, so that a complaint about an Animator at any point up to
        // the check is caught.
        Log.AttachSink(log);
        try
        {
            world.Open();
            world.Press(world.Right);
            // Closing comes right after a press, while the answer's result is still playing, and
            // is then repeated with and without a frame between, since closing a closed game must
            // do no harm.
            GameSession.FinalizeAll();
            world.Step();
            GameSession.FinalizeAll();
            GameSession.FinalizeAll();
            world.Step();
            Assert.DoesNotContain("Animator", log.ToString());

            world.Open();
            Assert.Equal((0, 0, SheepState.PLAY), (world.Game.Rnd, world.Manager.GameCoins, world.Game.State));
            // One answer was pressed just before the close, so this shows that reopening makes all
            // of them pressable again.
            Assert.All(world.Game.Answers, answer => Assert.True(answer.TakesPresses));
        }
        finally
        {
            Log.AttachSink(null);
        }
    }

    [Theory]
    [InlineData(540, 960, 0)]
    [InlineData(540, 960, 84)]
    [InlineData(540, 1260, 84)]
    [InlineData(720, 960, 112)]
    public void TheAnswersStandAboveABannerAndTheWholeGridFitsBetweenTheClockAndThem(int width, int height, float banner)
    {
        // Declared before the world so that the scene is built for this shape. Disposal runs in
        // reverse, so the world goes before the screen is put back.
        using var screen = new ScreenShape(width, height, banner);
        using var world = new SheepWorld();
        world.Open();
        var clock = world.Extent(world.Node(RoundClock.TimerName));
        var answersTop = world.Game.Answers.Max(answer => world.Extent(answer.Node.Require(SheepAnswerArt.BodyName)).Max.Y);
        foreach (var answer in world.Game.Answers)
            Assert.True(world.Extent(answer.Node.Require(SheepAnswerArt.BodyName)).Min.Y >= banner * ResizeBySafeAreaBottom.BannerAddFactor, "an answer reaches under the banner");
        var instruction = world.Extent(world.Node(SheepGame.InstructionName));
        Assert.True(instruction.Min.Y >= answersTop, "the question sinks into the answers");

        // Cells 3 and 45 are the middle ones of the top and bottom rows.
        var (top, bottom) = (world.Game.AllSheep[3].Node, world.Game.AllSheep[45].Node);
        var cell = world.Extent(top);
        // The cell's width in pixels, divided by its width in units and its own scale, gives the
        // pixels per unit inside the grid.
        var pixelsPerUnit = (cell.Max.X - cell.Min.X) / SheepCellArt.Pitch / top.LocalScale.X;
        // The farthest a pet can ever reach from its cell's centre: half a picture at the largest
        // size plus the wobble. Using the limit keeps the check independent of the sizes drawn in
        // this run.
        var reach = (SheepCellArt.PictureSize / 2 * SheepItem.MaxSize + SheepItem.WobbleReach) * pixelsPerUnit;
        Assert.True(world.ScreenOf(top).Y + reach <= clock.Min.Y + 1, "the top row's pets reach the clock");
        Assert.True(world.ScreenOf(bottom).Y - reach >= answersTop - 1, "the bottom row's pets reach the answers");
    }

    [Fact]
    public void TheRoundCoinsOverAnOutermostAnswerStayOnTheScreen()
    {
        using var world = new SheepWorld();
        world.Open();
        var panel = world.Node(nameof(RoundCoinsPanel));
        // The first and last answers lie nearest the screen's sides, where the panel could run
        // over the edge.
        foreach (var answer in new[] { world.Game.Answers[0], world.Game.Answers[^1] })
        {
            world.Manager.AddRoundCoins(0, answer);
            world.Step(0.3f);
            var coin = world.Extent(panel.Require(RoundCoinsPanel.CoinIconName));
            var words = world.Extent(panel.Require(RoundCoinsPanel.CoinsTextName));
            Assert.True(coin.Min.X >= 0 && words.Max.X <= Screen.Width, $"the coins over {answer.Node.Name} leave the screen");
            // The panel may move sideways to stay on the screen, but by less than the width of one
            // answer.
            Assert.True(MathF.Abs(world.ScreenOf(panel).X - world.ScreenOf(answer.Node).X) < world.Extent(answer.Node.Require(SheepAnswerArt.BodyName)).Max.X - world.Extent(answer.Node.Require(SheepAnswerArt.BodyName)).Min.X, "the coins stray from their answer");
        }
    }
}
