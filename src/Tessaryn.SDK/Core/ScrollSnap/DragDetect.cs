using Kemblo.Engine;

namespace Tessaryn.Testing.Components;

/// <summary>Knows whether its node is being dragged, and can tell code when a drag starts and ends.</summary>
public sealed class DragDetect : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    bool isDrag;

    public bool IsDrag => isDrag;

    /// <summary>Runtime callbacks; a copy starts without them.</summary>
    public Action? StartDragAction { get; set; }

    public Action? EndDragAction { get; set; }

    public void OnBeginDrag(PointerEvent pointer)
    {
        isDrag = true;
        StartDragAction?.Invoke();
    }

    public void OnDrag(PointerEvent pointer)
    {
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        isDrag = false;
        EndDragAction?.Invoke();
    }

    protected override void OnDisable() => isDrag = false;
}
