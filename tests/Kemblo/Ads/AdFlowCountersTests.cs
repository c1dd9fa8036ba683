/*
 * Checks how AdFlowCounters decides whether an ad flow may ask for an interstitial now or has to
 * wait its turn. An answer of "counter_" plus the flow's name means the counter held the request
 * back. xUnit makes a new instance for each test, so each starts with its own world and, through
 * Remote, an empty remote configuration. Ask then sends requests through RequestAdInterstitial,
 * and Reset stands for the point where stored counters are looked at again. The outside services
 * are static, which is why the class sits in the shared engine-state collection.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Tessaryn.SDK;
using Tessaryn.SDK.Ads;
using Tessaryn.SDK.Config;
using Tessaryn.SDK.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class AdFlowCountersTests : IDisposable
{
    readonly TestWorld world = new();
    readonly FakeNetwork ready = new();

    public AdFlowCountersTests() => Remote([]);

    /// <summary>
    /// The services are static, so a new run is started here to keep this test's configuration out
    /// of the next one.
    /// </summary>
    public void Dispose() => OutsideServices.StartNewRun();

    /// <summary>
    /// The order matters: a new run first, then the scripted values, then Initialize, and some
    /// frames before a test reads the result. Calling it again in mid-test changes the maximums
    /// while the same world stays in use.
    /// </summary>
    void Remote(Dictionary<string, string> values)
    {
        OutsideServices.StartNewRun();
        OutsideServices.RemoteConfig = new ScriptedRemoteConfig(values);
        FirebaseHelper.Initialize();
        world.Frames();
    }

    string Ask(AdFlow flow, IAdNetwork? network = null, bool modify = true) => AdFlowCounters.RequestAdInterstitial(flow, modify, network ?? ready);

    [Fact]
    public void WithoutARemoteMaximumAFlowShowsOnceAfterEachResetAndAZeroDefaultNever()
    {
        AdFlowCounters.Reset();
        Assert.Equal(["", "counter_DressupDone", "counter_DressupDone"], new[] { Ask(AdFlow.DressupDone), Ask(AdFlow.DressupDone), Ask(AdFlow.DressupDone) });
        Assert.Equal("counter_DressupStart", Ask(AdFlow.DressupStart));
        // A Reset with no long absence behind it gives no new turn: the flow stays held back.
        AdFlowCounters.Reset();
        Assert.Equal("counter_DressupDone", Ask(AdFlow.DressupDone));
    }

    [Fact]
    public void ARemoteMaximumShowsOneRequestInThatMany()
    {
        Remote(new() { ["AdGameRoundCounterMax"] = "3" });
        AdFlowCounters.Reset();
        // With a maximum of 3, requests 1, 4 and 7 pass. Each pass puts the counter back to 3, and
        // the two refusals that follow bring it down to 1.
        var answers = Enumerable.Range(0, 7).Select(_ => Ask(AdFlow.GameRound)).ToList();
        Assert.Equal(["", "counter_GameRound", "counter_GameRound", "", "counter_GameRound", "counter_GameRound", ""], answers);
        // Zero is not a turn: the request is refused and the counter goes back to the maximum of
        // 3.
        AdFlowCounters.SetCounter(AdFlow.GameRound, 0);
        Assert.Equal("counter_GameRound", Ask(AdFlow.GameRound));
        Assert.Equal(3, AdFlowCounters.GetCounter(AdFlow.GameRound));
    }

    [Fact]
    public void ATurnWithNoReadyProviderOrWithoutChangesIsKept()
    {
        AdFlowCounters.Reset();
        Assert.Equal("", AdFlowCounters.RequestAdInterstitial(AdFlow.GameDone, true, null));
        // With no network the counter raises no objection, yet the flow is not marked as played,
        // so its turn is still to come.
        Assert.False(AdFlowCounters.GetPlayed(AdFlow.GameDone));
        AdFlowCounters.SetCounter(AdFlow.AlbumClose, 2);
        Assert.Equal("counter_AlbumClose", Ask(AdFlow.AlbumClose, modify: false));
        Assert.Equal(2, AdFlowCounters.GetCounter(AdFlow.AlbumClose));
    }

    [Theory]
    [InlineData(0.5, false)]
    [InlineData(2, true)]
    public void CountersStartAgainOnlyAfterLongerThanAnHourAway(double hoursAway, bool shows)
    {
        AdFlowCounters.Reset();
        Ask(AdFlow.DressupDone);
        // Moves the stored end of the last session into the past, which the next Reset compares
        // with the clock. Half an hour keeps the flow held back; two hours give it a new turn.
        StoredDates.SetPrefsDate(new PreferenceText(world.World.Preferences), AppManager.LastSessionTimeKey, Clock.UtcNow.AddHours(-hoursAway));
        AdFlowCounters.Reset();
        Assert.Equal(shows ? "" : "counter_DressupDone", Ask(AdFlow.DressupDone));
    }

    [Fact]
    public void AStoredSessionTimeThatIsNoDateCountsAsNoTimeAway()
    {
        var log = new StringWriter();
        Log.AttachSink(log);
        try
        {
            AdFlowCounters.Reset();
            Ask(AdFlow.DressupDone);
            // Text that can't be parsed is logged and the counters stay as they were, so the flow
            // remains held back.
            world.World.Preferences.SetString(AppManager.LastSessionTimeKey, "later");
            AdFlowCounters.Reset();
            Assert.Equal("counter_DressupDone", Ask(AdFlow.DressupDone));
            Assert.Contains("Unable to Parse date string: later", log.ToString());
        }
        finally
        {
            Log.AttachSink(null);
        }
    }

    [Fact]
    public void LoweringAMaximumBelowTheCounterTakesHoldAtTheNextReset()
    {
        Remote(new() { ["AdGameRoundCounterMax"] = "5" });
        AdFlowCounters.Reset();
        Ask(AdFlow.GameRound);
        Assert.Equal(5, AdFlowCounters.GetCounter(AdFlow.GameRound));
        // The counter stands at 5 from the request before; Reset cuts it down to the new maximum
        // of 2.
        Remote(new() { ["AdGameRoundCounterMax"] = "2" });
        AdFlowCounters.Reset();
        Assert.Equal(2, AdFlowCounters.GetCounter(AdFlow.GameRound));
    }
}
