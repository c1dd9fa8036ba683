namespace Kemblo.Engine.Audio;

/// <summary>
/// A sound effect in a few lines: notes placed in seconds on instruments of the toy box. A sketch grows to hold its
/// last ring; a looping sketch has a fixed length and wraps, so it repeats with no seam.
/// </summary>
/// <example><code>
/// new Sketch().Add(Instruments.MusicBox, "E6", at: 0, length: 0.1).Add(Instruments.MusicBox, "B6", at: 0.06, length: 0.2).ToClip("Ding");
/// </code></example>
public sealed class Sketch(double loopSeconds = 0)
{
    /// <summary>The level of an effect while it sounds; music sits some 10 dB under it.</summary>
    public const double EffectRmsDb = -14;
    public const double CeilingDb = -1.5;
    const double EdgeSeconds = 0.002;

    readonly List<(Instrument Instrument, double Hertz, double At, double Length, float Level, float Pan)> notes = [];

    public bool Loops => loopSeconds > 0;

    public Sketch Add(Instrument instrument, string note, double at, double length, double level = 1, double pan = 0) =>
        Add(instrument, Pitch.Hertz(note), at, length, level, pan);

    public Sketch Add(Instrument instrument, double hertz, double at, double length, double level = 1, double pan = 0)
    {
        notes.Add((instrument, hertz, at, length, (float)level, (float)pan));
        return this;
    }

    /// <summary>Notes one after another, <paramref name="step"/> seconds apart.</summary>
    public Sketch Run(Instrument instrument, string notesInOrder, double at, double step, double length, double level = 1, double pan = 0)
    {
        var names = notesInOrder.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        for (var i = 0; i < names.Length; i++)
            Add(instrument, names[i], at + i * step, length, level, pan);
        return this;
    }

    /// <summary>
    /// Many short notes strewn over a stretch with pitches, levels and sides drawn from a fixed sequence: crackles,
    /// rattles, sparkles. The same seed always strews them the same way.
    /// </summary>
    public Sketch Scatter(Instrument instrument, int count, double from, double to, double lowHertz, double highHertz,
        double length, double level = 1, double width = 0.6, uint seed = 1)
    {
        var sequence = new NoiseSource(seed);
        for (var i = 0; i < count; i++)
        {
            var at = from + (to - from) * sequence.NextUnit();
            var hertz = lowHertz * Math.Pow(highHertz / lowHertz, sequence.NextUnit());
            var strength = 0.4 + 0.6 * sequence.NextUnit();
            Add(instrument, hertz, at, length, level * strength, width * sequence.Next());
        }
        return this;
    }

    public float[] Render()
    {
        var end = notes.Count == 0 ? EdgeSeconds : notes.Max(note => note.At + note.Instrument.Duration(note.Length));
        var buffer = new SampleBuffer(AudioFormat.FramesOf(Loops ? loopSeconds : end + EdgeSeconds), Loops);
        foreach (var (instrument, hertz, at, length, level, pan) in notes)
            instrument.Play(buffer, AudioFormat.FramesOf(at), hertz, length, level, pan);
        if (!Loops)
            FadeEdges(buffer);
        Loudness.Normalise(buffer.Samples, EffectRmsDb, CeilingDb, whileSounding: true);
        return buffer.Samples;
    }

    public AudioClip ToClip(string name) => AudioClip.FromSamples(name, Render());

    /// <summary>Makes sure a one-shot begins and ends on silence.</summary>
    static void FadeEdges(SampleBuffer buffer)
    {
        var edge = Math.Min(buffer.Frames / 2, AudioFormat.FramesOf(EdgeSeconds));
        for (var i = 0; i < edge; i++)
        {
            var gain = (float)i / edge;
            for (var channel = 0; channel < AudioFormat.Channels; channel++)
            {
                buffer.Samples[i * 2 + channel] *= gain;
                buffer.Samples[(buffer.Frames - 1 - i) * 2 + channel] *= gain;
            }
        }
    }
}
