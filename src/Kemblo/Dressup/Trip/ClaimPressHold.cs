using Kemblo.Engine;

namespace Kemblo;

/// <summary>Stops the claim button's bubbling the moment a finger comes down on it.</summary>
public sealed class ClaimPressHold : Component, IPointerDownHandler
{
    public void OnPointerDown(PointerEvent pointer) => DressupScorePanel.Instance?.ClaimPress();
}
