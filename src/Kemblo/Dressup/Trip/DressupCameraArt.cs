using Kemblo.Engine;

namespace Kemblo;

/// <summary>The dress-up camera on its rig: the pose numbers, the state machine of framings and trips, and the camera child.</summary>
public static class DressupCameraArt
{
    public const string RigName = "DressupCamera";

    public static Node Build(Camera camera)
    {
        var rig = new CameraRig();
        rig.Pose = CameraTrips.Dressing;
        return new Node(RigName, rig, new Animator(CameraTrips.Machine()), new DressupCamera(), new Node(ViewSetup.CameraName, camera));
    }

    /// <summary>The interface draws on the "UI" layer, which the snapshots leave out.</summary>
    public static void KeepOutOfSnapshots(Node canvas) => canvas.Layer = Math.Max(0, Layers.NameToLayer(GameLayers.UI));
}
