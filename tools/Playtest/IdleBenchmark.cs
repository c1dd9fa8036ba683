using System.Diagnostics;
using Kemblo.Desktop;

namespace Playtest;

/// <summary>The processor that the window's own loop takes while the game is minimised at home, in real time.</summary>
static class IdleBenchmark
{
    const string HomeName = "BottomMenu";
    static readonly TimeSpan Calm = TimeSpan.FromSeconds(1);
    static readonly TimeSpan Timed = TimeSpan.FromSeconds(5);

    public static void Run(PlayerOptions options)
    {
        using var player = new Player(options);
        player.Until(HomeName);
        for (var frame = 0; frame < 60; frame++)
            Benchmark.DrawnFrame(player);
        player.Game.Window.Request(WindowRequest.Minimise);
        var loop = new GameLoop(player.Game);
        var watch = Stopwatch.StartNew();
        loop.Run(() => watch.Elapsed > Calm);
        using var self = Process.GetCurrentProcess();
        var before = self.TotalProcessorTime;
        watch.Restart();
        loop.Run(() => watch.Elapsed > Timed);
        self.Refresh();
        var share = (self.TotalProcessorTime - before).TotalSeconds / watch.Elapsed.TotalSeconds;
        Console.WriteLine($"minimised: {share * 100:F1} % of one core over {Timed.TotalSeconds:F0} s (paused: {player.World.App.IsPaused})");
        player.Game.Window.Request(WindowRequest.Restore);
        player.Game.Pump();
    }
}
