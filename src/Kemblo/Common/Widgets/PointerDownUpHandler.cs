using System.Collections;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Press-and-hold for a button: a press (ignored while the button is not usable) raises the down actions and, when
/// there are hold actions, raises those at once and every frame until the finger lifts or leaves. Lifting and leaving
/// always raise the up actions.
/// </summary>
public sealed class PointerDownUpHandler : Component, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    public List<PressAction> PointerDown = [];
    public List<PressAction> PointerUp = [];
    public List<PressAction> WhilePressed = [];

    Button? button;
    Routine? hold;

    protected override void OnCreate() => button = GetComponent<Button>();

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer)
    {
        if (button is { IsUsable: false })
            return;
        StopHold();
        if (WhilePressed.Count > 0)
            hold = StartRoutine(Hold());
        Raise(PointerDown);
    }

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer) => Release();

    void IPointerExitHandler.OnPointerExit(PointerEvent pointer) => Release();

    void Release()
    {
        StopHold();
        Raise(PointerUp);
    }

    void StopHold()
    {
        StopRoutine(hold);
        hold = null;
    }

    IEnumerator Hold()
    {
        while (true)
        {
            Raise(WhilePressed);
            yield return null;
        }
    }

    void Raise(List<PressAction> actions)
    {
        foreach (var action in actions.ToArray())
            action.Run(Node);
    }
}
