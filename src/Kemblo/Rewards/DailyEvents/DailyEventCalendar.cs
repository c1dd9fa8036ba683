namespace Kemblo;

/// <summary>
/// The arithmetic of event days: an event day begins at a local hour, not at midnight, and the day's event is the
/// number of event days since the one that held the first run, wrapped into the list.
/// </summary>
public static class DailyEventCalendar
{
    /// <summary>The latest moment at <paramref name="hour"/> o'clock sharp that is not after the hour of <paramref name="now"/>.</summary>
    public static DateTime EventDayStart(DateTime now, int hour)
    {
        var start = now.Date.AddHours(now.Hour - hour).Date.AddHours(hour);
        return DateTime.SpecifyKind(start, now.Kind);
    }

    /// <summary>
    /// Whole event days from the one that holds the first run (its local time) to the current one; one less from the
    /// second day on when the events only start then. Rounded, so that a day of 23 or 25 hours still counts as one.
    /// </summary>
    public static int DayIndex(DateTime firstRunLocal, DateTime currentEventDay, int hour, int mode)
    {
        var firstDay = EventDayStart(firstRunLocal, hour);
        var days = (int)Math.Round((currentEventDay - firstDay).TotalDays, MidpointRounding.AwayFromZero);
        return mode == DailyEventKeys.ModeFromSecondDay ? days - 1 : days;
    }

    /// <summary>A list position for any index: never negative and never past the end; 0 for an empty list.</summary>
    public static int Wrap(int index, int count) => count <= 0 ? 0 : (index % count + count) % count;
}
