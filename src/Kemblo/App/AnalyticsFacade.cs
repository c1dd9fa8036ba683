using System.Globalization;
using Kemblo.Engine;
using Tessaryn.SDK.Config;
using Tessaryn.SDK.Tracking;

namespace Kemblo;

/// <summary>
/// Every analytics event passes here: its values are checked, it is counted under "ACTR-" + name, milestone and
/// first-days events are derived from the count and sent first, it is tagged with the player's test groups and gets
/// "EventTotal" and "Days", and it goes to the analytics service, the attribution tracker and the log. The caller's
/// map is given back as it came.
/// </summary>
public static class AnalyticsFacade
{
    public const string CounterPrefix = "ACTR-";
    public const string EventTotalKey = "EventTotal";
    public const string DaysKey = "Days";
    public const int ParameterWarningCount = 10;

    public static readonly IReadOnlySet<int> CountEventIndices = new HashSet<int> { 2, 5, 10, 20, 50, 100 };

    static Preferences Prefs => World.Current.Preferences;

    public static string GetEventCountKey(string name) => CounterPrefix + name;

    public static int GetEventCount(string name) => Prefs.GetInt(GetEventCountKey(name));

    public static void SetEventCount(string name, int count) => Prefs.SetInt(GetEventCountKey(name), count);

    /// <summary>Sends one event; false for an empty name. A missing or unsupported value throws a format error and sends nothing.</summary>
    public static bool Send(string name, Dictionary<string, object>? eventData, bool sendCountEvent)
    {
        if (string.IsNullOrEmpty(name))
        {
            Log.Error("No event name");
            return false;
        }
        var map = eventData ?? [];
        foreach (var (key, value) in map)
        {
            if (value is null)
                throw new FormatException("null analytics value for key '" + key + "'");
            if (value is not (int or float or bool or string or double))
                throw new FormatException("Unsupported analytics data type for key '" + key + "': " + value.GetType().Name);
        }
        var count = GetEventCount(name) + 1;
        var days = AgeInDays();
        if (sendCountEvent && CountEventIndices.Contains(count))
            Send(name + count.ToString(CultureInfo.InvariantCulture), map, false);
        SpecialEvents.Check(name, map, count, days);
        SpecialEvents.Check(name, map, -1, days);
        SetEventCount(name, count);
        map[EventTotalKey] = count;
        if (days >= 0)
            map[DaysKey] = days;
        var added = TestGroups.Tag(name, map);
        if (map.Count > ParameterWarningCount)
            Log.Warning("Event with too many parameters: " + name + " (" + map.Count + ")");
        if (FirebaseHelper.IsInitialized)
        {
            try
            {
                FirebaseAnalyticsHelper.LogEvent(name, [.. map.Select(entry => new KeyValuePair<string, object>(entry.Key, ServiceValue(entry.Value)))]);
            }
            catch (Exception failure)
            {
                Log.Warning("Unable to send Firebase analytics event for '" + name + "': " + failure.Message);
            }
        }
        TrackingManager.Instance?.TrackEvent(name);
        Log.Info("Sent an Analytics Event: " + name + " - " + AnalyticsDictToStr(map));
        map.Remove(EventTotalKey);
        map.Remove(DaysKey);
        foreach (var key in added)
            map.Remove(key);
        return true;
    }

    /// <summary>Records the screen view, counted and tagged like every event; only while the analytics service runs.</summary>
    public static void ScreenView(string screenName, string screenClass)
    {
        if (FirebaseHelper.IsInitialized)
        {
            try
            {
                Send("screen_view", new()
                {
                    ["screen_name"] = screenName,
                    ["screen_class"] = screenClass.Length == 0 ? screenName : screenClass,
                }, false);
            }
            catch (Exception failure)
            {
                Log.Warning("Unable to set Firebase analytics screen :" + screenName + " / " + screenClass + ": " + failure.Message);
            }
        }
        Log.Info("SetAnalyticsScreen: " + screenName + " / " + screenClass);
    }

    /// <summary>Texts stay texts, both float kinds become doubles, integers longs, and booleans 1 or 0.</summary>
    static object ServiceValue(object value) => value switch
    {
        bool flag => flag ? 1L : 0L,
        int number => (long)number,
        float number => (double)number,
        _ => value,
    };

    /// <summary>"key: value" per entry, joined by ", "; "null" for a missing value.</summary>
    public static string AnalyticsDictToStr(Dictionary<string, object>? eventData) => eventData is null ? ""
        : string.Join(", ", eventData.Select(entry => entry.Key + ": " + (entry.Value is null ? "null" : Convert.ToString(entry.Value, CultureInfo.InvariantCulture))));

    /// <summary>Whole days since the first run, or -1 before start-up has finished or with a clock set before the first run.</summary>
    static int AgeInDays()
    {
        if (!AppManager.Ready)
            return -1;
        var days = (int)MathF.Floor((float)(Clock.UtcNow - AppManager.FirstRunTime).TotalDays);
        return days < 0 ? -1 : days;
    }
}
