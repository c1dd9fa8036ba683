using System.Numerics;
using Kemblo.Engine;
using Tessaryn.SDK.Ads;

namespace Kemblo;

/// <summary>
/// A camera that films one layer's models over every canvas, as an item turning in 3D above a popup: it keeps to the
/// UI camera's view, and steps back while something is meant to cover the popup.
/// </summary>
public static class OverlayModelCamera
{
    /// <summary>The model stands this far in front of the UI camera, well inside its near and far planes.</summary>
    public const float ModelDistance = 5;

    /// <summary>The camera draws only that layer, and the UI camera no longer does.</summary>
    public static void FilmOnly(Camera? camera, int layer)
    {
        if (camera is null || layer < 0)
            return;
        camera.CullingMask = 1 << layer;
        if (Camera.Main is { } main && main != camera)
            main.CullingMask &= ~(1 << layer);
    }

    /// <summary>Takes the UI camera's view, one step after it; false when there is no other UI camera to follow.</summary>
    public static bool Follow(Camera camera)
    {
        camera.Enabled = !Covered();
        if (Camera.Main is not { } main || main == camera)
            return false;
        camera.Node.WorldPosition = main.Node.WorldPosition;
        camera.Node.WorldRotation = main.Node.WorldRotation;
        camera.Orthographic = main.Orthographic;
        camera.OrthographicSize = main.OrthographicSize;
        camera.FieldOfView = main.FieldOfView;
        camera.Depth = main.Depth + 1;
        return true;
    }

    /// <summary>The point straight in front of the camera over that centre, at the model's distance.</summary>
    public static Vector3 InFront(Camera camera, Vector3 centre)
    {
        var forward = camera.Node.Forward;
        return centre + forward * (Vector3.Dot(camera.Node.WorldPosition - centre, forward) + ModelDistance);
    }

    /// <summary>A video playing, or the screen's cover coming down.</summary>
    public static bool Covered() => AdManager.Instance?.IsPlayingAd == true || TransitionPanel.Instance?.IsOut() == false;
}
