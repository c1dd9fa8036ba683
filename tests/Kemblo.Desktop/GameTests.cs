/*
 * Runs a real game inside a Player and checks how it reacts to its window, when it saves, and that
 * it keeps its data folder to itself. Each test declares the folder before the player, so the
 * player is disposed first and the folder is removed only after the game has let go of it.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Playtest;

namespace Kemblo.Desktop.Tests;

[Collection(EngineStateCollection.Name)]
public class GameTests
{
    [Fact]
    public void MinimisingPausesRestoringResumesAndClosingPausesThenQuits()
    {
        using var data = new TempFolder();
        using var player = new Player(PlayerOptions.Fresh(data["game"]));
        var app = player.World.App;
        var heard = new List<string>();
        app.Paused += () => heard.Add("pause");
        app.Resumed += () => heard.Add("resume");
        app.Quitting += () => heard.Add("quit");

        player.Game.Window.Request(WindowRequest.Minimise);
        player.Frame();
        Assert.True(app.IsPaused);
        player.Game.Window.Request(WindowRequest.Restore);
        player.Frame();
        player.Game.Window.Request(WindowRequest.Close);
        player.Frame();

        // Closing a running game raises a pause before the quit, so whatever is done on pausing is
        // done on closing as well.
        Assert.Equal(["pause", "resume", "pause", "quit"], heard);
        Assert.True(app.HasQuit);
    }

    [Fact]
    public void PreferencesReachTheDiskWhenTheGamePauses()
    {
        using var data = new TempFolder();
        using var player = new Player(PlayerOptions.Fresh(data["game"]));
        player.Game.Preferences.SetInt("Coins", 12);

        player.Away(1);

        // The file is read while the player is still open, so it is the pause that wrote it and
        // not the shutdown.
        Assert.Contains("\"Coins\"", File.ReadAllText(Path.Combine(data["game"], Preferences.FileName)));
        Assert.Equal(12, player.Pref("Coins"));
    }

    [Fact]
    public void ASecondGameOnTheSameDataFolderIsRefusedInOneLine()
    {
        using var data = new TempFolder();
        using var first = new Player(PlayerOptions.Fresh(data["game"]));

        // The first player is still running, and its own options are passed again so that both
        // games name the same folder.
        var message = Assert.Throws<StartupException>(() => Game.Start(first.Game.Options, visible: false)).Message;

        Assert.Contains("already using", message);
        Assert.DoesNotContain('\n', message);
    }
}
