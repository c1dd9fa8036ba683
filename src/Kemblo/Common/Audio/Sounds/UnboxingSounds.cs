/*
 * Creates the unboxing effects and one jingle clip per doll. The general effects are written out
 * one by one, while the jingles come from two parallel arrays joined by index when All is read.
 * The recipes themselves run later, when ManagedAudioClip calls them.
 */
using Kemblo.Engine.Audio;
using static Kemblo.Engine.Audio.Instruments;

namespace Kemblo.Common.Audio;

/// <summary>The box: its landing, taps, doors, the zip's rip, the sparkle of a dressed item and each doll's little jingle.</summary>
static class UnboxingSounds
{
    /// <summary>
    /// Each name becomes part of a clip name, "Unboxing" plus the doll, so renaming a doll here
    /// renames her clip. The position picks her entry in Jingles; insert, remove or reorder in both
    /// arrays at once.
    /// </summary>
    static readonly string[] Dolls =
    [
        "Mila", "Juno", "Ivy", "Rosa", "Nell", "Tess", "Kiki", "Lyra", "Suki", "Remi", "Vega",
        "Bea", "Bluebell", "Bryony", "Clover", "Coralie", "Daisy", "Hana", "Kaia", "Lulu", "Marina",
        "Misty", "Nerys", "Nova", "Pearl", "Pia", "Pip", "Roxy", "Tansy", "Vivi", "Wren",
    ];
    /// <summary>
    /// One jingle per doll, 31 in each array. Notes are parted by single spaces with none in front,
    /// because the text before the first space is reused as the closing marimba note.
    /// </summary>
    static readonly string[] Jingles =
    [
        "C6 E6 G6 C7", "D6 F6 A6 D7", "E6 G6 B6 E7", "F6 A6 C7 F7", "G6 B6 D7 G7", "A5 C6 E6 A6",
        "G6 E6 G6 C7", "E6 G6 A6 E7", "C6 G6 E6 C7", "A6 F6 C7 A6", "B5 D6 F6 B6",
        "D6 G6 B6 D7", "C6 D6 E6 G6", "E6 D6 C6 G6", "G5 C6 E6 G6", "A5 D6 F6 A6", "C6 E6 D6 G6", "E6 A6 C7 E7",
        "F6 C7 A6 F7", "G6 G6 E6 C7", "D6 A6 F6 D7", "B5 E6 G6 B6", "C6 F6 A6 C7", "G6 D7 B6 G7", "E6 B6 G6 E7",
        "A5 E6 C6 A6", "C7 G6 E6 C7", "D6 F6 D6 A6", "F6 G6 A6 C7", "E6 E6 G6 E7", "G5 B5 D6 G6",
    ];

    /// <summary>
    /// The spread at the end adds a clip per doll. Bluebell, at index 12, gets "UnboxingBluebell"
    /// and "C6 D6 E6 G6": bells at 0, 0.09, 0.18 and 0.27, then the marimba's C6 at 0.36, one step
    /// later. Jingles[i] is read inside the lambda, so a missing jingle throws when that clip is
    /// built, not when All is read.
    /// </summary>
    public static IEnumerable<ManagedAudioClip> All =>
    [
        new("BoxLand", () => new Sketch()
            .Add(Kick with { GlideFrom = 1.8 }, "C3", 0, 0.14)
            .Add(Wood, "G4", 0.02, 0.05, 0.6)
            .ToClip("BoxLand")),
        new("BoxTick", () => new Sketch()
            .Add(Wood, "E5", 0, 0.03)
            .Add(Bell, "B6", 0.04, 0.15, 0.5)
            .ToClip("BoxTick")) { Volume = 0.7f },
        new("BoxPop", () => new Sketch()
            .Add(Pop with { GlideFrom = 0.7, GlideTime = 0.06 }, "A4", 0, 0.12)
            .Run(Bell, "E6 A6 C7", 0.05, 0.05, 0.2, 0.6)
            .ToClip("BoxPop")),
        new("ZipRip", () => new Sketch()
            .Add(Whoosh with { From = 900, To = 6000, Resonance = 2 }, 0, 0, 0.22, 0.6)
            .Add(Pop with { GlideFrom = 1.5 }, "D5", 0.18, 0.1, 0.7)
            .ToClip("ZipRip")),
        new("BoxWhoosh", () => new Sketch()
            .Add(Whoosh with { From = 4000, To = 700 }, 0, 0, 0.35, 0.5)
            .ToClip("BoxWhoosh")),
        new("ItemPop", () => new Sketch()
            .Add(Pop with { GlideFrom = 0.6, GlideTime = 0.08 }, "C5", 0, 0.12)
            .Run(MusicBox, "G6 C7 E7", 0.08, 0.05, 0.25, 0.5)
            .ToClip("ItemPop")),
        new("MediumWin", () => new Sketch()
            .Run(Marimba, "C5 E5 G5", 0, 0.08, 0.2)
            .Add(Bell, "C6", 0.24, 0.5)
            .Add(Bell, "G6", 0.24, 0.5, 0.6)
            .Scatter(MusicBox, 8, 0.3, 0.6, 2000, 4200, 0.05, 0.3, seed: 5)
            .ToClip("MediumWin")),
        new("ElementSparkleLoud", () => new Sketch()
            .Run(Bell, "E6 A6 B6 E7", 0, 0.04, 0.25)
            .Scatter(MusicBox, 10, 0.05, 0.45, 2500, 5000, 0.04, 0.35, seed: 9)
            .ToClip("ElementSparkleLoud")),
        .. Dolls.Select((doll, i) => new ManagedAudioClip("Unboxing" + doll, () => new Sketch()
            .Run(Bell, Jingles[i], 0, 0.09, 0.3)
            .Add(Marimba, Jingles[i].Split(' ')[0], 0.36, 0.4, 0.7)
            .ToClip("Unboxing" + doll))),
    ];
}
