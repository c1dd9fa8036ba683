/*
 * Starts the real game twice on one data folder and prints rows of timings, so that making icons
 * can be set beside reading them back. Run clears the icon folder, then the first player times a
 * single item's renders, idle home frames and the picker's icons as they appear. The second player
 * starts only once the first is disposed, and asks for the same icons with the folder left as the
 * first pass filled it, so the two passes cannot be swapped. A missing service, catalogue or icon
 * ends the run with PlayFailed.
 */
using System.Diagnostics;
using Kemblo;
using Kemblo.Engine;

namespace Playtest;

/// <summary>
/// Times item icons: one render of an item alone (and its PNG), then the frames at home while the first series' icons
/// of a picker are made on an empty icon folder, and again on a later start that reads them from their files.
/// </summary>
static class ItemIconBenchmark
{
    /// <summary>
    /// Odd, so that the sorted sample at Runs / 2, index 10, has ten on either side and is the true
    /// median.
    /// </summary>
    const int Runs = 21;
    const int IdleFrames = 60;
    const int Settle = 60;
    const string HomeName = "BottomMenu";
    const string PickerSeries = "Series1";
    const string TimedItem = "OutfitFull/daisy_sundress";

    public static void Run(PlayerOptions options, double floor)
    {
        var folder = Path.Combine(options.Game.DataFolder, ItemIcons.FolderName);
        // Icons left by an earlier run would be read back and hide the cost of making them, so
        // this comes before the player starts.
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
        using (var player = new Player(options))
        {
            player.Until(HomeName);
            var (first, render, png) = RenderMilliseconds(player);
            Console.WriteLine($"item icon render: {render:F2} ms (median of {Runs}; {first:F2} ms the first, building the model); PNG encoded and written: {png:F2} ms, off the frame");
            Console.WriteLine(Benchmark.Frames(player, Settle, IdleFrames).Row("home, idle", floor));
            // PickerFrames runs before Row's argument is built, so the label can already use both
            // out values.
            Console.WriteLine(PickerFrames(player, out var count, out var icons).Row($"{icons} icons made ({count} fr)", floor));
        }
        using (var player = new Player(options))
        {
            player.Until(HomeName);
            // Drawn but not timed, to keep start-up work out of the picker's figures.
            for (var frame = 0; frame < Settle; frame++)
                Benchmark.DrawnFrame(player);
            Console.WriteLine(PickerFrames(player, out var count, out var icons).Row($"{icons} icons read ({count} fr)", floor));
        }
    }

    static (double First, double Render, double Png) RenderMilliseconds(Player player)
    {
        var studio = player.World.Find<ItemIconStudio>() ?? throw new PlayFailed("no item icon studio");
        var item = Items().First(element => element.Key == TimedItem);
        var target = new RenderTarget(ItemIcons.Pixels, ItemIcons.Pixels);
        var file = Path.GetTempFileName();
        // Timed apart from the loop, because a first render that builds the model would skew the
        // samples.
        var firstWatch = Stopwatch.StartNew();
        studio.Render(item, ContentCatalogue.Shared, target);
        var first = firstWatch.Elapsed.TotalMilliseconds;
        var renders = new List<double>(Runs);
        var writes = new List<double>(Runs);
        for (var run = 0; run < Runs; run++)
        {
            var watch = Stopwatch.StartNew();
            var icon = studio.Render(item, ContentCatalogue.Shared, target) ?? throw new PlayFailed($"{TimedItem} gave no icon");
            renders.Add(watch.Elapsed.TotalMilliseconds);
            // Restarting splits encoding and writing from the render just recorded; the frame
            // below falls outside both.
            watch.Restart();
            File.WriteAllBytes(file, icon.EncodePng());
            writes.Add(watch.Elapsed.TotalMilliseconds);
            player.Frame();
        }
        File.Delete(file);
        return (first, renders.Order().ElementAt(Runs / 2), writes.Order().ElementAt(Runs / 2));
    }

    /// <summary>Drawn frames from the picker's request until its last icon is there.</summary>
    static FrameTimes PickerFrames(Player player, out int frames, out int made)
    {
        var icons = ItemIcons.Instance ?? throw new PlayFailed("no item icon service");
        var items = Items().Where(item => item.Series?.Id == PickerSeries && !item.IsDoll).ToList();
        if (items.Count == 0)
            throw new PlayFailed($"no picker items in {PickerSeries}");
        made = items.Count;
        icons.Prepare(items);
        var times = new List<double>();
        // Taken after Prepare, so its own allocations stay out, while those of polling IconOf
        // between frames count.
        var before = GC.GetTotalAllocatedBytes(precise: true);
        while (items.Any(item => icons.IconOf(item) is null))
        {
            var watch = Stopwatch.StartNew();
            Benchmark.DrawnFrame(player);
            times.Add(watch.Elapsed.TotalMilliseconds);
        }
        frames = times.Count;
        return FrameTimes.Of(times, GC.GetTotalAllocatedBytes(precise: true) - before);
    }

    static IEnumerable<CreateElement> Items() =>
        CreateDataManager.Instance?.AllElements.SelectMany(list => list.Elements) ?? throw new PlayFailed("no catalogue");
}
