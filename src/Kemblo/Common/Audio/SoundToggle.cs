using System.Collections;
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>A switch for the music or the sounds: a press flips it, and a plum stroke pops onto its icon while it is off.</summary>
public sealed class SoundToggle : Component
{
    public const string OffMarkName = "OffMark";
    const float PopSeconds = 0.18f;
    const float PopFrom = 0.3f;

    /// <summary>True for the music switch, false for the sounds.</summary>
    public bool Music;

    public bool IsOn => Music ? SoundSettings.MusicOn : SoundSettings.SoundOn;

    protected override void OnStart() => Show(animate: false);

    public void Toggle()
    {
        if (Music)
            SoundSettings.SetMusic(!IsOn);
        else
            SoundSettings.SetSound(!IsOn);
        Show(animate: true);
    }

    void Show(bool animate)
    {
        var mark = Require(OffMarkName);
        var off = !IsOn;
        mark.SetActive(off);
        mark.LocalScale = Vector3.One;
        if (off && animate)
            StartRoutine(Pop(mark));
    }

    static IEnumerator Pop(Node mark)
    {
        for (var time = 0f; time < PopSeconds; time += Clock.RealDelta)
        {
            var scale = PopFrom + (1 - PopFrom) * Ease.OutBack(time / PopSeconds);
            mark.LocalScale = new Vector3(scale, scale, 1);
            yield return null;
        }
        mark.LocalScale = Vector3.One;
    }
}
