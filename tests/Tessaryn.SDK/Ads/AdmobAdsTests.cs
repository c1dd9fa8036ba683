/*
 * Checks AdmobAds against a hand-driven SDK fake, with AdsFixture supplying preferences, remote
 * config, clock and frames. The usual path is Started: build the provider, complete the recorded
 * initialisation, run frames, then let the test answer loads and raise video events itself.
 * Results are read from callbacks, load counts and the events that the test policy records. The
 * last test goes through the ad manager instead, so that a flow request reaches the provider.
 */
using Kemblo.Engine.Tests;
using Tessaryn.SDK.Ads;
using Tessaryn.SDK.Ads.Providers;
using Xunit;

namespace Tessaryn.SDK.Tests;

/// <summary>
/// Classes in one xUnit collection do not run in parallel with each other, which matters because
/// the fixture replaces process-wide state such as Clock and OutsideServices.RemoteConfig.
/// </summary>
[Collection(EngineStateCollection.Name)]
public sealed class AdmobAdsTests
{
    /// <summary>
    /// The caller owns the returned fixture and has to dispose it, hence the `using var _ads` after
    /// each deconstruction.
    /// </summary>
    static (AdsFixture Ads, FakeMobileAdsSdk Sdk, AdmobAds Provider) Started(Dictionary<string, string>? remote = null, bool mature = true)
    {
        var ads = new AdsFixture(remote);
        ads.Prefs.SetInt("AdIsEU", 0);
        var sdk = new FakeMobileAdsSdk();
        var provider = new AdmobAds(sdk, mature, 0, "app");
        // Single throws unless exactly one initialisation was requested; the second pair of
        // parentheses then runs its callback.
        sdk.Initialisations.Single()();
        ads.Frames(20);
        return (ads, sdk, provider);
    }

    [Fact]
    public void TwoProvidersShareOneInitialisation()
    {
        using var ads = new AdsFixture();
        ads.Prefs.SetInt("AdIsEU", 0);
        var sdk = new FakeMobileAdsSdk();
        _ = new AdmobAds(sdk, true, 0, "app");
        _ = new AdmobAds(sdk, true, 0, "app");
        sdk.Initialisations.Single()();
        ads.Frames(20);
        // One load per provider: the single callback has to wake both of them.
        Assert.Equal(2, sdk.LoadsOf(AdType.Rewarded));
        Assert.Equal(2, sdk.LoadsOf(AdType.AppOpen));
    }

    /// <summary>
    /// A mature player gets the remote PG, a child gets G despite the same remote value, and the
    /// unknown rating XX falls back to G.
    /// </summary>
    [Theory]
    [InlineData(true, "PG", "PG")]
    [InlineData(false, "PG", "G")]
    [InlineData(true, "XX", "G")]
    public void TheContentRatingIsTheRemoteOneForMaturePlayersOnly(bool mature, string remote, string configured)
    {
        var (ads, sdk, _) = Started(new() { ["AdmobMtrContentRating"] = remote }, mature);
        using var _ads = ads;
        Assert.Equal((!mature, configured), sdk.Configuration);
    }

    [Fact]
    public void OnDemandVideosLoadOnlyWhenAsked()
    {
        var (ads, sdk, provider) = Started(new() { ["LoadByDemandRewarded"] = "1" });
        using var _ads = ads;
        Assert.Equal(0, sdk.LoadsOf(AdType.Rewarded));
        provider.TryLoadByDemand(AdType.Rewarded);
        Assert.Equal(1, sdk.LoadsOf(AdType.Rewarded));
    }

    [Fact]
    public void AnOnDemandLoadDuringAVideoKeepsTheWaitingCallerAndAForcedFinishPaysIt()
    {
        var (ads, sdk, provider) = Started();
        using var _ads = ads;
        sdk.Serve(AdType.Rewarded);
        ads.Frames();
        AdResult? result = null;
        provider.Show(AdType.Rewarded, r => result = r, null);
        // Counted after Show, so a load that Show itself starts would not disturb the comparison.
        var loads = sdk.LoadsOf(AdType.Rewarded);
        provider.TryLoadByDemand(AdType.Rewarded);
        Assert.Equal(loads, sdk.LoadsOf(AdType.Rewarded));
        // No reward or close was raised and no frame runs before the check, so the forced finish
        // itself must call the waiting callback.
        provider.ForceAdFinish(AdType.Rewarded);
        Assert.Equal(AdResult.Finished, result);
    }

    [Fact]
    public void AClosedVideoIsSkippedUnlessItsRewardCameAndEachPaymentIsBooked()
    {
        var (ads, sdk, provider) = Started();
        using var _ads = ads;
        var video = sdk.Serve(AdType.Rewarded);
        AdResult? result = null;
        provider.Show(AdType.Rewarded, r => result = r, null);
        Assert.Equal(AdSegment.First, provider.GetSegment(AdType.Rewarded));
        video.Pay(12345);
        video.Close();
        ads.Frames(3);
        Assert.Equal(AdResult.Skipped, result);
        // The payment is in micros: 12345 / 1,000,000 = 0.012345, compared to nine decimals.
        Assert.Equal(0.012345, (double)ads.Policy.Named("ad_impression").Single().Data["value"], 9);
        var second = sdk.Serve(AdType.Rewarded);
        provider.Show(AdType.Rewarded, r => result = r, null);
        // Reward is set only by the fake's Show, so this call also fails if the second video was
        // not the one shown.
        second.Reward!();
        second.Close();
        ads.Frames(3);
        Assert.Equal(AdResult.Finished, result);
    }

    [Fact]
    public void AnAppOpenAdOfFourHoursIsNoLongerReady()
    {
        var (ads, sdk, provider) = Started();
        using var _ads = ads;
        sdk.Serve(AdType.AppOpen);
        Assert.True(provider.IsReady(AdType.AppOpen));
        // Exactly four hours is already too old, so the limit itself counts as expired.
        ads.Time.Jump(TimeSpan.FromHours(4));
        Assert.False(provider.IsReady(AdType.AppOpen));
    }

    [Fact]
    public void UnderTheManagerAnOnDemandVideoIsMissingAtTheFirstPressAndPaysLaterAsAdMob()
    {
        var sdk = new FakeMobileAdsSdk();
        // The fixture's constructor starts the manager, so the factory must be in place before
        // that, and the SDK fake must exist even earlier.
        using var ads = new AdsFixture(new() { ["LoadByDemandRewarded"] = "1" },
            before: policy => policy.MakeStandard = () => new AdmobAds(sdk, true, 0, "app"));
        ads.Prefs.SetInt("AdIsEU", 0);
        sdk.Initialisations.Single()();
        ads.Frames(20);
        Assert.Equal("unavailable", ads.Request(AdFlow.EpicItem)());
        // Serve throws when no rewarded load was recorded, so the failed first press must have
        // asked for one.
        var video = sdk.Serve(AdType.Rewarded);
        ads.Frames();
        var ran = ads.Request(AdFlow.EpicItem);
        video.Reward!();
        video.Close();
        ads.Frames(3);
        Assert.Equal("complete", ran());
        Assert.Equal("AdMob", ads.Policy.Named("AdShowRewarded").Single().Data["network"]);
    }
}
