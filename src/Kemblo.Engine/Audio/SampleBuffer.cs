using System.Buffers;

namespace Kemblo.Engine.Audio;

/// <summary>
/// Interleaved stereo floats that notes are added into. A looping buffer wraps writes past its end to its start, so the
/// ring of the last notes sounds under the first and the loop has no seam.
/// </summary>
public sealed class SampleBuffer
{
    public SampleBuffer(int frames, bool loop)
        : this(new float[frames * AudioFormat.Channels], frames, loop)
    {
    }

    SampleBuffer(float[] samples, int frames, bool loop)
    {
        Frames = frames;
        Loop = loop;
        Samples = samples;
    }

    public int Frames { get; }

    public bool Loop { get; }

    /// <summary>The samples; a rented buffer's array may run on past <see cref="Frames"/>.</summary>
    public float[] Samples { get; }

    /// <summary>A silent one-shot buffer from the shared pool, for a note rendered on its own; give it back with <see cref="Return"/>.</summary>
    internal static SampleBuffer Rent(int frames)
    {
        var samples = ArrayPool<float>.Shared.Rent(frames * AudioFormat.Channels);
        Array.Clear(samples, 0, frames * AudioFormat.Channels);
        return new SampleBuffer(samples, frames, loop: false);
    }

    internal void Return() => ArrayPool<float>.Shared.Return(Samples);

    public void Add(long frame, float left, float right)
    {
        if (Loop)
            frame %= Frames;
        else if (frame < 0 || frame >= Frames)
            return;
        var index = (int)frame * 2;
        Samples[index] += left;
        Samples[index + 1] += right;
    }

    /// <summary>Adds another buffer, scaled and moved later by an offset; swapped, its left goes right, for an echo that bounces.</summary>
    public void Mix(SampleBuffer other, float gain, long offset = 0, bool swap = false)
    {
        var (first, second) = swap ? (1, 0) : (0, 1);
        for (var source = 0; source < other.Frames;)
        {
            var target = offset + source;
            if (target < 0)
            {
                source += (int)Math.Min(other.Frames - source, -target);
                continue;
            }
            if (Loop)
                target %= Frames;
            else if (target >= Frames)
                return;
            var count = Math.Min(other.Frames - source, Frames - (int)target);
            var to = Samples.AsSpan((int)target * 2, count * 2);
            var from = other.Samples.AsSpan(source * 2, count * 2);
            for (var i = 0; i < to.Length; i += 2)
            {
                to[i] += from[i + first] * gain;
                to[i + 1] += from[i + second] * gain;
            }
            source += count;
        }
    }

    public void Scale(float gain)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] *= gain;
    }
}
