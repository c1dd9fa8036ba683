using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>World points seen on the screen: whether the main camera sees them, whether the UI covers them, and back.</summary>
public static class ScreenPoints
{
    /// <summary>Whether the point falls inside the main camera's view; false without a main camera.</summary>
    public static bool IsWorldVectorInScreen(Vector3 v) =>
        Camera.Main is { } camera && ViewportPoint(camera, v) is { X: >= 0 and <= 1, Y: >= 0 and <= 1 };

    /// <summary>Whether a press at the point's place on the screen would land on the UI.</summary>
    public static bool IsWorldVectorOverGUI(Vector3 v)
    {
        if (Camera.Main is not { } camera || World.Current is not { } world)
            return false;
        var screen = camera.WorldToScreen(v);
        return world.Input.HitTest(new Vector2(screen.X, screen.Y)) is not null;
    }

    /// <summary>
    /// A movement in screen pixels as a movement in the world, for an orthographic camera (the main one by default);
    /// zero without a camera.
    /// </summary>
    public static Vector3 ScreenDeltaToWorld(Vector2 delta, Camera? cam = null)
    {
        var camera = cam ?? Camera.Main;
        if (camera is null)
            return Vector3.Zero;
        if (!camera.Orthographic)
            throw new InvalidOperationException("Non orthographic camera not supported: " + camera.Name);
        return camera.ScreenToWorld(delta, 0) - camera.ScreenToWorld(Vector2.Zero, 0);
    }

    /// <summary>Pins both anchors of a UI rectangle to the place of a world point in the camera's view (the main one by default).</summary>
    public static void PositionUiRect(RectLayout rtrans, Vector3 worldPos, Camera? cam = null)
    {
        if ((cam ?? Camera.Main) is not { } camera)
            return;
        rtrans.AnchorMin = rtrans.AnchorMax = ViewportPoint(camera, worldPos);
    }

    /// <summary>The point in the camera's view as fractions of its width and height, (0, 0) at the bottom left.</summary>
    static Vector2 ViewportPoint(Camera camera, Vector3 point)
    {
        var screen = camera.WorldToScreen(point);
        var (width, height) = camera.PixelSize;
        return new Vector2(screen.X / width, screen.Y / height);
    }
}
