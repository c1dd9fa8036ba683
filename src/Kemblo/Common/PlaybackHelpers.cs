using Kemblo.Engine;
using Kemblo.Engine.Audio;

namespace Kemblo;

/// <summary>Playback chores: a voice's pitch kept within what still sounds like the sound, and a state machine's triggers cleared.</summary>
public static class PlaybackHelpers
{
    public const float MinAudioPitch = 0.3f;
    public const float MaxAudioPitch = 3;

    public static void SetAudioPitch(AudioSource audiosource, float pitch) => audiosource.Pitch = Math.Clamp(pitch, MinAudioPitch, MaxAudioPitch);

    /// <summary>Drops every trigger that is set and not yet used, so that none fires a transition later.</summary>
    public static void ResetAllTriggers(Animator animator) => animator.ResetAllTriggers();
}
