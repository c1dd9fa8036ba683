using Kemblo.Engine;

namespace Tessaryn.SDK.Tests;

/// <summary>A UTC clock that runs with the frames from a fixed start, can stand still, and can jump ahead.</summary>
sealed class TestTime(DateTimeOffset start) : TimeProvider
{
    TimeSpan jumped;
    double frozenAt = -1;

    public bool Frozen
    {
        get => frozenAt >= 0;
        set => frozenAt = value ? Clock.RealTime : -1;
    }

    public void Jump(TimeSpan by) => jumped += by;

    public override DateTimeOffset GetUtcNow() => start + TimeSpan.FromSeconds(Frozen ? frozenAt : Clock.RealTime) + jumped;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
}
