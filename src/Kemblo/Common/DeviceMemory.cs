using System.Globalization;

namespace Kemblo;

/// <summary>How much memory the machine has, to turn costly drawing off on small machines.</summary>
public static class DeviceMemory
{
    /// <summary>Machines with less memory than this (4.5 GiB) count as small.</summary>
    public const long LowMemoryThreshold = 4_831_838_208;

    const string MemInfoPath = "/proc/meminfo";
    const string TotalLine = "MemTotal:";
    const long BytesPerKibibyte = 1024;

    /// <summary>Asks the system each time; nothing is cached.</summary>
    public static bool IsLowMemoryDevice => IsLow(TotalPhysicalMemory());

    public static bool IsLow(long totalBytes) => totalBytes < LowMemoryThreshold;

    /// <summary>The machine's total memory from the system's memory table, or as the runtime sees it where there is none.</summary>
    public static long TotalPhysicalMemory() =>
        File.Exists(MemInfoPath) && TotalFromMemInfo(File.ReadAllText(MemInfoPath)) is { } total
            ? total
            : GC.GetGCMemoryInfo().TotalAvailableMemoryBytes;

    /// <summary>The "MemTotal:" line of a memory table in bytes (the table counts in kB), or none when it has none.</summary>
    public static long? TotalFromMemInfo(string table)
    {
        foreach (var line in table.Split('\n'))
        {
            if (!line.StartsWith(TotalLine, StringComparison.Ordinal))
                continue;
            var parts = line[TotalLine.Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            return parts.Length > 0 && long.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var kibibytes)
                ? kibibytes * BytesPerKibibyte
                : null;
        }
        return null;
    }
}
