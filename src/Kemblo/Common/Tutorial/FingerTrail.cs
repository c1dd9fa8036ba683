/*
 * Keeps a record of where the panel's finger was on recent frames and lays a row of dots along it.
 * Build makes the dots as child nodes, OnCreate collects their images, and the late update either
 * adds a position during a sweep or lowers the shared strength outside one, then redraws the dots
 * from both.
 */
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// A short dotted trail behind the fingertip while it sweeps, so a still glance shows which way to drag. The dots
/// shrink and fade along the trail and melt away when the sweep ends.
/// </summary>
sealed class FingerTrail : Component
{
    const int FramesBetweenDots = 3;
    const float Brightest = 0.85f;
    /// <summary>
    /// Full strength is gone in a quarter of a second at this rate.
    /// </summary>
    const float FadePerSecond = 4;

    /// <summary>
    /// Newest first, one entry per sweeping frame, capped at three per dot.
    /// </summary>
    readonly List<Vector3> history = [];
    FingerPanel? panel;
    Image[] dots = [];
    float strength;

    public static Node Build(int count, float size)
    {
        var trail = new Node("Trail", RectLayout.Fill(), new FingerTrail());
        for (var i = 0; i < count; i++)
            trail.Add(new Node($"Dot{i}", RectLayout.Centre(size, size), new Image { Picture = Dot(), Color = Color.White.WithAlpha(0), RaycastTarget = false }));
        return trail;
    }

    protected override void OnCreate()
    {
        panel = Node.GetComponentInParent<FingerPanel>();
        dots = [.. Node.Children.Select(child => child.GetComponent<Image>()!)];
    }

    protected override void OnLateUpdate()
    {
        if (panel is null || dots.Length == 0)
            return;
        var sweeping = panel.State is FingerState.PATH or FingerState.PATH_STOP;
        if (sweeping)
        {
            history.Insert(0, panel.FingerPosition);
            if (history.Count > dots.Length * FramesBetweenDots)
                history.RemoveAt(history.Count - 1);
            strength = 1;
        }
        else
        {
            strength = MathF.Max(0, strength - Clock.Delta * FadePerSecond);
            // Positions stay until the fade is over, so the dots melt where they stand; clearing
            // them then keeps a later sweep from starting on old ones.
            if (strength <= 0)
                history.Clear();
        }
        for (var i = 0; i < dots.Length; i++)
        {
            // Dot 0 takes the position three frames back and dot 1 six back, so a faster finger
            // spreads them wider.
            var at = (i + 1) * FramesBetweenDots;
            var shown = at < history.Count;
            // Of five dots the second has share 0.8, which gives scale 0.9 and, at full strength,
            // alpha 0.68.
            var share = 1 - i / (float)dots.Length;
            if (shown)
            {
                dots[i].Node.WorldPosition = history[at];
                dots[i].Node.LocalScale = new Vector3(0.5f + 0.5f * share, 0.5f + 0.5f * share, 1);
            }
            dots[i].Color = Color.White.WithAlpha(shown ? Brightest * share * strength : 0);
        }
    }

    static Picture Dot() => Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="32" height="32">
        <circle cx="16" cy="16" r="12" fill="#fff" stroke="#ff4fa3" stroke-width="5"/>
        </svg>
        """);
}
