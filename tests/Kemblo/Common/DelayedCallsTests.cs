/*
 * Checks when delayed calls run and when they are dropped, for delays in seconds and in frames.
 * Each test hands DelayedCalls an action and a runner component in a test world, steps the world,
 * and looks at the call counter or the frame of the call. The runner must be active when the call
 * is made and stay so until it is due.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public class DelayedCallsTests
{
    sealed class Runner : Component;

    readonly TestWorld world = new();
    readonly Runner runner = new();
    int calls;

    public DelayedCallsTests() => world.Add(new Node("Runner", runner));

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    public void ASecondsDelayOfNothingWaitsForTheNextFrame(float delay)
    {
        // Zero, negative and NaN delays all mean the next frame, never inside this call. The three
        // extra frames below show that the action does not repeat.
        DelayedCalls.DelayedActionInvoke(runner, () => calls++, delay);
        Assert.Equal(0, calls);
        world.Frames();
        Assert.Equal(1, calls);
        world.Frames(3);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void ASecondsDelayCountsGameTimeWhichStandsStillAtTimeScaleZero()
    {
        Clock.TimeScale = 0;
        DelayedCalls.DelayedActionInvoke(runner, () => calls++, 0.5f);
        world.Seconds(2);
        Assert.Equal(0, calls);
        Clock.TimeScale = 1;
        // Only time since the scale went back to 1 counts: 0.45 seconds is short of the 0.5 delay,
        // and 0.1 more passes it.
        world.Seconds(0.45f);
        Assert.Equal(0, calls);
        world.Seconds(0.1f);
        Assert.Equal(1, calls);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(-3, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    public void AFramesDelayRunsInTheCountedFrameAndAtOnceForNone(int frameDelay, int frameOfCall)
    {
        // Stays at -1 if the action never runs, which no expected frame matches. A delay of 0 or
        // -3 runs inside the call itself, giving 0.
        var calledAt = -1L;
        var start = Clock.Frame;
        DelayedCalls.DelayedFrameActionInvoke(runner, () => calledAt = Clock.Frame - start, frameDelay);
        world.Frames(4);
        Assert.Equal(frameOfCall, calledAt);
    }

    [Fact]
    public void ADeactivatedRunnerDropsItsCallsForGood()
    {
        DelayedCalls.DelayedActionInvoke(runner, () => calls++, 0.1f);
        DelayedCalls.DelayedInvoke(runner, () => calls++, 2);
        world.Frames();
        runner.Node.SetActive(false);
        world.Seconds(0.5f);
        // Reactivating must not revive the calls, although both delays have long passed.
        runner.Node.SetActive(true);
        world.Seconds(0.5f);
        Assert.Equal(0, calls);
    }

    [Fact]
    public void AnInactiveRunnerRefusesEvenAnImmediateCall()
    {
        runner.Node.SetActive(false);
        DelayedCalls.DelayedFrameActionInvoke(runner, () => calls++, 0);
        DelayedCalls.DelayedActionInvoke(runner, () => calls++, 0);
        world.Frames(2);
        Assert.Equal(0, calls);
    }
}
