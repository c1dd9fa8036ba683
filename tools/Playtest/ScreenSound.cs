using Kemblo.Engine.Audio;

namespace Playtest;

/// <summary>
/// What a player heard over one visit to a screen: its length, its peak and loudness, the samples over the ceiling
/// and the stretches of silence over a second, each from the time it began in the whole recording.
/// </summary>
sealed class ScreenSound(string name, IReadOnlyList<string> scenes, double start)
{
    /// <summary>A block quieter than this (RMS) is silence.</summary>
    public const double SilentDb = -60;

    public const double LongSilenceSeconds = 1;

    /// <summary>A sample over this is an over: the mix should never come so near full scale.</summary>
    public const double CeilingDb = -1;

    /// <summary>A block the limiter held down by more than this counts towards the time it was limited.</summary>
    public const double HeldDownDb = 1;

    const double FloorDb = -120;

    static readonly float CeilingAmplitude = (float)Math.Pow(10, CeilingDb / 20);

    readonly List<(double Start, double Seconds)> silences = [];
    readonly SortedSet<string> doubled = new(StringComparer.Ordinal);
    double squares;
    long samples;
    float peak;
    double? silentSince;

    public string Name { get; } = name;

    /// <summary>The scenes switched on, in the order they were loaded.</summary>
    public IReadOnlyList<string> Scenes { get; } = scenes;

    public double Start { get; } = start;

    public double Seconds => samples / (double)AudioFormat.Channels / AudioFormat.SampleRate;

    public double End => Start + Seconds;

    public double PeakDb => Db(peak);

    public double RmsDb => samples == 0 ? FloorDb : Db(Math.Sqrt(squares / samples));

    /// <summary>Samples over <see cref="CeilingDb"/>.</summary>
    public int Overs { get; private set; }

    /// <summary>How far the limiter held the mix down at the deepest, in dB.</summary>
    public double DeepestLimitDb { get; private set; }

    /// <summary>When the limiter held the mix down deepest, and the effects sounding then.</summary>
    public (double At, string Sounds) Deepest { get; private set; }

    /// <summary>Seconds of blocks that the limiter held down by more than <see cref="HeldDownDb"/>.</summary>
    public double LimitedSeconds { get; private set; }

    /// <summary>Sounds that two voices started together: one press heard twice over, as loud as two.</summary>
    public IReadOnlyCollection<string> Doubled => doubled;

    /// <summary>Stretches of silence of a second or more, the one still running included.</summary>
    public IReadOnlyList<(double Start, double Seconds)> Silences =>
        silentSince is { } since && End - since >= LongSilenceSeconds ? [.. silences, (since, End - since)] : silences;

    /// <summary>Nothing was heard while the screen showed.</summary>
    public bool SilentThroughout => samples > 0 && silentSince == Start;

    /// <summary>Takes one step's block of the mix, how far the limiter held it down, and what sounded in it.</summary>
    public void Add(ReadOnlySpan<float> interleaved, double limitedDb, Func<string>? sounding = null)
    {
        if (limitedDb > DeepestLimitDb)
        {
            DeepestLimitDb = limitedDb;
            Deepest = (End, sounding?.Invoke() ?? "");
        }
        if (limitedDb > HeldDownDb)
            LimitedSeconds += interleaved.Length / (double)AudioFormat.Channels / AudioFormat.SampleRate;
        var at = End;
        double blockSquares = 0;
        foreach (var sample in interleaved)
        {
            var size = Math.Abs(sample);
            peak = Math.Max(peak, size);
            blockSquares += sample * sample;
            if (size > CeilingAmplitude)
                Overs++;
        }
        squares += blockSquares;
        samples += interleaved.Length;
        var quiet = interleaved.Length == 0 || Db(Math.Sqrt(blockSquares / interleaved.Length)) < SilentDb;
        if (quiet)
            silentSince ??= at;
        else if (silentSince is { } since)
        {
            if (at - since >= LongSilenceSeconds)
                silences.Add((since, at - since));
            silentSince = null;
        }
    }

    public void NoteDoubled(string sound) => doubled.Add(sound);

    static double Db(double amplitude) => amplitude <= 0 ? FloorDb : Math.Max(FloorDb, 20 * Math.Log10(amplitude));
}
