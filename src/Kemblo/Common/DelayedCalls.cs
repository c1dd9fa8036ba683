using System.Collections;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Calls made later, owned by a runner component: when the runner's node is deactivated or destroyed before the
/// wait is over, the call is dropped. The actions run on the main thread in the frame's routine step.
/// </summary>
public static class DelayedCalls
{
    /// <summary>Calls the action after <paramref name="delay"/> seconds of game time; 0, negative or NaN waits for the next frame.</summary>
    public static void DelayedActionInvoke(Component runnerObj, Action action, float delay) => runnerObj.After(delay, action);

    /// <summary>Calls the action after that many frames; for 0 or less it runs at once, inside this call.</summary>
    public static void DelayedFrameActionInvoke(Component runnerObj, Action action, int frameDelay)
    {
        if (frameDelay <= 0)
        {
            if (runnerObj.IsActiveAndEnabled)
                action();
            else
                Log.Warning($"Delayed call not run: {runnerObj.GetType().Name} on {runnerObj.Node.Name} is inactive");
            return;
        }
        runnerObj.StartRoutine(AfterFrames(action, frameDelay));
    }

    public static void DelayedInvoke(Component source, Action action, int frameDelay) => DelayedFrameActionInvoke(source, action, frameDelay);

    static IEnumerator AfterFrames(Action action, int frames)
    {
        yield return Wait.Frames(frames);
        action();
    }
}
