using System.Diagnostics;

namespace Kemblo;

/// <summary>
/// While a change of screen is covered, the managed heap is compacted and its free memory handed back to the system,
/// so that what the screen just closed left behind does not stay with the process (some 40 to 70 MB). The pause
/// falls behind the cover; it is taken at most once every few seconds, so that screens changed in a row pay it once,
/// and not as the game first shows home, so that home shows as soon as it can.
/// </summary>
static class HeapCompaction
{
    const double FewestSecondsApart = 5;

    static long last;
    static bool started;

    public static void WhileCovered()
    {
        var now = Stopwatch.GetTimestamp();
        var first = !started;
        started = true;
        if (first || last != 0 && Stopwatch.GetElapsedTime(last, now).TotalSeconds < FewestSecondsApart)
            return;
        last = now;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
