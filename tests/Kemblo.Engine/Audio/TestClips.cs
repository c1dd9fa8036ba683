using Kemblo.Engine.Audio;

namespace Tests.Kemblo.Engine.Audio;

/// <summary>Small clips whose samples are easy to reason about.</summary>
static class TestClips
{
    /// <summary>A constant level on both channels.</summary>
    public static AudioClip Level(double seconds, float level = 0.5f, string name = "level")
    {
        var samples = new float[AudioFormat.FramesOf(seconds) * 2];
        Array.Fill(samples, level);
        return AudioClip.FromSamples(name, samples);
    }

    /// <summary>A sine of the given frequency, scaled; a negative scale gives the same wave upside down.</summary>
    public static AudioClip Sine(double seconds, double hertz = 440, float scale = 0.5f, string name = "sine")
    {
        var frames = AudioFormat.FramesOf(seconds);
        var samples = new float[frames * 2];
        for (var i = 0; i < frames; i++)
            samples[2 * i] = samples[2 * i + 1] = scale * (float)Math.Sin(2 * Math.PI * hertz * i / AudioFormat.SampleRate);
        return AudioClip.FromSamples(name, samples);
    }

    public static float[] Render(Mixer mixer, double seconds)
    {
        var buffer = new float[AudioFormat.FramesOf(seconds) * 2];
        mixer.Render(buffer);
        return buffer;
    }

    /// <summary>The largest change from one frame to the next, on the left channel.</summary>
    public static float LargestStep(ReadOnlySpan<float> interleaved)
    {
        var largest = 0f;
        for (var i = 2; i < interleaved.Length; i += 2)
            largest = Math.Max(largest, Math.Abs(interleaved[i] - interleaved[i - 2]));
        return largest;
    }
}
