using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The dress-up camera's state machine: five framings of the dressing view by screen shape and banner, a "Closeup"
/// layer that frames her face, and the seven photo trips. Each trip glides into three shots (the whole figure, from
/// the waist up, and one from an angle; face shots for the make-up trips), raising a snapshot at each, then drifts to
/// rest, ends the trip and holds its last pose.
/// </summary>
public static class CameraTrips
{
    public const string CloseupLayer = "Closeup";
    public const string CloseupState = "Closeup";
    public const string NoBannerLong = "NoBannerLong";
    public const string BannerLong = "BannerLong";
    public const string BannerNotchLong = "BannerNotchLong";
    public const string NoBannerShort = "NoBannerShort";
    public const string BannerShort = "BannerShort";
    public const int TripCount = 4;
    public const int MakeupTripCount = 2;
    public const string TripPrefix = "Trip";
    public const string MakeupTripPrefix = "TripMakeup";
    public const string EventTrip = "TripEvent1";

    public static readonly IReadOnlyList<string> Framings = [NoBannerLong, BannerLong, BannerNotchLong, NoBannerShort, BannerShort];
    public static readonly IReadOnlyList<string> Trips = ["Trip1", "Trip2", "Trip3", "Trip4", EventTrip, "TripMakeup1", "TripMakeup2"];

    /// <summary>Where the snapshots fall, as the trips are written: far enough apart for a flash each, the last well before the end.</summary>
    public static readonly IReadOnlyList<float> SnapshotMoments = [1.4f, 3.2f, 5f];
    public const float TripSeconds = 6;

    /// <summary>The doll's resting turn after her spin: the trips frame her from there.</summary>
    const float Facing = DressupManager.START_ROTATION_Y;
    const float FramingSeconds = 0.35f;
    const float Rest = TripSeconds - 5f;

    public static readonly CameraPose Dressing = new(0, 0, 0.38f, 4.1f, 30);
    public static readonly CameraPose Closeup = new(0, 0, 0.66f, 3.3f, 20);

    /// <summary>The dressing view for each screen shape: lower and farther where a banner or a squarer screen leaves her less room.</summary>
    public static CameraPose FramingPose(string framing) => framing switch
    {
        BannerLong => Dressing with { Height = 0.33f, Distance = 4.35f },
        BannerNotchLong => Dressing with { Height = 0.31f, Distance = 4.5f },
        NoBannerShort => Dressing with { Height = 0.35f, Distance = 4.6f },
        BannerShort => Dressing with { Height = 0.3f, Distance = 4.9f },
        _ => Dressing,
    };

    static CameraPose Full(float yaw, float pitch = 4, float side = 0, float roll = 0) => new(Facing + yaw, pitch, 0.5f, 2.95f, 30, side, roll);

    static CameraPose Waist(float yaw, float pitch = 4, float side = 0, float roll = 0) => new(Facing + yaw, pitch, 0.7f, 1.75f, 28, side, roll);

    static CameraPose Low(float yaw, float side = 0, float roll = 0) => new(Facing + yaw, -14, 0.56f, 2.55f, 34, side, roll);

    static CameraPose High(float yaw, float side = 0) => new(Facing + yaw, 26, 0.42f, 2.75f, 32, side);

    static CameraPose Face(float yaw, float pitch = 3, float side = 0, float roll = 0) => new(Facing + yaw, pitch, 0.77f, 1.2f, 26, side, roll);

    static CameraPose Shoulders(float yaw, float pitch = 6, float roll = 0) => new(Facing + yaw, pitch, 0.72f, 1.5f, 26, 0, roll);

    public static StateMachine Machine()
    {
        var machine = new StateMachine();
        foreach (var framing in Framings)
            machine.State(framing, CameraMoves.Hold(framing, FramingPose(framing), FramingSeconds));
        foreach (var framing in Framings)
            machine.OnTrigger(framing, framing);
        foreach (var (name, clip) in TripClips())
        {
            machine.State(name, clip);
            machine.OnTrigger(name, name);
        }
        return machine.Layer(CloseupLayer, 0, layer => layer.State(CloseupState, CameraMoves.Hold(CloseupState, Closeup, 0)));
    }

    static IEnumerable<(string Name, Clip Clip)> TripClips()
    {
        yield return ("Trip1", new CameraMoves("Trip1")
            .Glide(Full(-28), 1.4f).Snap()
            .Glide(Waist(8, side: 0.05f), 1.8f).Snap()
            .Glide(Low(42), 1.8f).Snap()
            .Glide(Low(60) with { Distance = 2.9f }, Rest, Ease.OutSine).End());
        yield return ("Trip2", new CameraMoves("Trip2")
            .Glide(High(-45), 1.4f).Snap()
            .Glide(Waist(0, roll: 7), 1.8f).Snap()
            .Glide(Low(55, side: -0.08f), 1.8f).Snap()
            .Glide(Low(75) with { Distance = 2.8f }, Rest, Ease.OutSine).End());
        yield return ("Trip3", new CameraMoves("Trip3")
            .Glide(Full(35, side: 0.12f) with { Distance = 3.3f }, 1.4f).Snap()
            .Glide(Waist(-32, pitch: 8), 1.8f).Snap()
            .Glide(Shoulders(14, pitch: 12), 1.8f).Snap()
            .Glide(Shoulders(0, pitch: 8) with { Distance = 1.9f }, Rest, Ease.OutSine).End());
        yield return ("Trip4", new CameraMoves("Trip4")
            .Glide(High(0), 1.4f).Snap()
            .Glide(Low(-38), 1.8f).Snap()
            .Glide(Waist(36, roll: -7), 1.8f).Snap()
            .Glide(Waist(50) with { Distance = 2.2f }, Rest, Ease.OutSine).End());
        yield return (EventTrip, new CameraMoves(EventTrip)
            .Glide(Full(0), 1.4f).Snap()
            .Glide(Waist(-35, side: -0.05f), 1.8f).Snap()
            .Glide(Low(30, roll: 5), 1.8f).Snap()
            .Glide(Full(45) with { Distance = 3.4f }, Rest, Ease.OutSine).End());
        yield return ("TripMakeup1", new CameraMoves("TripMakeup1")
            .Glide(Face(0), 1.4f).Snap()
            .Glide(Face(35, side: 0.03f), 1.8f).Snap()
            .Glide(Shoulders(-30, pitch: 10), 1.8f).Snap()
            .Glide(Shoulders(-45) with { Distance = 1.9f }, Rest, Ease.OutSine).End());
        yield return ("TripMakeup2", new CameraMoves("TripMakeup2")
            .Glide(Face(-38, roll: 6), 1.4f).Snap()
            .Glide(Face(8, pitch: -6) with { Distance = 1.05f }, 1.8f).Snap()
            .Glide(Waist(28), 1.8f).Snap()
            .Glide(Waist(40) with { Distance = 2.1f }, Rest, Ease.OutSine).End());
    }
}
