using System.Numerics;
using Kemblo;
using Kemblo.Engine;

namespace Playtest;

/// <summary>
/// <c>monkey</c>: random presses on what can be pressed, drags, back keys and absences, drawn from the game's own
/// random generator so a seed repeats a run. It never presses a button tagged <see cref="NodeTags.ConfirmsQuit"/>.
/// Where nothing can be pressed but the tutorial finger shows a gesture (a box's seam to unzip), it does that gesture,
/// as a child copies the finger. It fails when the coins go below zero, and reports the most actions in a row that left
/// the same controls on screen, so that a screen that holds the player shows.
/// </summary>
static class Monkeying
{
    public const double StuckLimitSeconds = 60;

    const float PressShare = 0.7f;
    const float DragShare = 0.15f;
    const float BackShare = 0.1f;
    const double ShortestPause = 0.1;
    const double LongestPause = 0.8;
    const double LookAgainSeconds = 0.5;
    const double DragSeconds = 0.3;
    const int LongestAbsenceMinutes = 180;
    const int ActionsRecalled = 8;

    public static MonkeyReport Monkey(this Player player, int count)
    {
        var (presses, drags, backs, absences) = (0, 0, 0, 0);
        var stuckFrames = 0;
        var sameScreen = new SameScreen();
        var recent = new Queue<string>();
        void Did(string action)
        {
            if (recent.Count == ActionsRecalled)
                recent.Dequeue();
            recent.Enqueue(action);
        }
        for (var done = 0; done < count;)
        {
            CheckCoins(done);
            var targets = Pressables(player.World);
            sameScreen.Saw(targets);
            if (targets.Count == 0 && player.DoWhatTheFingerShows(out _) is { } gesture)
            {
                if (gesture == TutorialGesture.Drag)
                    drags++;
                else
                    presses++;
                Did($"the finger's {gesture}");
                stuckFrames = 0;
                done++;
                player.Wait(Chance.Range((float)ShortestPause, (float)LongestPause));
                continue;
            }
            if (targets.Count == 0)
            {
                if (stuckFrames >= Player.FramesIn(StuckLimitSeconds))
                    throw new PlayFailed($"nothing could be pressed for {StuckLimitSeconds} s after {done} actions, the last: {string.Join("; ", recent)}");
                player.Wait(LookAgainSeconds);
                stuckFrames += Player.FramesIn(LookAgainSeconds);
                continue;
            }
            stuckFrames = 0;
            var roll = Chance.Value();
            if (roll < PressShare)
            {
                var target = targets[Chance.Range(0, targets.Count)];
                player.Tap(Player.FromGame(Visibility.ScreenCentre(target)!.Value));
                presses++;
                Did("tap " + target.Name);
            }
            else if (roll < PressShare + DragShare && RandomDrag(player) is { } path)
            {
                player.Drag(path, DragSeconds);
                drags++;
                Did($"drag {path[0].X:0},{path[0].Y:0} to {path[1].X:0},{path[1].Y:0}");
            }
            else if (roll < PressShare + DragShare + BackShare)
            {
                player.Back();
                backs++;
                Did("back");
            }
            else
            {
                var minutes = Chance.Range(1, LongestAbsenceMinutes);
                player.Away(minutes);
                absences++;
                Did($"away {minutes} min");
            }
            done++;
            player.Wait(Chance.Range((float)ShortestPause, (float)LongestPause));
        }
        CheckCoins(count);
        return new MonkeyReport(presses, drags, backs, absences, sameScreen.Longest, sameScreen.LongestNames);
    }

    static void CheckCoins(int done)
    {
        if (ProgressKeys.Coins.Value < 0 || ProgressKeys.PendingGameCoins.Value < 0)
            throw new PlayFailed($"the coins went below zero ({ProgressKeys.Coins.Value}, {ProgressKeys.PendingGameCoins.Value} pending) after {done} actions");
    }

    /// <summary>
    /// Every node a press would work on now, leaving out those that quit the game: the controls, and the play fields
    /// that answer the finger coming down (a game's tap area).
    /// </summary>
    public static List<Node> Pressables(World world) => [.. world.Roots.SelectMany(root => root.Descendants())
        .Where(node => !IsOffLimits(node) && (Visibility.IsVisible(node) && Looking.IsPressable(node, world) || TakesAPress(node, world)))];

    /// <summary>
    /// A play field is often clear, so it needs only to be live, on screen and reached by a press at its centre; the
    /// buttons, which also answer the finger coming down, must be seen.
    /// </summary>
    static bool TakesAPress(Node node, World world) =>
        node.ActiveInHierarchy && node.GetComponent<Button>() is null &&
        node.Components.Any(component => component.IsActiveAndEnabled && component is IPointerDownHandler) &&
        Visibility.ScreenCentre(node) is { } centre && centre.X >= 0 && centre.X < Screen.Width && centre.Y >= 0 && centre.Y < Screen.Height &&
        (node.Parent is null || Visibility.Opacity(node.Parent) > 0) && Visibility.IsUncovered(node, world);

    static bool IsOffLimits(Node node)
    {
        for (var each = node; each is not null; each = each.Parent)
            if (each.Tag == NodeTags.ConfirmsQuit)
                return true;
        return false;
    }

    /// <summary>A straight drag between two random points, none when it would start on an off-limits control.</summary>
    static Vector2[]? RandomDrag(Player player)
    {
        Vector2 Anywhere() => new(Chance.Range(0f, Screen.Width), Chance.Range(0f, Screen.Height));
        var (from, to) = (Anywhere(), Anywhere());
        var hit = player.World.Input.HitTest(Player.ToGame(from));
        return hit is not null && IsOffLimits(hit) ? null : [from, to];
    }
}
