/*
 * Checks the music library against what the game asks for: the set of track ids, lengths,
 * loudness, loop seams, orchestration and memory. Tests that need audio read the rendered samples
 * that one shared RenderedMusic fixture prepared before the first of them ran, while the
 * structural tests read clip lengths and note scores. Levels are measured by Loudness and loop
 * joins by Seam, so a failure names the track that broke the limit.
 */
using Kemblo.Common.Audio;
using Kemblo.Engine.Audio;

namespace Tests.Kemblo.Common.Audio;

/// <summary>
/// The fixture's sample arrays are shared by the tests here, so a test must only read them; writing
/// would change what later tests measure.
/// </summary>
public class MusicLibraryTests(RenderedMusic music) : IClassFixture<RenderedMusic>
{
    /// <summary>
    /// In the units of Seam.Roughness, where a seamless loop scores about 1.
    /// </summary>
    const double SeamTolerance = 3;

    static readonly string[] Required =
    [
        "MainMenu", "SeriesSelection", "DressupTask", "DressupMain", "DressupEnd", "PuffersLoop",
        "GachaGlam1", "GachaGlam2", "UnboxingLoopBasic", "UnboxingLoopDollBox", "UnboxingLoopDollAppear",
    ];

    [Fact]
    public void Every_track_the_game_asks_for_is_there_once()
    {
        var ids = MusicLibrary.Tracks.Select(track => track.Id).ToList();
        // Comparing two sorted lists catches a missing id, an extra one and a duplicate alike, so
        // a new track must also be entered in Required.
        Assert.Equal(Required.Order(), ids.Order());
        Assert.Contains(MusicLibrary.StartWith, ids);
    }

    [Theory]
    [InlineData("MainMenu", "DressupTask", "DressupMain")]
    [InlineData("UnboxingLoopBasic", "UnboxingLoopDollBox", "UnboxingLoopDollAppear")]
    public void Arrangements_of_one_tune_are_exactly_equally_long(params string[] ids)
    {
        var lengths = ids.Select(id => music.Samples[id].Length).Distinct();
        Assert.Single(lengths);
    }

    [Fact]
    public void The_mini_games_tune_is_the_longest_and_every_tune_runs_sixteen_bars_or_more()
    {
        var tracks = MusicLibrary.Tracks.ToDictionary(track => track.Id);
        Assert.All(tracks.Values.Where(track => track.Id != "PuffersLoop"),
            track => Assert.True(track.Clip.Length < tracks["PuffersLoop"].Clip.Length, track.Id));
        // Sixteen bars of four beats at 132 beats a minute last 64 * 60 / 132, about 29.1 seconds.
        Assert.All(tracks.Values, track => Assert.True(track.Clip.Length >= 16 * 4 * 60 / 132.0, track.Id));
    }

    [Fact]
    public void Every_track_peaks_under_minus_one_dB_and_sits_at_the_music_level()
    {
        Assert.All(music.Samples, entry =>
        {
            Assert.True(Loudness.PeakDb(entry.Value) < -1, entry.Key);
            Assert.InRange(Loudness.RmsDb(entry.Value), Score.MusicRmsDb - 2, Score.MusicRmsDb + 0.5);
        });
    }

    [Fact]
    public void Music_sits_about_ten_dB_under_the_effects()
    {
        // A sound's volume is a linear gain, so it is turned into decibels before being added: a
        // volume of 0.5 lowers the measured level by about 6 dB.
        var effects = SoundLibrary.All.Average(sound => Loudness.ActiveRmsDb(sound.Clip.ToFloats()) + 20 * Math.Log10(sound.Volume));
        var tunes = music.Samples.Values.Average(samples => Loudness.RmsDb(samples));
        Assert.InRange(effects - tunes, 8, 13);
    }

    [Fact]
    public void Every_track_loops_with_no_seam()
    {
        Assert.All(music.Samples, entry =>
            Assert.True(Seam.Roughness(entry.Value) < SeamTolerance, $"{entry.Key}: {Seam.Roughness(entry.Value):F1}"));
    }

    [Fact]
    public void Every_track_has_a_melody_chords_a_bass_and_light_drums()
    {
        var drums = new Instrument[] { Instruments.Kick, Instruments.Snare, Instruments.Hat, Instruments.OpenHat, Instruments.Shaker, Instruments.Clap, Instruments.Wood };
        Assert.All(MusicLibrary.Scores, entry =>
        {
            var notes = entry.Score.Notes;
            var pitched = notes.Where(note => !drums.Contains(note.Instrument)).ToList();
            Assert.True(notes.Any(note => drums.Contains(note.Instrument)), $"{entry.Id}: drums");
            Assert.True(pitched.Any(note => note.Hertz < 160), $"{entry.Id}: bass");
            // Three or more notes struck by one instrument on the same beat count as a chord.
            Assert.True(pitched.GroupBy(note => (note.Instrument, note.Beat)).Any(strike => strike.Count() >= 3), $"{entry.Id}: chords");
            Assert.True(pitched.Count(note => note.Hertz > 250) >= 16 * 4, $"{entry.Id}: melody");
            Assert.True(entry.Score.Bars >= 16, entry.Id);
        });
    }

    [Fact]
    public void All_the_music_fits_in_a_hundred_megabytes()
    {
        Assert.True(MusicLibrary.Tracks.Sum(track => track.Clip.MemoryBytes) < 100_000_000);
    }

    [Fact]
    public void Defining_the_tracks_renders_nothing_until_one_is_needed()
    {
        var clip = HomeTune.Menu().ToClip("MainMenu");
        Assert.False(clip.IsLoaded);
        // The frame count is known before rendering; the fixture's samples are interleaved stereo,
        // hence half their length.
        Assert.Equal(music.Samples["MainMenu"].Length / 2, clip.Frames);
    }
}
