/*
 * Turns the remote day lists into scheduled notifications for playing and for the daily event,
 * plus a fixed set for testers. Each public method works out times and texts and passes them to
 * Schedule, which packs the intent data and sends it. Nothing here cancels earlier reminders, so
 * the caller does that first, as NotificationsManager.OnPause does; otherwise sets would pile up.
 * Times are local, taken from Clock.Now.
 */
using System.Globalization;
using Kemblo.Engine;
using Tessaryn.SDK;
using Tessaryn.SDK.Config;
using Tessaryn.SDK.Notifications;

namespace Kemblo;

/// <summary>
/// The sets of reminders a pause leaves behind: one a day of the remote day lists, from tomorrow at the learned or
/// remote hour, the later ones often moved to another time of their day, each with the intent data that names it.
/// </summary>
public static class ReminderSchedule
{
    static Preferences Prefs => World.Current.Preferences;

    public static void SetKembloNotifications(bool soon, bool dailyRewardOn)
    {
        Log.Info("Setting Dressup Notifications.");
        // The hour learned from the player wins over the remote one, which serves only while no
        // learned hour is stored.
        var hour = Prefs.HasKey(ReminderKeys.USER_OPEN_HOUR_KEY)
            ? Prefs.GetFloat(ReminderKeys.USER_OPEN_HOUR_KEY)
            : FirebaseHelper.GetFloat(ReminderKeys.NotificationHour, ReminderKeys.NotificationHourDefault);
        var days = RemoteLists.SplitToInts(FirebaseHelper.GetString(ReminderKeys.NotificationsDays, ReminderKeys.DaysDefault));
        var start = Tomorrow(hour);
        if (soon)
        {
            var first = ReminderTexts.Dressup[0];
            Schedule(ReminderKeys.DRESSUP_NOTIFICATION_START + 200, Clock.Now.AddSeconds(5), first, ReminderKeys.DressupType, ReminderKeys.ParamPrefix + "1", "daily");
        }
        // Without the daily reward only the first WithoutDailyReward texts can be drawn, so texts
        // about that reward must stay at the end of the list.
        var variants = dailyRewardOn ? ReminderTexts.Dressup.Count : ReminderTexts.WithoutDailyReward;
        for (var i = 0; i < days.Count; i++)
        {
            var variant = Chance.Range(0, variants);
            var text = ReminderTexts.Dressup[variant];
            // The id follows the place in the list, not the day: with the default list the entry 3
            // stands at place 2 and gets 300000 + 100 + 2 = 300102. Two equal days therefore still
            // get different ids.
            Schedule(ReminderKeys.DRESSUP_NOTIFICATION_START + ReminderKeys.DayListOffset + i, When(start, days[i], i), text,
                ReminderKeys.DressupType, ReminderKeys.ParamPrefix + variant.ToString(CultureInfo.InvariantCulture), text.Icon);
        }
    }

    public static void SetDailyEventNotifications()
    {
        Log.Info("Setting Daily Event Notifications.");
        // Unlike the playing set, this one ignores the learned hour. The default 7.8 gives 468
        // minutes, so 07:48.
        var hour = FirebaseHelper.GetFloat(ReminderKeys.NotificationHourDE, ReminderKeys.NotificationHourDEDefault);
        var days = RemoteLists.SplitToInts(FirebaseHelper.GetString(ReminderKeys.NotificationsDaysDE, ReminderKeys.DaysDefault));
        var start = Tomorrow(hour);
        for (var i = 0; i < days.Count; i++)
        {
            var variant = Chance.Range(0, ReminderTexts.DailyEvent.Count);
            var text = ReminderTexts.DailyEvent[variant];
            Schedule(ReminderKeys.DAILY_EVENT_NOTIFICATION_START + ReminderKeys.DayListOffset + i, When(start, days[i], i), text,
                ReminderKeys.DailyEventType, ReminderKeys.ParamPrefix + variant.ToString(CultureInfo.InvariantCulture), text.Icon);
        }
    }

    public static void DebugReminders()
    {
        // Read once, so all four times count from the same moment; the second and third fall due
        // together.
        var now = Clock.Now;
        (int Id, double Seconds, string Title, string Text, string Icon)[] tests =
        [
            (0, 5, "Debug 1", "Test 1 🎨", "dressup1"),
            (3, 10, "Debug 2", "Test 1 2", "event1"),
            (6, 10, "Debug 3", "Test 1 2 3", "event2"),
            (9, 300, "Debug 4", "Test 1 2 3 4", "event3"),
        ];
        for (var i = 0; i < tests.Length; i++)
        {
            var test = tests[i];
            // These texts go out untranslated through the string overload, and the param counts
            // from 1 to 4 whatever the id.
            Schedule(ReminderKeys.DEBUG_NOTIFICATION_START + test.Id, now.AddSeconds(test.Seconds), test.Title, test.Text,
                ReminderKeys.DebugType, (i + 1).ToString(CultureInfo.InvariantCulture), test.Icon);
        }
    }

    /// <summary>Tomorrow's local date at a fractional hour (18.2 is 18:12).</summary>
    static DateTime Tomorrow(float hour) => Clock.Now.Date.AddDays(1).AddMinutes(Math.Round(hour * 60));

    /// <summary>The day's time; from the third reminder on, with even chance, a random time of that day instead.</summary>
    static DateTime When(DateTime start, int days, int position)
    {
        // Days count from tomorrow, so 0 is tomorrow itself. For a pause on the 10th at hour 18.2,
        // an entry of 3 falls on the 14th at 18:12.
        var when = start.AddDays(days);
        // Date drops the planned hour before the random one is added, which keeps the reminder on
        // its day, between 07:30 and 23:30. Each reminder draws for itself, so one set can mix
        // fixed and moved times.
        if (position >= ReminderKeys.FixedTimeReminders && Chance.Value() > ReminderKeys.MoveChance)
            when = when.Date.AddMinutes(Math.Round(Chance.Range(ReminderKeys.EarliestOpenHour, ReminderKeys.LatestRandomHour) * 60));
        return when;
    }

    /// <summary>
    /// Translates at scheduling time, so a waiting reminder keeps the language that was set at the
    /// pause.
    /// </summary>
    static void Schedule(int id, DateTime when, ReminderText text, string type, string param, string icon) =>
        Schedule(id, when, Translations.Translate(text.Title), text.MessageWithEmoji(key => Translations.Translate(key)), type, param, icon);

    static void Schedule(int id, DateTime when, string title, string message, string type, string param, string largeIcon)
    {
        // NotificationsManager.HandleNotifications reads exactly these three items in this order
        // and drops a tap whose data has another count. The id is passed on only in here, for the
        // click report.
        var data = JsonList<string>.FromList([id.ToString(CultureInfo.InvariantCulture), type, param]);
        // Caught for each reminder, so one that fails to send is logged and the rest of the set is
        // still tried. Without a notification service nothing is sent.
        try
        {
            OutsideServices.Notifications?.Send(new ScheduledNotification(title, message, ReminderKeys.SmallIcon, when, largeIcon, data), ReminderKeys.CHANNEL_ID);
        }
        catch (Exception failure)
        {
            Log.Error("Error while sending notification: " + failure.Message);
        }
    }
}
