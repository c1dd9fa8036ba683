using Kemblo.Engine.Audio;
using static Kemblo.Engine.Audio.Instruments;

namespace Kemblo.Common.Audio;

/// <summary>
/// The unboxing tune in three layers of rising excitement: the bag, the doll's box and the doll appearing. One tempo and
/// length, so that they run in step and the music steps up without losing its place.
/// </summary>
static class UnboxingTune
{
    const double Tempo = 120;
    const int Bars = 16;

    const string Chords = "C | Am | Dm7 | G7 | C | Am | F | G | Em | Am | F | C | Dm7 | G7 | C | G7";

    const string Tune =
        "5 - - 3 5 - 1' - | 6 - - 5 3 - . . | 4 - - 6 1' - 2' - | 7 - 5 - 2 - . . |" +
        "5 - - 3 5 - 1' - | 3' - - 2' 1' - 6 - | 1' - 6 - 4 - 6 - | 5 - - - . . . . |" +
        "7 - - 5 3 - 5 - | 1' - - 6 3 - 6 - | 4' - 3' - 1' - 6 - | 5 - 3 - 1 - . . |" +
        "2 - 4 - 6 - 1' - | 7 - 2' - 4' - 2' - | 1' - - - 5 - - - | 7 - 5 - 2' - 7 - ";

    static Score Base() => new Score(Tempo, Bars, Key.C)
        .Chords(Pad, Chords, "x - - - - - - -", level: 0.3)
        .ChordTones(MusicBox, Chords, "1 . 5 . 8 . 5 .", lowest: 60, level: 0.2, pan: 0.35, echo: 0.3);

    /// <summary>The bag: the tune softly plucked over pad, arpeggio, bass and shaker.</summary>
    public static Score Basic() => Base()
        .Melody(Pluck, Tune, level: 0.4, echo: 0.3)
        .Bass(Bass, Chords, "1 - - - 5 - - -", level: 0.7)
        .Drums("m . m . m . m m", level: 0.5);

    /// <summary>The doll's box: the marimba takes the tune over a steady beat.</summary>
    public static Score DollBox() => Base()
        .Melody(Marimba, Tune, level: 0.7, echo: 0.2)
        .Chords(Keys, Chords, ". . x . . . x .", level: 0.25)
        .Bass(Bass, Chords, "1 . . . 5 . 1 .", level: 0.75)
        .Drums("k . h . . . h . | k . h . k . h m", level: 0.55);

    /// <summary>The doll appears: bells on the tune, a running arpeggio and the full kit.</summary>
    public static Score DollAppear() => Base()
        .Melody(Bell, Tune, level: 0.65, echo: 0.35)
        .Melody(Marimba, Tune, level: 0.4, octave: 4, pan: -0.2)
        .ChordTones(MusicBox, Chords, "1 5 8 5 10 8 5 8", lowest: 72, level: 0.15, pan: -0.4)
        .Chords(Keys, Chords, ". x . x . x . x", level: 0.3)
        .Bass(Bass, Chords, "1 . 5 . 8 . 5 .", level: 0.8)
        .Drums("k . h . s . h . | k . h k s . h o", level: 0.6);
}
