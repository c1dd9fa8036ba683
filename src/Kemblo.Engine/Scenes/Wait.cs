namespace Kemblo.Engine;

/// <summary>What a routine yields to wait. Yielding null waits one frame; yielding another routine's steps nests them.</summary>
public abstract class Wait
{
    public static Wait Seconds(float seconds) => new GameSeconds(Clock.Time + seconds);

    public static Wait RealSeconds(float seconds) => new RealTimeSeconds(Clock.RealTime + seconds);

    public static Wait Frames(int frames) => new FrameCount(Clock.Frame + frames);

    public static Wait Until(Func<bool> condition) => new Condition(condition);

    public static Wait While(Func<bool> condition) => new Condition(() => !condition());

    internal abstract bool IsOver { get; }

    // A hair of slack, so that a wait of n frame steps ends on the nth frame despite float sums.
    const double Slack = 1e-6;

    sealed class GameSeconds(double until) : Wait
    {
        internal override bool IsOver => Clock.Time >= until - Slack;
    }

    sealed class RealTimeSeconds(double until) : Wait
    {
        internal override bool IsOver => Clock.RealTime >= until - Slack;
    }

    sealed class FrameCount(long until) : Wait
    {
        internal override bool IsOver => Clock.Frame >= until;
    }

    sealed class Condition(Func<bool> condition) : Wait
    {
        internal override bool IsOver => condition();
    }
}
