namespace Kemblo.Engine.Audio;

/// <summary>
/// The loudness shape of a note. After a straight rise of <see cref="Attack"/> seconds it falls towards
/// <see cref="Sustain"/>, losing 60 dB in <see cref="Decay"/> seconds; from the note's end it loses 60 dB in
/// <see cref="Release"/> seconds. A sustain of 0 makes a struck sound that dies by itself.
/// </summary>
public readonly record struct Envelope(double Attack, double Decay, double Sustain, double Release)
{
    const double SixtyDecibels = 6.907755;
    const double Silent = 1e-3;

    /// <summary>Seconds after the start at which a note of this length has lost 60 dB, where it is cut.</summary>
    public double Duration(double length)
    {
        var ring = Attack + Decay;
        var released = Math.Max(length, Attack) + Release;
        return Sustain <= 0 ? Math.Min(ring, released) : released;
    }

    /// <summary>Fills one gain a frame for a note of this length; returns how many frames it fills.</summary>
    public int Render(Span<float> gains, double length)
    {
        var rate = AudioFormat.SampleRate;
        var count = Math.Min(gains.Length, (int)Math.Ceiling(Duration(length) * rate));
        var attackFrames = Math.Max(1, (int)(Attack * rate));
        var endFrame = (int)(Math.Max(length, Attack) * rate);
        var decayStep = Math.Exp(-SixtyDecibels / (Math.Max(Decay, 1e-3) * rate));
        var releaseStep = Math.Exp(-SixtyDecibels / (Math.Max(Release, 1e-3) * rate));
        double fall = 1, release = 1;
        for (var i = 0; i < count; i++)
        {
            double level;
            if (i < attackFrames)
                level = (double)i / attackFrames;
            else
            {
                level = Sustain + (1 - Sustain) * fall;
                fall *= decayStep;
            }
            if (i >= endFrame)
                release *= releaseStep;
            level *= release;
            gains[i] = (float)level;
            if (i > attackFrames && level < Silent)
                return i + 1;
        }
        return count;
    }
}
