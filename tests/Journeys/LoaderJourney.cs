/*
 * Watches the loader from its first appearance, reading the bar's fill from the node tree every
 * tenth of a second. The looks are kept in a list, so that the bar's whole course can be judged
 * once the loader has gone.
 */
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
        // Ends after six looks, or sooner when the bar has left the tree and BarFill gives null.
        while (fills.Count < 6 && BarFill(player) is { } fill)
        {
            fills.Add(fill);
            player.Wait(0.1);
        }
        Assert.True(fills.Count >= 3, $"the loader showed for only {fills.Count} looks");
        // Equal to its own sorted copy means the fill never went back; two equal looks in a row
        // are allowed.
        Assert.Equal(fills.OrderBy(fill => fill), fills);
        Assert.True(fills[^1] - fills[0] > 0.1f, $"the bar only went from {fills[0]} to {fills[^1]}");
    }

    /// <summary>The loading bar's fill while the loader is on screen; none once it has gone.</summary>
    static float? BarFill(Player player) =>
        player.Tree().SingleOrDefault(node => node.Path.EndsWith("LoadingBar/Fill", StringComparison.Ordinal))?.Fill;
}
