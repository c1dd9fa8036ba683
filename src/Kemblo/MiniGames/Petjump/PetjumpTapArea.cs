using Kemblo.Engine;

namespace Kemblo;

/// <summary>The screen under the HUD: a finger coming down anywhere there sends the pet up, while buttons and popups above keep their presses.</summary>
public sealed class PetjumpTapArea : Component, IPointerDownHandler
{
    public void OnPointerDown(PointerEvent pointer) => PetjumpGame.Instance?.OnTapOrSwipe();
}
