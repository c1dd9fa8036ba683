/*
 * Leaves a callback waiting in AppManager from a world whose basics scene holds only an empty
 * node, then starts a real game and checks that its launch reaches home without running that
 * callback.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Playtest;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class LeftoverStartCallJourney
{
    [Fact]
    public void ACallThatAWorldGoneByLeftWaitingForStartUpIsNotRunByTheNextGame()
    {
        var world = new World(new SceneLibrary().Add(SceneNames.AppBasics, () => new Node("NoApplicationHere")));
        var ranOldCall = false;
        AppManager.Init(() => ranOldCall = true);
        world.Step();

        using var data = new TempFolder();
        using var player = new Player(PlayerOptions.Fresh(data["game"]));
        player.PassAgeGate();

        Assert.False(ranOldCall);
        Assert.True(player.IsVisible("BottomMenu"), "the new game's own launch flow reached home");
    }
}
