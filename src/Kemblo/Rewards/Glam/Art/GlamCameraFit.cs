using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Keeps the machine's width in view on screens narrower than 9:16, where a fixed height of view would cut off the
/// capsule's lid as it swings open: the machine's cameras widen their view together.
/// </summary>
public sealed class GlamCameraFit : Component
{
    const float ReferenceAspect = 9f / 16;

    public float fieldOfView = 30;
    public List<Camera> cameras = [];

    protected override void OnLateUpdate()
    {
        var halfTan = MathF.Tan(fieldOfView * MathF.PI / 360) * MathF.Max(1, ReferenceAspect / Screen.Aspect);
        var fitted = MathF.Atan(halfTan) * 360 / MathF.PI;
        foreach (var camera in cameras)
            camera.FieldOfView = fitted;
    }
}
