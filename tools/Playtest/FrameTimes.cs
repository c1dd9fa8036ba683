namespace Playtest;

/// <summary>What a run of frames cost: the median, the 99th percentile and the worst in milliseconds, and bytes allocated a frame.</summary>
sealed record FrameTimes(double Median, double P99, double Worst, long BytesPerFrame)
{
    public static FrameTimes Of(IReadOnlyList<double> milliseconds, long bytes)
    {
        var sorted = milliseconds.Order().ToArray();
        double At(double share) => sorted[Math.Min(sorted.Length - 1, (int)Math.Ceiling(share * sorted.Length) - 1)];
        return new FrameTimes(At(0.5), At(0.99), sorted[^1], bytes / sorted.Length);
    }

    public string Row(string name, double floor) =>
        $"{name,-24} {Median,8:F1} {P99,8:F1} {Worst,8:F1} {Median / floor,7:F2} {P99 / floor,7:F2} {BytesPerFrame,10}";

    public const string Heading = "screen                     median      p99    worst  med/fl  p99/fl  bytes/frame";
}
