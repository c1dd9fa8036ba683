using Kemblo.Engine;

namespace Kemblo;

/// <summary>The question marks over the carousel's unknown dolls, each restarted at its own point of the bob so they move out of step.</summary>
public sealed class SeriesSelectionQmarks(List<Animator> animators)
{
    public void Restart()
    {
        for (var i = 0; i < animators.Count; i++)
            RestartOutOfStep(animators[i], (float)i / animators.Count);
    }

    static void RestartOutOfStep(Animator qmark, float normalizedTime)
    {
        var state = qmark.StateName() is { Length: > 0 } name ? name : qmark.Machine?.Layers[0].States.FirstOrDefault()?.Name;
        if (state is not null)
            qmark.Play(state, 0, normalizedTime);
    }
}
