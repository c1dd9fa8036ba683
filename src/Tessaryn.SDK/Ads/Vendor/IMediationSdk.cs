namespace Tessaryn.SDK.Ads;

/// <summary>
/// The mediation service's SDK as the game's standard provider uses it: an agent with meta data, consent and an
/// initialisation, and one ad object per load. Events may arrive on any thread.
/// </summary>
public interface IMediationSdk
{
    event Action? InitSucceeded;
    event Action<string>? InitFailed;
    event Action<MediationImpression?>? ImpressionData;

    void SetSegment(string name);

    void SetMetaData(string key, string value);

    void SetConsent(bool consent);

    void ShouldTrackNetworkState(bool track);

    void ValidateIntegration();

    void LaunchTestSuite();

    void OnApplicationPause(bool isPausing);

    void Init(string appKey);

    IMediationAd CreateInterstitial(string adUnitId);

    IMediationAd CreateRewarded(string adUnitId);

    IMediationBanner CreateBanner(string adUnitId, bool adaptive, BannerPosition position);
}
