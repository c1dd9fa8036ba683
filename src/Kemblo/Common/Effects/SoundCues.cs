namespace Kemblo;

/// <summary>
/// Where effects ask for a sound by name. The sound service sets <see cref="Player"/> when it starts; until then the
/// requests are dropped.
/// </summary>
public static class SoundCues
{
    public static Action<string>? Player { get; set; }

    public static void Play(string sound) => Player?.Invoke(sound);
}
