using System.Collections;
using System.Globalization;
using Kemblo.Engine;
using Tessaryn.SDK;
using Tessaryn.SDK.Config;
using Tessaryn.SDK.Notifications;
using Tessaryn.SDK.Tracking;

namespace Kemblo;

/// <summary>
/// The reminders that bring the player back: each time the game goes to the background it schedules a set for
/// playing and, while daily events run, a set for the event, at a time of day learned from when the player opens the
/// game; each start and return cancels them all. A tapped reminder is reported once. It also decides at which stage
/// the notification permission is asked, and answers the tracking side which stages there are.
/// </summary>
public sealed class NotificationsManager : Component, INotificationProvider
{
    /// <summary>For testers: four test reminders at every pause.</summary>
    public static bool DEBUG_NOTIFICATION;
    public const string DebugAlert = "DEBUG_NOTIFICATIONS";

    /// <summary>For testers: the next pause adds one reminder five seconds later.</summary>
    public static bool ForceNotificationInSecs;

    /// <summary>Whether the daily reward calendar runs, which lets its reminder be drawn; off until the calendar exists.</summary>
    public static Func<bool> DailyRewardOn { get; set; } = () => false;

    static NotificationsManager? instance;
    string cachedID = "", cachedType = "", cachedParam = "";
    AppManager? listened;

    public static NotificationsManager? Instance => instance.InCurrentWorld();

    static ILocalNotifications? Service => OutsideServices.Notifications;

    static Preferences Prefs => World.Current.Preferences;

    public static bool NotificationsEnabled => Service?.PostPermissionGranted == true;

    public static bool IsNotificationRegistered() => Prefs.GetInt(ReminderKeys.NotificationsRegistered, 0) > 0;

    protected override void OnCreate()
    {
        instance = this;
        Service?.Initialize();
        AppManager.CrashlyticsLog("[CLT/NotificationsManager]:  InitNotificationChannel");
        Service?.RegisterChannel(new NotificationChannel(ReminderKeys.CHANNEL_ID, ReminderKeys.ChannelName, ReminderKeys.ChannelName, NotificationImportance.Default));
    }

    protected override void OnStart()
    {
        if (DEBUG_NOTIFICATION)
            DebugPanel.ShowDevAlert(DebugAlert);
        RegisterNotifications(true);
        HandleNotifications();
        CancelAll();
        if (cachedID.Length == 0 && Prefs.HasKey(ReminderKeys.USER_OPEN_HOUR_KEY))
        {
            switch (Chance.Range(0, 3))
            {
                case 2:
                    SetOpenHourToNow();
                    break;
                case 1:
                    Prefs.DeleteKey(ReminderKeys.USER_OPEN_HOUR_KEY);
                    break;
            }
        }
        if (AppManager.Instance is { } app)
        {
            listened = app;
            app.OnPause += OnPause;
            app.OnResume += OnResume;
        }
    }

    protected override void OnDestroy()
    {
        if (listened is not null)
        {
            listened.OnPause -= OnPause;
            listened.OnResume -= OnResume;
        }
        if (instance == this)
            instance = null;
    }

    protected override void OnUpdate()
    {
        if (cachedID.Length == 0 || !AppManager.Ready)
            return;
        AppManager.CrashlyticsLog("[CLT/NotifHelper]:  ContinueHandlingClicks");
        Log.Info("(<: User CLICKED Notification:" + cachedID);
        AppManager.AnalyticsEvent(ReminderKeys.ClickEvent, new()
        {
            ["id"] = cachedID,
            ["type"] = cachedType,
            ["param"] = cachedParam,
            ["hour"] = Prefs.HasKey(ReminderKeys.USER_OPEN_HOUR_KEY) ? Prefs.GetFloat(ReminderKeys.USER_OPEN_HOUR_KEY) : -1f,
        });
        if (cachedType == ReminderKeys.DebugType)
            Log.Info("Handling DEBUG notification with param " + cachedParam);
        cachedID = cachedType = cachedParam = "";
    }

    /// <summary>Learns the hour the player opens the game at, only within the day's usual waking hours.</summary>
    public static void SetOpenHourToNow()
    {
        var now = Clock.Now;
        var hour = now.Hour + now.Minute / 60f;
        if (hour > ReminderKeys.EarliestOpenHour && hour < ReminderKeys.LatestOpenHour)
            Prefs.SetFloat(ReminderKeys.USER_OPEN_HOUR_KEY, hour);
    }

    /// <summary>Keeps the reminder the player tapped, to report once the game is ready.</summary>
    void HandleNotifications()
    {
        if (Service?.TakeLastTapped() is not { } tapped)
            return;
        List<string> data;
        try
        {
            data = JsonList<string>.FromJson(tapped.IntentData);
        }
        catch (System.Text.Json.JsonException)
        {
            data = [];
        }
        if (data.Count != 3)
        {
            AppManager.CrashlyticsLog("[CLT/NotificationsManager]: Can't read android notification intent data - " + tapped.Id.ToString(CultureInfo.InvariantCulture));
            Log.Warning("Can't read android notification intent data.");
            return;
        }
        AppManager.CrashlyticsLog("[CLT/NotifHelper]:  HandleClickedNotification ~ " + data[1]);
        SetOpenHourToNow();
        (cachedID, cachedType, cachedParam) = (data[0], data[1], data[2]);
    }

    static void CancelAll()
    {
        try
        {
            Service?.CancelAll();
        }
        catch (Exception failure)
        {
            Log.Error("CancelNotifications error: " + failure.Message);
        }
    }

    public void OnResume()
    {
        HandleNotifications();
        CancelAll();
    }

    /// <summary>The game goes to the background, also on its way out: what was pending goes first, so that a pause and a quit schedule one set.</summary>
    public void OnPause()
    {
        CancelAll();
        if (DEBUG_NOTIFICATION)
            ReminderSchedule.DebugReminders();
        ReminderSchedule.SetKembloNotifications(ForceNotificationInSecs, DailyRewardOn());
        ForceNotificationInSecs = false;
        if (AppManager.Ready && CreateDataManager.Instance is { DataReady: true } && DailyEventManager.Instance is { DailyEventsActive: true })
            ReminderSchedule.SetDailyEventNotifications();
    }

    /// <summary>At a stage of the game: the tracking request when it may be asked, then the notification permission when this is its stage.</summary>
    public static bool RequestAllPermissionsForStage(RequestStage stage)
    {
        var answer = false;
        if (!GateManager.IsAgeDetermined() || GateManager.IsSenior() && GateManager.IsGDPRPersonalizationApproved())
            answer = TrackingManager.Instance?.RequestTrackingForStage(stage) ?? false;
        if (answer && Instance is { Node.ActiveInHierarchy: true } manager)
            manager.StartRoutine(RegisterLater(stage));
        else
            RegisterForStage(stage);
        return answer;
    }

    static IEnumerator RegisterLater(RequestStage stage)
    {
        yield return Wait.Frames(ReminderKeys.FramesAfterTracking);
        RegisterForStage(stage);
    }

    static void RegisterForStage(RequestStage stage)
    {
        var asked = ReadStage(ReminderKeys.NotificationRequestStage, RequestStage.DressupDone);
        if (asked != RequestStage.Disabled && stage == asked)
            Instance?.RegisterNotifications(false);
    }

    /// <summary>At start only an install that asked already goes on; at a stage only one that never asked: so the question comes once.</summary>
    public void RegisterNotifications(bool isInit)
    {
        var registered = IsNotificationRegistered();
        Log.Info($">>>> Registering notifications? isInit = {(isInit ? "True" : "False")}, NotificationsRegistered: {Prefs.GetInt(ReminderKeys.NotificationsRegistered, 0)}");
        if (registered != isInit)
            return;
        Log.Info(">>>> Registering Notifs...");
        if (!registered && Node.ActiveInHierarchy)
            StartRoutine(AskPermission());
        Prefs.SetInt(ReminderKeys.NotificationsRegistered, 1);
        UserData.SetDirty();
    }

    static IEnumerator AskPermission()
    {
        if (Service?.RequestPermission() is not { } request)
            yield break;
        while (request.Status == PermissionStatus.Pending)
            yield return null;
    }

    static RequestStage ReadStage(string key, RequestStage fallback)
    {
        var text = FirebaseHelper.GetString(key, fallback.ToString());
        if (Enum.TryParse<RequestStage>(text, out var stage) && Enum.IsDefined(stage))
            return stage;
        Log.Error("Unsupported NotificationRequestStage: " + text);
        return fallback;
    }

    public RequestStage GetRequestStage(string sourceName, RequestStage defaultStage) => ReadStage(sourceName, defaultStage);

    public RequestStage GetDisabledStage() => RequestStage.Disabled;

    public RequestStage GetDefaultRequestStage() => RequestStage.GateClose;

    public RequestStage GetLastStageForTracking() => RequestStage.DressupDone;
}
