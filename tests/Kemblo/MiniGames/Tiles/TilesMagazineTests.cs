/*
 * Checks the tray that picked tiles go into: where a tile is inserted, when three twins form a
 * match, and when the tray decides the round. Tray fills a TilesMagazine the way the tests need
 * it, looking for a match after each insert, so Result sees matched tiles already marked.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class TilesMagazineTests
{
    static PickableItem Tile(string sprite)
    {
        var tile = new Node("T", RectLayout.Centre(70, 70), new PickableItem()).GetComponent<PickableItem>()!;
        tile.SetSprite(sprite);
        tile.SetState(PickableItemState.INSIDE_BUFFER);
        return tile;
    }

    static TilesMagazine Tray(params string[] sprites)
    {
        var tray = new TilesMagazine();
        foreach (var sprite in sprites)
        {
            tray.Insert(Tile(sprite));
            tray.MarkNewMatch();
        }
        return tray;
    }

    [Fact]
    public void ANewTileGoesRightAfterItsLastTwinAndTheThirdCompletesARun()
    {
        var tray = Tray("A", "B", "A");
        Assert.Equal(["A", "A", "B"], tray.Items.Select(tile => tile.Sprite));
        tray.Insert(Tile("A"));
        Assert.True(tray.MarkNewMatch());
        Assert.Equal(["A", "A", "A", "B"], tray.Items.Select(tile => tile.Sprite));
        // The index of the landed run's first tile is compared; -1 would mean that no match had
        // landed.
        Assert.Equal(0, tray.LandedMatch() is { } three ? tray.Items.ToList().IndexOf(three[0]) : -1);
        Assert.Equal(1, tray.Unmatched);
    }

    /// <summary>
    /// False is a loss and null means the round goes on. The last case holds seven tiles, but the
    /// three X are matched and only four count.
    /// </summary>
    [Theory]
    [InlineData(new[] { "A", "B", "C", "D", "E", "F", "G" }, false)]
    [InlineData(new[] { "A", "B", "C", "D", "E", "F" }, null)]
    [InlineData(new[] { "X", "B", "C", "X", "E", "F", "X" }, null)]
    public void SevenUnmatchedLoseButAThirdTwinAmongSixDoesNot(string[] sprites, bool? result)
    {
        var tray = Tray(sprites);
        Assert.Equal(result, tray.Result(boardEmpty: false));
    }

    [Fact]
    public void AnEmptyBoardWinsOnlyOnceNothingUnmatchedIsLeft()
    {
        // Two twins left in the tray keep the round undecided even with no tiles on the board.
        Assert.Null(Tray("A", "A").Result(boardEmpty: true));
        Assert.True(Tray("A", "A", "A").Result(boardEmpty: true));
    }
}
