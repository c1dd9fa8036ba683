using Kemblo.Common.Audio;

namespace Tests.Kemblo.Common.Audio;

/// <summary>Every track rendered once for the whole test class, side by side.</summary>
public sealed class RenderedMusic
{
    public RenderedMusic()
    {
        Parallel.ForEach(MusicLibrary.Tracks, track => track.Clip.Load());
        Samples = MusicLibrary.Tracks.ToDictionary(track => track.Id, track => track.Clip.ToFloats());
    }

    public IReadOnlyDictionary<string, float[]> Samples { get; }
}
