using Kemblo.Engine;
using Kemblo.Engine.Audio;

namespace Kemblo;

/// <summary>
/// What an authored clip's events call on its object: play one of the object's own sounds or a named one, raise one of
/// the bound events, or hide the object and then run what waits for that.
/// </summary>
public sealed class AnimationUtils : Component
{
    /// <summary>The object's own sounds, one source each; an empty slot has no source.</summary>
    public List<AudioClip?> Sounds = [];

    /// <summary>Events the clips raise by index, each bound to a component found from this object upwards.</summary>
    public List<PressAction> EventHandlers = [];

    AudioSource?[] audioSources = [];

    /// <summary>Runs once after <see cref="Disable"/> has hidden the object.</summary>
    public Action? DisableAction { get; set; }

    public Animator? Animator => GetComponent<Animator>();

    public IReadOnlyList<AudioSource?> AudioSources => audioSources;

    protected override void OnCreate() =>
        audioSources = [.. Sounds.Select(clip => clip is null ? null : Mixer.Main.AddSource(clip))];

    protected override void OnDestroy()
    {
        foreach (var source in audioSources)
            if (source is not null)
                Mixer.Main.RemoveSource(source);
    }

    public void RunEventHandler(int index)
    {
        if (index >= 0 && index < EventHandlers.Count)
            EventHandlers[index].Run(Node);
        else
            Log.Error($"{Node.Name} has no event handler {index}");
    }

    public void Disable()
    {
        Node.SetActive(false);
        DisableAction?.Invoke();
    }

    public void PlayAudio(int id)
    {
        if (id >= 0 && id < audioSources.Length && audioSources[id] is { IsPlaying: false } source)
            source.Play();
    }

    public void PlayAudioFromManager(string audioname) => AudioManager.Instance?.Play(audioname);
}
