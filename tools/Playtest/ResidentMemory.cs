using System.Globalization;

namespace Playtest;

/// <summary>
/// The process's resident memory split by where it lies, from the system's map of it: the code and data of the
/// libraries it loaded and the runtime's compiled code (the graphics driver's among them, which no code of the game
/// can shrink), the managed heap as the collector has it committed, and the rest of the memory it allocated
/// (pictures, surfaces and the painter's buffers inside the software driver, the driver's compiled shaders, the
/// runtime's own).
/// </summary>
static class ResidentMemory
{
    const string Map = "/proc/self/smaps";
    const int KilobytesInMegabyte = 1024;

    public static string Split()
    {
        if (!File.Exists(Map))
            return "no map of the process's memory here";
        var (libraries, allocated) = (0L, 0L);
        var file = false;
        foreach (var line in File.ReadLines(Map))
        {
            if (IsMappingHeader(line))
                file = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries) is { Length: 6 } parts && parts[5].StartsWith('/');
            else if (line.StartsWith("Rss:", StringComparison.Ordinal))
            {
                var kilobytes = long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture);
                if (file)
                    libraries += kilobytes;
                else
                    allocated += kilobytes;
            }
        }
        var managed = GC.GetGCMemoryInfo().TotalCommittedBytes / (1024 * KilobytesInMegabyte);
        return $"libraries and code {libraries / KilobytesInMegabyte} MB, managed heap committed {managed} MB, other allocated {allocated / KilobytesInMegabyte - managed} MB";
    }

    /// <summary>A mapping's first line starts with its address range in lower-case hex, such as "7f00-7f10 r-xp ...".</summary>
    static bool IsMappingHeader(string line)
    {
        var space = line.IndexOf(' ', StringComparison.Ordinal);
        return space > 0 && line.AsSpan(0, space) is var range && range.Contains('-') && !range.ContainsAnyExcept("0123456789abcdef-");
    }
}
