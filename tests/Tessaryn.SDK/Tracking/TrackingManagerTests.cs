/*
 * Checks how TrackingManager filters events, starts attribution and reports the consent status,
 * with fakes in place of the outside services. xUnit makes a new instance for each test case, so
 * the constructor gives each one its own SdkWorld, recorder, canvas and manager, and Dispose
 * clears the static state again. The tests drive the manager directly, then compare what reached
 * the recorder, the helper, the preferences and the log.
 */
using Kemblo;
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Tessaryn.SDK.Tracking;

namespace Tessaryn.SDK.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class TrackingManagerTests : IDisposable
{
    readonly SdkWorld sdk = new();
    readonly RecordingAttribution attribution = new();
    readonly TrackingManager manager;

    public TrackingManagerTests()
    {
        // Must follow the creation of sdk, whose constructor calls OutsideServices.StartNewRun,
        // and comes before the manager is added.
        OutsideServices.Attribution = attribution;
        CanvasUtils.Forget();
        // The panel starts active, so finding it inactive later proves that something hid it.
        sdk.World.Add(new Node("Canvas", new Canvas(), TrackingObjects.RequestPanel().With<Node>(panel => panel.SetActive(true))));
        manager = sdk.World.Add(TrackingObjects.Manager()).GetComponent<TrackingManager>()!;
    }

    public void Dispose()
    {
        CanvasUtils.Forget();
        sdk.Dispose();
    }

    [Fact]
    public void OnlyAllowedEventsAreForwardedAndOnlyOnceStarted()
    {
        // False leaves attribution unstarted, so FirstInit, tracked before StartMMP, is not sent.
        // GachaBuy5 and IsSenior pass although the list names just CreateDone10: the list adds to
        // what the manager allows by itself.
        manager.Init(false, ["CreateDone10"]);
        manager.TrackEvent("FirstInit");
        manager.StartMMP();
        foreach (var name in new[] { "GachaBuy5", "OpenBox", "AppInit", "CreateDone10", "IsSenior" })
            manager.TrackEvent(name);

        Assert.Equal(["GachaBuy5", "CreateDone10", "IsSenior"], attribution.Sent.Select(sent => sent.Name));
        Assert.Empty(attribution.Sent[0].Values);
        Assert.DoesNotContain("OpenBox", sdk.LogText);
        Assert.False(CanvasUtils.FindInCanvas(DebugTrackingRequestPanel.ObjectName)!.ActiveSelf);
    }

    [Fact]
    public void APricedEventCarriesTheRevenueWithFiveDecimalsAndAQuantityOfOne()
    {
        manager.Init(true);
        // 0.0123456 rounds up at the fifth decimal to 0.01235. Single below also requires that
        // starting sends no event of its own through SendEvent.
        manager.TrackEvent("ad_revenue", price: 0.0123456, currency: "USD", extra: new Dictionary<string, string> { ["network"] = "ours" });

        var values = attribution.Sent.Single().Values;
        Assert.Equal("0.01235", values["af_revenue"]);
        Assert.Equal("1", values["af_quantity"]);
        Assert.Equal("ours", values["network"]);
    }

    [Fact]
    public void ASecondStartResendsTheInitEventWithoutRestartingAndAChildStartsWithIdentifiersOff()
    {
        manager.Init(true);
        // Init(true) has already started attribution, so this call just repeats the AppsflyerInit
        // event: two events, one start. Identifiers are off because the helper's Child is true by
        // default.
        manager.StartMMP();

        Assert.Equal(1, attribution.Starts);
        Assert.Equal(2, sdk.Helper.Named("AppsflyerInit").Count());
        Assert.All(sdk.Helper.Events, e => Assert.Equal(0, e.Parameters["mtr"]));
        Assert.True(attribution.IdentifiersOff);
        Assert.Null(attribution.Filter);
    }

    [Fact]
    public void AnEmptyKeyStopsTheStartAndLeavesTheManagerUninitialised()
    {
        manager.AndroidDevKey = "";
        // Init throws before the manager counts as initialised, so the StartMMP that follows logs
        // a message and starts nothing.
        var failure = Assert.Throws<NullReferenceException>(() => manager.Init(true));
        manager.StartMMP();

        Assert.Equal("AppsflyerTracking: devkey field is missing!", failure.Message);
        Assert.False(manager.IsInitialized);
        Assert.Equal(0, attribution.Starts);
        Assert.Contains("StartMMP called before initialization", sdk.LogText);
    }

    [Fact]
    public void InitialisingTwiceOrWithoutTheRequestPanelFails()
    {
        manager.Init(false);
        Assert.Throws<InvalidOperationException>(() => manager.Init(false));

        sdk.World.World.Roots.Single(root => root.Name == "Canvas").Find(DebugTrackingRequestPanel.ObjectName)!.Destroy();
        sdk.Frames();
        // A fresh manager is needed here, as the first would fail for being initialised twice
        // whether or not the panel exists.
        var second = new Node("Other", new TrackingManager());
        Assert.Throws<InvalidOperationException>(() => second.GetComponent<TrackingManager>()!.Init(false));
    }

    [Theory]
    [InlineData(3, TrackingAuthStatus.Authorized, true)]
    [InlineData(2, TrackingAuthStatus.Denied, false)]
    [InlineData(7, TrackingAuthStatus.Error, false)]
    public void AConfirmedStatusIsStoredAndReportedWithUndefinedValuesAsError(int value, TrackingAuthStatus expected, bool approved)
    {
        TrackingAuthStatus? heard = null;
        manager.TrackingStatusDetermined += status => heard = status;

        manager.ConfirmAuthenticationStatus(value);

        Assert.Equal(expected, heard);
        // The stored number is that of the reported status; the fallback 99 comes back if nothing
        // was saved under the key.
        Assert.Equal((int)expected, sdk.Prefs.GetInt(TrackingManager.TrackingAuthKey, 99));
        Assert.Equal(expected.ToString(), sdk.Helper.Events.Single(e => e.Name == "TrackingAuth").Parameters["status"]);
        Assert.Equal(approved, sdk.Helper.Named("TrackingAuthApproved").Any());
    }

    [Fact]
    public void ATrackingRequestNeverWaitsAndASecondManagerIsRefused()
    {
        Assert.False(manager.RequestTrackingForStage(RequestStage.GateClose));
        Assert.Same(manager, TrackingManager.Instance);
        var duplicate = new Node("Second", new TrackingManager());
        sdk.World.Add(duplicate);
        Assert.Contains("Duplicate TrackingManager instance found", sdk.LogText);
    }
}
