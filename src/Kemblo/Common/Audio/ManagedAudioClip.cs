using Kemblo.Engine;
using Kemblo.Engine.Audio;

namespace Kemblo.Common.Audio;

/// <summary>
/// One named sound of the game with the factors the sound service applies: volume, pitch, how many may play at once
/// (-1: any number) and, for a variant, the name of the sound it stands in for. The clip renders on first use. A sound
/// with variants lists itself first among its <see cref="Options"/>, so a pick may fall on any of them.
/// </summary>
public sealed class ManagedAudioClip(string name, Func<AudioClip> recipe)
{
    public const int NoLimit = -1;

    readonly Lazy<AudioClip> clip = new(recipe, LazyThreadSafetyMode.ExecutionAndPublication);
    readonly List<ManagedAudioClip> options = [];

    public string Name { get; } = name;

    public float Volume { get; init; } = 1;

    public float Pitch { get; init; } = 1;

    public int Limit { get; init; } = NoLimit;

    public string OptionFor { get; init; } = "";

    /// <summary>The sound's clip, rendered now if it has not been yet.</summary>
    public AudioClip Clip => clip.Value;

    /// <summary>Whether the clip has been rendered, so that playing it costs nothing.</summary>
    public bool IsReady => clip.IsValueCreated;

    public IReadOnlyList<ManagedAudioClip> Options => options;

    public bool HasOptions => options.Count > 0;

    /// <summary>Adds a variant; the first one also puts the sound itself in the list. A sound is never its own variant.</summary>
    public void AddOption(ManagedAudioClip option)
    {
        if (option == this || options.Contains(option))
            return;
        if (options.Count == 0)
            options.Add(this);
        options.Add(option);
    }

    /// <summary>Forgets the variants, so that they can be linked again from a fresh list.</summary>
    public void ClearOptions() => options.Clear();

    /// <summary>One of the options, each as likely; the sound itself when it has none.</summary>
    public ManagedAudioClip GetRandomOption() => options.Count == 0 ? this : options[Chance.Range(0, options.Count)];

    /// <summary>Whether the source holds this sound's clip or a variant's. Clips not yet rendered are in no source.</summary>
    public bool IsInSource(AudioSource source)
    {
        if (source.Clip is not { } held)
            return false;
        if (options.Count == 0)
            return Holds(held);
        foreach (var option in options)
            if (option.Holds(held))
                return true;
        return false;
    }

    bool Holds(AudioClip held) => IsReady && ReferenceEquals(Clip, held);
}
