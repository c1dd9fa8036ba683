/*
 * Starts one mini-game per row with the shared coin panel already open and checks whether the
 * panel survives the start: three of the five games keep it showing, the other two hide it.
 */
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class GameCoinsDisplayTests
{
    [Theory]
    [InlineData("Fruit", true)]
    [InlineData("Petjump", true)]
    [InlineData("Sheep", true)]
    [InlineData("Tiles", false)]
    [InlineData("Memory", false)]
    public void StartingAGameLeavesTheAppsCoinsShowingOnlyInTheGamesThatKeepThem(string game, bool stillShowing)
    {
        using GameTestWorld world = game switch
        {
            "Fruit" => new FruitWorld(),
            "Petjump" => new PetjumpWorld(),
            "Sheep" => new SheepWorld(),
            "Tiles" => new TilesWorld(),
            _ => new MemoryWorld(),
        };
        var coins = CommonUIManager.CoinsPanel!;
        coins.Show();
        world.Step(0.5f);
        // The panel is proven active first, so the last check measures what starting the game does
        // and not a panel that was never open.
        Assert.True(coins.Node.ActiveSelf);
        GameSession.Live.Single().StartGameFlow();
        world.Step(0.5f);
        Assert.Equal(stillShowing, coins.Node.ActiveSelf);
    }
}
