using Kemblo.Engine;

namespace Tessaryn.SDK.Tracking;

/// <summary>The tracking-permission request; on this platform nothing is asked and no answer ever comes.</summary>
public static class TrackingHelper
{
    public const string ObjectName = "TrackingHelper";

    /// <summary>Returns 0 at once and keeps no handler.</summary>
    public static int RequestIDFA(Action<int> handler)
    {
        Log.Info($"RequestingTrackingPermission: platform={Environment.OSVersion.Platform}");
        return 0;
    }

    /// <summary>An answer from the platform finds nobody waiting, since no request keeps a handler.</summary>
    public static void SetAuthorizationStatus(string status) => Log.Info("Authorization status delegates were not set.");
}
