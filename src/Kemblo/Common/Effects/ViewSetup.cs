using Kemblo.Engine;

namespace Kemblo;

/// <summary>The root of a 3D view, which gives the view's camera: its descendant "Camera".</summary>
public sealed class ViewSetup : Component
{
    public const string CameraName = "Camera";

    Camera? cam;

    public Camera? GetCamera() => cam ??= Node.Find(CameraName)?.GetComponent<Camera>();

    public bool IsActive
    {
        get => Node.ActiveInHierarchy;
        set => Node.SetActive(value);
    }
}
