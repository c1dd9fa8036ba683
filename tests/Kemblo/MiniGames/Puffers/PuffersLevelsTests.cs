/*
 * Checks the Puffers round table and the rules of a single round's data without opening a scene.
 * PuffersLevelSet supplies the rounds; PufferRoundData validates itself, picks its goal colours in
 * InitRound and Reset, and counts them down through Popped. Each test calls InitTypes(5) before it
 * validates or starts a round. Chance and Log hold shared state, so the tests seed the one and
 * detach their sink from the other.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class PuffersLevelsTests
{
    [Fact]
    public void The_rounds_teach_with_one_chain_then_bring_bombs_colours_and_locks_up_to_a_hard_last_round()
    {
        var rounds = new PuffersLevelSet().rounds;
        PufferRoundData.InitTypes(5);
        Assert.InRange(rounds.Count, 14, 16);
        // The index travels with its round because Validate needs it for its log message, and a
        // failure here then names the round.
        Assert.All(rounds.Select((round, i) => (round, i)), each => Assert.True(each.round.Validate(each.i), $"round {each.i}"));
        var (first, second, last) = (rounds[0], rounds[1], rounds[^1]);
        Assert.Equal(("3", 3, 5, 0f), (first.goals, first.typeCount, first.moves, first.LockProb));
        Assert.All(first.BombThresholds(), each => Assert.True(each.Count <= PufferRoundData.NoBombAtOrBelow));
        Assert.Equal(("8,8", 3, 10, 5), (second.goals, second.typeCount, second.moves, second.countForAreaBomb));
        Assert.Equal(("18,18,18", 5, 18, 0.3f), (last.goals, last.typeCount, last.moves, last.LockProb));
        Assert.Equal(4, rounds[4].typeCount);
        Assert.Equal(0.1f, rounds[6].LockProb);
        // Skip counts from zero, so this rule starts with the third round and the torpedo rule
        // below with the fourth.
        Assert.All(rounds.Skip(2), round => Assert.Equal(7, round.countForColorBomb));
        Assert.All(rounds.Skip(3), round => Assert.Equal(6, round.countForTorpedoBomb));
        Assert.Contains(rounds, round => round.countForNukeBomb == 9);
    }

    [Theory]
    [InlineData(1, "3", PufferRoundData.InvalidTypeCount)]
    [InlineData(3, "none", PufferRoundData.InvalidGoals)]
    [InlineData(2, "4,4,4", PufferRoundData.MoreGoalsThanTypes)]
    public void A_faulty_round_is_logged_with_its_number(int typeCount, string goals, string message)
    {
        PufferRoundData.InitTypes(5);
        var logged = new StringWriter();
        Log.AttachSink(logged);
        try
        {
            Assert.False(new PufferRoundData { typeCount = typeCount, goals = goals }.Validate(7));
        }
        finally
        {
            // The sink is shared by the whole process, so it is detached even when the assertion
            // throws.
            Log.AttachSink(null);
        }
        // The number follows the message directly, so Validate(7) must log the message with 7 at
        // its end.
        Assert.Contains(message + 7, logged.ToString());
    }

    [Fact]
    public void Three_goals_in_a_round_of_three_colours_take_all_its_colours_in_a_random_order_and_count_down_to_zero()
    {
        PufferRoundData.InitTypes(5);
        var orders = new HashSet<string>();
        for (var seed = 0; seed < 20; seed++)
        {
            Chance.Seed(seed);
            var round = new PufferRoundData { typeCount = 3, goals = "2,4,6", moves = 9 };
            round.InitRound();
            round.Reset();
            Assert.Equal(round.Types.Order(), round.GoalTypes.Order());
            // The amounts keep their written order while the colours under them are shuffled.
            Assert.Equal([2, 4, 6], round.GoalTypes.Select(round.GoalOf));
            orders.Add(string.Join(",", round.GoalTypes));
            // The first goal is 2 but takes three pops, so the count must stop at 0 and not reach
            // -1. Popped spends no moves, hence the 9 still left below.
            round.Popped(round.GoalTypes[0]);
            round.Popped(round.GoalTypes[0]);
            round.Popped(round.GoalTypes[0]);
            Assert.Equal(0, round.GoalOf(round.GoalTypes[0]));
            Assert.False(round.IsGoal(round.GoalTypes[0]));
            Assert.Equal(9, round.MovesLeft);
        }
        // A draw that ignored the seed would leave one entry in the set; twenty seeds must give at
        // least four.
        Assert.True(orders.Count > 3);
    }
}
