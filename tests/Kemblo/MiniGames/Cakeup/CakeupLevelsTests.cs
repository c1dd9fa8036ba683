/*
 * Checks the built-in Cakeup rounds as data: the first has the gentle tutorial values, each round
 * stays within playable limits, and the last is the hardest.
 */
namespace Kemblo.Tests;

public sealed class CakeupLevelsTests
{
    [Fact]
    public void EveryRoundCanBePlayedAndTheyRiseFromTheTutorialToTheHardestLast()
    {
        var rounds = CakeupLevels.Rounds();
        Assert.InRange(rounds.Count, 12, 20);
        var first = rounds[0];
        Assert.Equal((70f, 4, 0, 0f), (first.speed, first.goal, first.startNeedles, first.changeDirectionProb));
        foreach (var round in rounds)
        {
            // The sign of the speed only gives the direction of turning, so limits and comparisons
            // use its absolute value.
            Assert.True(MathF.Abs(round.speed) >= 60, "the cake must turn more than a needle's width while one flies");
            // Start needles and goal together may not exceed 20: with 6 already in the cake, the
            // goal can be at most 14.
            Assert.InRange(round.goal, 1, 20 - round.startNeedles);
            Assert.All(RemoteLists.SplitToInts(round.startNeedleTypes).Concat(RemoteLists.SplitToInts(round.goalNeedleTypes)),
                type => Assert.InRange(type, 0, NeedleLooks.Count - 1));
            Assert.NotEmpty(RemoteLists.SplitToInts(round.startNeedleTypes));
            Assert.NotEmpty(RemoteLists.SplitToInts(round.goalNeedleTypes));
        }
        var last = rounds[^1];
        // The last round must reach the maximum of each measure, though an earlier round may equal
        // it.
        Assert.Equal(rounds.Max(round => MathF.Abs(round.speed)), MathF.Abs(last.speed));
        Assert.Equal(rounds.Max(round => round.goal + round.startNeedles), last.goal + last.startNeedles);
        Assert.Equal(rounds.Max(round => round.changeDirectionProb), last.changeDirectionProb);
        Assert.Contains(rounds, round => round.speed < 0);
    }
}
