using Kemblo.Engine;

namespace Kemblo;

/// <summary>The overlay's skip button: held down, it tells the game to skip its waits; let go, it stops.</summary>
public sealed class SkipHold : Component, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    public void OnPointerDown(PointerEvent pointer) => DebugPanel.Instance?.OnSkipPointerDown();

    public void OnPointerUp(PointerEvent pointer) => DebugPanel.Instance?.OnSkipPointerUp();

    public void OnPointerExit(PointerEvent pointer) => DebugPanel.Instance?.OnSkipPointerUp();

    protected override void OnDisable() => DebugPanel.Instance?.OnSkipPointerUp();
}
