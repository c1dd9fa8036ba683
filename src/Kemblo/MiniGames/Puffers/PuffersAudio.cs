using Kemblo.Engine;

namespace Kemblo;

/// <summary>Puffers' sounds: through the running world's sound service with a pitch and a delay, or by name alone where none runs.</summary>
static class PuffersAudio
{
    public static void Play(string name, float pitch, float delay = 0)
    {
        if (AudioManager.Instance is { IsReady: true } audio && audio.Node.World == World.Current)
            audio.Play(name, 1, pitch, delay);
        else
            SoundCue.Play(name);
    }
}
