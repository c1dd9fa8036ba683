using Kemblo.Engine;
using Tessaryn.SDK.Ads;

namespace Kemblo.Desktop;

/// <summary>
/// The mediation SDK's stand-in: it starts at once, keeps what it is told (meta data, consent, segment) for the
/// log, and serves its ads through the stand-in ad screen and banner strip. Each show raises one impression of
/// revenue 0. Everything happens on the main thread, a moment after it is asked.
/// </summary>
sealed class DesktopMediationSdk : IMediationSdk
{
    public event Action? InitSucceeded;
    public event Action<string>? InitFailed;
    public event Action<MediationImpression?>? ImpressionData;

    public Dictionary<string, string> MetaData { get; } = [];

    public string Segment { get; private set; } = "";

    public bool Consent { get; private set; }

    public void SetSegment(string name) => Segment = name;

    public void SetMetaData(string key, string value) => MetaData[key] = value;

    public void SetConsent(bool consent) => Consent = consent;

    public void ShouldTrackNetworkState(bool track) { }

    public void ValidateIntegration() => Log.Info("Stand-in mediation: integration is the stand-in's own");

    public void LaunchTestSuite() => Log.Info("Stand-in mediation: the test suite has nothing to test here");

    public void OnApplicationPause(bool isPausing) { }

    public void Init(string appKey)
    {
        Log.Info($"Stand-in mediation starting for app key {appKey}");
        if (appKey.Length == 0)
        {
            StandInAdStage.Current.Later(StandInTiming.InitSeconds, () => InitFailed?.Invoke("no app key"));
            return;
        }
        StandInAdStage.Current.Later(StandInTiming.InitSeconds, () => InitSucceeded?.Invoke());
    }

    public IMediationAd CreateInterstitial(string adUnitId) => new StandInMediationAd(this, rewarded: false);

    public IMediationAd CreateRewarded(string adUnitId) => new StandInMediationAd(this, rewarded: true);

    public IMediationBanner CreateBanner(string adUnitId, bool adaptive, BannerPosition position) => new StandInMediationBanner(this, position);

    public void Impression(string adUnit) => ImpressionData?.Invoke(new MediationImpression(adUnit, StandInTiming.StandInNetwork, "placeholder", 0));
}
