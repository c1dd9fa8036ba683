using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The world space of the finger's canvas: a plane at a distance before its camera. Anything on screen maps into it
/// through its own canvas's camera, or through the main camera when it is a 3D object under no canvas.
/// </summary>
public readonly record struct FingerSpace(Camera? Camera, float Distance)
{
    public Vector3 FromScreen(Vector2 pixel) => Camera?.ScreenToWorld(pixel, Distance) ?? new Vector3(pixel, 0);

    /// <summary>Where a node shows, at the middle of its rectangle when it has one, whatever its pivot.</summary>
    public Vector3 Of(Node node)
    {
        var world = Middle(node);
        var canvas = node.GetComponentInParent<Canvas>();
        if (canvas is { Camera: null })
            return FromScreen(new Vector2(world.X, world.Y));
        if ((canvas?.Camera ?? Engine.Camera.Main) is not { } camera)
            return world;
        var screen = camera.WorldToScreen(world);
        return FromScreen(new Vector2(screen.X, screen.Y));
    }

    static Vector3 Middle(Node node)
    {
        if (node.Rect is not { } rect)
            return node.WorldPosition;
        var (min, size) = rect.Local;
        return Vector3.Transform(new Vector3(min + size / 2, 0), node.WorldMatrix);
    }
}
