namespace Kemblo.Engine;

/// <summary>
/// The application's life as the host window sees it: minimising pauses, restoring resumes, and closing pauses and
/// then quits. The start-up subscribes here to save at pause and to finish at quit.
/// </summary>
public sealed class AppHost
{
    public bool IsPaused { get; private set; }

    public bool HasQuit { get; private set; }

    /// <summary>The game goes to the background: save now, stop sounds and timers.</summary>
    public event Action? Paused;

    /// <summary>The game comes back after a pause; the clock may have moved on in between.</summary>
    public event Action? Resumed;

    /// <summary>The game ends after this; always preceded by a pause.</summary>
    public event Action? Quitting;

    public void Pause()
    {
        if (IsPaused || HasQuit)
            return;
        IsPaused = true;
        Raise(Paused, "pause");
    }

    public void Resume()
    {
        if (!IsPaused || HasQuit)
            return;
        IsPaused = false;
        Raise(Resumed, "resume");
    }

    /// <summary>Pauses when not paused yet, then quits, once.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;
        Pause();
        HasQuit = true;
        Raise(Quitting, "quit");
    }

    static void Raise(Action? handlers, string what)
    {
        if (handlers is null)
            return;
        foreach (var handler in handlers.GetInvocationList().Cast<Action>())
        {
            try
            {
                handler();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"{what} listener");
            }
        }
    }
}
