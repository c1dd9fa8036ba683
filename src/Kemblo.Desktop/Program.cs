using System.CommandLine;
using System.Diagnostics;
using Kemblo.Engine;

namespace Kemblo.Desktop;

/// <summary>Plays Kemblo in a window.</summary>
static class Program
{
    /// <summary>How long the loop sleeps while paused or with no step due, so a minimised game leaves the processor alone.</summary>
    static readonly TimeSpan Idle = TimeSpan.FromMilliseconds(2);

    static int Main(string[] args)
    {
        var command = new RootCommand("Kemblo: collect dolls, dress them up and play.");
        CommandLine.AddTo(command);
        try
        {
            var parsed = CommandLine.Parse(command, args);
            if (CommandLine.AsksForHelp(parsed))
                return parsed.Invoke();
            return Run(CommandLine.Read(parsed));
        }
        catch (StartupException failure)
        {
            Console.Error.WriteLine($"Kemblo cannot start: {failure.Message}");
            return 2;
        }
    }

    static int Run(GameOptions options)
    {
        using var game = Game.Start(options, visible: true);
        var app = game.World.App;
        var loop = new FrameLoop(Clock.FrameStep);
        app.Resumed += loop.Reset;
        var clock = Stopwatch.StartNew();
        while (!app.HasQuit)
        {
            game.Pump();
            var steps = loop.StepsFor(clock.Elapsed.TotalSeconds);
            clock.Restart();
            if (app.IsPaused || app.HasQuit || steps == 0)
            {
                Thread.Sleep(Idle);
                continue;
            }
            for (var i = 0; i < steps; i++)
                game.Step();
            game.Draw();
        }
        return 0;
    }
}
