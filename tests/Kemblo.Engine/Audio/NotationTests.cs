/*
 * Checks the short text notation for music, from single note names up to whole lines in a score.
 * Names, key degrees and chord symbols resolve to MIDI note numbers, where C4 is 60, and score
 * lines turn into notes with a beat, a length and a frequency. Bars have four beats, shared evenly
 * among the bar's tokens. The score tests turn frequencies back into numbers or names to compare
 * them.
 */
using Kemblo.Engine.Audio;

namespace Tests.Kemblo.Engine.Audio;

public class NotationTests
{
    [Theory]
    [InlineData("C4", 60)]
    [InlineData("A4", 69)]
    [InlineData("F#5", 78)]
    [InlineData("Bb3", 58)]
    [InlineData("C-1", 0)]
    public void Note_names_give_their_numbers(string name, int midi) => Assert.Equal(midi, Pitch.Midi(name));

    [Fact]
    public void A4_is_440_hertz_and_an_octave_doubles() =>
        Assert.Equal((440.0, 880.0), (Pitch.Hertz("A4"), Math.Round(Pitch.Hertz("A5"), 9)));

    /// <summary>
    /// Degrees follow the major scale from the tonic in the given octave. A ' lifts by an octave
    /// and a comma drops by one: "7," at octave 5 is 71, just below C5 at 72. Degrees past 7 run
    /// on, so 9 is the 2 an octave up. A note name such as E5 ignores both key and octave.
    /// </summary>
    [Theory]
    [InlineData("C", "1", 5, 72)]
    [InlineData("C", "5", 5, 79)]
    [InlineData("C", "1'", 5, 84)]
    [InlineData("C", "7,", 5, 71)]
    [InlineData("C", "b7", 4, 70)]
    [InlineData("C", "9", 4, 74)]
    [InlineData("F", "4", 4, 70)]
    [InlineData("G", "7", 4, 78)]
    [InlineData("C", "E5", 2, 76)]
    public void Degrees_count_from_the_tonic_of_the_key(string key, string token, int octave, int midi) =>
        Assert.Equal(midi, Key.Major(key).Parse(token, octave));

    /// <summary>
    /// Each chord tone is placed at its first pitch at or above the lowest note, sorted upwards. C
    /// from 55 therefore starts on its fifth, G at 55, and not on the root.
    /// </summary>
    [Theory]
    [InlineData("C", 55, new[] { 55, 60, 64 })]
    [InlineData("Am", 55, new[] { 57, 60, 64 })]
    [InlineData("G7", 55, new[] { 55, 59, 62, 65 })]
    [InlineData("Fmaj7", 55, new[] { 57, 60, 64, 65 })]
    [InlineData("Dm7", 55, new[] { 57, 60, 62, 65 })]
    [InlineData("Csus4", 60, new[] { 60, 65, 67 })]
    public void Chords_are_voiced_within_an_octave(string symbol, int lowest, int[] notes) =>
        Assert.Equal(notes, Chord.Parse(symbol).Voicing(lowest));

    /// <summary>
    /// The bass goes to its first place at or above the lowest note and the other tones are found
    /// above it. C from 40 has its root at 48, and 10 is the third an octave up, 64. For C/E the
    /// bass is E at 40, so 5 is the G at 43.
    /// </summary>
    [Theory]
    [InlineData("C", 1, 40, 48)]
    [InlineData("C", 3, 40, 52)]
    [InlineData("C", 5, 40, 55)]
    [InlineData("C", 8, 40, 60)]
    [InlineData("C", 10, 40, 64)]
    [InlineData("G7", 7, 40, 53)]
    [InlineData("C/E", 1, 40, 40)]
    [InlineData("C/E", 5, 40, 43)]
    public void Chord_tones_are_numbered_from_the_bass(string symbol, int number, int lowest, int midi) =>
        Assert.Equal(midi, Chord.Parse(symbol).Tone(number, lowest));

    [Theory]
    [InlineData("H")]
    [InlineData("Cmaj9")]
    [InlineData("C/X")]
    public void Unknown_chords_are_refused(string symbol) => Assert.Throws<FormatException>(() => Chord.Parse(symbol));

    [Fact]
    public void A_melody_line_places_notes_on_its_grid_and_holds_them_through_dashes()
    {
        var score = new Score(tempo: 120, bars: 2, Key.C).Melody(Instruments.Bell, "1 - 3 . | 5+1' - - -", octave: 4);
        // Four tokens a bar make one beat each. A dash lengthens the note before it, a dot is a
        // rest, and + starts notes together, so beat 4 appears twice.
        var notes = score.Notes.Select(note => (note.Beat, note.Beats, (int)Math.Round(note.Hertz))).ToArray();
        Assert.Equal([(0.0, 2.0, 262), (2.0, 1.0, 330), (4.0, 4.0, 392), (4.0, 4.0, 523)], notes);
    }

    [Fact]
    public void A_line_counts_its_bars_from_the_top_of_the_score_and_repeats()
    {
        var score = new Score(tempo: 100, bars: 8, Key.C).Drums("k s", from: 2, bars: 4);
        // Two tokens a bar lie 2 beats apart. Starting at bar 2 gives beat 8, and the one-bar
        // pattern repeats through bar 5.
        Assert.Equal([8.0, 10, 12, 14, 16, 18, 20, 22], score.Notes.Select(note => note.Beat));
        var tune = new Score(tempo: 100, bars: 4, Key.C).Melody(Instruments.Bell, "1 | 2 | 3 | 4", octave: 4, from: 2);
        // The line starts at bar 2 but its text is counted from bar 0, so its third and fourth
        // bars are heard: E at 64 and F at 65.
        Assert.Equal([64, 65], tune.Notes.Select(note => (int)Math.Round(69 + 12 * Math.Log2(note.Hertz / 440))));
        // Bars 6 to 9 do not fit into a score of 8.
        Assert.Throws<ArgumentOutOfRangeException>(() => score.Drums("k", from: 6, bars: 4));
    }

    [Fact]
    public void The_bass_follows_chord_changes_within_a_bar()
    {
        var score = new Score(tempo: 100, bars: 1, Key.C).Bass(Instruments.Bass, "C G", "1 1 1 1");
        Assert.Equal(["C3", "C3", "G2", "G2"], score.Notes.Select(note => Name(note.Hertz)));
    }

    /// <summary>
    /// The way back from a frequency: 98 Hz gives 43, where 43 % 12 is 7, a G, and 43 / 12 - 1 is
    /// octave 2.
    /// </summary>
    static string Name(double hertz)
    {
        var midi = (int)Math.Round(69 + 12 * Math.Log2(hertz / 440));
        return new[] { "C", "C#", "D", "D#", "E", "F", "F#", "G", "G#", "A", "A#", "B" }[midi % 12] + (midi / 12 - 1);
    }
}
