namespace Kemblo;

/// <summary>One row of the first-days events: the source event, the count it fires at (-1 at every one), the oldest player age in days, and the event sent.</summary>
public sealed record SpecialEventData(string SrcEvent, int EventCount, int MaxAgeDays, string EventName)
{
    public bool IsValid(string name, int eventCount, int maxAgeDays) =>
        maxAgeDays >= 0 && name == SrcEvent && eventCount == EventCount && MaxAgeDays >= maxAgeDays;
}
