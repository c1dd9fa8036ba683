using System.Numerics;

namespace Kemblo.Engine;

/// <summary>Where a UI node stands on screen and whether a player can see it, for tools that look at the game from outside.</summary>
public static class Visibility
{
    const float Invisible = 0.001f;

    /// <summary>The live canvas a node is drawn by, or none.</summary>
    public static Canvas? CanvasOf(Node node)
    {
        for (var each = node; each is not null; each = each.Parent)
            if (each.GetComponent<Canvas>() is { Live: true } canvas)
                return canvas.Camera is null || canvas.Camera.Live && canvas.Camera.Sees(canvas.Node.Layer) ? canvas : null;
        return null;
    }

    /// <summary>The screen rectangle of a UI node, in pixels from the bottom left; none outside a live canvas.</summary>
    public static PixelClip? ScreenRect(Node node) =>
        node.Rect is not null && CanvasOf(node) is { } canvas ? CanvasWalk.ScreenBounds(canvas, node) : null;

    /// <summary>The screen point of the centre of a node's rectangle, in pixels from the bottom left.</summary>
    public static Vector2? ScreenCentre(Node node)
    {
        if (node.Rect is null || CanvasOf(node) is not { } canvas)
            return null;
        var (min, size) = node.Rect.Local;
        return CanvasWalk.ToScreen(canvas, Vector3.Transform(new Vector3(min + size / 2, 0), node.WorldMatrix));
    }

    /// <summary>The opacity the node is drawn at: its groups' alpha times its own colour's.</summary>
    public static float Opacity(Node node)
    {
        var alpha = node.GetComponent<Graphic>() is { Live: true } graphic ? graphic.Color.A : 1;
        for (var each = node; each is not null; each = each.Parent)
            if (each.GetComponent<CanvasGroup>() is { Live: true } group)
                alpha *= group.Alpha;
        return alpha;
    }

    /// <summary>Active in the hierarchy, drawn by a live canvas, on screen with some area, and not fully transparent.</summary>
    public static bool IsVisible(Node node)
    {
        if (!node.ActiveInHierarchy || node.IsDestroyed || ScreenRect(node) is not { } rect || rect.Width <= 0 || rect.Height <= 0)
            return false;
        var onScreen = rect.X < Screen.Width && rect.Y < Screen.Height && rect.X + rect.Width > 0 && rect.Y + rect.Height > 0;
        return onScreen && Opacity(node) > Invisible;
    }

    /// <summary>Whether a press at the node's centre reaches it or something inside it, so nothing covers it there.</summary>
    public static bool IsUncovered(Node node, World world)
    {
        if (ScreenCentre(node) is not { } centre)
            return false;
        for (var hit = world.Input.HitTest(centre); hit is not null; hit = hit.Parent)
            if (hit == node)
                return true;
        return false;
    }
}
