namespace Kemblo;

/// <summary>The reminders' remote keys with their defaults, their preference keys, the channel and the reminders' id bases.</summary>
public static class ReminderKeys
{
    public const string CHANNEL_ID = "KMB";
    public const string ChannelName = "Kemblo Notifications";
    public const string SmallIcon = "small_icon";
    public const string USER_OPEN_HOUR_KEY = "USER_OPEN_HOUR_KEY";
    public const string NotificationsRegistered = "NotificationsRegistered";

    public const int DEBUG_NOTIFICATION_START = 200000;
    public const int DRESSUP_NOTIFICATION_START = 300000;
    public const int BAG_NOTIFICATION_START = 400000;
    public const int DAILY_EVENT_NOTIFICATION_START = 500000;

    /// <summary>A day's reminder takes its base, this, and its place in the day list.</summary>
    public const int DayListOffset = 100;

    public const string NotificationRequestStage = "NotificationRequestStage";
    public const string TrackingRequestStage = "TrackingRequestStage";
    public const string NotificationHour = "NotificationHour";
    public const float NotificationHourDefault = 18.2f;
    public const string NotificationsDays = "NotificationsDays";
    public const string NotificationHourDE = "NotificationHourDE";
    public const float NotificationHourDEDefault = 7.8f;
    public const string NotificationsDaysDE = "NotificationsDaysDE";
    public const string DaysDefault = "0,1,3,6,7,10,15,20,30,67,101";

    public const string DressupType = "dressup";
    public const string DailyEventType = "dailyevent";
    public const string DebugType = "debug";
    public const string ParamPrefix = "content";
    public const string ClickEvent = "LocalNotifClick";

    /// <summary>The open hour is learned only inside this part of the day.</summary>
    public const float EarliestOpenHour = 7.5f;
    public const float LatestOpenHour = 20.5f;

    /// <summary>From the third reminder on, half move to a random time of their day in this span.</summary>
    public const int FixedTimeReminders = 2;
    public const float LatestRandomHour = 23.5f;
    public const float MoveChance = 0.5f;

    /// <summary>How many frames the permission request waits after a tracking request was made.</summary>
    public const int FramesAfterTracking = 10;
}
