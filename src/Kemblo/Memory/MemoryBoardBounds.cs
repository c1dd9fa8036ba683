using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The area the board may fill, between the HUD and the foot of the screen. It stretches with the canvas, so a
/// squarer window gives a shorter area and the next board is dealt smaller; it only measures and draws nothing.
/// </summary>
public sealed class MemoryBoardBounds : Component
{
    public float Width => Node.Rect?.Width ?? 0;

    public float Height => Node.Rect?.Height ?? 0;
}
