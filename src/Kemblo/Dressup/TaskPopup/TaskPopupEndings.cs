namespace Kemblo;

/// <summary>How a dress-up's end reaches the task popup: a try-on leaves nothing behind, an event's dressing is kept with its day.</summary>
public static class TaskPopupEndings
{
    public const string LastDailyEventCreatedKey = "LastDailyEventCreated";

    /// <summary>A completed try-on is counted; like every end of a try-on, the close then locks her box items again.</summary>
    public static void TryLockedFinished(Dictionary<string, object> closing)
    {
        closing.Remove("changed");
        AppManager.AnalyticsEvent("DressupTryLockedFinish", closing, sendCountEvent: true);
    }

    /// <summary>A completed event dress-up: its doll is no one's last dressed, the event is done, and its day is stored.</summary>
    public static void EventDressupDone()
    {
        if (CreateDataManager.Instance is { } catalogue)
            catalogue.LastDressedDoll = null;
        DressupTaskPopup.Shared?.EndEventMode(true);
        if (TaskPopupEvents.Current() is { } current)
            StoredDates.SetPrefsDate(new PreferenceText(Kemblo.Engine.World.Current.Preferences), LastDailyEventCreatedKey, current.currentDailyEventTime);
    }
}
