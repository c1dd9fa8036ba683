using System.Text;
using Kemblo.Engine.Audio;

namespace Playtest;

/// <summary>
/// Writes interleaved stereo as a 32-bit float WAV file as it comes, as the sound device is fed, so that a sample past
/// full scale stays past it in the file; the lengths in the header are put in at the end.
/// </summary>
sealed class FloatWavWriter : IDisposable
{
    const short FloatFormat = 3;
    const short BitsPerSample = 32;
    const int FormatBytes = 18;
    const int RiffSizeAt = 4;
    const int FactFramesAt = 46;
    const int DataSizeAt = 54;
    const int HeaderBytes = 58;

    readonly BinaryWriter writer;
    long frames;

    public FloatWavWriter(string path)
    {
        if (Path.GetDirectoryName(Path.GetFullPath(path)) is { } folder)
            Directory.CreateDirectory(folder);
        writer = new BinaryWriter(File.Create(path));
        writer.Write(Encoding.ASCII.GetBytes("RIFF"));
        writer.Write(0);
        writer.Write(Encoding.ASCII.GetBytes("WAVEfmt "));
        writer.Write(FormatBytes);
        writer.Write(FloatFormat);
        writer.Write((short)AudioFormat.Channels);
        writer.Write(AudioFormat.SampleRate);
        writer.Write(AudioFormat.SampleRate * AudioFormat.Channels * sizeof(float));
        writer.Write((short)(AudioFormat.Channels * sizeof(float)));
        writer.Write(BitsPerSample);
        writer.Write((short)0);
        writer.Write(Encoding.ASCII.GetBytes("fact"));
        writer.Write(4);
        writer.Write(0);
        writer.Write(Encoding.ASCII.GetBytes("data"));
        writer.Write(0);
    }

    public void Write(ReadOnlySpan<float> interleaved)
    {
        foreach (var sample in interleaved)
            writer.Write(sample);
        frames += interleaved.Length / AudioFormat.Channels;
    }

    public void Dispose()
    {
        var dataBytes = (int)(frames * AudioFormat.Channels * sizeof(float));
        writer.Seek(RiffSizeAt, SeekOrigin.Begin);
        writer.Write(HeaderBytes - 8 + dataBytes);
        writer.Seek(FactFramesAt, SeekOrigin.Begin);
        writer.Write((int)frames);
        writer.Seek(DataSizeAt, SeekOrigin.Begin);
        writer.Write(dataBytes);
        writer.Dispose();
    }
}
