using Kemblo.Engine;
using Tessaryn.SDK.Ads;

namespace Kemblo.Desktop;

/// <summary>The mobile ads SDK's stand-in: it starts a moment after it is asked and serves its ads through the stand-in screen and strip.</summary>
sealed class DesktopMobileAdsSdk : IMobileAdsSdk
{
    public bool ChildDirected { get; private set; }

    public string MaxAdContentRating { get; private set; } = "";

    public void SetRequestConfiguration(bool childDirected, string maxAdContentRating) =>
        (ChildDirected, MaxAdContentRating) = (childDirected, maxAdContentRating);

    public void Initialize(Action initialized) => StandInAdStage.Current.Later(StandInTiming.InitSeconds, initialized);

    public void Load(AdType type, string adUnitId, MobileAdRequest request, Action<IMobileAd?, string?> answered)
    {
        Log.Info($"Stand-in mobile ads loading {type} with {string.Join(",", request.Extras.Keys)}");
        StandInTiming.Load(() => answered(new StandInMobileAd(type == AdType.Rewarded), null), error => answered(null, error));
    }

    public IMobileBanner CreateBanner(string adUnitId, bool adaptive, BannerPosition position) => new StandInMobileBanner(position);
}
