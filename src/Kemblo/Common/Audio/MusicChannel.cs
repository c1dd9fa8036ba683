using Kemblo.Common.Audio;
using Kemblo.Engine.Audio;

namespace Kemblo;

/// <summary>A music track as it runs: its own looping source and the level it had when the running cross-fade began.</summary>
sealed class MusicChannel(MusicTrack track, AudioSource source)
{
    public MusicTrack Track { get; } = track;
    public AudioSource Source { get; } = source;
    public float StartVolume { get; set; }

    /// <summary>Seconds this track has gone unheard and unscheduled.</summary>
    public float SilentSeconds { get; set; }

    public string Id => Track.Id;

    /// <summary>The level this track sounds at when it is the one heard, under the master volume.</summary>
    public float Audible(float master) => Track.Volume * master;
}
