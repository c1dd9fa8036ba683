using Kemblo.Engine;

namespace Kemblo;

/// <summary>The board's presses: each finger's down, moves and release, with the card under it at that moment.</summary>
public sealed class MemoryTouch : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public void OnPointerDown(PointerEvent pointer) => MemoryGame.Instance?.OnFingerDown(pointer, CardOf(pointer.Over));

    public void OnDrag(PointerEvent pointer) => MemoryGame.Instance?.OnFingerDrag(pointer, CardOf(pointer.Over));

    public void OnPointerUp(PointerEvent pointer) => MemoryGame.Instance?.OnFingerUp(pointer, CardOf(pointer.Over));

    static MemoryCard? CardOf(Node? node) => node?.GetComponentInParent<MemoryCard>();
}
