/*
 * Checks the shipped Tiles content: the rounds, their board designs, and the picture and
 * background files. Settings is built once by TilesLevels and shared by the tests, which only read
 * it; cases that need broken or artificial data build their own objects. Designs are looked up
 * through TilesDesigns, whose Slots give the layer and position of the markers where tiles go.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class TilesContentTests
{
    static readonly SortingGameSettingsSO Settings = TilesLevels.Settings();

    [Fact]
    public void EveryShippedRoundHasExactlyThreeMarkersATripleOnLayersThatHaveContainers()
    {
        foreach (var level in Settings.levels.Append(Settings.tutorialLevel))
        {
            Assert.Empty(TilesDesigns.Problems(level, TilesScene.LayerCount));
            Assert.Equal(3 * level.numOfTriples, TilesDesigns.Slots(TilesDesigns.Find(level.design)!).Count);
        }
        Assert.Equal(15, Settings.levels.Count);
        Assert.Equal([4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 18, 20], Settings.levels.Select(level => level.numOfTriples));
        // The time grows with the board: 4 triples give 40 seconds and 20 triples give 120.
        Assert.All(Settings.levels, level => Assert.Equal(20 + 5 * level.numOfTriples, level.timeforRound));
        Assert.Equal(Enum.GetValues<LevelDesign>().Take(15), Settings.levels.Select(level => level.design));
        // Layers count from 1, so the highest layer number is also the depth: the first round is
        // flat and the last has four layers.
        Assert.Equal((1, 4), (Layers(Settings.levels[0]), Layers(Settings.levels[^1])));
        Assert.Equal((1, 3, 90f), (Layers(Settings.tutorialLevel), Settings.tutorialLevel.numOfTriples, Settings.tutorialLevel.timeforRound));
    }

    static int Layers(LevelData level) => TilesDesigns.Slots(TilesDesigns.Find(level.design)!).Max(slot => slot.Layer);

    [Fact]
    public void AMissingLayerContainerOrTooFewMarkersKeepTheRoundFromStarting()
    {
        // Here 21 triples need 63 markers on a board made for fewer, with four layer containers
        // present. The next case asks for 20 triples but offers only three containers.
        Assert.NotEmpty(TilesDesigns.Problems(new LevelData { numOfTriples = 21, design = LevelDesign.Design15 }, 4));
        Assert.NotEmpty(TilesDesigns.Problems(new LevelData { numOfTriples = 20, design = LevelDesign.Design15 }, 3));
    }

    [Fact]
    public void NoTileLooksCoveredWithoutBeingBlocked()
    {
        // The comparison is strict, as in the blocking rule, so tiles that merely touch do not
        // overlap.
        bool Overlap((int Layer, System.Numerics.Vector2 Position) a, (int Layer, System.Numerics.Vector2 Position) b) =>
            MathF.Abs(a.Position.X - b.Position.X) < TilesDesigns.TileSize && MathF.Abs(a.Position.Y - b.Position.Y) < TilesDesigns.TileSize;
        foreach (var design in TilesDesigns.All)
        {
            var slots = TilesDesigns.Slots(design);
            // Blocking looks only one layer up. A tile lying two or more layers above would hide a
            // free tile, unless a tile on the layer between overlaps both and so keeps the lower
            // one blocked.
            foreach (var under in slots)
                foreach (var over in slots.Where(over => over.Layer >= under.Layer + 2 && Overlap(over, under)))
                    Assert.Contains(slots, between => between.Layer == under.Layer + 1 && Overlap(between, under) && Overlap(between, over));
            // Above the first layer a tile must also rest on something directly beneath it.
            Assert.All(slots.Where(slot => slot.Layer > 1), upper => Assert.Contains(slots, below => below.Layer == upper.Layer - 1 && Overlap(upper, below)));
        }
    }

    [Fact]
    public void ThirtyFourDifferentPicturesAndFourBackgroundsAreDrawn()
    {
        Assert.Equal(34, Settings.ItemsSprites.Distinct().Count());
        Assert.True(Settings.Validate());
        Assert.All(Settings.ItemsSprites, name => Assert.True(File.Exists(Content.PathOf("art/" + TilesPictures.Folder + name + ".svg")), name));
        Assert.True(Settings.levelBackgrounds.Count >= 4);
        Assert.All(Settings.levelBackgrounds, name => Assert.True(File.Exists(Content.PathOf("art/" + TilesPictures.BackgroundsFolder + name + ".svg")), name));
        // A repeated picture name makes the settings invalid.
        Assert.False(new SortingGameSettingsSO { ItemsSprites = ["heart", "star", "heart"] }.Validate());
    }

    [Fact]
    public void PastTheLastDesignedRoundTheTimeEasesDownToHalf()
    {
        // Only the last of the ten rounds has 60 seconds, so the expected row shows that later
        // rounds are eased from that one: 60 at index 9, 51 at index 10, and 30 from index 17 on.
        var manager = new SortingGameManager
        {
            settings = new SortingGameSettingsSO { levels = [.. Enumerable.Range(0, 10).Select(i => new LevelData { numOfTriples = 4, timeforRound = i == 9 ? 60 : 30 })] },
        };
        Assert.Equal([60f, 51, 43, 38, 34, 32, 31, 31, 30, 30, 30], Enumerable.Range(9, 11).Select(round => manager.GetLevel(round, false).timeforRound));
        Assert.Equal(30, manager.GetLevel(1, true).timeforRound);
    }
}
