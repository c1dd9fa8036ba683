/*
 * Checks the sound-effect library: its names, voice limits, variants, levels, loop joins and
 * rendering on demand. Tests look sounds up in SoundLibrary.All and measure their rendered samples
 * with Loudness and Seam. One-shots and loops follow different rules at their edges, so the names
 * in Loops decide which check applies.
 */
using Kemblo.Common.Audio;
using Kemblo.Engine.Audio;

namespace Tests.Kemblo.Common.Audio;

public class SoundLibraryTests
{
    /// <summary>
    /// A linear amplitude, 60 dB below full scale.
    /// </summary>
    const float SilentEdge = 1e-3f;

    /// <summary>
    /// These names must exist, but the library may hold more, such as the variants of a sound.
    /// </summary>
    static readonly string[] Required =
    [
        "BtnClick", "ElemSelect", "TypeWriterChar", "Flash", "DollPunch", "Giggle", "CoinFlyOne", "CoinTick", "Cashier",
        "Swish", "AgeChange", "ProgressTick", "PufferPop", "CrumpleLoop", "BallsRattle", "GirlFeedbackPositive", "MagicPrize",
        "PetJump", "ItemAppear", "PetFall", "PetHitFall", "PetHitObstacle", "PetHitBee", "PetKiss", "BeeFly", "CanonShoot", "PufferRoundEndBad",
        "ThinningBar", "ShakingBar",
        "StickerCardIn", "StickerFlip", "StickerStick", "StickerPageUnlock", "StickerPageFinished", "StickerChest",
        "WheelWin",
    ];

    /// <summary>
    /// Excused from the silent-edge check because a loop runs straight from its end into its start.
    /// The same names are listed on Loops_repeat_with_no_click, so a new loop belongs in both
    /// places.
    /// </summary>
    static readonly string[] Loops = ["CrumpleLoop", "BallsRattle", "ThinningBar", "ShakingBar"];

    /// <summary>
    /// Single throws when the name is missing or occurs twice, so a lookup also fails on a
    /// duplicate.
    /// </summary>
    static ManagedAudioClip Sound(string name) => SoundLibrary.All.Single(sound => sound.Name == name);

    [Fact]
    public void Every_sound_the_game_asks_for_is_there_under_a_unique_name()
    {
        var names = SoundLibrary.All.Select(sound => sound.Name).ToList();
        Assert.Equal(names.Count, names.Distinct(StringComparer.Ordinal).Count());
        Assert.All(Required, name => Assert.Contains(name, names));
    }

    [Theory]
    [InlineData("CoinTick")]
    [InlineData("ProgressTick")]
    [InlineData("PufferPop")]
    [InlineData("TypeWriterChar")]
    public void Rapid_sounds_play_three_or_four_at_once(string name) => Assert.InRange(Sound(name).Limit, 3, 4);

    [Fact]
    public void The_positive_feedback_has_two_or_three_named_variants_of_itself()
    {
        var variants = SoundLibrary.All.Where(sound => sound.OptionFor == "GirlFeedbackPositive").ToList();
        Assert.InRange(variants.Count, 2, 3);
        Assert.All(variants, variant => Assert.NotEqual("GirlFeedbackPositive", variant.Name));
        // An option must point at an existing sound that is not an option itself, so variants
        // never form a chain.
        Assert.All(SoundLibrary.All.Where(sound => sound.OptionFor != ""),
            sound => Assert.Contains(SoundLibrary.All, other => other.Name == sound.OptionFor && other.OptionFor == ""));
    }

    [Fact]
    public void Every_sound_renders_under_minus_one_dB_and_one_shots_begin_and_end_in_silence()
    {
        Assert.All(SoundLibrary.All, sound =>
        {
            var samples = sound.Clip.ToFloats();
            // Comes before the edge check, which would throw on an empty array.
            Assert.True(samples.Length > 0, sound.Name);
            Assert.True(Loudness.PeakDb(samples) < -1, sound.Name);
            Assert.Equal(sound.Name, sound.Clip.Name);
            // Leaves the check of this one sound only; Assert.All goes on with the next.
            if (Loops.Contains(sound.Name))
                return;
            Assert.True(Math.Abs(samples[0]) < SilentEdge && Math.Abs(samples[^1]) < SilentEdge, sound.Name);
        });
    }

    [Theory]
    [InlineData("CrumpleLoop")]
    [InlineData("BallsRattle")]
    [InlineData("ThinningBar")]
    [InlineData("ShakingBar")]
    public void Loops_repeat_with_no_click(string name)
    {
        var samples = Sound(name).Clip.ToFloats();
        Assert.True(Seam.Roughness(samples) < 3, $"{Seam.Roughness(samples):F1}");
    }

    [Theory]
    [InlineData("TypeWriterChar", 0.1)]
    [InlineData("CoinTick", 0.05)]
    [InlineData("AgeChange", 0.15)]
    public void Short_sounds_are_over_in_a_moment(string name, double seconds)
    {
        var samples = Sound(name).Clip.ToFloats();
        // Frames are doubled because the samples are interleaved stereo. The cap at the array's
        // length leaves an empty tail for a sound that is already shorter, and the next line
        // accepts that.
        var after = samples.AsSpan(Math.Min(samples.Length, AudioFormat.FramesOf(seconds) * 2));
        // What remains after the moment must peak 30 dB lower than the whole sound, about a
        // thirtieth of its amplitude.
        Assert.True(after.Length == 0 || Loudness.PeakDb(after) < Loudness.PeakDb(samples) - 30, name);
    }

    [Fact]
    public async Task A_sound_renders_on_first_use_and_the_library_can_prepare_them_all()
    {
        var fresh = new ManagedAudioClip("Fresh", () => new Sketch().Add(Instruments.Pop, "C5", 0, 0.05).ToClip("Fresh"));
        // Has to be asked before Clip is read, since reading Clip is what renders the sound.
        Assert.False(fresh.IsReady);
        Assert.True(fresh.Clip.IsLoaded);
        Assert.True(fresh.IsReady);
        // Rendering the whole library takes real time; the limit makes a stuck render fail the
        // test.
        await SoundLibrary.Prepare().WaitAsync(TimeSpan.FromSeconds(60));
        Assert.All(SoundLibrary.All, sound => Assert.True(sound.IsReady, sound.Name));
    }
}
