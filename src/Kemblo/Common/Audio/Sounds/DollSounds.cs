/*
 * Shapes the doll's voice from short sung notes, with breaths or bells around them, and the camera
 * and punch sounds from noise and knocks. The happy feedback has one main clip and two variants
 * tied to it by OptionFor. SoundLibrary reads All, and the lambdas render later.
 */
using Kemblo.Engine.Audio;
using static Kemblo.Engine.Audio.Instruments;

namespace Kemblo.Common.Audio;

/// <summary>The doll's voice and the camera trip.</summary>
static class DollSounds
{
    /// <summary>
    /// The main clip's name, from which the variants' names are built by adding 2 and 3. OptionFor
    /// must match it exactly, so it is written once.
    /// </summary>
    const string Positive = "GirlFeedbackPositive";

    /// <summary>
    /// Variants stand after their main clip, the order SoundLibrary keeps. Giggle is five syllables
    /// 0.1 seconds apart, each voice starting 0.015 after its breath, so a moved syllable needs
    /// both times changed.
    /// </summary>
    public static IEnumerable<ManagedAudioClip> All =>
    [
        new("Flash", () => new Sketch()
            .Add(Noise(NoiseShape.HighPass, 2500, 0.018), 0, 0, 0.01)
            .Add(Wood, "A5", 0, 0.02, 0.6)
            .Add(Noise(NoiseShape.BandPass, 1800, 0.03), 0, 0.075, 0.015, 0.8)
            .Add(Wood, "E5", 0.075, 0.02, 0.5)
            .Add(Whoosh with { From = 3000, To = 7000, Resonance = 3 }, 0, 0.1, 0.25, 0.12)
            .ToClip("Flash")),
        new("DollPunch", () => new Sketch()
            .Add(Kick with { GlideFrom = 2.2 }, "E3", 0, 0.12)
            .Add(Pop with { GlideFrom = 1.8, GlideTime = 0.05 }, "A4", 0.01, 0.12, 0.6)
            .Add(Noise(NoiseShape.LowPass, 900, 0.06), 0, 0, 0.04, 0.6)
            .ToClip("DollPunch")),
        new("Giggle", () => new Sketch()
            .Add(Breath, 0, 0, 0.02, 0.3)
            .Add(Voice, "A5", 0.015, 0.07)
            .Add(Breath, 0, 0.1, 0.02, 0.25)
            .Add(Voice, "G5", 0.115, 0.06, 0.9)
            .Add(Breath, 0, 0.2, 0.02, 0.25)
            .Add(Voice, "E5", 0.215, 0.06, 0.85)
            .Add(Breath, 0, 0.3, 0.02, 0.2)
            .Add(Voice, "G5", 0.315, 0.06, 0.8)
            .Add(Breath, 0, 0.4, 0.02, 0.2)
            .Add(Voice, "D5", 0.415, 0.12, 0.75)
            .ToClip("Giggle")),
        new(Positive, () => new Sketch()
            .Add(Voice, "E5", 0, 0.1)
            .Add(Voice with { GlideFrom = 0.85 }, "A5", 0.12, 0.3)
            .Run(Bell, "E6 A6", 0.1, 0.08, 0.2, 0.4)
            .ToClip(Positive)),
        new(Positive + "2", () => new Sketch()
            .Add(Voice with { GlideFrom = 0.8, GlideTime = 0.12 }, "G5", 0, 0.35)
            .Add(Voice, "E5", 0.38, 0.2, 0.8)
            .Run(Bell, "G6 E6", 0.05, 0.1, 0.2, 0.4)
            .ToClip(Positive + "2")) { OptionFor = Positive },
        new(Positive + "3", () => new Sketch()
            .Add(Voice, "C5", 0, 0.09)
            .Add(Voice, "E5", 0.11, 0.09, 0.9)
            .Add(Voice with { GlideFrom = 0.9 }, "A5", 0.22, 0.3)
            .Run(MusicBox, "C6 E6 A6", 0.2, 0.06, 0.2, 0.4)
            .ToClip(Positive + "3")) { OptionFor = Positive },
    ];

    /// <summary>
    /// A soft puff whose centre slides down from 1800 to 1400, put before each syllable of the
    /// giggle.
    /// </summary>
    static readonly Noise Breath = new(new Envelope(0.008, 0.08, 0.3, 0.03), NoiseShape.BandPass, 1800, 1400, 1.2);

    /// <summary>
    /// Makes a burst that stays at one pitch, since the same centre is given as start and end. The
    /// tail is half the decay: 0.018 gives 0.009.
    /// </summary>
    static Noise Noise(NoiseShape shape, double centre, double decay) => new(new Envelope(0.0005, decay, 0, decay / 2), shape, centre, centre);
}
