namespace Kemblo;

/// <summary>Where the game's parts ask for a sound by name; the sound service sets the player when it starts.</summary>
public static class SoundCue
{
    public static Action<string>? Player { get; set; }

    public static void Play(string name)
    {
        if (!string.IsNullOrEmpty(name))
            Player?.Invoke(name);
    }
}
