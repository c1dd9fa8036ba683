using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Routes the back key (Escape on the desktop) to one handler: the most recently added. Nothing answers while any
/// dimmer is up, so a tutorial step cannot be backed out of. One of these lives in the basic scene.
/// </summary>
public sealed class AndroidBackListener : Component
{
    public const string BackEvent = "AndroidBackButton";

    static readonly List<Action> handlers = [];

    public static int HandlerCount => handlers.Count;

    public static void Add(Action onPress) => handlers.Add(onPress);

    public static void Remove(Action onPress) => handlers.Remove(onPress);

    protected override void OnUpdate()
    {
        if (!World.Input.BackPressed)
            return;
        Analytics.Event(BackEvent);
        if (Hider.IsAnyActive() || handlers.Count == 0)
            return;
        handlers[^1]();
    }
}
