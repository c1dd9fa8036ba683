/*
 * Turns a canvas's node tree into draw calls, and a screen pixel into the node under it. Both
 * recursions start at the canvas's own node and pass over inactive nodes and nested canvases;
 * opposite sibling orders make what is painted last the first to be hit. Opacity goes down by
 * value, but the clip lives on the shared DrawList, so a node must put back what it changes.
 * ToLocal serves the hit test, ToScreen the mask bounds.
 */
using System.Numerics;

namespace Kemblo.Engine;

/// <summary>The walks over a canvas's tree: drawing in sibling order and hit testing in reverse.</summary>
static class CanvasWalk
{
    public static void Draw(Canvas canvas, DrawList list)
    {
        list.Clip = null;
        Draw(canvas, canvas.Node, list, 1);
        list.Clip = null;
    }

    public static Node? HitTest(Canvas canvas, Vector2 pixel) => Hit(canvas, canvas.Node, pixel);

    /// <summary>Where a screen ray meets a node's plane, in the node's local units; none when it runs parallel.</summary>
    public static Vector2? ToLocal(Canvas canvas, Node node, Vector2 pixel)
    {
        // Without a camera, world units are pixels and the ray runs straight along Z. On a canvas
        // centred at (600, 1067) with 2 pixels per unit, pixel (800, 1067) becomes local (100, 0).
        var (origin, direction) = canvas.Camera is { } camera ? camera.ScreenRay(pixel) : (new Vector3(pixel, -1), Vector3.UnitZ);
        // A node scaled to zero on an axis has no inverse, so it cannot be hit.
        if (!Matrix4x4.Invert(node.WorldMatrix, out var toLocal))
            return null;
        var start = Vector3.Transform(origin, toLocal);
        var along = Vector3.TransformNormal(direction, toLocal);
        if (MathF.Abs(along.Z) < 1e-9f)
            return null;
        // Solves start.Z + t * along.Z = 0, the node's own plane.
        var hit = start + along * (-start.Z / along.Z);
        return new Vector2(hit.X, hit.Y);
    }

    public static Vector2 ToScreen(Canvas canvas, Vector3 world)
    {
        if (canvas.Camera is not { } camera)
            return new Vector2(world.X, world.Y);
        var screen = camera.WorldToScreen(world);
        return new Vector2(screen.X, screen.Y);
    }

    /// <summary>The screen rectangle that holds a node's rectangle.</summary>
    public static PixelClip ScreenBounds(Canvas canvas, Node node)
    {
        var (min, size) = node.Rect?.Local ?? (Vector2.Zero, Vector2.Zero);
        var world = node.WorldMatrix;
        Vector2 low = new(float.MaxValue), high = new(float.MinValue);
        // Under rotation any corner can be the extreme one, so all four are projected.
        foreach (var corner in (Vector2[])[min, min + new Vector2(size.X, 0), min + size, min + new Vector2(0, size.Y)])
        {
            var pixel = ToScreen(canvas, Vector3.Transform(new Vector3(corner, 0), world));
            low = Vector2.Min(low, pixel);
            high = Vector2.Max(high, pixel);
        }
        return new PixelClip((int)MathF.Floor(low.X), (int)MathF.Floor(low.Y), (int)MathF.Ceiling(high.X - low.X), (int)MathF.Ceiling(high.Y - low.Y));
    }

    static void Draw(Canvas canvas, Node node, DrawList list, float alpha)
    {
        if (!node.ActiveSelf)
            return;
        if (node.GetComponent<CanvasGroup>() is { Live: true } group)
            alpha *= group.Alpha;
        // Nested groups multiply, 0.5 inside 0.5 giving 0.25; near zero the whole subtree is
        // skipped, before the clip is touched.
        if (alpha <= 0.001f)
            return;
        var outerClip = list.Clip;
        // Intersecting with the outer clip means a nested mask can only narrow it.
        if (node.GetComponent<Mask>() is { Live: true })
            list.Clip = PixelClip.Intersect(list.Clip, ScreenBounds(canvas, node));
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.Live)
                continue;
            if (component is Graphic graphic)
                graphic.Draw(list, node.WorldMatrix, alpha, canvas.PixelsPerUnit);
            else if (component is ICanvasDrawable drawable)
                drawable.Draw(list, alpha, canvas.PixelsPerUnit);
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            if (!IsOtherCanvas(canvas, children[i]))
                Draw(canvas, children[i], list, alpha);
        // Without this, a mask would also cut the siblings drawn after it.
        list.Clip = outerClip;
    }

    static Node? Hit(Canvas canvas, Node node, Vector2 pixel)
    {
        if (!node.ActiveSelf)
            return null;
        if (node.GetComponent<CanvasGroup>() is { Live: true, BlocksRaycasts: false })
            return null;
        if (node.GetComponent<Mask>() is { Live: true } && !Inside(canvas, node, pixel))
            return null;
        // Children come before their parent and may be hit outside its rectangle, unless a mask on
        // it has already refused the pixel.
        for (var i = node.Children.Count - 1; i >= 0; i--)
            if (!IsOtherCanvas(canvas, node.Children[i]) && Hit(canvas, node.Children[i], pixel) is { } hit)
                return hit;
        return node.GetComponent<Graphic>() is { Live: true, RaycastTarget: true } && Inside(canvas, node, pixel) ? node : null;
    }

    /// <summary>A canvas nested in another's tree draws and takes presses on its own.</summary>
    static bool IsOtherCanvas(Canvas canvas, Node node) => node.GetComponent<Canvas>() is { } other && other != canvas;

    static bool Inside(Canvas canvas, Node node, Vector2 pixel)
    {
        if (node.Rect is null || ToLocal(canvas, node, pixel) is not { } local)
            return false;
        var (min, size) = node.Rect.Local;
        // The edges count as inside.
        return local.X >= min.X && local.Y >= min.Y && local.X <= min.X + size.X && local.Y <= min.Y + size.Y;
    }
}
