/*
 * Describes the clips as recipes of layered notes and noises, each drawn by a lambda that runs
 * only when its clip is rendered. SoundLibrary reads All into its list, and players ask for a
 * sound by its name string, so a renamed clip needs its callers changed too.
 */
using Kemblo.Engine.Audio;
using static Kemblo.Engine.Audio.Instruments;

namespace Kemblo.Common.Audio;

/// <summary>Cakeup: a needle sticking with a soft thud and a twinkle, a crash that splats and boings away, and the ends of a round.</summary>
static class CakeupSounds
{
    /// <summary>
    /// A glide factor above 1 starts a note high and lets it drop: A4, 440 Hz, starts near 968 Hz
    /// and settles in 0.12 seconds.
    /// </summary>
    static readonly Tone Boing = Pop with { GlideFrom = 2.2, GlideTime = 0.12 };
    /// <summary>
    /// Starts only about a semitone high, so each note sags instead of bouncing.
    /// </summary>
    static readonly Tone Droop = Marimba with { GlideFrom = 1.06, GlideTime = 0.1 };

    public static IEnumerable<ManagedAudioClip> All =>
    [
        new("ItemAppear", () => new Sketch()
            .Add(Wood, "C4", 0, 0.03, 0.8)
            .Add(Pop, "G5", 0, 0.05, 0.7)
            .Add(MusicBox, "E7", 0.03, 0.12, 0.35)
            .ToClip("ItemAppear")) { Limit = 3 },
        new("CakeupSplat", () => new Sketch()
            .Add(Clap, 0, 0, 0.05, 0.8)
            .Scatter(Crackle with { Resonance = 0.6 }, 12, 0, 0.08, 500, 2400, 0.02, 0.8, seed: 31)
            .Add(Boing, "A4", 0.02, 0.22, 0.9)
            .Add(Boing, "E5", 0.12, 0.18, 0.5)
            .ToClip("CakeupSplat")) { Limit = 2 },
        new("CakeupRoundEndGood", () => new Sketch()
            .Run(Bell, "C6 E6 G6 C7", 0, 0.08, 0.2, 0.8)
            .Add(Marimba, "C5", 0, 0.3, 0.6)
            .Add(Marimba, "G5", 0.24, 0.4, 0.6)
            .Scatter(MusicBox, 12, 0.3, 0.9, 2200, 4200, 0.06, 0.4, seed: 32)
            .ToClip("CakeupRoundEndGood")),
        new("PufferRoundEndBad", () => new Sketch()
            .Run(Droop, "G5 E5 C5", 0, 0.16, 0.2, 0.8)
            .Add(Droop, "G4", 0.48, 0.5, 0.7)
            .Add(Pop with { GlideFrom = 0.6, GlideTime = 0.3 }, "C4", 0.48, 0.4, 0.5)
            .ToClip("PufferRoundEndBad")),
    ];
}
