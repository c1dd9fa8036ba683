namespace Tessaryn.SDK.Config;

/// <summary>The analytics service: events with parameters whose values are 64-bit integers, doubles or texts.</summary>
public interface IAnalyticsService
{
    void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters);

    void SetUserProperty(string name, string value);

    void SetCollectionEnabled(bool enabled);
}
