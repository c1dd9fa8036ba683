namespace Kemblo.Engine.Audio;

/// <summary>
/// One voice of the mixer: a clip with volume, pitch and loop, started now, after a delay or at a time on the audio
/// clock. Changes come from the main thread while the device thread renders, so every member takes the mixer's lock.
/// Starts, stops and jumps fade over a few milliseconds so that nothing clicks.
/// </summary>
public sealed class AudioSource
{
    const float GainStepPerFrame = 1f / 96;
    const int TailFrames = 96;
    const float MinimumPitch = 0.01f;

    readonly Mixer mixer;
    AudioClip? clip;
    float volume = 1;
    float pitch = 1;
    bool loop;
    SourceState state;
    double position;
    long startFrame;
    float gain;
    SourceTail tail;

    internal AudioSource(Mixer mixer) => this.mixer = mixer;

    public AudioClip? Clip
    {
        get { lock (mixer.Gate) return clip; }
        set
        {
            lock (mixer.Gate)
            {
                if (ReferenceEquals(value, clip))
                    return;
                StopLocked();
                clip = value;
            }
        }
    }

    /// <summary>Gain factor, 0 or more; changes glide over about 2 ms.</summary>
    public float Volume
    {
        get { lock (mixer.Gate) return volume; }
        set { lock (mixer.Gate) volume = Math.Max(0, value); }
    }

    /// <summary>Playback rate: 2 plays an octave up in half the time.</summary>
    public float Pitch
    {
        get { lock (mixer.Gate) return pitch; }
        set { lock (mixer.Gate) pitch = Math.Max(MinimumPitch, value); }
    }

    public bool Loop
    {
        get { lock (mixer.Gate) return loop; }
        set { lock (mixer.Gate) loop = value; }
    }

    /// <summary>True from the call to play, through any delay, until the clip ends or is stopped.</summary>
    public bool IsPlaying
    {
        get { lock (mixer.Gate) return state != SourceState.Stopped; }
    }

    /// <summary>Seconds into the clip. Set while playing, it jumps there; set while stopped, the next play starts there.</summary>
    public double Position
    {
        get { lock (mixer.Gate) return position / AudioFormat.SampleRate; }
        set
        {
            lock (mixer.Gate)
            {
                var frames = clip?.Frames ?? 0;
                var target = Math.Clamp(value * AudioFormat.SampleRate, 0, Math.Max(0, frames - 1));
                if (state == SourceState.Playing)
                {
                    StartTail();
                    gain = 0;
                }
                position = target;
            }
        }
    }

    /// <summary>Plays from the set position (the start, after a stop or an end) at the next rendered frame.</summary>
    public void Play() => PlayAtFrame(null);

    public void Play(double delaySeconds) => PlayAtFrame(mixer.FrameAfter(delaySeconds));

    /// <summary>
    /// Starts at an instant of the audio clock. Sources given the same instant start on the same frame and stay in step;
    /// an instant already past starts at once, as far into the clip as it would be had it started then.
    /// </summary>
    public void PlayScheduled(double audioTime) => PlayAtFrame((long)Math.Round(audioTime * AudioFormat.SampleRate));

    /// <summary>
    /// Plays from the leader's place in its clip, starting on the frame the leader plays next (or with it, when it is
    /// still waiting to start), all under one lock so that no rendered block comes between: two arrangements of one tune
    /// then stay sample-locked. A stopped leader starts this source from the top.
    /// </summary>
    public void PlayInStepWith(AudioSource leader)
    {
        lock (mixer.Gate)
        {
            if (clip == null)
                return;
            var frames = clip.Frames;
            if (state == SourceState.Playing)
                StartTail();
            gain = 0;
            clip.Prepare();
            switch (leader.state)
            {
                case SourceState.Scheduled:
                    position = 0;
                    startFrame = leader.startFrame;
                    break;
                case SourceState.Playing:
                    position = frames > 0 ? leader.position % frames : 0;
                    startFrame = mixer.FrameNow;
                    break;
                default:
                    position = 0;
                    startFrame = mixer.FrameNow;
                    break;
            }
            state = state == SourceState.Playing && leader.state == SourceState.Playing ? SourceState.Playing : SourceState.Scheduled;
        }
    }

    public void Stop()
    {
        lock (mixer.Gate)
            StopLocked();
    }

    void PlayAtFrame(long? frame)
    {
        lock (mixer.Gate)
        {
            if (clip == null)
                return;
            if (state == SourceState.Playing)
            {
                StartTail();
                position = 0;
            }
            clip.Prepare();
            startFrame = frame ?? mixer.FrameNow;
            state = SourceState.Scheduled;
        }
    }

    void StopLocked()
    {
        if (state == SourceState.Playing)
            StartTail();
        state = SourceState.Stopped;
        position = 0;
    }

    void StartTail()
    {
        if (clip != null && gain > 0)
            tail = new SourceTail(clip, position, pitch, loop, gain, TailFrames);
    }

    /// <summary>Adds this source's frames [blockStart, blockStart + count) into the buffer.</summary>
    internal void Mix(Span<float> buffer, int count, long blockStart)
    {
        MixTail(buffer, count);
        var offset = Begin(count, blockStart);
        if (offset < 0)
            return;
        var source = clip!;
        var frames = source.Frames;
        for (var i = offset; i < count; i++)
        {
            gain = Approach(gain, volume);
            source.Read(position, loop, out var left, out var right);
            buffer[2 * i] += left * gain;
            buffer[2 * i + 1] += right * gain;
            position += pitch;
            if (position >= frames && !Wrap(frames))
                return;
        }
    }

    /// <summary>Moves on exactly as <see cref="Mix"/> would, with no output.</summary>
    internal void Advance(int count, long blockStart)
    {
        tail = default;
        var offset = Begin(count, blockStart);
        if (offset < 0)
            return;
        gain = volume;
        position += (count - offset) * (double)pitch;
        if (position >= clip!.Frames)
            Wrap(clip.Frames);
    }

    /// <summary>The first frame of the block that this source plays, or -1 when it plays none of it.</summary>
    int Begin(int count, long blockStart)
    {
        if (state == SourceState.Stopped || clip == null)
            return -1;
        if (state == SourceState.Playing)
            return 0;
        var wait = startFrame - blockStart;
        if (wait >= count)
            return -1;
        state = SourceState.Playing;
        gain = 0;
        if (wait >= 0)
            return (int)wait;
        position += -wait * (double)pitch;
        return position < clip.Frames || Wrap(clip.Frames) ? 0 : -1;
    }

    /// <summary>Wraps a looping position past the end, or ends the play; true while still playing.</summary>
    bool Wrap(int frames)
    {
        if (loop && frames > 0)
        {
            position %= frames;
            return true;
        }
        state = SourceState.Stopped;
        position = 0;
        return false;
    }

    void MixTail(Span<float> buffer, int count)
    {
        if (tail.Remaining <= 0)
            return;
        var n = Math.Min(count, tail.Remaining);
        for (var i = 0; i < n; i++)
        {
            var fade = tail.Gain * (tail.Remaining - i) / TailFrames;
            tail.Clip.Read(tail.Position, tail.Loop, out var left, out var right);
            buffer[2 * i] += left * fade;
            buffer[2 * i + 1] += right * fade;
            tail.Position += tail.Pitch;
            if (tail.Position >= tail.Clip.Frames)
                tail.Position = tail.Loop ? tail.Position % tail.Clip.Frames : tail.Clip.Frames;
        }
        tail.Remaining -= n;
    }

    static float Approach(float current, float target) =>
        current < target ? Math.Min(target, current + GainStepPerFrame) : Math.Max(target, current - GainStepPerFrame);
}
