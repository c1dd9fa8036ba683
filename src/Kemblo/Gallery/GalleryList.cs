using System.Collections;
using System.Numerics;
using Kemblo.Engine;
using Tessaryn.SDK;

namespace Kemblo;

/// <summary>
/// The gallery's scrolling list of rows: sized to its rows and insets, it jumps or glides to show a row, and can be
/// held still while the tutorial points into it.
/// </summary>
public sealed class GalleryList : Component
{
    ScrollView? scroll;
    Routine? glide;

    public ScrollView? Scroll => scroll ??= GetComponent<ScrollView>();

    public Node? Content => Scroll?.Content;

    public bool IsScrolling { get; private set; }

    /// <summary>How far the list is scrolled down from its top.</summary>
    public float ScrollY
    {
        get => Content?.Rect?.AnchoredPosition.Y ?? 0;
        set
        {
            if (Content?.Rect is { } rect)
                rect.AnchoredPosition = rect.AnchoredPosition with { Y = value };
        }
    }

    /// <summary>Makes the list exactly as tall as its rows and insets, the first row under the top inset.</summary>
    public void Fit()
    {
        if (Content?.Rect is not { } rect || Content.GetComponent<LinearLayout>() is not { } layout)
            return;
        var rows = Content.Children.Where(child => child.ActiveSelf && child.Rect is not null).ToList();
        var height = rows.Sum(row => row.Rect!.Size.Y) + layout.Spacing * Math.Max(0, rows.Count - 1) + GalleryArt.ListTopInset + GalleryArt.ListBottomInset;
        rect.SetSize(new Vector2(rect.Size.X, height));
        layout.Alignment = GalleryArt.ListTopInset / (GalleryArt.ListTopInset + GalleryArt.ListBottomInset);
        layout.Rebuild();
    }

    public void ScrollTo(GallerySeriesView seriesView, bool anim, bool forceToMiddle)
    {
        if (Content?.Rect is not { } content || Node.Rect is not { } view || seriesView.Node.Rect is not { } row)
            return;
        var (contentMin, contentSize) = content.Local;
        var rowTop = contentMin.Y + contentSize.Y - (seriesView.Node.LocalPosition.Y + row.Size.Y * (1 - row.Pivot.Y));
        var visible = view.Size.Y - GalleryArt.ListTopInset - GalleryArt.ListBottomInset;
        var unlocked = seriesView.DollIcons.Count(icon => !icon.Locked);
        var target = GalleryScrolling.Target(rowTop, row.Size.Y, GalleryArt.ListTopInset, visible, view.Size.Y, content.Size.Y, forceToMiddle, unlocked);
        Scroll?.StopMovement();
        Stop();
        if (!anim)
            ScrollY = target;
        else
            glide = StartRoutine(Glide(target));
    }

    public void Stop()
    {
        StopRoutine(glide);
        glide = null;
        IsScrolling = false;
    }

    IEnumerator Glide(float target)
    {
        IsScrolling = true;
        var from = ScrollY;
        var duration = GalleryScrolling.Duration(from, target);
        var t = 0f;
        while (t < duration)
        {
            t += Clock.Delta;
            ScrollY = Easings.Apply(from, target, t, duration, EaseFunc.SineEaseInOut, 1);
            yield return null;
        }
        ScrollY = target;
        IsScrolling = false;
    }

    public void SetScrollable(bool scrollable)
    {
        if (Scroll is not { } view)
            return;
        view.StopMovement();
        view.Enabled = scrollable;
    }

    protected override void OnDisable()
    {
        glide = null;
        IsScrolling = false;
    }
}
