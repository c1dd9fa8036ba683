using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The dress-up's camera: the whole doll in her room while she is dressed, her face for the close-up. A switch
/// whips it from one framing to the other in a short eased move of place and field of view.
/// </summary>
public sealed class DressupCamera : Component
{
    public const float BlendSeconds = 0.4f;

    public Vector3 FullPlace;
    public float FullFieldOfView = 30;
    public Vector3 CloseupPlace;
    public float CloseupFieldOfView = 16;

    Camera? camera;
    float blend, target, from, elapsed = BlendSeconds;

    /// <summary>0 shows the whole doll, 1 her face.</summary>
    public float Blend => blend;

    public Camera? Camera => camera ??= GetComponent<Camera>();

    protected override void OnCreate() => Apply();

    /// <summary>Back to the whole doll at once.</summary>
    public void Reset()
    {
        blend = target = from = 0;
        elapsed = BlendSeconds;
        Apply();
    }

    public void RefreshCloseup(bool inCloseup)
    {
        from = blend;
        target = inCloseup ? 1 : 0;
        elapsed = 0;
    }

    protected override void OnUpdate()
    {
        if (elapsed >= BlendSeconds)
            return;
        elapsed = MathF.Min(BlendSeconds, elapsed + Clock.Delta);
        var t = elapsed / BlendSeconds;
        var eased = 1 - (1 - t) * (1 - t) * (1 - t);
        blend = from + (target - from) * eased;
        Apply();
    }

    void Apply()
    {
        Node.LocalPosition = Vector3.Lerp(FullPlace, CloseupPlace, blend);
        if (Camera is { } view)
            view.FieldOfView = FullFieldOfView + (CloseupFieldOfView - FullFieldOfView) * blend;
    }
}
