/*
 * Checks how fetched remote values decide whether the developer overlay shows and what its remote
 * line says. A test puts values in a FixedRemoteConfig, Fetch takes them through FirebaseHelper,
 * and the overlay in the DeveloperFixture is then inspected. FirebaseHelper and OutsideServices
 * hold static state, so the constructor and Dispose reset both around each test.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Tessaryn.SDK;
using Tessaryn.SDK.Config;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class DebugPanelRemoteTests : IDisposable
{
    readonly FixedRemoteConfig remote = new([]);

    public DebugPanelRemoteTests()
    {
        FirebaseHelper.ResetForNewRun();
        OutsideServices.RemoteConfig = remote;
    }

    public void Dispose()
    {
        FirebaseHelper.ResetForNewRun();
        OutsideServices.RemoteConfig = null;
    }

    /// <summary>
    /// The first call in a test has to initialize the helper, and later ones only start another
    /// fetch. The frames stepped afterwards give the results time to reach the overlay, so Values
    /// must be set before the call.
    /// </summary>
    static void Fetch(DeveloperFixture game)
    {
        if (!FirebaseHelper.IsInitialized)
            FirebaseHelper.Initialize(verify: () => false);
        else
            FirebaseHelper.StartRemoteConfigFetch();
        game.Step(0.2f);
    }

    [Fact]
    public void ARemoteListNamingThisDeviceShowsTheOverlayAndOneWithoutItDoesNot()
    {
        using var game = new DeveloperFixture(marker: false);
        remote.Values = new() { ["DebugDevices"] = "someone-else" };
        Fetch(game);
        Assert.True(FirebaseHelper.IsRemoteConfigReady);
        Assert.False(game.Node("DebugPanel").ActiveSelf);
        // The setting is a comma-separated list, and the device counts as listed although its id
        // is not the first entry.
        remote.Values = new() { ["DebugDevices"] = "someone-else," + DeviceIdentity.UniqueIdentifier };
        Fetch(game);
        Assert.True(game.Node("DebugPanel").ActiveSelf);
    }

    [Fact]
    public void WithTheMarkerTheOverlayStaysAfterAnUpdateThatDoesNotListTheDevice()
    {
        using var game = new DeveloperFixture(marker: true);
        remote.Values = new() { ["DebugDevices"] = "someone-else" };
        Fetch(game);
        Assert.True(game.Node("DebugPanel").ActiveSelf);
    }

    [Fact]
    public void AfterASwipeAnUpdateListingTheDeviceLeavesTheOverlayHidden()
    {
        using var game = new DeveloperFixture(marker: true);
        // The swipe outranks the remote list: being named in a later update does not bring the
        // overlay back.
        game.SwipeUp(game.Node("OpenButton"));
        remote.Values = new() { ["DebugDevices"] = DeviceIdentity.UniqueIdentifier };
        Fetch(game);
        Assert.False(game.Node("DebugPanel").ActiveSelf);
    }

    [Fact]
    public void TheRemoteLineNamesOnlyTheTestGroupsThatAreSet()
    {
        using var game = new DeveloperFixture(marker: true);
        Assert.Equal("RC NOT updated.", DebugPanel.RemoteConfigInfo());
        // Only groups 1 and 6 are expected in the line: "nothing" and a blank value both count as
        // not set, and groups without a key are left out too.
        remote.Values = new() { ["TestGroup1"] = "Blue", ["TestGroup2"] = "nothing", ["TestGroup3"] = "", ["TestGroup6"] = "Red" };
        Fetch(game);
        game.Tap(game.Node("OpenButton"));
        var text = game.Node("RCText").GetComponent<Label>()!.Text;
        Assert.StartsWith("RC updated: ", text);
        Assert.EndsWith("\nTestGroup1 = Blue\nTestGroup6 = Red", text);
        Assert.Equal("Days: 0", game.Node("AppAgeText").GetComponent<Label>()!.Text);
    }
}
