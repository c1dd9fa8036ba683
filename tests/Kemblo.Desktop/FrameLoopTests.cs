/*
 * Feeds a FrameLoop made-up frame lengths and counts the steps it returns, at steady rates, after
 * a stall and after a reset.
 */
using Kemblo.Engine;

namespace Kemblo.Desktop.Tests;

public class FrameLoopTests
{
    [Fact]
    public void RunsSixtyStepsASecondWhateverTheDisplayRate()
    {
        foreach (var hertz in new[] { 30.0, 60, 144, 240 })
        {
            var loop = new FrameLoop(Clock.FrameStep);
            var steps = Enumerable.Range(0, (int)hertz * 10).Sum(_ => loop.StepsFor(1 / hertz));
            // Ten seconds at 60 steps make 600; rounding in the summed fractions may leave the
            // last step just short, so 599 passes too.
            Assert.InRange(steps, 599, 600);
        }
    }

    [Fact]
    public void AStallCatchesUpAFewStepsAndThenRunsAtTheNormalRateAgain()
    {
        var loop = new FrameLoop(Clock.FrameStep);

        Assert.Equal(FrameLoop.MostStepsAtOnce, loop.StepsFor(3));
        // Three seconds owe 180 steps. Whatever exceeds the cap must be dropped, or these calls
        // would return more than 1.
        Assert.Equal(1, loop.StepsFor(Clock.FrameStep));
        Assert.Equal(1, loop.StepsFor(Clock.FrameStep));
    }

    [Fact]
    public void ResetForgetsTheTimeOwedDuringAPause()
    {
        var loop = new FrameLoop(Clock.FrameStep);
        loop.StepsFor(Clock.FrameStep * 0.9);

        loop.Reset();

        // Without the reset, 0.9 + 0.5 = 1.4 steps would be owed and this would return 1.
        Assert.Equal(0, loop.StepsFor(Clock.FrameStep * 0.5));
    }
}
