/*
 * Turns note names into note numbers and hertz in equal temperament. A name is read in two steps:
 * the letter with its accidental, then the rest as the octave. Hertz and Midi throw
 * FormatException on a malformed name, where TryMidi returns false.
 */
namespace Kemblo.Engine.Audio;

/// <summary>Note names and numbers: "C4" is 60, "A4" is 440 Hz; sharps as "#", flats as "b".</summary>
public static class Pitch
{
    const int A4 = 69;
    const double A4Hertz = 440;
    /// <summary>
    /// Semitones above C, indexed by letter from 'A', so C's 0 sits third.
    /// </summary>
    static readonly int[] Naturals = [9, 11, 0, 2, 4, 5, 7];

    public static double Hertz(int midi) => A4Hertz * Math.Pow(2, (midi - A4) / 12.0);

    public static double Hertz(string name) => Hertz(Midi(name));

    public static int Midi(string name)
    {
        if (!TryMidi(name, out var midi))
            throw new FormatException($"Not a note name: '{name}'");
        return midi;
    }

    public static bool TryMidi(string name, out int midi)
    {
        midi = 0;
        // A name that ends before its octave, such as "C#", fails here with midi left at 0.
        if (!TryPitchClass(name, out var pitchClass, out var used) || used >= name.Length)
            return false;
        if (!int.TryParse(name.AsSpan(used), out var octave))
            return false;
        // "F#3" gives (3 + 1) * 12 + 6 = 54.
        midi = (octave + 1) * 12 + pitchClass;
        return true;
    }

    /// <summary>The pitch class (0 = C) of a name's letter and accidental; <paramref name="used"/> counts their characters.</summary>
    public static bool TryPitchClass(string name, out int pitchClass, out int used)
    {
        pitchClass = used = 0;
        if (name.Length == 0 || name[0] < 'A' || name[0] > 'G')
            return false;
        pitchClass = Naturals[name[0] - 'A'];
        used = 1;
        if (name.Length > 1 && name[1] is '#' or 'b')
        {
            pitchClass += name[1] == '#' ? 1 : -1;
            used = 2;
        }
        pitchClass = (pitchClass + 12) % 12;
        return true;
    }
}
