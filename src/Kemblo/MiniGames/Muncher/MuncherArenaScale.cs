using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Scales the arena inside its canvas so that a hundred of its units are one world unit, whatever the screen's shape,
/// and keeps its ten units of height above whatever covers the foot of the screen: with a bottom banner or a phone's
/// lower inset the camera sees further down, under the cover, so the Muncher and its spots stay in sight.
/// </summary>
public sealed class MuncherArenaScale : Component
{
    /// <summary>The arena is ten world units high, from the stage's middle five up and five down.</summary>
    public const float ViewUnitsHigh = 10;

    /// <summary>Beyond this share of the screen covered the arena stops shrinking.</summary>
    const float MostCovered = 0.3f;

    public Camera? camera;

    protected override void OnEnable() => Fit();

    protected override void OnUpdate() => Fit();

    /// <summary>The share of the screen's height that the banner and the lower inset cover.</summary>
    public static float CoveredShare() => Screen.Height > 0
        ? Math.Clamp((Screen.SafeArea.Min.Y + BannerHeights.Bottom * ResizeBySafeAreaBottom.BannerAddFactor) / Screen.Height, 0, MostCovered)
        : 0;

    public void Fit()
    {
        if (Node.Parent?.GetComponentInParent<Canvas>() is not { } canvas)
            return;
        var half = ViewUnitsHigh / 2 / (1 - CoveredShare());
        if (camera is not null && camera.OrthographicSize != half)
        {
            camera.OrthographicSize = half;
            camera.Node.LocalPosition = camera.Node.LocalPosition with { Y = ViewUnitsHigh / 2 - half };
        }
        var perWorld = canvas.Size.Y / (2 * (camera?.OrthographicSize ?? ViewUnitsHigh / 2));
        var scale = perWorld / MuncherScene.Unit;
        Node.LocalScale = new Vector3(scale, scale, scale);
        if (camera is not null && Node.Rect is { } rect)
            rect.AnchoredPosition = new Vector2(0, -camera.Node.LocalPosition.Y * perWorld);
    }
}
