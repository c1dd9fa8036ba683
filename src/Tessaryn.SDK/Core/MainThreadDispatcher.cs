using Kemblo.Engine;

namespace Tessaryn.SDK;

/// <summary>
/// The one object through which other threads hand work to the main thread. It is made once before the first scene,
/// lives in the scene that is never unloaded, and runs what was posted in the frame's posted-actions step.
/// </summary>
public sealed class MainThreadDispatcher : Component
{
    public const string ObjectName = "MainThreadDispatcher";
    public const string LoadedMessage = "Main Thread Dispatcher Loaded";

    static readonly MainThreadQueue queue = new(failure => Log.Exception(failure, "posted action"));
    static MainThreadDispatcher? instance;
    static int mainThreadId = Environment.CurrentManagedThreadId;

    /// <summary>The live dispatcher, or none before <see cref="Create"/>.</summary>
    public static MainThreadDispatcher? Instance => instance is { Node: { IsDestroyed: false, IsLive: true } } ? instance : null;

    /// <summary>Callable from any thread; the action runs on the main thread at the next frame's posted-actions step.</summary>
    public static void RunOnMainThread(Action action) => queue.RunOnMainThread(action);

    /// <summary>Whether the caller runs on the thread that made the dispatcher.</summary>
    public static bool IsMainThread => Environment.CurrentManagedThreadId == mainThreadId;

    /// <summary>Runs the action now on the main thread, else posts it there.</summary>
    public static void RunOnMainThreadOrNow(Action action)
    {
        if (IsMainThread)
            action();
        else
            RunOnMainThread(action);
    }

    /// <summary>Makes the dispatcher of this world unless a live one exists; returns the live one.</summary>
    public static MainThreadDispatcher Create(World world)
    {
        if (Instance is { } live && live.Node.World == world)
            return live;
        var dispatcher = new MainThreadDispatcher();
        mainThreadId = Environment.CurrentManagedThreadId;
        world.KeepAlive(new Node(ObjectName, dispatcher));
        instance = dispatcher;
        world.OnPhase(FramePhase.PostedActions, () =>
        {
            if (dispatcher.IsActiveAndEnabled)
                queue.RunQueued();
        });
        Log.Info(LoadedMessage);
        return dispatcher;
    }
}
