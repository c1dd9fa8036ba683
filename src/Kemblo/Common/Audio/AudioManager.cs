using Kemblo.Common.Audio;
using Kemblo.Engine;
using Kemblo.Engine.Audio;

namespace Kemblo;

/// <summary>
/// The sound service: plays the game's named sounds on the mixer's fixed pool of voices, with each sound's volume,
/// pitch and limit, variants picked at random, and delays counted in game time. A repeated name in the list is an
/// authoring fault that leaves the service unusable, so that it is found at once.
/// </summary>
public sealed class AudioManager : Component
{
    public const string SfxVolumeKey = "SFX_VOLUME_KEY";
    public const int MaxAudioSources = Mixer.EffectVoiceCount;
    public const string ButtonClick = "BtnClick";
    public const string ElementSelect = "ElemSelect";
    public const float MinPitch = 0.2f;
    public const float MaxPitch = 4;

    static AudioManager? instance;

    readonly Dictionary<string, ManagedAudioClip> nameToClip = new(StringComparer.Ordinal);
    readonly List<DelayedClip> delayedClips = [];
    IReadOnlyList<AudioSource> sources = [];

    /// <summary>Every sound of the game, in authored order; variants name their sound in <see cref="ManagedAudioClip.OptionFor"/>.</summary>
    public List<ManagedAudioClip> Clips = [];

    /// <summary>The mix whose voices make the pool; the game's own unless a test gives another.</summary>
    public Mixer Mixer { get; init; } = Mixer.Main;

    /// <summary>The live service, or none before the basic scene has made it.</summary>
    public static AudioManager? Instance => instance is { Node: { IsDestroyed: false, IsLive: true } } ? instance : null;

    /// <summary>The master volume of the sounds, 0 to 1.</summary>
    public float Volume { get; private set; } = 1;

    public bool IsReady { get; private set; }

    /// <summary>Whether any voice of the pool plays.</summary>
    public bool IsPlaying => sources.Any(source => source.IsPlaying);

    protected override void OnCreate()
    {
        if (Instance is { } live && live != this && live.Node.World == Node.World)
        {
            Log.Error("Duplicate AudioManager Objects");
            Node.Destroy();
            return;
        }
        instance = this;
        SetVolume(World.Preferences.GetFloat(SfxVolumeKey, Volume));
        sources = Mixer.Voices;
        foreach (var clip in Clips)
        {
            if (!nameToClip.TryAdd(clip.Name, clip))
                throw new InvalidOperationException("Duplicate clip name: " + clip.Name);
        }
        LinkVariants();
        IsReady = true;
        SoundCue.Player = name => Play(name);
    }

    protected override void OnDestroy()
    {
        if (instance != this)
            return;
        instance = null;
        SoundCue.Player = null;
    }

    protected override void OnUpdate()
    {
        for (var i = delayedClips.Count - 1; i >= 0; i--)
        {
            var entry = delayedClips[i];
            entry.Delay -= Clock.Delta;
            if (entry.Delay > 0)
                continue;
            delayedClips.RemoveAt(i);
            Play(entry.Id, entry.Volume, entry.Pitch, 0);
        }
    }

    public AudioSource? Play(string name, float delay = 0) => Play(name, 1, 1, delay);

    /// <summary>Plays a sound now, or after a delay; the voice that plays it, or none when it is delayed, refused or cannot play.</summary>
    /// <exception cref="InvalidOperationException">The service was not set up, which happens only when its list is faulty.</exception>
    public AudioSource? Play(string name, float volume, float pitch, float delay)
    {
        if (!IsReady)
            throw new InvalidOperationException("AudioManager not ready");
        if (!nameToClip.TryGetValue(name, out var sound))
        {
            Log.Warning("Missing audio clip name: " + name);
            return null;
        }
        if (delay > 0)
        {
            delayedClips.Add(new DelayedClip(name, delay, volume, pitch));
            return null;
        }
        var chosen = sound.GetRandomOption();
        if (!chosen.IsReady)
        {
            Log.Warning("Sfx not ready: " + name);
            return null;
        }
        if (sound.Limit >= 0 && CountPlaying(sound) >= sound.Limit)
            return null;
        var source = FreeSource();
        if (source is null)
        {
            Log.Warning("No available sources to play audio clip: " + name);
            return null;
        }
        source.Clip = chosen.Clip;
        source.Volume = Math.Clamp(chosen.Volume * volume * Volume, 0, 1);
        source.Pitch = Math.Clamp(chosen.Pitch * pitch, MinPitch, MaxPitch);
        source.Loop = false;
        source.Play();
        return source;
    }

    /// <summary>Plays a sound on a loop; the caller ends it by stopping the returned voice.</summary>
    public AudioSource? PlayLoop(string name)
    {
        var source = Play(name);
        if (source is not null)
            source.Loop = true;
        return source;
    }

    public void PlayOnce(string name) => Play(name);

    public void PlayBtnClick() => Play(ButtonClick);

    public void PlayElementSelect() => Play(ElementSelect);

    /// <summary>Plays unless more than <paramref name="limit"/> copies of the sound play already; the sound's own limit applies too.</summary>
    public AudioSource? PlayLimit(string name, int limit)
    {
        if (nameToClip.TryGetValue(name, out var sound) && CountPlaying(sound) > limit)
            return null;
        return Play(name);
    }

    public bool IsSoundPlaying(string name) => nameToClip.TryGetValue(name, out var sound) && CountPlaying(sound) > 0;

    public bool SoundExists(string name) => nameToClip.ContainsKey(name);

    /// <summary>Silences every voice of the pool and forgets the sounds still waiting for their delay.</summary>
    public void StopAll()
    {
        foreach (var source in sources)
            if (source.IsPlaying)
                source.Stop();
        delayedClips.Clear();
    }

    /// <summary>Sets and stores the master volume of the sounds; the voices take it at once, playing or not.</summary>
    public void SetVolume(float volume)
    {
        Volume = volume;
        var preferences = World.Preferences;
        preferences.SetFloat(SfxVolumeKey, volume);
        preferences.Save();
        if (!IsReady)
            return;
        foreach (var source in sources)
            source.Volume = volume;
    }

    // By index, as a sound played on every bounce of a game should cost no garbage.
    int CountPlaying(ManagedAudioClip sound)
    {
        var playing = 0;
        for (var i = 0; i < sources.Count; i++)
            if (sources[i].IsPlaying && sound.IsInSource(sources[i]))
                playing++;
        return playing;
    }

    AudioSource? FreeSource()
    {
        for (var i = 0; i < sources.Count; i++)
            if (!sources[i].IsPlaying)
                return sources[i];
        return null;
    }

    /// <summary>Puts each variant in its sound's options; the list is rebuilt whole, as the sounds may be shared.</summary>
    void LinkVariants()
    {
        foreach (var clip in Clips)
            clip.ClearOptions();
        foreach (var clip in Clips)
        {
            if (clip.OptionFor == "" || clip.OptionFor == clip.Name)
                continue;
            if (nameToClip.TryGetValue(clip.OptionFor, out var owner))
                owner.AddOption(clip);
            else
                Log.Error($"Can't locate option for of clip {clip.Name} ({clip.OptionFor})");
        }
    }
}
