/*
 * Composes a 16-bar loop from text patterns. Full lays the tune, its answer, chords, bass and
 * drums over one Score, and the lines stay together because they share its tempo and bar grid.
 */
using Kemblo.Engine.Audio;
using static Kemblo.Engine.Audio.Instruments;

namespace Kemblo.Common.Audio;

/// <summary>A quick, bubbling tune while the glam machine spins and the balls tumble.</summary>
static class GlamRushTune
{
    const string Chords = "C | F | Am | G | C | F | Dm7 | G7 | Am | Em | F | C | Dm7 | G7 | C | C";

    /// <summary>
    /// Sixteen bars of eight slots, matching Chords bar for bar; change the harmony and the melody
    /// together.
    /// </summary>
    const string Tune =
        "1' 7 1' 5 - 3 5 1' | 6 5 6 4 - 1 4 6 | 1' 7 1' 6 - 3 6 1' | 2' 1' 7 5 - 7 2' - |" +
        "3' 2' 3' 1' - 5 1' 3' | 4' 3' 4' 1' - 6 1' 4' | 4' 2' 1' 6 - 4 6 2' | 2' - 7 - 5 - . . |" +
        "6 - 1' - 3' - 1' - | 7 - 5 - 3 - 5 - | 6 - 4 - 1' - 6 - | 5 - 3 - 1' - 5 - |" +
        "4 5 6 1' 2' 1' 6 4 | 5 6 7 2' 4' 2' 7 5 | 1' - 5 - 3 - 5 - | 1' - - - . . . .";

    /// <summary>
    /// Rests until the middle of bar 7, counting from 0, then speaks in the last two slots of bars
    /// 8 to 11, where Tune holds its last note.
    /// </summary>
    const string Answer =
        ". . . . . . . . | . . . . . . . . | . . . . . . . . | . . . . . . . . |" +
        ". . . . . . . . | . . . . . . . . | . . . . . . . . | . . . . 2' 3' 4' 5' |" +
        ". . . . . . 5 6 | . . . . . . 2 3 | . . . . . . 6 7 | . . . . . . 7 1' |";

    /// <summary>
    /// The main drums hit in every slot, which drives the rush.
    /// </summary>
    public static Score Full() => new Score(tempo: 132, bars: 16, Key.C)
        .Melody(Marimba, Tune, level: 0.8, echo: 0.2)
        .Melody(Bell, Answer, level: 0.45, pan: 0.35, echo: 0.3)
        .Chords(Keys, Chords, "x . x . x . x .", level: 0.35)
        .Bass(Bass, Chords, "1 . 8 . 5 . 8 .", level: 0.85)
        .Drums("k h s h k h s h | k h s h k h s o", level: 0.6)
        .Drums(". . c . . . c .", level: 0.35, from: 8, bars: 8);
}
