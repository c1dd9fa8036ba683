using Kemblo.Engine;

namespace Playtest;

/// <summary>Letting time pass: <c>wait</c>, <c>until</c> and <c>away</c>.</summary>
static class Waiting
{
    /// <summary>How long <c>until</c> waits for its node before it fails.</summary>
    public const double UntilLimitSeconds = 60;

    public static void Wait(this Player player, double seconds)
    {
        if (seconds < 0 || !double.IsFinite(seconds))
            throw new PlayFailed($"cannot wait {seconds} seconds");
        for (var i = Player.FramesIn(seconds); i > 0; i--)
            player.Frame();
    }

    /// <summary>Runs frames until the named node is visible; the seconds it took.</summary>
    public static double Until(this Player player, string name)
    {
        var limit = Player.FramesIn(UntilLimitSeconds);
        for (var frame = 0; frame <= limit; frame++)
        {
            if (player.IsVisible(name))
                return frame * Clock.FrameStep;
            player.Frame();
        }
        throw new PlayFailed($"{name} was not visible after {UntilLimitSeconds} s");
    }

    /// <summary>Runs frames until the condition holds; fails after the same limit as <c>until</c>.</summary>
    public static void Until(this Player player, Func<bool> condition, string what)
    {
        var limit = Player.FramesIn(UntilLimitSeconds);
        for (var frame = 0; frame <= limit; frame++)
        {
            if (condition())
                return;
            player.Frame();
        }
        throw new PlayFailed($"{what} did not happen within {UntilLimitSeconds} s");
    }

    /// <summary>The player leaves the game for a while: pause, the clock moves on, resume, and one frame.</summary>
    public static void Away(this Player player, double minutes)
    {
        if (minutes < 0 || !double.IsFinite(minutes))
            throw new PlayFailed($"cannot be away {minutes} minutes");
        player.World.App.Pause();
        player.MoveClock(TimeSpan.FromMinutes(minutes));
        player.World.App.Resume();
        player.Frame();
    }
}
