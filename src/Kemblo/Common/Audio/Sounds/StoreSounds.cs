/*
 * Holds two contrasting answers, a falling pair of marimba notes for a refusal and a climbing run
 * of bells for a win, as recipes run on demand.
 */
using Kemblo.Engine.Audio;
using static Kemblo.Engine.Audio.Instruments;

namespace Kemblo.Common.Audio;

/// <summary>The store's answers: too few coins, and an epic item becoming the player's.</summary>
static class StoreSounds
{
    /// <summary>
    /// In NoMoney, E5 ends at 0.1 and C5 starts at 0.11, so the two notes stay separate.
    /// </summary>
    public static IEnumerable<ManagedAudioClip> All =>
    [
        new("NoMoney", () => new Sketch()
            .Add(Marimba, "E5", 0, 0.1)
            .Add(Marimba, "C5", 0.11, 0.18)
            .Add(Pop, "G4", 0, 0.05, 0.5)
            .ToClip("NoMoney")) { Volume = 0.8f },
        new("EpicUnlock", () => new Sketch()
            .Run(Bell, "C6 E6 G6 C7 E7", 0, 0.07, 0.18, 0.8)
            .Add(Keys, "C5", 0, 0.6, 0.5)
            .Add(Keys, "G5", 0, 0.6, 0.4)
            .Scatter(MusicBox, 14, 0.2, 1.1, 2400, 5200, 0.04, 0.3, seed: 11)
            .ToClip("EpicUnlock")),
    ];
}
