/*
 * Exercises the mixer that plays effects on a fixed set of voices and music on added, looping
 * sources. Time moves on only when a test calls Pump, which advances without output, or Render,
 * which also fills a buffer, so delays and positions can be checked exactly. The sync tests play a
 * wave against its upside-down twin: the sum is silent only while both are on the same sample. The
 * last two tests bring in other threads, for background clip rendering and for a device thread.
 */
using Kemblo.Engine.Audio;

namespace Tests.Kemblo.Engine.Audio;

public class MixerTests
{
    [Fact]
    public void A_voice_that_has_finished_stops_playing_and_takes_another_clip()
    {
        var mixer = new Mixer();
        var voice = mixer.Voices[0];
        voice.Clip = TestClips.Level(0.1);
        voice.Play();
        Assert.True(voice.IsPlaying);

        // 0.09 s is just short of the 0.1 s clip and the next 0.02 s passes its end. No call to
        // Stop is needed to free the voice.
        mixer.Pump(0.09);
        Assert.True(voice.IsPlaying);
        mixer.Pump(0.02);
        Assert.False(voice.IsPlaying);

        voice.Clip = TestClips.Level(0.2, name: "second");
        voice.Play();
        // 0.15 s would outlast the first clip but not this one of 0.2 s, so the voice must have
        // started the new clip from its beginning.
        mixer.Pump(0.15);
        Assert.True(voice.IsPlaying);
        Assert.Equal(Mixer.EffectVoiceCount, mixer.Voices.Count);
    }

    /// <summary>
    /// Pitch works as playing speed: a 1 s clip lasts 1 / pitch seconds, so 0.5 s at pitch 2. The
    /// test looks 10 ms before and 10 ms after that moment.
    /// </summary>
    [Theory]
    [InlineData(2.0, 0.5)]
    [InlineData(0.5, 2.0)]
    [InlineData(1.0, 1.0)]
    public void Pitch_changes_how_long_a_clip_plays(float pitch, double seconds)
    {
        var mixer = new Mixer();
        var voice = mixer.Voices[3];
        voice.Clip = TestClips.Level(1);
        voice.Pitch = pitch;
        voice.Play();

        mixer.Pump(seconds - 0.01);
        Assert.True(voice.IsPlaying);
        mixer.Pump(0.02);
        Assert.False(voice.IsPlaying);
    }

    [Fact]
    public void A_delayed_voice_counts_as_playing_but_sounds_only_after_its_delay()
    {
        var mixer = new Mixer();
        var voice = mixer.Voices[0];
        voice.Clip = TestClips.Level(0.1);
        voice.Play(0.25);
        Assert.True(voice.IsPlaying);

        var output = TestClips.Render(mixer, 0.5);
        // Halving the index turns an interleaved sample into a frame. If all were silent,
        // FindIndex gives -1, which halves to 0 and fails the check below.
        var first = Array.FindIndex(output, sample => sample != 0) / 2;
        Assert.Equal(AudioFormat.FramesOf(0.25), first);
        Assert.False(voice.IsPlaying);
        Assert.Equal(0.5, mixer.Time, 6);
    }

    [Fact]
    public void Music_sources_started_at_one_instant_stay_sample_locked()
    {
        var mixer = new Mixer();
        var up = mixer.AddMusicSource(TestClips.Sine(0.3, scale: 0.5f, name: "up"));
        var down = mixer.AddMusicSource(TestClips.Sine(0.3, scale: -0.5f, name: "down"));
        // An odd amount, so that the common start does not fall on a neat block boundary.
        mixer.Pump(0.0123);
        var start = mixer.Time + 0.25;
        up.PlayScheduled(start);
        // Time passes between the two calls, leaving down 0.15 s of lead where up had 0.25 s. Only
        // the shared instant on the mixer's clock may count, not the moment of the call.
        TestClips.Render(mixer, 0.1);
        down.PlayScheduled(start);

        var largest = 0f;
        // Uneven blocks, from a few frames to 0.5 s, put the start and the loop seams in the
        // middle of blocks. The 0.5 s block alone is longer than the 0.3 s clips.
        foreach (var block in new[] { 0.0071, 0.13, 0.0004, 0.5, 0.21 })
            largest = Math.Max(largest, TestClips.Render(mixer, block).Max(Math.Abs));

        Assert.True(up.IsPlaying && down.IsPlaying);
        Assert.True(largest < 1e-4f, $"the two waves should cancel exactly, left {largest}");
        Assert.Equal(up.Position, down.Position, 9);
    }

    [Fact]
    public void A_source_played_in_step_with_a_playing_or_waiting_leader_stays_sample_locked()
    {
        var mixer = new Mixer();
        var up = mixer.AddMusicSource(TestClips.Sine(0.3, scale: 0.5f, name: "up"));
        var down = mixer.AddMusicSource(TestClips.Sine(0.3, scale: -0.5f, name: "down"));
        var waiting = mixer.AddMusicSource(TestClips.Sine(0.3, scale: 0.5f, name: "waiting"));
        var after = mixer.AddMusicSource(TestClips.Sine(0.3, scale: -0.5f, name: "after"));
        up.Play();
        TestClips.Render(mixer, 0.1237);
        // Joins a leader that is already sounding, while after, below, joins one still in its 0.2
        // s delay and so has to take over that delay.
        down.PlayInStepWith(up);
        waiting.Play(0.2);
        after.PlayInStepWith(waiting);
        // Thrown away, since down is still fading in here and cannot yet cancel up in full.
        TestClips.Render(mixer, 0.01);

        var largest = 0f;
        foreach (var block in new[] { 0.0071, 0.13, 0.0004, 0.5, 0.21 })
            largest = Math.Max(largest, TestClips.Render(mixer, block).Max(Math.Abs));

        Assert.True(largest < 1e-4f, $"once the newcomer has faded in, each pair should cancel exactly, left {largest}");
        Assert.Equal(up.Position, down.Position, 9);
        Assert.Equal(waiting.Position, after.Position, 9);
    }

    [Fact]
    public void A_source_scheduled_in_the_past_starts_where_it_would_be_by_now()
    {
        var mixer = new Mixer();
        var early = mixer.AddMusicSource(TestClips.Level(10));
        var late = mixer.AddMusicSource(TestClips.Level(10, name: "late"));
        early.PlayScheduled(0.5);
        mixer.Pump(1.5);
        // Its start lies 1 s back, so it begins at position 1.0 rather than 0. After another 0.5 s
        // both sources stand at 1.5.
        late.PlayScheduled(0.5);
        mixer.Pump(0.5);

        Assert.Equal(1.5, early.Position, 4);
        Assert.Equal(early.Position, late.Position, 6);
    }

    [Fact]
    public void A_set_position_is_where_the_next_play_starts_and_a_jump_while_playing()
    {
        var mixer = new Mixer();
        var music = mixer.AddMusicSource(TestClips.Level(4));
        music.Position = 1.0;
        music.Play();
        mixer.Pump(0.5);
        Assert.Equal(1.5, music.Position, 4);

        // 3.9 + 0.2 is 4.1, which wraps in the 4 s clip to 0.1.
        music.Position = 3.9;
        mixer.Pump(0.2);
        Assert.True(music.IsPlaying, "music loops");
        Assert.Equal(0.1, music.Position, 4);

        music.Stop();
        Assert.False(music.IsPlaying);
        Assert.Equal(0, music.Position);
    }

    [Fact]
    public void Rendering_and_pumping_move_sources_on_alike()
    {
        // Plays one fixed script of delays, pitches and uneven steps with the given way of
        // advancing, and returns what can be compared afterwards.
        static (bool, double, bool) Run(Action<Mixer, double> advance)
        {
            var mixer = new Mixer();
            var voice = mixer.Voices[5];
            voice.Clip = TestClips.Level(0.9);
            voice.Pitch = 1.3f;
            voice.Play(0.1);
            var music = mixer.AddMusicSource(TestClips.Level(0.9, name: "loop"));
            music.Pitch = 0.8f;
            music.PlayScheduled(0.05);
            foreach (var step in new[] { 0.2, 0.1666, 0.0167, 0.3 })
                advance(mixer, step);
            return (voice.IsPlaying, Math.Round(music.Position, 3), music.IsPlaying);
        }

        var pumped = Run((mixer, seconds) => mixer.Pump(seconds));
        var rendered = Run((mixer, seconds) => TestClips.Render(mixer, seconds));
        Assert.Equal(pumped, rendered);
        // Guards against comparing two finished voices. The 0.9 s clip at pitch 1.3 lasts about
        // 0.69 s after its 0.1 s delay, so it still plays at 0.683 s, the sum of the steps.
        Assert.True(pumped.Item1);
    }

    [Fact]
    public void Starting_stopping_and_jumping_never_click()
    {
        var mixer = new Mixer();
        var voice = mixer.Voices[0];
        voice.Clip = TestClips.Level(1, level: 0.8f);
        voice.Play();
        var start = TestClips.Render(mixer, 0.05);
        voice.Stop();
        var stop = TestClips.Render(mixer, 0.05);
        var music = mixer.AddMusicSource(TestClips.Sine(2, hertz: 50, scale: 0.8f));
        music.Play();
        TestClips.Render(mixer, 0.3);
        // The 50 Hz wave has a period of 0.02 s. After 0.3 s it is at a zero crossing, and 1.005 s
        // is a quarter period past one, at its peak, so a bare jump would leap by about 0.8.
        music.Position = 1.005;
        var jump = TestClips.Render(mixer, 0.05);

        // A bare start or stop would step by the full 0.8. The limit lies well above the wave's
        // own change per frame, and the last samples show that the fades are over within 0.05 s.
        const float smooth = 0.02f;
        Assert.True(TestClips.LargestStep(start) < smooth, "start");
        Assert.True(TestClips.LargestStep(stop) < smooth, "stop");
        Assert.True(TestClips.LargestStep(jump) < smooth, "jump");
        Assert.Equal(0.8f, start[^1], 3);
        Assert.Equal(0, stop[^1]);
    }

    [Fact]
    public void A_full_mix_stays_under_the_ceiling_and_tells_how_far_it_was_held_down()
    {
        var mixer = new Mixer();
        mixer.Voices[0].Clip = TestClips.Level(0.5, level: 0.5f);
        mixer.Voices[0].Play();
        TestClips.Render(mixer, 0.1);
        Assert.Equal(0, mixer.LimitedDb);
        var loud = TestClips.Level(0.5, level: 1);
        // Constant clips add up in phase, so each voice puts 2.0 into the sum, which ends far
        // above full scale.
        foreach (var voice in mixer.Voices)
        {
            voice.Clip = loud;
            voice.Volume = 2;
            voice.Play();
        }
        var output = TestClips.Render(mixer, 0.3);
        // -1 dB is an amplitude of about 0.891, so the held level must settle between 0.85 and
        // that.
        Assert.True(Loudness.PeakDb(output) < -1);
        Assert.True(output[^1] > 0.85f, "the limiter holds the level near its ceiling, not far under it");
        Assert.InRange(mixer.LimitedDb, 36, 38);
    }

    [Fact]
    public async Task A_deferred_clip_renders_in_the_background_while_its_music_keeps_time()
    {
        var release = new ManualResetEventSlim();
        var clip = AudioClip.Deferred("slow", AudioFormat.FramesOf(1), () =>
        {
            // Holds the render back until the test lets go. Mixing has to go on without waiting
            // for it: silence comes out, yet the music's position moves to 0.25.
            release.Wait();
            return new float[AudioFormat.FramesOf(1) * 2];
        });
        var mixer = new Mixer();
        var music = mixer.AddMusicSource(clip);
        music.Play();
        var silent = TestClips.Render(mixer, 0.25);

        Assert.False(clip.IsLoaded);
        Assert.All(silent, sample => Assert.Equal(0, sample));
        Assert.Equal(0.25, music.Position, 4);
        release.Set();
        // The time limit turns a render that never finishes into a failure instead of a hang.
        await clip.Prepare().WaitAsync(TimeSpan.FromSeconds(5));
        Assert.True(clip.IsLoaded);
    }

    [Fact]
    public void The_main_thread_may_change_voices_while_the_device_renders()
    {
        var mixer = new Mixer();
        var clip = TestClips.Sine(0.05);
        var running = true;
        var blocks = 0;
        var device = new Thread(() =>
        {
            // 512 floats are 256 stereo frames, the figure used in the time check at the end.
            var buffer = new float[512];
            while (Volatile.Read(ref running))
            {
                mixer.Render(buffer);
                Interlocked.Increment(ref blocks);
            }
        });
        device.Start();
        var watch = System.Diagnostics.Stopwatch.StartNew();
        // Runs for at least 300 ms and until 100 blocks are rendered, so the two threads really
        // overlap even on a slow machine.
        for (var step = 1; watch.ElapsedMilliseconds < 300 || Volatile.Read(ref blocks) < 100; step++)
        {
            var voice = mixer.Voices[step % Mixer.EffectVoiceCount];
            voice.Clip = clip;
            voice.Pitch = 0.5f + step % 7 * 0.25f;
            voice.Play(step % 3 * 0.01);
            if (step % 5 == 0)
                mixer.Voices[step * 7 % Mixer.EffectVoiceCount].Stop();
            _ = voice.IsPlaying && voice.Position >= 0;
        }
        Volatile.Write(ref running, false);
        device.Join();
        // Read after Join, when the count is final. Mixer time must equal the frames rendered, so
        // no block was lost or counted twice among the voice changes.
        Assert.Equal(Volatile.Read(ref blocks) * 256 / (double)AudioFormat.SampleRate, mixer.Time, 9);
    }
}
