namespace Kemblo.Engine.Audio;

/// <summary>The toy box of sounds that every effect and tune is played on, so that all of them sit together.</summary>
public static class Instruments
{
    /// <summary>A glockenspiel bell that rings on after the note.</summary>
    public static readonly Tone Bell = new(new Envelope(0.002, 2.4, 0, 1.4),
        new Partial(1, 1, 2.6), new Partial(2, 0.18, 1.2), new Partial(2.76, 0.32, 0.9), new Partial(5.4, 0.12, 0.4), new Partial(8.93, 0.05, 0.2));

    /// <summary>A music box tine: brighter and shorter than the bell.</summary>
    public static readonly Tone MusicBox = new(new Envelope(0.001, 1.4, 0, 0.6),
        new Partial(1, 1, 1.5), new Partial(3, 0.22, 0.5), new Partial(4.2, 0.12, 0.3), new Partial(7.1, 0.05, 0.12));

    public static readonly Tone Marimba = new(new Envelope(0.001, 0.9, 0, 0.22),
        new Partial(1, 1), new Partial(3.93, 0.22, 0.25), new Partial(9.2, 0.05, 0.05));

    /// <summary>A plucked string: bright at first, mellowing as it rings.</summary>
    public static readonly Tone Pluck = new(new Envelope(0.002, 1.2, 0, 0.12),
        new Partial(1, 1, 1.4), new Partial(2, 0.5, 0.8), new Partial(3, 0.3, 0.5), new Partial(4, 0.18, 0.35), new Partial(5, 0.1, 0.25), new Partial(6, 0.06, 0.2));

    /// <summary>Soft electric keys for chords.</summary>
    public static readonly Tone Keys = new(new Envelope(0.006, 3.5, 0.15, 0.3),
        new Partial(1, 1), new Partial(2, 0.28, 1.2), new Partial(3, 0.08, 0.6), new Partial(14, 0.015, 0.08));

    /// <summary>A breathy held pad with a slow swell.</summary>
    public static readonly Tone Pad = new(new Envelope(0.12, 2, 0.7, 0.5),
        new Partial(1, 1), new Partial(2, 0.3), new Partial(3, 0.12), new Partial(4, 0.06), new Partial(1.005, 0.5))
    { VibratoRate = 4.5, VibratoDepth = 0.06 };

    /// <summary>A round whistle for a singing melody.</summary>
    public static readonly Tone Whistle = new(new Envelope(0.025, 1.5, 0.7, 0.1),
        new Partial(1, 1), new Partial(2, 0.12), new Partial(3, 0.05))
    { VibratoRate = 5.5, VibratoDepth = 0.18 };

    /// <summary>A warm plucked bass.</summary>
    public static readonly Tone Bass = new(new Envelope(0.004, 1.6, 0.3, 0.07),
        new Partial(1, 1), new Partial(2, 0.45, 0.7), new Partial(3, 0.18, 0.35), new Partial(4, 0.06, 0.2));

    /// <summary>A bubble that pops upwards.</summary>
    public static readonly Tone Pop = new(new Envelope(0.001, 0.12, 0, 0.05), new Partial(1, 1), new Partial(2, 0.15, 0.05))
    { GlideFrom = 0.55, GlideTime = 0.012 };

    /// <summary>A hollow wooden knock.</summary>
    public static readonly Tone Wood = new(new Envelope(0.0005, 0.06, 0, 0.03), new Partial(1, 1), new Partial(2.7, 0.3, 0.03));

    public static readonly Tone Kick = new(new Envelope(0.001, 0.32, 0, 0.1), new Partial(1, 1), new Partial(2, 0.1, 0.05))
    { GlideFrom = 3.2, GlideTime = 0.018 };

    public static readonly Layered Snare = new(
        (new Tone(new Envelope(0.001, 0.12, 0, 0.06), new Partial(1, 1), new Partial(1.6, 0.4)) { GlideFrom = 1.4, GlideTime = 0.01 }, 0.5f),
        (new Noise(new Envelope(0.001, 0.2, 0, 0.08), NoiseShape.BandPass, 3200, 2200, 0.6), 1.1f));

    public static readonly Noise Hat = new(new Envelope(0.0008, 0.045, 0, 0.03), NoiseShape.HighPass, 8000, 8000, 0.8);

    public static readonly Noise OpenHat = new(new Envelope(0.001, 0.28, 0, 0.12), NoiseShape.HighPass, 7000, 7000, 0.8);

    public static readonly Noise Shaker = new(new Envelope(0.012, 0.09, 0, 0.04), NoiseShape.BandPass, 6500, 6500, 1.2);

    public static readonly Noise Clap = new(new Envelope(0.002, 0.16, 0, 0.06), NoiseShape.BandPass, 1400, 1200, 1.2);

    /// <summary>Air that rises with the note; its length sets the sweep.</summary>
    public static readonly Noise Whoosh = new(new Envelope(0.12, 1, 0.6, 0.12), NoiseShape.BandPass, 500, 3500, 2.2);

    /// <summary>A dry crackle whose colour follows the note: paper, foil, cellophane.</summary>
    public static readonly Noise Crackle = new(new Envelope(0.0005, 0.025, 0, 0.01), NoiseShape.BandPass, 1, 1, 1.5) { Tracking = true };

    /// <summary>A child's voice on an "ah": harmonics through two vowel formants, with a wobble.</summary>
    public static readonly Tone Voice = new(new Envelope(0.012, 0.3, 0.2, 0.05),
        [.. Enumerable.Range(1, 14).Select(n => new Partial(n, 1.0 / n))])
    {
        Formants = [new Formant(1100, 220), new Formant(1900, 320, 0.6f), new Formant(3300, 500, 0.2f)],
        VibratoRate = 9,
        VibratoDepth = 0.6,
        GlideFrom = 1.18,
        GlideTime = 0.05,
    };
}
