/*
 * Checks which ad events reach analytics and what is added to the revenue total. Impressions and
 * load notices go in through AdManager, while the refusal filter is tried directly on the policy.
 * The total is static on AdManager, so the class shares the engine state collection, and each test
 * begins with a new AdsFixture.
 */
using Kemblo.Engine.Tests;
using Tessaryn.SDK.Ads;
using Xunit;

namespace Tessaryn.SDK.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class AdEventsTests
{
    [Theory]
    [InlineData("USD", true)]
    [InlineData("usd", true)]
    [InlineData("EUR", false)]
    public void OnlyDollarImpressionsCountTowardsTheTotal(string currency, bool counted)
    {
        using var ads = new AdsFixture();
        ads.Manager.RegisterImpressionRevenue("P", "source", "unit", AdType.Rewarded, currency, 0.5, ads.Network);
        // The currency is compared without regard to case. Other currencies are not converted:
        // they add nothing and send neither impression event.
        Assert.Equal(counted ? 0.5f : 0, AdManager.TotalAdRevenue);
        Assert.Equal(counted ? 1 : 0, ads.Policy.Named("ad_impression").Count());
        Assert.Equal(counted ? 1 : 0, ads.Policy.Named("custom_ad_impression").Count());
    }

    [Fact]
    public void TheRevenueTargetIsSentOnceWhenReachedInTime()
    {
        using var ads = new AdsFixture(new() { ["AdTargetTotal"] = "1", ["AdTargetHours"] = "100" });
        // The target is 1: after 0.6 nothing is sent, 1.2 reaches it, and 1.8 must not send it
        // again.
        ads.Manager.RegisterImpressionRevenue("P", "s", "u", AdType.Interstitial, "USD", 0.6, ads.Network);
        Assert.Empty(ads.Policy.Named("ad_target"));
        ads.Manager.RegisterImpressionRevenue("P", "s", "u", AdType.Interstitial, "USD", 0.6, ads.Network);
        ads.Manager.RegisterImpressionRevenue("P", "s", "u", AdType.Interstitial, "USD", 0.6, ads.Network);
        Assert.Single(ads.Policy.Named("ad_target"));
        Assert.True(AdManager.TargetReachedSent);
    }

    [Fact]
    public void ABannerImpressionIsItsShowEventUncounted()
    {
        using var ads = new AdsFixture();
        // For a banner the impression itself produces the show event, even at zero revenue, and
        // that event is marked as not counted.
        ads.Manager.RegisterImpressionRevenue("P", "s", "u", AdType.Banner, "USD", 0, ads.Network);
        var show = Assert.Single(ads.Policy.Events, e => e.Name == "AdShowBanner");
        Assert.False(show.Counted);
    }

    [Fact]
    public void ALoadedAdIsReportedAFrameLaterWithItsLoadTime()
    {
        using var ads = new AdsFixture();
        AdManager.NotifyAdLoaded(new AdData(AdType.Rewarded), "Fake", null);
        // The notice is only queued at first: after one frame nothing has been sent, after two
        // more it has. The missing mediated network arrives as an empty text, not as null.
        ads.Frames();
        Assert.Empty(ads.Policy.Named("AdLoaded"));
        ads.Frames(2);
        var loaded = ads.Policy.Named("AdLoaded").Single().Data;
        Assert.Equal(("Rewarded", "Fake", ""), ((string)loaded["type"], (string)loaded["network"], (string)loaded["mediated"]));
    }

    [Fact]
    public void RefusalsAreSentOncePerFlowUntilAnotherEventOfThatFlowPasses()
    {
        using var ads = new AdsFixture();
        Dictionary<string, object> Flow(string flow) => new() { ["flow"] = flow };
        ads.Policy.SendAnalyticsEvent("AdNotReady", Flow("GameRound"));
        ads.Policy.SendAnalyticsEvent("AdNotReady", Flow("GameRound"));
        ads.Policy.SendAnalyticsEvent("AdNotReady", Flow("GameDone"));
        // Another event of the same flow clears the memory of its refusal. So the first GameRound
        // passes, its repeat is dropped, GameDone passes on its own account, and GameRound passes
        // again after this show.
        ads.Policy.SendAnalyticsEvent("AdShowInterstitial", Flow("GameRound"));
        ads.Policy.SendAnalyticsEvent("AdNotReady", Flow("GameRound"));
        ads.Policy.SendAnalyticsEvent("Other", null);
        Assert.Equal(["GameRound", "GameDone", "GameRound"], ads.Policy.Named("AdNotReady").Select(e => (string)e.Data["flow"]));
        // Null data is recorded as an empty dictionary.
        Assert.Empty(ads.Policy.Named("Other").Single().Data);
    }
}
