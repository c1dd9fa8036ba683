using Kemblo.Engine.Audio;
using static Kemblo.Engine.Audio.Instruments;

namespace Kemblo.Common.Audio;

/// <summary>
/// The glam machine (its rattle loop is the shared "BallsRattle"): the pop of a ball out of the chute, a sparkling
/// reveal as it opens, and the toy rattle of the gallery's full badge.
/// </summary>
static class GlamSounds
{
    /// <summary>Hollow plastic knocking on plastic and glass.</summary>
    static readonly Tone Capsule = Wood with { Envelope = new Envelope(0.0005, 0.03, 0, 0.02) };

    static readonly Noise Clatter = new(new Envelope(0.002, 0.04, 0, 0.02), NoiseShape.BandPass, 2200, 4200, 1.3);

    static readonly Tone Blub = Pop with { GlideFrom = 0.5, GlideTime = 0.12 };

    public static IEnumerable<ManagedAudioClip> All =>
    [
        new(GlamKeys.BallPop, () => new Sketch()
            .Add(Capsule, "D5", 0, 0.03, 0.6)
            .Add(Blub, "A5", 0.05, 0.14, 0.8)
            .Add(Capsule, "G5", 0.18, 0.03, 0.45)
            .Add(Capsule, "B5", 0.28, 0.03, 0.3)
            .ToClip(GlamKeys.BallPop)),
        new(GlamKeys.BallReveal, () => new Sketch()
            .Add(Blub, "E5", 0, 0.12, 0.7)
            .Run(Bell, "C6 E6 G6 C7 E7", 0.08, 0.07, 0.5, 0.55)
            .Add(Marimba, "C5", 0.08, 0.5, 0.5)
            .Scatter(MusicBox, 8, 0.3, 1, 2600, 4800, 0.05, 0.3, seed: 33)
            .ToClip(GlamKeys.BallReveal)),
        new(GlamKeys.ToyRattle, () => new Sketch()
            .Scatter(Capsule, 12, 0, 0.5, 900, 1700, 0.02, 0.5, seed: 34)
            .Scatter(Clatter, 8, 0, 0.5, 1, 1, 0.03, 0.3, seed: 35)
            .ToClip(GlamKeys.ToyRattle)),
    ];
}
