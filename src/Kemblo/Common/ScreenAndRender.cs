using Kemblo.Engine;
using Tessaryn.SDK;

namespace Kemblo;

/// <summary>The screen's shape, culling masks by layer name, and one-off renders of a camera into a picture.</summary>
public static class ScreenAndRender
{
    /// <summary>The bit of a name that is no layer: index -1 taken mod 32.</summary>
    const int UnknownLayerBit = Layers.Count - 1;

    const float ImplausibleDpiStandIn = 10;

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

    /// <summary>The reported dots per inch when plausible, else a guess from the width, with a warning.</summary>
    public static float ScreenDPI => ScreenUtils.GetScreenDPI();

    /// <summary>A length in inches as pixels; an implausible reported density counts as 10 dots per inch.</summary>
    public static float InchesToScreenPoints(float inches) =>
        inches * (ScreenUtils.IsPlausibleDpi(Screen.Dpi) ? Screen.Dpi : ImplausibleDpiStandIn);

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

    /// <summary>
    /// One frame of the camera (the main one by default) on an opaque black ground, in a new picture of the game area's
    /// size whose pixels can be read; none without a camera. The camera keeps its own clear settings afterwards.
    /// </summary>
    public static RenderTarget? CaptureFrame(Camera? cam = null)
    {
        if ((cam ?? Camera.Main) is not { } camera)
            return null;
        var (clear, background) = (camera.Clear, camera.Background);
        try
        {
            camera.Clear = CameraClear.Colour;
            camera.Background = Color.Black;
            return RenderToTexture(camera, Screen.Width, Screen.Height);
        }
        finally
        {
            (camera.Clear, camera.Background) = (clear, background);
        }
    }
}
