/*
 * Lays out the eating and bomb effects as named recipes, each run when its ManagedAudioClip calls
 * the lambda. The glide tones are shared copies of stock instruments, so changing one alters each
 * note that uses it. Fixed seeds keep the scattered grains the same from build to build.
 */
using Kemblo.Engine.Audio;
using static Kemblo.Engine.Audio.Instruments;

namespace Kemblo.Common.Audio;

/// <summary>Muncher: a happy gulp for a garment eaten, a soft splat on the grass, and the bang and yucky fizz of a bomb eaten.</summary>
static class MuncherSounds
{
    /// <summary>
    /// A factor below 1 starts under the written note, so the gulp rises; the three tones below
    /// start above theirs and fall.
    /// </summary>
    static readonly Tone Gulp = Pop with { GlideFrom = 0.55, GlideTime = 0.08 };
    static readonly Tone Squish = Marimba with { GlideFrom = 1.5, GlideTime = 0.12 };
    /// <summary>
    /// The widest drop here: 2.5 is well over an octave above the note.
    /// </summary>
    static readonly Tone Drop = Kick with { GlideFrom = 2.5, GlideTime = 0.25 };
    static readonly Tone Yuck = Pop with { GlideFrom = 1.4, GlideTime = 0.3 };

    /// <summary>
    /// In HitGerm the first note waits until 0.1 and ends at 0.35, so the second, at 0.32, overlaps
    /// it by 0.03 s.
    /// </summary>
    public static IEnumerable<ManagedAudioClip> All =>
    [
        new("HappyButton", () => new Sketch()
            .Add(Gulp, "C5", 0, 0.07, 0.9)
            .Add(Gulp, "G5", 0.08, 0.07, 0.8)
            .Run(MusicBox, "C6 E6 G6", 0.14, 0.05, 0.18, 0.45)
            .ToClip("HappyButton")) { Limit = 3 },
        new("splat", () => new Sketch()
            .Add(Clap, 0, 0, 0.05, 0.6)
            .Scatter(Crackle with { Resonance = 0.5 }, 8, 0, 0.06, 300, 1400, 0.02, 0.6, seed: 41)
            .Add(Squish, "D4", 0.01, 0.2, 0.8)
            .ToClip("splat")) { Limit = 2 },
        new("Explode", () => new Sketch()
            .Add(Drop, "C3", 0, 0.4, 1)
            .Add(Clap, 0, 0, 0.1, 0.8)
            .Scatter(Crackle with { Resonance = 0.7 }, 24, 0, 0.3, 600, 3200, 0.03, 0.6, seed: 42)
            .ToClip("Explode")) { Limit = 2 },
        new("HitGerm", () => new Sketch()
            .Add(Yuck, "A4", 0.1, 0.25, 0.7)
            .Add(Yuck, "E4", 0.32, 0.35, 0.7)
            .ToClip("HitGerm")) { Limit = 2 },
    ];
}
