using Kemblo.Engine;

namespace Kemblo;

/// <summary>The music and sound buttons of the settings: a press switches the one or the other, crossed out while off.</summary>
public sealed class AudioMusicToggles : Component
{
    public const string MusicOffName = "MusicOff";
    public const string SfxOffName = "SFXOff";

    public void Refresh()
    {
        Require(MusicOffName).SetActive(!SoundSettings.MusicOn);
        Require(SfxOffName).SetActive(!SoundSettings.SoundOn);
    }

    public void OnToggleMusic()
    {
        var on = !SoundSettings.MusicOn;
        SoundSettings.SetMusic(on);
        Changed("ToggleMusic", on);
    }

    public void OnToggleSFX()
    {
        var on = !SoundSettings.SoundOn;
        SoundSettings.SetSound(on);
        Changed("ToggleSFX", on);
    }

    void Changed(string eventName, bool on)
    {
        Refresh();
        AppManager.AnalyticsEvent(eventName, new() { ["state"] = on ? "on" : "off", ["screen"] = Node.Name });
    }
}
