using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The tile pictures, each its own shape and colour, the most distinct first since small rounds use only the head of
/// the list; and the round backgrounds. Both are art files read by name.
/// </summary>
public static class TilesPictures
{
    public const string Folder = "tiles/";
    public const string BackgroundsFolder = "TilesBackgrounds/";

    public static readonly string[] Names =
    [
        "heart", "star", "leaf", "drop", "moon", "flower", "orange", "cloud", "fish", "bolt", "butterfly", "mushroom",
        "crown", "gem", "bow", "cherry", "bell", "icecream", "house", "balloon", "carrot", "tree", "note", "key",
        "lollipop", "sun", "umbrella", "pear", "cupcake", "shell", "snowflake", "paw", "rainbow", "candy",
    ];

    static readonly Dictionary<string, Picture> pictures = [];

    public static Picture Of(string name) => Cached(Folder + name + ".svg");

    public static Picture Background(string name) => Cached(BackgroundsFolder + name + ".svg");

    static Picture Cached(string path)
    {
        if (!pictures.TryGetValue(path, out var picture))
            pictures[path] = picture = Picture.File(path);
        return picture;
    }
}
