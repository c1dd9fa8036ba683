/*
 * Stands in for the attribution and cross-promotion services in tests. Calls append to lists or
 * set properties that a test compares afterwards, while SetDebug, Init and SetCurrencyCode leave
 * no trace.
 */
using Tessaryn.SDK.Tracking;

namespace Tessaryn.SDK.Tests;

sealed class RecordingAttribution : IAttributionService, Ads.ICrossPromoAttribution
{
    public List<(string Name, IReadOnlyDictionary<string, string> Values)> Sent { get; } = [];

    public int Starts { get; private set; }

    public IReadOnlyList<string>? Filter { get; private set; }

    public bool IdentifiersOff { get; private set; }

    /// <summary>
    /// Derived from the count, so it is true until the first Start and does not become true again.
    /// </summary>
    public bool IsStopped => Starts == 0;

    public void SetDebug(bool on)
    {
    }

    public void Init(string devKey, string appId)
    {
    }

    public void Start() => Starts++;

    public void SetCurrencyCode(string currency)
    {
    }

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) => Sent.Add((name, values));

    /// <summary>
    /// Clicks and impressions share one list, told apart by Kind, so their order relative to each
    /// other is kept.
    /// </summary>
    public List<(string Kind, string AppId, string Campaign, IReadOnlyDictionary<string, string> Parameters)> Cross { get; } = [];

    public void AttributeAndOpenStore(string appId, string campaign, IReadOnlyDictionary<string, string> parameters) => Cross.Add(("click", appId, campaign, parameters));

    public void RecordCrossPromoteImpression(string appId, string campaign, IReadOnlyDictionary<string, string> parameters) => Cross.Add(("impression", appId, campaign, parameters));

    public void SetSharingFilterForPartners(IReadOnlyList<string> partners) => Filter = partners;

    public void DisableAdvertisingIdentifiers(bool disable) => IdentifiersOff = disable;
}
