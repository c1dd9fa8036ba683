using System.Diagnostics;
using Kemblo;
using Kemblo.Desktop;
using Kemblo.Engine;

namespace Playtest;

/// <summary>
/// Times real frames of the game as it is drawn, each frame waited for to its end: a floor frame that draws one
/// full-screen picture, then every screen that can be opened, the start-up on a second start (the first one passes
/// the age gate; the second runs in a process of its own, timed from its launch), the cost of changing a doll's whole
/// outfit, item icons being made, and the peak memory.
/// </summary>
static class Benchmark
{
    const int Settle = 60;
    const int Measured = 180;
    const string FloorScene = "BenchmarkFloor";
    const string LoaderName = "LoaderAnim";
    const string HomeName = "BottomMenu";
    static readonly TimeSpan StartTimeout = TimeSpan.FromSeconds(30);
    static readonly string[] NotScreens = ["Loader", "Gate", "PolicyPage", "RestorePrompt"];

    public static int Run(PlayerOptions options)
    {
        Log.Quiet = true;
        var floor = Floor(options);
        Console.WriteLine(FrameTimes.Heading);
        Console.WriteLine(floor.Row("floor (one picture)", floor.Median));
        FirstStart(options);
        SecondStart(options);
        using (var player = new Player(options))
        {
            player.Until(HomeName);
            foreach (var screen in ScreenOpeners.Names.Except(NotScreens))
            {
                ScreenOpeners.Open(player.World, "Home");
                ScreenOpeners.Open(player.World, screen);
                Console.WriteLine(Frames(player, Settle, Measured).Row(screen, floor.Median));
            }
            Console.WriteLine($"outfit change on a cached doll: {DollBenchmark.OutfitChangeMilliseconds():F2} ms");
            Console.WriteLine($"doll icon on a cached doll: {IconBenchmark.IconMilliseconds():F2} ms");
            Console.WriteLine($"task popup picture on a cached doll: {IconBenchmark.PopupPictureMilliseconds():F2} ms");
        }
        ItemIconBenchmark.Run(options, floor.Median);
        Console.WriteLine($"peak memory: {Process.GetCurrentProcess().PeakWorkingSet64 / (1024 * 1024)} MB");
        return Log.Exceptions > 0 ? 1 : 0;
    }

    /// <summary>Frames stepped and drawn one after another; only the last <paramref name="measured"/> count.</summary>
    public static FrameTimes Frames(Player player, int settle, int measured)
    {
        for (var i = 0; i < settle; i++)
            DrawnFrame(player);
        var times = new List<double>(measured);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < measured; i++)
        {
            var watch = Stopwatch.StartNew();
            DrawnFrame(player);
            times.Add(watch.Elapsed.TotalMilliseconds);
        }
        return FrameTimes.Of(times, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    public static void DrawnFrame(Player player)
    {
        player.Frame();
        player.Game.Draw();
        player.Game.Renderer.Finish();
    }

    static FrameTimes Floor(PlayerOptions options)
    {
        var data = options.Game.DataFolder + "-floor";
        var library = new SceneLibrary().Add(FloorScene, () => new Node("Floor", new Canvas(), new Node("Picture", RectLayout.Fill(), new Image { Picture = Picture.File("backdrops/home.svg") })));
        FrameTimes times;
        using (var player = new Player(options with { Game = options.Game with { DataFolder = data, CloudFolder = data + "-cloud" }, Library = library, FirstScene = FloorScene }))
            times = Frames(player, Settle, Measured);
        Directory.Delete(data, recursive: true);
        return times;
    }

    /// <summary>A first start on the data folder, passing the age gate, so that the next start is a returning player's.</summary>
    static void FirstStart(PlayerOptions options)
    {
        using var player = new Player(options);
        player.PassAgeGate();
    }

    static void SecondStart(PlayerOptions options)
    {
        var self = Environment.ProcessPath ?? throw new PlayFailed("cannot find this program to start it again");
        var start = new ProcessStartInfo(self) { RedirectStandardOutput = true };
        foreach (var argument in (string[])[StartOption, "--data", options.Game.DataFolder, "--seed", options.Seed.ToString(System.Globalization.CultureInfo.InvariantCulture)])
            start.ArgumentList.Add(argument);
        using var child = Process.Start(start) ?? throw new PlayFailed("the second start did not run");
        Console.Write(child.StandardOutput.ReadToEnd());
        child.WaitForExit();
    }

    public const string StartOption = "--benchmark-start";

    /// <summary>
    /// Plays in real time, as the window does (a few steps to catch up after a slow frame), until the loader and then
    /// home are on screen, and prints the seconds from this process's launch to each.
    /// </summary>
    public static int TimeStart(PlayerOptions options)
    {
        Log.Quiet = true;
        using var player = new Player(options);
        var launched = Process.GetCurrentProcess().StartTime;
        double Since() => (DateTime.Now - launched).TotalSeconds;
        var watch = Stopwatch.StartNew();
        var loop = new FrameLoop(Clock.FrameStep);
        double? loader = null;
        var last = 0.0;
        while (watch.Elapsed < StartTimeout)
        {
            var now = watch.Elapsed.TotalSeconds;
            for (var step = loop.StepsFor(now - last); step > 0; step--)
                player.Frame();
            last = now;
            player.Game.Draw();
            player.Game.Renderer.Finish();
            if (loader is null && player.IsVisible(LoaderName))
                loader = Since();
            if (player.IsVisible(HomeName) && !player.IsVisible(LoaderName))
            {
                Console.WriteLine($"second start: loader {loader ?? double.NaN:F2} s, home {Since():F2} s from launch");
                return 0;
            }
        }
        throw new PlayFailed("home did not show within 30 s");
    }
}
