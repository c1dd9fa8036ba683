using Kemblo.Engine;
using Tessaryn.SDK;
using Tessaryn.SDK.Tracking;

namespace Kemblo;

/// <summary>The game's policy object as the SDK services reach it: who the player is, and where events, failures and the busy panel go.</summary>
public sealed class ApplicationHelper : ApplicationHelperBase
{
    public override bool IsCoppaChild => GateManager.Instance is null || GateManager.IsCoppaChild();

    public override bool IsFirstRun => AppManager.IsFirstRun;

    public override INotificationProvider? NotificationProvider => null;

    public override void SendAnalyticsEvent(string eventName, Dictionary<string, object>? parameters, bool sendCount = false, double valueToSum = 0) =>
        AppManager.AnalyticsEvent(eventName, parameters ?? [], sendCount);

    public override void LogException(string message, Exception exception, object? context = null) =>
        AppManager.LogException(message, exception, context as Node);

    public override void SendToCrashAnalyticsLog(string message) => AppManager.CrashlyticsLog(message);

    public override void SetBusyPanel(bool on)
    {
        if (on)
            AppManager.BusyPanelShow(true);
        else
            AppManager.BusyPanelHide();
    }
}
