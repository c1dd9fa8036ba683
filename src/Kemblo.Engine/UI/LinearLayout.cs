using System.Numerics;

namespace Kemblo.Engine;

/// <summary>Lines its active children up in a row or a column, centred on the node, with a gap between them.</summary>
public sealed class LinearLayout : Component, ILayoutStep
{
    public bool Vertical;
    public float Spacing = 16;

    /// <summary>Where the line sits inside the node along its own axis: 0 start, 0.5 centre, 1 end.</summary>
    public float Alignment = 0.5f;

    public bool Paused;

    /// <summary>Kept between layouts, which run every frame, so that laying out allocates nothing.</summary>
    readonly List<Node> items = [];
    readonly List<float> lengths = [];

    void ILayoutStep.Layout()
    {
        if (!Paused)
            Rebuild();
    }

    /// <summary>Arranges the children at once.</summary>
    public void Rebuild()
    {
        if (Node.Rect is not { } own)
            return;
        items.Clear();
        lengths.Clear();
        var total = 0f;
        foreach (var child in Node.Children)
            if (child.ActiveSelf && child.Rect is { } rect)
            {
                items.Add(child);
                lengths.Add(Vertical ? rect.Size.Y * child.LocalScale.Y : rect.Size.X * child.LocalScale.X);
                total += lengths[^1];
            }
        if (items.Count == 0)
            return;
        total += Spacing * (items.Count - 1);
        var (min, size) = own.Local;
        var available = Vertical ? size.Y : size.X;
        var cursor = Vertical ? min.Y + size.Y - (available - total) * Alignment : min.X + (available - total) * Alignment;
        for (var i = 0; i < items.Count; i++)
        {
            var rect = items[i].Rect!;
            rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f);
            var half = lengths[i] / 2;
            if (Vertical)
            {
                var centre = cursor - half;
                rect.AnchoredPosition = new Vector2(rect.AnchoredPosition.X, centre - (min.Y + size.Y / 2) + (rect.Pivot.Y - 0.5f) * lengths[i]);
                cursor -= lengths[i] + Spacing;
            }
            else
            {
                var centre = cursor + half;
                rect.AnchoredPosition = new Vector2(centre - (min.X + size.X / 2) + (rect.Pivot.X - 0.5f) * lengths[i], rect.AnchoredPosition.Y);
                cursor += lengths[i] + Spacing;
            }
        }
    }
}
