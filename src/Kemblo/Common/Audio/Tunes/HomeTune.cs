using Kemblo.Engine.Audio;
using static Kemblo.Engine.Audio.Instruments;

namespace Kemblo.Common.Audio;

/// <summary>
/// The home tune in three arrangements of one score: the menu, the quiet task and the busy dress-up. Tempo and bars are
/// shared, so their clips are equally long and the music can jump from one to another at the same place.
/// </summary>
static class HomeTune
{
    const double Tempo = 112;
    const int Bars = 16;

    const string Chords = "C | Am | F | G | C | Em | F | G7 | Am | F | C | G | F | G | C | C G7";

    const string Tune =
        "3 - 5 - 1' - 7 6 | 6 - 1' - 6 5 3 - | 4 - 6 - 1' - 6 - | 7 - 5 - 2' - . . |" +
        "3 - 5 - 1' - 7 6 | 5 - 3 - 7 - 5 - | 6 - 4 - 6 1' 6 4 | 5 - - - . . 5 6 |" +
        "1' - 7 6 - . 6 1' | 6 - 5 4 - . 4 6 | 5 - 4 3 - . 3 5 | 2 - 3 4 5 - 5 - |" +
        "6 - 6 5 6 - 1' - | 7 - 7 6 7 - 2' - | 1' - - - 5 - 3 - | 1 - - - . . . .";

    const string Answer =
        ". . . . . . . . | . . . . . . . . | . . . . . . . . | . . . . 5 4 3 2 |" +
        ". . . . . . . . | . . . . . . . . | . . . . . . . . | . . 2 3 4 5 . . |" +
        ". . . . 3 - 4 - | . . . . 1 - 2 - | . . . . 1 - 7, - | . . . . 2 - 7, - |" +
        ". . . . 4 - 3 - | . . . . 5 - 4 - | . . . . 3 2 1 - | . . 5 - 6 - 7 - ";

    static Score Score() => new(Tempo, Bars, Key.C);

    /// <summary>The full tune for the home screen: bell melody, off-beat keys, walking bass, light kit.</summary>
    public static Score Menu() => Score()
        .Melody(Bell, Tune, level: 0.75, echo: 0.3)
        .Melody(Marimba, Tune, level: 0.35, octave: 4, pan: -0.2)
        .Melody(MusicBox, Answer, level: 0.35, octave: 5, pan: 0.4, echo: 0.3)
        .Chords(Keys, Chords, ". x . x . x . x", level: 0.4)
        .Bass(Bass, Chords, "1 . 5 . 8 . 5 .", level: 0.8)
        .Drums("k . h . s . h . | k . h k s . h m", level: 0.65);

    /// <summary>The quiet arrangement while the child picks a task: marimba over a soft pad, shaker only.</summary>
    public static Score Task() => Score()
        .Melody(Marimba, Tune, level: 0.7, echo: 0.25)
        .Chords(Pad, Chords, "x - - - - - - -", level: 0.35)
        .Bass(Bass, Chords, "1 - - - 5 - - -", level: 0.6)
        .Drums("k . m . m . m m | . . m . m . m m", level: 0.45);

    /// <summary>The busy arrangement for dressing up: plucked lead with a music-box arpeggio and a fuller kit.</summary>
    public static Score Dressup() => Score()
        .Melody(Pluck, Tune, level: 0.7, echo: 0.2)
        .Melody(Bell, Answer, level: 0.45, pan: 0.3, echo: 0.3)
        .ChordTones(MusicBox, Chords, "1 5 8 5 10 5 8 5", lowest: 67, level: 0.25, pan: -0.4)
        .Chords(Keys, Chords, "x - . x - . x -", level: 0.35)
        .Bass(Bass, Chords, "1 . 1 5 8 . 5 3", level: 0.8)
        .Drums("k m s m k m s m | k m s m k k s o", level: 0.65);
}
