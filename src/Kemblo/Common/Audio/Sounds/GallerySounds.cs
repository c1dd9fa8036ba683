/*
 * Composes the gallery's clips from knocks, pops and bell runs, with longer recipes for the
 * unlocks than for the small touches. Each lambda sketches its layers by start time and renders
 * them when the clip is first needed, while SoundLibrary takes the list from All.
 */
using Kemblo.Engine.Audio;
using static Kemblo.Engine.Audio.Instruments;

namespace Kemblo.Common.Audio;

/// <summary>The gallery's bars, dolls, bubbles and padlocks.</summary>
static class GallerySounds
{
    /// <summary>
    /// Layers are timed against each other, so moving one means checking the rest. In SeriesUnlock
    /// the five bells start from 0.06 to 0.3 seconds, 0.06 apart, and the three Keys notes share
    /// 0.35 to sound as one chord. LockRattle spaces its four knocks by 0.09, from 0 to 0.27.
    /// </summary>
    public static IEnumerable<ManagedAudioClip> All =>
    [
        new("ProgressBarElement", () => new Sketch()
            .Add(Pluck, "A5", 0, 0.08)
            .Add(Bell, "E7", 0.01, 0.12, 0.45)
            .ToClip("ProgressBarElement")) { Limit = 3, Volume = 0.7f },
        new("DollUnlock", () => new Sketch()
            .Add(Whoosh with { From = 900, To = 4200 }, 0, 0, 0.3, 0.3)
            .Run(Bell, "G5 C6 E6 G6 C7", 0.18, 0.07, 0.5, 0.8)
            .Scatter(MusicBox, 12, 0.3, 1.1, 2400, 5200, 0.05, 0.3, seed: 11)
            .ToClip("DollUnlock")),
        new("DollBounce", () => new Sketch()
            .Add(Pop, "C5", 0, 0.06, 0.8)
            .Add(Marimba, "G5", 0.05, 0.1, 0.6)
            .Add(Marimba, "C6", 0.12, 0.14, 0.5)
            .ToClip("DollBounce")) { Volume = 0.6f },
        new("BubblePop", () => new Sketch()
            .Add(Pop, "A5", 0, 0.05)
            .Add(Pop, "E6", 0.04, 0.05, 0.7)
            .ToClip("BubblePop")) { Volume = 0.5f },
        new("LockRattle", () => new Sketch()
            .Add(Wood, "D6", 0, 0.03)
            .Add(Wood, "F6", 0.09, 0.03, 0.8)
            .Add(Wood, "D6", 0.18, 0.03, 0.9)
            .Add(Wood, "A6", 0.27, 0.03, 0.7)
            .ToClip("LockRattle")),
        new("SeriesUnlock", () => new Sketch()
            .Add(Kick, "C3", 0, 0.2)
            .Add(Clap, 0, 0.01, 0.12, 0.7)
            .Run(Bell, "C6 E6 G6 C7 E7", 0.06, 0.06, 0.7, 0.9)
            .Add(Keys, "C5", 0.35, 0.8, 0.5)
            .Add(Keys, "E5", 0.35, 0.8, 0.4)
            .Add(Keys, "G5", 0.35, 0.8, 0.4)
            .Scatter(MusicBox, 18, 0.1, 1.4, 2200, 5600, 0.05, 0.3, seed: 5)
            .ToClip("SeriesUnlock")),
    ];
}
