/*
 * Replaces the AdMob SDK by queueing initialisation and load callbacks instead of answering them.
 * A test completes start-up by invoking an entry of Initialisations, and completes a load through
 * Serve.
 */
using Tessaryn.SDK.Ads;

namespace Tessaryn.SDK.Tests;

sealed class FakeMobileAdsSdk : IMobileAdsSdk
{
    public List<Action> Initialisations { get; } = [];

    /// <summary>
    /// Entries stay after being answered, so LoadsOf counts all requests so far, and a second Serve
    /// without a new load invokes the same callback again.
    /// </summary>
    public List<(AdType Type, Action<IMobileAd?, string?> Answer)> Loads { get; } = [];

    public (bool Child, string Rating) Configuration { get; private set; }

    public void SetRequestConfiguration(bool childDirected, string maxAdContentRating) => Configuration = (childDirected, maxAdContentRating);

    public void Initialize(Action initialized) => Initialisations.Add(initialized);

    public void Load(AdType type, string adUnitId, MobileAdRequest request, Action<IMobileAd?, string?> answered) => Loads.Add((type, answered));

    public IMobileBanner CreateBanner(string adUnitId, bool adaptive, BannerPosition position) => throw new NotSupportedException("no banner in these tests");

    public int LoadsOf(AdType type) => Loads.Count(load => load.Type == type);

    /// <summary>Answers the last load of that type with a fresh ad.</summary>
    public FakeMobileAd Serve(AdType type)
    {
        var ad = new FakeMobileAd();
        Loads.Last(load => load.Type == type).Answer(ad, null);
        return ad;
    }
}
