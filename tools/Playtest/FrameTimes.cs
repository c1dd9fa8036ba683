namespace Playtest;

/// <summary>
/// What a run of frames cost: the median, the 99th percentile and the worst in milliseconds, the frames over the
/// longest a frame may take, the median of the game's own step (the rest is drawing), and bytes allocated a frame.
/// </summary>
sealed record FrameTimes(double Median, double P99, double Worst, int Long, double StepMedian, long BytesPerFrame)
{
    /// <summary>A frame longer than this is a visible stall.</summary>
    public const double LongFrameMilliseconds = 50;

    /// <summary>Steady play should allocate less than this a frame, so that the collector seldom has work to do.</summary>
    public const long MostBytesPerFrame = 1024;

    /// <param name="milliseconds">The measured frames.</param>
    /// <param name="bytes">Bytes allocated over the measured frames.</param>
    /// <param name="steps">The game's step of each measured frame.</param>
    /// <param name="settling">Frames drawn before the measured ones while the screen was already uncovered: they count for the worst and the long frames.</param>
    public static FrameTimes Of(IReadOnlyList<double> milliseconds, long bytes, IReadOnlyList<double>? steps = null, IReadOnlyList<double>? settling = null)
    {
        var sorted = milliseconds.Order().ToArray();
        double At(double share) => sorted[Math.Min(sorted.Length - 1, (int)Math.Ceiling(share * sorted.Length) - 1)];
        var uncovered = settling is null ? milliseconds : [.. settling, .. milliseconds];
        var step = steps is { Count: > 0 } ? steps.Order().ElementAt(steps.Count / 2) : double.NaN;
        return new FrameTimes(At(0.5), At(0.99), uncovered.Max(), uncovered.Count(frame => frame > LongFrameMilliseconds), step, bytes / sorted.Length);
    }

    public string Row(string name, double floor) =>
        $"{name,-24} {Median,8:F1} {P99,8:F1} {Worst,8:F1} {Median / floor,7:F2} {P99 / floor,7:F2} {Long,5} {StepMedian,6:F1} {BytesPerFrame,10}";

    public const string Heading = "screen                     median      p99    worst  med/fl  p99/fl  >50ms   step  bytes/frame";
}
