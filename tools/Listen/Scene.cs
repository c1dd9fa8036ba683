/*
 * Schedules music and effects on a Mixer, renders it block by block into one buffer and saves the
 * result. Effects are booked up front with their start times, while the music switch is decided
 * inside the render loop from the mixer's own clock.
 */
using Kemblo.Common.Audio;
using Kemblo.Engine.Audio;

namespace Listen;

/// <summary>
/// Twelve seconds as the game would play them: the home tune, a switch in step to the dress-up arrangement, presses,
/// coins and a giggle, all rendered through the mixer in device-sized blocks and written out as heard.
/// </summary>
static class Scene
{
    const double Seconds = 12;
    const int BlockFrames = 512;
    const double SwitchAt = 6;

    public static AudioClip Record(string path)
    {
        var mixer = new Mixer();
        var tracks = MusicLibrary.Tracks.ToDictionary(track => track.Id);
        var home = mixer.AddMusicSource(tracks["MainMenu"].Clip);
        var dressup = mixer.AddMusicSource(tracks["DressupMain"].Clip);
        home.Clip!.Load();
        dressup.Clip!.Load();
        home.Play();
        var effects = new (double At, string Name)[]
        {
            (1, "BtnClick"), (2, "ElemSelect"), (3, "Giggle"), (4.5, "CoinFlyOne"), (5.5, "Swish"), (7, "Flash"),
            (8, "Cashier"), (9, "PufferPop"), (9.1, "PufferPop"), (9.2, "PufferPop"), (10, "GirlFeedbackPositive"),
        };
        foreach (var (at, name) in effects)
        {
            // Eleven effects and twenty coin ticks are booked before the first block is rendered,
            // so this pick relies on a voice scheduled for later already counting as playing.
            // First throws if no voice is free.
            var voice = mixer.Voices.First(voice => !voice.IsPlaying);
            voice.Clip = SoundLibrary.All.Single(sound => sound.Name == name).Clip;
            voice.Play(at);
        }
        for (var tick = 0; tick < 20; tick++)
        {
            var voice = mixer.Voices.First(voice => !voice.IsPlaying);
            voice.Clip = SoundLibrary.All.Single(sound => sound.Name == "CoinTick").Clip;
            voice.Play(4.8 + tick * 0.05);
        }
        var output = new float[AudioFormat.FramesOf(Seconds) * AudioFormat.Channels];
        for (var start = 0; start < output.Length; start += BlockFrames * AudioFormat.Channels)
        {
            // Tested once per block, so the switch falls on the first block that begins at or
            // after 6 seconds.
            if (mixer.Time >= SwitchAt && !dressup.IsPlaying)
            {
                // Wraps the home position into the other clip's length: 6 s into a clip of 4 s
                // gives 2 s. It is read before home stops.
                dressup.Position = home.Position % dressup.Clip.Length;
                dressup.Play();
                home.Stop();
            }
            // Here start counts interleaved samples, not frames, and the last block is cut to what
            // remains of the buffer.
            mixer.Render(output.AsSpan(start, Math.Min(BlockFrames * AudioFormat.Channels, output.Length - start)));
        }
        var clip = AudioClip.FromSamples("mix", output);
        WavFile.Write(path, clip);
        return clip;
    }
}
