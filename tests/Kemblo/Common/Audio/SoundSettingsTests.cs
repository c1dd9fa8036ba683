/*
 * Checks that the sound and music switches work through the real button, survive a restart, and
 * that the basic scene brings up its audio services. Start builds a rig with both managers on
 * preferences loaded from a temporary folder; calling it a second time on the same folder plays
 * the part of a restart. The second test uses no rig but loads the application scene and pumps the
 * main mixer itself.
 */
using Kemblo;
using Kemblo.Common.Audio;
using Kemblo.Engine;
using Kemblo.Engine.Audio;
using Kemblo.Engine.Tests;
using static Tests.Kemblo.Common.Audio.SoundRig;

namespace Tests.Kemblo.Common.Audio;

[Collection(EngineStateCollection.Name)]
public sealed class SoundSettingsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each gets its own folder and no stored setting
    /// passes between them.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("kemblo-sound-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    (SoundRig Rig, AudioManager Sounds, MusicManager Music) Start()
    {
        var rig = new SoundRig(Preferences.Load(folder));
        var sounds = rig.Sounds(Sound(AudioManager.ButtonClick));
        var music = rig.Music("Home", new MusicTrack("Home", Tone("Home", 4)));
        return (rig, sounds, music);
    }

    [Fact]
    public void Music_switched_off_by_its_button_clicks_once_fades_out_while_buttons_still_click_and_stays_off_after_a_restart()
    {
        var (rig, sounds, music) = Start();
        var musicButton = Kit.RoundButton("MusicButton", "icons/music.svg", Palette.Teal).OnPress<AudioMusicToggles>(toggles => toggles.OnToggleMusic());
        var toggles = rig.Add(new Node("Toggles", new AudioMusicToggles(), new Node(AudioMusicToggles.MusicOffName), new Node(AudioMusicToggles.SfxOffName), musicButton))
            .GetComponent<AudioMusicToggles>()!;
        rig.Seconds(1);
        Assert.True(SoundSettings.MusicOn);

        musicButton.GetComponent<Button>()!.Press();
        Assert.False(SoundSettings.MusicOn);
        // Exactly one click is playing: the press that switches music off still sounds, and does
        // not sound twice.
        Assert.Single(rig.Mixer.Voices, voice => voice.IsPlaying && voice.Clip?.Name == AudioManager.ButtonClick);
        Assert.True(toggles.Node.Require(AudioMusicToggles.MusicOffName).ActiveSelf);
        Assert.False(toggles.Node.Require(AudioMusicToggles.SfxOffName).ActiveSelf);
        rig.Seconds(0.15);
        // Nine frames after the switch the volume fade is about half done.
        Assert.InRange(music.SourceOf("Home")!.Volume, 0.3f, 0.7f);
        rig.Seconds(0.2);
        Assert.Equal(0, music.SourceOf("Home")!.Volume);
        SoundSettings.SetSound(false);
        // The settings must be on disk before the second Start reads the folder, or it would load
        // the old ones.
        Assert.True(rig.World.Preferences.Flush());

        var (again, soundsAgain, musicAgain) = Start();
        again.Seconds(1);
        Assert.False(SoundSettings.MusicOn);
        Assert.False(SoundSettings.SoundOn);
        Assert.Equal((0f, 0f), (musicAgain.Volume, soundsAgain.Volume));
        Assert.Equal(0, musicAgain.SourceOf("Home")!.Volume);
        // With sound off, Play still hands back a voice, but a silent one.
        Assert.Equal(0, soundsAgain.Play(AudioManager.ButtonClick)!.Volume);
    }

    [Fact]
    public void The_basic_scene_makes_the_sound_services_first_and_starts_the_home_tune()
    {
        _ = new TestWorld();
        var world = new World(GameScenes.Library());
        var scene = world.LoadSceneNow(SceneNames.AppBasics);
        // Order matters here: the two services must be the first roots of the scene, ahead of
        // whatever may want to play a sound.
        Assert.Equal([SoundServices.AudioManagerName, SoundServices.MusicManagerName], scene.Roots.Take(2).Select(root => root.Name));
        Assert.True(AudioManager.Instance!.IsReady);
        Assert.All(["BtnClick", "ElemSelect", "TypeWriterChar", "Flash", "DollPunch", "Giggle"], name => Assert.True(AudioManager.Instance.SoundExists(name), name));
        var start = DateTime.UtcNow;
        // Rendering the home tune takes real time while each step advances only game time, so the
        // deadline is on the wall clock. If it runs out, the assertion below reports the missing
        // track.
        while (MusicManager.Instance!.TrackId == "" && DateTime.UtcNow - start < TimeSpan.FromSeconds(60))
        {
            world.Step();
            Mixer.Main.Pump(Clock.FrameStep);
        }
        Assert.Equal(MusicLibrary.StartWith, MusicManager.Instance.TrackId);
        Assert.True(MusicManager.Instance.SourceOf(MusicLibrary.StartWith)!.IsPlaying);
    }
}
