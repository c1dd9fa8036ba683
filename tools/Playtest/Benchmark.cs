using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using Kemblo;
using Kemblo.Desktop;
using Kemblo.Engine;

namespace Playtest;

/// <summary>
/// Times real frames of the game as it is drawn, each frame waited for to its end: a floor frame that draws one
/// full-screen picture (again at the end, to show how the machine's load moved), then every screen that can be
/// opened, from the moment its cover has lifted, the start-up up to the age gate on a first start and up to home on
/// a second (each in a process of its own, timed from its launch; the gate is passed between them), the cost of changing a doll's whole outfit, item
/// icons being made, the memory with every doll owned and over many changes of screen, and the processor while
/// minimised.
/// </summary>
static class Benchmark
{
    const int Settle = 60;
    const int Measured = 180;
    const int FewestCoveredFrames = 30;
    const string FloorScene = "BenchmarkFloor";
    const string LoaderName = "LoaderAnim";
    const string HomeName = "BottomMenu";
    const string GateName = "YearSelector";
    const int LongFrameMilliseconds = 50;
    static readonly TimeSpan StartTimeout = TimeSpan.FromSeconds(30);
    static readonly string[] NotScreens = ["Loader", "Gate", "PolicyPage", "RestorePrompt"];

    public static int Run(PlayerOptions options, IReadOnlyList<string> only)
    {
        Log.Quiet = true;
        Console.WriteLine($"load average: {LoadAverage()}");
        var floor = Floor(options);
        Console.WriteLine(FrameTimes.Heading);
        Console.WriteLine(floor.Row("floor (one picture)", floor.Median));
        FirstStart(options);
        if (floor.BytesPerFrame > FrameTimes.MostBytesPerFrame)
            overBudget.Add("floor");
        if (only.Count > 0)
            return Screens(options, only, floor.Median);
        SecondStart(options);
        using (var player = new Player(options))
        {
            player.Until(HomeName);
            foreach (var screen in ScreenOpeners.Names.Except(NotScreens))
                TimeScreen(player, screen, floor.Median);
            Console.WriteLine($"outfit change on a cached doll: {DollBenchmark.OutfitChangeMilliseconds():F2} ms");
            Console.WriteLine($"doll icon on a cached doll: {IconBenchmark.IconMilliseconds():F2} ms");
            Console.WriteLine($"task popup picture on a cached doll: {IconBenchmark.PopupPictureMilliseconds():F2} ms");
        }
        ItemIconBenchmark.Run(options, floor.Median);
        Console.WriteLine($"peak memory, every screen once: {Process.GetCurrentProcess().PeakWorkingSet64 / (1024 * 1024)} MB");
        Child(MemoryOption, options);
        var again = Floor(options);
        Console.WriteLine(again.Row("floor again, at the end", floor.Median));
        Console.WriteLine($"load average: {LoadAverage()}");
        ReportBudget();
        return Log.Exceptions > 0 ? 1 : 0;
    }

    /// <summary>The machine's load over the last one, five and fifteen minutes, where the system tells it.</summary>
    public static string LoadAverage() =>
        File.Exists("/proc/loadavg") ? string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ').Take(3)) : "unknown";

    static int Screens(PlayerOptions options, IReadOnlyList<string> names, double floor)
    {
        using var player = new Player(options);
        player.Until(HomeName);
        foreach (var name in names)
            if (ScreenOpeners.Names.Contains(name))
                TimeScreen(player, name, floor);
            else
                Console.WriteLine($"{name}: no such screen");
        ReportBudget();
        return Log.Exceptions > 0 ? 1 : 0;
    }

    /// <summary>Home first, undrawn; then the screen, drawn as it opens, timed once its cover has lifted.</summary>
    static void TimeScreen(Player player, string name, double floor)
    {
        ScreenOpeners.Open(player.World, "Home");
        UntilUncovered(player, drawn: false);
        ScreenOpeners.Open(player.World, name);
        UntilUncovered(player, drawn: true);
        var times = Frames(player, Settle, Measured);
        Console.WriteLine(times.Row(name, floor));
        if (times.BytesPerFrame > FrameTimes.MostBytesPerFrame)
            overBudget.Add(name);
    }

    static readonly List<string> overBudget = [];

    static void ReportBudget() => Console.WriteLine(overBudget.Count == 0
        ? $"every screen allocates under {FrameTimes.MostBytesPerFrame} bytes a frame"
        : $"over {FrameTimes.MostBytesPerFrame} bytes a frame: {string.Join(' ', overBudget)}");

    /// <summary>Frames until the cover that hides a change of screen is at rest again, and at least a few of them.</summary>
    public static void UntilUncovered(Player player, bool drawn)
    {
        var limit = Player.FramesIn(StartTimeout.TotalSeconds);
        for (var frame = 0; frame < limit && (frame < FewestCoveredFrames || !IsUncovered()); frame++)
            if (drawn)
                DrawnFrame(player);
            else
                player.Frame();
    }

    static bool IsUncovered() => TransitionPanel.Instance is not { } cover || cover.IsOut() && cover.Blocker?.ActiveInHierarchy != true;

    /// <summary>
    /// Frames stepped and drawn one after another; only the last <paramref name="measured"/> count for the median and
    /// the percentile, all of them for the worst.
    /// </summary>
    public static FrameTimes Frames(Player player, int settle, int measured)
    {
        var settling = new List<double>(settle);
        // Timed by timestamps rather than a stopwatch made each frame, which the allocation count would take for the game's.
        for (var i = 0; i < settle; i++)
        {
            var start = Stopwatch.GetTimestamp();
            DrawnFrame(player);
            settling.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        var times = new List<double>(measured);
        var steps = new List<double>(measured);
        var corners = new long[measured];
        var before = GC.GetTotalAllocatedBytes(precise: true);
        for (var i = 0; i < measured; i++)
        {
            var start = Stopwatch.GetTimestamp();
            player.Frame();
            steps.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            player.Game.Draw();
            player.Game.Renderer.Finish();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            corners[i] = player.Game.Renderer.ModelsLastFrame.Corners;
        }
        return FrameTimes.Of(times, GC.GetTotalAllocatedBytes(precise: true) - before, steps, settling, corners);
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

    /// <summary>
    /// A first start on the data folder, timed in a process of its own up to the age gate; then the gate is passed, so
    /// that the next start is a returning player's.
    /// </summary>
    static void FirstStart(PlayerOptions options)
    {
        Child(StartOption, options);
        using var player = new Player(options);
        player.PassAgeGate();
    }

    static void SecondStart(PlayerOptions options) => Child(StartOption, options);

    /// <summary>Runs a part of the benchmark in a process of its own, so that nothing earlier weighs on it.</summary>
    static void Child(string option, PlayerOptions options)
    {
        var self = Environment.ProcessPath ?? throw new PlayFailed("cannot find this program to start it again");
        var start = new ProcessStartInfo(self) { RedirectStandardOutput = true };
        foreach (var argument in (string[])[option, "--data", options.Game.DataFolder, "--seed", options.Seed.ToString(System.Globalization.CultureInfo.InvariantCulture)])
            start.ArgumentList.Add(argument);
        using var child = Process.Start(start) ?? throw new PlayFailed("the second start did not run");
        Console.Write(child.StandardOutput.ReadToEnd());
        child.WaitForExit();
    }

    public const string StartOption = "--benchmark-start";
    public const string MemoryOption = "--benchmark-memory";

    /// <summary>The memory of a returning player who owns every doll, then the processor while minimised.</summary>
    public static int TimeMemory(PlayerOptions options)
    {
        Log.Quiet = true;
        MemoryBenchmark.Run(options);
        IdleBenchmark.Run(options);
        return Log.Exceptions > 0 ? 1 : 0;
    }

    /// <summary>
    /// Plays in real time, as the window does (a few steps to catch up after a slow frame), until the loader and then
    /// home are on screen, or on a first start the age gate, and prints the seconds from this process's launch to
    /// each, the longest frame drawn while the loader was up and the methods compiled on the way.
    /// </summary>
    public static int TimeStart(PlayerOptions options)
    {
        Log.Quiet = true;
        using var player = new Player(options);
        var watch = Stopwatch.StartNew();
        var loop = new FrameLoop(Clock.FrameStep);
        double? loader = null;
        var (longest, slow) = (0.0, 0);
        var last = 0.0;
        while (watch.Elapsed < StartTimeout)
        {
            var now = watch.Elapsed.TotalSeconds;
            for (var step = loop.StepsFor(now - last); step > 0; step--)
                player.Frame();
            last = now;
            player.Game.Draw();
            player.Game.Renderer.Finish();
            var took = (watch.Elapsed.TotalSeconds - now) * 1000;
            if (loader is not null)
                (longest, slow) = (Math.Max(longest, took), slow + (took > LongFrameMilliseconds ? 1 : 0));
            if (loader is null && player.IsVisible(LoaderName))
                loader = Launch.Seconds;
            var arrived = player.IsVisible(HomeName) && !player.IsVisible(LoaderName) ? ("second", "home")
                : player.IsVisible(GateName) ? ("first", "age gate") : default((string Start, string Screen)?);
            if (arrived is var (start, screen))
            {
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{start} start: loader {loader ?? double.NaN:F2} s, {screen} {Launch.Seconds:F2} s from launch"));
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  longest frame while the loader was up {longest:F0} ms, {slow} over {LongFrameMilliseconds} ms; {JitInfo.GetCompiledMethodCount()} methods compiled at run time"));
                return 0;
            }
        }
        throw new PlayFailed("neither home nor the age gate showed within 30 s");
    }
}
