using Kemblo.Engine;

namespace Tessaryn.SDK.Config;

/// <summary>Switches analytics collection on, with the ad-personalisation signal taken from the child flag.</summary>
public static class FirebaseAnalyticsHelper
{
    public const string AllowPersonalizedAdsProperty = "allow_personalized_ads";
    public const string LoginEvent = "login";

    public static bool IsStarted { get; private set; }

    /// <summary>May run more than once a run (at start and when the gate closes); each run applies the present flag.</summary>
    public static void StartAnalytics()
    {
        var child = ApplicationHelperBase.CoppaChildNow;
        Log.Info($"Starting Firebase Analytics mtr: {!child}");
        if (OutsideServices.Analytics is { } service)
        {
            service.SetUserProperty(AllowPersonalizedAdsProperty, child ? "false" : "true");
            service.SetCollectionEnabled(true);
        }
        IsStarted = true;
    }

    public static void LogEventLogin() => LogEvent(LoginEvent);

    public static void LogEvent(string name) => LogEvent(name, []);

    /// <summary>Sends an event straight to the service; values are 64-bit integers, doubles or texts.</summary>
    public static void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters) =>
        OutsideServices.Analytics?.LogEvent(name, parameters);

    public static void SetUserProperty(string name, string value) => OutsideServices.Analytics?.SetUserProperty(name, value);

    public static void ResetForNewRun() => IsStarted = false;
}
