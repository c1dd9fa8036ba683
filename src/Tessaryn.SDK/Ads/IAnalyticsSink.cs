namespace Tessaryn.SDK.Ads;

/// <summary>Where providers and the debug overlay send their events and the failures they caught.</summary>
public interface IAnalyticsSink
{
    AnalyticsResult SendAnalyticsEvent(string eventName, Dictionary<string, object>? data, bool sendCountEvent = false, double valueToSum = 0);

    void LogException(string message, Exception exception, object? context = null);
}
