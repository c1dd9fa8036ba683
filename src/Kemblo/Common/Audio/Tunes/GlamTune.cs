/*
 * Composes the waiting tune of the glam machine as layers over one 16-bar Score. Two melody
 * voices, an arpeggio, chords, bass and drums all read from the same two strings, so an edit to
 * Chords reaches four layers at once.
 */
using Kemblo.Engine.Audio;
using static Kemblo.Engine.Audio.Instruments;

namespace Kemblo.Common.Audio;

/// <summary>A sparkly tune in the relative minor while the glam machine waits for a coin.</summary>
static class GlamTune
{
    /// <summary>
    /// Sixteen chords for sixteen bars, starting and ending on Am.
    /// </summary>
    const string Chords = "Am | F | C | G | Am | F | Dm7 | G | F | G | Em | Am | F | G | Am | Am";

    const string Tune =
        "3' - 1' - 6 - 1' 3' | 4' - 3' - 1' - 6 - | 5 - 1' - 3' - 5' - | 4' 3' 2' - 7 - 5 - |" +
        "3' - 1' - 6 - 1' 3' | 4' - 6' - 4' - 1' - | 2' - 4' - 6 - 1' - | 7 - - - 2' - 5 - |" +
        "1' - 6 - 1' 3' 1' 6 | 2' - 7 - 2' 4' 2' 7 | 3' - 7 - 5 - 7 - | 1' - 6 - 3 - 6 - |" +
        "6 - 1' - 4' - 3' - | 2' - 7 - 5 - 2' - | 1' - - - 3' - - - | 6 - - - . . . .";

    /// <summary>
    /// Key.C makes degree 6 an A, which is why the tune comes to rest on 6. Both melody lines carry
    /// octave 4 so that they double each other.
    /// </summary>
    public static Score Full() => new Score(tempo: 118, bars: 16, Key.C)
        .Melody(Bell, Tune, level: 0.6, octave: 4, echo: 0.35)
        .Melody(Pluck, Tune, level: 0.35, octave: 4, pan: -0.25)
        .ChordTones(MusicBox, Chords, "1 8 5 8 10 8 5 8", lowest: 64, level: 0.18, pan: 0.4)
        .Chords(Pad, Chords, "x - - - - - - -", level: 0.25)
        .Chords(Keys, Chords, ". . x . . . x .", level: 0.3)
        .Bass(Bass, Chords, "1 . . 1 5 . 8 .", level: 0.85)
        .Drums("k . o . s . o . | k . o k s . o m", level: 0.55);
}
