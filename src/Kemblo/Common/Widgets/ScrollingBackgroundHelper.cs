using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Drifts a tiled backdrop for ever: its picture repeats twice each way, so sliding it by up to one tile and wrapping
/// looks endless. Speeds are tiles a second; disabling puts it back where it was authored.
/// </summary>
public sealed class ScrollingBackgroundHelper : Component
{
    public float SpeedX = 0.1f;
    public float SpeedY = 0.1f;

    Vector2 origin, travelled;

    protected override void OnEnable() => origin = Node.Rect?.AnchoredPosition ?? Vector2.Zero;

    protected override void OnUpdate()
    {
        if (Node.Rect is not { } rect)
            return;
        var tile = rect.Size / 2;
        travelled = new Vector2(Wrap(travelled.X + SpeedX * tile.X * Clock.Delta, tile.X), Wrap(travelled.Y + SpeedY * tile.Y * Clock.Delta, tile.Y));
        rect.AnchoredPosition = origin - travelled;
    }

    protected override void OnDisable()
    {
        if (Node.Rect is { } rect)
            rect.AnchoredPosition = origin;
        travelled = Vector2.Zero;
    }

    static float Wrap(float value, float tile) => tile <= 0 ? 0 : (value % tile + tile) % tile;
}
