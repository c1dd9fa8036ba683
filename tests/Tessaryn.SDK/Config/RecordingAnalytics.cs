/*
 * Keeps what the analytics calls pass in so that a test can inspect it: event names in call order
 * without their parameters, and the latest value of each user property.
 */
using Tessaryn.SDK.Config;

namespace Tessaryn.SDK.Tests;

sealed class RecordingAnalytics : IAnalyticsService
{
    public List<string> Events { get; } = [];

    public Dictionary<string, string> Properties { get; } = [];

    public bool Collecting { get; private set; }

    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters) => Events.Add(name);

    public void SetUserProperty(string name, string value) => Properties[name] = value;

    public void SetCollectionEnabled(bool enabled) => Collecting = enabled;
}
