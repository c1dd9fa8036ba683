using Kemblo.Engine.Tests;
using Playtest;

namespace Kemblo.Journeys;

[Collection(EngineStateCollection.Name)]
public class HomeChainCutShortJourney
{
    [Fact]
    public void LeavingHomeWhileANewDollArrivesLeavesNothingBlockingTheNextScreen()
    {
        using var data = new TempFolder();
        using var player = new Player(PlayerOptions.Fresh(data["game"]));
        player.PassFirstRun();

        player.Tap("WinDoll");
        player.Wait(1.2);
        Assert.True(AppManager.IsBusyPanelShown, "home holds presses while the new doll arrives");
        player.Open("DebugMenu");
        player.Wait(1);

        Assert.False(AppManager.IsBusyPanelShown);
        player.Tap("ShowGallery");
        player.Wait(4);
        Assert.False(AppManager.IsBusyPanelShown);
        Assert.NotEmpty(Monkeying.Pressables(player.World));
    }
}
