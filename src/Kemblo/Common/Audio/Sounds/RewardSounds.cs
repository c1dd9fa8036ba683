/*
 * Describes the coin and purchase effects as recipes run on demand by ManagedAudioClip. Most pair
 * a whoosh or knock with rising bells, timed so that one layer hands over to the next.
 */
using Kemblo.Engine.Audio;
using static Kemblo.Engine.Audio.Instruments;

namespace Kemblo.Common.Audio;

/// <summary>Coins and purchases.</summary>
static class RewardSounds
{
    /// <summary>
    /// Swaps the whole envelope and keeps the rest of MusicBox, so the two CoinTick taps, only 0.01
    /// and 0.015 s long, have a loudness curve of their own.
    /// </summary>
    static readonly Tone Tick = MusicBox with { Envelope = new Envelope(0.0005, 0.2, 0, 0.02) };

    /// <summary>
    /// Cashier keeps one pulse across its layers: knocks at 0 and 0.05, then bells at 0.1, 0.15,
    /// 0.2 and 0.25, where the glitter starts.
    /// </summary>
    public static IEnumerable<ManagedAudioClip> All =>
    [
        new("CoinFlyOne", () => new Sketch()
            .Add(Whoosh with { From = 1200, To = 5000 }, 0, 0, 0.18, 0.35)
            .Add(Bell, "E6", 0.12, 0.05)
            .Add(Bell, "B6", 0.17, 0.3, 0.8)
            .ToClip("CoinFlyOne")),
        new("CoinTick", () => new Sketch()
            .Add(Tick, "E7", 0, 0.01)
            .Add(Tick, "B7", 0.008, 0.015, 0.5)
            .ToClip("CoinTick")) { Limit = 4, Volume = 0.55f },
        new("Cashier", () => new Sketch()
            .Add(Wood, "C5", 0, 0.03)
            .Add(Wood, "G4", 0.05, 0.03, 0.8)
            .Run(Bell, "C6 E6 G6 C7", 0.1, 0.05, 0.1, 0.8)
            .Scatter(MusicBox, 10, 0.25, 0.6, 2000, 4200, 0.05, 0.35, seed: 7)
            .ToClip("Cashier")),
        new("MagicPrize", () => new Sketch()
            .Add(Whoosh with { From = 900, To = 7000, Resonance = 3 }, 0, 0, 0.4, 0.25)
            .Run(Bell, "G5 C6 E6 G6 C7", 0, 0.055, 0.35, 0.85)
            .Add(MusicBox, "E7", 0.3, 0.6, 0.6, -0.3)
            .Add(MusicBox, "G7", 0.36, 0.6, 0.5, 0.3)
            .Add(Keys, "C5", 0.28, 0.7, 0.35)
            .Add(Keys, "E5", 0.28, 0.7, 0.3)
            .Scatter(MusicBox, 14, 0.25, 1.0, 2600, 6000, 0.04, 0.3, seed: 11)
            .ToClip("MagicPrize")),
    ];
}
