/*
 * Checks how much memory a clip's samples take and when they can be dropped. Clips with equal
 * sides are stored as one channel, and deferred clips can be unloaded because their render
 * function can make the samples again. Played runs a clip through a real mixer, so the saving is
 * also checked by what is heard.
 */
using Kemblo.Engine.Audio;

namespace Tests.Kemblo.Engine.Audio;

public class ClipMemoryTests
{
    const double Seconds = 0.05;

    [Fact]
    public void A_clip_the_same_on_both_sides_is_kept_once_and_still_plays_on_both_while_a_stereo_one_keeps_both()
    {
        var frames = AudioFormat.FramesOf(Seconds);
        var centred = TestClips.Sine(Seconds);
        var panned = new float[frames * 2];
        for (var i = 0; i < frames; i++)
            (panned[2 * i], panned[2 * i + 1]) = (0.5f, -0.25f);
        var wide = AudioClip.FromSamples("wide", panned);

        Assert.True(centred.IsMono);
        // One 16-bit sample per frame, against two for the stereo clip below. ToFloats and the
        // mixer still hand out both sides.
        Assert.Equal(frames * sizeof(short), centred.MemoryBytes);
        Assert.False(wide.IsMono);
        Assert.Equal(frames * 2 * sizeof(short), wide.MemoryBytes);
        var played = Played(centred);
        Assert.Equal(frames * 2, centred.ToFloats().Length);
        Assert.Contains(played, sample => sample > 0.4f);
        for (var i = 0; i < played.Length; i += 2)
            Assert.Equal(played[i], played[i + 1]);
        var both = Played(wide);
        // Samples are interleaved, so 200 and 201 are the left and right of frame 100, late enough
        // for the voice's fade-in to be over.
        Assert.Equal(0.5f, both[200], 0.01f);
        Assert.Equal(-0.25f, both[201], 0.01f);
    }

    [Fact]
    public void An_unloaded_deferred_clip_renders_again_when_prepared_and_one_made_from_samples_keeps_them()
    {
        var renders = 0;
        var deferred = AudioClip.Deferred("tune", AudioFormat.FramesOf(Seconds), () =>
        {
            renders++;
            return new float[AudioFormat.FramesOf(Seconds) * 2];
        });
        var kept = TestClips.Level(Seconds);

        deferred.Load();
        deferred.Unload();
        // A clip made from samples has no function to render them again, so Unload must leave it
        // loaded. The deferred clip renders once per Load, twice in all.
        kept.Unload();

        Assert.False(deferred.IsLoaded);
        Assert.True(kept.IsLoaded);
        deferred.Load();
        Assert.True(deferred.IsLoaded);
        Assert.Equal(2, renders);
    }

    /// <summary>
    /// Volume is set to 1 so that the output can be compared directly with the clip's own sample
    /// values.
    /// </summary>
    static float[] Played(AudioClip clip)
    {
        var mixer = new Mixer();
        var voice = mixer.Voices[0];
        voice.Clip = clip;
        voice.Volume = 1;
        voice.Play();
        return TestClips.Render(mixer, Seconds);
    }
}
