/*
 * Checks which bomb a chain earns and what each kind of bomb does to the jar when tapped. The
 * first test asks PuffersBombs directly over many seeds; the others open a PuffersWorld, turn
 * chosen puffers into bombs with PlaceBomb and step a little before the bombs are used. The popped
 * puffers leave GamePuffers for PoppingPuffers at the tap itself, so counts are compared right
 * after it, before the jar refills.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class PuffersBombTests
{
    [Theory]
    [InlineData(4, null, null)]
    [InlineData(5, BombType.AREA, null)]
    [InlineData(6, BombType.COLOR, BombType.TORPEDO)]
    [InlineData(9, BombType.COLOR, BombType.TORPEDO)]
    public void A_chain_earns_the_bomb_of_the_highest_length_it_reaches_and_ties_are_drawn(int unlocked, BombType? one, BombType? other)
    {
        // Lengths 6 and 9 both reach the shared threshold of 6, so colour and torpedo tie there
        // and the area bomb at 5 is passed over. The count of 0 keeps the nuke out of the draw.
        var round = new PufferRoundData { countForAreaBomb = 5, countForColorBomb = 6, countForTorpedoBomb = 6, countForNukeBomb = 0 };
        // Sixty seeds let both sides of a tie turn up, and the distinct results are then compared
        // as a set.
        var drawn = Enumerable.Range(0, 60).Select(seed =>
        {
            Chance.Seed(seed);
            return PuffersBombs.BombFor(round, unlocked);
        }).Distinct().ToList();
        Assert.Equal(new[] { one, other }.Where(bomb => bomb is not null).Distinct().Order(), drawn.Where(bomb => bomb is not null).Order());
        // Nulls are filtered out above, so the case without a bomb needs its own check that
        // nothing else was drawn.
        if (one is null)
            Assert.Equal([null], drawn);
    }

    [Fact]
    public void An_area_bomb_tapped_alone_spends_a_move_pops_its_neighbours_and_sets_off_the_bomb_beside_it()
    {
        using var world = new PuffersWorld();
        world.Open();
        // The puffer nearest the middle of the jar is likely to have neighbours on several sides,
        // which the count below requires.
        var centre = world.Game.GamePuffers.OrderBy(p => p.Position.LengthSquared()).First();
        var area = world.PlaceBomb(BombType.AREA, centre);
        world.Step(0.5f);
        var plainNeighbours = Neighbours(world, area);
        Assert.True(plainNeighbours.Count >= 2);
        var moves = world.Round.MovesLeft;

        world.TapPuffer(area);

        Assert.Equal(moves - 1, world.Round.MovesLeft);
        Assert.Contains(area, world.Game.PoppingPuffers);
        Assert.All(plainNeighbours, p => Assert.Contains(p, world.Game.PoppingPuffers));
        Assert.Equal(world.Game.maxPuffers - 1 - plainNeighbours.Count, world.Game.GamePuffers.Count);

        Assert.True(world.Settle());
        var second = world.PlaceBomb(BombType.AREA, world.Game.GamePuffers.OrderBy(p => p.Position.LengthSquared()).First());
        world.Step(0.5f);
        var nuke = world.PlaceBomb(BombType.NUKE, Neighbours(world, second)[0]);
        world.Step(0.5f);
        Assert.Contains(nuke, Neighbours(world, second, plainOnly: false));
        world.TapPuffer(second);
        // An area bomb alone clears only its neighbours, so an empty jar proves that the nuke
        // beside it went off.
        Assert.Empty(world.Game.GamePuffers);
    }

    static List<PufferBall> Neighbours(PuffersWorld world, PufferBall bomb, bool plainOnly = true) =>
        [.. world.Game.GamePuffers.Where(p => p != bomb && p.State == PufferBallState.PLAY && (!plainOnly || !p.IsBomb)
            && PufferBall.CheckConnect(p, bomb, world.Game.areaBombDistanceThreshold))];

    [Fact]
    public void A_colour_bomb_catches_every_plain_puffer_of_its_colour_with_lightning_and_pops_last()
    {
        using var world = new PuffersWorld();
        world.Open();
        var colour = world.Round.GoalTypes[0];
        // The bomb replaces a puffer of another colour, so the group it is to catch stays whole.
        var bomb = world.PlaceBomb(BombType.COLOR, world.Game.GamePuffers.First(p => p.Type != colour), colour);
        world.Step(0.3f);
        var same = world.Game.GamePuffers.Where(p => !p.IsBomb && p.Type == colour && p.State == PufferBallState.PLAY).ToList();
        world.Sounds.Clear();
        world.TapPuffer(bomb);
        Assert.All(same, p => Assert.Contains(p, world.Game.PoppingPuffers));
        Assert.Equal(PufferBallState.POP_DELAY, bomb.State);
        // Allows the first interval, one more for each caught puffer, and half a second of slack.
        world.Step(world.Game.colorBombFirstInterval + world.Game.colorBombInterval * same.Count + 0.5f);
        Assert.Contains(PuffersBombs.ZetzSound, world.Sounds);
        Assert.True(world.Manager.GamePoints >= 20 * same.Count);
    }

    [Fact]
    public void A_nuke_pops_the_whole_jar_and_destroys_other_bombs_without_setting_them_off()
    {
        using var world = new PuffersWorld();
        world.Open();
        var nuke = world.PlaceBomb(BombType.NUKE, world.Game.GamePuffers[3]);
        var area = world.PlaceBomb(BombType.AREA, world.Game.GamePuffers[10]);
        world.Step(0.3f);
        world.TapPuffer(nuke);
        Assert.Empty(world.Game.GamePuffers);
        Assert.Contains(area, world.Game.PoppingPuffers);
        // The nuke, the area bomb and all the plain puffers add up to the full jar, with no refill
        // yet.
        Assert.Equal(world.Game.maxPuffers, world.Game.PoppingPuffers.Count);
    }

    [Fact]
    public void A_torpedo_reaches_along_its_arrow_both_ways_nearer_for_plain_puffers_than_for_bombs()
    {
        using var world = new PuffersWorld();
        world.Open();
        var torpedo = world.PlaceBomb(BombType.TORPEDO, world.Game.GamePuffers[0]);
        // At 90 degrees the arrow lies along the X axis, so a puffer's distance from the line is
        // just its difference in Y, on either side of the torpedo.
        torpedo.TorpedoAngle = 90;
        Assert.Equal(-1, torpedo.TorpedoAim.X, 3);
        foreach (var p in world.Game.GamePuffers.Where(p => p != torpedo))
        {
            var inPlane = MathF.Abs(p.Position.Y - torpedo.Position.Y);
            // For plain puffers the reach is the square root of 0.49 - 0.25, about 0.49; bombs are
            // caught up to the full threshold.
            var reach = p.IsBomb ? world.Game.torpedoDistanceThreshold : MathF.Sqrt(0.7f * 0.7f - 0.5f * 0.5f);
            Assert.Equal(inPlane < reach, PuffersBombs.DistanceToAim(torpedo, p) < world.Game.torpedoDistanceThreshold);
        }
    }
}
