using System.Diagnostics;
using Kemblo;

namespace Playtest;

/// <summary>Times a doll's saved-dressing icon, 512 pixels on a clear ground, and her 1024-pixel picture in the task popup, once her models have been made before.</summary>
static class IconBenchmark
{
    const int Runs = 21;

    /// <summary>The median of several renders of the first doll's dressing; not a number before the catalogue is linked.</summary>
    public static double IconMilliseconds() => Median(static (studio, dressing) => studio.RenderIcon(dressing, DressupData.IconSize, true));

    /// <summary>The median of several draws of the first doll into the task popup's own picture.</summary>
    public static double PopupPictureMilliseconds() => CommonUIManager.DressupTaskPopup is { } popup
        ? Median((studio, dressing) =>
        {
            popup.Init();
            studio.RenderIconOnRT(popup.DollImageTarget!, dressing);
        })
        : double.NaN;

    static double Median(Action<ImageRenderer, DressupData> render)
    {
        if (CreateDataManager.Instance is not { DataReady: true } catalogue || DollLibrary.Instance is not { } library || ImageRenderer.Instance is not { } studio
            || catalogue.GetElementsByType(CreateElementType.Doll).FirstOrDefault() is not { } doll)
            return double.NaN;
        library.GetDollsData(doll, out var dressing);
        var times = new List<double>(Runs);
        for (var run = 0; run < Runs; run++)
        {
            var watch = Stopwatch.StartNew();
            render(studio, dressing);
            times.Add(watch.Elapsed.TotalMilliseconds);
        }
        times.Sort();
        return times[Runs / 2];
    }
}
