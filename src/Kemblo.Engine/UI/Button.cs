using System.Numerics;

namespace Kemblo.Engine;

/// <summary>
/// A pressable control: it squashes while held and springs back with a bounce, then runs its press actions and its
/// listeners when the finger lifts over it. A button that is not interactable, or under a group that forbids it,
/// ignores presses.
/// </summary>
public sealed class Button : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IAnimated
{
    const float Squashed = 0.9f;
    const float Spring = 260;
    const float Damping = 14;

    public bool Interactable = true;
    public List<PressAction> Actions = [];

    /// <summary>Squashes the node while pressed.</summary>
    public bool Squash = true;

    Vector3 restScale = Vector3.One;
    float squash = 1, velocity;
    bool held, animating;

    /// <summary>Runtime listeners; a copy starts without them.</summary>
    public event Action? Pressed;

    public bool IsUsable => Interactable && Live && CanvasGroup.AllowsInteraction(Node);

    public Button OnPress<T>(Action<T> act) where T : class
    {
        Actions.Add(new PressAction<T>(act));
        return this;
    }

    public Button OnPress(Action act)
    {
        Actions.Add(new PressCall(act));
        return this;
    }

    /// <summary>Runs the button's actions as a press would, also when it is not interactable (the back key does this).</summary>
    public void Press()
    {
        foreach (var action in Actions.ToArray())
            action.Run(Node);
        Pressed?.Invoke();
    }

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer)
    {
        if (!IsUsable || !Squash)
            return;
        if (!animating)
            restScale = Node.LocalScale;
        held = animating = true;
    }

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer) => held = false;

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
            Press();
    }

    void IAnimated.Animate(float delta)
    {
        if (!animating)
            return;
        var target = held ? Squashed : 1;
        velocity += (Spring * (target - squash) - Damping * velocity) * Clock.RealDelta;
        squash += velocity * Clock.RealDelta;
        if (!held && MathF.Abs(squash - 1) < 0.002f && MathF.Abs(velocity) < 0.01f)
            (squash, velocity, animating) = (1, 0, false);
        Node.LocalScale = restScale * new Vector3(1 - (1 - squash) * 0.5f, squash, 1);
    }

    protected internal override void OnDisable()
    {
        if (animating)
            Node.LocalScale = restScale;
        (squash, velocity, held, animating) = (1, 0, false, false);
    }
}
