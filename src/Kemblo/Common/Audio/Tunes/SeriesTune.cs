/*
 * Builds a 16-bar score in C from three note strings, with Chords feeding the pluck, pad and bass
 * layers alike, so one edit to it moves the whole harmony.
 */
using Kemblo.Engine.Audio;
using static Kemblo.Engine.Audio.Instruments;

namespace Kemblo.Common.Audio;

/// <summary>A skipping march for choosing a series of dolls.</summary>
static class SeriesTune
{
    const string Chords = "F | G | Em | Am | F | G | C | C | F | G | Em | Am | Dm7 | G7 | C | C";

    /// <summary>
    /// The four rows join into one string of 16 bars, so each row but the last must end in its own
    /// bar line.
    /// </summary>
    const string Tune =
        "1' . 1' 6 - 4 6 . | 7 . 7 5 - 2 5 . | 5 . 5 3 - 7, 3 5 | 6 - - - 3 - 5 - |" +
        "1' . 1' 6 - 4 6 1' | 2' . 2' 7 - 5 7 2' | 3' - 2' - 1' - 5 - | 1' - - - . . . . |" +
        "1' . 1' 6 - 4 6 . | 7 . 7 5 - 2 5 . | 5 . 5 3 - 7, 3 5 | 6 - - - 3 - 5 - |" +
        "4 - 6 - 1' - 2' - | 7 - 2' - 4' - 2' - | 3' - 1' - 5 - 3 - | 1 - - - . . 5 7";

    /// <summary>
    /// Written in 8 bars and silent except in bars 4 and 8, where the tune holds long notes or
    /// rests.
    /// </summary>
    const string Sparkle =
        ". . . . . . . . | . . . . . . . . | . . . . . . . . | . . . . 1' - 2' - | . . . . . . . . | . . . . . . . . | . . . . . . . . | . . 5' - 3' - 1' - |";

    public static Score Full() => new Score(tempo: 120, bars: 16, Key.C)
        .Melody(Marimba, Tune, level: 0.8, echo: 0.2)
        .Melody(Bell, Sparkle, level: 0.45, pan: 0.35, echo: 0.35)
        .Chords(Pluck, Chords, "x . x x . x x .", level: 0.35, pan: -0.15)
        .Chords(Pad, Chords, "x - - - - - - -", level: 0.18)
        .Bass(Bass, Chords, "1 . 8 . 5 . 8 .", level: 0.8)
        .Drums("k h s h k h s h | k h s h k k s m", level: 0.6);
}
