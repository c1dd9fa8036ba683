/*
 * Provides one short pop and two noise loops. Each loop's length constant goes to its Sketch and
 * to both of its Scatter layers, so the texture reaches from the start of the clip to its end.
 */
using Kemblo.Engine.Audio;
using static Kemblo.Engine.Audio.Instruments;

namespace Kemblo.Common.Audio;

/// <summary>Puffers, wrapping paper and the glam machine's balls.</summary>
static class PlaySounds
{
    /// <summary>
    /// Lengthening this thins the crumple, as the grain counts are fixed: 90 over 1.6 s is about 56
    /// a second.
    /// </summary>
    const double CrumpleSeconds = 1.6;
    const double RattleSeconds = 1.2;

    /// <summary>
    /// The Shaker layer of BallsRattle has the range 1 to 1, which leaves that value no room to
    /// vary between grains.
    /// </summary>
    public static IEnumerable<ManagedAudioClip> All =>
    [
        new("PufferPop", () => new Sketch()
            .Add(Pop, "A5", 0, 0.06)
            .Add(Pop with { GlideFrom = 0.7 }, "E6", 0.02, 0.05, 0.4)
            .Add(Crackle, 3000, 0, 0.01, 0.4)
            .ToClip("PufferPop")) { Limit = 4 },
        new("CrumpleLoop", () => new Sketch(CrumpleSeconds)
            .Scatter(Crackle, 90, 0, CrumpleSeconds, 900, 6000, 0.01, 1, seed: 11)
            .Scatter(Crackle with { Resonance = 0.5 }, 40, 0, CrumpleSeconds, 400, 1500, 0.02, 0.6, seed: 12)
            .ToClip("CrumpleLoop")) { Volume = 0.7f },
        new("BallsRattle", () => new Sketch(RattleSeconds)
            .Scatter(Wood, 46, 0, RattleSeconds, 1800, 3400, 0.012, 1, seed: 21)
            .Scatter(Shaker, 14, 0, RattleSeconds, 1, 1, 0.04, 0.4, seed: 22)
            .ToClip("BallsRattle")) { Volume = 0.7f },
    ];
}
