/*
 * Pairs the names in StickerSoundNames with recipes for the album's effects. Using the same member
 * for the entry and for ToClip keeps the two names from drifting apart. Each recipe usually goes
 * from a physical sound, such as a knock or whoosh, to a musical answer, and the start times of
 * the later layers are set by hand against the earlier ones.
 */
using Kemblo.Engine.Audio;
using static Kemblo.Engine.Audio.Instruments;

namespace Kemblo.Common.Audio;

/// <summary>The stickers album: a card swooping in, its flip, a sticker pressed down, a page opening, a page done and the chest.</summary>
static class StickerSounds
{
    /// <summary>
    /// Shifting one layer means shifting those that follow it. In PageFinished the four marimba
    /// notes start at 0, 0.09, 0.18 and 0.27, so the G, B and D of the Keys chord at 0.36 fall on
    /// the next step. Its two bells take opposite last arguments, -0.3 and 0.3, so change them as a
    /// pair.
    /// </summary>
    public static IEnumerable<ManagedAudioClip> All =>
    [
        new(StickerSoundNames.CardIn, () => new Sketch()
            .Add(Whoosh with { From = 600, To = 3800, Resonance = 2 }, 0, 0, 0.4, 0.4)
            .Run(MusicBox, "G5 B5 D6", 0.28, 0.06, 0.3, 0.6)
            .ToClip(StickerSoundNames.CardIn)),
        new(StickerSoundNames.Flip, () => new Sketch()
            .Add(Whoosh with { From = 2600, To = 900, Resonance = 1.5 }, 0, 0, 0.2, 0.35)
            .Add(Pop, "D5", 0.17, 0.1, 0.6)
            .Run(Bell, "D6 G6 B6 D7", 0.22, 0.05, 0.35, 0.65)
            .Scatter(MusicBox, 8, 0.3, 0.8, 2600, 5200, 0.04, 0.25, seed: 5)
            .ToClip(StickerSoundNames.Flip)),
        new(StickerSoundNames.Stick, () => new Sketch()
            .Add(Pop, "G4", 0, 0.08, 0.8)
            .Add(Wood, "D5", 0.03, 0.05, 0.5)
            .Add(Marimba, "G5", 0.06, 0.3, 0.55)
            .Add(Marimba, "D6", 0.12, 0.35, 0.45)
            .ToClip(StickerSoundNames.Stick)) { Limit = 2 },
        new(StickerSoundNames.PageUnlock, () => new Sketch()
            .Add(Wood, "A4", 0, 0.04, 0.6).Add(Wood, "E5", 0.12, 0.04, 0.6).Add(Wood, "A4", 0.24, 0.04, 0.5)
            .Add(Whoosh with { From = 800, To = 6000, Resonance = 3 }, 0, 0.5, 0.35, 0.3)
            .Run(Bell, "D6 F#6 A6 D7", 0.6, 0.06, 0.45, 0.75)
            .ToClip(StickerSoundNames.PageUnlock)),
        new(StickerSoundNames.PageFinished, () => new Sketch()
            .Run(Marimba, "G5 B5 D6 G6", 0, 0.09, 0.3, 0.7)
            .Add(Keys, "G4", 0.36, 0.9, 0.35).Add(Keys, "B4", 0.36, 0.9, 0.3).Add(Keys, "D5", 0.36, 0.9, 0.3)
            .Add(Bell, "G6", 0.4, 0.8, 0.6, -0.3).Add(Bell, "D7", 0.48, 0.8, 0.5, 0.3)
            .Scatter(MusicBox, 16, 0.4, 1.3, 2600, 6400, 0.04, 0.3, seed: 9)
            .ToClip(StickerSoundNames.PageFinished)),
        new(StickerSoundNames.Chest, () => new Sketch()
            .Add(Wood, "C5", 0, 0.05, 0.7).Add(Wood, "G4", 0.08, 0.05, 0.6)
            .Add(Whoosh with { From = 1000, To = 7000, Resonance = 3 }, 0, 0.15, 0.4, 0.3)
            .Run(Bell, "C6 E6 G6 C7 E7", 0.2, 0.05, 0.4, 0.8)
            .Scatter(MusicBox, 14, 0.3, 1.1, 2600, 6000, 0.04, 0.3, seed: 13)
            .ToClip(StickerSoundNames.Chest)),
    ];
}
