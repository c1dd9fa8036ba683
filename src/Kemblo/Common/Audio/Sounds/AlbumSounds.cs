using Kemblo.Engine.Audio;
using static Kemblo.Engine.Audio.Instruments;

namespace Kemblo.Common.Audio;

/// <summary>The photo album's leaves: a papery swish that falls as a page turns over, and rises as one comes back.</summary>
static class AlbumSounds
{
    public static IEnumerable<ManagedAudioClip> All =>
    [
        new("TurnPage", () => new Sketch()
            .Add(Whoosh with { From = 4200, To = 900, Resonance = 1.5 }, 0, 0, 0.3, 0.45)
            .Add(Wood, "G5", 0.28, 0.03, 0.3)
            .Add(MusicBox, "E7", 0.3, 0.12, 0.12)
            .ToClip("TurnPage")) { Limit = 2 },
        new("TurnPageBack", () => new Sketch()
            .Add(Whoosh with { From = 900, To = 4200, Resonance = 1.5 }, 0, 0, 0.3, 0.45)
            .Add(Wood, "D5", 0.28, 0.03, 0.3)
            .Add(MusicBox, "B6", 0.3, 0.12, 0.12)
            .ToClip("TurnPageBack")) { Limit = 2 },
    ];
}
