using Kemblo.Common.Audio;
using Kemblo.Engine;
using Kemblo.Engine.Audio;
using Tessaryn.SDK;

namespace Kemblo;

/// <summary>
/// The music service: every track loops on its own source, and one at a time is heard. Changing track cross-fades, in
/// step when the tracks are arrangements of one tune; standby tracks run silently in step so that a screen can change
/// layer on the beat. The master volume fades rather than jumps.
/// </summary>
public sealed class MusicManager : Component
{
    public const string MusicVolumeKey = "MUSIC_VOLUME_KEY";
    public const float DefaultCrossFadeDuration = 0.5f;
    public const float DefaultVolumeFadeDuration = 0.3f;

    /// <summary>How far ahead on the audio clock standby tracks start, so that every one of them starts on the same frame.</summary>
    public const double StandbyLead = 0.25;

    /// <summary>A track silent this long lets go of its samples (a music track holds several megabytes); it renders again when next played.</summary>
    public const float KeptSilentSeconds = 30;

    const float SilenceCheckSeconds = 1;

    static MusicManager? instance;

    readonly Dictionary<string, MusicChannel> idToTrack = new(StringComparer.Ordinal);
    readonly List<MusicChannel> channels = [];
    HashSet<MusicChannel> standbyTracks = [];
    MusicChannel? current;
    float volume, volumeFrom, volumeTo;
    bool inCrossFade, inVolumeFade;
    float crossFadeDuration, crossFadeTimer;
    float volumeFadeDuration, volumeFadeTimer;
    float silenceCheckTimer;
    (string Id, float Delay, float Duration, bool Sync)? waitingFade;

    public List<MusicTrack> Tracks = [];

    /// <summary>The track that plays when the game starts.</summary>
    public string StartWithClip = MusicLibrary.StartWith;

    /// <summary>The mix the tracks play in; the game's own unless a test gives another.</summary>
    public Mixer Mixer { get; init; } = Mixer.Main;

    public static MusicManager? Instance => instance is { Node: { IsDestroyed: false, IsLive: true } } ? instance : null;

    /// <summary>The stored master volume, the one a running volume fade heads for.</summary>
    public float Volume => volumeTo;

    /// <summary>The master volume at this moment.</summary>
    public float PresentVolume => volume;

    /// <summary>The id of the track that is or becomes audible, or empty.</summary>
    public string TrackId => waitingFade?.Id ?? current?.Id ?? "";

    /// <summary>The looping source of a track, whose position tells where in the tune it is; none for an unknown id.</summary>
    public AudioSource? SourceOf(string trackId) => idToTrack.GetValueOrDefault(trackId)?.Source;

    protected override void OnCreate()
    {
        instance = this;
        foreach (var track in Tracks)
        {
            var channel = new MusicChannel(track, Mixer.AddMusicSource(track.Clip));
            channel.Source.Volume = 0;
            channels.Add(channel);
            idToTrack[track.Id] = channel;
        }
        SetVolume(World.Preferences.GetFloat(MusicVolumeKey, 1));
    }

    protected override void OnStart() => StartRoutine(StartWhenLoaded());

    protected override void OnDestroy()
    {
        foreach (var channel in channels)
            Mixer.RemoveSource(channel.Source);
        if (instance == this)
            instance = null;
    }

    protected override void OnUpdate()
    {
        LetGoOfSilentTracks();
        if (waitingFade is { } waiting && IsReady(idToTrack[waiting.Id]))
        {
            waitingFade = null;
            FadeTo(waiting.Id, waiting.Delay, waiting.Duration, waiting.Sync);
        }
        var delta = Clock.Delta;
        if (inVolumeFade)
        {
            volumeFadeTimer += delta;
            volume = Easings.Apply(volumeFrom, volumeTo, Math.Clamp(volumeFadeTimer, 0, volumeFadeDuration), volumeFadeDuration, EaseFunc.Linear);
            if (!inCrossFade)
                foreach (var channel in channels)
                    channel.Source.Volume = channel == current ? channel.Audible(volume) : 0;
            if (volumeFadeTimer >= volumeFadeDuration)
                inVolumeFade = false;
        }
        if (!inCrossFade)
            return;
        crossFadeTimer += delta;
        var progress = crossFadeDuration > 0 ? Math.Clamp(crossFadeTimer, 0, crossFadeDuration) / crossFadeDuration : crossFadeTimer >= 0 ? 1 : 0;
        foreach (var channel in channels)
        {
            var target = channel == current ? channel.Audible(volume) : 0;
            channel.Source.Volume = channel.StartVolume + (target - channel.StartVolume) * progress;
        }
        if (crossFadeTimer < crossFadeDuration)
            return;
        foreach (var channel in channels)
            if (channel != current && !standbyTracks.Contains(channel))
                channel.Source.Stop();
        inCrossFade = false;
    }

    /// <summary>
    /// Cross-fades to a track after a delay; an unknown id fades everything to silence. With <paramref name="sync"/> the
    /// new track takes up the present one's place in the tune. A track still rendering is waited for while the one
    /// heard plays on, so that no stretch of silence comes between the two tunes.
    /// </summary>
    public void FadeTo(string trackId, float delay = 0, float duration = DefaultCrossFadeDuration, bool sync = false)
    {
        waitingFade = null;
        var target = idToTrack.GetValueOrDefault(trackId);
        if (target is not null && !IsReady(target))
        {
            waitingFade = (trackId, delay, duration, sync);
            return;
        }
        if (target == current && !inCrossFade)
            return;
        var inStep = sync && current is not null && target is not null && target != current && current.Source.IsPlaying;
        if (inStep)
            target!.Source.PlayInStepWith(current!.Source);
        current = target;
        if (!inStep && target is not null && !target.Source.IsPlaying)
            target.Source.Play();
        foreach (var channel in channels)
            channel.StartVolume = channel.Source.Volume;
        crossFadeDuration = duration;
        crossFadeTimer = -delay;
        inCrossFade = true;
    }

    /// <summary>
    /// Starts the listed tracks together a moment ahead on the audio clock, silent but for the one heard now, so that
    /// later cross-fades between them keep the beat. Unknown ids are skipped; an empty list clears the set.
    /// </summary>
    public void SetStandbyTracks(params string[] ids)
    {
        standbyTracks = [];
        var start = Mixer.Time + StandbyLead;
        foreach (var id in ids)
        {
            if (!idToTrack.TryGetValue(id, out var channel))
                continue;
            standbyTracks.Add(channel);
            if (channel != current)
                channel.Source.Volume = 0;
            channel.Source.PlayScheduled(start);
        }
    }

    /// <summary>Silences every track at once and ends both fades, as before a full-screen advert.</summary>
    public void StopNow()
    {
        waitingFade = null;
        inCrossFade = false;
        inVolumeFade = false;
        volume = volumeTo;
        current = null;
        foreach (var channel in channels)
        {
            channel.Source.Stop();
            channel.Source.Volume = 0;
        }
    }

    /// <summary>Sets and stores the master volume of the music, which fades to it over <see cref="DefaultVolumeFadeDuration"/>.</summary>
    public void SetVolume(float target)
    {
        volumeTo = target;
        volumeFrom = volume;
        var preferences = World.Preferences;
        preferences.SetFloat(MusicVolumeKey, target);
        preferences.Save();
        volumeFadeDuration = DefaultVolumeFadeDuration;
        volumeFadeTimer = 0;
        inVolumeFade = true;
    }

    /// <summary>Tracks neither heard, standing by nor playing count their silence; the start track and its arrangements keep their samples.</summary>
    void LetGoOfSilentTracks()
    {
        silenceCheckTimer += Clock.RealDelta;
        if (silenceCheckTimer < SilenceCheckSeconds)
            return;
        foreach (var channel in channels)
        {
            var silent = channel != current && !standbyTracks.Contains(channel) && !channel.Source.IsPlaying;
            channel.SilentSeconds = silent ? channel.SilentSeconds + silenceCheckTimer : 0;
            if (channel.SilentSeconds >= KeptSilentSeconds && !SharesTuneWith(channel, StartWithClip))
                channel.Track.Clip.Unload();
        }
        silenceCheckTimer = 0;
    }

    /// <summary>Whether the track's samples are in (a render that failed counts, so that the wait never sticks); starts the render if not.</summary>
    static bool IsReady(MusicChannel channel) => channel.Track.Clip.IsLoaded || channel.Track.Clip.Prepare().IsFaulted;

    bool SharesTuneWith(MusicChannel channel, string trackId) =>
        idToTrack.GetValueOrDefault(trackId) is { } other && other.Track.Clip.Frames == channel.Track.Clip.Frames;

    /// <summary>The start tune waits for its samples, so that its fade-in is heard from the first note.</summary>
    IEnumerator<object?> StartWhenLoaded()
    {
        if (idToTrack.GetValueOrDefault(StartWithClip) is { } start)
        {
            start.Track.Clip.Prepare();
            while (!start.Track.Clip.IsLoaded)
                yield return null;
        }
        if (current is null && !inCrossFade)
            FadeTo(StartWithClip, 0, DefaultCrossFadeDuration, false);
    }
}
