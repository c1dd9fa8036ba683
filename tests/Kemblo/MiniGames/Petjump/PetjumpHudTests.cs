using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class PetjumpHudTests
{
    [Fact]
    public void TheStackClimbsIntoACloudBankUnderTheCountersSoNoBarOrFenceRunsBeneathTheHeart()
    {
        using var world = new PetjumpWorld();
        world.Open();
        var bank = world.Node("CloudBank");
        var hud = world.Node(PetjumpGame.gameID + "ProgressPanel");
        Assert.Same(bank.Parent, hud.Parent);
        Assert.True(bank.SiblingIndex < hud.SiblingIndex, "the bank is drawn under the counters");
        var bankRect = Visibility.ScreenRect(bank)!.Value;
        foreach (var counter in new[] { GameHud.LivesViewName, "RoundPill", GameHud.ExitButtonName })
        {
            var rect = Visibility.ScreenRect(world.Node(counter))!.Value;
            Assert.True(bankRect.Y <= rect.Y, $"{counter} stands on the bank");
        }
    }
}
