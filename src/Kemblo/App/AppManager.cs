using Kemblo.Engine;

namespace Kemblo;

/// <summary>The application object as far as the shared popups call it, until the start-up lands.</summary>
public sealed class AppManager : Component
{
    public static AppManager? Instance { get; private set; }

    public static bool Ready => Instance is not null;

    public static void BusyPanelShow(bool isVisible) { }

    public static void BusyPanelHide() { }

    public static bool AnalyticsEvent(string name, Dictionary<string, object>? eventData = null, bool sendCountEvent = false, float? valueToSum = null)
    {
        if (string.IsNullOrEmpty(name))
            return false;
        Analytics.Event(name);
        return true;
    }

    public static void SetLanguage(string lang, bool forceUpdateUI)
    {
        UserData.UserLanguage = lang;
        Translations.SetLanguage(lang);
    }

    public string GetCurrentVersion() => "6.0.0";
}
