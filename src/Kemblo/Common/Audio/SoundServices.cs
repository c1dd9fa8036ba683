using Kemblo.Common.Audio;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>The sound and music services of the basic scene. They come before every other object, since objects may sound as they wake.</summary>
static class SoundServices
{
    public const string AudioManagerName = "AudioManager";
    public const string MusicManagerName = "MusicManager";

    public static IEnumerable<Node> Build()
    {
        _ = MusicLibrary.Prepare();
        _ = SoundLibrary.Prepare();
        return
        [
            new Node(AudioManagerName, new AudioManager { Clips = [.. SoundLibrary.All] }),
            new Node(MusicManagerName, new MusicManager { Tracks = [.. MusicLibrary.Tracks], StartWithClip = MusicLibrary.StartWith }),
        ];
    }
}
