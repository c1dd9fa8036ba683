/*
 * Covers how AdManager decides on a request and carries it through: spacing and limits, waiting
 * for a provider, backup flows, the busy cover and music, and the callback that ends it. Request
 * starts a flow and returns a function that tells which callback has run, or null while none has;
 * Shown also lets the fake network answer. Seconds plays game time, whereas Time.Frozen and
 * Time.Jump control the clock directly. Refusal reasons are read from the policy's events.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Tessaryn.SDK.Ads;
using Xunit;

namespace Tessaryn.SDK.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class AdManagerTests
{
    [Fact]
    public void BeforeInitEveryRequestIsUnavailableAtOnce()
    {
        using var ads = new AdsFixture();
        // A second manager that was never initialised; the fixture's own is ready for use. The
        // callback has to run inside TryShowAd, as no frame passes before the check.
        var fresh = new AdManager();
        Assert.False(fresh.IsInitialized);
        string? ran = null;
        fresh.TryShowAd(AdFlow.EpicItem, () => ran = "complete", onUnavailable: () => ran = "unavailable");
        Assert.Equal("unavailable", ran);
    }

    [Fact]
    public void InterstitialsAreSpacedFromStartAndEndAndTheRefusalIsReportedOncePerFlow()
    {
        using var ads = new AdsFixture();
        Assert.Equal("complete", ads.Shown(AdFlow.DressupDone));
        ads.Seconds(30);
        // Refused 30 seconds after the first interstitial. The second refusal adds no event,
        // because repeats for one flow are dropped. At 51 seconds an interstitial passes, and
        // since it belongs to another flow, the spacing evidently holds across flows.
        Assert.Equal("unavailable", ads.Request(AdFlow.DressupDone)());
        Assert.Equal("unavailable", ads.Request(AdFlow.DressupDone)());
        Assert.Equal(["limit_interstitial"], ads.Reasons(AdFlow.DressupDone));
        ads.Seconds(21);
        Assert.Equal("complete", ads.Shown(AdFlow.GameDone));
        Assert.Equal(2, ads.Network.Shows.Count);
    }

    [Fact]
    public void AnInterstitialMayFollowARewardedVideoTwentySecondsAfterItsStart()
    {
        using var ads = new AdsFixture();
        ads.Seconds(60);
        var ran = ads.Request(AdFlow.EpicItem);
        // The video runs for 15 seconds, so 4 more make 19 since its start, still refused, and 2
        // more make 21, allowed. Counted from its end that would be only 6 seconds.
        ads.Seconds(15);
        ads.Network.Answer(AdResult.Finished);
        Assert.Equal("complete", ran());
        ads.Seconds(4);
        Assert.Equal("unavailable", ads.Request(AdFlow.GameDone)());
        ads.Seconds(2);
        Assert.Equal("complete", ads.Shown(AdFlow.GameDone));
    }

    [Fact]
    public void ANewPlayerWaitsTwentySecondsForTheFirstInterstitialAndAnOlderOneNot()
    {
        using var young = new AdsFixture(before: policy => policy.FirstRun = new DateTime(2027, 1, 15, 11, 0, 0, DateTimeKind.Utc));
        // The young player is refused at the very start and allowed after 21 seconds; the
        // fixture's default first run is long enough ago to skip this wait.
        Assert.Equal("unavailable", young.Request(AdFlow.DressupDone)());
        young.Seconds(21);
        Assert.Equal("complete", young.Shown(AdFlow.DressupDone));
        using var older = new AdsFixture();
        Assert.Equal("complete", older.Shown(AdFlow.DressupDone));
    }

    [Fact]
    public void NineteenVideosPassBackToBackOnAStillClockAndThenOneAMinute()
    {
        using var ads = new AdsFixture();
        // On a still clock no waiting time can pass, so the limit on the number of videos alone
        // decides.
        ads.Time.Frozen = true;
        var answers = Enumerable.Range(0, 20).Select(_ => ads.Shown(AdFlow.EpicItem)).ToList();
        Assert.Equal(19, answers.Count(a => a == "complete"));
        Assert.Equal("unavailable", answers[^1]);
        Assert.Equal(["limit_rewarded"], ads.Reasons(AdFlow.EpicItem));
        ads.Time.Jump(TimeSpan.FromSeconds(61));
        Assert.Equal("complete", ads.Shown(AdFlow.EpicItem));
        // 19 from the first run and 1 after the jump; the refused request is not counted.
        Assert.Equal(20, ads.Prefs.GetInt(AdManager.UserRVCountKey));
    }

    /// <summary>
    /// A limit of 0 behaves like 1, so a remote value of zero does not shut videos off.
    /// </summary>
    [Theory]
    [InlineData("1")]
    [InlineData("0")]
    public void OneVideoPerPeriodIsGrantedOncePerPeriod(string perPeriod)
    {
        using var ads = new AdsFixture(new() { ["AdRewardedPerPeriod"] = perPeriod });
        ads.Time.Frozen = true;
        Assert.Equal("complete", ads.Shown(AdFlow.EpicItem));
        Assert.Equal("unavailable", ads.Shown(AdFlow.EpicItem));
        // Twenty minutes are enough to enter a new period, which grants one more video.
        ads.Time.Jump(TimeSpan.FromMinutes(20));
        Assert.Equal("complete", ads.Shown(AdFlow.EpicItem));
    }

    [Fact]
    public void AFailedVideoHoldsBackVideosForTenSeconds()
    {
        using var ads = new AdsFixture();
        Assert.Equal("error", ads.Shown(AdFlow.EpicItem, AdResult.Failed));
        // Still refused 9 seconds after the failure; 2 more make 11, which is past the ten.
        ads.Seconds(9);
        Assert.Equal("unavailable", ads.Shown(AdFlow.EpicItem));
        ads.Seconds(2);
        Assert.Equal("complete", ads.Shown(AdFlow.EpicItem));
    }

    [Fact]
    public void MarksThatAreNoDatesAreLoggedAndReadAsAbsent()
    {
        using var ads = new AdsFixture(new() { ["CrossPromoInterstitialDailyLimit"] = "3" });
        ads.Prefs.SetString(AdManager.AdRewardedLastTimeKey, "yesterday");
        ads.Prefs.SetString("lastInterstitialCrossPromoDate", "soon");
        Assert.Equal("complete", ads.Shown(AdFlow.EpicItem));
        // This request ends unavailable all the same. What matters is that its unreadable mark is
        // logged and does not throw.
        Assert.Equal("unavailable", ads.Request(AdFlow.CrossPromoAltInterstitial)());
        Assert.Contains("Unable to Parse date string: yesterday", ads.LogText);
        Assert.Contains("Unable to Parse date string: soon", ads.LogText);
    }

    [Fact]
    public void AMissingSkipOrErrorFallsBackToCompleteAndEachRequestEndsInOneCallback()
    {
        using var ads = new AdsFixture();
        // Only the complete callback is passed, so a skipped video has to end there. The second
        // answer to the same show is logged and runs nothing.
        var skipped = ads.Request(AdFlow.EpicItem, withAll: false);
        ads.Network.Answer(AdResult.Skipped);
        ads.Network.Answer(AdResult.Finished);
        Assert.Equal("complete", skipped());
        Assert.Contains("answered Finished again", ads.LogText);
    }

    [Fact]
    public void WithoutAStandardProviderARequestIsUnavailableAndTheBusyCoverNeverComes()
    {
        using var ads = new AdsFixture(withNetwork: false);
        Assert.Equal("unavailable", ads.Request(AdFlow.DressupDone)());
        Assert.Equal("unavailable", ads.Request(AdFlow.EpicItem)());
        // The cover must not be left up by a request that found no provider, since no result would
        // come to take it down.
        Assert.False(ads.Policy.Busy);
        Assert.Single(ads.Policy.Named("AdNotReady"), e => (string)e.Data["flow"] == "EpicItem");
    }

    [Fact]
    public void AProviderThatFailsToBuildLeavesTheManagerReadAndPassesTheFailureOn()
    {
        // The exception leaves the fixture's constructor, so Dispose is reached only if nothing
        // was thrown, and then the assertion fails.
        var thrown = Assert.Throws<InvalidOperationException>(() =>
            new AdsFixture(before: policy => policy.FailToBuild = new InvalidOperationException("no SDK")).Dispose());
        Assert.Equal("no SDK", thrown.Message);
    }

    [Fact]
    public void AShowThatFailsInsideShowSendsNoShowEventAndLeavesTheMusicOn()
    {
        using var ads = new AdsFixture();
        // The network answers before its show call returns, so the failure is known before the
        // show would be announced. Only AdDone is sent, and the music is never stopped.
        ads.Network.AnswerInsideShow = AdResult.Failed;
        Assert.Equal("error", ads.Request(AdFlow.EpicItem)());
        Assert.Empty(ads.Policy.Named("AdShowRewarded"));
        Assert.Equal("home", ads.Policy.Music);
        Assert.False(ads.Policy.Busy);
        Assert.Equal("Failed", ads.Policy.Named("AdDone").Single().Data["result"]);
    }

    [Fact]
    public void AShowCoversTheScreenStopsTheMusicAndTheResultRestoresBothWithEventsAsText()
    {
        using var ads = new AdsFixture();
        var ran = ads.Request(AdFlow.EpicItem);
        Assert.True(ads.Policy.Busy);
        Assert.Equal("", ads.Policy.Music);
        Assert.True(ads.Manager.IsPlayingAd);
        var show = ads.Policy.Events.Single(e => e.Name == "AdShowRewarded");
        Assert.True(show.Counted);
        // The casts are part of the check: a flow or network sent as an enum instead of text would
        // throw here. The last two values must be boxed ints.
        Assert.Equal(("EpicItem", "Fake", "General", "Primary", 0, 1), ((string)show.Data["flow"], (string)show.Data["network"], (string)show.Data["segment"], (string)show.Data["class"], (int)show.Data["secondary"], (int)show.Data["mtr"]));
        ads.Network.Answer(AdResult.Finished);
        Assert.Equal("complete", ran());
        Assert.False(ads.Policy.Busy);
        Assert.Equal("home", ads.Policy.Music);
        var done = ads.Policy.Named("AdDone").Single().Data;
        Assert.Equal(("Finished", "Rewarded", "EpicItem"), ((string)done["result"], (string)done["placement"], (string)done["flow"]));
    }

    [Fact]
    public void ABusyTapDuringAnAdIsReportedOnceAndEndsTheAd()
    {
        using var ads = new AdsFixture();
        ads.Request(AdFlow.EpicItem);
        ads.Seconds(7.5f);
        ads.Policy.BusyTap!();
        // The handler clears itself on its first tap, which is why the tap is reported once. The
        // 7.5 seconds since the start are sent as the whole number 8.
        Assert.Null(ads.Policy.BusyTap);
        var tap = ads.Policy.Named("AdBusyTap").Single().Data;
        Assert.Equal(8, tap["secondsSinceAdPlay"]);
        Assert.Equal([AdType.Rewarded], ads.Network.Forced);
    }

    [Fact]
    public void ALoadWaitAboveTwelveSecondsIsRefusedAndAShorterOneWaitsForTheProvider()
    {
        // 15 is above the limit of 12 and is replaced by 0, not cut down to 12. With nothing ready
        // and no wait, the request is refused at once.
        using var refused = new AdsFixture(new() { ["AdLoadWaitRewarded"] = "15" });
        refused.Network.Ready.Clear();
        Assert.Equal("unavailable", refused.Request(AdFlow.EpicItem)());
        Assert.Contains("Invalid remote config delay value: 15. Setting to 0.", refused.LogText);

        using var waiting = new AdsFixture(new() { ["AdLoadWaitRewarded"] = "2" });
        waiting.Network.Ready.Clear();
        var ran = waiting.Request(AdFlow.EpicItem);
        waiting.Seconds(1);
        Assert.Null(ran());
        waiting.Network.Ready.Add(AdType.Rewarded);
        // A frame has to pass between the provider becoming ready and its answer, because the wait
        // notices the change and starts the show only then.
        waiting.Frames();
        waiting.Network.Answer(AdResult.Finished);
        Assert.Equal("complete", ran());
        Assert.Single(waiting.Policy.Named("AdLoadedAfterWaitRewarded"));
    }

    [Fact]
    public void ARefusedFlowTriesItsBackupAndTheRefusalNamesTheBackup()
    {
        using var ads = new AdsFixture();
        var backupAllowed = false;
        // The function returns the reason for a refusal, or an empty text to allow the flow. It
        // captures backupAllowed, so changing that variable below changes its answers.
        ads.Policy.Frequency = (flow, _, _) => flow switch
        {
            AdFlow.DressupDone => "counter_DressupDone",
            AdFlow.DressupDoneBackup when !backupAllowed => "counter_DressupDoneBackup",
            _ => "",
        };
        Assert.Equal("unavailable", ads.Request(AdFlow.DressupDone)());
        Assert.Empty(ads.Reasons(AdFlow.DressupDone));
        Assert.Equal(["counter_DressupDoneBackup"], ads.Reasons(AdFlow.DressupDoneBackup));
        backupAllowed = true;
        Assert.Equal("complete", ads.Shown(AdFlow.DressupDone));
        // The backup let the ad through, yet the show is reported under the flow that was asked
        // for. A refusal is the reverse: it carries the backup's name.
        Assert.Equal("DressupDone", ads.Policy.Named("AdShowInterstitial").Single().Data["flow"]);
    }

    [Fact]
    public void OfflineVideosAreRefusedAndInterstitialsTurnToTheCrossPromotion()
    {
        using var ads = new AdsFixture();
        // Replaces the static internet service after the fixture is built, so that the requests
        // below find no connection.
        OutsideServices.Internet = new Kemblo.Desktop.DesktopInternet(false);
        Assert.Equal("unavailable", ads.Request(AdFlow.EpicItem)());
        Assert.Equal(["no_internet"], ads.Reasons(AdFlow.EpicItem));
        Assert.Equal("unavailable", ads.Request(AdFlow.DressupDone)());
        // The refusal under the cross promotion's flow shows that the request was handed on before
        // it ended. The standard network must not have been asked to show anything.
        Assert.Contains(ads.Policy.Named("AdNotReady"), e => (string)e.Data["flow"] == "CrossPromoAltInterstitial");
        Assert.Empty(ads.Network.Shows);
    }
}
