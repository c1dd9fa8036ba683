using System.Collections;

namespace Kemblo.Engine;

/// <summary>A timed routine owned by a component: an iterator of waits, with nested iterators run in place.</summary>
public sealed class Routine
{
    readonly Stack<IEnumerator> steps = new();
    readonly Component owner;
    object? waitingFor;
    long startedFrame;
    bool stepping;

    internal Routine(Component owner, IEnumerator body)
    {
        this.owner = owner;
        steps.Push(body);
        startedFrame = Clock.Frame;
    }

    public bool IsDone { get; private set; }

    /// <summary>
    /// Ends the routine; one cut short still runs its finally blocks, innermost first, so that what it held (a busy
    /// veil) is let go. A routine that stops itself is let go once its step returns.
    /// </summary>
    public void Stop()
    {
        IsDone = true;
        if (!stepping)
            Release();
    }

    void Release()
    {
        while (steps.Count > 0)
        {
            try
            {
                (steps.Pop() as IDisposable)?.Dispose();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"stopping a routine of {owner.GetType().Name} on {owner.Node.Name}");
            }
        }
    }

    /// <summary>Resumes the routine when its wait is over; called once a frame by the routine step.</summary>
    internal void Tick()
    {
        if (IsDone || !IsWaitOver())
            return;
        Step();
    }

    internal void Step()
    {
        while (!IsDone && steps.Count > 0)
        {
            var top = steps.Peek();
            bool more;
            stepping = true;
            try
            {
                more = top.MoveNext();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"routine of {owner.GetType().Name} on {owner.Node.Name}");
                IsDone = true;
                more = false;
                steps.Pop();
            }
            finally
            {
                stepping = false;
            }
            // The step may have switched its own component off, which stops the routine.
            if (IsDone)
            {
                Release();
                return;
            }
            if (!more)
            {
                steps.Pop();
                continue;
            }
            if (!owner.Live)
            {
                Stop();
                return;
            }
            switch (top.Current)
            {
                case IEnumerator nested:
                    steps.Push(nested);
                    continue;
                case Routine other when !other.IsDone:
                    waitingFor = other;
                    return;
                case Routine:
                    continue;
                default:
                    waitingFor = top.Current;
                    startedFrame = Clock.Frame;
                    return;
            }
        }
        IsDone = true;
    }

    bool IsWaitOver() => waitingFor switch
    {
        null => Clock.Frame > startedFrame,
        Wait wait => wait.IsOver,
        Routine other => other.IsDone,
        _ => Clock.Frame > startedFrame,
    };
}
