/*
 * Turns the command line into a run of the game and the run into an exit code. Main parses the
 * arguments, Read makes them into PlayerOptions, and one of three benchmarks or the command loop
 * in Play takes those options. A StartupException, from parsing or from making the player, ends
 * with code 2, which keeps it apart from the 1 of a failed command. Read also notes in a static
 * field whether the data folder is the run's own, so it must run before Main decides on the
 * deletion.
 */
using System.CommandLine;
using System.Globalization;
using Kemblo.Desktop;
using Kemblo.Engine;

namespace Playtest;

/// <summary>
/// Runs the real game with no visible window on a virtual clock, driven by one command a line on standard input, and
/// answers each with one line of JSON. The end of input closes the game as the window's close button does. Exits 1
/// when a command failed or the game logged an exception.
/// </summary>
static class Program
{
    static readonly Option<int?> Seed = new("--seed") { Description = "Seeds the game's random generator, so a run repeats" };
    static readonly Option<string?> Now = new("--now") { Description = "Where the virtual clock starts, in UTC, as 2027-01-15T12:00:00" };
    static readonly Option<double?> Zone = new("--zone") { Description = "The zone of the game's local dates, in hours from UTC (east positive), as -7 or 5.5; UTC by default" };
    static readonly Option<bool> BenchmarkRun = new("--benchmark") { Description = "Times real frames of every screen, the start-up and the memory, instead of reading commands" };
    /// <summary>
    /// Hidden keeps this and the next option out of the help text; both still parse like the
    /// others.
    /// </summary>
    static readonly Option<bool> BenchmarkStart = new(Benchmark.StartOption) { Hidden = true };
    static readonly Option<bool> BenchmarkMemory = new(Benchmark.MemoryOption) { Hidden = true };
    static readonly Option<string?> Record = new("--record") { Description = "Records what a player hears as a WAV file, with a table of each screen's levels beside it (the same name ending .txt)" };
    static readonly Option<string[]> BenchmarkScreens = new("--screens") { Description = "With --benchmark: times only these screens (names as open lists them), and nothing more", AllowMultipleArgumentsPerToken = true };

    static int Main(string[] args)
    {
        var command = new RootCommand("Plays Kemblo from commands on standard input.");
        CommandLine.AddTo(command);
        command.Options.Add(Seed);
        command.Options.Add(Now);
        command.Options.Add(Zone);
        command.Options.Add(BenchmarkRun);
        command.Options.Add(BenchmarkStart);
        command.Options.Add(BenchmarkMemory);
        command.Options.Add(BenchmarkScreens);
        command.Options.Add(Record);
        PlayerOptions options;
        ParseResult parsedLine;
        try
        {
            // Assigned to the outer variable too, because the choice of run below the try block
            // reads more options from it.
            var parsed = parsedLine = CommandLine.Parse(command, args);
            if (CommandLine.AsksForHelp(parsed))
                return parsed.Invoke();
            options = Read(parsed);
        }
        catch (StartupException failure)
        {
            Console.Error.WriteLine($"Playtest cannot start: {failure.Message}");
            return 2;
        }
        // The first option that is set wins, in this order, so --record counts only when no
        // benchmark is asked for.
        var code = parsedLine.GetValue(BenchmarkStart) ? Benchmark.TimeStart(options)
            : parsedLine.GetValue(BenchmarkMemory) ? Benchmark.TimeMemory(options)
            : parsedLine.GetValue(BenchmarkRun) ? Benchmark.Run(options, parsedLine.GetValue(BenchmarkScreens) ?? [])
            : Play(options, parsedLine.GetValue(Record));
        if (parsedDataIsOurs)
            TryDelete(options.Game.DataFolder);
        return code;
    }

    /// <summary>
    /// Set by Read and true when --data was absent; a folder the user named is never deleted here.
    /// </summary>
    static bool parsedDataIsOurs;

    /// <summary>A run without --data plays on a fresh folder of its own, which goes when the run ends.</summary>
    static void TryDelete(string folder)
    {
        // A folder that was never made raises DirectoryNotFoundException, which is an IOException,
        // so the run still ends with its own exit code.
        try
        {
            Directory.Delete(folder, recursive: true);
            Directory.Delete(folder + "-cloud", recursive: true);
        }
        catch (IOException)
        {
        }
    }

    static PlayerOptions Read(ParseResult parsed)
    {
        // Without --seed the tick count differs from run to run; Play logs the seed in use, so
        // such a run can be repeated.
        var seed = parsed.GetValue(Seed) ?? Environment.TickCount;
        var now = DateTimeOffset.UtcNow;
        // A time without an offset is read as UTC, while one with its own keeps it: 12:00:00+02:00
        // is 10:00 UTC. Without --now the clock starts at the real time.
        if (parsed.GetValue(Now) is { } text && !DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out now))
            throw new StartupException($"--now wants a date and time such as 2027-01-15T12:00:00, not '{text}'");
        parsedDataIsOurs = parsed.GetValue(CommandLine.Data) is null;
        // The process id keeps playtests running at the same time in separate folders.
        var fresh = Path.Combine(Path.GetTempPath(), $"kemblo-playtest-{Environment.ProcessId}");
        var zone = parsed.GetValue(Zone) ?? 0;
        // TimeZoneInfo accepts offsets of at most 14 hours; checking here gives a readable message
        // and code 2.
        if (Math.Abs(zone) > 14)
            throw new StartupException($"--zone wants hours from UTC between -14 and 14, not {zone}");
        return new PlayerOptions(CommandLine.Read(parsed, defaultData: fresh), seed, now)
        {
            Library = Kemblo.Tests.PracticeScene.AddTo(Kemblo.GameScenes.Library()),
            Zone = VirtualTime.Zone(zone),
        };
    }

    static int Play(PlayerOptions options, string? recordPath)
    {
        Player player;
        try
        {
            // Main's own catch is already behind, so a failure to start needs handling here.
            player = new Player(options);
        }
        catch (StartupException failure)
        {
            Console.Error.WriteLine($"Playtest cannot start: {failure.Message}");
            return 2;
        }
        Log.Info($"Playtest with seed {options.Seed} from {options.Now:O} on {options.Game.DataFolder}");
        var failed = false;
        var recording = recordPath is null ? null : player.Record(recordPath);
        // The player is disposed before the table is written and the exceptions are counted, so
        // one logged while closing still makes the exit code 1.
        using (player)
        {
            string? line;
            while ((line = Console.ReadLine()) is not null)
            {
                // A blank line gets no answer, so a caller must not wait for one.
                if (string.IsNullOrWhiteSpace(line))
                    continue;
                var answer = CommandReader.Run(player, line);
                // One failure sticks for the whole run while later commands still play; an answer
                // without "ok" counts as failed.
                failed |= answer["ok"]?.GetValue<bool>() != true;
                Console.WriteLine(answer.ToJsonString());
            }
        }
        if (recording is not null)
        {
            // A recording to run.wav gets its table in run.txt.
            var table = Path.ChangeExtension(recordPath!, ".txt");
            File.WriteAllText(table, MixReport.Table(recording.Visits));
            Console.Error.WriteLine($"Recorded {recording.Seconds:F1} s to {Path.GetFullPath(recordPath!)}; the levels are in {Path.GetFullPath(table)}");
        }
        if (Log.Exceptions > 0)
            Console.Error.WriteLine($"The game logged {Log.Exceptions} exceptions");
        return failed || Log.Exceptions > 0 ? 1 : 0;
    }
}
