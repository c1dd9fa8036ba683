using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// On a camera: on screens taller than the canvases' own shape it widens its field so that it keeps its width of
/// view, as the canvases keep their width, and a 3D stage stays in step with the interface over it.
/// </summary>
public sealed class KeepWidthOfView : Component
{
    /// <summary>The canvases' reference shape, 600 by 1067.</summary>
    const float ReferenceAspect = 600f / 1067;

    /// <summary>The field of view at the reference shape and on wider screens.</summary>
    public float FieldOfView = 30;

    protected override void OnEnable() => Refit();

    protected override void OnLateUpdate() => Refit();

    void Refit()
    {
        if (GetComponent<Camera>() is { } camera)
            camera.FieldOfView = For(FieldOfView, camera.Aspect);
    }

    /// <summary>The vertical field that shows at this aspect the width a field shows at the reference shape.</summary>
    public static float For(float fieldOfView, float aspect)
    {
        var halfTan = MathF.Tan(fieldOfView * MathF.PI / 360) * MathF.Max(1, ReferenceAspect / aspect);
        return MathF.Atan(halfTan) * 360 / MathF.PI;
    }
}
