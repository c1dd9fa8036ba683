namespace Kemblo.Engine.Audio;

/// <summary>The fading end of what a source played before a stop or a jump.</summary>
struct SourceTail(AudioClip clip, double position, float pitch, bool loop, float gain, int remaining)
{
    public readonly AudioClip Clip = clip;
    public double Position = position;
    public readonly float Pitch = pitch;
    public readonly bool Loop = loop;
    public readonly float Gain = gain;
    public int Remaining = remaining;
}
