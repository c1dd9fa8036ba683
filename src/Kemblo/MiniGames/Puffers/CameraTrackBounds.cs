using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Frames a target on any screen shape, in the part of the screen above a bottom banner's room: its height fills that part
/// when the screen is relatively wider, else its width fills the screen, and the target's stage is lifted so that its
/// middle is the middle of that part. The target, in the jar's units, is never drawn.
/// </summary>
public sealed class CameraTrackBounds : Component
{
    /// <summary>The most of the screen's height a banner may take from the view.</summary>
    const float MostBannerShare = 0.3f;

    public Node? target;
    public float camZ = -10;

    Camera? cam;
    float fittedAspect, fittedBanner;

    protected override void OnCreate()
    {
        cam = GetComponent<Camera>();
        target?.SetActive(false);
        FitBounds();
    }

    protected override void OnLateUpdate()
    {
        if (cam is null)
            return;
        if (cam.Aspect != fittedAspect || BannerShare() != fittedBanner)
            FitBounds();
        LiftAboveBanner(cam.OrthographicSize * fittedBanner);
    }

    /// <summary>The orthographic size for a target <paramref name="width"/> by <paramref name="height"/> on a screen of <paramref name="aspect"/>, with <paramref name="bannerShare"/> of its height under a banner.</summary>
    public static float SizeFor(float width, float height, float aspect, float bannerShare = 0)
    {
        var shown = 1 - bannerShare;
        return aspect / shown >= width / height ? height / (2 * shown) : width / (2 * aspect);
    }

    /// <summary>The share of the screen's height under the banner's room and the bottom of the safe area.</summary>
    static float BannerShare() => Screen.Height > 0
        ? Math.Clamp((Screen.SafeArea.Min.Y + BannerHeights.Bottom * ResizeBySafeAreaBottom.BannerAddFactor) / Screen.Height, 0, MostBannerShare)
        : 0;

    public void FitBounds()
    {
        if (cam is null || target?.Rect is not { } rect)
            return;
        var (width, height) = (rect.Size.X / JarUnits.PerWorld, rect.Size.Y / JarUnits.PerWorld);
        fittedAspect = cam.Aspect;
        fittedBanner = BannerShare();
        cam.OrthographicSize = SizeFor(width, height, fittedAspect, fittedBanner);
        var centre = target.LocalPosition / JarUnits.PerWorld;
        Node.LocalPosition = new Vector3(centre.X, centre.Y, camZ);
    }

    /// <summary>
    /// The stage holding the target stands in the camera's canvas, which follows the camera, so the stage itself is
    /// lifted: everything on it moves together, bodies included, and nothing in the jar shifts against the jar. The
    /// canvas's scale settles after the first layout, so the lift is checked every frame.
    /// </summary>
    void LiftAboveBanner(float worldUnits)
    {
        if (target?.Parent is not { } stage || stage.Parent is not { WorldScale.Y: > 0 } canvas)
            return;
        var lift = worldUnits / canvas.WorldScale.Y;
        if (stage.Rect is { } rect)
        {
            if (rect.AnchoredPosition.Y != lift)
                rect.AnchoredPosition = rect.AnchoredPosition with { Y = lift };
        }
        else if (stage.LocalPosition.Y != lift)
            stage.LocalPosition = stage.LocalPosition with { Y = lift };
    }
}
