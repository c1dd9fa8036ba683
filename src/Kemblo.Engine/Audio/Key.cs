namespace Kemblo.Engine.Audio;

/// <summary>
/// A key in which notes are written by degree: "1" is the tonic, "5'" the dominant an octave up, "7," the leading
/// note an octave down, "b7" a flattened seventh. Note names ("E5") are understood as well.
/// </summary>
public sealed record Key(int PitchClass, int[] Steps)
{
    static readonly int[] MajorSteps = [0, 2, 4, 5, 7, 9, 11];

    public static readonly Key C = Major("C");

    public static Key Major(string tonic) =>
        Pitch.TryPitchClass(tonic, out var pitchClass, out _) ? new Key(pitchClass, MajorSteps) : throw new FormatException(tonic);

    /// <summary>The note number of a degree counted from 1; octave 4 puts degree 1 of C at middle C.</summary>
    public int Midi(int degree, int octave)
    {
        var index = degree - 1;
        var octaves = (int)Math.Floor(index / (double)Steps.Length);
        var step = Steps[index - octaves * Steps.Length];
        return (octave + 1 + octaves) * 12 + PitchClass + step;
    }

    /// <summary>A note name, or a degree with accidentals and octave marks, in the given octave.</summary>
    public int Parse(string token, int octave)
    {
        if (Pitch.TryMidi(token, out var named))
            return named;
        var text = token.AsSpan();
        var shift = 0;
        while (text.Length > 0 && text[0] is '#' or 'b')
        {
            shift += text[0] == '#' ? 1 : -1;
            text = text[1..];
        }
        while (text.Length > 0 && text[^1] is '\'' or ',')
        {
            shift += text[^1] == '\'' ? 12 : -12;
            text = text[..^1];
        }
        if (!int.TryParse(text, out var degree) || degree < 1)
            throw new FormatException($"Not a note or degree: '{token}'");
        return Midi(degree, octave) + shift;
    }
}
