using System.Numerics;

namespace Kemblo.Engine;

/// <summary>
/// Lays its active children out in rows of equal cells from the top, in sibling order, each row centred, and grows
/// the node's height to hold them all, so that a scroll view over it knows how far it goes.
/// </summary>
public sealed class GridLayout : Component, ILayoutStep
{
    public int Columns = 2;
    public Vector2 Cell = new(200, 200);
    public Vector2 Spacing = new(16, 16);
    public float PaddingTop;
    public float PaddingBottom;

    /// <summary>Sets the node's height to its rows; on by default.</summary>
    public bool FitHeight = true;

    public bool Paused;

    /// <summary>Kept between layouts, which run every frame, so that laying out allocates nothing.</summary>
    readonly List<Node> items = [];

    void ILayoutStep.Layout()
    {
        if (!Paused)
            Rebuild();
    }

    /// <summary>The height the rows take with <paramref name="count"/> cells.</summary>
    public float HeightFor(int count)
    {
        var rows = (count + Math.Max(Columns, 1) - 1) / Math.Max(Columns, 1);
        return PaddingTop + PaddingBottom + rows * Cell.Y + Math.Max(rows - 1, 0) * Spacing.Y;
    }

    public void Rebuild()
    {
        if (Node.Rect is not { } own)
            return;
        items.Clear();
        foreach (var child in Node.Children)
            if (child.ActiveSelf && child.Rect is not null)
                items.Add(child);
        var columns = Math.Max(Columns, 1);
        if (FitHeight)
            own.SizeDelta = own.SizeDelta with { Y = HeightFor(items.Count) };
        var (min, size) = own.Local;
        var top = min.Y + size.Y - PaddingTop;
        var middle = min + size / 2;
        for (var i = 0; i < items.Count; i++)
        {
            var row = i / columns;
            var inRow = Math.Min(columns, items.Count - row * columns);
            var rowWidth = inRow * Cell.X + (inRow - 1) * Spacing.X;
            var x = -rowWidth / 2 + (i % columns) * (Cell.X + Spacing.X) + Cell.X / 2;
            var y = top - row * (Cell.Y + Spacing.Y) - Cell.Y / 2 - middle.Y;
            var rect = items[i].Rect!;
            rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f);
            var scale = items[i].LocalScale;
            rect.AnchoredPosition = new Vector2(x + (rect.Pivot.X - 0.5f) * rect.Size.X * scale.X, y + (rect.Pivot.Y - 0.5f) * rect.Size.Y * scale.Y);
        }
    }
}
