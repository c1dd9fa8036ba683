using System.CommandLine;
using System.Globalization;

namespace Kemblo.Desktop;

/// <summary>The options shared by the game and the playtest, and their reading into <see cref="GameOptions"/>.</summary>
static class CommandLine
{
    const int SmallestSide = 120;
    const int LargestSide = 8192;

    public static readonly Option<string?> Data = new("--data") { Description = "The folder that holds the saved game" };
    public static readonly Option<string?> Cloud = new("--cloud") { Description = "The folder that stands in for the cloud saved game" };
    public static readonly Option<string?> Config = new("--config") { Description = "The remote configuration: a JSON file or URL" };
    public static readonly Option<string> Size = new("--size") { Description = "The window size, as 540x960", DefaultValueFactory = _ => "540x960" };
    public static readonly Option<bool> Offline = new("--offline") { Description = "Play as if the internet were unreachable" };

    public static void AddTo(RootCommand command)
    {
        foreach (var option in new Option[] { Data, Cloud, Config, Size, Offline })
            command.Options.Add(option);
    }

    /// <summary>Parses the arguments; a mistake in them comes back as one line to show, never as a stack trace.</summary>
    public static ParseResult Parse(RootCommand command, string[] args)
    {
        var result = command.Parse(args);
        if (result.Errors.Count > 0)
            throw new StartupException($"{result.Errors[0].Message.TrimEnd('.')}; see --help");
        return result;
    }

    /// <summary>Whether the arguments ask for help or the version, which the parser answers itself (the root command has no action of its own).</summary>
    public static bool AsksForHelp(ParseResult result) => result.Action is not null;

    public static GameOptions Read(ParseResult result, string? defaultData = null)
    {
        var data = Path.GetFullPath(result.GetValue(Data) ?? defaultData ?? GameOptions.DefaultDataFolder);
        var (width, height) = ParseSize(result.GetValue(Size)!);
        return new GameOptions(data, Path.GetFullPath(result.GetValue(Cloud) ?? data + "-cloud"), result.GetValue(Config), width, height, result.GetValue(Offline));
    }

    public static (int Width, int Height) ParseSize(string text)
    {
        var parts = text.Split('x');
        if (parts.Length == 2 && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var width) &&
            int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var height) &&
            width is >= SmallestSide and <= LargestSide && height is >= SmallestSide and <= LargestSide)
            return (width, height);
        throw new StartupException($"--size wants WIDTHxHEIGHT between {SmallestSide} and {LargestSide}, such as 540x960, not '{text}'");
    }
}
