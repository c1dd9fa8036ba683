using System.Diagnostics;
using Kemblo.Engine;

namespace Kemblo.Desktop;

/// <summary>
/// The window's loop: the fixed steps owed for the real time that passed, then one drawn frame; while paused, or with
/// no step due, it sleeps, so that a minimised game leaves the processor alone.
/// </summary>
sealed class GameLoop(Game game)
{
    /// <summary>How long the loop sleeps with no step due: well under a frame, so that no frame is late.</summary>
    static readonly TimeSpan Idle = TimeSpan.FromMilliseconds(2);

    /// <summary>How long it sleeps while paused: nothing is drawn, and a restore waits at most this long to be seen.</summary>
    static readonly TimeSpan PausedIdle = TimeSpan.FromMilliseconds(50);

    /// <summary>Runs until the game quits or <paramref name="stop"/> says so.</summary>
    public void Run(Func<bool>? stop = null)
    {
        var app = game.World.App;
        var loop = new FrameLoop(Clock.FrameStep);
        app.Resumed += loop.Reset;
        var clock = Stopwatch.StartNew();
        var drawnOnce = false;
        try
        {
            while (!app.HasQuit && stop?.Invoke() != true)
            {
                game.Pump();
                var steps = loop.StepsFor(clock.Elapsed.TotalSeconds);
                clock.Restart();
                if (app.IsPaused || app.HasQuit || steps == 0)
                {
                    Thread.Sleep(app.IsPaused ? PausedIdle : Idle);
                    continue;
                }
                for (var i = 0; i < steps; i++)
                    game.Step();
                game.Draw();
                if (!drawnOnce)
                    Log.Info(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"The first frame is on screen {Launch.Seconds:F2} s after launch"));
                drawnOnce = true;
            }
        }
        finally
        {
            app.Resumed -= loop.Reset;
        }
    }
}
