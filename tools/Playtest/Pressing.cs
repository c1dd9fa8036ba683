using System.Numerics;
using Kemblo.Engine;

namespace Playtest;

/// <summary>The finger and the back key: <c>tap</c>, <c>drag</c>, <c>press</c>, <c>move</c>, <c>lift</c> and <c>back</c>, through the game's own hit test.</summary>
static class Pressing
{
    /// <summary>Presses the named node at its centre; fails when it is hidden or something else takes the press there.</summary>
    public static Vector2 Tap(this Player player, string name) => player.Tap(player.Visible(name));

    /// <summary>Presses a node at its centre, which must be visible and uncovered there.</summary>
    public static Vector2 Tap(this Player player, Node node)
    {
        var name = node.Name;
        if (!Visibility.IsVisible(node))
            throw new PlayFailed($"{name} is hidden");
        var centre = Player.FromGame(Visibility.ScreenCentre(node)!.Value);
        if (!Visibility.IsUncovered(node, player.World))
            throw new PlayFailed(player.HitAt(centre) is { } cover
                ? $"{name} is covered by {cover} at {centre.X:0},{centre.Y:0}"
                : $"{name} takes no presses: a press at {centre.X:0},{centre.Y:0} reaches nothing");
        player.Tap(centre);
        return centre;
    }

    /// <summary>A press and release in one frame at a point from the top left; the name of the node hit, if any.</summary>
    public static string? Tap(this Player player, Vector2 point)
    {
        var hit = player.HitAt(point);
        player.Push(RawKind.Down, point);
        player.Push(RawKind.Up, point);
        player.Frame();
        return hit;
    }

    /// <summary>Presses at the first point, moves along the others over the time given, a step each frame, and lifts at the last.</summary>
    public static void Drag(this Player player, IReadOnlyList<Vector2> points, double seconds)
    {
        if (points.Count < 2)
            throw new PlayFailed("a drag needs two points or more");
        player.Press(points[0]);
        player.Move(points.Skip(1).ToList(), seconds);
        player.Lift();
    }

    /// <summary>Puts the finger down and keeps it there, across later commands, until <see cref="Lift"/>.</summary>
    public static void Press(this Player player, Vector2 point)
    {
        if (player.Held is { } held)
            throw new PlayFailed($"the finger is already down at {held.X:0},{held.Y:0}");
        player.Push(RawKind.Down, point);
        player.Held = point;
        player.Frame();
    }

    /// <summary>Moves the held finger from where it is along the points over the time given, a step each frame, without lifting it.</summary>
    public static void Move(this Player player, IReadOnlyList<Vector2> points, double seconds)
    {
        var from = player.Held ?? throw new PlayFailed("no finger is down: press first");
        var path = new Polyline([from, .. points]);
        var frames = Math.Max(1, Player.FramesIn(seconds));
        for (var frame = 1; frame <= frames; frame++)
        {
            var point = path.At((float)frame / frames);
            player.Push(RawKind.Move, point);
            player.Held = point;
            player.Frame();
        }
    }

    /// <summary>Lifts the held finger where it is.</summary>
    public static void Lift(this Player player)
    {
        var at = player.Held ?? throw new PlayFailed("no finger is down: press first");
        player.Push(RawKind.Up, at);
        player.Held = null;
        player.Frame();
    }

    public static void Back(this Player player)
    {
        player.World.Input.Push(new RawInput(RawKind.Back, Vector2.Zero));
        player.Frame();
    }
}
