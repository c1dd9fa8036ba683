using Kemblo.Engine.Audio;
using static Kemblo.Engine.Audio.Instruments;

namespace Kemblo.Common.Audio;

/// <summary>Tiles: a bright pop as a tile is picked, a soft wooden knock as it lands in the tray, and a sparkling chime as three alike vanish.</summary>
static class TilesSounds
{
    public static IEnumerable<ManagedAudioClip> All =>
    [
        new("TilePick", () => new Sketch()
            .Add(Pop, "A5", 0, 0.05, 0.6)
            .Add(Whoosh with { From = 1200, To = 3600, Resonance = 2 }, 0, 0.01, 0.12, 0.25)
            .ToClip("TilePick")) { Limit = 3 },
        new("TileLand", () => new Sketch()
            .Add(Wood, "D5", 0, 0.04, 0.6)
            .Add(Pop with { GlideFrom = 1.3, GlideTime = 0.05 }, "D4", 0, 0.06, 0.3)
            .ToClip("TileLand")) { Limit = 3 },
        new("TileMatch", () => new Sketch()
            .Run(Bell, "E6 G6", 0, 0.06, 0.25, 0.55)
            .Scatter(MusicBox, 5, 0.02, 0.3, 2800, 4600, 0.04, 0.25, seed: 71)
            .ToClip("TileMatch")) { Limit = 3 },
    ];
}
