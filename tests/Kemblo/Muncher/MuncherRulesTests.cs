/*
 * Checks the Muncher rules in two ways: the difficulty formulas as plain functions of the round
 * number, and the drops, the basket and the taps in a live MuncherWorld. The live tests store the
 * tutorial as done before they open the world. Spots are indexed 0 to 2 along the row, and tests
 * place items or taps relative to the spots' world positions.
 */
using System.Numerics;
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class MuncherRulesTests
{
    /// <summary>
    /// The rows fit straight lines with limits. The shortest interval loses a thirtieth per round
    /// from 0.7 and stops at 0.4 in round 9; the longest falls from 1.2 to 0.4 by round 14. Coins
    /// grow by 5 every second round, so round 9 gives 10 + 4 × 5 = 30.
    /// </summary>
    [Theory]
    [InlineData(0, 0.7f, 1.2f, 0f, 0.2f, 10, 1)]
    [InlineData(1, 0.667f, 1.143f, 0.2f, 0.2f, 10, 1)]
    [InlineData(3, 0.6f, 1.029f, 0.207f, 0.213f, 15, 2)]
    [InlineData(5, 0.533f, 0.914f, 0.229f, 0.25f, 20, 4)]
    [InlineData(9, 0.4f, 0.686f, 0.315f, 0.388f, 30, 4)]
    [InlineData(14, 0.4f, 0.4f, 0.487f, 0.644f, 45, 4)]
    [InlineData(21, 0.4f, 0.4f, 0.8f, 0.7f, 60, 4)]
    public void RoundsQuickenTheDropsAndBringMoreBombsAndCoins(int rnd, float min, float max, float bomb, float two, int coins, int kinds)
    {
        Assert.Equal(min, MuncherDifficulty.MinInterval(rnd), 0.001f);
        Assert.Equal(max, MuncherDifficulty.MaxInterval(rnd), 0.001f);
        Assert.Equal(bomb, MuncherDifficulty.BombProb(rnd), 0.001f);
        Assert.Equal(two, MuncherDifficulty.TwoProb(rnd), 0.001f);
        Assert.Equal(coins, MuncherDifficulty.Coins(rnd));
        Assert.Equal(kinds, MuncherDifficulty.BombKinds(rnd, MuncherBombArt.All().Count));
    }

    [Fact]
    public void TheFirstRoundDropsOnlyGarmentsAndLaterDoubleDropsPutABombBesideFood()
    {
        using var world = new MuncherWorld(stored: prefs => prefs.SetInt("Muncher.TutorialDone", 1));
        world.Open();
        world.Step(20);
        Assert.All(world.Game.FallingItems, item => Assert.False(item.IsBomb));
        // Still being in round 0 after 20 seconds is what makes the check above one about the
        // first round.
        Assert.Equal(0, world.Game.Rnd);

        var seen = 0;
        var game = world.Game;
        // Whether one or two items drop is a matter of chance, so the drop is repeated 200 times
        // and single drops are skipped. At round 14 two items come with a chance of about 0.644,
        // some 129 times in 200, well over the 50 asked for below.
        for (var drop = 0; drop < 200; drop++)
        {
            game.Clear();
            game.SetState(MuncherState.PLAY);
            game.StartRound();
            ForceRound(game, 14);
            game.TrySpawnItem();
            var live = game.FallingItems.Where(item => item.State == MuncherItemState.FALL).ToList();
            if (live.Count < 2)
                continue;
            seen++;
            Assert.NotEqual(world.SpotOf(live[0]), world.SpotOf(live[1]));
            // Only a pair whose first item is food is held to this rule; when the first is a bomb,
            // the second is not checked.
            if (!live[0].IsBomb)
                Assert.True(live[1].IsBomb);
        }
        Assert.True(seen > 50);
    }

    /// <summary>
    /// Reaches a later round by reporting catches, CatchesPerRound for each round. The count is
    /// relative, so it ends at rnd only when the game stands at the start of round 0.
    /// </summary>
    static void ForceRound(MuncherGame game, int rnd)
    {
        for (var i = 0; i < rnd * MuncherGame.CatchesPerRound; i++)
            game.ItemCollected();
    }

    [Fact]
    public void AHoppingBasketLetsBombsAndPassedGarmentsByButEatsAtTheSpotsItLeavesAndReaches()
    {
        using var world = new MuncherWorld(stored: prefs => prefs.SetInt("Muncher.TutorialDone", 1));
        world.Open();
        var game = world.Game;
        var basket = world.Basket;
        game.bombOptions = [game.bombOptions[0]];
        // Spawns an item, sets its kind by hand and puts it at the basket's height over the given
        // spot, so that CheckFallingItem can be asked at once without waiting for a fall.
        MuncherFallingItem At(int spot, bool bomb)
        {
            var item = game.SpawnNow()!;
            item.Init(game.FoodOptions[0], game.bombOptions[0], bomb);
            var mouth = basket.Node.WorldPosition;
            item.Node.WorldPosition = new Vector3(game.Spots[spot].WorldPosition.X, mouth.Y, item.Node.WorldPosition.Z);
            return item;
        }
        game.Freeze = true;
        basket.GoTo(game.Spots[2]);
        world.Step(1);
        basket.GoTo(game.Spots[0]);
        // Steps until the basket, on its way from spot 2 to spot 0, is within 0.45 units of spot
        // 1. It must still be moving there, or the two refusals below would prove nothing about
        // passing.
        for (var i = 0; i < 60 && MathF.Abs(basket.Node.WorldPosition.X - game.Spots[1].WorldPosition.X) > 0.45f; i++)
            world.Step();
        Assert.Equal(MuncherBasketState.MOVE, basket.State);
        Assert.False(basket.CheckFallingItem(At(1, bomb: false)));
        Assert.False(basket.CheckFallingItem(At(1, bomb: true)));

        world.Step(1);
        Assert.Equal(MuncherBasketState.IDLE, basket.State);
        Assert.True(basket.CheckFallingItem(At(0, bomb: true)));
        basket.GoTo(game.Spots[1]);
        // One frame into the hop the basket still eats a garment at spot 0, which it is leaving,
        // but no longer a bomb there. At rest it took the bomb.
        world.Step();
        Assert.Equal(MuncherBasketState.MOVE, basket.State);
        Assert.True(basket.CheckFallingItem(At(0, bomb: false)));
        Assert.False(basket.CheckFallingItem(At(0, bomb: true)));
    }

    [Fact]
    public void ATapBesideTheBasketMovesItOneSpotAndAHeldFingerNeverDoes()
    {
        using var world = new MuncherWorld(stored: prefs => prefs.SetInt("Muncher.TutorialDone", 1));
        world.Open();
        var basket = world.Basket;
        var middle = world.Game.Spots[1].WorldPosition;
        world.Press(world.ScreenOf(middle + new Vector3(0.3f, 0, 0)));
        Assert.Equal(2, basket.CurrentSpotIndex);
        world.Step(0.5f);

        world.Press(world.ScreenOf(world.Game.Spots[2].WorldPosition - new Vector3(0.3f, 0, 0)));
        Assert.Equal(1, basket.CurrentSpotIndex);
        world.Step(0.5f);

        var at = world.ScreenOf(basket.Node.WorldPosition + new Vector3(0.4f, 0, 0));
        // Down and up are pushed 0.7 seconds apart to make a held finger. The point lies beside
        // the basket, where a short tap would have moved it.
        world.World.Input.Push(new RawInput(RawKind.Down, at));
        world.Step(0.7f);
        world.World.Input.Push(new RawInput(RawKind.Up, at));
        world.Step();
        Assert.Equal(1, basket.CurrentSpotIndex);

        world.Press(world.ScreenOf(world.Game.Spots[0].WorldPosition));
        Assert.Equal(0, basket.CurrentSpotIndex);
    }
}
