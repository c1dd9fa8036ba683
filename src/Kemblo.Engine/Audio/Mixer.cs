namespace Kemblo.Engine.Audio;

/// <summary>
/// The game's one mix: a fixed pool of effect voices and any number of music sources, all on one audio clock. A device
/// thread calls <see cref="Render"/>; with no device the frame loop calls <see cref="Pump"/>, which moves every source
/// on exactly as rendering would.
/// </summary>
public sealed class Mixer
{
    public const int EffectVoiceCount = 32;

    /// <summary>The game's mix, which the host feeds to the sound device.</summary>
    public static Mixer Main { get; } = new();

    readonly AudioSource[] voices;
    readonly List<AudioSource> sources = [];
    readonly Limiter limiter = new();
    long frame;
    double pumpRemainder;

    public Mixer()
    {
        voices = new AudioSource[EffectVoiceCount];
        for (var i = 0; i < voices.Length; i++)
            voices[i] = new AudioSource(this);
    }

    /// <summary>The effect voices, created once; a voice that has finished is free to take another clip.</summary>
    public IReadOnlyList<AudioSource> Voices => voices;

    /// <summary>Seconds of sound rendered or pumped since the start.</summary>
    public double Time
    {
        get { lock (Gate) return frame / (double)AudioFormat.SampleRate; }
    }

    /// <summary>How far the limiter held the last rendered block down at its deepest, in dB: 0 when the mix passed untouched.</summary>
    public double LimitedDb => -20 * Math.Log10(limiter.LowestGain);

    internal Lock Gate { get; } = new();

    internal long FrameNow
    {
        get { lock (Gate) return frame; }
    }

    /// <summary>A looping music source holding the clip; it stays silent until played.</summary>
    public AudioSource AddMusicSource(AudioClip clip)
    {
        var source = AddSource(clip);
        source.Loop = true;
        return source;
    }

    /// <summary>A source of its own beside the effect voices, for an object that plays its own sounds; silent until played.</summary>
    public AudioSource AddSource(AudioClip? clip = null)
    {
        var source = new AudioSource(this) { Clip = clip };
        lock (Gate)
            sources.Add(source);
        return source;
    }

    /// <summary>Stops a source made by <see cref="AddSource"/> or <see cref="AddMusicSource"/> and takes it out of the mix.</summary>
    public void RemoveSource(AudioSource source)
    {
        source.Stop();
        lock (Gate)
            sources.Remove(source);
    }

    /// <summary>Fills interleaved stereo frames with the mix and moves the clock on by their number.</summary>
    public void Render(Span<float> interleavedStereo)
    {
        interleavedStereo.Clear();
        var count = interleavedStereo.Length / AudioFormat.Channels;
        lock (Gate)
        {
            foreach (var voice in voices)
                voice.Mix(interleavedStereo, count, frame);
            foreach (var source in sources)
                source.Mix(interleavedStereo, count, frame);
            frame += count;
        }
        limiter.Process(interleavedStereo);
    }

    /// <summary>Moves the clock and every source on by this many seconds, without output.</summary>
    public void Pump(double seconds)
    {
        lock (Gate)
        {
            var exact = seconds * AudioFormat.SampleRate + pumpRemainder;
            var count = (int)Math.Floor(exact);
            pumpRemainder = exact - count;
            if (count <= 0)
                return;
            foreach (var voice in voices)
                voice.Advance(count, frame);
            foreach (var source in sources)
                source.Advance(count, frame);
            frame += count;
        }
    }

    internal long FrameAfter(double seconds) => FrameNow + (long)Math.Round(Math.Max(0, seconds) * AudioFormat.SampleRate);
}
