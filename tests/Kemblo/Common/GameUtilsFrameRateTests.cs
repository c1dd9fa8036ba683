/*
 * Checks the factors that adapt per-frame movement to the frame time, from the static Clock and
 * from given values; Dispose puts the system clock back after each test.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class GameUtilsFrameRateTests : IDisposable
{
    public void Dispose() => Clock.Use(TimeProvider.System);

    [Fact]
    public void TimeFactorsFollowTheClocksFrameStep()
    {
        Clock.Use(TimeProvider.System);
        Clock.TimeScale = 2;
        Clock.Advance();

        Assert.Equal(2, GameUtils.ScaleTimeFactor(), 1e-4f);
        // Two reference frames in one: 1 - 0.5 * 0.5 = 0.75.
        Assert.Equal(0.75f, GameUtils.LerpTimeFactor(0.5f), 1e-4f);
        Clock.TimeScale = 0;
        Clock.Advance();
        // The scale factor stops at 0.2 even when time stands still, and at 5 for long frames.
        Assert.Equal(0.2f, GameUtils.ScaleTimeFactor());
        Assert.Equal(0, GameUtils.LerpTimeFactor(0.5f));
        Assert.Equal(1, GameUtils.LerpTimeFactor(1));
    }

    [Fact]
    public void TimeFactorsTakeAGivenStepAndRate()
    {
        Assert.Equal(5, GameUtils.ScaleTimeFactor(deltaTime: 1));
        Assert.Equal(1.5f, GameUtils.ScaleTimeFactor(refFPS: 30, deltaTime: 0.05f), 1e-4f);
        Assert.Equal(0, GameUtils.LerpTimeFactor(0, deltaTime: 1));
        Assert.Equal(0.5f, GameUtils.LerpTimeFactor(0.5f, refFPS: 60, deltaTime: 1 / 60f), 1e-4f);
    }
}
