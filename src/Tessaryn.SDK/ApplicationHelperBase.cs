using Tessaryn.SDK.Tracking;

namespace Tessaryn.SDK;

/// <summary>
/// The game's policy object as the SDK services see it: who the player is, where events and failures go. The game
/// sets <see cref="Current"/> when its application object starts; until then the SDK treats the player as a child,
/// logs what it would have sent, and asks no notification provider.
/// </summary>
public abstract class ApplicationHelperBase
{
    public static ApplicationHelperBase? Current { get; set; }

    /// <summary>True while the start gate has not decided otherwise.</summary>
    public abstract bool IsCoppaChild { get; }

    public abstract bool IsFirstRun { get; }

    public abstract INotificationProvider? NotificationProvider { get; }

    /// <summary>Hands an event to the game's analytics; the SDK passes no count and no value.</summary>
    public abstract void SendAnalyticsEvent(string eventName, Dictionary<string, object>? parameters, bool sendCount = false, double valueToSum = 0);

    public abstract void LogException(string message, Exception exception, object? context = null);

    public abstract void SendToCrashAnalyticsLog(string message);

    public abstract void SetBusyPanel(bool on);

    internal static bool CoppaChildNow => Current?.IsCoppaChild ?? true;

    internal static void Send(string eventName, Dictionary<string, object>? parameters = null)
    {
        if (Current is { } helper)
            helper.SendAnalyticsEvent(eventName, parameters ?? []);
        else
            Kemblo.Engine.Log.Info($"Analytics event {eventName} before the game's policy object exists; not sent");
    }

    internal static void Exception(string message, Exception exception)
    {
        if (Current is { } helper)
            helper.LogException(message, exception);
        else
            Kemblo.Engine.Log.Exception(exception, message);
    }

    internal static void CrashLog(string message)
    {
        if (Current is { } helper)
            helper.SendToCrashAnalyticsLog(message);
        else
            Kemblo.Engine.Log.Info(message);
    }
}
