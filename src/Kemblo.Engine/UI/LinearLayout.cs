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

    /// <summary>At most this many children to a line, further lines stacked across it, centred; 0 keeps one line.</summary>
    public int PerLine;

    /// <summary>The gap between lines when they wrap.</summary>
    public float LineSpacing = 8;

    /// <summary>Arranges the children at once.</summary>
    public void Rebuild()
    {
        if (Node.Rect is not { } own)
            return;
        items.Clear();
        lengths.Clear();
        foreach (var child in Node.Children)
            if (child.ActiveSelf && child.Rect is { } rect)
            {
                items.Add(child);
                lengths.Add(Vertical ? rect.Size.Y * child.LocalScale.Y : rect.Size.X * child.LocalScale.X);
            }
        if (items.Count == 0)
            return;
        var (min, size) = own.Local;
        var perLine = PerLine > 0 ? PerLine : items.Count;
        var lines = (items.Count + perLine - 1) / perLine;
        var across = 0f;
        for (var line = 0; line < lines; line++)
            across += Thickness(line * perLine, Math.Min(items.Count, (line + 1) * perLine));
        across += LineSpacing * (lines - 1);
        var crossCursor = Vertical ? min.X + (size.X - across) / 2 : min.Y + size.Y - (size.Y - across) / 2;
        for (var line = 0; line < lines; line++)
        {
            var first = line * perLine;
            var end = Math.Min(items.Count, first + perLine);
            var thickness = Thickness(first, end);
            var lineCentre = Vertical ? crossCursor + thickness / 2 : crossCursor - thickness / 2;
            PlaceLine(first, end, min, size, PerLine > 0 ? lineCentre : null);
            crossCursor += Vertical ? thickness + LineSpacing : -(thickness + LineSpacing);
        }
    }

    float Thickness(int first, int end)
    {
        var thickest = 0f;
        for (var i = first; i < end; i++)
            thickest = MathF.Max(thickest, Vertical ? items[i].Rect!.Size.X * items[i].LocalScale.X : items[i].Rect!.Size.Y * items[i].LocalScale.Y);
        return thickest;
    }

    /// <summary>One line along the axis; across it the children keep their place unless the lines wrap.</summary>
    void PlaceLine(int first, int end, Vector2 min, Vector2 size, float? lineCentre)
    {
        var total = Spacing * (end - first - 1);
        for (var i = first; i < end; i++)
            total += lengths[i];
        var available = Vertical ? size.Y : size.X;
        var cursor = Vertical ? min.Y + size.Y - (available - total) * Alignment : min.X + (available - total) * Alignment;
        for (var i = first; i < end; i++)
        {
            var rect = items[i].Rect!;
            rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f);
            var half = lengths[i] / 2;
            if (Vertical)
            {
                var centre = cursor - half;
                var x = lineCentre is { } column ? column - (min.X + size.X / 2) + (rect.Pivot.X - 0.5f) * rect.Size.X * items[i].LocalScale.X : rect.AnchoredPosition.X;
                rect.AnchoredPosition = new Vector2(x, centre - (min.Y + size.Y / 2) + (rect.Pivot.Y - 0.5f) * lengths[i]);
                cursor -= lengths[i] + Spacing;
            }
            else
            {
                var centre = cursor + half;
                var y = lineCentre is { } row ? row - (min.Y + size.Y / 2) + (rect.Pivot.Y - 0.5f) * rect.Size.Y * items[i].LocalScale.Y : rect.AnchoredPosition.Y;
                rect.AnchoredPosition = new Vector2(centre - (min.X + size.X / 2) + (rect.Pivot.X - 0.5f) * lengths[i], y);
                cursor += lengths[i] + Spacing;
            }
        }
    }
}
