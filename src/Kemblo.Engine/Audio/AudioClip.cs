namespace Kemblo.Engine.Audio;

/// <summary>
/// A named piece of stereo sound. Samples are kept as 16-bit to halve the memory of the music, and once only when both
/// sides are the same; a deferred clip knows its length at once and renders its samples on a background thread the
/// first time it is prepared.
/// </summary>
public sealed class AudioClip
{
    const float FullScale = short.MaxValue;

    readonly Func<float[]>? render;
    readonly Lock gate = new();
    volatile short[]? samples;
    Task? loading;

    AudioClip(string name, int frames, Func<float[]>? render, short[]? samples)
    {
        Name = name;
        Frames = frames;
        this.render = render;
        this.samples = samples;
    }

    public string Name { get; }

    /// <summary>Stereo frames in the clip.</summary>
    public int Frames { get; }

    /// <summary>Seconds, known before the samples are rendered.</summary>
    public double Length => Frames / (double)AudioFormat.SampleRate;

    public bool IsLoaded => samples != null;

    /// <summary>Bytes held by the samples once loaded (before, as much as stereo would take).</summary>
    public long MemoryBytes => (samples?.Length ?? (long)Frames * AudioFormat.Channels) * sizeof(short);

    /// <summary>Whether the loaded samples are kept once for both sides.</summary>
    public bool IsMono => samples is { } data && Frames > 0 && data.Length == Frames;

    /// <summary>A clip from interleaved stereo samples in -1..1.</summary>
    public static AudioClip FromSamples(string name, ReadOnlySpan<float> interleaved) =>
        new(name, interleaved.Length / AudioFormat.Channels, null, Quantise(interleaved));

    /// <summary>A clip of a known length whose samples come from <paramref name="render"/> when first prepared.</summary>
    public static AudioClip Deferred(string name, int frames, Func<float[]> render) => new(name, frames, render, null);

    /// <summary>Starts rendering on a background thread, once; the task ends when the samples are in.</summary>
    public Task Prepare()
    {
        lock (gate)
        {
            if (samples != null)
                return Task.CompletedTask;
            return loading ??= Task.Run(RenderNow);
        }
    }

    /// <summary>
    /// Lets go of a deferred clip's samples, to be rendered again when next prepared; a clip made from samples, or one
    /// still rendering, keeps them.
    /// </summary>
    public void Unload()
    {
        lock (gate)
        {
            if (render is null || loading is { IsCompleted: false })
                return;
            samples = null;
            loading = null;
        }
    }

    /// <summary>Waits until the samples are in, rendering them now if nothing has started yet.</summary>
    public void Load() => Prepare().GetAwaiter().GetResult();

    /// <summary>A copy of the samples as interleaved floats (empty while not loaded).</summary>
    public float[] ToFloats()
    {
        var data = samples;
        if (data == null)
            return [];
        var result = new float[Frames * AudioFormat.Channels];
        var stride = result.Length / Math.Max(1, data.Length);
        for (var i = 0; i < result.Length; i++)
            result[i] = data[i / stride] / FullScale;
        return result;
    }

    /// <summary>The stereo frame at a fractional position, linearly interpolated; silence while not loaded.</summary>
    internal void Read(double position, bool loop, out float left, out float right)
    {
        var data = samples;
        var index = (int)position;
        if (data == null || index < 0 || index >= Frames)
        {
            left = right = 0;
            return;
        }
        var next = index + 1;
        if (next >= Frames)
            next = loop ? 0 : index;
        var fraction = (float)(position - index);
        if (data.Length == Frames)
        {
            left = right = (data[index] + (data[next] - data[index]) * fraction) / FullScale;
            return;
        }
        var a = index * 2;
        var b = next * 2;
        left = (data[a] + (data[b] - data[a]) * fraction) / FullScale;
        right = (data[a + 1] + (data[b + 1] - data[a + 1]) * fraction) / FullScale;
    }

    void RenderNow()
    {
        var rendered = render!();
        if (rendered.Length != Frames * AudioFormat.Channels)
            throw new InvalidOperationException($"Clip {Name} rendered {rendered.Length / 2} frames instead of {Frames}");
        samples = Quantise(rendered);
    }

    /// <summary>16-bit samples: once a frame when every frame's two sides are the same, else interleaved.</summary>
    static short[] Quantise(ReadOnlySpan<float> interleaved)
    {
        var stride = SameBothSides(interleaved) ? AudioFormat.Channels : 1;
        var result = new short[interleaved.Length / stride];
        for (var i = 0; i < result.Length; i++)
            result[i] = (short)Math.Round(Math.Clamp(interleaved[i * stride], -1f, 1f) * FullScale);
        return result;
    }

    static bool SameBothSides(ReadOnlySpan<float> interleaved)
    {
        if (interleaved.Length == 0)
            return false;
        for (var i = 0; i + 1 < interleaved.Length; i += AudioFormat.Channels)
            if (interleaved[i] != interleaved[i + 1])
                return false;
        return true;
    }
}
