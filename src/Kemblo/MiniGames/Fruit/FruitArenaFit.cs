using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Fits the camera to the arena: at least ten world units high, wider on narrow screens so that both walls always
/// show, with the floor near the foot of the view; the arena is scaled inside its canvas so that a hundred of its
/// units stay one world unit, which keeps the physics in world units whatever the screen. On a tall screen the room
/// left over is shared above and below the jar, so that it does not all stand as empty sky.
/// </summary>
public sealed class FruitArenaFit : ResizerBase
{
    /// <summary>Half the view's least height, and half the width that must show: the inner width, the walls and a little room.</summary>
    public const float LeastHalfHeight = 5;
    public const float HalfWidthShown = 3.3f;

    /// <summary>The lowest world y shown above any bottom banner, just under the floor.</summary>
    public const float ViewBottom = -4.9f;

    /// <summary>The highest world y that must show below the HUD: the top of the dropper's cloud as it bobs.</summary>
    public const float PlayTop = FruitScene.DropperY + 1.1f;

    /// <summary>The share of the screen's height the HUD takes at the top, down to the preview bubble and a little room under it.</summary>
    public const float HudShare = 0.25f;

    public Camera? camera;

    System.Numerics.Vector2 fittedCanvas;

    /// <summary>The canvas settles its size after the first layout, and again when the window changes.</summary>
    protected override void OnLateUpdate()
    {
        if (Node.Parent?.GetComponentInParent<Canvas>() is { } canvas && canvas.Size != fittedCanvas)
            Fix();
    }

    /// <summary>Fits to the screen, the canvas and the bottom banner as they are now.</summary>
    public override void Fix()
    {
        if (camera is null || Node.Parent?.GetComponentInParent<Canvas>() is not { } canvas || canvas.Size.Y <= 0)
            return;
        fittedCanvas = canvas.Size;
        var aspect = MathF.Max(canvas.Size.X / canvas.Size.Y, 0.1f);
        var bannerShare = Screen.Height > 0 ? Math.Clamp(BannerHeights.Bottom / Screen.Height, 0, 0.3f) : 0;
        var tall = (PlayTop - ViewBottom) / (2 * (1 - HudShare - bannerShare));
        var half = MathF.Max(MathF.Max(LeastHalfHeight, HalfWidthShown / aspect), tall);
        if (camera.OrthographicSize != half)
            camera.OrthographicSize = half;
        var canvasPerWorld = canvas.Size.Y / (2 * half);
        var scale = canvasPerWorld / FruitScene.Unit;
        var slack = 2 * half * (1 - HudShare - bannerShare) - (PlayTop - ViewBottom);
        var lift = half + ViewBottom - bannerShare * 2 * half - MathF.Max(0, slack) / 2;
        var place = new Vector3(0, -lift * canvasPerWorld, 0);
        if (Node.LocalScale.X != scale)
            Node.LocalScale = new Vector3(scale, scale, scale);
        if (Node.LocalPosition != place)
            Node.LocalPosition = place;
    }
}
