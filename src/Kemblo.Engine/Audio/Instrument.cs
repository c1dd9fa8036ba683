namespace Kemblo.Engine.Audio;

/// <summary>A recipe that plays one note into a buffer.</summary>
public abstract record Instrument
{
    /// <summary>Adds a note of <paramref name="hertz"/> lasting <paramref name="length"/> seconds at frame <paramref name="start"/>.</summary>
    public abstract void Play(SampleBuffer buffer, long start, double hertz, double length, float level, float pan);

    /// <summary>Seconds until a note of this length has died away.</summary>
    public abstract double Duration(double length);

    /// <summary>Left and right gains of a constant-power pan in -1..1.</summary>
    protected static (float Left, float Right) PanGains(float pan)
    {
        var angle = (Math.Clamp(pan, -1, 1) + 1) * Math.PI / 4;
        return ((float)Math.Cos(angle), (float)Math.Sin(angle));
    }
}
