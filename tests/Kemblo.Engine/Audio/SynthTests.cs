/*
 * Renders scores and sketches to samples and measures length, loudness, pitch and the join between
 * end and start. Scores, and sketches given a length, are loops: what rings past the end is added
 * at the beginning. A sketch without a length grows to hold its last sound instead. Samples are
 * interleaved stereo, so frame counts are doubled to index them.
 */
using Kemblo.Engine.Audio;

namespace Tests.Kemblo.Engine.Audio;

public class SynthTests
{
    [Fact]
    public void A_score_lasts_its_bars_at_its_tempo()
    {
        var score = new Score(tempo: 120, bars: 16, Key.C);
        // 16 bars of 4 beats at 0.5 s a beat make 32 s.
        Assert.Equal(32.0, score.Length, 9);
        Assert.Equal(32 * AudioFormat.SampleRate, score.ToClip("tune").Frames);
    }

    [Fact]
    public void A_note_ringing_past_the_end_of_a_score_sounds_again_at_its_start()
    {
        // The only note starts on the last beat, 1.5 s into a 2 s loop. The opening beats are
        // rests, so sound in the first 0.2 s can only be its wrapped ring.
        var samples = new Score(tempo: 120, bars: 1, Key.C).Melody(Instruments.Bell, ". . . 1", octave: 5).Render();
        var head = samples.AsSpan(0, AudioFormat.FramesOf(0.2) * 2);
        var tail = samples.AsSpan(samples.Length - 200);

        Assert.True(Loudness.PeakDb(head) > Loudness.PeakDb(samples) - 30, "the bell rings on into the start");
        // Compares the left channel across the loop seam, last frame to first, with the steps
        // inside the tail. A larger jump would be heard as a click on each lap.
        Assert.True(Math.Abs(samples[0] - samples[^2]) <= TestClips.LargestStep(tail) * 1.5f + 1e-4f);
    }

    [Fact]
    public void Music_renders_at_its_level_and_under_the_ceiling()
    {
        var samples = new Score(tempo: 110, bars: 2, Key.C)
            .Chords(Instruments.Keys, "C | F", "x - x -").Bass(Instruments.Bass, "C | F").Drums("k h s h").Render();
        Assert.Equal(Score.MusicRmsDb, Loudness.RmsDb(samples), 1);
        Assert.True(Loudness.PeakDb(samples) <= Score.CeilingDb + 0.01);
    }

    [Fact]
    public void A_sketch_grows_to_hold_its_last_ring_and_starts_and_ends_silent()
    {
        var clip = new Sketch().Add(Instruments.Marimba, "C5", at: 0.3, length: 0.1).ToClip("knock");
        var samples = clip.ToFloats();

        // The clip ends when the instrument's full duration for a 0.1 s note, ring included, has
        // passed from 0.3 s, with up to 10 ms to spare.
        Assert.InRange(clip.Length, 0.3 + Instruments.Marimba.Duration(0.1), 0.3 + Instruments.Marimba.Duration(0.1) + 0.01);
        Assert.Equal(0, samples[0]);
        Assert.Equal(0, samples[^1]);
        Assert.Equal(Sketch.EffectRmsDb, Loudness.ActiveRmsDb(samples), 0);
    }

    [Fact]
    public void A_looping_sketch_keeps_its_length_and_wraps_its_rings()
    {
        var samples = new Sketch(0.5).Add(Instruments.Bell, "E6", at: 0.45, length: 0.2).Render();
        Assert.Equal(AudioFormat.FramesOf(0.5) * 2, samples.Length);
        // The note runs from 0.45 to 0.65 s in a 0.5 s loop, so its rest must sound in these first
        // 1000 frames.
        Assert.True(Loudness.PeakDb(samples.AsSpan(0, 2000)) > -20);
    }

    [Fact]
    public void Tones_sound_at_their_pitch()
    {
        var buffer = new SampleBuffer(AudioFormat.SampleRate, loop: false);
        Instruments.Pad.Play(buffer, 0, 440, 0.9, 1, 0);
        var crossings = 0;
        // Counts sign changes on the left channel from 0.2 s on, past the start of the note. A
        // cycle has two, so 440 Hz gives 440 in half a second, and halving that and dividing by
        // 0.5 gives the hertz.
        for (var i = AudioFormat.FramesOf(0.2); i < AudioFormat.FramesOf(0.7); i++)
            if (buffer.Samples[2 * i] < 0 != buffer.Samples[2 * i + 2] < 0)
                crossings++;
        Assert.InRange(crossings / 2 / 0.5, 430, 450);
    }

    [Fact]
    public void Every_render_of_a_recipe_is_the_same()
    {
        // Scatter spreads many short sounds about, so two fresh sketches match only if that spread
        // repeats exactly.
        static float[] Make() => new Sketch(0.3).Scatter(Instruments.Crackle, 20, 0, 0.3, 500, 5000, 0.01).Render();
        Assert.Equal(Make(), Make());
    }
}
