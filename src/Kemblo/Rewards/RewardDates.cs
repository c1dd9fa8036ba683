using Kemblo.Engine;

namespace Kemblo;

/// <summary>The clocks the rewards compare: the first run is recorded in UTC and read here in local time.</summary>
public static class RewardDates
{
    /// <summary>The first-run moment on the local clock.</summary>
    public static DateTime FirstRunLocal => ToLocal(FirstRunUtc);

    /// <summary>The application's record of the first run; before the application object exists, the stored one.</summary>
    public static DateTime FirstRunUtc
    {
        get
        {
            var prefs = World.Current.Preferences;
            if (AppManager.Instance is null && prefs.HasKey(AppManager.FirstRunTimeKey)
                && long.TryParse(prefs.GetString(AppManager.FirstRunTimeKey, ""), out _))
                return Tessaryn.SDK.BinaryDate.FromText(prefs.GetString(AppManager.FirstRunTimeKey, ""));
            return AppManager.FirstRunTime;
        }
    }

    public static DateTime ToLocal(DateTime utc) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Clock.LocalZone);

    /// <summary>A stored date, or the fallback; an unreadable text is reported to the caller.</summary>
    public static DateTime Stored(string key, DateTime fallback) =>
        StoredDates.GetPrefsDate(new PreferenceText(World.Current.Preferences), key, fallback);

    public static void Store(string key, DateTime date)
    {
        StoredDates.SetPrefsDate(new PreferenceText(World.Current.Preferences), key, date);
        UserData.SetDirty();
    }
}
