using Kemblo;
using Kemblo.Engine;

namespace Playtest;

/// <summary><c>follow</c>: waits for the tutorial finger and does what it shows; <c>finger</c>: waits for it and only tells what it shows.</summary>
static class Following
{
    public const double PatienceSeconds = 10;

    /// <summary>How long a followed drag takes.</summary>
    const double DragSeconds = 0.6;

    /// <summary>The gesture done, or none when no finger showed within <see cref="PatienceSeconds"/>.</summary>
    public static TutorialGesture? Follow(this Player player) => player.Follow(out _);

    /// <summary>As <see cref="Follow(Player)"/>, also telling where the gesture began, in screenshot pixels.</summary>
    public static TutorialGesture? Follow(this Player player, out System.Numerics.Vector2 start)
    {
        start = default;
        var limit = Player.FramesIn(PatienceSeconds);
        for (var frame = 0; frame <= limit; frame++)
        {
            if (player.DoWhatTheFingerShows(out start) is { } gesture)
                return gesture;
            player.Frame();
        }
        return null;
    }

    /// <summary>The finger's gesture and its points in screenshot pixels, once it shows within <see cref="PatienceSeconds"/>; none otherwise. Nothing is pressed.</summary>
    public static (TutorialGesture Gesture, IReadOnlyList<System.Numerics.Vector2> Points)? Finger(this Player player)
    {
        var limit = Player.FramesIn(PatienceSeconds);
        for (var frame = 0; frame <= limit; frame++)
        {
            if (Pointing(player) is { } pointer)
                return (pointer.Gesture, pointer.Points.Select(Player.FromGame).ToList());
            player.Frame();
        }
        return null;
    }

    static ITutorialPointer? Pointing(Player player) => player.World.Live<ITutorialPointer>().FirstOrDefault(finger => finger.IsPointing && finger.Points.Count > 0);

    /// <summary>Does the gesture the finger shows at this moment, if it shows one, without waiting for it.</summary>
    public static TutorialGesture? DoWhatTheFingerShows(this Player player, out System.Numerics.Vector2 start)
    {
        start = default;
        if (Pointing(player) is not { } pointer)
            return null;
        var points = pointer.Points.Select(Player.FromGame).ToList();
        start = points[0];
        if (pointer.Gesture == TutorialGesture.Drag && points.Count > 1)
            player.Drag(points, DragSeconds);
        else
            player.Tap(points[0]);
        return pointer.Gesture;
    }
}
