/*
 * Reports a launch to analytics, then applies the stored language. A first run sends device and
 * language events and returns before any retention work. Later runs compare two whole-day counts,
 * both measured from the first run: the days reached now and the days reached when a retention
 * event was last sent. Each listed day between them is reported, and the send time is stored for
 * the next launch.
 */
using Kemblo.Engine;
using Tessaryn.SDK;

namespace Kemblo;

/// <summary>The events of a launch: the first run's device and language, or on later runs the retention days reached since the last one sent.</summary>
public static class LaunchEvents
{
    public const string LastRetentionEventKey = "lastRetentionEvent";

    public static readonly IReadOnlyList<int> RetentionEventDays = [1, 2, 3, 7, 14, 30, 60, 90];

    public static void Send(bool isFirstRun, DateTime firstRunTime, Preferences prefs)
    {
        SendFirstOrRetention(isFirstRun, firstRunTime, prefs);
        PlayerLanguage.ApplyStored();
    }

    static void SendFirstOrRetention(bool isFirstRun, DateTime firstRunTime, Preferences prefs)
    {
        if (isFirstRun)
        {
            AppManager.AnalyticsEvent("FirstInit", new()
            {
                ["activeTier"] = DeviceInfo.GraphicsTier,
                ["shaderLevel"] = DeviceInfo.ShaderLevel,
                ["devModel"] = DeviceInfo.Model,
                ["graphicsDevName"] = DeviceInfo.GraphicsDeviceName,
                ["appVersion"] = AppManager.Version,
            });
            var language = UserData.Instance?.UserLanguage ?? "English";
            AppManager.AnalyticsEvent("DetectedLanguage", new() { ["langugae"] = language });
            if (language != "English")
                AppManager.AnalyticsEvent("DetectedNotEnglish");
            return;
        }
        var text = new PreferenceText(prefs);
        var now = Clock.UtcNow;
        var reached = (int)(now - firstRunTime).TotalDays;
        // With nothing stored the fallback makes this 0. A first return on day 8 therefore sends
        // days 1, 2, 3 and 7; the stored date then counts as 8, so the next event is day 14.
        var sent = (int)(ReadDate(text, firstRunTime) - firstRunTime).TotalDays;
        foreach (var day in RetentionEventDays)
        {
            if (reached < day || sent >= day)
                continue;
            AppManager.AnalyticsEvent("UserRetentionD" + day);
            // Written only when an event goes out. The loop goes on comparing with the earlier
            // count, so several days can be sent in one launch.
            PrefsUtils.SetDateTime(text, LastRetentionEventKey, now);
        }
    }

    static DateTime ReadDate(PreferenceText prefs, DateTime fallback)
    {
        try
        {
            return PrefsUtils.GetDateTime(prefs, LastRetentionEventKey, fallback);
        }
        catch (FormatException failure)
        {
            // An unreadable date counts as none sent, so the days already reached are reported
            // again.
            Log.Error(failure.Message);
            return fallback;
        }
    }
}
