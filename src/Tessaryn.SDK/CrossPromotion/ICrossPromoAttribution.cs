namespace Tessaryn.SDK.Ads;

/// <summary>The attribution service's cross-promotion calls: attribute a click and open the store, or record an impression.</summary>
public interface ICrossPromoAttribution
{
    void AttributeAndOpenStore(string appId, string campaign, IReadOnlyDictionary<string, string> parameters);

    void RecordCrossPromoteImpression(string appId, string campaign, IReadOnlyDictionary<string, string> parameters);
}
