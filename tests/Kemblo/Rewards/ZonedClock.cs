using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

/// <summary>A clock that stands at a local time of a zone some hours from UTC until a test moves it.</summary>
sealed class ZonedClock : TimeProvider
{
    readonly TimeZoneInfo zone;
    DateTimeOffset now;

    public ZonedClock(DateTime local, double hoursFromUtc)
    {
        zone = FixedTime.Zone(hoursFromUtc);
        Set(local);
        Clock.Use(this);
    }

    public override DateTimeOffset GetUtcNow() => now;

    public override TimeZoneInfo LocalTimeZone => zone;

    /// <summary>Moves to a local wall-clock time of the zone.</summary>
    public void Set(DateTime local) => now = new DateTimeOffset(DateTime.SpecifyKind(local, DateTimeKind.Unspecified), zone.BaseUtcOffset);

    public void Pass(TimeSpan span) => now += span;

    public DateTime Local => Clock.Now;
}
