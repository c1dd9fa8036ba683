using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Writes a camera clip as a run of glides from pose to pose, with the snapshot and end-of-trip events of the trips
/// at the moments where they are written.
/// </summary>
public sealed class CameraMoves(string name)
{
    readonly Clip clip = new(name);

    public float Time { get; private set; }

    /// <summary>Eases every number of the pose from wherever it is to <paramref name="to"/> together.</summary>
    public CameraMoves Glide(CameraPose to, float seconds, Func<float, float>? ease = null)
    {
        Set(clip, to, seconds, ease ?? Ease.InOutSine);
        clip.Then();
        Time += seconds;
        return this;
    }

    public CameraMoves Snap()
    {
        clip.Call<DressupCamera>(camera => camera.TakeSnapShot());
        return this;
    }

    public Clip End()
    {
        clip.Call<DressupCamera>(camera => camera.EndTrip());
        return clip;
    }

    /// <summary>A clip that takes the pose over <paramref name="seconds"/> and holds it.</summary>
    public static Clip Hold(string name, CameraPose pose, float seconds) => Set(new Clip(name), pose, seconds, Ease.InOutSine);

    static Clip Set(Clip clip, CameraPose to, float seconds, Func<float, float> ease) => clip
        .Field<CameraRig>("", rig => rig.Yaw, (rig, value) => rig.Yaw = value, to.Yaw, seconds, ease)
        .Field<CameraRig>("", rig => rig.Pitch, (rig, value) => rig.Pitch = value, to.Pitch, seconds, ease)
        .Field<CameraRig>("", rig => rig.Height, (rig, value) => rig.Height = value, to.Height, seconds, ease)
        .Field<CameraRig>("", rig => rig.Distance, (rig, value) => rig.Distance = value, to.Distance, seconds, ease)
        .Field<CameraRig>("", rig => rig.FieldOfView, (rig, value) => rig.FieldOfView = value, to.FieldOfView, seconds, ease)
        .Field<CameraRig>("", rig => rig.Side, (rig, value) => rig.Side = value, to.Side, seconds, ease)
        .Field<CameraRig>("", rig => rig.Roll, (rig, value) => rig.Roll = value, to.Roll, seconds, ease);
}
