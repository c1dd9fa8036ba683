using Kemblo;
using Kemblo.Common.Audio;
using Kemblo.Engine;
using Kemblo.Engine.Audio;
using Kemblo.Engine.Tests;

namespace Tests.Kemblo.Common.Audio;

/// <summary>A world with a mix of its own, stepped as the game steps them: a frame of the world, then the mixer pumped by it.</summary>
sealed class SoundRig
{
    readonly TestWorld world = new();

    public SoundRig(Preferences? preferences = null)
    {
        if (preferences is not null)
            World.Preferences = preferences;
    }

    public Mixer Mixer { get; } = new();

    public World World => world.World;

    public Node Add(Node root) => world.Add(root);

    public AudioManager Sounds(params ManagedAudioClip[] clips)
    {
        var manager = new AudioManager { Mixer = Mixer, Clips = [.. clips] };
        Add(new Node("AudioManager", manager));
        return manager;
    }

    public MusicManager Music(string startWith, params MusicTrack[] tracks)
    {
        var manager = new MusicManager { Mixer = Mixer, Tracks = [.. tracks], StartWithClip = startWith };
        Add(new Node("MusicManager", manager));
        return manager;
    }

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            world.Frames();
            Mixer.Pump(Clock.FrameStep);
        }
    }

    public void Seconds(double seconds) => Frames((int)Math.Round(seconds * 60));

    /// <summary>A loaded clip of a steady quiet tone, so that it is plainly playing and its length is known.</summary>
    public static AudioClip Tone(string name, double seconds)
    {
        var samples = new float[AudioFormat.FramesOf(seconds) * AudioFormat.Channels];
        Array.Fill(samples, 0.1f);
        return AudioClip.FromSamples(name, samples);
    }

    /// <summary>A sound whose clip is already rendered.</summary>
    public static ManagedAudioClip Sound(string name, double seconds = 1, float volume = 1, float pitch = 1, int limit = -1, string optionFor = "")
    {
        var clip = Tone(name, seconds);
        var sound = new ManagedAudioClip(name, () => clip) { Volume = volume, Pitch = pitch, Limit = limit, OptionFor = optionFor };
        _ = sound.Clip;
        return sound;
    }
}
