namespace Tessaryn.SDK.Tracking;

/// <summary>The attribution service: started once, it receives the allowed events with text values.</summary>
public interface IAttributionService
{
    void SetDebug(bool on);

    void Init(string devKey, string appId);

    void Start();

    bool IsStopped { get; }

    void SetCurrencyCode(string currency);

    void SendEvent(string name, IReadOnlyDictionary<string, string> values);

    void SetSharingFilterForPartners(IReadOnlyList<string> partners);

    void DisableAdvertisingIdentifiers(bool disable);
}
