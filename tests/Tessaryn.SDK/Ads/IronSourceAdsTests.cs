/*
 * Checks IronSourceAds against FakeMediationSdk, whose events stand for everything the network
 * would report. Started brings the provider to a state with its first ads loaded; a test then
 * shows or fails an ad and runs frames or seconds so that delayed work can happen. Retries and
 * finalising follow frame time, while the expiry test jumps the clock and calls Refresh itself.
 * Outcomes are read from result callbacks, from the lists of ads the SDK created and from the
 * policy's recorded events.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Tessaryn.SDK.Ads;
using Tessaryn.SDK.Ads.Providers;
using Xunit;

namespace Tessaryn.SDK.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class IronSourceAdsTests
{
    /// <summary>The provider on a fake SDK that has started, past the start-up gate, with each first load answered.</summary>
    static (AdsFixture Ads, FakeMediationSdk Sdk, IronSourceAds Provider) Started(string rewardedId = "rv", bool mature = true, Dictionary<string, string>? remote = null)
    {
        var ads = new AdsFixture(remote);
        ads.Prefs.SetInt("AdIsEU", 0);
        var sdk = new FakeMediationSdk();
        var provider = new IronSourceAds(sdk, mature, 0.2f, "key", "inter", "banner", rewardedId, ads.Policy);
        // Success is reported only after the constructor, when the provider can already be
        // listening; the seconds that follow let it create its ads.
        sdk.Succeed();
        ads.Seconds(0.5f);
        // A type that is switched off has created no ad, so LastOrDefault gives null and its
        // answer is passed over.
        sdk.Interstitials.LastOrDefault()?.RaiseLoaded();
        sdk.Rewardeds.LastOrDefault()?.RaiseLoaded();
        return (ads, sdk, provider);
    }

    [Fact]
    public void EveryChildDirectedKeyTellsTheAudienceAndAChildIsOptedOut()
    {
        var (ads, sdk, _) = Started(mature: false);
        using var _ads = ads;
        Assert.All(IronSourceAds.ChildDirectedKeys, key => Assert.Equal("true", sdk.Meta[key]));
        Assert.Equal("true", sdk.Meta["VideoNetwork_coppa"]);
        Assert.Equal("true", sdk.Meta["is_deviceid_optout"]);
        // The sale flag stays "false" even for a child; only the audience and opt-out keys turn
        // "true".
        Assert.Equal("false", sdk.Meta["do_not_sell"]);
    }

    [Fact]
    public void AFailedStartIsTriedAgainFiveSecondsLater()
    {
        using var ads = new AdsFixture();
        var sdk = new FakeMediationSdk();
        _ = new IronSourceAds(sdk, true, 0.2f, "key", "inter", "banner", "rv", ads.Policy);
        sdk.Fail();
        // 4.9 seconds is still too early, and 4.9 + 0.2 = 5.1 passes the five-second wait, so the
        // second Init must fall between the two checks.
        ads.Seconds(4.9f);
        Assert.Equal(1, sdk.Inits);
        ads.Seconds(0.2f);
        Assert.Equal(2, sdk.Inits);
    }

    /// <summary>
    /// The third row is the subtle one: a reward that arrives after the close, but before the
    /// frames that finalise the video, still pays.
    /// </summary>
    [Theory]
    [InlineData(false, false, AdResult.Skipped)]
    [InlineData(true, false, AdResult.Finished)]
    [InlineData(false, true, AdResult.Finished)]
    public void AVideoPaysOnlyWhenItsRewardCameBeforeItWasFinalised(bool rewardFirst, bool rewardJustAfterClose, AdResult expected)
    {
        var (ads, sdk, provider) = Started();
        using var _ads = ads;
        AdResult? result = null;
        provider.Show(AdType.Rewarded, r => result = r, null);
        var video = sdk.Rewardeds.Last();
        Assert.False(provider.IsReady(AdType.Rewarded) && video.Ready && video.ShowCount == 0);
        if (rewardFirst)
            video.RaiseRewarded();
        video.RaiseClosed();
        if (rewardJustAfterClose)
            video.RaiseRewarded();
        // Closing must not answer at once, or a reward raised just after it would come too late.
        Assert.Null(result);
        ads.Frames(3);
        Assert.Equal(expected, result);
        Assert.True(video.Destroyed);
        Assert.True(sdk.Rewardeds.Last().Loading);
    }

    [Fact]
    public void AnInterstitialThatFailsToShowAnswersAtOnceAndReloadsWithoutTheWait()
    {
        var (ads, sdk, provider) = Started();
        using var _ads = ads;
        AdResult? result = null;
        provider.Show(AdType.Interstitial, r => result = r, null);
        sdk.Interstitials.Last().RaiseDisplayFailed();
        ads.Frames(3);
        Assert.Equal(AdResult.Failed, result);
        // The first interstitial plus its replacement, created within three frames; a failed load
        // would wait about a minute instead.
        Assert.Equal(2, sdk.Interstitials.Count);
    }

    [Fact]
    public void ALoadFailureWaitsAMinuteBeforeLoadingAgain()
    {
        var (ads, sdk, _) = Started();
        using var _ads = ads;
        var count = sdk.Rewardeds.Count;
        sdk.Rewardeds.Last().RaiseLoadFailed();
        // 59 seconds must not reload, while 59 + 1.5 = 60.5 must, which brackets the one-minute
        // wait.
        ads.Seconds(59);
        Assert.Equal(count, sdk.Rewardeds.Count);
        ads.Seconds(1.5f);
        Assert.Equal(count + 1, sdk.Rewardeds.Count);
    }

    [Fact]
    public void AStaleDelayedFinaliseDoesNotEndALaterVideo()
    {
        var (ads, sdk, provider) = Started();
        using var _ads = ads;
        // Starts the delayed finalise that is to become stale: the same ad then loads after all
        // and is shown before the minute is over.
        sdk.Rewardeds.Last().RaiseLoadFailed();
        ads.Frames(2);
        sdk.Rewardeds.Last().RaiseLoaded();
        provider.Show(AdType.Rewarded, _ => { }, null);
        AdResult? result = null;
        var record = provider.AdData[AdType.Rewarded];
        // Swapped in after Show, so it catches a finish that the old timer would cause from here
        // on.
        record.resultCallback = r => result = r;
        ads.Seconds(61);
        Assert.Null(result);
        // The same record must survive, since a stale finalise could also replace it without
        // calling back.
        Assert.Same(record, provider.AdData[AdType.Rewarded]);
    }

    [Fact]
    public void AnEmptyUnitIdSwitchesOnlyItsTypeOff()
    {
        var (ads, sdk, provider) = Started(rewardedId: "");
        using var _ads = ads;
        Assert.Empty(sdk.Rewardeds);
        Assert.False(provider.IsReady(AdType.Rewarded));
        Assert.True(provider.IsReady(AdType.Interstitial));
    }

    [Fact]
    public void TheFirstBannerQueryLoadsAndTheNextAfterTheLoadAnswersReady()
    {
        var (ads, sdk, provider) = Started();
        using var _ads = ads;
        // Forgets the banner from start-up on both sides, in the SDK's list and in the provider's
        // records, so the next query counts as the first.
        sdk.Banners.Clear();
        provider.AdData.Remove(AdType.Banner);
        Assert.False(provider.IsReady(AdType.Banner));
        // Single also proves that the query created exactly one banner, although it answered
        // false.
        sdk.Banners.Single().RaiseLoaded();
        Assert.True(provider.IsReady(AdType.Banner));
    }

    [Fact]
    public void AnUnshownAdExpiresAfterEightMinutesButAVisibleOneNever()
    {
        var (ads, sdk, provider) = Started();
        using var _ads = ads;
        // Left open without a close, so this ad counts as visible when the clock jumps.
        provider.Show(AdType.Interstitial, _ => { }, null);
        ads.Time.Jump(TimeSpan.FromMinutes(9));
        var videos = sdk.Rewardeds.Count;
        provider.Refresh();
        // Only the unshown video is replaced, adding one to the list; the interstitial list keeps
        // its single entry.
        Assert.Equal(videos + 1, sdk.Rewardeds.Count);
        Assert.Single(sdk.Interstitials);
    }

    /// <summary>
    /// Height does not shrink in proportion to width: at the same dpi, 1080 pixels give 168, and
    /// 200 pixels still give 137.
    /// </summary>
    [Theory]
    [InlineData(1080, 420, 168)]
    [InlineData(200, 420, 137)]
    public void TheBannerIsAStripOfAdaptiveHeight(int width, float dpi, int pixels)
    {
        using var ads = new AdsFixture();
        Screen.Resize(width, 1920);
        // ScreenDpi is static, so the finally block must put it back or later tests would measure
        // with this dpi.
        var before = IronSourceAds.ScreenDpi;
        IronSourceAds.ScreenDpi = () => dpi;
        try
        {
            Assert.Equal(pixels, IronSourceAds.GetBannerHeight());
        }
        finally
        {
            IronSourceAds.ScreenDpi = before;
        }
    }

    [Fact]
    public void AnImpressionIsBookedAsRevenueOfItsUnitsType()
    {
        var (ads, sdk, _) = Started();
        using var _ads = ads;
        sdk.Impression(new MediationImpression("rewarded_video", "net", "inst", 0.25));
        // An unknown unit without revenue is still booked, as an interstitial, and is reported as
        // well.
        sdk.Impression(new MediationImpression("odd", "net", "inst", null));
        ads.Frames(2);
        Assert.Equal(["Rewarded", "Interstitial"], ads.Policy.Named("ad_impression").Select(e => (string)e.Data["ad_format"]));
        // The leading "exception " is added by TestPolicy.LogException, not by the provider.
        Assert.Contains("exception unknown ad unit requested from ironsource: unit=odd", ads.Policy.Tracked);
    }
}
