using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The area the board may fill, between the HUD and the foot of the screen or the top of a bottom banner. It
/// stretches with the canvas, so a squarer window gives a shorter area; when it changes under a dealt board, as when
/// the banner comes in after the first deal, it says so and the board is fitted again. It draws nothing.
/// </summary>
public sealed class MemoryBoardBounds : Component
{
    float fittedWidth, fittedHeight;

    public float Width => Node.Rect?.Width ?? 0;

    public float Height => Node.Rect?.Height ?? 0;

    /// <summary>The area's size changed since the last frame.</summary>
    public event Action? Resized;

    protected override void OnLateUpdate()
    {
        if (Width == fittedWidth && Height == fittedHeight)
            return;
        (fittedWidth, fittedHeight) = (Width, Height);
        Resized?.Invoke();
    }
}
