using System.Numerics;

namespace Kemblo.Engine;

/// <summary>
/// A horizontal slider: a value from 0 to 1 shown by a handle moved along the node's width, and by a fill when it
/// has one. A press jumps the handle to the finger, a drag carries it.
/// </summary>
public sealed class Slider : Component, IPointerDownHandler, IBeginDragHandler, IDragHandler
{
    public Node? Handle;

    /// <summary>An image whose horizontal fill follows the value.</summary>
    public Image? Fill;

    public bool Interactable = true;

    /// <summary>Units kept free at each end, so the handle stays on the track.</summary>
    public float Inset;

    /// <summary>The name of the sound the sound service plays while the value changes.</summary>
    public string? Sound;

    [Authored] float value;

    /// <summary>Raised with the new value whenever it changes; a copy starts without listeners.</summary>
    public event Action<float>? Changed;

    public float Value
    {
        get => value;
        set
        {
            var clamped = Math.Clamp(value, 0, 1);
            if (clamped == this.value)
                return;
            this.value = clamped;
            if (Node is not null)
                Show();
            Changed?.Invoke(clamped);
        }
    }

    public bool IsUsable => Interactable && Live && CanvasGroup.AllowsInteraction(Node);

    protected internal override void OnEnable() => Show();

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) => Follow(pointer.Position);

    void IBeginDragHandler.OnBeginDrag(PointerEvent pointer) => Follow(pointer.Position);

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer.Position);

    void Follow(Vector2 pixel)
    {
        if (!IsUsable || Node.Rect is not { } rect || Node.GetComponentInParent<Canvas>() is not { } canvas)
            return;
        if (CanvasWalk.ToLocal(canvas, Node, pixel) is not { } local)
            return;
        var (min, size) = rect.Local;
        var travel = size.X - 2 * Inset;
        if (travel > 0)
            Value = (local.X - min.X - Inset) / travel;
    }

    void Show()
    {
        if (Fill is not null)
            Fill.FillAmount = value;
        if (Handle is null || Node.Rect is not { } rect)
            return;
        var (min, size) = rect.Local;
        var x = min.X + Inset + (size.X - 2 * Inset) * value;
        var local = Handle.LocalPosition;
        Handle.LocalPosition = new Vector3(x, local.Y, local.Z);
    }
}
