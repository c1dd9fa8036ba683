using Kemblo.Engine;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>
/// The rotation of the daily events: which event runs today and which comes next, whether events run at all, and
/// whether today's is done. It has no timer: every question first looks whether a new event day has begun since
/// the last one stored, and a new day picks its event from the days since the first run.
/// </summary>
public sealed class DailyEventManager : Component
{
    public const string PROMOTED_EVENTS_KEY = DailyEventKeys.PROMOTED_EVENTS_KEY;

    public int dayIndex;
    public int eventIndex;
    public int nextEventIndex;
    public DateTime prevDailyEventTime;
    public DateTime currentDailyEventTime;
    public DateTime nextDailyEventTime;

    int dailyEventsMode;
    int dailyEventsMinDolls;

    static DailyEventManager? instance;

    public static DailyEventManager? Instance => instance.InCurrentWorld();

    /// <summary>When this install first ran, in UTC; the application's unless a test says otherwise.</summary>
    public Func<DateTime> FirstRunUtc { get; set; } = () => AppManager.FirstRunTime;

    public Func<bool> IsFirstRun { get; set; } = () => AppManager.IsFirstRun;

    public DateTime CurrentDailyEventTime => currentDailyEventTime;

    public DateTime NextDailyEventTime => nextDailyEventTime;

    /// <summary>0 until the first remote configuration update: no events run before it.</summary>
    public int DailyEventsMode => dailyEventsMode;

    public int DailyEventsMinDolls => dailyEventsMinDolls;

    static Preferences Prefs => World.Current.Preferences;

    static List<EventData> Events => DailyEventData.Instance?.allEvents ?? [];

    protected override void OnCreate()
    {
        instance = this;
        FirebaseHelper.RemoteConfigUpdateAction += RemoteConfigUpdated;
    }

    protected override void OnDestroy()
    {
        FirebaseHelper.RemoteConfigUpdateAction -= RemoteConfigUpdated;
        if (instance == this)
            instance = null;
    }

    public void RemoteConfigUpdated()
    {
        dailyEventsMode = FirebaseHelper.GetInt(DailyEventKeys.DailyEventsMode, DailyEventKeys.DailyEventsModeDefault);
        dailyEventsMinDolls = FirebaseHelper.GetInt(DailyEventKeys.DailyEventsMinDolls, DailyEventKeys.DailyEventsMinDollsDefault);
    }

    /// <summary>Today's event; none only when the list is empty.</summary>
    public EventData? GetCurrentEventData()
    {
        RefreshEvent();
        eventIndex = DailyEventCalendar.Wrap(Prefs.GetInt(DailyEventKeys.LatestDailyEventIndex, 0), Events.Count);
        return Events.Count == 0 ? null : Events[eventIndex];
    }

    /// <summary>The event of the next event day; none only when the list is empty.</summary>
    public EventData? GetNextEventData()
    {
        RefreshEvent();
        nextEventIndex = DailyEventCalendar.Wrap(Prefs.GetInt(DailyEventKeys.NextDailyEventIndex, 1), Events.Count);
        return Events.Count == 0 ? null : Events[nextEventIndex];
    }

    public bool DailyEventsActive => dailyEventsMode switch
    {
        DailyEventKeys.ModeByDolls => UnlockedDolls() >= dailyEventsMinDolls,
        DailyEventKeys.ModeFromSecondDay => (Clock.UtcNow.Date - FirstRunUtc().Date).Days > 0,
        _ => false,
    };

    /// <summary>An event dress-up ended since the current event day began.</summary>
    public bool DailyEventDone
    {
        get
        {
            RefreshEvent();
            return ReadDate(DailyEventKeys.LastDailyEventCreated, Clock.Now).Ticks == currentDailyEventTime.Ticks;
        }
    }

    static int UnlockedDolls() => CreateDataManager.Instance?.GetElementsByType(CreateElementType.Doll).Count(doll => !doll.IsLocked) ?? 0;

    /// <summary>Works out the current event day and, on the first question after a new one began, rolls the events on.</summary>
    public void RefreshEvent()
    {
        var now = Clock.Now;
        var hour = FirebaseHelper.GetInt(DailyEventKeys.DailyEventHour, DailyEventKeys.DailyEventHourDefault);
        prevDailyEventTime = ReadDate(DailyEventKeys.LastDailyEventRefresh, now.AddDays(-1));
        currentDailyEventTime = DailyEventCalendar.EventDayStart(now, hour);
        nextDailyEventTime = currentDailyEventTime.AddHours(24);
        if (now.Ticks > currentDailyEventTime.Ticks && currentDailyEventTime.Ticks > prevDailyEventTime.Ticks)
            Rollover(hour);
    }

    void Rollover(int hour)
    {
        var firstRunLocal = TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(FirstRunUtc(), DateTimeKind.Utc), Clock.LocalZone);
        dayIndex = DailyEventCalendar.DayIndex(firstRunLocal, currentDailyEventTime, hour, dailyEventsMode);
        eventIndex = DailyEventCalendar.Wrap(dayIndex, Events.Count);
        nextEventIndex = DailyEventCalendar.Wrap(dayIndex + 1, Events.Count);
        var prefs = Prefs;
        StoredDates.SetPrefsDate(new PreferenceText(prefs), DailyEventKeys.LastDailyEventRefresh, currentDailyEventTime);
        prefs.DeleteKey(StoredDates.DateToStr(currentDailyEventTime) + SeriesData.EventDollKeySuffix);
        prefs.SetInt(DailyEventKeys.LatestDailyEventIndex, eventIndex);
        prefs.SetInt(DailyEventKeys.NextDailyEventIndex, nextEventIndex);
        Log.Info($"A new daily event day: day {dayIndex}, event {eventIndex}, next {nextEventIndex}");
        GalleryManager.Instance?.RefreshDailyEvent();
    }

    /// <summary>Moves the remotely promoted events to the front; the order is taken on the first run and kept for the install.</summary>
    public void ReorderEventsIfNeeded()
    {
        string order;
        if (IsFirstRun())
        {
            order = FirebaseHelper.GetString(PROMOTED_EVENTS_KEY, "");
            Prefs.SetString(PROMOTED_EVENTS_KEY, order);
        }
        else
            order = Prefs.GetString(PROMOTED_EVENTS_KEY, "");
        var numbers = RemoteLists.SplitToInts(order);
        if (numbers.Count == 0 || DailyEventData.Instance is not { } data)
            return;
        Log.Info("--- Reordering Events: " + order);
        data.allEvents = Promote(data.allEvents, numbers);
    }

    /// <summary>The events named by 1-based numbers first, in that order, then the rest as they were; a number outside the list or repeated is logged and skipped.</summary>
    public static List<EventData> Promote(List<EventData> events, IReadOnlyList<int> numbers)
    {
        var promoted = new List<EventData>();
        foreach (var number in numbers)
        {
            if (number < 1 || number > events.Count)
            {
                Log.Error("Can't promote event number " + number);
                continue;
            }
            var chosen = events[number - 1];
            if (promoted.Contains(chosen))
            {
                Log.Error($"Event {chosen.eventName} already promoted");
                continue;
            }
            promoted.Add(chosen);
        }
        promoted.AddRange(events.Where(data => !promoted.Contains(data)));
        return promoted;
    }

    /// <summary>A stored date, or the fallback when it is absent or unreadable.</summary>
    static DateTime ReadDate(string key, DateTime fallback)
    {
        try
        {
            return StoredDates.GetPrefsDate(new PreferenceText(Prefs), key, fallback);
        }
        catch (FormatException failure)
        {
            Log.Error(failure.Message);
            return fallback;
        }
    }
}
