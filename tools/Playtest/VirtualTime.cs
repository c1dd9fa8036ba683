namespace Playtest;

/// <summary>A clock that stands still until the player moves it: one frame at a time, or a jump for an absence.</summary>
sealed class VirtualTime(DateTimeOffset start, TimeZoneInfo zone) : TimeProvider
{
    DateTimeOffset now = start;

    public override DateTimeOffset GetUtcNow() => now;

    /// <summary>The game's local dates are in this zone, UTC unless the run names another, so a run gives the same dates on every machine.</summary>
    public override TimeZoneInfo LocalTimeZone => zone;

    /// <summary>A fixed zone this many hours from UTC (east positive), without summer time.</summary>
    public static TimeZoneInfo Zone(double hoursFromUtc) => hoursFromUtc == 0 ? TimeZoneInfo.Utc
        : TimeZoneInfo.CreateCustomTimeZone($"UTC{hoursFromUtc:+0.##;-0.##}", TimeSpan.FromHours(hoursFromUtc), $"UTC{hoursFromUtc:+0.##;-0.##}", $"UTC{hoursFromUtc:+0.##;-0.##}");

    public void Advance(TimeSpan span) => now += span;
}
