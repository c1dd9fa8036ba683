namespace Playtest;

/// <summary>
/// What a run of frames cost: the median, the 99th percentile and the worst in milliseconds, the frames over the
/// longest a frame may take, the median of the game's own step (the rest is drawing), and bytes allocated a frame;
/// beside them the corners of model triangles drawn a frame, median and most, which the machine's load does not move.
/// </summary>
sealed record FrameTimes(double Median, double P99, double Worst, int Long, double StepMedian, long BytesPerFrame)
{
    public long CornersMedian { get; init; }

    public long CornersMost { get; init; }

    /// <summary>A frame longer than this is a visible stall.</summary>
    public const double LongFrameMilliseconds = 50;

    /// <summary>Steady play should allocate less than this a frame, so that the collector seldom has work to do.</summary>
    public const long MostBytesPerFrame = 1024;

    /// <param name="milliseconds">The measured frames.</param>
    /// <param name="bytes">Bytes allocated over the measured frames.</param>
    /// <param name="steps">The game's step of each measured frame.</param>
    /// <param name="settling">Frames drawn before the measured ones while the screen was already uncovered: they count for the worst and the long frames.</param>
    /// <param name="corners">Corners of model triangles drawn in each measured frame.</param>
    public static FrameTimes Of(IReadOnlyList<double> milliseconds, long bytes, IReadOnlyList<double>? steps = null, IReadOnlyList<double>? settling = null, IReadOnlyList<long>? corners = null)
    {
        var sorted = milliseconds.Order().ToArray();
        double At(double share) => sorted[Math.Min(sorted.Length - 1, (int)Math.Ceiling(share * sorted.Length) - 1)];
        var uncovered = settling is null ? milliseconds : [.. settling, .. milliseconds];
        var step = steps is { Count: > 0 } ? steps.Order().ElementAt(steps.Count / 2) : double.NaN;
        var drawn = corners is { Count: > 0 } ? corners.Order().ToArray() : [0L];
        return new FrameTimes(At(0.5), At(0.99), uncovered.Max(), uncovered.Count(frame => frame > LongFrameMilliseconds), step, bytes / sorted.Length)
        {
            CornersMedian = drawn[drawn.Length / 2],
            CornersMost = drawn[^1],
        };
    }

    public string Row(string name, double floor) =>
        $"{name,-24} {Median,8:F1} {P99,8:F1} {Worst,8:F1} {Median / floor,7:F2} {P99 / floor,7:F2} {Long,5} {StepMedian,6:F1} {BytesPerFrame,10} {CornersMedian,9} {CornersMost,9}";

    public const string Heading = "screen                     median      p99    worst  med/fl  p99/fl  >50ms   step  bytes/frame   corners      most";
}
