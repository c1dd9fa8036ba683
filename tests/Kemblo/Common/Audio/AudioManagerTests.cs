/*
 * Tests the sound service through a SoundRig, which supplies a world, a mixer and clips built by
 * Sound. Each test registers its clips with rig.Sounds, plays them by name, and then reads the
 * returned voice or the mixer's voices. Delayed sounds move only when the rig advances time or
 * frames. The last test reaches the service indirectly, through buttons and nodes that sound when
 * pressed, shown or hidden.
 */
using Kemblo;
using Kemblo.Common.Audio;
using Kemblo.Engine;
using Kemblo.Engine.Audio;
using Kemblo.Engine.Tests;
using static Tests.Kemblo.Common.Audio.SoundRig;

namespace Tests.Kemblo.Common.Audio;

[Collection(EngineStateCollection.Name)]
public class AudioManagerTests
{
    readonly SoundRig rig = new();

    [Fact]
    public void A_sound_limited_to_one_plays_once_and_PlayLimit_refuses_only_above_its_own_count()
    {
        var sounds = rig.Sounds(Sound("Chime", limit: 1), Sound("Tick"));
        Assert.NotNull(sounds.Play("Chime"));
        Assert.Null(sounds.Play("Chime"));
        // Chime's own limit of one still holds here, although PlayLimit with 1 would let a second
        // voice through.
        Assert.Null(sounds.PlayLimit("Chime", 1));
        Assert.Single(rig.Mixer.Voices, voice => voice.IsPlaying);

        // PlayLimit refuses once more voices are playing than the number given: 0 and 1 are not
        // above 1, but 2 is. So two Ticks start and the third gets null; with the Chime, three
        // voices play.
        Assert.NotNull(sounds.PlayLimit("Tick", 1));
        Assert.NotNull(sounds.PlayLimit("Tick", 1));
        Assert.Null(sounds.PlayLimit("Tick", 1));
        Assert.Equal(3, rig.Mixer.Voices.Count(voice => voice.IsPlaying));
    }

    [Fact]
    public void A_sound_with_two_variants_picks_evenly_among_three_clips_and_counts_them_together()
    {
        var cheer = Sound("Cheer", limit: 2);
        var sounds = rig.Sounds(cheer, Sound("CheerB", optionFor: "Cheer"), Sound("CheerC", optionFor: "Cheer"), Sound("Other"));
        // The options start with the sound itself, followed by its variants in the order
        // registered.
        Assert.Equal(["Cheer", "CheerB", "CheerC"], cheer.Options.Select(option => option.Name));

        var picks = new Dictionary<string, int>();
        // An even choice gives about 200 plays for each clip, and the range of 150 to 250 leaves
        // room for chance. StopAll in each round keeps the limit of two from refusing a play.
        for (var i = 0; i < 600; i++)
        {
            var name = sounds.Play("Cheer")!.Clip!.Name;
            picks[name] = picks.GetValueOrDefault(name) + 1;
            sounds.StopAll();
        }
        Assert.Equal(3, picks.Count);
        Assert.All(picks.Values, count => Assert.InRange(count, 150, 250));

        // Starts the CheerC clip on a voice directly, without the service. It still counts as
        // Cheer, so the limit of two leaves room for one more play and the next is refused.
        var variant = rig.Mixer.Voices[0];
        variant.Clip = cheer.Options[2].Clip;
        variant.Play();
        Assert.True(sounds.IsSoundPlaying("Cheer"));
        Assert.False(sounds.IsSoundPlaying("Other"));
        Assert.NotNull(sounds.Play("Cheer"));
        Assert.Null(sounds.Play("Cheer"));
    }

    /// <summary>
    /// Volume is sound × call × master, at most 1: 0.8 × 2 × 1 = 1.6 is heard as 1. Pitch is sound
    /// × call, held between 0.2 and 4: 10 becomes 4 and 0.01 becomes 0.2. In the last row a master
    /// of 0 silences the voice, but it still plays.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 1f, 2f, 10f, 1f, 1f, 4f)]
    [InlineData(0.4f, 1f, 2f, 0.01f, 1f, 0.8f, 0.2f)]
    [InlineData(0.4f, 2f, 2f, 1f, 0.5f, 0.4f, 2f)]
    [InlineData(1f, 1f, 1f, 1f, 0f, 0f, 1f)]
    public void Volume_and_pitch_multiply_the_sound_the_call_and_the_master_and_stay_in_range(
        float clipVolume, float clipPitch, float volume, float pitch, float master, float heardVolume, float heardPitch)
    {
        var sounds = rig.Sounds(Sound("Pop", volume: clipVolume, pitch: clipPitch));
        sounds.SetVolume(master);
        var voice = sounds.Play("Pop", volume, pitch, 0)!;
        Assert.True(voice.IsPlaying);
        Assert.Equal(heardVolume, voice.Volume, 4);
        Assert.Equal(heardPitch, voice.Pitch, 4);
    }

    [Fact]
    public void Sounds_due_in_the_same_frame_play_in_reverse_order_and_StopAll_drops_those_waiting()
    {
        var sounds = rig.Sounds(Sound("First"), Sound("Second"));
        // With two arguments the number is a delay in seconds; null comes back because no voice
        // has started yet.
        Assert.Null(sounds.Play("First", 0.2f));
        Assert.Null(sounds.Play("Second", 0.2f));
        // After 0.15 s neither sound is due; another 0.1 s passes the 0.2 s mark for both within
        // the rig's steps.
        rig.Seconds(0.15);
        Assert.False(sounds.IsPlaying);
        rig.Seconds(0.1);
        // Second was queued later but takes the first voice, so sounds due together start from the
        // end of the queue.
        Assert.Equal("Second", rig.Mixer.Voices[0].Clip!.Name);
        Assert.Equal("First", rig.Mixer.Voices[1].Clip!.Name);

        sounds.StopAll();
        sounds.Play("First", 0.2f);
        sounds.Play("Second", 0.2f);
        sounds.StopAll();
        rig.Seconds(0.5);
        Assert.False(sounds.IsPlaying);
    }

    [Fact]
    public void At_master_volume_zero_sounds_still_take_voices_and_every_voice_follows_the_master()
    {
        var sounds = rig.Sounds(Sound("Pop"));
        var playing = sounds.Play("Pop")!;
        sounds.SetVolume(0);
        // The mixer's idle voices must follow the master too, not only the one that is playing.
        Assert.All(rig.Mixer.Voices, voice => Assert.Equal(0, voice.Volume));
        var silent = sounds.Play("Pop")!;
        Assert.True(playing.IsPlaying && silent.IsPlaying);
        Assert.NotSame(playing, silent);
        // The fallback is 1, so reading 0 shows that the volume was really stored.
        Assert.Equal(0f, rig.World.Preferences.GetFloat(AudioManager.SfxVolumeKey, 1));
    }

    [Fact]
    public void A_sound_that_cannot_play_gives_no_voice()
    {
        // This clip has a function to make its sound, but nothing has run it. The name exists, yet
        // Play returns null and leaves the clip unready.
        var unrendered = new ManagedAudioClip("Later", () => Tone("Later", 1));
        var sounds = rig.Sounds(Sound("Long", seconds: 5), unrendered);
        Assert.Null(sounds.Play("NoSuchSound"));
        Assert.Null(sounds.Play("Later"));
        Assert.False(unrendered.IsReady);
        // Five-second clips keep each voice busy, so once MaxAudioSources of them play, the next
        // request finds none free.
        for (var i = 0; i < AudioManager.MaxAudioSources; i++)
            Assert.NotNull(sounds.Play("Long"));
        Assert.Null(sounds.Play("Long"));
        Assert.True(sounds.SoundExists("Later"));
        // Sound names are case-sensitive.
        Assert.False(sounds.SoundExists("later"));
    }

    [Fact]
    public void A_repeated_sound_name_leaves_the_service_not_ready_and_every_play_throws()
    {
        var sounds = rig.Sounds(Sound("Pop"), Sound("Pop"));
        // A repeated name does not throw during set-up; the failure shows in IsReady and then as
        // an exception from Play.
        Assert.False(sounds.IsReady);
        var failure = Assert.Throws<InvalidOperationException>(() => sounds.Play("Pop"));
        Assert.Equal("AudioManager not ready", failure.Message);
    }

    [Fact]
    public void A_second_sound_service_in_the_same_world_removes_itself()
    {
        var first = rig.Sounds(Sound("Pop"));
        var second = rig.Sounds(Sound("Pop"));
        // The removal is checked after frames have run; the first service must stay the shared
        // Instance.
        rig.Frames();
        Assert.Same(first, AudioManager.Instance);
        Assert.True(second.Node.IsDestroyed);
    }

    [Fact]
    public void Kit_buttons_click_when_pressed_and_objects_sound_as_they_show_and_hide()
    {
        var sounds = rig.Sounds(Sound(AudioManager.ButtonClick), Sound("Open"), Sound("Close"));
        var button = rig.Add(Kit.Button("Go", "Go", Palette.Pink));
        // An empty Sfx turns off the click for this button alone.
        var quiet = rig.Add(Kit.RoundButton("Quiet", "icons/close.svg", Palette.Teal).With<ButtonSound>(sound => sound.Sfx = ""));
        quiet.GetComponent<Button>()!.Press();
        Assert.False(sounds.IsPlaying);
        button.GetComponent<Button>()!.Press();
        Assert.True(sounds.IsSoundPlaying(AudioManager.ButtonClick));
        var copy = button.Clone();
        rig.Add(copy);
        // Silences the first button's click, so the sound heard next can only come from the clone.
        sounds.StopAll();
        copy.GetComponent<Button>()!.Press();
        Assert.True(sounds.IsSoundPlaying(AudioManager.ButtonClick));

        var popup = new Node("Popup", new ObjectSound { OnEnableSFX = "Open", OnDisableSFX = "Close" });
        // Hidden before it joins the world, so that the SetActive(true) below is what shows it and
        // plays Open.
        popup.SetActive(false);
        rig.Add(popup);
        popup.SetActive(true);
        Assert.True(sounds.IsSoundPlaying("Open"));
        Assert.False(sounds.IsSoundPlaying("Close"));
        popup.SetActive(false);
        Assert.True(sounds.IsSoundPlaying("Close"));
    }
}
