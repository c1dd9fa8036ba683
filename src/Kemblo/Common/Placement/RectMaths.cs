using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>Rectangle sums for placing things: scaling about the centre, spanning corners, and unions.</summary>
public static class RectMaths
{
    /// <summary>The rectangle scaled about its centre; without a vertical factor both axes take the horizontal one.</summary>
    public static Rectangle ScaleRect(Rectangle rect, float scaleX, float scaleY = float.NaN) =>
        rect.Scaled(new Vector2(scaleX, float.IsNaN(scaleY) ? scaleX : scaleY));

    /// <summary>The rectangle that two corners span, in either order.</summary>
    public static Rectangle MinMaxRect(Vector2 min, Vector2 max) => Rectangle.Spanning(min, max);

    /// <summary>The rectangle spanned by the two corners of a rectangle in a node's space, carried into world space.</summary>
    public static Rectangle TransformRect(Node t, Rectangle rect)
    {
        var world = t.WorldMatrix;
        var low = Vector3.Transform(new Vector3(rect.Min, 0), world);
        var high = Vector3.Transform(new Vector3(rect.Max, 0), world);
        return Rectangle.Spanning(new Vector2(low.X, low.Y), new Vector2(high.X, high.Y));
    }

    public static Rectangle Union(Rectangle r1, Rectangle r2) => r1.Union(r2);
}
