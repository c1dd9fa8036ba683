using Kemblo.Engine;
using Tessaryn.SDK;

namespace Kemblo;

/// <summary>The screen's shape, culling masks by layer name, and one-off renders of a camera into a picture.</summary>
public static class ScreenAndRender
{
    /// <summary>The bit of a name that is no layer: index -1 taken mod 32.</summary>
    const int UnknownLayerBit = Layers.Count - 1;

    /// <summary>Width / height of the main camera's pixel area, or of the game area without a main camera; below 1 in portrait.</summary>
    public static float ScreenRatio
    {
        get
        {
            var (width, height) = Camera.Main?.PixelSize ?? (Screen.Width, Screen.Height);
            return (float)width / height;
        }
    }

    public static int ScreenWidth => ScreenUtils.ScreenWidth;

    public static int ScreenHeight => ScreenUtils.ScreenHeight;

    public static float GetDeviceAspectRatio() => ScreenUtils.GetAspectRatio();

    public static bool IsDeviceTabletAspectRatio() => ScreenUtils.IsDeviceTabletAspectRatio();

    /// <summary>One bit per named layer; a name that is no layer sets bit 31. No names give 0.</summary>
    public static int GetCullingMask(IEnumerable<string> layerNames)
    {
        int mask = 0;
        foreach (var name in layerNames)
        {
            int layer = Layers.NameToLayer(name);
            mask |= 1 << (layer < 0 ? UnknownLayerBit : layer);
        }
        return mask;
    }

    /// <summary>
    /// Draws the camera once into <paramref name="rtx"/>, limited to the named layers when given. Afterwards the
    /// camera has its own mask again and draws to the screen. The camera's clear settings decide the background.
    /// </summary>
    public static void RenderToRT(Camera cam, RenderTarget rtx, IEnumerable<string>? layerNames = null)
    {
        int ownMask = cam.CullingMask;
        try
        {
            if (layerNames is not null)
                cam.CullingMask = GetCullingMask(layerNames);
            cam.Target = rtx;
            World.Current?.Renderer?.RenderNow(cam, rtx);
        }
        finally
        {
            cam.CullingMask = ownMask;
            cam.Target = null;
        }
    }

    /// <summary>
    /// Draws the camera once into a picture of <paramref name="width"/> x <paramref name="height"/> whose pixels can be
    /// read, a new one or <paramref name="resTx"/>, and returns it; the caller owns it. Without a renderer (tests,
    /// tools) the picture stays blank.
    /// </summary>
    public static RenderTarget RenderToTexture(
        Camera cam, int width, int height, IEnumerable<string>? layerNames = null, RenderTarget? resTx = null, bool transparent = false)
    {
        if (resTx is not null && (resTx.Width != width || resTx.Height != height))
            throw new ArgumentException("resTx dimensions differ from specified width / height", nameof(resTx));
        var texture = resTx ?? new RenderTarget(width, height, transparent);
        RenderToRT(cam, texture, layerNames);
        return texture;
    }
}
