namespace Playtest;

/// <summary>A clock that stands still until the player moves it: one frame at a time, or a jump for an absence.</summary>
sealed class VirtualTime(DateTimeOffset start) : TimeProvider
{
    DateTimeOffset now = start;

    public override DateTimeOffset GetUtcNow() => now;

    /// <summary>Runs the game's dates in UTC, so a run gives the same dates on every machine.</summary>
    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public void Advance(TimeSpan span) => now += span;
}
