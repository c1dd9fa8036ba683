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

    /// <summary>
    /// The doll's resting turn after her spin: the trips frame her from there. They stay within 2.9 of her, inside the
    /// stage's ring of lamp posts, and keep away from the turns where a bush stands near the stage.
    /// </summary>
    const float Facing = DressupManager.START_ROTATION_Y;
    const float FramingSeconds = 0.35f;

    /// <summary>Her head clears the task's hashtag pills and her feet the picker's title.</summary>
    public static readonly CameraPose Dressing = new(0, 0, 0.43f, 4.1f, 32);
    public static readonly CameraPose Closeup = new(0, 0, 0.66f, 3.3f, 20);

    /// <summary>
    /// The dressing view for each screen shape: a banner or a notch leaves her less room, so she is framed a little
    /// smaller and higher by a wider view, never from farther back, where the fitting room's front would come between.
    /// </summary>
    public static CameraPose FramingPose(string framing) => framing switch
    {
        BannerLong => Dressing with { Height = 0.27f, FieldOfView = 41 },
        BannerNotchLong => Dressing with { Height = 0.37f, FieldOfView = 35.5f },
        NoBannerShort => Dressing with { Height = 0.42f },
        BannerShort => Dressing with { Height = 0.17f, FieldOfView = 46 },
        _ => Dressing,
    };

    static CameraPose Full(float yaw, float pitch = 4, float side = 0, float roll = 0) => new(Facing + yaw, pitch, 0.5f, 2.9f, 30, side, roll);

    /// <summary>From the knees up: for a doll with a large head this is her upper-body portrait, the outfit still in view.</summary>
    static CameraPose Waist(float yaw, float pitch = 4, float side = 0, float roll = 0) => new(Facing + yaw, pitch, 0.63f, 2f, 28, side, roll);

    static CameraPose Low(float yaw, float side = 0, float roll = 0) => new(Facing + yaw, -9, 0.6f, 2.3f, 32, side, roll);

    static CameraPose High(float yaw, float side = 0) => new(Facing + yaw, 20, 0.56f, 2.6f, 32, side);

    static CameraPose Face(float yaw, float pitch = 3, float side = 0, float roll = 0) => new(Facing + yaw, pitch, 0.77f, 1.85f, 26, side, roll);

    static CameraPose Shoulders(float yaw, float pitch = 6, float roll = 0) => new(Facing + yaw, pitch, 0.7f, 2.2f, 27, 0, roll);

    public static StateMachine Machine()
    {
        var machine = new StateMachine();
        foreach (var framing in Framings)
            machine.State(framing, CameraMoves.Hold(framing, FramingPose(framing), FramingSeconds));
        foreach (var framing in Framings)
            foreach (var from in Framings.Where(from => from != framing))
                machine.OnTrigger(framing, framing, from);
        foreach (var (name, clip) in TripClips())
        {
            machine.State(name, clip);
            machine.OnTrigger(name, name);
        }
        return machine.Layer(CloseupLayer, 0, layer => layer.State(CloseupState, CameraMoves.Hold(CloseupState, Closeup, 0)));
    }

    static IEnumerable<(string Name, Clip Clip)> TripClips()
    {
        yield return Trip("Trip1", Full(-25), Waist(10, side: 0.04f), Low(25), Full(10));
        yield return Trip("Trip2", High(-40), Waist(0, roll: 6), Low(25, side: -0.06f), Full(10));
        yield return Trip("Trip3", Full(-20, side: 0.1f), Waist(25, pitch: 8), Shoulders(-10, pitch: 10), Waist(5) with { Distance = 2.4f });
        yield return Trip("Trip4", High(0), Low(-35), Waist(30, roll: -6), Full(10));
        yield return Trip(EventTrip, Full(0), Waist(-35, side: -0.05f), Low(25, roll: 5), Full(-15));
        yield return Trip("TripMakeup1", Face(0), Face(35, side: 0.03f), Shoulders(-30, pitch: 10), Shoulders(-10) with { Distance = 2.5f });
        yield return Trip("TripMakeup2", Face(-35, roll: 6), Face(8, pitch: -5) with { Distance = 1.7f }, Waist(28), Waist(15) with { Distance = 2.4f });
    }

    /// <summary>A trip into three shots at the snapshot moments, then a slow drift to where it rests behind the cards.</summary>
    static (string, Clip) Trip(string name, CameraPose first, CameraPose second, CameraPose third, CameraPose rest) => (name, new CameraMoves(name)
        .Glide(first, SnapshotMoments[0]).Snap()
        .Glide(second, SnapshotMoments[1] - SnapshotMoments[0]).Snap()
        .Glide(third, SnapshotMoments[2] - SnapshotMoments[1]).Snap()
        .Glide(rest, TripSeconds - SnapshotMoments[2], Ease.OutSine).End());
}
