/*
 * Checks how the music manager handles tracks whose samples are rendered on demand: it releases
 * those left silent for long and holds back a fade until its tune is ready. Deferred clips stand
 * in for real rendering, and the rig steps game time. Rendering runs outside the stepped frames,
 * so the tests await Prepare before stepping on, with a timeout that turns a hang into a failure.
 */
using Kemblo;
using Kemblo.Common.Audio;
using Kemblo.Engine.Audio;
using Kemblo.Engine.Tests;

namespace Tests.Kemblo.Common.Audio;

[Collection(EngineStateCollection.Name)]
public class MusicMemoryTests
{
    readonly SoundRig rig = new();

    static AudioClip Rendered(string name, double seconds)
    {
        var samples = SoundRig.Tone(name, seconds).ToFloats();
        // The frame count is given up front and must match what the delegate returns, hence the
        // division by the channel count.
        return AudioClip.Deferred(name, samples.Length / AudioFormat.Channels, () => samples);
    }

    [Fact]
    public async Task A_track_left_unheard_for_half_a_minute_lets_go_of_its_samples_and_renders_again_when_played_while_home_keeps_its_tune()
    {
        var (home, task, games) = (Rendered("Home", 4), Rendered("Task", 4), Rendered("Games", 6));
        task.Load();
        var music = rig.Music("Home", new MusicTrack("Home", home), new MusicTrack("Task", task), new MusicTrack("Games", games));
        rig.Seconds(1);
        music.FadeTo("Games");
        await games.Prepare().WaitAsync(TimeSpan.FromSeconds(10));
        rig.Seconds(2);

        music.FadeTo("Home");
        // The two checks bracket the limit: the samples are still held 5 seconds short of
        // KeptSilentSeconds after the fade was asked for, and gone 2 seconds past it.
        rig.Seconds(MusicManager.KeptSilentSeconds - 5);
        Assert.True(games.IsLoaded);
        rig.Seconds(7);
        Assert.False(games.IsLoaded);
        Assert.True(home.IsLoaded);
        // Task was loaded beforehand and never played, so the release leaves it alone.
        Assert.True(task.IsLoaded);

        music.FadeTo("Games");
        await games.Prepare().WaitAsync(TimeSpan.FromSeconds(10));
        rig.Seconds(1);
        Assert.True(games.IsLoaded);
        Assert.True(music.SourceOf("Games")!.IsPlaying);
    }

    [Fact]
    public async Task A_tune_still_rendering_leaves_the_one_heard_playing_and_fades_in_from_its_start_once_it_is_in()
    {
        using var release = new ManualResetEventSlim();
        var samples = SoundRig.Tone("Games", 6).ToFloats();
        var games = AudioClip.Deferred("Games", samples.Length / AudioFormat.Channels, () =>
        {
            // Holds the rendering until the test sets the event, which makes the waiting state
            // last as long as needed.
            release.Wait();
            return samples;
        });
        var music = rig.Music("Home", new MusicTrack("Home", SoundRig.Tone("Home", 4)), new MusicTrack("Games", games));
        rig.Seconds(1);
        music.FadeTo("Games");
        rig.Seconds(1);
        Assert.Equal(1, music.SourceOf("Home")!.Volume, 3);
        Assert.False(music.SourceOf("Games")!.IsPlaying);
        // The requested track counts as current at once, even though Home is still the one heard.
        Assert.Equal("Games", music.TrackId);

        release.Set();
        await games.Prepare().WaitAsync(TimeSpan.FromSeconds(10));
        rig.Seconds(1);
        Assert.Equal(1, music.SourceOf("Games")!.Volume, 3);
        Assert.False(music.SourceOf("Home")!.IsPlaying);
        // One second after rendering ended the tune is one second in; counted from the request it
        // would be about two.
        Assert.InRange(music.SourceOf("Games")!.Position, 0.9, 1.1);
    }
}
