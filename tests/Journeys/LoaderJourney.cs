using Kemblo.Engine.Tests;
using Playtest;

namespace Kemblo.Journeys;

[Collection(EngineStateCollection.Name)]
public class LoaderJourney
{
    [Fact]
    public void TheLoaderShowsItsTitleAndItsBarFills()
    {
        using var data = new TempFolder();
        using var player = new Player(PlayerOptions.Fresh(data["game"]));

        player.Until("LoaderAnim");
        Assert.Contains(player.Tree(), node => node.Name == "LoaderAnim");
        Assert.Contains(player.Tree(), node => node.Text == "Kemblo");

        var fills = new List<float>();
        for (var i = 0; i < 6; i++)
        {
            player.Wait(0.25);
            fills.Add(BarFill(player));
        }
        Assert.Equal(fills.OrderBy(fill => fill), fills);
        Assert.True(fills[^1] - fills[0] > 0.5f, $"the bar only went from {fills[0]} to {fills[^1]}");
    }

    static float BarFill(Player player) =>
        player.Tree().Single(node => node.Path.EndsWith("LoadingBar/Fill", StringComparison.Ordinal)).Fill!.Value;
}
