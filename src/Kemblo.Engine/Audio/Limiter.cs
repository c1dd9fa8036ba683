namespace Kemblo.Engine.Audio;

/// <summary>
/// Keeps the mix under its ceiling: the gain drops at once to meet a peak and recovers slowly, so loud moments are
/// tamed without the harsh edge of clipping.
/// </summary>
sealed class Limiter
{
    public const float Ceiling = 0.87f;
    const double ReleaseSeconds = 0.12;

    readonly float recovery = (float)Math.Exp(-1 / (ReleaseSeconds * AudioFormat.SampleRate));
    float gain = 1;

    /// <summary>The lowest gain of the last block processed: 1 when nothing in it was held down.</summary>
    public float LowestGain { get; private set; } = 1;

    public void Process(Span<float> interleaved)
    {
        var lowest = gain;
        for (var i = 0; i + 1 < interleaved.Length; i += 2)
        {
            var peak = Math.Max(Math.Abs(interleaved[i]), Math.Abs(interleaved[i + 1]));
            gain = 1 - (1 - gain) * recovery;
            if (peak * gain > Ceiling)
                gain = Ceiling / peak;
            interleaved[i] *= gain;
            interleaved[i + 1] *= gain;
            lowest = Math.Min(lowest, gain);
        }
        LowestGain = lowest;
    }
}
