using Kemblo.Engine;

namespace Kemblo;

/// <summary>Clicks when its button is pressed. An empty sound name keeps it quiet, for a button whose handler plays its own.</summary>
public sealed class ButtonSound : Component
{
    public string Sfx = AudioManager.ButtonClick;

    protected override void OnCreate()
    {
        if (GetComponent<Button>() is { } button)
            button.Pressed += Play;
        else
            Log.Error($"{Node.Name} has a button sound but no button");
    }

    void Play()
    {
        if (Sfx != "")
            AudioManager.Instance?.Play(Sfx);
    }
}
