using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>Sizes the store's column to its shown bars, at least as tall as its view so a lone card sits in the middle, and lines them up.</summary>
static class StoreLayout
{
    public static void Fit(LinearLayout? column)
    {
        if (column?.Node.Rect is not { } rect)
            return;
        var shown = column.Node.Children.Where(child => child.ActiveSelf && child.Rect is not null).ToList();
        var total = shown.Sum(child => child.Rect!.Size.Y * child.LocalScale.Y) + column.Spacing * Math.Max(0, shown.Count - 1);
        var view = column.Node.Parent?.Rect?.Size.Y ?? total;
        rect.SetSize(new Vector2(rect.Size.X, MathF.Max(total + 2 * column.Spacing, view)));
        column.Rebuild();
    }
}
