namespace Kemblo;

/// <summary>The player's music and sound switches: each sets its service's master volume to full or nothing, which is stored.</summary>
public static class SoundSettings
{
    public const float On = 1;
    public const float Off = 0;

    public static bool MusicOn => (MusicManager.Instance?.Volume ?? On) > Off;

    public static bool SoundOn => (AudioManager.Instance?.Volume ?? On) > Off;

    public static void SetMusic(bool on) => MusicManager.Instance?.SetVolume(on ? On : Off);

    public static void SetSound(bool on) => AudioManager.Instance?.SetVolume(on ? On : Off);
}
