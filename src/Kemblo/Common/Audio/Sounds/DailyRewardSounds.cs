/*
 * Pairs noise sweeps with short notes to make the clips for the calendar, the season cards and the
 * offers. Each entry holds a name and a lambda, and the lambda sketches and renders the sound only
 * when its clip is needed. SoundLibrary collects the entries through All.
 */
using Kemblo.Engine.Audio;
using static Kemblo.Engine.Audio.Instruments;

namespace Kemblo.Common.Audio;

/// <summary>The calendar, the season's cards and the special offers: a page opening, a gift claimed, cards dealt and turned.</summary>
static class DailyRewardSounds
{
    /// <summary>
    /// The direction of a sweep carries the meaning: the whooshes here rise, except SeasonCardLose,
    /// which falls from 3000 to 900. In CalendarAppear the run starts its notes at 0.08, 0.15 and
    /// 0.22 seconds, so the bell's C7 at 0.3 sounds like its fourth step.
    /// </summary>
    public static IEnumerable<ManagedAudioClip> All =>
    [
        new("CalendarAppear", () => new Sketch()
            .Add(Whoosh with { From = 600, To = 3200 }, 0, 0, 0.25, 0.3)
            .Run(MusicBox, "C6 E6 G6", 0.08, 0.07, 0.3, 0.7)
            .Add(Bell, "C7", 0.3, 0.5, 0.5)
            .ToClip("CalendarAppear")),
        new("CalendarClaim", () => new Sketch()
            .Add(Pop, "G5", 0, 0.06)
            .Run(Bell, "E6 G6 C7", 0.04, 0.06, 0.35, 0.8)
            .Scatter(MusicBox, 10, 0.15, 0.7, 2400, 5600, 0.04, 0.3, seed: 21)
            .ToClip("CalendarClaim")),
        new("SeasonCardDeal", () => new Sketch()
            .Add(Whoosh with { From = 2000, To = 5200 }, 0, 0, 0.09, 0.3)
            .Add(Wood, "A5", 0.05, 0.03, 0.5)
            .ToClip("SeasonCardDeal")) { Limit = 4, Volume = 0.7f },
        new("SeasonCardFlip", () => new Sketch()
            .Add(Whoosh with { From = 1200, To = 4800 }, 0, 0, 0.14, 0.35)
            .Add(Marimba, "C6", 0.1, 0.15, 0.7)
            .Add(Bell, "G6", 0.14, 0.4, 0.6)
            .ToClip("SeasonCardFlip")),
        new("SeasonCardLose", () => new Sketch()
            .Add(Whoosh with { From = 3000, To = 900 }, 0, 0, 0.16, 0.2)
            .ToClip("SeasonCardLose")) { Limit = 4, Volume = 0.6f },
        new("SpecialOfferTake", () => new Sketch()
            .Add(Whoosh with { From = 900, To = 6000, Resonance = 3 }, 0, 0, 0.3, 0.25)
            .Run(Bell, "D6 F#6 A6 D7", 0, 0.06, 0.3, 0.8)
            .Add(Keys, "D5", 0.2, 0.6, 0.3)
            .ToClip("SpecialOfferTake")),
    ];
}
