using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Plays a sound when its object is shown and another when it is hidden. Screens are shown and hidden once while their
/// scene loads, so a hiding sound belongs on parts that hide in play, not on a popup's root.
/// </summary>
public sealed class ObjectSound : Component
{
    public string OnEnableSFX = "";
    public string OnDisableSFX = "";

    protected override void OnEnable() => Play(OnEnableSFX);

    protected override void OnDisable() => Play(OnDisableSFX);

    static void Play(string name)
    {
        if (name != "")
            AudioManager.Instance?.Play(name);
    }
}
