using System.Globalization;
using System.Text.Json;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The authored list of daily events, read from its content table when the basic scene is made. The promoted order
/// may replace the list once per run; the rotation picks from it by position.
/// </summary>
public sealed class DailyEventData : Component
{
    public List<EventData> allEvents = [];

    static DailyEventData? instance;

    public static DailyEventData? Instance => instance.InCurrentWorld();

    protected override void OnCreate()
    {
        instance = this;
        if (allEvents.Count == 0 && Content.ReadText(DailyEventKeys.EventsTable) is { } table)
            allEvents = Read(table);
        if (allEvents.Count == 0)
            Log.Error("The daily events' list is empty");
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>The events of a table; a malformed table reads as no events, logged.</summary>
    public static List<EventData> Read(string json)
    {
        try
        {
            return JsonList<EventData>.FromJson(json);
        }
        catch (JsonException failure)
        {
            Log.Error("The daily events' table cannot be read: " + failure.Message);
            return [];
        }
    }

    /// <summary>The first event of that name, compared as people read names; none when no event has it.</summary>
    public EventData? GetEventData(string eventName) =>
        allEvents.FirstOrDefault(data => string.Compare(data.eventName, eventName, CultureInfo.CurrentCulture, CompareOptions.None) == 0);
}
