/*
 * Follows a fruit from the dropper to the pile and on to the rule that ends the game. The held
 * fruit is kinematic and moves with the finger; release makes it dynamic, and after a pause the
 * previewed kind becomes the next held fruit. Releases made while that one is still growing wait
 * in a bounded queue. The later tests bypass the dropper and float fruit in the jar's top zone,
 * where ActiveTriggers tracks those that may end the game.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class FruitPlayTests
{
    [Fact]
    public void The_held_fruit_trails_the_finger_stops_at_the_walls_drops_on_release_and_the_preview_comes_next()
    {
        using var world = new FruitWorld();
        world.Open();
        var held = world.Game.CurrentFruit!;
        var preview = world.Game.NextFruitType;
        Assert.Equal(preview, world.Manager.Panel!.PreviewIndex);
        Assert.Equal(BodyKind.Kinematic, held.Body!.Kind);

        world.Down(world.ScreenAt(2));
        world.Step();
        // One step moves the dropper to about 0.4 with the finger at 2, so it eases towards the
        // finger instead of jumping.
        Assert.InRange(world.DropperX, 0.35f, 0.45f);
        world.Move(world.ScreenAt(-20));
        world.Step(2);
        var half = FruitKinds.OriginalScaleFactors[held.Type] * world.Game.ConfigScale / 2;
        // The finger is far outside the jar; the dropper stops where the fruit's edge, half its
        // size from its centre, meets the wall at -2.5.
        Assert.Equal(-2.5f + half, world.DropperX, 0.01f);
        Assert.Same(held, world.Game.CurrentFruit);

        world.Up(world.ScreenAt(-20));
        world.Step();
        Assert.Null(world.Game.CurrentFruit);
        Assert.Equal(BodyKind.Dynamic, held.Body.Kind);
        Assert.Contains(held, world.Game.FruitsToShake);
        // The next fruit must still be missing after this wait and be there 0.1 seconds later,
        // which pins the pause to about half a second.
        world.Step(0.45f);
        Assert.Null(world.Game.CurrentFruit);
        world.Step(0.1f);
        Assert.Equal(preview, world.Game.CurrentFruit!.Type);
        Assert.True(world.Game.CurrentFruit.Resizing);
        Assert.Equal(world.Game.NextFruitType, world.Manager.Panel.PreviewIndex);
        Assert.InRange(world.Game.NextFruitType, 0, FruitKinds.DropKinds - 1);

        world.Settle();
        Assert.Equal(-4 + half, held.Node.LocalPosition.Y / FruitScene.Unit, 0.05f);
    }

    [Fact]
    public void Each_of_the_five_smallest_kinds_is_drawn_a_fifth_of_the_time()
    {
        using var world = new FruitWorld();
        var counts = new int[FruitKinds.DropKinds];
        for (var i = 0; i < 5000; i++)
            counts[world.Game.Spawner!.GetFruitPreview()]++;
        // 5000 draws over five kinds give 1000 each on average. The margin of 100 is about three
        // and a half standard deviations, so ordinary chance stays within it.
        Assert.All(counts, count => Assert.InRange(count, 900, 1100));
    }

    [Fact]
    public void Releases_while_the_fruit_grows_are_queued_up_to_ten_and_dropped_as_soon_as_each_has_grown()
    {
        using var world = new FruitWorld();
        world.Open();
        world.HoldAndRelease(0, 0.1f);
        world.Step(0.5f);
        Assert.True(world.Game.CurrentFruit!.Resizing);

        // Twelve releases go in while the fruit is growing, and those beyond the queue's limit are
        // dropped from the count.
        for (var i = 0; i < 12; i++)
        {
            world.Press(world.ScreenAt(0));
            world.Step();
        }
        Assert.Equal(FruitGame.MaxPendingDrops, world.Game.PendingDrops);

        world.Step(2);
        // Being below the limit less one means that at least two queued drops have been carried
        // out.
        Assert.True(world.Game.PendingDrops < FruitGame.MaxPendingDrops - 1);
        // Merging can turn two dropped fruits into one, so points over five are added to make up
        // for it: two of kind 1 leave one fruit and pay 5 points, which counts as one more.
        Assert.True(world.Game.FruitsToShake.Count + world.Manager.GamePoints / 5 >= 3);
    }

    [Fact]
    public void Only_a_settled_fruit_that_has_touched_another_ends_the_game_after_two_and_a_half_seconds_in_the_top_zone()
    {
        using var world = new FruitWorld();
        world.Open();
        // This fruit floats in the top zone for four seconds without touching another, so it is
        // not tracked and the game goes on.
        var lonely = world.Put(4, -1.5f, 2.5f);
        FruitWorld.Float(lonely);
        world.Step(4);
        Assert.Equal(FruitState.PLAY, world.Manager.GameState);
        Assert.Empty(world.Game.Top!.ActiveTriggers);

        var resting = world.Put(3, 1.2f, 2.6f);
        var prop = world.Put(1, 1.2f, 2.0f);
        FruitWorld.Float(resting, prop);
        world.Step(0.6f);
        // The two are of different kinds, so they touch without merging. Moving them apart
        // afterwards shows that the past contact is remembered and is enough for tracking.
        Move(world, resting, 1.2f, 2.7f);
        Move(world, prop, 1.2f, 1.5f);
        world.Step(0.1f);
        Assert.True(resting.DetectGameOver);
        Assert.True(world.Game.Top!.ActiveTriggers.ContainsKey(resting));

        // Leaving the zone removes the entry, and coming back starts a new wait: still playing
        // after 2.3 seconds, over by 2.7, either side of the 2.5 limit.
        Move(world, resting, 1.2f, 0);
        world.Step(0.2f);
        Assert.False(world.Game.Top.ActiveTriggers.ContainsKey(resting));
        Move(world, resting, 1.2f, 2.7f);
        world.Step(2.3f);
        Assert.Equal(FruitState.PLAY, world.Manager.GameState);
        world.Step(0.4f);
        Assert.Equal(FruitState.GAME_OVER_DELAY, world.Manager.GameState);
        Assert.Contains(FruitGameManager.ShakeSound, world.Sounds);
    }

    [Fact]
    public void A_fruit_merged_away_in_the_top_zone_is_forgotten_so_its_reuse_starts_from_nothing()
    {
        using var world = new FruitWorld();
        world.Open();
        var a = world.Put(2, 0, 2.6f);
        // The smaller fruit is only there to touch the first one so that it becomes tracked; it is
        // then moved clear before the matching fruit arrives.
        var prop = world.Put(0, 0.45f, 2.6f);
        FruitWorld.Float(a, prop);
        world.Step(0.6f);
        Move(world, prop, 0.6f, 2.6f);
        world.Step(0.1f);
        Assert.Contains(a, world.Game.Top!.ActiveTriggers.Keys);

        var b = world.Put(2, -0.55f, 2.6f);
        FruitWorld.Float(b);
        world.Step(0.7f);
        Assert.False(a.IsActive && b.IsActive);
        Assert.DoesNotContain(world.Game.Top.ActiveTriggers.Keys, fruit => fruit == a || fruit == b);

        // The pool hands back one of the merged pair. A leftover entry for it would count old time
        // against a fruit that has just been put in.
        var reused = world.Put(2, -1.5f, 2.6f);
        Assert.True(reused == a || reused == b);
        Assert.DoesNotContain(reused, world.Game.Top.ActiveTriggers.Keys);
    }

    /// <summary>Puts a fruit still at a point in world units from the arena's middle.</summary>
    static void Move(FruitWorld world, Fruit fruit, float x, float y)
    {
        // Teleport is given a world position, so the offset is added to where the arena stands.
        var arena = world.Node(FruitGame.ArenaName).WorldPosition;
        fruit.Body!.Teleport(new System.Numerics.Vector2(arena.X + x, arena.Y + y));
        FruitWorld.Float(fruit);
    }
}
