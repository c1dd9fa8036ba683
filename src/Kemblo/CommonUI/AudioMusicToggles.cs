using Kemblo.Engine;

namespace Kemblo;

/// <summary>The music and sound buttons of the settings: a press switches the one or the other, crossed out while off.</summary>
public sealed class AudioMusicToggles : Component
{
    public const string MusicOffName = "MusicOff";
    public const string SfxOffName = "SFXOff";

    /// <summary>A volume at or below this counts as off.</summary>
    const float OffAtOrBelow = 0.5f;

    public void Refresh()
    {
        Require(MusicOffName).SetActive((MusicManager.Instance?.Volume ?? 1) <= OffAtOrBelow);
        Require(SfxOffName).SetActive((AudioManager.Instance?.Volume ?? 1) <= OffAtOrBelow);
    }

    public void OnToggleMusic()
    {
        var music = MusicManager.Instance;
        var on = (music?.Volume ?? 1) <= OffAtOrBelow;
        music?.SetVolume(on ? 1 : 0);
        Changed("ToggleMusic", on);
    }

    public void OnToggleSFX()
    {
        var sounds = AudioManager.Instance;
        var on = (sounds?.Volume ?? 1) <= OffAtOrBelow;
        sounds?.SetVolume(on ? 1 : 0);
        Changed("ToggleSFX", on);
    }

    void Changed(string eventName, bool on)
    {
        Refresh();
        AudioManager.Instance?.PlayBtnClick();
        AppManager.AnalyticsEvent(eventName, new() { ["state"] = on ? "on" : "off", ["screen"] = Node.Name });
    }
}
