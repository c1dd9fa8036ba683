using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Kemblo.Engine;
using Kemblo.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Kemblo.Desktop;

/// <summary>
/// Feeds the mixer to the sound device from the device's own thread, as much as it asks for, so that a long frame or a
/// scene being built never leaves the music stuttering. Without a device the game plays on in silence, and the mixer
/// is pumped by the frame loop instead.
/// </summary>
sealed unsafe class AudioOut : IDisposable
{
    static Mixer? pulled;
    static float[] block = [];

    readonly SDL_AudioStream* stream;

    AudioOut(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>The device output, or none when there is no device (then the caller pumps the mixer).</summary>
    public static AudioOut? Open(Mixer mixer)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            Log.Warning($"No sound device ({SDL_GetError()}); playing in silence");
            return null;
        }
        pulled = mixer;
        var spec = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = AudioFormat.Channels, freq = AudioFormat.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &spec, &Pull, IntPtr.Zero);
        if (stream == null)
        {
            pulled = null;
            Log.Warning($"No sound device ({SDL_GetError()}); playing in silence");
            return null;
        }
        SDL_ResumeAudioStreamDevice(stream);
        return new AudioOut(stream);
    }

    /// <summary>Renders what the device asks for, on its thread; the mixer locks its sources while it renders.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Pull(IntPtr userdata, SDL_AudioStream* stream, int additionalBytes, int totalBytes)
    {
        if (pulled is not { } mixer || additionalBytes <= 0)
            return;
        try
        {
            var samples = additionalBytes / sizeof(float) / AudioFormat.Channels * AudioFormat.Channels;
            if (block.Length < samples)
                block = new float[samples];
            var span = block.AsSpan(0, samples);
            mixer.Render(span);
            fixed (float* data = span)
                SDL_PutAudioStreamData(stream, (IntPtr)data, samples * sizeof(float));
        }
        catch (Exception failure)
        {
            Log.Exception(failure, "sound output");
        }
    }

    /// <summary>While the game is paused the mix stands still, as the frame loop does.</summary>
    public void Pause() => SDL_PauseAudioStreamDevice(stream);

    public void Resume() => SDL_ResumeAudioStreamDevice(stream);

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        pulled = null;
    }
}
