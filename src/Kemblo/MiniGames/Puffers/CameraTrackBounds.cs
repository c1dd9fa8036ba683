using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Frames a target on any screen shape: its height fills the screen when the screen is relatively wider, else its
/// width does; the camera stands before the target's middle. The target, in the jar's units, is never drawn.
/// </summary>
public sealed class CameraTrackBounds : Component
{
    public Node? target;
    public float camZ = -10;

    Camera? cam;
    float fittedAspect;

    protected override void OnCreate()
    {
        cam = GetComponent<Camera>();
        target?.SetActive(false);
        FitBounds();
    }

    protected override void OnLateUpdate()
    {
        if (cam is not null && cam.Aspect != fittedAspect)
            FitBounds();
    }

    /// <summary>The orthographic size for a target <paramref name="width"/> by <paramref name="height"/> on a screen of <paramref name="aspect"/>.</summary>
    public static float SizeFor(float width, float height, float aspect) =>
        aspect >= width / height ? height / 2 : width / (2 * aspect);

    public void FitBounds()
    {
        if (cam is null || target?.Rect is not { } rect)
            return;
        var (width, height) = (rect.Size.X / JarUnits.PerWorld, rect.Size.Y / JarUnits.PerWorld);
        fittedAspect = cam.Aspect;
        cam.OrthographicSize = SizeFor(width, height, fittedAspect);
        var centre = target.LocalPosition / JarUnits.PerWorld;
        Node.LocalPosition = new Vector3(centre.X, centre.Y, camZ);
    }
}
