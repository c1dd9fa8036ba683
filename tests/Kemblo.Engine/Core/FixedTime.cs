namespace Kemblo.Engine.Tests;

/// <summary>A clock that stands at one instant in a chosen zone.</summary>
public sealed class FixedTime(DateTimeOffset now, TimeZoneInfo zone) : TimeProvider
{
    public override DateTimeOffset GetUtcNow() => now;

    public override TimeZoneInfo LocalTimeZone => zone;

    public static TimeZoneInfo Zone(double hoursFromUtc) =>
        TimeZoneInfo.CreateCustomTimeZone($"UTC{hoursFromUtc:+0;-0}", TimeSpan.FromHours(hoursFromUtc), "test zone", "test zone");
}
