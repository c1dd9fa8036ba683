using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Keeps the store's column fitted to its view every frame: the doll-box card shrinks when a banner or a short screen
/// leaves less room than it needs, the column is as tall as its shown bars (at least the view, so a lone card sits in
/// the middle), and the bars line up.
/// </summary>
public sealed class StoreLayout : Component
{
    /// <summary>The card's title rises this far above its top edge, and must stay in view too.</summary>
    const float TitleRise = 40;

    public LinearLayout? Column;

    protected override void OnLateUpdate() => Fit(Column);

    public static void Fit(LinearLayout? column)
    {
        if (column?.Node.Rect is not { } rect)
            return;
        var view = column.Node.Parent?.Rect?.Size.Y ?? 0;
        var total = 0f;
        var shown = 0;
        foreach (var child in column.Node.Children)
        {
            if (!child.ActiveSelf || child.Rect is null)
                continue;
            if (shown++ == 0 && view > 0)
            {
                var room = view - 2 * column.Spacing - TitleRise;
                var scale = Math.Clamp(room / child.Rect.Size.Y, 0.5f, 1);
                child.LocalScale = new Vector3(scale, scale, 1);
            }
            total += child.Rect.Size.Y * child.LocalScale.Y;
        }
        total += column.Spacing * Math.Max(0, shown - 1);
        var height = MathF.Max(total + 2 * column.Spacing, view);
        rect.SetSize(new Vector2(rect.Size.X, height));
        column.Alignment = 0.5f;
        column.Rebuild();
    }
}
