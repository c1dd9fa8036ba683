using Kemblo.Engine;
using Kemblo.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Kemblo.Desktop;

/// <summary>
/// Feeds the mixer to the sound device, a little ahead of what is playing. Without a device the game plays on in
/// silence, and the mixer is pumped by the frame loop instead.
/// </summary>
sealed unsafe class AudioOut : IDisposable
{
    /// <summary>How much sound is kept queued ahead of the device.</summary>
    const double AheadSeconds = 0.06;

    readonly SDL_AudioStream* stream;
    readonly Mixer mixer;
    readonly float[] block = new float[(int)(AudioFormat.SampleRate * AheadSeconds) * AudioFormat.Channels];

    AudioOut(SDL_AudioStream* stream, Mixer mixer)
    {
        this.stream = stream;
        this.mixer = mixer;
    }

    /// <summary>The device output, or none when there is no device (then the caller pumps the mixer).</summary>
    public static AudioOut? Open(Mixer mixer)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            Log.Warning($"No sound device ({SDL_GetError()}); playing in silence");
            return null;
        }
        var spec = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = AudioFormat.Channels, freq = AudioFormat.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &spec, null, IntPtr.Zero);
        if (stream == null)
        {
            Log.Warning($"No sound device ({SDL_GetError()}); playing in silence");
            return null;
        }
        SDL_ResumeAudioStreamDevice(stream);
        return new AudioOut(stream, mixer);
    }

    /// <summary>Tops the device's queue up; called once a frame.</summary>
    public void Feed()
    {
        var bytesPerFrame = sizeof(float) * AudioFormat.Channels;
        var queued = SDL_GetAudioStreamQueued(stream) / bytesPerFrame;
        var wanted = block.Length / AudioFormat.Channels - queued;
        if (wanted <= 0)
            return;
        var span = block.AsSpan(0, wanted * AudioFormat.Channels);
        mixer.Render(span);
        fixed (float* data = span)
            SDL_PutAudioStreamData(stream, (IntPtr)data, span.Length * sizeof(float));
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);
}
