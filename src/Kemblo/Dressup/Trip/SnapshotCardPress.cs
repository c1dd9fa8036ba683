using Kemblo.Engine;

namespace Kemblo;

/// <summary>Tells the snapshots panel when a card is held and let go, so the held card swells.</summary>
public sealed class SnapshotCardPress : Component, IPointerDownHandler, IPointerUpHandler
{
    public int Number;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (GetComponent<DressupSnapshot>() is { Clickable: true })
            DressupScorePanel.Instance?.PhotoPress(Number);
    }

    public void OnPointerUp(PointerEvent pointer) => DressupScorePanel.Instance?.PhotoRelease();
}
