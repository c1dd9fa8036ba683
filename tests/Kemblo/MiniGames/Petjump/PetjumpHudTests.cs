/*
 * Checks by screen rectangles that Petjump's counters and progress tube do not clash with the
 * stack of bars behind them. One test compares draw order and position of the cloud bank and the
 * counters, and the other brings the pet to a bar with an obstacle and requires the tube and the
 * obstacle's art to stay apart on two screen heights.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class PetjumpHudTests
{
    [Fact]
    public void TheStackClimbsIntoACloudBankUnderTheCountersSoNoBarOrFenceRunsBeneathTheHeart()
    {
        using var world = new PetjumpWorld();
        world.Open();
        var bank = world.Node("CloudBank");
        var hud = world.Node(PetjumpGame.gameID + "ProgressPanel");
        // Sibling indexes can be compared only under one parent, so this must hold before the draw
        // order below means anything.
        Assert.Same(bank.Parent, hud.Parent);
        Assert.True(bank.SiblingIndex < hud.SiblingIndex, "the bank is drawn under the counters");
        var bankRect = Visibility.ScreenRect(bank)!.Value;
        foreach (var counter in new[] { GameHud.LivesViewName, "RoundPill", GameHud.ExitButtonName })
        {
            var rect = Visibility.ScreenRect(world.Node(counter))!.Value;
            Assert.True(bankRect.Y <= rect.Y, $"{counter} stands on the bank");
        }
    }

    [Theory]
    [InlineData(540, 960, PetjumpObstacleType.Fence, "Pickets")]
    [InlineData(540, 960, PetjumpObstacleType.Canon, "Gun")]
    [InlineData(540, 1260, PetjumpObstacleType.Fence, "Pickets")]
    [InlineData(540, 1260, PetjumpObstacleType.Canon, "Gun")]
    public void TheClimbsProgressTubeHidesNoFenceOrCannonOverTheBarThePetStandsOnOnEitherSide(int width, int height, PetjumpObstacleType kind, string art)
    {
        Screen.Resize(width, height);
        try
        {
            using var world = new PetjumpWorld();
            // With three bars only the middle one can carry an obstacle, so the two jumps below
            // end on exactly that bar.
            world.OnlyRound(new PetjumpRoundData { barCount = 3, obstacleProb = 1, obstacleTypes = kind, range = 0.5f, speed = 2 });
            world.Open();
            world.JumpWell();
            world.JumpWell();
            var bar = world.Pet.Bar!;
            Assert.Equal(kind, bar.obstacleType);
            var tube = Visibility.ScreenRect(world.Node(PetjumpGame.ProgressBarName).Require("Bar"))!.Value;
            var obstacle = bar.Node.Require(kind.ToString());
            // A negative X scale mirrors the obstacle, which covers both ways it can face without
            // relying on chance.
            foreach (var side in new[] { -1f, 1f })
            {
                obstacle.LocalScale = obstacle.LocalScale with { X = side };
                world.Step();
                var look = Visibility.ScreenRect(bar.Node.Require(kind.ToString()).Find(art)!)!.Value;
                // Two rectangles are apart when one ends before the other begins on either axis;
                // touching edges count as apart.
                var apart = look.X >= tube.X + tube.Width || tube.X >= look.X + look.Width || look.Y >= tube.Y + tube.Height || tube.Y >= look.Y + look.Height;
                Assert.True(apart, $"the tube {tube} covers the {kind} {look} on side {side}");
            }
        }
        finally
        {
            // The screen size is static, so it is put back even after a failure, or later tests
            // would run on this shape.
            Screen.Resize(540, 960);
        }
    }
}
