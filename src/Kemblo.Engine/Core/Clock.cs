namespace Kemblo.Engine;

/// <summary>
/// Every clock of the game: scaled game time, real time, and local and UTC dates, all from one injected time source,
/// so a run can be replayed on a virtual clock. The frame loop advances it once a frame.
/// </summary>
public static class Clock
{
    public const float FrameStep = 1f / 60;

    static TimeProvider source = TimeProvider.System;

    /// <summary>Seconds of game time this frame (0 while the time scale is 0).</summary>
    public static float Delta { get; private set; }

    /// <summary>Seconds of real time this frame, whatever the time scale.</summary>
    public static float RealDelta { get; private set; }

    /// <summary>Seconds of game time since the start.</summary>
    public static double Time { get; private set; }

    /// <summary>Seconds of real time since the start; runs on while the time scale is 0.</summary>
    public static double RealTime { get; private set; }

    public static float TimeScale { get; set; } = 1;

    /// <summary>Frames since the start.</summary>
    public static long Frame { get; private set; }

    public static DateTime UtcNow => source.GetUtcNow().UtcDateTime;

    public static DateTime Now => TimeZoneInfo.ConvertTimeFromUtc(UtcNow, source.LocalTimeZone);

    public static TimeZoneInfo LocalZone => source.LocalTimeZone;

    public static TimeProvider Source => source;

    public static void Use(TimeProvider provider)
    {
        source = provider;
        (Delta, RealDelta, Time, RealTime, Frame, TimeScale) = (0, 0, 0, 0, 0, 1);
    }

    /// <summary>One fixed step of the frame loop.</summary>
    internal static void Advance()
    {
        Frame++;
        RealDelta = FrameStep;
        RealTime += FrameStep;
        Delta = FrameStep * TimeScale;
        Time += Delta;
    }
}
