using System.CommandLine;
using System.Diagnostics;
using Kemblo.Engine;

namespace Kemblo.Desktop;

/// <summary>Plays Kemblo in a window.</summary>
static class Program
{
    static int Main(string[] args)
    {
        var command = new RootCommand("Kemblo: collect dolls, dress them up and play.");
        CommandLine.AddTo(command);
        command.SetAction(result => Run(CommandLine.Read(result)));
        try
        {
            return command.Parse(args).Invoke();
        }
        catch (StartupException failure)
        {
            Console.Error.WriteLine($"Kemblo cannot start: {failure.Message}");
            return 2;
        }
    }

    static int Run(GameOptions options)
    {
        using var window = new Window("Kemblo", options.Width, options.Height, visible: true);
        var world = new World(GameScenes.Library());
        using var renderer = new Renderer(window.Gl);
        world.Renderer = renderer;
        world.LoadSceneNow(SceneNames.AppBasics);
        var open = true;
        window.CloseRequested += () => open = false;
        var clock = Stopwatch.StartNew();
        var due = 0.0;
        while (open)
        {
            window.Pump(world.Input);
            due = Math.Min(due + clock.Elapsed.TotalSeconds, Clock.FrameStep * 5);
            clock.Restart();
            while (due >= Clock.FrameStep)
            {
                world.Step();
                due -= Clock.FrameStep;
            }
            renderer.Draw(world);
            renderer.Present(window.PixelSize.Width, window.PixelSize.Height);
            window.Swap();
        }
        return 0;
    }
}
