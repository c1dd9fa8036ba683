/*
 * Checks FlowManager's handling of ad points and of closing everything, inside a started app. The
 * ad tests pass callbacks that record what ran, since the outcome of a flow shows only there and
 * in the busy panel's state.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public class FlowManagerTests
{
    [Theory]
    [InlineData("GameRound", true)]
    [InlineData("GameStart", false)]
    public void BeforeTheTutorialEndsOnlyFlowPointsNamedInTheRemoteListHoldTheBusyPanel(string flow, bool held)
    {
        // The listed text is longer than either flow name. "GameRound" still counts as named
        // because it is contained in "GameRoundBackup", while "GameStart" is not.
        using var app = new AppFixture(new() { [FlowManager.AdsWhileOnboardingFlowsKey] = "GameRoundBackup" });
        app.Start();
        var calls = 0;
        var shownDuring = false;

        FlowManager.SimpleAdShow(flow, () =>
        {
            calls++;
            // The panel is sampled inside the callback because it is down again once SimpleAdShow
            // returns.
            shownDuring = AppManager.IsBusyPanelShown;
        });

        Assert.Equal(1, calls);
        Assert.Equal(held, shownDuring);
        Assert.False(AppManager.IsBusyPanelShown);
    }

    [Fact]
    public void WithNoAdToShowARewardedVideoRunsOnlyItsUnavailableOutcome()
    {
        using var app = new AppFixture();
        app.Start();
        var outcomes = new List<string>();

        FlowManager.SimpleRVShow("FreeCoinsRV", () => outcomes.Add("ok"), () => outcomes.Add("fail"), () => outcomes.Add("unavailable"));

        Assert.Equal(["unavailable"], outcomes);
        Assert.False(AppManager.IsBusyPanelShown);
    }

    [Fact]
    public void ClosingEverythingAlsoUnloadsThePhotoAlbum()
    {
        using var app = new AppFixture();
        app.Start();
        AppManager.AddScene(SceneNames.Album, null);
        app.Step(2);
        Assert.True(app.World.IsLoaded(SceneNames.Album));

        // No frame is stepped afterwards, so the album must be gone when the call returns.
        FlowManager.Instance!.CloseAll(false);

        Assert.False(app.World.IsLoaded(SceneNames.Album));
    }
}
