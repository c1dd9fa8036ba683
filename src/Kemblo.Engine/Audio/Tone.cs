using System.Buffers;

namespace Kemblo.Engine.Audio;

/// <summary>
/// A note made of sines: bells, marimba, plucks, keys, bass, pops and drum bodies are all partials under an envelope,
/// with an optional glide into the pitch, a vibrato and vowel-like formants.
/// </summary>
public sealed record Tone(Envelope Envelope, params Partial[] Partials) : Instrument
{
    const double NyquistGuard = 0.45;
    const double SoftAbove = 9000;
    const double SixtyDecibels = 6.907755;
    const float SilentPartial = 1e-5f;
    const double VibratoOnset = 0.15;
    const int BlockFrames = 256;
    const double CyclesToPhase = 4294967296.0;

    /// <summary>The pitch starts at this multiple of the note's.</summary>
    public double GlideFrom { get; init; } = 1;

    /// <summary>Seconds in which the glide covers about two thirds of its way.</summary>
    public double GlideTime { get; init; } = 0.02;

    public double VibratoRate { get; init; }

    /// <summary>Vibrato depth in semitones.</summary>
    public double VibratoDepth { get; init; }

    public Formant[] Formants { get; init; } = [];

    public override double Duration(double length) => Envelope.Duration(length);

    public override void Play(SampleBuffer buffer, long start, double hertz, double length, float level, float pan)
    {
        var rate = AudioFormat.SampleRate;
        var gains = ArrayPool<float>.Shared.Rent((int)Math.Ceiling(Envelope.Duration(length) * rate) + 1);
        var count = Envelope.Render(gains, length);
        var (left, right) = PanGains(pan);
        var partials = Audible(hertz);
        var amplitudes = partials.Select(partial => (float)partial.Gain).ToArray();
        var falls = partials.Select(partial => partial.Decay > 0 ? (float)Math.Exp(-SixtyDecibels / (partial.Decay * rate)) : 1f).ToArray();
        var phases = new uint[partials.Length];
        var bend = new Bend(GlideFrom - 1, Math.Exp(-1 / (Math.Max(GlideTime, 1e-4) * rate)),
            Math.Pow(2, VibratoDepth / 12) - 1, SineTable.Step(VibratoRate), 1 / (VibratoOnset * rate));
        var bends = GlideFrom != 1 || VibratoDepth > 0;
        Span<float> block = stackalloc float[BlockFrames];
        Span<float> ratios = stackalloc float[BlockFrames];
        var active = partials.Length;
        for (var first = 0; first < count; first += BlockFrames)
        {
            var frames = Math.Min(BlockFrames, count - first);
            var mono = block[..frames];
            mono.Clear();
            if (bends)
                bend.Fill(ratios[..frames], first);
            for (var p = 0; p < active; p++)
            {
                var step = hertz * partials[p].Ratio / rate * CyclesToPhase;
                if (bends)
                    SineTable.AddBent(mono, ref phases[p], step, ratios, ref amplitudes[p], falls[p]);
                else
                    SineTable.Add(mono, ref phases[p], (uint)(long)step, ref amplitudes[p], falls[p]);
            }
            active = Sounding(amplitudes, active);
            for (var i = 0; i < frames; i++)
            {
                var value = mono[i] * gains[first + i] * level;
                buffer.Add(start + first + i, value * left, value * right);
            }
        }
        ArrayPool<float>.Shared.Return(gains);
    }

    /// <summary>How many partials from the first still sound: partials are listed so that the dying ones are last.</summary>
    static int Sounding(float[] amplitudes, int active)
    {
        while (active > 1 && Math.Abs(amplitudes[active - 1]) < SilentPartial)
            active--;
        return active;
    }

    /// <summary>The partials below the top of the band, shaped by the formants and softened up high, so toys never shrill.</summary>
    Partial[] Audible(double hertz)
    {
        var limit = AudioFormat.SampleRate * NyquistGuard;
        var kept = new List<Partial>(Partials.Length);
        foreach (var partial in Partials)
        {
            var frequency = hertz * partial.Ratio * Math.Max(1, GlideFrom);
            if (frequency >= limit)
                continue;
            var shape = Formants.Length == 0 ? 1f : Formants.Sum(formant => formant.At(hertz * partial.Ratio));
            var softening = frequency > SoftAbove ? Math.Pow(SoftAbove / frequency, 2) : 1;
            kept.Add(partial with { Gain = partial.Gain * shape * softening });
        }
        return [.. kept];
    }
}
