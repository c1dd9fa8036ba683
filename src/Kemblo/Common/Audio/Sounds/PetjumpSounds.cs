/*
 * Supplies one-shot effects and two loops as recipes that run when ManagedAudioClip calls them.
 * One-shots use a plain Sketch, while the loops pass it a fixed length and place their notes to
 * fit that length. The bent tones are shared between recipes, so retuning Droop, for example,
 * changes both PetHitFall and PetHitBee.
 */
using Kemblo.Engine.Audio;
using static Kemblo.Engine.Audio.Instruments;

namespace Kemblo.Common.Audio;

/// <summary>
/// Petjump: a springy hop, a whistling fall, the bonks of a fence, a cannon ball and a bee, a kiss at the top, the
/// bee's buzz and the cannon's puff, and two loops for the bar under the pet: melting ice and wobbling jelly.
/// </summary>
static class PetjumpSounds
{
    /// <summary>
    /// Seconds, given both to the Sketch and to the Scatter of ThinningBar, so the crackle fills
    /// the whole loop. The two MusicBox notes are literals at 0.3 and 0.9: 0.6 apart, and 0.6 again
    /// across the seam (1.2 - 0.9 + 0.3). Move them if this changes.
    /// </summary>
    const double IceBar = 1.2;
    /// <summary>
    /// ShakingBar wobbles at 0 and at 0.25, half this length, which keeps the beat even as the clip
    /// repeats; a new length needs a new second time.
    /// </summary>
    const double JellyBar = 0.5;

    static readonly Tone Spring = Pop with { GlideFrom = 0.55, GlideTime = 0.09 };
    /// <summary>
    /// Starts nearly an octave above the note (1.9 times) and takes 0.8 s to come down, almost the
    /// full 0.85 s of the fall in PetFall.
    /// </summary>
    static readonly Tone Slide = Whistle with { GlideFrom = 1.9, GlideTime = 0.8 };
    static readonly Tone Droop = Marimba with { GlideFrom = 1.1, GlideTime = 0.12 };
    static readonly Tone Bonk = Pop with { GlideFrom = 1.8, GlideTime = 0.1 };
    static readonly Tone Smooch = Pop with { GlideFrom = 0.7, GlideTime = 0.06 };
    static readonly Tone Puff = Kick with { GlideFrom = 1.6, GlideTime = 0.12 };
    /// <summary>
    /// Below 1, so each wobble bends up into its note, unlike the falling Droop made from the same
    /// Marimba.
    /// </summary>
    static readonly Tone Wobble = Marimba with { GlideFrom = 0.8, GlideTime = 0.08 };

    /// <summary>
    /// Limit and Volume are set on the entry, outside the lambda, so they can be tuned without
    /// touching the sketch.
    /// </summary>
    public static IEnumerable<ManagedAudioClip> All =>
    [
        new("PetJump", () => new Sketch()
            .Add(Spring, "C5", 0, 0.08, 0.8)
            .Add(Spring, "G5", 0.05, 0.08, 0.5)
            .Add(MusicBox, "E6", 0.06, 0.12, 0.25)
            .ToClip("PetJump")) { Limit = 3 },
        new("PetFall", () => new Sketch()
            .Add(Slide, "G5", 0, 0.85, 0.45)
            .Add(Pluck, "C4", 0.8, 0.2, 0.4)
            .ToClip("PetFall")),
        new("PetHitFall", () => new Sketch()
            .Add(Droop, "E5", 0, 0.14, 0.7)
            .Add(Droop, "B4", 0.13, 0.28, 0.7)
            .ToClip("PetHitFall")),
        new("PetHitObstacle", () => new Sketch()
            .Add(Wood, "G3", 0, 0.05, 0.9)
            .Add(Bonk, "A4", 0, 0.18, 0.8)
            .Add(Clap, 0, 0, 0.04, 0.4)
            .Run(MusicBox, "E7 C7 G6", 0.08, 0.05, 0.1, 0.25)
            .ToClip("PetHitObstacle")) { Limit = 2 },
        new("PetHitBee", () => new Sketch()
            .Scatter(Crackle with { Resonance = 0.8 }, 28, 0, 0.22, 180, 320, 0.02, 0.5, seed: 61)
            .Add(Bonk, "C5", 0.02, 0.16, 0.8)
            .Add(Droop, "G4", 0.15, 0.25, 0.6)
            .ToClip("PetHitBee")) { Limit = 2 },
        new("PetKiss", () => new Sketch()
            .Add(Smooch, "A5", 0, 0.07, 0.8)
            .Add(Smooch, "E6", 0.09, 0.06, 0.55)
            .Run(Bell, "C7 E7 G7", 0.16, 0.06, 0.3, 0.35)
            .ToClip("PetKiss")),
        new("BeeFly", () => new Sketch()
            .Scatter(Crackle with { Resonance = 0.85 }, 60, 0.02, 0.5, 200, 260, 0.02, 0.35, seed: 62)
            .ToClip("BeeFly")) { Limit = 2, Volume = 0.7f },
        new("CanonShoot", () => new Sketch()
            .Add(Puff, "C3", 0, 0.25, 0.9)
            .Add(Clap, 0, 0, 0.08, 0.6)
            .Add(Pop, "G5", 0.03, 0.06, 0.4)
            .ToClip("CanonShoot")) { Limit = 2 },
        new("ThinningBar", () => new Sketch(IceBar)
            .Scatter(Crackle with { Resonance = 0.4 }, 26, 0, IceBar, 2200, 5200, 0.01, 0.5, seed: 63)
            .Add(MusicBox, "G6", 0.3, 0.2, 0.15)
            .Add(MusicBox, "D6", 0.9, 0.2, 0.12)
            .ToClip("ThinningBar")) { Volume = 0.6f },
        new("ShakingBar", () => new Sketch(JellyBar)
            .Add(Wobble, "C4", 0, 0.12, 0.5)
            .Add(Wobble, "G3", 0.25, 0.12, 0.4)
            .ToClip("ShakingBar")) { Volume = 0.6f },
    ];
}
