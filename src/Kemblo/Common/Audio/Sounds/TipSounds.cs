using Kemblo.Engine.Audio;
using static Kemblo.Engine.Audio.Instruments;

namespace Kemblo.Common.Audio;

/// <summary>The dress-up tips' sparkle: a fast rising glitter of bells over a soft whoosh, as the doll spins into her new look.</summary>
static class TipSounds
{
    public static IEnumerable<ManagedAudioClip> All =>
    [
        new("Sparkle", () => new Sketch()
            .Add(Whoosh with { From = 900, To = 7000, Resonance = 3 }, 0, 0, 0.9, 0.25)
            .Run(MusicBox, "G6 B6 D7 G7 B7 D8", 0, 0.07, 0.3, 0.55)
            .Run(Bell, "D7 G7 B7", 0.45, 0.12, 0.5, 0.45)
            .ToClip("Sparkle")),
    ];
}
