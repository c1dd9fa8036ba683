using Kemblo.Engine;

namespace Tessaryn.SDK.Tracking;

/// <summary>
/// The stand-in for the system's tracking prompt, kept under the present canvas and hidden. The platform never shows
/// it; it is only looked up and hidden, so a scene without it stops the tracking manager's start.
/// </summary>
public static class DebugTrackingRequestPanel
{
    public const string ObjectName = "DebugTrackingRequestPanel";

    /// <exception cref="InvalidOperationException">No panel under the present canvas.</exception>
    public static void Initialize(Action<int> answer)
    {
        Log.Info("Initializing: DebugTrackingRequestPanel");
        var panel = CanvasUtils.FindInCanvas(ObjectName) ?? throw new InvalidOperationException($"{ObjectName} is missing under the canvas");
        panel.SetActive(false);
    }
}
