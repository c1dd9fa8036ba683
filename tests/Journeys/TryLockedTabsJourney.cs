using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Playtest;

namespace Kemblo.Journeys;

/// <summary>Trying on a locked item, the picker's chosen tab turns gold like the "Try her on!" sign; a regular task keeps it pink.</summary>
[Collection(EngineStateCollection.Name)]
public class TryLockedTabsJourney
{
    [Theory]
    [InlineData("TaskPopupTryLocked", "OnTryLocked")]
    [InlineData("TaskPopup", "On")]
    public void TheChosenTabWearsTheColourOfTheTask(string popup, string tabLook)
    {
        using var data = new TempFolder();
        using var player = new Player(PlayerOptions.Fresh(data["game"]));
        player.PassFirstRun();

        player.Open(popup);
        player.Wait(2);
        player.Tap("ButtonGo");
        player.Wait(4);

        var chosen = player.World.Roots.SelectMany(root => root.Descendants())
            .Select(node => node.GetComponent<DressupCategoryButton>())
            .Single(tab => tab is { Selected: true } && tab.Node.ActiveInHierarchy && tab.GetType() == typeof(DressupCategoryButton))!;
        Assert.Equal(tabLook, chosen.GetComponent<Animator>()!.StateName());
    }
}
