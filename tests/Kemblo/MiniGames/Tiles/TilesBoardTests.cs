/*
 * Checks the rules a Tiles board is dealt and cleared by, without running a game session. Tile
 * builds bare tiles that the blocking tests feed to SortingGameFlow.IsTilesDependent, alone or
 * through a DependenciesStructure that tracks which tiles are free. The remaining tests call
 * TilesDeal for pictures and bonuses and read layer numbers from names. Tests that draw at random
 * seed the shared Chance first, so a run can be repeated.
 */
using System.Globalization;
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Tessaryn.SDK.Config;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class TilesBoardTests
{
    static PickableItem Tile(int layer, float x, float y, float size = 100)
    {
        var tile = new Node("T", RectLayout.Centre(size, size, x, y), new PickableItem()).GetComponent<PickableItem>()!;
        tile.levelInDesign = layer;
        return tile;
    }

    /// <summary>
    /// The offsets are between the centres of two tiles 100 wide, so 99 leaves an overlap of one
    /// unit and 100 only a shared edge or corner. Order matters too: the upper tile comes first,
    /// and a gap of two layers does not block.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 99, 0, true)]
    [InlineData(2, 1, 100, 0, false)]
    [InlineData(2, 1, 0, -99, true)]
    [InlineData(2, 1, 99, 99, true)]
    [InlineData(2, 1, 100, 100, false)]
    [InlineData(1, 2, 0, 0, false)]
    [InlineData(3, 1, 0, 0, false)]
    [InlineData(1, 1, 0, 0, false)]
    public void OnlyATileOfTheLayerJustAboveThatSharesMoreThanAnEdgeBlocks(int upper, int lower, float dx, float dy, bool blocks) =>
        Assert.Equal(blocks, SortingGameFlow.IsTilesDependent(Tile(upper, dx, dy), Tile(lower, 0, 0)));

    [Fact]
    public void TakingTheOnlyBlockerFreesATileAndTakingOneOfTwoLeavesItBlocked()
    {
        // Tiles left and right each cover half of bottom, so bottom needs both gone, while lone
        // waits for cap alone. The pairs stand 300 apart and cannot block each other.
        var bottom = Tile(1, 0, 0);
        var left = Tile(2, -50, 0);
        var right = Tile(2, 50, 0);
        var lone = Tile(1, 300, 0);
        var cap = Tile(2, 300, 50);
        var structure = new DependenciesStructure<PickableItem>([bottom, left, right, lone, cap], SortingGameFlow.IsTilesDependent);
        Assert.Equal([left, right, cap], structure.GetPossibleItems());
        structure.RemoveItem(cap);
        Assert.Contains(lone, structure.GetPossibleItems());
        structure.RemoveItem(left);
        Assert.DoesNotContain(bottom, structure.GetPossibleItems());
        structure.RemoveItem(right);
        Assert.Contains(bottom, structure.GetPossibleItems());
    }

    [Fact]
    public void EveryShippedBoardHasAClearingOrderThatHoldsEveryTileFreeAtItsTurnAndLeavesTheBoardAsItWas()
    {
        Chance.Seed(3);
        foreach (var design in TilesDesigns.All)
        {
            // Tiles are built at the shipped size, since overlap, and so blocking, depends on it.
            var tiles = TilesDesigns.Slots(design).Select(slot => Tile(slot.Layer, slot.Position.X, slot.Position.Y, TilesDesigns.TileSize)).ToList();
            var structure = new DependenciesStructure<PickableItem>(tiles, SortingGameFlow.IsTilesDependent);
            var freeBefore = structure.GetPossibleItems();
            var order = structure.GetPossibleSequence();
            Assert.Equal(tiles.Count, order.Distinct().Count());
            Assert.Equal(freeBefore, structure.GetPossibleItems());
            // The order is replayed on a second structure, because the first must still show its
            // starting free tiles after working out the sequence.
            var replay = new DependenciesStructure<PickableItem>(tiles, SortingGameFlow.IsTilesDependent);
            foreach (var tile in order)
            {
                Assert.Contains(tile, replay.GetPossibleItems());
                replay.RemoveItem(tile);
            }
        }
    }

    /// <summary>
    /// The expected counts fit 1.7 pictures a triple, rounded up: 3 triples give 5.1 and so 6, and
    /// 20 triples reach the whole list of 34.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(3, 6)]
    [InlineData(4, 7)]
    [InlineData(5, 9)]
    [InlineData(10, 17)]
    [InlineData(20, 34)]
    public void ARoundDrawsItsPicturesFromTheHeadOfTheList(int triples, int pictures) => Assert.Equal(pictures, TilesDeal.PictureCount(triples, 34));

    [Fact]
    public void TheTutorialNeverRepeatsAPictureAndWithTooFewPicturesEveryOneIsUsedBeforeAnyRepeats()
    {
        Chance.Seed(7);
        for (var i = 0; i < 50; i++)
            Assert.Equal(3, TilesDeal.ChooseNumbers(0, 6, 3, repeatPossible: false).Distinct().Count());
        // Nine numbers from a range of four must repeat; the first four are the whole range in
        // order, and only the rest are drawn freely. The upper bound is exclusive.
        var many = TilesDeal.ChooseNumbers(0, 4, 9, repeatPossible: true);
        Assert.Equal(9, many.Length);
        Assert.Equal([0, 1, 2, 3], many.Take(4));
        var noRepeats = TilesDeal.ChooseNumbers(0, 2, 5, repeatPossible: false);
        Assert.Equal(5, noRepeats.Length);
        Assert.Equal([0, 1], noRepeats.Distinct().Order());
        // With enough pictures to go round, repeats are allowed but not forced, so it takes many
        // draws to see one.
        Assert.Contains(Enumerable.Range(0, 200).Select(_ => TilesDeal.ChooseNumbers(0, 7, 4, true)), draw => draw.Distinct().Count() < 4);
    }

    [Theory]
    [InlineData("0.2, 0.05", 0.75, 0.2, 0.05)]
    [InlineData(" 0.2 ,0.05 ", 0.75, 0.2, 0.05)]
    [InlineData("0.2", 1, 0, 0)]
    [InlineData("half, 0.1", 1, 0, 0)]
    public void TheBonusChancesReadInvariantlyAndAnUnreadableTextGivesNoBonusTiles(string text, double none, double time, double coin)
    {
        var culture = CultureInfo.CurrentCulture;
        // German writes the decimal sign as a comma, so reading 0.2 by the current culture would
        // give a wrong number. The old culture is put back in the finally block, even when an
        // assertion fails.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            using var remote = new GamesRemote((TilesRemote.BonusProbabilityKey, text));
            var chances = TilesDeal.ReadProbabilities();
            Chance.Seed(11);
            var draws = Enumerable.Range(0, 4000).Select(_ => TilesDeal.Choose(chances)).ToList();
            // Over 4000 draws a share strays by well under 0.01 as a rule, so 0.03 leaves room for
            // chance yet still tells 0.05 from 0.2.
            Assert.Equal(none, draws.Count(bonus => bonus == PickableItemBonus.NONE) / 4000.0, 0.03);
            Assert.Equal(time, draws.Count(bonus => bonus == PickableItemBonus.TIME) / 4000.0, 0.03);
            Assert.Equal(coin, draws.Count(bonus => bonus == PickableItemBonus.COIN) / 4000.0, 0.03);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// A space before the number is accepted; a name without the word Level gives -1.
    /// </summary>
    [Theory]
    [InlineData("Level3", 3)]
    [InlineData("Level 3", 3)]
    [InlineData("Level12", 12)]
    [InlineData("Lvl3", -1)]
    public void ALayerTakesTheNumberInItsName(string name, int layer) => Assert.Equal(layer, SortingGameFlow.GetLevelByName(name));
}
