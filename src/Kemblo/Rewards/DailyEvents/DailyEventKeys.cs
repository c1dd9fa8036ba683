namespace Kemblo;

/// <summary>The daily events' remote keys with their built-in defaults, their preference keys and their share text.</summary>
public static class DailyEventKeys
{
    public const string DailyEventHour = "DailyEventHour";
    public const int DailyEventHourDefault = 6;
    public const string DailyEventsMode = "DailyEventsMode";
    public const int DailyEventsModeDefault = 1;
    public const string DailyEventsMinDolls = "DailyEventsMinDolls";
    public const int DailyEventsMinDollsDefault = 0;
    public const string DailyEventsReplayMode = "DailyEventsReplayMode";
    public const int DailyEventsReplayModeDefault = 2;
    public const string PROMOTED_EVENTS_KEY = "PromoteDailyEventsOrder";

    /// <summary>Events run once enough dolls are unlocked.</summary>
    public const int ModeByDolls = 1;

    /// <summary>Events run from the day after the first run.</summary>
    public const int ModeFromSecondDay = 2;

    public const int ReplayFree = 1;
    public const int ReplayForVideo = 2;

    public const string LastDailyEventRefresh = SeriesData.LastDailyEventRefreshKey;
    public const string LatestDailyEventIndex = "LatestDailyEventIndex";
    public const string NextDailyEventIndex = "NextDailyEventIndex";
    public const string LastDailyEventCreated = TaskPopupEndings.LastDailyEventCreatedKey;
    public const string LastEventImage = SnapshotFiles.LastEventImageKey;

    /// <summary>Where a shared picture sends its friends; the game's own page once it is in the stores.</summary>
    public const string ShareLink = "https://kemblo.example/play";
    public const string ShareTextDefault = "Wow! I Made this doll with the Kemblo app! Check it out here: " + ShareLink;
    public const string ShareAnalyticsName = "DailyEventShare";
    public const string ShareType = "WhatsApp";
    public const string ReplayFlow = "ReplayEvent";

    /// <summary>The authored list of events, under the content folder.</summary>
    public const string EventsTable = "tables/DailyEvents.json";
}
