/*
 * Turns the command line into a running game and an exit code: help and version requests are
 * answered by the parser, a StartupException becomes one line on standard error with code 2, and a
 * normal quit gives 0.
 */
using System.CommandLine;

namespace Kemblo.Desktop;

/// <summary>Plays Kemblo in a window.</summary>
static class Program
{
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
        // Disposed even when the loop throws, which closes the log and releases the data folder.
        using var game = Game.Start(options, visible: true);
        new GameLoop(game).Run();
        return 0;
    }
}
