/*
 * Works out the RIFF and data sizes from the sample count first, so the header and samples go out
 * in one forward pass.
 */
using System.Text;

namespace Kemblo.Engine.Audio;

/// <summary>Writes a clip as a 16-bit stereo WAV file, for listening to a sound outside the game.</summary>
public static class WavFile
{
    /// <summary>
    /// Counts what follows the RIFF size field before the samples: 4 bytes of WAVE, 24 of format
    /// chunk, 8 of data header.
    /// </summary>
    const int HeaderBytes = 36;
    const short PcmFormat = 1;
    const short BitsPerSample = 16;

    public static void Write(string path, AudioClip clip)
    {
        clip.Load();
        var samples = clip.ToFloats();
        using var writer = new BinaryWriter(File.Create(path));
        var dataBytes = samples.Length * sizeof(short);
        writer.Write(Encoding.ASCII.GetBytes("RIFF"));
        writer.Write(HeaderBytes + dataBytes);
        writer.Write(Encoding.ASCII.GetBytes("WAVEfmt "));
        writer.Write(16);
        writer.Write(PcmFormat);
        writer.Write((short)AudioFormat.Channels);
        writer.Write(AudioFormat.SampleRate);
        writer.Write(AudioFormat.SampleRate * AudioFormat.Channels * sizeof(short));
        writer.Write((short)(AudioFormat.Channels * sizeof(short)));
        writer.Write(BitsPerSample);
        writer.Write(Encoding.ASCII.GetBytes("data"));
        writer.Write(dataBytes);
        // The clamp keeps a loud sample from overflowing the cast: 1.5 becomes 32767, and -1
        // becomes -32767.
        foreach (var sample in samples)
            writer.Write((short)Math.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue));
    }
}
