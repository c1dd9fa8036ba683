using System.Numerics;
using Kemblo.Engine;

namespace Playtest;

/// <summary>The finger and the back key: <c>tap</c>, <c>drag</c> and <c>back</c>, through the game's own hit test.</summary>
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
        var frames = Math.Max(1, Player.FramesIn(seconds));
        var path = new Polyline(points);
        player.Push(RawKind.Down, points[0]);
        player.Frame();
        for (var frame = 1; frame <= frames; frame++)
        {
            player.Push(RawKind.Move, path.At((float)frame / frames));
            player.Frame();
        }
        player.Push(RawKind.Up, points[^1]);
        player.Frame();
    }

    public static void Back(this Player player)
    {
        player.World.Input.Push(new RawInput(RawKind.Back, Vector2.Zero));
        player.Frame();
    }
}
