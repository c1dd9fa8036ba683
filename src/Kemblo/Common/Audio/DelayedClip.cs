namespace Kemblo;

/// <summary>A sound asked for with a delay: its name, the seconds still to wait, and the factors asked for.</summary>
sealed class DelayedClip(string id, float delay, float volume, float pitch)
{
    public string Id { get; } = id;
    public float Delay { get; set; } = delay;
    public float Volume { get; } = volume;
    public float Pitch { get; } = pitch;
}
