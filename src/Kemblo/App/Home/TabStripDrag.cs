using Kemblo.Engine;

namespace Kemblo;

/// <summary>Hands the end of a drag of the tab strip to the tab switch, which decides whether the tab changes.</summary>
public sealed class TabStripDrag : Component, IEndDragHandler
{
    public void OnEndDrag(PointerEvent pointer) => Node.GetComponentInParent<MainTabSwitch>()?.OnEndSwipe();
}
