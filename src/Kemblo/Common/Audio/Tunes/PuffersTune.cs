/*
 * Composes one 48-bar Score from six sections of eight bars. Each section has its own block of
 * layers in Full, and each layer is confined to its place by from and bars. The A section returns
 * three times with the same chords, bass and beat but more voices around the theme, so a change to
 * ThemeA, ChordsA or BeatA is heard in all three.
 */
using Kemblo.Engine.Audio;
using static Kemblo.Engine.Audio.Instruments;

namespace Kemblo.Common.Audio;

/// <summary>
/// The long tune of all eight mini-games, in six sections of eight bars, A B A C D A, so that a child playing for
/// minutes hears it change: a bouncing theme, a plucked answer, a quiet music-box break and a whistled bridge.
/// </summary>
static class PuffersTune
{
    const int Section = 8;
    /// <summary>
    /// First bar of each section, counted from 0 and written as literals. They must stay multiples
    /// of Section, in playing order, or sections would overlap or leave gaps.
    /// </summary>
    const int A1 = 0, B = 8, A2 = 16, C = 24, D = 32, A3 = 40;

    const string ChordsA = "C | G | Am | F | C | G | F | G";
    const string ChordsB = "Am | Em | F | C | Dm | Em | F | G7";
    const string ChordsC = "F | F | C | C | F | F | G | G";
    /// <summary>
    /// Eight bars although nine chords are named: "F G" share bar 6, half each. ThemeD follows this
    /// with 6 and 4 over F, then 7 and 5 over G.
    /// </summary>
    const string ChordsD = "C | Em | F | G | C | Em | F G | C";

    /// <summary>
    /// A comma lowers a degree by an octave and an apostrophe raises it, so 7, lies just under 1.
    /// </summary>
    const string ThemeA =
        "1 3 5 3 1 3 5 - | 7, 2 5 2 7, 2 5 - | 6, 1 3 1 6, 1 3 - | 4 6 1' 6 4 - . . |" +
        "1 3 5 3 1 3 5 1' | 7 - 5 - 2' - 7 - | 6 - 4 - 1' - 6 - | 5 - 7 - 2' - . .";

    /// <summary>
    /// Played over ChordsB in section B and again over ChordsA in the last section, so an edit has
    /// to fit both harmonies.
    /// </summary>
    const string ThemeB =
        "3 - 3 4 5 - 3 - | 2 - 2 3 5 - 2 - | 1 - 1 2 3 - 1 - | 5, - 1 - 3 - 5 - |" +
        "4 - 4 5 6 - 4 - | 3 - 3 4 5 - 3 - | 4 - 6 - 1' - 6 - | 7 - - - 5 - - -";

    const string ThemeC =
        "1' - - - 5 - - - | 6 - - - 4 - - - | 5 - - - 3 - - - | 1 - 3 - 5 - - - |" +
        "1' - - - 5 - - - | 6 - - - 1' - - - | 2' - - - 7 - - - | 5 - - - . . . .";

    const string ThemeD =
        "5 - 3 - 5 6 5 3 | 7, - 3 - 5 - 7 - | 6 - 4 - 6 1' 6 4 | 5 - - - 2 - 7, - |" +
        "5 - 3 - 5 6 5 3 | 7 - 5 - 3 - 7, - | 6 - 4 - 7 - 5 - | 1' - - - . . . .";

    /// <summary>
    /// Two bars long, so an eight-bar section holds it four times, with the busier second bar
    /// closing each pair.
    /// </summary>
    const string BeatA = "k . h . s . h . | k . h k s . h h";
    const string BeatB = "k m s m k m s m";
    const string BeatD = "k h s h k h s h | k h s h k k s o";

    /// <summary>
    /// Sections are grouped by blank lines, and a new layer needs the from of its own group. Two
    /// layers cover only part of a section: the high bell in B enters at bar 12 for 4 bars, and the
    /// drums in C split into 6 quiet bars (24 to 29) and a 2-bar build-up (30 and 31) that leads
    /// into the bridge at 32. The last section plays ThemeB on top of ThemeA.
    /// </summary>
    public static Score Full() => new Score(tempo: 124, bars: 6 * Section, Key.C)
        .Melody(Marimba, ThemeA, level: 0.8, echo: 0.2, from: A1, bars: Section)
        .Chords(Keys, ChordsA, ". x . x . x . x", level: 0.35, from: A1, bars: Section)
        .Bass(Bass, ChordsA, "1 . 5 . 8 . 5 .", level: 0.8, from: A1, bars: Section)
        .Drums(BeatA, level: 0.6, from: A1, bars: Section)

        .Melody(Pluck, ThemeB, level: 0.75, echo: 0.25, from: B, bars: Section)
        .Melody(Bell, ThemeB, level: 0.25, octave: 6, pan: 0.3, from: B + 4, bars: 4)
        .Chords(Pad, ChordsB, "x - - - - - - -", level: 0.25, from: B, bars: Section)
        .Bass(Bass, ChordsB, "1 . 1 . 5 . 5 .", level: 0.8, from: B, bars: Section)
        .Drums(BeatB, level: 0.6, from: B, bars: Section)

        .Melody(Marimba, ThemeA, level: 0.75, echo: 0.2, from: A2, bars: Section)
        .Melody(Bell, ThemeA, level: 0.35, octave: 6, pan: 0.3, echo: 0.3, from: A2, bars: Section)
        .Chords(Keys, ChordsA, ". x . x . x . x", level: 0.35, from: A2, bars: Section)
        .Bass(Bass, ChordsA, "1 . 5 . 8 . 5 .", level: 0.8, from: A2, bars: Section)
        .Drums(BeatA, level: 0.6, from: A2, bars: Section)

        .Melody(Bell, ThemeC, level: 0.6, echo: 0.4, from: C, bars: Section)
        .ChordTones(MusicBox, ChordsC, "1 5 8 10 8 5 1 5", lowest: 60, level: 0.3, pan: -0.3, echo: 0.3, from: C, bars: Section)
        .Chords(Pad, ChordsC, "x - - - - - - -", level: 0.3, from: C, bars: Section)
        .Bass(Bass, ChordsC, "1 - - - - - 5 -", level: 0.7, from: C, bars: Section)
        .Drums("h . h . h . h m", level: 0.5, from: C, bars: 6)
        .Drums("k . h . k . h . | k k s k s s s s", level: 0.6, from: C + 6, bars: 2)

        .Melody(Whistle, ThemeD, level: 0.7, echo: 0.25, from: D, bars: Section)
        .ChordTones(Marimba, ChordsD, "1 5 8 5 1 5 8 5", lowest: 60, level: 0.3, pan: 0.3, from: D, bars: Section)
        .Chords(Keys, ChordsD, "x - x - x - x -", level: 0.3, from: D, bars: Section)
        .Bass(Bass, ChordsD, "1 . 3 . 5 . 3 .", level: 0.8, from: D, bars: Section)
        .Drums(BeatD, level: 0.6, from: D, bars: Section)

        .Melody(Marimba, ThemeA, level: 0.7, echo: 0.2, from: A3, bars: Section)
        .Melody(Pluck, ThemeA, level: 0.4, octave: 6, pan: -0.3, from: A3, bars: Section)
        .Melody(Bell, ThemeB, level: 0.3, octave: 6, pan: 0.35, echo: 0.3, from: A3, bars: Section)
        .Chords(Keys, ChordsA, ". x . x . x . x", level: 0.35, from: A3, bars: Section)
        .Bass(Bass, ChordsA, "1 . 5 . 8 . 5 .", level: 0.8, from: A3, bars: Section)
        .Drums(BeatA, level: 0.6, from: A3, bars: Section)
        .Drums(". . c . . . c .", level: 0.35, from: A3, bars: Section);
}
