using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Shows on its raw image what a camera draws at every frame, through a render target as large as the screen, so
/// that 3D podiums stand in the order of the canvases: above the screen beneath, below the popups and the finger.
/// On screens taller than the canvas's own shape the camera keeps its width of view, as the canvas keeps its width.
/// </summary>
public sealed class CarouselView : Component
{
    public Camera? source;
    public float fieldOfView = 30;

    RenderTarget? target;

    protected override void OnEnable() => Refit();

    protected override void OnLateUpdate() => Refit();

    /// <summary>
    /// Hidden with its camera, it lets go of the target so that its multisampled surface is freed while other screens
    /// show; a new one is made when it shows again.
    /// </summary>
    protected override void OnDisable()
    {
        if (source is null || source.Node.ActiveInHierarchy)
            return;
        source.Target = null;
        if (GetComponent<RawImage>() is { } view)
            view.Texture = null;
        target = null;
    }

    void Refit()
    {
        if (source is null || GetComponent<RawImage>() is not { } view)
            return;
        if (target is null || target.Width != Screen.Width || target.Height != Screen.Height)
        {
            target = new RenderTarget(Math.Max(1, Screen.Width), Math.Max(1, Screen.Height), transparent: true);
            view.Texture = new TargetTexture(target);
        }
        source.Target = target;
        source.EveryFrame = true;
        source.FieldOfView = KeepWidthOfView.For(fieldOfView, (float)target.Width / target.Height);
    }
}
