/*
 * Builds short effects from layered instrument notes. Reading All makes a new list of entries,
 * each holding a lambda that lays out its Sketch only when ManagedAudioClip invokes it. Each name
 * is written twice, for the entry and for ToClip, so rename both together.
 */
using Kemblo.Engine.Audio;
using static Kemblo.Engine.Audio.Instruments;

namespace Kemblo.Common.Audio;

/// <summary>Memory: the deck riffling out, a card lifting and flipping, a soft wrong pair, and a won board's fanfare.</summary>
static class MemorySounds
{
    /// <summary>
    /// GlideFrom is a factor on the written note: 1.12 is about two semitones above it, so both
    /// notes of WrongAnswer slide down into pitch.
    /// </summary>
    static readonly Tone Sag = Marimba with { GlideFrom = 1.12, GlideTime = 0.14 };

    /// <summary>
    /// Start times depend on each other: PufferRoundEndGood runs its marimba at 0, 0.1 and 0.2, so
    /// the bells at 0.3 land on the next step.
    /// </summary>
    public static IEnumerable<ManagedAudioClip> All =>
    [
        new("CardsDraw", () => new Sketch()
            .Scatter(Shaker with { Resonance = 1.4 }, 14, 0, 0.42, 2600, 6200, 0.025, 0.45, seed: 61)
            .Add(Whoosh with { From = 900, To = 3800, Resonance = 2 }, 0, 0, 0.3, 0.35)
            .Run(Wood, "E6 G6 C7", 0.02, 0.12, 0.02, 0.35)
            .ToClip("CardsDraw")),
        new("CardLift", () => new Sketch()
            .Add(Pop, "E5", 0, 0.04, 0.55)
            .ToClip("CardLift")) { Limit = 2 },
        new("CardFlip", () => new Sketch()
            .Add(Whoosh with { From = 1400, To = 4800, Resonance = 3 }, 0, 0, 0.12, 0.35)
            .Add(Wood, "B5", 0.1, 0.02, 0.55)
            .ToClip("CardFlip")) { Limit = 3 },
        new("WrongAnswer", () => new Sketch()
            .Add(Sag, "E4", 0, 0.16, 0.7)
            .Add(Sag, "C4", 0.15, 0.3, 0.7)
            .Add(Pop with { GlideFrom = 0.7, GlideTime = 0.2 }, "G3", 0.15, 0.22, 0.35)
            .ToClip("WrongAnswer")) { Limit = 2 },
        new("PufferRoundEndGood", () => new Sketch()
            .Run(Marimba, "C5 E5 G5", 0, 0.1, 0.2, 0.7)
            .Add(Bell, "C6", 0.3, 0.5, 0.6)
            .Add(Bell, "E6", 0.3, 0.5, 0.4)
            .Scatter(MusicBox, 10, 0.3, 0.9, 2400, 4400, 0.06, 0.35, seed: 62)
            .ToClip("PufferRoundEndGood")),
    ];
}
