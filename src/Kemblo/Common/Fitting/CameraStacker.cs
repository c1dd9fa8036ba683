using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Stacks overlay cameras on base cameras. Our cameras each draw over the last in order of depth, so an overlay here
/// clears only depth (keeping the picture beneath) and is given a depth just above its base, in stack order, lowest
/// authored depth first.
/// </summary>
public sealed class CameraStacker : Component
{
    /// <summary>The depth between one stacked overlay and the next above its base.</summary>
    const float StackStep = 0.01f;

    static readonly List<CameraStacker> overlayCameras = [];
    static readonly List<CameraStacker> baseCameras = [];

    public bool IsBase = true;

    readonly List<Camera> stack = [];
    Camera? cam;
    float priority;

    /// <summary>The overlays drawn over this base camera, first drawn first.</summary>
    public IReadOnlyList<Camera> Stack => stack;

    protected override void OnCreate()
    {
        cam = GetComponent<Camera>();
        if (cam is null)
        {
            Log.Error($"{Node.Name} stacks cameras but has no camera");
            return;
        }
        priority = cam.Depth;
        if (IsBase)
        {
            baseCameras.Add(this);
            return;
        }
        cam.Clear = CameraClear.DepthOnly;
        overlayCameras.Add(this);
        var sorted = overlayCameras.OrderBy(overlay => overlay.priority).ToList();
        overlayCameras.Clear();
        overlayCameras.AddRange(sorted);
    }

    protected override void OnEnable()
    {
        if (IsBase)
            Rebuild();
        else
            foreach (var each in baseCameras.Where(each => each.IsActiveAndEnabled).ToArray())
                each.Rebuild();
    }

    protected override void OnDestroy()
    {
        overlayCameras.Remove(this);
        baseCameras.Remove(this);
    }

    void Rebuild()
    {
        if (cam is null)
            return;
        stack.Clear();
        foreach (var overlay in overlayCameras)
            if (overlay.cam is { } camera)
            {
                stack.Add(camera);
                camera.Depth = cam.Depth + stack.Count * StackStep;
            }
    }
}
