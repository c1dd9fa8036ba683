/*
 * Checks the Tiles tray in a live TilesWorld by its sprites, tile states and world positions. A
 * test opens its own world and waits until the round can be played before it touches a tile. Pick
 * waits until the tray has settled, while Press leaves the waiting to the test, so Press is used
 * where the test must look or act in the middle of a move.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

/// <summary>The tray under the finger: picked tiles standing by their twins, three alike vanishing, and covered tiles.</summary>
[Collection(EngineStateCollection.Name)]
public sealed class TilesTrayTests
{
    [Fact]
    public void TwinsStandTogetherAndThreeAlikeVanishOneAfterAnotherWhileTheRestCloseUp()
    {
        using var world = new TilesWorld(DollsOnboardingState.EndGameRound, tutorialDone: false);
        world.Open();
        var a = world.Board[0].Sprite;
        var b = world.Board.First(tile => tile.Sprite != a).Sprite;
        world.Pick(world.FreeTile(tile => tile.Sprite == a));
        world.Pick(world.FreeTile(tile => tile.Sprite == b));
        // The second a goes in beside its twin and not at the end, which pushes b from the second
        // place to the third.
        world.Pick(world.FreeTile(tile => tile.Sprite == a));
        Assert.Equal([a, a, b], world.Tray.Select(tile => tile.Sprite));
        world.Press(world.FreeTile(tile => tile.Sprite == a));
        world.Step(0.2f + 0.3f);
        Assert.Equal([a, a, a, b], world.Tray.Select(tile => tile.Sprite));
        var three = world.Tray.Take(3).ToList();
        // Stops at the first frame in which the leading tile vanishes, at most 30 frames on. The
        // third must still be in its delay then, which shows that the three go one after another.
        for (var i = 0; i < 30 && three[0].State != PickableItemState.DISAPPEARING; i++)
            world.Step();
        Assert.Equal(PickableItemState.DISAPPEARING, three[0].State);
        Assert.Equal(PickableItemState.DELAY_BEFORE_DISAPPEAR, three[2].State);
        Assert.InRange(world.Manager.GamePoints, 90, 100);
        world.Step(1);
        Assert.Equal([b], world.Tray.Select(tile => tile.Sprite));
        Assert.Equal(PickableItemState.INSIDE_BUFFER, world.Tray[0].State);
    }


    [Fact]
    public void ATilePickedWhileATripleVanishesFromAFullTrayWaitsOnTheLastPlaceAndThenClosesUp()
    {
        using var world = new TilesWorld();
        world.Open();
        // The first six tiles leave A, B, C, D, X, X unmatched. The seventh is the third X, and E
        // is pressed 0.05 seconds later, before the triple has gone.
        string[] sprites = ["A", "B", "C", "D", "X", "X", "X", "E", "F", "F", "G", "G"];
        for (var i = 0; i < sprites.Length; i++)
            world.Board[i].SetSprite(sprites[i]);
        var tiles = world.Board.ToList();
        foreach (var tile in tiles.Take(6))
            world.Pick(tile);
        Assert.Equal(6, world.Field.Magazine.Unmatched);
        world.Press(tiles[6]);
        world.Step(0.05f);
        world.Press(tiles[7]);
        for (var i = 0; i < 120 && tiles[7].State != PickableItemState.INSIDE_BUFFER; i++)
            world.Step();
        Assert.Equal(8, world.Tray.Count);
        var slots = world.Node(SortingGameFlow.MagazinesName).Descendants().Where(node => node.GetComponent<MagazineTile>() is not null).ToList();
        // Eight tiles are held for a moment, so E stands on the seventh place, index 6. Once the
        // three X are gone five remain, and E closes up to index 4.
        Assert.Equal(slots[6].WorldPosition.X, tiles[7].Node.WorldPosition.X, 0.01f);
        world.Step(1.2f);
        Assert.Equal(["A", "B", "C", "D", "E"], world.Tray.Select(tile => tile.Sprite));
        Assert.Equal(slots[4].WorldPosition.X, tiles[7].Node.WorldPosition.X, 0.01f);
        Assert.Equal(SortingGameManagerState.PLAY_ROUND, world.Manager.Phase);
    }

    [Fact]
    public void CoveredTilesAreGreyAndIgnorePressesUntilTheirLastCoverIsTaken()
    {
        using var world = new TilesWorld();
        world.Open();
        world.Manager.DebugPlayRound(2);
        world.WaitForPlay();
        var covered = world.Board.First(tile => !tile.Pickable);
        Assert.True(covered.GetComponent<Animator>()!.IsInState(PickableItem.GreyedTrigger, 1));
        // Presses the bare screen point, because the Press that takes a tile first asserts that
        // this tile is the one hit.
        world.Press(world.ScreenOfTile(covered));
        world.Step(0.5f);
        Assert.Equal(PickableItemState.IDLE_INIT_POS, covered.State);
        // The blockers are copied into a list first, so the loop does not depend on a collection
        // that picking may change.
        foreach (var cover in world.Field.Board!.Dependencies!.BlockersOf(covered).ToList())
            world.Pick(cover);
        Assert.True(covered.Pickable);
        world.Step(0.2f);
        Assert.True(covered.GetComponent<Animator>()!.IsInState(PickableItem.DefaultTrigger, 1));
    }
}
