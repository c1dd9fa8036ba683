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
        rig.Seconds(MusicManager.KeptSilentSeconds - 5);
        Assert.True(games.IsLoaded);
        rig.Seconds(7);
        Assert.False(games.IsLoaded);
        Assert.True(home.IsLoaded);
        Assert.True(task.IsLoaded);

        music.FadeTo("Games");
        await games.Prepare().WaitAsync(TimeSpan.FromSeconds(10));
        rig.Seconds(1);
        Assert.True(games.IsLoaded);
        Assert.True(music.SourceOf("Games")!.IsPlaying);
    }
}
