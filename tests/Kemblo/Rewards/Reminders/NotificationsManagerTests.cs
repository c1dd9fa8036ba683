/*
 * Checks how reminders are scheduled at a pause, how the player's usual opening hour is learned,
 * and when the notification permission is asked for. The constructor puts in a recording service
 * and a log, then Start builds the scene with the manager and runs its first step. Tests call the
 * manager's lifecycle methods by hand and look at what the service recorded, the preferences and
 * the log. Dispose puts the static services and the clock back.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Tessaryn.SDK;
using Tessaryn.SDK.Notifications;
using Tessaryn.SDK.Tracking;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class NotificationsManagerTests : IDisposable
{
    /// <summary>
    /// At 22:00 today's 18:12 has gone by, so the first reminder falls on the next day. It is also
    /// outside the hours in which an opening hour is learned.
    /// </summary>
    static readonly DateTime Evening = new(2027, 1, 15, 22, 0, 0);
    readonly RecordedNotifications service = new();
    readonly StringWriter log = new();
    RemoteValues? remote;
    SceneFixture? scene;

    /// <summary>
    /// xUnit makes a new instance for each test, so service and log start empty. They are connected
    /// here so that they are in place before Start runs the manager.
    /// </summary>
    public NotificationsManagerTests()
    {
        Log.AttachSink(log);
        OutsideServices.Notifications = service;
    }

    NotificationsManager Start(DateTime local, Action<Preferences>? stored = null, params (string Key, string Value)[] remoteValues)
    {
        // The order matters: the scene supplies the preferences that stored fills, and the clock
        // and remote values must be set before the step, so the manager starts with them in place.
        scene = new SceneFixture(_ => [new Node("NotificationsManager", new NotificationsManager())]);
        stored?.Invoke(scene.World.Preferences);
        _ = new ZonedClock(local, 3);
        remote = new RemoteValues(remoteValues);
        scene.Step();
        return scene.Get<NotificationsManager>();
    }

    /// <summary>
    /// Usable only after Start; before that the scene is null and this throws.
    /// </summary>
    Preferences Prefs => scene!.World.Preferences;

    [Fact]
    public void APauseSchedulesElevenPlayRemindersFromTomorrowAtTwelvePastSixAndAPauseThenQuitOnlyOneSet()
    {
        var manager = Start(Evening);
        manager.OnPause();
        // The recording service appends whatever it is sent, so a second set simply added to the
        // first would give 22 reminders instead of 11.
        manager.OnPause();
        Assert.Equal(11, service.Pending.Count);
        Assert.Equal([new DateTime(2027, 1, 16, 18, 12, 0), new DateTime(2027, 1, 17, 18, 12, 0)], service.Pending.Take(2).Select(reminder => reminder.FireTime));
        // Days counted from 16 January, in order of sending: index 4 holds 7, so that reminder
        // falls on 23 January.
        int[] days = [0, 1, 3, 6, 7, 10, 15, 20, 30, 67, 101];
        for (var i = 0; i < days.Length; i++)
        {
            var reminder = service.Pending[i];
            var day = new DateTime(2027, 1, 16).AddDays(days[i]);
            Assert.Equal(day, reminder.FireTime.Date);
            // The && binds before the ||, so the first two reminders must be at 18:12 exactly,
            // while from the third on any time from 7:30 to 23:30 will do.
            Assert.True(reminder.FireTime.TimeOfDay == new TimeSpan(18, 12, 0) || i >= 2 && reminder.FireTime.TimeOfDay >= new TimeSpan(7, 30, 0) && reminder.FireTime.TimeOfDay <= new TimeSpan(23, 30, 0));
            // The id rises with the index, so the fourth reminder carries 300103. The prefix stops
            // after "content", leaving the number of the text open.
            Assert.StartsWith($"{{\"list\":[\"{300100 + i}\",\"dressup\",\"content", reminder.IntentData);
            Assert.Equal("small_icon", reminder.SmallIcon);
            Assert.DoesNotContain("daily reward", reminder.Text);
        }
        Assert.Equal("KMB", service.Channel?.Id);
    }

    [Fact]
    public void ALearnedOpenHourMovesThePlayReminders()
    {
        // The remote list replaces the built-in days: 0 and 2 give 16 and 18 January. The stored
        // hour is a fraction, so 9.5 means 9:30.
        var manager = Start(Evening, null, ("NotificationsDays", "0,2"));
        Prefs.SetFloat("USER_OPEN_HOUR_KEY", 9.5f);
        manager.OnPause();
        Assert.Equal([new DateTime(2027, 1, 16, 9, 30, 0), new DateTime(2027, 1, 18, 9, 30, 0)], service.Pending.Select(reminder => reminder.FireTime));
    }

    [Theory]
    [InlineData(20, 15, true)]
    [InlineData(21, 0, false)]
    [InlineData(7, 0, false)]
    public void TheOpenHourIsLearnedOnlyInWakingHours(int hour, int minute, bool learned)
    {
        // Starting at 22:00 learns nothing by itself, so the key can only come from the call to
        // SetOpenHourToNow below.
        Start(Evening);
        ((ZonedClock)Clock.Source).Set(new DateTime(2027, 1, 16, hour, minute, 0));
        NotificationsManager.SetOpenHourToNow();
        Assert.Equal(learned, Prefs.HasKey("USER_OPEN_HOUR_KEY"));
    }

    [Fact]
    public void StartingCancelsWhatWasPendingAndATappedReminderTeachesTheOpenHourUnlessItsDataIsNoList()
    {
        // A reminder left over from before the start, which the manager has to cancel.
        service.Pending.Add(new ScheduledNotification("t", "m", "small_icon", Evening, "", ""));
        service.Tapped = new TappedNotification(7, "{\"list\":[\"500103\",\"dailyevent\",\"content2\"]}");
        // Twelve hours before Evening is 10:00, the hour the tapped reminder is expected to store.
        var manager = Start(Evening.AddHours(-12));
        Assert.Empty(service.Pending);
        Assert.Equal(10, Prefs.GetFloat("USER_OPEN_HOUR_KEY"));
        Assert.DoesNotContain("Can't read", log.ToString());
        // Clears what the start learned, so the last check sees only what the resume does with the
        // unreadable data.
        Prefs.DeleteKey("USER_OPEN_HOUR_KEY");
        service.Tapped = new TappedNotification(8, "not a list");
        manager.OnResume();
        Assert.Contains("Can't read android notification intent data.", log.ToString());
        Assert.False(Prefs.HasKey("USER_OPEN_HOUR_KEY"));
    }

    /// <summary>
    /// With no remote text the default passed in is used. A stage can be given by name or by
    /// number, as "1" gives UnboxingDone, and an unknown word falls back to the default with a
    /// logged error.
    /// </summary>
    [Theory]
    [InlineData(null, RequestStage.DressupDone, false)]
    [InlineData("UnboxingDone", RequestStage.UnboxingDone, false)]
    [InlineData("1", RequestStage.UnboxingDone, false)]
    [InlineData("Disabled", RequestStage.Disabled, false)]
    [InlineData("Lunchtime", RequestStage.DressupDone, true)]
    public void TheRemoteStageNamesWhenThePermissionIsAskedAndAnUnknownOneIsLogged(string? text, RequestStage stage, bool error)
    {
        var manager = text is null ? Start(Evening) : Start(Evening, null, ("NotificationRequestStage", text));
        Assert.Equal(stage, manager.GetRequestStage("NotificationRequestStage", RequestStage.DressupDone));
        Assert.Equal(error, log.ToString().Contains("Unsupported NotificationRequestStage: " + text));
        // Reports every stage as reached and then the chosen one once more. Exactly one request
        // must result, or none for Disabled, even though Disabled is itself among the stages
        // reported.
        foreach (var reached in Enum.GetValues<RequestStage>())
            NotificationsManager.RequestAllPermissionsForStage(reached);
        NotificationsManager.RequestAllPermissionsForStage(stage);
        scene!.Step();
        Assert.Equal(stage == RequestStage.Disabled ? 0 : 1, service.PermissionRequests);
        Assert.Equal(stage != RequestStage.Disabled, NotificationsManager.IsNotificationRegistered());
    }

    [Fact]
    public void TheTrackingSideIsToldTheStages()
    {
        var manager = Start(Evening);
        Assert.Equal((RequestStage.Disabled, RequestStage.GateClose, RequestStage.DressupDone),
            (manager.GetDisabledStage(), manager.GetDefaultRequestStage(), manager.GetLastStageForTracking()));
    }

    [Fact]
    public void AMessageWithItsEmojiKeepsTheBlanksOfItsVariant()
    {
        // The translator hands the text back unchanged, so the blanks are the variant's own: two
        // before the emoji here, one in the next, and no emoji at all in the last.
        Assert.Equal("Come play with Kemblo  👧", ReminderTexts.Dressup[0].MessageWithEmoji(text => text));
        Assert.Equal("Did you visit Kemblo today? 😍", ReminderTexts.Dressup[3].MessageWithEmoji(text => text));
        Assert.Equal("Don't miss today's unique dress-up.", ReminderTexts.DailyEvent[2].MessageWithEmoji(text => text));
    }

    [Fact]
    public void TheTestersSwitchRaisesItsAlertAtStartAndAddsFourTestRemindersAtAPause()
    {
        DebugPanel.ResetRun();
        // A static switch that must be on before Start, since the alert is raised there. The
        // finally block turns it off even when a check fails, so that later tests do not inherit
        // it.
        NotificationsManager.DEBUG_NOTIFICATION = true;
        try
        {
            var manager = Start(Evening);
            Assert.Equal(NotificationsManager.DebugAlert, DebugPanel.AlertText);
            manager.OnPause();
            Assert.Equal(4, service.Pending.Count(reminder => reminder.Title.StartsWith("Debug", StringComparison.Ordinal)));
        }
        finally
        {
            NotificationsManager.DEBUG_NOTIFICATION = false;
            DebugPanel.ResetRun();
        }
    }

    public void Dispose()
    {
        // A test that never calls Start leaves scene and remote null.
        scene?.Dispose();
        remote?.Dispose();
        OutsideServices.Notifications = null;
        Log.AttachSink(null);
        Clock.Use(TimeProvider.System);
    }
}
