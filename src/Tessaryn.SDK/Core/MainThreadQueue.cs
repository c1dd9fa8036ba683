namespace Tessaryn.SDK;

/// <summary>
/// Where callbacks of other threads (ad and consent answers) hand work to the main thread, which runs it once a frame
/// in posting order. Posters and the frame share one lock; the actions run outside it, so an action may post more,
/// and those run on the next frame.
/// </summary>
public sealed class MainThreadQueue
{
    const int InitialCapacity = 8;

    readonly Lock gate = new();
    readonly Action<Exception> reportFailure;
    volatile bool queued;
    List<Action> backlog = new(InitialCapacity);
    List<Action> running = new(InitialCapacity);

    /// <param name="reportFailure">Told of every action that throws; the actions after it still run.</param>
    public MainThreadQueue(Action<Exception> reportFailure) => this.reportFailure = reportFailure;

    /// <summary>Callable from any thread; returns at once.</summary>
    public void RunOnMainThread(Action action)
    {
        lock (gate)
        {
            backlog.Add(action);
            queued = true;
        }
    }

    /// <summary>The frame's step, main thread only: runs what was posted since the last step and returns how many ran.</summary>
    public int RunQueued()
    {
        if (!queued)
            return 0;
        lock (gate)
        {
            (backlog, running) = (running, backlog);
            queued = false;
        }
        int ran = 0;
        try
        {
            foreach (var action in running)
            {
                if (action is null)
                    continue;
                ran++;
                try
                {
                    action();
                }
                catch (Exception failure)
                {
                    // A dropped ad or consent answer would leave its busy panel up, so one failure must not stop the rest.
                    reportFailure(failure);
                }
            }
        }
        finally
        {
            running.Clear();
        }
        return ran;
    }
}
