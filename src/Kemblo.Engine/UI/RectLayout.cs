using System.Numerics;

namespace Kemblo.Engine;

/// <summary>
/// The layout rectangle of a UI node, in the units of its canvas: anchors are fractions of the parent's rectangle,
/// the pivot a fraction of its own, and the node's position is its pivot's. The rectangle is computed when asked,
/// so it is never a frame behind.
/// </summary>
public sealed class RectLayout
{
    public Vector2 AnchorMin { get; set; } = new(0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f);
    public Vector2 Pivot { get; set; } = new(0.5f);
    public Vector2 AnchoredPosition { get; set; }
    public Vector2 SizeDelta { get; set; }

    /// <summary>A rectangle of a fixed size, its pivot at <paramref name="anchor"/> of the parent plus an offset.</summary>
    public static RectLayout At(Vector2 anchor, Vector2 size, Vector2 offset = default, Vector2? pivot = null) =>
        new() { AnchorMin = anchor, AnchorMax = anchor, Pivot = pivot ?? anchor, SizeDelta = size, AnchoredPosition = offset };

    public static RectLayout Centre(float width, float height, float x = 0, float y = 0) => At(new(0.5f), new(width, height), new(x, y), new(0.5f));

    /// <summary>Stretched over the parent, inset by the given margins.</summary>
    public static RectLayout Fill(float left = 0, float bottom = 0, float right = 0, float top = 0) =>
        new() { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, Pivot = new(0.5f), OffsetMin = new(left, bottom), OffsetMax = new(-right, -top) };

    /// <summary>A band along the bottom edge of the parent, full width.</summary>
    public static RectLayout Bottom(float height, float y = 0) =>
        new() { AnchorMin = Vector2.Zero, AnchorMax = new(1, 0), Pivot = new(0.5f, 0), SizeDelta = new(0, height), AnchoredPosition = new(0, y) };

    /// <summary>A band along the top edge of the parent, full width.</summary>
    public static RectLayout Top(float height, float y = 0) =>
        new() { AnchorMin = new(0, 1), AnchorMax = Vector2.One, Pivot = new(0.5f, 1), SizeDelta = new(0, height), AnchoredPosition = new(0, -y) };

    /// <summary>The lower-left corner relative to the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set
        {
            var change = value - OffsetMin;
            SizeDelta -= change;
            AnchoredPosition += change * (Vector2.One - Pivot);
        }
    }

    /// <summary>The upper-right corner relative to the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set
        {
            var change = value - OffsetMax;
            SizeDelta += change;
            AnchoredPosition += change * Pivot;
        }
    }

    internal Node? Owner { get; set; }

    RectLayout? ParentRect => Owner?.Parent?.Rect;

    public Vector2 Size
    {
        get
        {
            var parent = ParentRect;
            return parent is null ? SizeDelta : parent.Size * (AnchorMax - AnchorMin) + SizeDelta;
        }
    }

    public float Width => Size.X;
    public float Height => Size.Y;

    /// <summary>The rectangle in the node's own space: its lower-left corner and size.</summary>
    public (Vector2 Min, Vector2 Size) Local
    {
        get
        {
            var size = Size;
            return (-size * Pivot, size);
        }
    }

    /// <summary>Sets the size along the anchors' own axes, keeping the anchors.</summary>
    public void SetSize(Vector2 size)
    {
        var parent = ParentRect;
        SizeDelta = parent is null ? size : size - parent.Size * (AnchorMax - AnchorMin);
    }

    /// <summary>The pivot's position in the parent's space.</summary>
    internal Vector2 LocalPoint(RectLayout? parent)
    {
        if (parent is null)
            return AnchoredPosition;
        var (min, size) = parent.Local;
        var anchorLow = min + size * AnchorMin;
        var anchorHigh = min + size * AnchorMax;
        return anchorLow + (anchorHigh - anchorLow) * Pivot + AnchoredPosition;
    }

    internal RectLayout Copy() => new()
    {
        AnchorMin = AnchorMin,
        AnchorMax = AnchorMax,
        Pivot = Pivot,
        AnchoredPosition = AnchoredPosition,
        SizeDelta = SizeDelta,
    };
}
