using Kemblo.Engine.Audio;
using static Kemblo.Engine.Audio.Instruments;

namespace Kemblo.Common.Audio;

/// <summary>A proud, singing tune for showing off the finished look.</summary>
static class DressupEndTune
{
    /// <summary>
    /// One chord per bar, 16 in all. The slash chords name their bass note, so the first eight bars
    /// spell the line C B A G F E D G.
    /// </summary>
    const string Chords = "C | G/B | Am | Em/G | F | C/E | Dm7 | G7 | C | G/B | Am | Em/G | F | G | C | C";

    /// <summary>
    /// Scale degrees, eight slots to a bar. The rows are joined directly, so the bar line closing
    /// each row is what parts its last bar from the next.
    /// </summary>
    const string Tune =
        "5 - 1' - 3' - 1' - | 2' - 7 - 5 - 7 - | 1' - 6 - 3 - 6 - | 7 - 5 - 3 - 5 - |" +
        "6 - 4 - 1' - 6 - | 5 - 3 - 1' - 5 - | 4 - 6 - 2' - 1' - | 7 - - - 2' - 7 - |" +
        "5 6 1' - 3' 2' 1' - | 2' 1' 7 - 5 6 7 - | 1' 7 6 - 3 4 6 - | 7 6 5 - 3 4 5 - |" +
        "6 - 1' - 4' - 3' - | 2' - 7 - 5 - 2' - | 1' - - - 5 - 3 - | 1 - - - . . . .";

    /// <summary>
    /// The second half grows: from bar 8 a high bell joins, and a drum line adds c on the slot
    /// where the main kit has s.
    /// </summary>
    public static Score Full() => new Score(tempo: 126, bars: 16, Key.C)
        .Melody(Whistle, Tune, level: 0.75, echo: 0.25)
        .Melody(Bell, Tune, level: 0.3, octave: 6, pan: 0.3, echo: 0.2, from: 8, bars: 8)
        .ChordTones(MusicBox, Chords, "1 5 8 5 10 8 5 8", lowest: 60, level: 0.22, pan: -0.4)
        .Chords(Keys, Chords, "x - x - x - x -", level: 0.35)
        .Bass(Bass, Chords, "1 . 5 . 1 . 5 .", level: 0.8)
        .Drums("k . h . s . h . | k . h k s . o .", level: 0.6)
        .Drums(". . . . c . . .", level: 0.5, from: 8, bars: 8);
}
