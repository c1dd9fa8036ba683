using Kemblo.Engine;

namespace Kemblo;

/// <summary>The play field's press: it throws at the moment the finger comes down, so the needle answers at once.</summary>
public sealed class CakeupTapArea : Component, IPointerDownHandler
{
    public void OnPointerDown(PointerEvent pointer) => CakeupGame.Instance?.OnTapOrSwipe();
}
