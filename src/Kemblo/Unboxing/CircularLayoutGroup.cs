/*
 * Spreads the active children of a node over a full circle by setting their anchored positions.
 * Setting a property lays them out again, but writing a field directly, or showing or hiding a
 * child, needs a call to Refresh.
 */
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>Places the shown children of its node evenly on a circle, the first at the start angle.</summary>
public sealed class CircularLayoutGroup : Component
{
    public float radius = 100;
    public float startAngle = 90;
    public bool counterClockwise = true;

    public float Radius
    {
        get => radius;
        set { radius = value; Refresh(); }
    }

    public float StartAngle
    {
        get => startAngle;
        set { startAngle = value; Refresh(); }
    }

    public bool CounterClockwise
    {
        get => counterClockwise;
        set { counterClockwise = value; Refresh(); }
    }

    public void Refresh()
    {
        if (Node.Rect is null)
            return;
        var shown = Node.Children.Where(child => child.ActiveSelf).ToList();
        // Four shown children at the default start angle land at 90, 180, 270 and 360 degrees.
        var step = shown.Count == 0 ? 0 : 360f / shown.Count;
        for (var k = 0; k < shown.Count; k++)
        {
            // A child without a rect is not placed but still takes up its step, leaving a gap.
            if (shown[k].Rect is not { } rect)
                continue;
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f);
            var degrees = counterClockwise ? startAngle + k * step : startAngle - k * step;
            var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180);
            rect.AnchoredPosition = new Vector2(radius * cos, radius * sin);
        }
    }
}
