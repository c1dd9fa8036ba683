namespace Kemblo.Engine.Audio;

/// <summary>A chord by its symbol: "C", "Am", "G7", "Fmaj7", "Dm7", "Csus4", "Cadd9", "C6", "Bdim", "C/E".</summary>
public sealed record Chord(int Root, int[] Intervals, int Bass)
{
    static readonly (string Suffix, int[] Intervals)[] Qualities =
    [
        ("maj7", [0, 4, 7, 11]), ("add9", [0, 4, 7, 14]), ("sus2", [0, 2, 7]), ("sus4", [0, 5, 7]), ("dim", [0, 3, 6]),
        ("m7", [0, 3, 7, 10]), ("m6", [0, 3, 7, 9]), ("7", [0, 4, 7, 10]), ("6", [0, 4, 7, 9]), ("m", [0, 3, 7]), ("", [0, 4, 7]),
    ];

    public static Chord Parse(string symbol)
    {
        var slash = symbol.IndexOf('/');
        var head = slash < 0 ? symbol : symbol[..slash];
        if (!Pitch.TryPitchClass(head, out var root, out var used))
            throw new FormatException($"Not a chord: '{symbol}'");
        var suffix = head[used..];
        var quality = Array.Find(Qualities, entry => entry.Suffix == suffix);
        if (quality.Intervals == null)
            throw new FormatException($"Unknown chord quality: '{symbol}'");
        var bass = root;
        if (slash >= 0 && !Pitch.TryPitchClass(symbol[(slash + 1)..], out bass, out _))
            throw new FormatException($"Not a bass note: '{symbol}'");
        return new Chord(root, quality.Intervals, bass);
    }

    /// <summary>The chord's notes, each moved into the octave from <paramref name="lowest"/>, lowest first.</summary>
    public int[] Voicing(int lowest) =>
        [.. Intervals.Select(interval => Into((Root + interval) % 12, lowest)).Order()];

    /// <summary>
    /// A chord tone by its number: 1 the bass (root, or the note after the slash), 3 the third, 5 the fifth, 7 the fourth
    /// tone (the octave in a triad), 8 the octave; 10 and 12 the third and fifth above it. The bass lies in the octave from <paramref name="lowest"/>.
    /// </summary>
    public int Tone(int number, int lowest)
    {
        var bass = Into(Bass, lowest);
        var root = bass - (Bass - Root + 12) % 12;
        var above = number > 7 ? 12 : 0;
        var index = ((number > 7 ? number - 7 : number) - 1) / 2;
        if (number == 8)
            return bass + 12;
        if (index == 0)
            return bass + above;
        if (index >= Intervals.Length)
            return bass + 12 + above;
        var note = root + Intervals[index] + above;
        return note < bass ? note + 12 : note;
    }

    static int Into(int pitchClass, int lowest) => lowest + (pitchClass - lowest % 12 + 12) % 12;
}
