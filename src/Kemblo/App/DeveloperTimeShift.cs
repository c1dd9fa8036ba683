using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Makes the game believe that hours have passed, for testers: the stored dates that the game's waits and rewards
/// count from move that far into the past. Each key keeps the clock it is written with.
/// </summary>
static class DeveloperTimeShift
{
    /// <summary>The daily event's dates move only with shifts of a whole day.</summary>
    const float DailyEventHours = 23;

    static readonly string[] AlwaysLocal = ["STORE_DOLL_TIME_KEY"];
    static readonly string[] AlwaysUtc = ["lastRetentionEvent"];
    static readonly string[] DailyEventLocal = ["LastDailyEventRefresh", "LastDailyEventCreated"];
    static readonly string[] ExistingUtc = ["RATING_LAST_KEY", "USER_ROTATION_LAST_TIME"];
    static readonly string[] ExistingLocal = ["LAST_DAILY_REWARD_KEY", "LAST_SEASON_REWARD_KEY", "SPECIAL_OFFER_TIME_KEY", "LastUsed.FreeCoinsBasic", "LastUsed.FreeCoinsRV"];

    /// <summary>Shifts the dates and returns the new first-run time.</summary>
    public static DateTime Apply(Preferences prefs, float hours)
    {
        var shift = TimeSpan.FromHours(hours);
        var firstRun = Read(prefs, AppManager.FirstRunTimeKey, Clock.UtcNow) - shift;
        Write(prefs, AppManager.FirstRunTimeKey, firstRun);
        prefs.Save();
        foreach (var key in AlwaysLocal)
            Move(prefs, key, Clock.Now, shift);
        foreach (var key in AlwaysUtc)
            Move(prefs, key, Clock.UtcNow, shift);
        if (hours > DailyEventHours)
            foreach (var key in DailyEventLocal)
                Move(prefs, key, Clock.Now, shift);
        foreach (var key in ExistingUtc.Where(prefs.HasKey))
            Move(prefs, key, Clock.UtcNow, shift);
        foreach (var key in ExistingLocal.Where(prefs.HasKey))
            Move(prefs, key, Clock.Now, shift);
        UserData.PromoteUserTime(hours);
        prefs.Save();
        return firstRun;
    }

    static void Move(Preferences prefs, string key, DateTime now, TimeSpan shift) => Write(prefs, key, Read(prefs, key, now) - shift);

    static DateTime Read(Preferences prefs, string key, DateTime fallback)
    {
        try
        {
            return StoredDates.GetPrefsDate(new PreferenceText(prefs), key, fallback);
        }
        catch (FormatException)
        {
            return fallback;
        }
    }

    static void Write(Preferences prefs, string key, DateTime date) => StoredDates.SetPrefsDate(new PreferenceText(prefs), key, date);
}
