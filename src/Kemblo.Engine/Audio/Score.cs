namespace Kemblo.Engine.Audio;

/// <summary>
/// A tune written in one key: melodies by degree or name, chords by symbol, bass and arpeggios by chord tone, light
/// drums by letter, each on its own line and its own stretch of bars. It renders into a clip that loops with no seam.
/// </summary>
/// <example><code>
/// new Score(tempo: 112, bars: 16, Key.C)
///     .Melody(Instruments.Bell, "5 3 5 1' | 7 - 6 5 | ...", octave: 5)
///     .Chords(Instruments.Keys, "C | Am | F | G7", rhythm: "x - x -")
///     .Bass(Instruments.Bass, "C | Am | F | G7", "1 . 5 .")
///     .Drums("k h s h")
///     .ToClip("Tune");
/// </code></example>
public sealed class Score(double tempo, int bars, Key key, int beatsPerBar = 4)
{
    const double EchoBeats = 0.75;
    const int EchoTaps = 3;
    const float EchoFall = 0.45f;
    const double OffBeatAccent = 0.82;
    const int ChordLowest = 55;
    const int BassLowest = 38;

    /// <summary>The level of a music clip, well below the effects so they stand out.</summary>
    public const double MusicRmsDb = -26;
    public const double CeilingDb = -1.5;

    readonly List<ScoreNote> notes = [];

    public double Tempo { get; } = tempo;

    public int Bars { get; } = bars;

    public Key Key { get; } = key;

    public int BeatsPerBar { get; } = beatsPerBar;

    public IReadOnlyList<ScoreNote> Notes => notes;

    public double SecondsPerBeat => 60 / Tempo;

    public double Length => Bars * BeatsPerBar * SecondsPerBeat;

    public int Frames => AudioFormat.FramesOf(Length);

    /// <summary>A line of notes: degrees of the key ("5", "1'", "b7,") or names ("E5"), "+" joining notes struck together.</summary>
    public Score Melody(Instrument instrument, string line, double level = 1, double pan = 0, int octave = 5, double echo = 0, int from = 0, int bars = 0)
    {
        foreach (var (token, beat, beats) in Grid.Read(line, from, Span(from, bars), BeatsPerBar))
            foreach (var part in token.Split('+'))
                Add(instrument, beat, beats, Pitch.Hertz(Key.Parse(part, octave)), level, pan, echo);
        return this;
    }

    /// <summary>Chords struck on the "x" of a one-bar rhythm and held through its "-", voiced from G3 up.</summary>
    public Score Chords(Instrument instrument, string chords, string rhythm = "x", double level = 1, double pan = 0, double echo = 0, int from = 0, int bars = 0)
    {
        var changes = ChordSpans(chords, from, bars);
        foreach (var (_, beat, beats) in Grid.Read(rhythm, from, Span(from, bars), BeatsPerBar))
        {
            var chord = Grid.At(changes, beat);
            if (chord == null)
                continue;
            var voicing = chord.Voicing(ChordLowest);
            for (var i = 0; i < voicing.Length; i++)
                Add(instrument, beat, beats, Pitch.Hertz(voicing[i]), level / Math.Sqrt(voicing.Length), pan + (i - voicing.Length / 2.0) * 0.15, echo);
        }
        return this;
    }

    /// <summary>Chord tones by number ("1 5 8 5", see <see cref="Chord.Tone"/>), with "'" and "," for octaves, from the given lowest note.</summary>
    public Score ChordTones(Instrument instrument, string chords, string pattern, int lowest, double level = 1, double pan = 0, double echo = 0, int from = 0, int bars = 0)
    {
        var changes = ChordSpans(chords, from, bars);
        foreach (var (token, beat, beats) in Grid.Read(pattern, from, Span(from, bars), BeatsPerBar))
        {
            var chord = Grid.At(changes, beat);
            if (chord == null)
                continue;
            var number = token.TrimEnd('\'', ',');
            var octaves = token.Count(mark => mark == '\'') - token.Count(mark => mark == ',');
            Add(instrument, beat, beats, Pitch.Hertz(chord.Tone(int.Parse(number), lowest) + 12 * octaves), level, pan, echo);
        }
        return this;
    }

    public Score Bass(Instrument instrument, string chords, string pattern = "1 . 5 .", double level = 1, int from = 0, int bars = 0) =>
        ChordTones(instrument, chords, pattern, BassLowest, level, 0, 0, from, bars);

    /// <summary>A drum line of the letters of <see cref="DrumKit"/>, "+" joining hits.</summary>
    public Score Drums(string line, double level = 1, int from = 0, int bars = 0)
    {
        foreach (var (token, beat, beats) in Grid.Read(line, from, Span(from, bars), BeatsPerBar))
            foreach (var letter in token.Where(letter => letter != '+'))
            {
                var (instrument, hertz, pieceLevel, pan) = DrumKit.Piece(letter);
                Add(instrument, beat, Math.Min(beats, 0.5), hertz, level * pieceLevel, pan, 0);
            }
        return this;
    }

    /// <summary>The tune as one stereo loop of exactly <see cref="Frames"/> frames, at the music level.</summary>
    public float[] Render()
    {
        var frames = Frames;
        var mix = new SampleBuffer(frames, loop: true);
        var send = new SampleBuffer(frames, loop: true);
        var framesPerBeat = SecondsPerBeat * AudioFormat.SampleRate;
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
        Parallel.ForEach(notes, options, note =>
        {
            var start = (long)Math.Round(note.Beat * framesPerBeat);
            var length = note.Beats * SecondsPerBeat;
            var sound = SampleBuffer.Rent(AudioFormat.FramesOf(note.Instrument.Duration(length)) + 1);
            note.Instrument.Play(sound, 0, note.Hertz, length, note.Level, note.Pan);
            lock (mix)
            {
                mix.Mix(sound, 1, start);
                if (note.Echo > 0)
                    send.Mix(sound, note.Echo, start);
            }
            sound.Return();
        });
        var gain = 1f;
        for (var tap = 1; tap <= EchoTaps; tap++)
        {
            gain *= EchoFall;
            mix.Mix(send, gain, (long)Math.Round(tap * EchoBeats * framesPerBeat), swap: tap % 2 == 1);
        }
        Loudness.Normalise(mix.Samples, MusicRmsDb, CeilingDb, whileSounding: false);
        return mix.Samples;
    }

    /// <summary>A clip that renders on first use, on a background thread.</summary>
    public AudioClip ToClip(string name) => AudioClip.Deferred(name, Frames, Render);

    void Add(Instrument instrument, double beat, double beats, double hertz, double level, double pan, double echo)
    {
        var onBeat = Math.Abs(beat - Math.Round(beat)) < 1e-6;
        notes.Add(new ScoreNote(instrument, beat, beats, hertz, (float)(onBeat ? level : level * OffBeatAccent), (float)Math.Clamp(pan, -1, 1), (float)echo));
    }

    int Span(int from, int bars)
    {
        var count = bars > 0 ? bars : Bars - from;
        if (from < 0 || count <= 0 || from + count > Bars)
            throw new ArgumentOutOfRangeException(nameof(bars), $"Bars {from}..{from + count} lie outside a score of {Bars}");
        return count;
    }

    List<(Chord Value, double Beat, double Beats)> ChordSpans(string chords, int from, int bars) =>
        [.. Grid.Read(chords, from, Span(from, bars), BeatsPerBar).Select(span => (Chord.Parse(span.Token), span.Beat, span.Beats))];
}
