using Kemblo.Engine;

namespace Tessaryn.SDK.Tracking;

/// <summary>The tracking-permission request; on this platform nothing is asked, so no answer is ever awaited.</summary>
public static class TrackingHelper
{
    /// <summary>Returns 0 at once and keeps no handler.</summary>
    public static int RequestIDFA(Action<int> handler)
    {
        Log.Info($"RequestingTrackingPermission: platform={Environment.OSVersion.Platform}");
        return 0;
    }
}
