namespace Kemblo.Engine.Audio;

/// <summary>Measures and sets the level of interleaved samples, in dB of full scale.</summary>
public static class Loudness
{
    const double WindowSeconds = 0.01;
    const double ActiveRange = 20;
    const double Floor = -120;

    public static double PeakDb(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = Math.Max(peak, Math.Abs(sample));
        return Db(peak);
    }

    public static double RmsDb(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (var sample in samples)
            sum += sample * sample;
        return samples.Length == 0 ? Floor : Db(Math.Sqrt(sum / samples.Length));
    }

    /// <summary>RMS over the 10 ms windows within 20 dB of the loudest one: the level of a short sound while it sounds.</summary>
    public static double ActiveRmsDb(ReadOnlySpan<float> samples)
    {
        var window = AudioFormat.FramesOf(WindowSeconds) * AudioFormat.Channels;
        var energies = new List<double>();
        for (var start = 0; start < samples.Length; start += window)
        {
            var part = samples.Slice(start, Math.Min(window, samples.Length - start));
            double sum = 0;
            foreach (var sample in part)
                sum += sample * sample;
            energies.Add(sum / part.Length);
        }
        if (energies.Count == 0)
            return Floor;
        var threshold = energies.Max() * Math.Pow(10, -ActiveRange / 10);
        var active = energies.Where(energy => energy >= threshold).ToList();
        return Db(Math.Sqrt(active.Average()));
    }

    /// <summary>Scales to the target level, measured whole or only while sounding, lowered further if a peak would pass the ceiling.</summary>
    public static void Normalise(Span<float> samples, double targetDb, double ceilingDb, bool whileSounding)
    {
        var level = whileSounding ? ActiveRmsDb(samples) : RmsDb(samples);
        if (level <= Floor)
            return;
        var gainDb = Math.Min(targetDb - level, ceilingDb - PeakDb(samples));
        var gain = (float)Math.Pow(10, gainDb / 20);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain;
    }

    static double Db(double amplitude) => amplitude <= 0 ? Floor : Math.Max(Floor, 20 * Math.Log10(amplitude));
}
