using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The dress-up camera's pose as a few plain numbers that clips can ease and blend: a point on the doll's axis that
/// it looks at, its turn around her, its tilt, its distance, its roll and a sideways step for off-centre framing.
/// Each frame, after the clips, it places the camera child from them.
/// </summary>
public sealed class CameraRig : Component
{
    public float Yaw;
    public float Pitch;
    public float Height = 0.4f;
    public float Distance = 4;
    public float FieldOfView = 30;
    public float Side;
    public float Roll;

    Node? eye;
    Camera? camera;

    public Camera? Camera => camera ??= Eye?.GetComponent<Camera>();

    Node? Eye => eye ??= Node.Find(ViewSetup.CameraName);

    public CameraPose Pose
    {
        get => new(Yaw, Pitch, Height, Distance, FieldOfView, Side, Roll);
        set => (Yaw, Pitch, Height, Distance, FieldOfView, Side, Roll) = (value.Yaw, value.Pitch, value.Height, value.Distance, value.FieldOfView, value.Side, value.Roll);
    }

    /// <summary>Where the camera stands for a pose, in the rig's space, and how it is turned.</summary>
    public static (Vector3 Position, Quaternion Rotation) Place(CameraPose pose)
    {
        var turn = Angles.FromEuler(new Vector3(pose.Pitch, pose.Yaw, pose.Roll));
        return (new Vector3(0, pose.Height, 0) + Vector3.Transform(new Vector3(pose.Side, 0, -pose.Distance), turn), turn);
    }

    public void Apply()
    {
        if (Eye is not { } node)
            return;
        (node.LocalPosition, node.LocalRotation) = Place(Pose);
        if (Camera is { } view)
            view.FieldOfView = FieldOfView;
    }

    protected override void OnCreate() => Apply();

    protected override void OnLateUpdate() => Apply();
}
