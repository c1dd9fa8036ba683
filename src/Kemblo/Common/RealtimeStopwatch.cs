using Kemblo.Engine;

namespace Kemblo;

/// <summary>Measures seconds of real time, which runs on while the game's time scale is 0, with a total and laps.</summary>
public sealed class RealtimeStopwatch
{
    float start;
    float lapMark;

    RealtimeStopwatch()
    {
        start = lapMark = Now;
    }

    /// <summary>The length of the last lap measured by <see cref="Duration"/>.</summary>
    public float Last { get; private set; }

    /// <summary>Seconds since the start.</summary>
    public float Total => Now - start;

    static float Now => (float)Clock.RealTime;

    public static RealtimeStopwatch Start() => new();

    /// <summary>Starts over and returns the seconds since the previous start.</summary>
    public float Reset()
    {
        float total = Total;
        start = lapMark = Now;
        Last = 0;
        return total;
    }

    /// <summary>Ends the lap: returns its seconds, keeps them as <see cref="Last"/> and starts the next lap.</summary>
    public float Duration()
    {
        float now = Now;
        Last = now - lapMark;
        lapMark = now;
        return Last;
    }

    /// <summary>Starts the lap again without measuring it.</summary>
    public void RestartLap() => lapMark = Now;
}
