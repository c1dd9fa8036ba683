using Kemblo.Engine.Audio;
using static Kemblo.Engine.Audio.Instruments;

namespace Kemblo.Common.Audio;

/// <summary>The lucky wheel: a fanfare of bells as the prize is shown (its tick is the shared "AgeChange").</summary>
static class LuckyWheelSounds
{
    public static IEnumerable<ManagedAudioClip> All =>
    [
        new("WheelWin", () => new Sketch()
            .Run(Marimba, "C6 E6 G6 C7", 0, 0.08, 0.25)
            .Add(Bell, "E7", 0.34, 0.9, 0.7)
            .Add(Bell, "G7", 0.42, 0.9, 0.5)
            .Add(Pluck, "C5", 0.34, 0.6, 0.5)
            .Add(Pluck, "G4", 0.34, 0.6, 0.4)
            .Scatter(MusicBox, 16, 0.34, 1.2, 2400, 5600, 0.05, 0.28, seed: 21)
            .ToClip("WheelWin")) { Volume = 0.85f },
    ];
}
