namespace Tessaryn.SDK.Ads;

/// <summary>
/// The mobile ads SDK as the second provider uses it: one initialisation for the app, a request configuration, and
/// loads that answer later with an ad or an error text. Callbacks may arrive on any thread.
/// </summary>
public interface IMobileAdsSdk
{
    void SetRequestConfiguration(bool childDirected, string maxAdContentRating);

    void Initialize(Action initialized);

    /// <summary>Loads a full-screen ad; the answer carries the ad, or none and an error text.</summary>
    void Load(AdType type, string adUnitId, MobileAdRequest request, Action<IMobileAd?, string?> answered);

    IMobileBanner CreateBanner(string adUnitId, bool adaptive, BannerPosition position);
}
