/*
 * Replaces the mediation SDK so that a test can decide when start-up succeeds or fails and when
 * impressions arrive. The create methods keep what they hand out in lists, through which the test
 * reaches the provider's ads and raises their events.
 */
using Tessaryn.SDK.Ads;

namespace Tessaryn.SDK.Tests;

sealed class FakeMediationSdk : IMediationSdk
{
    public event Action? InitSucceeded;
    public event Action<string>? InitFailed;
    public event Action<MediationImpression?>? ImpressionData;

    /// <summary>
    /// A key written twice keeps its last value, and reading a key that was not written throws.
    /// </summary>
    public Dictionary<string, string> Meta { get; } = [];

    public List<FakeMediationAd> Interstitials { get; } = [];

    public List<FakeMediationAd> Rewardeds { get; } = [];

    public List<FakeMediationBanner> Banners { get; } = [];

    public int Inits { get; private set; }

    public void SetSegment(string name) { }

    public void SetMetaData(string key, string value) => Meta[key] = value;

    public void SetConsent(bool consent) { }

    public void ShouldTrackNetworkState(bool track) { }

    public void ValidateIntegration() { }

    public void LaunchTestSuite() { }

    public void OnApplicationPause(bool isPausing) { }

    /// <summary>
    /// Only counts the attempt; the outcome comes from Succeed or Fail, which lets a test watch for
    /// retries.
    /// </summary>
    public void Init(string appKey) => Inits++;

    public void Succeed() => InitSucceeded?.Invoke();

    public void Fail() => InitFailed?.Invoke("down");

    public void Impression(MediationImpression? impression) => ImpressionData?.Invoke(impression);

    public IMediationAd CreateInterstitial(string adUnitId) => Add(Interstitials);

    public IMediationAd CreateRewarded(string adUnitId) => Add(Rewardeds);

    public IMediationBanner CreateBanner(string adUnitId, bool adaptive, BannerPosition position)
    {
        var banner = new FakeMediationBanner();
        Banners.Add(banner);
        return banner;
    }

    static FakeMediationAd Add(List<FakeMediationAd> list)
    {
        var ad = new FakeMediationAd();
        list.Add(ad);
        return ad;
    }
}
