/*
 * Checks what a player meets on starting the game, and what one start leaves behind for the next.
 * The first test starts twice on one folder: the first run has to pass the age gate, and the
 * second must skip it and reach the home screen quickly. The second test starts twice in one
 * process on separate folders, to show that a restore offer from the first game does not carry
 * over. Each player is closed before the next one starts.
 */
using Kemblo.Engine.Tests;
using Playtest;

namespace Kemblo.Journeys;

[Collection(EngineStateCollection.Name)]
public class StartUpJourney
{
    [Fact]
    public void TheFirstRunPassesTheGateToTheHomeScreenAndTheSecondGoesStraightHome()
    {
        using var data = new TempFolder();
        var folder = data["game"];
        using (var player = new Player(PlayerOptions.Fresh(folder)))
        {
            player.Until("YearSelector");
            Assert.Contains(player.Tree(), node => node.Name == AppManager.LoaderAnimName);
            player.PassAgeGate(afterwards: 2);

            // Tree gives the nodes as they are at this moment, so it is taken again once the gate
            // has been passed.
            var tree = player.Tree();
            Assert.Contains(tree, node => node.Name == "BottomMenu");
            Assert.DoesNotContain(tree, node => node.Name == AppManager.LoaderAnimName);
            Assert.DoesNotContain(tree, node => node.Name == "YearSelector");
            Assert.DoesNotContain(tree, node => node.Name == "SplashCanvas");
            Assert.Contains(tree, node => node.Path.StartsWith("MainCanvas/", StringComparison.Ordinal) && node.Pressable);
        }
        // Read after the first player is disposed and before the second starts, so the events
        // found belong to the first run.
        var analytics = File.ReadAllLines(Path.Combine(folder, "analytics.jsonl"));
        Assert.Contains(analytics, line => line.Contains("\"name\":\"screen_view\"", StringComparison.Ordinal) && line.Contains("\"screen_name\":\"Gallery\"", StringComparison.Ordinal));
        Assert.Contains(analytics, line => line.Contains("\"name\":\"FirstInit\"", StringComparison.Ordinal));

        using (var player = new Player(PlayerOptions.Fresh(folder)))
        {
            // Until returns how long the wait took, and the range check below holds the second
            // start to 2.5 seconds; the extra wait after it is not counted.
            var seconds = player.Until("BottomMenu");
            player.Wait(1.5);
            var tree = player.Tree();
            Assert.DoesNotContain(tree, node => node.Name == "YearSelector");
            Assert.DoesNotContain(tree, node => node.Name == AppManager.LoaderAnimName);
            Assert.InRange(seconds, 0, 2.5);
        }
    }

    [Fact]
    public void AFreshGameStartedInTheSameProcessAfterOneThatFoundABackupOffersNothingToRestore()
    {
        using var data = new TempFolder();
        using (var played = new Player(PlayerOptions.Fresh(data["played"])))
        {
            played.PassFirstRun();
            // Brings up the restore popup and checks it, since the second half proves nothing
            // unless this game really had one.
            played.Open("RestorePrompt");
            Assert.True(played.IsVisible("GameRestorePopup"));
        }

        // A different folder under the same temporary one, so anything carried over could come
        // only from the process and not from the saved files.
        using var fresh = FirstRunRoad.Fresh(data, "fresh");
        fresh.PassAgeGate();

        Assert.False(fresh.IsVisible("GameRestorePopup"), "an empty folder and an empty cloud have nothing to restore");
        Assert.True(fresh.IsVisible("GalleryStoreButton"));
    }
}
