using Kemblo.Common.Audio;
using Kemblo.Engine;
using Kemblo.Engine.Audio;

namespace Kemblo;

/// <summary>For trying a sound while making it: plays it once on a source of its own, with its volume and pitch kept in range.</summary>
public sealed class AudioManagerTester : Component
{
    public ManagedAudioClip? Sound;

    AudioSource? source;

    protected override void OnCreate() => source = Mixer.Main.AddSource();

    protected override void OnDestroy()
    {
        if (source is not null)
            Mixer.Main.RemoveSource(source);
    }

    /// <summary>The source it played on, or none without a sound.</summary>
    public AudioSource? Play()
    {
        if (Sound is null || source is null)
            return null;
        source.Clip = Sound.Clip;
        source.Volume = Math.Clamp(Sound.Volume, 0, 1);
        source.Pitch = Math.Clamp(Sound.Pitch, AudioManager.MinPitch, AudioManager.MaxPitch);
        source.Loop = false;
        source.Play();
        return source;
    }
}
