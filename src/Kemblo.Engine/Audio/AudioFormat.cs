namespace Kemblo.Engine.Audio;

/// <summary>The one format of every clip and of the mix: interleaved stereo at a fixed rate.</summary>
public static class AudioFormat
{
    public const int SampleRate = 48000;
    public const int Channels = 2;

    public static int FramesOf(double seconds) => (int)Math.Round(seconds * SampleRate);
}
