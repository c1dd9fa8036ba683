/*
 * Plays Tiles sessions from start to results in a TilesWorld and checks what the player sees,
 * earns and is reported to analytics. Open or StartGameFlow begins a session, PlayRound or single
 * picks play it, and WaitForPlay passes the curtain and the deal before the next board is read.
 * Manager holds the rounds, coins and clock, while Field holds the tiles and the tray. Many checks
 * depend on timing, so the order and length of the steps matter.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

/// <summary>A Tiles session's rounds: the tutorial, pay, losing, the clock, bonus tiles and continues.</summary>
[Collection(EngineStateCollection.Name)]
public sealed class TilesSessionTests
{
    [Fact]
    public void TheFirstVisitDealsThreeDifferentTriplesThatFlyInFromAboveWithTheFingerOnATileAndTheDimmerUp()
    {
        using var world = new TilesWorld(DollsOnboardingState.EndGameRound, tutorialDone: false);
        world.Manager.StartGameFlow();
        world.Step(0.1f);
        Assert.Equal(9, world.Board.Count);
        Assert.All(world.Board, tile => Assert.Equal(PickableItemState.MOVE_TO_INIT_POS, tile.State));
        // Heights are noted while the tiles are still in the air and compared, index by index,
        // with where they come to rest.
        var high = world.Board.Select(tile => tile.Node.LocalPosition.Y).ToList();
        world.WaitForPlay();
        Assert.Contains("CardsDraw", world.Sounds);
        Assert.All(world.Board.Select((tile, i) => high[i] - tile.Node.LocalPosition.Y), drop => Assert.InRange(drop, 300, 700));
        Assert.Equal(3, world.Board.Select(tile => tile.Sprite).Distinct().Count());
        Assert.All(world.Board, tile => Assert.True(tile.Pickable));
        Assert.Equal(90, world.Manager.CurLevel!.timeforRound);
        Assert.True(world.Shows(GameSession.HiderTopName));
        world.Step(0.3f);
        Assert.Same(world.Board[^1], world.Field.PointedTile);
        Assert.True(CommonUIManager.FingerPanel!.FingerShown);
    }

    [Fact]
    public void ATutorialLostOnTheClockHidesTheFingerAndPointsNoMore()
    {
        using var world = new TilesWorld(DollsOnboardingState.EndGameRound, tutorialDone: false);
        world.Open();
        world.Pick(world.FreeTile());
        // The time already played is subtracted, so the clock passes its end by half a second
        // however long the pick took.
        world.Step(TilesLevels.TutorialSeconds + 0.5f - world.Manager.RoundTimer);
        Assert.Equal(SortingGameState.FINISHED, world.Field.State);
        world.Step(1.5f);
        Assert.Empty(world.Board);
        world.Step(2);
        Assert.False(CommonUIManager.FingerPanel!.FingerShown);
        Assert.Null(world.Field.PointedTile);
    }

    [Fact]
    public void ClearingTheTutorialPaysTenOnceReportsThreeSecondsLaterAndRoundTwoItsNumberIncludedComesBehindTheCurtainOnANewShapeAndBackground()
    {
        using var world = new TilesWorld(DollsOnboardingState.EndGameRound, tutorialDone: false);
        world.Open();
        // The whole order is planned before the first pick, and the last tile is held back so that
        // the moment of clearing can be observed by itself.
        var plan = TilesSteering.Plan(world.Field);
        foreach (var tile in plan.SkipLast(1))
            world.Pick(tile);
        var background = world.Manager.BackgroundIndex;
        world.Pick(plan[^1]);
        Assert.Equal(SortingGameState.FINISH_ANIMATIONS, world.Field.State);
        world.Step(0.5f);
        Assert.Equal(10, world.Manager.GameCoins);
        Assert.Equal(10, UserData.PendingGameCoins);
        // The steps add up to 2.7 seconds after the last pick, just short of the three-second
        // report, and the next 0.6 carries them to 3.3.
        world.Step(2.2f);
        Assert.Equal(0, world.Manager.CurrentRoundIndex);
        world.Step(0.6f);
        Assert.Equal(1, world.Manager.CurrentRoundIndex);
        Assert.True(UserData.GetTutorialDone(SortingGameManager.GameID));
        // Still 10 after the report: the coins paid on clearing are not paid again when the round
        // is closed.
        Assert.Equal(10, world.Manager.GameCoins);
        Assert.Contains(world.Analytics.Events, e => e.Name == "TilesRoundEnded" && Convert.ToInt32(e.Parameters["roundIndex"], System.Globalization.CultureInfo.InvariantCulture) == 0);
        for (var i = 0; i < 300 && LevelsLoader.Instance!.AnimState != LevelsLoaderState.ANIMATION_IN; i++)
            world.Step();
        Assert.Equal(LevelsLoaderState.ANIMATION_IN, LevelsLoader.Instance!.AnimState);
        var roundNumber = world.Node(GameHud.RoundNumberName).GetComponent<Label>()!;
        Assert.Equal("1", roundNumber.Text);
        // The old number must stay while the curtain is still coming in, or the player would see
        // it change over the finished board. The loop is capped, and a curtain that got stuck
        // would fail the check after it.
        for (var i = 0; i < 300 && LevelsLoader.Instance.AnimState == LevelsLoaderState.ANIMATION_IN; i++)
        {
            Assert.Equal("1", roundNumber.Text);
            world.Step();
        }
        Assert.Equal("2", roundNumber.Text);
        Assert.True(LevelsLoader.Instance.Covering, "the new round's number shows once the curtain covers the board");
        world.WaitForPlay();
        Assert.Equal(background + 1, world.Manager.BackgroundIndex);
        Assert.Equal(LevelDesign.Design1, world.Manager.CurLevel!.design);
        Assert.Equal(12, world.Board.Count);
        Assert.Equal(LevelsLoaderState.IDLE, LevelsLoader.Instance.AnimState);
        Assert.False(LevelsLoader.Instance.Covering);
    }


    [Fact]
    public void SevenUnmatchedTilesLoseTheRoundAndTheResultsCome1Point4SecondsLaterWithOneCrownPerRoundWon()
    {
        using var world = new TilesWorld();
        world.Open();
        Assert.True(world.PlayRound());
        world.WaitForPlay();
        var seen = new HashSet<string>();
        while (world.Manager.Phase == SortingGameManagerState.PLAY_ROUND && world.Field.State != SortingGameState.FINISHED)
        {
            // A picture not seen before is taken first; failing that, one with fewer than two
            // twins in the tray, so that no triple is completed and the unmatched tiles pile up to
            // seven. First throws when no such tile exists, so the loop cannot spin without a
            // pick.
            var tile = world.Board.FirstOrDefault(tile => tile.Pickable && tile.State == PickableItemState.IDLE_INIT_POS && !seen.Contains(tile.Sprite!))
                ?? world.Board.First(tile => tile.Pickable && tile.State == PickableItemState.IDLE_INIT_POS && world.Tray.Count(each => each.Sprite == tile.Sprite) < 2);
            seen.Add(tile.Sprite!);
            world.Pick(tile);
        }
        Assert.Equal(SortingGameManagerState.END_DELAY, world.Manager.Phase);
        Assert.Equal(7, world.Field.Magazine.Unmatched);
        // The two steps bracket the delay of 1.4 seconds: nothing at 1.3, the popup by 1.5.
        world.Step(1.3f);
        Assert.False(world.Shows("GameSuccessPopup"));
        world.Step(0.2f);
        Assert.True(world.Shows("GameSuccessPopup"));
        Assert.Equal(1, world.Manager.GetGameCrowns());
        var ended = Assert.Single(world.Analytics.Events, e => e.Name == "TilesGameEnded");
        // Round indexes count from 0, so 1 is the second round, the one that was lost.
        Assert.Equal(1, Convert.ToInt32(ended.Parameters["roundIndex"], System.Globalization.CultureInfo.InvariantCulture));
        world.Manager.ShowGameOver();
        world.Manager.UserQuit();
        var quit = Assert.Single(world.Analytics.Events, e => e.Name == "TilesGameQuit");
        Assert.Equal("SHOW_RETRY", quit.Parameters["state"]);
    }

    [Fact]
    public void TheClockEndsTheRoundOnceAndATilePressedInItsLastMomentIsNotTaken()
    {
        using var world = new TilesWorld();
        world.Open();
        var time = world.Manager.CurLevel!.timeforRound;
        world.Step(time * 0.8f);
        Assert.True(world.Panel.TimeIsLow);
        // This brings the clock to a tenth of a second before the end. The press falls inside the
        // round, and the next 0.15 seconds carry the clock past it.
        world.Step(time - 0.1f - world.Manager.RoundTimer);
        var late = world.FreeTile();
        world.Press(late);
        world.Step(0.15f);
        Assert.Equal(SortingGameManagerState.END_DELAY, world.Manager.Phase);
        Assert.Equal(SortingGameState.FINISHED, world.Field.State);
        Assert.False(world.Panel.TimeIsLow);
        world.Step(0.3f);
        Assert.Empty(world.Tray);
        world.Step(1.5f);
        Assert.True(world.Shows("GameSuccessPopup"));
        // The event must be there once only, even though time ran on well after the round had
        // ended.
        Assert.Single(world.Analytics.Events, e => e.Name == "TilesGameEnded");
        Assert.Equal(GameState.SHOW_WIN, world.Manager.State);
    }

    [Fact]
    public void BonusTilesComeFromTheThirdRoundAClockAddsFifteenSecondsAndACoinFiveCoins()
    {
        // The two chances add up to 1, so a bonus draw cannot come out as NONE and the number of
        // bonus tiles is exact: one for every three tiles on the board.
        using var world = new TilesWorld(remote: ("TilesBonusProbability", "0.5, 0.5"));
        world.Open();
        Assert.All(world.Board, tile => Assert.Equal(PickableItemBonus.NONE, tile.BonusType));
        // Index 2 is the third round, the first with bonuses.
        world.Manager.DebugPlayRound(2);
        world.WaitForPlay();
        Assert.Equal(world.Board.Count / 3, world.Board.Count(tile => tile.BonusType != PickableItemBonus.NONE));
        var total = world.Manager.CurLevel!.timeforRound;
        var coins = world.Manager.GameCoins;
        var clocks = 0;
        var coinTiles = 0;
        // The conditional picks which counter to raise by reference; a bonus other than TIME
        // counts as a coin tile.
        world.Field.ActionBonus += tile => (tile.BonusType == PickableItemBonus.TIME ? ref clocks : ref coinTiles)++;
        // Three tiles stay behind so that the round is not won. Otherwise its pay would mix with
        // the coin bonuses, and CurLevel could move on to the next round.
        foreach (var tile in TilesSteering.Plan(world.Field).SkipLast(3))
            world.Pick(tile);
        world.Step(1.5f);
        Assert.True(clocks + coinTiles > 0);
        // Bonus seconds are added to the round's length, not taken off the elapsed time: two
        // clocks lengthen it by 30.
        Assert.Equal(total + 15 * clocks, world.Manager.CurLevel!.timeforRound);
        Assert.Equal(coins + 5 * coinTiles, world.Manager.GameCoins);
        Assert.Contains("Cashier", world.Sounds);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void TheSteeredPlayerClearsEveryShippedBoard(int seed)
    {
        using var world = new TilesWorld(DollsOnboardingState.EndGameRound, tutorialDone: false, seed: seed);
        world.Open();
        var designs = new List<LevelDesign>();
        // The bound is inclusive because the tutorial comes before the designed rounds: 15 of them
        // make 16 rounds to play.
        for (var round = 0; round <= TilesLevels.Settings().levels.Count; round++)
        {
            world.WaitForPlay();
            designs.Add(world.Manager.CurLevel!.design);
            Assert.True(world.PlayRound(), $"seed {seed}: {world.Manager.CurLevel.design} was lost with {world.Board.Count} tiles left");
        }
        Assert.Equal([LevelDesign.Design999, .. Enum.GetValues<LevelDesign>().Where(design => design != LevelDesign.Design999)], designs);
    }

    [Fact]
    public void AContinueAfterTheClockRunsOutDealsTheSameRoundAnewWithTenSecondsMoreAndTheNextRoundHasItsOwnTime()
    {
        using var world = new TilesWorld(remote: ("GameContinueMaxAllowed", "1"));
        // The session count is stored before Open, so the session starts with it in place.
        world.Prefs.SetInt("GameSessionCount", 3);
        world.Open();
        Assert.True(world.PlayRound());
        world.WaitForPlay();
        var round = world.Manager.CurrentRoundIndex;
        var background = world.Manager.BackgroundIndex;
        var normal = world.Manager.CurLevel!.timeforRound;
        var firstDeal = world.Board.ToList();
        // The first step runs the clock out, and the second waits through the end delay until the
        // continue popup is up.
        world.Step(normal + 0.5f);
        world.Step(1.6f);
        Assert.Equal(SortingGameManagerState.CONTINUE_POPUP, world.Manager.Phase);
        Assert.True(world.Shows("GameContinuePopup"));

        GamePopups.Continue!.OnAdOK();
        world.WaitForPlay();
        Assert.Equal(SortingGameManagerState.PLAY_ROUND, world.Manager.Phase);
        Assert.Equal(round, world.Manager.CurrentRoundIndex);
        Assert.Equal(background, world.Manager.BackgroundIndex);
        Assert.Equal(normal + 10, world.Manager.CurLevel!.timeforRound);
        Assert.Equal(firstDeal.Count, world.Board.Count);
        Assert.All(world.Board, tile => Assert.Equal(PickableItemState.IDLE_INIT_POS, tile.State));
        world.Step(5);
        // The clock must have started again from zero: with 10 seconds more and 5 played, about
        // normal + 5 remain. For a round of 45 seconds that is 50 out of 55.
        Assert.InRange(world.Manager.CurLevel!.timeforRound - world.Manager.RoundTimer, normal + 4, normal + 5.5f);

        Assert.True(world.PlayRound());
        world.WaitForPlay();
        // The expected time is asked for afresh from GetLevel, so ten seconds carried over from
        // the continued round would show here.
        Assert.Equal(world.Manager.GetLevel(world.Manager.CurrentRoundIndex, isTutorialPlayed: false).timeforRound, world.Manager.CurLevel!.timeforRound);
    }
}
