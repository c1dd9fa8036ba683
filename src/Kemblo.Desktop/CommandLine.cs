using System.CommandLine;
using System.Globalization;

namespace Kemblo.Desktop;

/// <summary>The options shared by the game and the playtest.</summary>
static class CommandLine
{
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

    public static GameOptions Read(ParseResult result)
    {
        var data = Path.GetFullPath(result.GetValue(Data) ?? GameOptions.DefaultDataFolder);
        var (width, height) = ParseSize(result.GetValue(Size)!);
        return new GameOptions(data, Path.GetFullPath(result.GetValue(Cloud) ?? data + "-cloud"), result.GetValue(Config), width, height, result.GetValue(Offline));
    }

    static (int, int) ParseSize(string text)
    {
        var parts = text.Split('x');
        if (parts.Length == 2 && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var width) &&
            int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var height) && width is >= 120 and <= 8192 && height is >= 120 and <= 8192)
            return (width, height);
        throw new StartupException($"--size wants WIDTHxHEIGHT, such as 540x960, not '{text}'.");
    }
}
