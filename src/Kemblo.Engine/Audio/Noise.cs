using System.Buffers;

namespace Kemblo.Engine.Audio;

/// <summary>
/// Filtered noise under an envelope: hats, shakers, whooshes and the rustle of a snare. The filter's centre moves from
/// <see cref="From"/> to <see cref="To"/> hertz over the note, so a whoosh rises. The note's pitch is not used.
/// </summary>
public sealed record Noise(Envelope Envelope, NoiseShape Shape, double From, double To, double Resonance = 0.7) : Instrument
{
    const int CoefficientInterval = 16;
    const double HighestCentre = 0.45 * AudioFormat.SampleRate;

    /// <summary>When set, the filter's ends are multiples of the note's pitch, so scattered notes differ in colour.</summary>
    public bool Tracking { get; init; }

    /// <summary>The noise sequence; another seed gives another grain of the same sound.</summary>
    public uint Seed { get; init; } = 1;

    public override double Duration(double length) => Envelope.Duration(length);

    public override void Play(SampleBuffer buffer, long start, double hertz, double length, float level, float pan)
    {
        var rate = AudioFormat.SampleRate;
        var gains = ArrayPool<float>.Shared.Rent((int)Math.Ceiling(Envelope.Duration(length) * rate) + 1);
        var count = Envelope.Render(gains, length);
        var (left, right) = PanGains(pan);
        var noise = new NoiseSource(Seed + (uint)start);
        var damping = 1 / Math.Max(0.1, Resonance);
        double low = 0, band = 0, g = 0, a1 = 0, a2 = 0, a3 = 0;
        var sweepFrames = Math.Max(1, length * rate);
        var (from, to) = Tracking ? (From * hertz, To * hertz) : (From, To);
        for (var i = 0; i < count; i++)
        {
            if (i % CoefficientInterval == 0)
            {
                var progress = Math.Min(1, i / sweepFrames);
                var centre = Math.Min(HighestCentre, from * Math.Pow(to / from, progress));
                g = Math.Tan(Math.PI * centre / rate);
                a1 = 1 / (1 + g * (g + damping));
                a2 = g * a1;
                a3 = g * a2;
            }
            double input = noise.Next();
            var v3 = input - low;
            var v1 = a1 * band + a2 * v3;
            var v2 = low + a2 * band + a3 * v3;
            band = 2 * v1 - band;
            low = 2 * v2 - low;
            var filtered = Shape switch
            {
                NoiseShape.LowPass => v2,
                NoiseShape.BandPass => v1,
                _ => input - damping * v1 - v2,
            };
            var value = (float)filtered * gains[i] * level;
            buffer.Add(start + i, value * left, value * right);
        }
        ArrayPool<float>.Shared.Return(gains);
    }
}
