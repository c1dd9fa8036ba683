using System.Diagnostics;
using Kemblo.Desktop;

namespace Playtest;

/// <summary>
/// The processor that the window's own loop takes while the game is minimised, in real time: a second after it was
/// minimised and again some seconds later, then how long the first frame back takes.
/// </summary>
static class IdleBenchmark
{
    static readonly TimeSpan Calm = TimeSpan.FromSeconds(1);
    static readonly TimeSpan Timed = TimeSpan.FromSeconds(5);
    static readonly TimeSpan Later = TimeSpan.FromSeconds(12);

    /// <summary>Minimises the game where it stands, as a player who leaves it after playing a while.</summary>
    public static void Run(Player player)
    {
        player.Game.Window.Request(WindowRequest.Minimise);
        var loop = new GameLoop(player.Game);
        var watch = Stopwatch.StartNew();
        loop.Run(() => watch.Elapsed > Calm);
        Console.WriteLine($"minimised: {Share(loop, Timed) * 100:F1} % of one core over {Timed.TotalSeconds:F0} s from {Calm.TotalSeconds:F0} s after (paused: {player.World.App.IsPaused})");
        watch.Restart();
        loop.Run(() => watch.Elapsed > Later - Calm - Timed);
        Console.WriteLine($"minimised: {Share(loop, Timed) * 100:F1} % of one core over {Timed.TotalSeconds:F0} s from {Later.TotalSeconds:F0} s after");
        player.Game.Window.Request(WindowRequest.Restore);
        player.Game.Pump();
        watch.Restart();
        player.Frame();
        Benchmark.DrawnFrame(player);
        Console.WriteLine($"first frame back: {watch.Elapsed.TotalMilliseconds:F0} ms");
    }

    static double Share(GameLoop loop, TimeSpan span)
    {
        using var self = Process.GetCurrentProcess();
        var before = self.TotalProcessorTime;
        var watch = Stopwatch.StartNew();
        loop.Run(() => watch.Elapsed > span);
        self.Refresh();
        return (self.TotalProcessorTime - before).TotalSeconds / watch.Elapsed.TotalSeconds;
    }
}
