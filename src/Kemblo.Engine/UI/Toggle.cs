using System.Numerics;

namespace Kemblo.Engine;

/// <summary>
/// An on/off control: a press flips it, and its child "Checkmark" pops in when on and shrinks away when off. In a
/// <see cref="ToggleGroup"/> at most one toggle is on.
/// </summary>
public sealed class Toggle : Component, IPointerClickHandler, IAnimated
{
    /// <summary>Seconds the checkmark takes to pop in or out.</summary>
    const float PopTime = 0.18f;

    /// <summary>How far past full size the checkmark pops.</summary>
    const float Overshoot = 1.7f;

    public bool Interactable = true;
    public ToggleGroup? Group;

    /// <summary>The name of the sound the sound service plays on a press.</summary>
    public string? Sound;

    [Authored] bool isOn;
    float shown = -1;

    /// <summary>Raised with the new state whenever it changes; a copy starts without listeners.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    public bool IsUsable => Interactable && Live && CanvasGroup.AllowsInteraction(Node);

    public void SetWithoutNotify(bool value) => Set(value, notify: false);

    void Set(bool value, bool notify)
    {
        if (isOn == value)
            return;
        isOn = value;
        if (value)
            Group?.TurnOffOthers(this);
        if (notify)
            Changed?.Invoke(value);
    }

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (!IsUsable)
            return;
        if (isOn && Group is { AllowSwitchOff: false })
            return;
        IsOn = !isOn;
    }

    protected internal override void OnEnable()
    {
        shown = isOn ? 1 : 0;
        Show();
    }

    void IAnimated.Animate(float delta)
    {
        var target = isOn ? 1 : 0;
        if (shown == target)
            return;
        shown = Math.Clamp(shown + MathF.Sign(target - shown) * Clock.RealDelta / PopTime, 0, 1);
        Show();
    }

    void Show()
    {
        if (Find("Checkmark") is not { } mark)
            return;
        mark.SetActive(shown > 0);
        var t = shown;
        var scale = isOn ? 1 + (Overshoot + 1) * MathF.Pow(t - 1, 3) + Overshoot * MathF.Pow(t - 1, 2) : t * t;
        mark.LocalScale = new Vector3(scale, scale, 1);
    }
}
