/*
 * Checks that a RealtimeStopwatch goes on counting while Clock.TimeScale is 0, with frames
 * advanced by hand instead of by waiting. The clock is static state, so the test selects the
 * system provider before it starts the watch, and Dispose selects it again afterwards.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class RealtimeStopwatchTests : IDisposable
{
    const float Tolerance = 1e-4f;

    public void Dispose() => Clock.Use(TimeProvider.System);

    static void RunFrames(int frames)
    {
        for (int i = 0; i < frames; i++)
            Clock.Advance();
    }

    [Fact]
    public void LapsTotalsAndResetsCountRealTimeEvenWhileTheGameIsPaused()
    {
        Clock.Use(TimeProvider.System);
        Clock.TimeScale = 0;
        RunFrames(30);
        var watch = RealtimeStopwatch.Start();
        Assert.Equal(0, watch.Total);

        RunFrames(60);
        Assert.Equal(1, watch.Duration(), Tolerance);
        RunFrames(30);
        // The lap restarts 90 frames in. At 60 frames a second the next 15 make a lap of 0.25,
        // while the total is 105 / 60 = 1.75.
        watch.RestartLap();
        RunFrames(15);
        Assert.Equal(0.25f, watch.Duration(), Tolerance);
        Assert.Equal(0.25f, watch.Last, Tolerance);
        Assert.Equal(1.75f, watch.Total, Tolerance);

        Assert.Equal(1.75f, watch.Reset(), Tolerance);
        Assert.Equal(0, watch.Last);
        RunFrames(6);
        Assert.Equal(0.1f, watch.Total, Tolerance);
    }
}
