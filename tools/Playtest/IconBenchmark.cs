using System.Diagnostics;
using Kemblo;

namespace Playtest;

/// <summary>Times a doll's saved-dressing icon, 512 pixels on a clear ground, once her models have been made before.</summary>
static class IconBenchmark
{
    const int Runs = 21;

    /// <summary>The median of several renders of the first doll's dressing; not a number before the catalogue is linked.</summary>
    public static double IconMilliseconds()
    {
        if (CreateDataManager.Instance is not { DataReady: true } catalogue || DollLibrary.Instance is not { } library || ImageRenderer.Instance is not { } studio
            || catalogue.GetElementsByType(CreateElementType.Doll).FirstOrDefault() is not { } doll)
            return double.NaN;
        library.GetDollsData(doll, out var dressing);
        var times = new List<double>(Runs);
        for (var run = 0; run < Runs; run++)
        {
            var watch = Stopwatch.StartNew();
            studio.RenderIcon(dressing, DressupData.IconSize, true);
            times.Add(watch.Elapsed.TotalMilliseconds);
        }
        times.Sort();
        return times[Runs / 2];
    }
}
