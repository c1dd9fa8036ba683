/*
 * Test double for the analytics service: LogEvent stores events in call order, and tests read them
 * through Events, Names or Last. User properties and the collection switch are ignored, so events
 * are kept even after collection is turned off.
 */
using Tessaryn.SDK.Config;

namespace Kemblo.Tests;

/// <summary>An analytics service that keeps every event it is given, in order.</summary>
sealed class RecordingAnalytics : IAnalyticsService
{
    public List<(string Name, Dictionary<string, object> Parameters)> Events { get; } = [];

    public IEnumerable<string> Names => Events.Select(e => e.Name);

    /// <summary>
    /// Gives the newest event of that name and throws if there was none.
    /// </summary>
    public Dictionary<string, object> Last(string name) => Events.Last(e => e.Name == name).Parameters;

    /// <summary>
    /// The pairs are copied into a dictionary, so a repeated parameter key throws.
    /// </summary>
    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters) =>
        Events.Add((name, parameters.ToDictionary(p => p.Key, p => p.Value)));

    public void SetUserProperty(string name, string value)
    {
    }

    public void SetCollectionEnabled(bool enabled)
    {
    }
}
