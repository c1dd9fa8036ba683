using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// An arrow of the year wheel: a tap moves one year when the finger lifts; held, it moves after a second and then
/// five times a second, as long as the finger stays on it.
/// </summary>
public sealed class AgeSelectorButton : Component, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    public const string PressedTrigger = "Pressed";
    public const string NormalTrigger = "Normal";

    public float HoldInitialDelay = 1;
    public float HoldInterval = 0.2f;
    public List<PressAction> OnClick = [];
    public Animator? anim;

    bool down;
    bool clicked;
    double nextTriggerTime;

    public bool IsDown => down;

    public AgeSelectorButton Binds<T>(Action<T> act) where T : class
    {
        OnClick.Add(new PressAction<T>(act));
        return this;
    }

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer)
    {
        down = true;
        clicked = false;
        nextTriggerTime = Clock.Time + HoldInitialDelay;
        anim?.SetTrigger(PressedTrigger);
    }

    protected override void OnUpdate()
    {
        if (!down)
            return;
        while (down && Clock.Time >= nextTriggerTime)
        {
            clicked = true;
            nextTriggerTime += HoldInterval;
            Fire();
        }
    }

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer)
    {
        if (down && !clicked)
            Fire();
        Leave();
    }

    void IPointerExitHandler.OnPointerExit(PointerEvent pointer) => Leave();

    protected override void OnEnable() => Leave();

    void Leave()
    {
        down = false;
        anim?.SetTrigger(NormalTrigger);
    }

    void Fire()
    {
        foreach (var action in OnClick.ToArray())
            action.Run(Node);
    }
}
