namespace Kemblo.Engine;

/// <summary>The game's content folder (art, tables, translations), shipped beside the program.</summary>
public static class Content
{
    public static string Root { get; set; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static string PathOf(string relative) => Path.Combine(Root, relative);

    /// <summary>The text of a content file, or none (logged by name) when it is missing.</summary>
    public static string? ReadText(string relative)
    {
        var path = PathOf(relative);
        if (File.Exists(path))
            return File.ReadAllText(path);
        Log.Error($"Missing content {relative}");
        return null;
    }

    /// <summary>The bytes of a content file, or none (logged by name) when it is missing.</summary>
    public static byte[]? ReadBytes(string relative)
    {
        var path = PathOf(relative);
        if (File.Exists(path))
            return File.ReadAllBytes(path);
        Log.Error($"Missing content {relative}");
        return null;
    }
}
