using Kemblo.Engine;

namespace Kemblo;

/// <summary>The application object's static side as the gate calls it.</summary>
public static class AppManager
{
    public static bool IsFirstRun { get; set; }

    public static bool AnalyticsEvent(string name, IDictionary<string, object>? eventData = null, bool sendCountEvent = false, float? valueToSum = null)
    {
        Log.Info($"Analytics {name}");
        return !string.IsNullOrEmpty(name);
    }

    public static void BusyPanelShow(bool isVisible)
    {
    }

    public static void BusyPanelHide()
    {
    }
}
