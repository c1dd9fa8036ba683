using System.Diagnostics;
using Kemblo;

namespace Playtest;

/// <summary>
/// The memory of a player who owns every doll: after the gallery, then over many changes of screen (each screen of
/// <c>open</c> in turn and home again, a few drawn frames on each), the managed heap, the pictures and surfaces held on
/// the graphics side and the working set after the first changes and after the last, so that growth shows; then the
/// processor while the game is minimised where it stands.
/// </summary>
static class MemoryBenchmark
{
    const int Changes = 200;
    const int WarmChanges = 20;
    const int DrawnOnEach = 5;
    const string HomeName = "BottomMenu";
    static readonly string[] NotScreens = ["Loader", "Gate", "PolicyPage", "RestorePrompt", "DebugMenu"];

    public static void Run(PlayerOptions options)
    {
        using var player = new Player(options);
        player.Until(HomeName);
        var catalogue = CreateDataManager.Instance ?? throw new PlayFailed("no catalogue");
        catalogue.UnlockAllDolls(keepLastSeries: false);
        ScreenOpeners.Open(player.World, "Gallery");
        Benchmark.UntilUncovered(player, drawn: true);
        for (var frame = 0; frame < 60; frame++)
            Benchmark.DrawnFrame(player);
        Console.WriteLine($"every doll owned ({catalogue.AllBoxes.Count(box => box.HasDoll && !box.IsLocked)} dolls), gallery: {Sizes(player)}");
        var screens = ScreenOpeners.Names.Except(NotScreens).ToList();
        var warm = "";
        for (var change = 0; change < Changes; change++)
        {
            ScreenOpeners.Open(player.World, change % 2 == 0 ? screens[change / 2 % screens.Count] : "Home");
            Benchmark.UntilUncovered(player, drawn: false);
            for (var frame = 0; frame < DrawnOnEach; frame++)
                Benchmark.DrawnFrame(player);
            if (change + 1 == WarmChanges)
                warm = Sizes(player);
        }
        Console.WriteLine($"after {WarmChanges} changes of screen: {warm}");
        Console.WriteLine($"after {Changes} changes of screen: {Sizes(player)}");
        Console.WriteLine($"peak memory, every doll owned: {Process.GetCurrentProcess().PeakWorkingSet64 / (1024 * 1024)} MB");
        IdleBenchmark.Run(player);
    }

    static string Sizes(Player player)
    {
        var heap = GC.GetTotalMemory(forceFullCollection: true) / (1024 * 1024);
        using var self = Process.GetCurrentProcess();
        return $"managed heap {heap} MB, pictures and surfaces {player.Game.Renderer.HeldBytes / (1024 * 1024)} MB, working set {self.WorkingSet64 / (1024 * 1024)} MB ({ResidentMemory.Split()})";
    }
}
