using Kemblo.Engine.Audio;

namespace Kemblo.Common.Audio;

/// <summary>
/// One named sound of the game with the factors the sound service applies: volume, pitch, how many may play at once
/// (-1: any number) and, for a variant, the name of the sound it stands in for. The clip renders on first use.
/// </summary>
public sealed class ManagedSound(string name, Func<AudioClip> recipe)
{
    readonly Lazy<AudioClip> clip = new(recipe, LazyThreadSafetyMode.ExecutionAndPublication);

    public string Name { get; } = name;

    public float Volume { get; init; } = 1;

    public float Pitch { get; init; } = 1;

    public int Limit { get; init; } = -1;

    public string OptionFor { get; init; } = "";

    /// <summary>The sound's clip, rendered now if it has not been yet.</summary>
    public AudioClip Clip => clip.Value;

    /// <summary>Whether the clip has been rendered, so that playing it costs nothing.</summary>
    public bool IsReady => clip.IsValueCreated;
}
