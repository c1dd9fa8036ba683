/*
 * Tests the Memory boards: the size read from a board's type, the authored rounds, and whether the
 * cards fit the screen. The first two work on plain data, while the layout tests open the real
 * scene on a chosen window shape and compare card rectangles in screen pixels with the board's
 * area, the HUD and the banner.
 */
using System.Numerics;
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class MemoryBoardTests
{
    /// <summary>
    /// Board_12_3x4 means 12 cards in 3 columns and 4 rows. The value 10 has no name in the enum,
    /// so it falls back to 4 by 4.
    /// </summary>
    [Theory]
    [InlineData(MemoryBoardType.Board_4_2x2, 2, 2)]
    [InlineData(MemoryBoardType.Board_12_3x4, 3, 4)]
    [InlineData(MemoryBoardType.Board_30_5x6, 5, 6)]
    [InlineData(MemoryBoardType.Board_56_7x8, 7, 8)]
    [InlineData((MemoryBoardType)10, 4, 4)]
    public void ABoardsColumnsAndRowsComeFromItsNameAndAnUnknownOneIsFourByFour(MemoryBoardType board, int w, int h)
    {
        var round = new MemoryRoundData { board = board };
        Assert.Equal((w, h), (round.GetWidth(), round.GetHeight()));
    }

    [Fact]
    public void EveryAuthoredRoundGrantsAtLeastItsPairsInMovesAndMoreThanTheWarning()
    {
        var rounds = MemoryLevels.Rounds();
        Assert.Equal(14, rounds.Count);
        Assert.Equal(4, rounds[0].Cards);
        Assert.Equal(56, rounds[^1].Cards);
        // Two cards make a pair, so the 56-card board has 28 pairs and needs at least 28 moves to
        // be winnable.
        Assert.All(rounds, round => Assert.True(round.moves >= round.Cards / 2 && round.moves > 3, round.board.ToString()));
        // Pairs each round with the next, so the card count must rise strictly with no two rounds
        // alike in size.
        Assert.True(rounds.Zip(rounds.Skip(1)).All(pair => pair.Second.Cards > pair.First.Cards));
    }

    [Theory]
    [InlineData(540, 960, 0)]
    [InlineData(720, 960, 0)]
    [InlineData(540, 1170, 0)]
    [InlineData(540, 960, 84)]
    [InlineData(720, 960, 112)]
    public void EveryBoardFitsInsideItsAreaUnderTheHudAndAboveAnyBannerOnAnyWindow(int width, int height, float banner)
    {
        // The screen is declared before the world, so the world is built on this shape and is
        // disposed before the shape is.
        using var screen = new ScreenShape(width, height, banner);
        using var world = new MemoryWorld();
        // One round per board type, in the enum's order, keeps the loop below in step with the
        // game as it moves to the next round. The rounds must be replaced before Open deals the
        // first.
        world.Rounds([.. Enum.GetValues<MemoryBoardType>().Select(board => (board, 40))]);
        world.Open();
        var bounds = world.Node(MemoryGame.BoardBoundsName);
        var (areaMin, areaMax) = world.Extent(bounds);
        var hud = world.ScreenOf(world.Node("RoundPill"));
        Assert.True(areaMax.Y < hud.Y, "the board's area reaches under the round's pill");
        foreach (var board in Enum.GetValues<MemoryBoardType>())
        {
            var cards = world.Game.BoardCards.ToList();
            var round = world.Round;
            Assert.Equal(round.Cards, cards.Count);
            foreach (var card in cards)
            {
                var (min, max) = world.Extent(card.Node);
                // One pixel of slack on each side absorbs rounding in the projection to the
                // screen.
                Assert.True(min.X >= areaMin.X - 1 && max.X <= areaMax.X + 1 && min.Y >= areaMin.Y - 1 && max.Y <= areaMax.Y + 1, $"{board} at {width}x{height}");
                Assert.True(min.Y >= banner * ResizeBySafeAreaBottom.BannerAddFactor, $"{board} at {width}x{height} reaches under the banner");
            }
            var (firstMin, firstMax) = world.Extent(cards[0].Node);
            Assert.True(firstMax.X - firstMin.X > 50, $"{board} cards are too small to tell apart");
            world.Manager.DebugPlayRound(world.Manager.CurrentRoundIndex + 1);
            world.Dealt();
        }
    }

    [Fact]
    public void ABannerThatComesAfterTheDealFitsTheBoardAgainAboveIt()
    {
        using var screen = new ScreenShape(720, 960);
        using var world = new MemoryWorld();
        world.Open();
        var cards = world.Game.BoardCards.ToList();
        // Proves that the lowest card lies where the banner will come; otherwise the later check
        // could pass without any refit.
        Assert.True(cards.Min(card => world.Extent(card.Node).Min.Y) < 112 * ResizeBySafeAreaBottom.BannerAddFactor, "the first board leaves no room for a banner to cover");

        BannerHeights.Bottom = 112;
        ResizerBase.FixAll();
        world.Step(0.1f);
        var hud = world.ScreenOf(world.Node("RoundPill"));
        // These are the cards collected before the banner came, so the refit must move the cards
        // already dealt.
        foreach (var card in cards)
        {
            var (min, max) = world.Extent(card.Node);
            Assert.True(min.Y >= 112 * ResizeBySafeAreaBottom.BannerAddFactor && max.Y < hud.Y, $"{card.Node.Name} is not fitted again");
        }
    }
}
