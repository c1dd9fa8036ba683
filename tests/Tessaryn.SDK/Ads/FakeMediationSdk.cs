using Tessaryn.SDK.Ads;

namespace Tessaryn.SDK.Tests;

/// <summary>A mediation SDK that does nothing by itself: the test raises its events.</summary>
sealed class FakeMediationSdk : IMediationSdk
{
    public event Action? InitSucceeded;
    public event Action<string>? InitFailed;
    public event Action<MediationImpression?>? ImpressionData;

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

sealed class FakeMediationAd : IMediationAd
{
    public event Action? Loaded;
    public event Action<string>? LoadFailed;
    public event Action? Displayed;
    public event Action<string>? DisplayFailed;
    public event Action? Clicked;
    public event Action? Closed;
    public event Action? Rewarded;

    public bool Loading { get; private set; }
    public bool Ready { get; set; }
    public bool Destroyed { get; private set; }
    public int ShowCount { get; private set; }

    public void Load() => Loading = true;

    public bool IsReady() => Ready;

    public void Show()
    {
        ShowCount++;
        Displayed?.Invoke();
    }

    public void Destroy() => Destroyed = true;

    public void RaiseLoaded()
    {
        Ready = true;
        Loaded?.Invoke();
    }

    public void RaiseLoadFailed() => LoadFailed?.Invoke("no fill");

    public void RaiseDisplayFailed() => DisplayFailed?.Invoke("broken");

    public void RaiseClosed() => Closed?.Invoke();

    public void RaiseRewarded() => Rewarded?.Invoke();

    public void RaiseClicked() => Clicked?.Invoke();
}

sealed class FakeMediationBanner : IMediationBanner
{
    public event Action? Loaded;
    public event Action<string>? LoadFailed;
    public event Action? Clicked;

    public bool Loading { get; private set; }
    public bool Shown { get; private set; }

    public void Load() => Loading = true;

    public void Show() => Shown = true;

    public void Hide() => Shown = false;

    public void Destroy() { }

    public void RaiseLoaded() => Loaded?.Invoke();

    public void RaiseLoadFailed() => LoadFailed?.Invoke("no fill");

    public void RaiseClicked() => Clicked?.Invoke();
}
