/*
 * Leaves home in the middle of a new doll's arrival, while the busy panel holds back presses, and
 * checks that the panel does not stay up over the debug menu or the gallery.
 */
using Kemblo.Engine.Tests;
using Playtest;

namespace Kemblo.Journeys;

[Collection(EngineStateCollection.Name)]
public class HomeChainCutShortJourney
{
    const double Step = 0.1;
    const double Longest = 10;

    [Fact]
    public void LeavingHomeWhileANewDollArrivesLeavesNothingBlockingTheNextScreen()
    {
        using var data = new TempFolder();
        using var player = new Player(PlayerOptions.Fresh(data["game"]));
        player.PassFirstRun();

        player.Tap("WinDoll");
        // Steps up to ten seconds in tenths until the busy panel is up and the transition is out.
        // Reward popups are closed at each step, so that none of them holds up the arrival.
        for (var waited = 0.0; waited < Longest && !(AppManager.IsBusyPanelShown && TransitionPanel.Instance?.IsOut() == true); waited += Step)
        {
            RewardPopups.CloseAll();
            player.Wait(Step);
        }
        Assert.True(AppManager.IsBusyPanelShown, "home holds presses while the new doll arrives");
        player.Open("DebugMenu");
        player.Wait(1);

        Assert.False(AppManager.IsBusyPanelShown);
        player.Tap("ShowGallery");
        player.Wait(1);
        player.CloseTodaysEvent();
        Assert.False(AppManager.IsBusyPanelShown);
        Assert.NotEmpty(Monkeying.Pressables(player.World));
    }
}
