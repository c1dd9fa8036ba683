/*
 * Layers short notes into the challenge's clips, each rendered from its own lambda when first
 * needed. SoundLibrary gathers All, and the name string is what a player asks for.
 */
using Kemblo.Engine.Audio;
using static Kemblo.Engine.Audio.Instruments;

namespace Kemblo.Common.Audio;

/// <summary>The crowns challenge: a crown landing in the bar, a prize won, a stop ticked off.</summary>
static class ChallengeSounds
{
    /// <summary>
    /// In ChallengeWin the run's four notes start at 0, 0.07, 0.14 and 0.21 seconds, so the chord
    /// at 0.3 lands just after the last.
    /// </summary>
    public static IEnumerable<ManagedAudioClip> All =>
    [
        new("CrownLand", () => new Sketch()
            .Add(Whoosh with { From = 1500, To = 4200 }, 0, 0, 0.1, 0.25)
            .Add(Bell, "G6", 0.05, 0.25, 0.7)
            .Add(MusicBox, "D7", 0.07, 0.2, 0.5)
            .ToClip("CrownLand")) { Limit = 5, Volume = 0.8f },
        new("ChallengeWin", () => new Sketch()
            .Run(Marimba, "G5 C6 E6 G6", 0, 0.07, 0.2)
            .Add(Bell, "C7", 0.3, 0.8)
            .Add(Bell, "E7", 0.3, 0.8, 0.6)
            .Add(Pluck, "C5", 0.3, 0.5, 0.5)
            .Scatter(MusicBox, 14, 0.3, 1.0, 2200, 5200, 0.05, 0.3, seed: 12)
            .ToClip("ChallengeWin")),
        new("StopTicked", () => new Sketch()
            .Add(Pop, "C6", 0, 0.06)
            .Add(Marimba, "G6", 0.03, 0.12)
            .Add(Bell, "C7", 0.06, 0.3, 0.6)
            .ToClip("StopTicked")),
    ];
}
