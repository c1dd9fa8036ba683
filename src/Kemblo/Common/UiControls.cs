using Kemblo.Engine;

namespace Kemblo;

/// <summary>Switching UI groups on and off as one, and pressing a control from code as a finger would.</summary>
public static class UiControls
{
    /// <summary>Fully on (seen, taking presses, usable) or fully off.</summary>
    public static void Enable(CanvasGroup c, bool isEnabled)
    {
        c.Alpha = isEnabled ? 1 : 0;
        c.BlocksRaycasts = isEnabled;
        c.Interactable = isEnabled;
    }

    /// <summary>Seen or not, leaving whether it takes presses as it is.</summary>
    public static void EnableAlpha(CanvasGroup c, bool isEnabled) => c.Alpha = isEnabled ? 1 : 0;

    /// <summary>On or off as the other group takes presses or not.</summary>
    public static void EnableBy(CanvasGroup c, CanvasGroup src) => Enable(c, src.BlocksRaycasts);

    /// <summary>
    /// A press and a release on the object's own handlers. The engine has no pointer-enter handler, so the entering
    /// that comes first is the press itself.
    /// </summary>
    public static void TriggerPointerEnterDownUpEvents(Node obj)
    {
        TriggerPointerDownEvent(obj);
        TriggerPointerUpEvent(obj);
    }

    public static void TriggerPointerDownEvent(Node obj) => Send<IPointerDownHandler>(obj, (handler, pointer) => handler.OnPointerDown(pointer));

    public static void TriggerPointerUpEvent(Node obj) => Send<IPointerUpHandler>(obj, (handler, pointer) => handler.OnPointerUp(pointer));

    static void Send<T>(Node obj, Action<T, PointerEvent> send) where T : class
    {
        var pointer = new PointerEvent();
        foreach (var component in obj.Components.ToArray())
        {
            if (component is T handler && component.IsActiveAndEnabled)
                send(handler, pointer);
        }
    }
}
