/*
 * Drives a MusicManager through fades, synchronised swaps, standby sets, volume changes and stops,
 * and reads the results from the audio sources it plays through. The constructor builds a fresh
 * rig and six tracks for each test, with Home as the starting tune. Time moves only when the rig
 * steps frames, sixty to the second, so expected levels can be worked out from the elapsed share
 * of a fade. Most tests call Settle first, to get past the opening fade.
 */
using Kemblo;
using Kemblo.Common.Audio;
using Kemblo.Engine.Audio;
using Kemblo.Engine.Tests;
using static Tests.Kemblo.Common.Audio.SoundRig;

namespace Tests.Kemblo.Common.Audio;

/// <summary>
/// Tests in one xUnit collection do not run in parallel with each other, which matters because they
/// step shared engine state such as the clock.
/// </summary>
[Collection(EngineStateCollection.Name)]
public class MusicManagerTests
{
    const int Precision = 3;
    static readonly string[] Unboxing = ["Basic", "Box", "Appear"];

    readonly SoundRig rig = new();
    readonly MusicManager music;

    public MusicManagerTests()
    {
        // Lengths are chosen for the position checks: the three unboxing tunes share 3 seconds so
        // they can stay in step. Games has a volume of 0.5, so its source peaks at 0.5 and not at
        // 1.
        music = rig.Music("Home",
            new MusicTrack("Home", Tone("Home", 4)), new MusicTrack("Task", Tone("Task", 4)), new MusicTrack("Games", Tone("Games", 6), 0.5f),
            new MusicTrack("Basic", Tone("Basic", 3)), new MusicTrack("Box", Tone("Box", 3)), new MusicTrack("Appear", Tone("Appear", 3)));
    }

    AudioSource Source(string id) => music.SourceOf(id)!;

    float Level(string id) => Source(id).Volume;

    /// <summary>Past the start: the home tune is heard at full volume and nothing else runs.</summary>
    void Settle() => rig.Seconds(1);

    [Fact]
    public void The_start_tune_fades_in_with_the_master_volume_and_only_it_plays()
    {
        // Nothing has been stepped yet: the setting is already 1, but the volume in force still
        // has to climb from 0.
        Assert.Equal(0, music.PresentVolume);
        Assert.Equal(1, music.Volume);
        rig.Seconds(0.15);
        Assert.InRange(music.PresentVolume, 0.4f, 0.6f);
        // The source stays below the master volume here because the track's own fade-in is under
        // way too and the two multiply.
        Assert.InRange(Level("Home"), 0.05f, 0.4f);
        rig.Seconds(0.4);
        Assert.Equal(1, Level("Home"), Precision);
        Assert.Equal("Home", music.TrackId);
        Assert.All(music.Tracks.Where(track => track.Id != "Home"), track => Assert.False(Source(track.Id).IsPlaying, track.Id));
        // The fallback of -1 tells a stored volume of 1 from a missing preference.
        Assert.Equal(1f, rig.World.Preferences.GetFloat(MusicManager.MusicVolumeKey, -1));
    }

    [Fact]
    public void Fading_to_the_current_track_does_nothing_at_rest_and_restarts_from_present_levels_during_a_fade()
    {
        Settle();
        music.FadeTo("Home");
        rig.Frames();
        Assert.Equal(1, Level("Home"), Precision);
        Assert.False(Source("Task").IsPlaying);

        music.FadeTo("Task", 0, 1);
        rig.Seconds(0.5);
        var (home, task) = (Level("Home"), Level("Task"));
        Assert.InRange(home, 0.45f, 0.55f);
        // Asking again mid-fade starts a new one-second fade from the present levels, near 0.5
        // each. After a further 0.6 seconds Home is at about 0.5 * 0.4 = 0.2, where the first fade
        // would already have ended in silence.
        music.FadeTo("Task", 0, 1);
        rig.Frames();
        Assert.True(Level("Home") < home && Level("Home") > home - 0.05f);
        Assert.True(Level("Task") > task && Level("Task") < task + 0.05f);
        rig.Seconds(0.6);
        Assert.InRange(Level("Home"), 0.1f, 0.3f);
        rig.Seconds(0.5);
        Assert.Equal(0, Level("Home"), Precision);
        Assert.False(Source("Home").IsPlaying);
    }

    [Fact]
    public void A_delayed_cross_fade_holds_then_moves_then_stops_the_old_track()
    {
        Settle();
        music.FadeTo("Games", 1, 0.5f);
        rig.Seconds(0.95);
        // Still inside the one-second delay: levels have not moved, yet the new track is already
        // running silently.
        Assert.Equal((1f, 0f), (Level("Home"), Level("Games")));
        Assert.True(Source("Games").IsPlaying);
        rig.Seconds(0.3);
        // 1.25 seconds in, the half-second fade is half done: Home is near 0.5 and Games near
        // 0.25, half of its own peak.
        Assert.InRange(Level("Home"), 0.35f, 0.65f);
        Assert.InRange(Level("Games"), 0.17f, 0.33f);
        Assert.True(Source("Home").IsPlaying);
        rig.Seconds(0.3);
        Assert.Equal(0.5f, Level("Games"), Precision);
        Assert.False(Source("Home").IsPlaying);
    }

    [Fact]
    public void Arrangements_swapped_in_sync_take_up_the_same_place_in_the_tune()
    {
        Settle();
        rig.Seconds(1.3);
        music.FadeTo("Task", 0, 0.5f, sync: true);
        rig.Frames(7);
        Assert.Equal(Source("Home").Position, Source("Task").Position, Precision);
        // Home has run for 1 + 1.3 seconds plus 7 frames, about 2.42 in all, and Task joined at
        // that place instead of at 0.
        Assert.InRange(Source("Task").Position, 2.3, 2.6);
        music.FadeTo("Games", 0, 0.5f, sync: false);
        rig.Frames();
        Assert.InRange(Source("Games").Position, 0, 0.05);
    }

    [Fact]
    public void Standby_tracks_start_together_and_stay_in_step_while_faded_in_and_out()
    {
        Settle();
        // The unknown name must be passed over without disturbing the rest of the set.
        music.SetStandbyTracks([.. Unboxing, "Nowhere"]);
        music.FadeTo("Basic");
        rig.Seconds(1.1);
        music.FadeTo("Box", 0, 0.5f);
        rig.Seconds(0.7);
        music.FadeTo("Appear", 0, 0.1f);
        rig.Seconds(0.4);
        music.FadeTo("Basic", 0, 0.5f);
        // The steps since the first fade add up to 4.1 seconds, so the 3-second loops have wrapped
        // round and must still agree.
        rig.Seconds(1.9);
        // Standby tracks keep running at volume 0 when faded out; stopping one would lose its
        // place in the tune.
        Assert.All(Unboxing, id => Assert.True(Source(id).IsPlaying, id));
        Assert.False(Source("Home").IsPlaying);
        Assert.All(Unboxing, id => Assert.Equal(Source("Basic").Position, Source(id).Position, 4));
        Assert.Equal([1f, 0f, 0f], Unboxing.Select(Level));
    }

    [Fact]
    public void Switching_the_music_off_during_a_cross_fade_shrinks_its_levels_over_the_volume_fade()
    {
        Settle();
        music.FadeTo("Task", 0, 1);
        rig.Seconds(0.2);
        music.SetVolume(0);
        Assert.Equal(0f, rig.World.Preferences.GetFloat(MusicManager.MusicVolumeKey, 1));
        rig.Seconds(0.15);
        Assert.InRange(music.PresentVolume, 0.4f, 0.6f);
        // The incoming track follows both fades: about 0.35 of the cross-fade times 0.5 of the
        // master volume gives roughly 0.18.
        Assert.InRange(Level("Task"), 0.1f, 0.25f);
        rig.Seconds(0.2);
        Assert.Equal(0, music.PresentVolume);
        Assert.Equal(0, Level("Task"));
        // The outgoing track finishes its own one-second fade: 0.55 seconds in, about 0.45 is left
        // although the master volume is already 0.
        Assert.InRange(Level("Home"), 0.3f, 0.5f);
        rig.Seconds(0.7);
        Assert.Equal((0f, 0f), (Level("Home"), Level("Task")));
        // The current track goes on running in silence, so switching the music back on only has to
        // raise its volume.
        Assert.True(Source("Task").IsPlaying);

        music.SetVolume(1);
        rig.Seconds(0.15);
        Assert.InRange(Level("Task"), 0.4f, 0.6f);
        rig.Seconds(0.2);
        Assert.Equal(1, Level("Task"));
    }

    [Fact]
    public void Choosing_the_standby_set_keeps_the_track_being_heard_audible()
    {
        Settle();
        music.SetStandbyTracks(Unboxing);
        music.FadeTo("Basic");
        rig.Seconds(1);
        // Choosing the same set again while one of its tracks is heard must neither stop nor mute
        // that track, nor put the set out of step.
        music.SetStandbyTracks(Unboxing);
        music.FadeTo("Basic");
        rig.Seconds(0.5);
        Assert.Equal("Basic", music.TrackId);
        Assert.Equal(1, Level("Basic"));
        Assert.True(Source("Basic").IsPlaying);
        Assert.All(Unboxing, id => Assert.Equal(Source("Basic").Position, Source(id).Position, 4));
    }

    [Fact]
    public void After_a_stop_for_an_advert_a_standby_track_faded_to_starts_again()
    {
        Settle();
        music.SetStandbyTracks(Unboxing);
        music.FadeTo("Basic");
        rig.Seconds(1);
        // StopNow also stops the silent standby tracks and clears the current id, so the next fade
        // has to start its source again and not just raise a level.
        music.StopNow();
        Assert.Equal("", music.TrackId);
        Assert.All(music.Tracks, track => Assert.False(Source(track.Id).IsPlaying, track.Id));
        music.FadeTo("Basic");
        rig.Seconds(0.6);
        Assert.True(Source("Basic").IsPlaying);
        Assert.Equal(1, Level("Basic"));
    }

    [Fact]
    public void StopNow_ends_both_fades_and_the_master_volume_jumps_to_its_setting()
    {
        Settle();
        music.FadeTo("Task");
        music.SetVolume(0.4f);
        rig.Frames(3);
        music.StopNow();
        // Three frames into the fade from 1 to 0.4 the volume would still be on its way; the exact
        // value shows that the stop completed it.
        Assert.Equal(0.4f, music.PresentVolume);
        rig.Seconds(0.5);
        Assert.All(music.Tracks, track => Assert.Equal(0, Level(track.Id)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_unknown_track_fades_everything_to_silence_and_leaves_none_current(bool sync)
    {
        Settle();
        // An unknown id has no source to fade in or take a position from, so both sync settings
        // must simply fade out what is playing.
        music.FadeTo("NoSuchTrack", 0, 0.5f, sync);
        Assert.Equal("", music.TrackId);
        rig.Seconds(0.25);
        Assert.InRange(Level("Home"), 0.4f, 0.6f);
        rig.Seconds(0.3);
        Assert.All(music.Tracks, track => Assert.False(Source(track.Id).IsPlaying, track.Id));
    }
}
