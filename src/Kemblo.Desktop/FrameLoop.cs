namespace Kemblo.Desktop;

/// <summary>
/// Turns elapsed real time into fixed steps of <see cref="Kemblo.Engine.Clock.FrameStep"/>. After a stall (a slow
/// frame, a debugger, a dragged window) it runs a few steps to catch up and drops the rest, so a slow machine plays
/// slower instead of spiralling into ever longer frames.
/// </summary>
sealed class FrameLoop(double step)
{
    /// <summary>The most steps run for one pass of the loop; debt beyond them is forgotten.</summary>
    public const int MostStepsAtOnce = 4;

    double due;

    /// <summary>The steps to run now for the real seconds that passed since the last call.</summary>
    public int StepsFor(double elapsedSeconds)
    {
        due += Math.Max(0, elapsedSeconds);
        var steps = (int)Math.Floor(due / step);
        if (steps > MostStepsAtOnce)
        {
            due = 0;
            return MostStepsAtOnce;
        }
        due -= steps * step;
        return steps;
    }

    /// <summary>Forgets the time owed, as after a pause.</summary>
    public void Reset() => due = 0;
}
