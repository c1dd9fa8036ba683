/*
 * Puts fruit straight into the jar and lets the physics bring them together, then checks what
 * merges, what it pays and what is left. Positions are in world units from the arena's middle,
 * with the floor at -4 and walls at 2.5 either side; node positions are divided by FruitScene.Unit
 * to compare with them. A fruit's size is its kind's scale factor times the game's ConfigScale, so
 * a centre at -4 plus half a size rests on the floor. Points and coins are read from the manager,
 * and survivors from InPlay.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class FruitMergeTests
{
    /// <summary>Two of a kind side by side on the floor; what they pay and what they leave behind.</summary>
    [Theory]
    [InlineData(0, 0, 0, 1)]
    [InlineData(1, 5, 0, 2)]
    [InlineData(2, 10, 5, 3)]
    [InlineData(5, 25, 10, 6)]
    [InlineData(9, 45, 30, 10)]
    [InlineData(10, 50, 50, -1)]
    public void Two_alike_that_touch_become_one_of_the_next_kind_between_them_for_points_and_coins(int kind, int points, int coins, int result)
    {
        using var world = new FruitWorld();
        world.Open();
        var size = FruitKinds.OriginalScaleFactors[kind] * world.Game.ConfigScale;
        // The centres are 1.04 sizes apart, evenly about zero, so the merged fruit should appear
        // near x = 0.
        world.Put(kind, -size * 0.52f, -4 + size / 2);
        world.Put(kind, size * 0.52f, -4 + size / 2);

        world.Step(1);

        Assert.Equal((points, coins), (world.Manager.GamePoints, world.Manager.GameCoins));
        Assert.Equal(coins, world.Prefs.GetInt("PendingGameCoins"));
        var left = world.InPlay.ToList();
        Assert.Equal(result < 0 ? [] : [result], left.Select(fruit => fruit.Type));
        if (result >= 0)
        {
            Assert.InRange(left[0].Node.LocalPosition.X / FruitScene.Unit, -0.2f, 0.2f);
            Assert.Contains(world.Game.FruitsToShake, fruit => fruit == left[0]);
        }
        Assert.Contains(FruitKinds.BubbleSound(kind), world.Sounds);
        Assert.Equal(coins > 0, world.Manager.Hud!.RoundCoins!.IsShowing);
    }

    [Fact]
    public void Three_alike_touching_at_once_merge_one_pair_and_pay_once()
    {
        using var world = new FruitWorld();
        world.Open();
        var size = FruitKinds.OriginalScaleFactors[2] * world.Game.ConfigScale;
        world.Put(2, -size, -4 + size / 2);
        world.Put(2, 0, -4 + size / 2);
        world.Put(2, size, -4 + size / 2);

        world.Step(0.5f);

        // One pair of kind 2 pays 10 points and 5 coins. The middle fruit touches both neighbours
        // but may be used only once, so one kind 2 stays beside the new kind 3.
        Assert.Equal((10, 5), (world.Manager.GamePoints, world.Manager.GameCoins));
        Assert.Equal([2, 3], world.InPlay.Select(fruit => fruit.Type).Order());
    }

    [Fact]
    public void Merges_can_set_off_a_chain_and_the_crowns_are_one_for_every_fifty_coins_begun()
    {
        using var world = new FruitWorld();
        world.Open();
        Assert.Equal(0, world.Manager.GetGameCrowns());
        var small = FruitKinds.OriginalScaleFactors[2] * world.Game.ConfigScale;
        var big = FruitKinds.OriginalScaleFactors[3] * world.Game.ConfigScale;
        // The kind 3 waits to the right of the pair. The two of kind 2 become a second kind 3 for
        // 10 points and 5 coins, which merges with it into a kind 4 for 15 and 5 more.
        world.Put(3, 0.65f, -4 + big / 2);
        world.Put(2, -small * 0.52f, -4 + small / 2);
        world.Put(2, small * 0.52f, -4 + small / 2);
        world.Step(2);
        Assert.Equal([4], world.InPlay.Select(fruit => fruit.Type));
        Assert.Equal((10 + 15, 5 + 5), (world.Manager.GamePoints, world.Manager.GameCoins));
        // Crowns round up: 0 coins give 0, 10 give 1, and 60 give 2 because a second fifty has
        // begun.
        Assert.Equal(1, world.Manager.GetGameCrowns());

        var huge = FruitKinds.OriginalScaleFactors[10] * world.Game.ConfigScale;
        // Clearing the jar empties it but keeps the earnings, so the pair of kind 10 adds its 50
        // coins to the 10 already there.
        world.Game.ClearFruit();
        world.Put(10, -huge * 0.5f, -4 + huge / 2);
        world.Put(10, huge * 0.5f, -4 + huge * 1.5f);
        world.Step(2);
        Assert.Equal(60, world.Manager.GameCoins);
        Assert.Equal(2, world.Manager.GetGameCrowns());
    }

    [Fact]
    public void A_pooled_fruit_listens_once_and_only_the_held_fruit_moves_the_dropper_limits()
    {
        using var world = new FruitWorld();
        world.Open();
        // The pairs are 1.8 apart so that their kind 1 results do not meet and merge in turn.
        foreach (var x in new[] { -1.8f, 0, 1.8f })
        {
            world.Put(0, x - 0.18f, -3.8f);
            world.Put(0, x + 0.18f, -3.8f);
            world.Step(1);
        }
        Assert.Equal(3 * FruitKinds.Points(0), world.Manager.GamePoints);
        Assert.Equal(3, world.InPlay.Count(fruit => fruit.Type == 1));
        // Six fruits of kind 0 were put in, so a pool of at most three shows that later pairs
        // reuse earlier ones.
        Assert.True(world.Game.Spawner!.Pool.Count(fruit => fruit.Type == 0) <= 3);

        var limits = (world.Mover.XMin, world.Mover.XMax);
        world.Put(4, 1, -3);
        world.Step(0.2f);
        Assert.Equal(limits, (world.Mover.XMin, world.Mover.XMax));
    }

    [Fact]
    public void A_pile_of_dropped_fruit_comes_to_rest_inside_the_jar_over_several_seeds()
    {
        for (var seed = 1; seed <= 6; seed++)
        {
            using var world = new FruitWorld(seed: seed);
            world.Open();
            for (var i = 0; i < 18; i++)
            {
                world.HoldAndRelease(Chance.Range(-2.5f, 2.5f), 0.3f);
                world.Step(0.8f);
            }
            Assert.True(world.Settle(), $"seed {seed}: the pile is still moving");
            Assert.All(world.InPlay, fruit => Assert.InRange(fruit.Node.LocalPosition.X / FruitScene.Unit, -2.5f, 2.5f));
            // The floor is at -4, and the extra 0.05 allows for slight sinking at a contact.
            Assert.All(world.InPlay, fruit => Assert.True(fruit.Node.LocalPosition.Y / FruitScene.Unit > -4.05f, $"seed {seed}: {fruit.Name} fell through"));
        }
    }
}
