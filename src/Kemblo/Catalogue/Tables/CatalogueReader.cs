/*
 * Loads the JSON tables of the doll catalogue and converts them into one CatalogueContent of
 * element lists, game-wide epics and series. Read drives it all: it parses the main table, then
 * each series table that it names, and only then builds the element lists, since those mix rows
 * from both. Text reaches it through a delegate, so the same path serves shipped content or any
 * other source. Enum names are matched against the declared names before parsing, and the
 * converters fall back to defaults for values they can't read. No state is kept between calls.
 */
using System.Globalization;
using System.Text.Json;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Turns the catalogue tables into the records the build links. Mistakes in the tables (unknown names, a type listed
/// twice, a series named twice, unreadable files) are logged by name and skipped; nothing here stops the start.
/// </summary>
public static class CatalogueReader
{
    public const string Folder = "catalogue";
    public const string CatalogueFileName = "catalogue.json";
    public const string SeriesFolder = "series";

    /// <summary>
    /// Property names are matched in camel case, so GalleryBackground is read from
    /// "galleryBackground". The policy does not touch dictionary keys, so type names used as keys
    /// must keep their exact spelling.
    /// </summary>
    static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    public static string SeriesFilePath(string seriesID) => Path.Combine(Folder, SeriesFolder, seriesID + ".json");

    /// <summary>The shipped tables from the content folder.</summary>
    public static CatalogueContent ReadShipped() => Read(relative => Content.ReadText(relative));

    /// <summary>The tables as <paramref name="readText"/> gives them by path relative to the content folder (none when missing).</summary>
    public static CatalogueContent Read(Func<string, string?> readText)
    {
        // A missing or unreadable main table becomes an empty one, and the result then has no
        // lists, epics or series.
        var catalogue = Parse<CatalogueFile>(readText(Path.Combine(Folder, CatalogueFileName)), CatalogueFileName) ?? new CatalogueFile();
        var seriesFiles = new List<SeriesFile>();
        var seriesIds = new HashSet<string>(StringComparer.Ordinal);
        foreach (var id in catalogue.Series)
        {
            // The id is recorded before its table is read, so a second mention is reported as
            // repeating even when the first could not be loaded.
            if (!seriesIds.Add(id))
            {
                Log.Error("Repeating series: " + id);
                continue;
            }
            if (Parse<SeriesFile>(readText(SeriesFilePath(id)), id) is not { } file)
                continue;
            if (file.Id != id)
                Log.Error($"The table of series {id} names itself {file.Id}");
            // The catalogue's id wins over the table's own, because ToSeries and the later log
            // messages take it from here. An entry "a" whose table says "b" becomes series "a".
            file.Id = id;
            seriesFiles.Add(file);
        }
        var lists = ReadLists(catalogue, seriesFiles);
        var epics = catalogue.Epics.Select(ToEpic).ToList();
        return new CatalogueContent(lists, epics, [.. seriesFiles.Select(ToSeries)]);
    }

    /// <summary>
    /// The lists keep the order of the catalogue's type rows; the dictionary only finds a list by
    /// type. Every list must exist before elements are added, as AddElements creates none.
    /// </summary>
    static List<CreateElementList> ReadLists(CatalogueFile catalogue, List<SeriesFile> seriesFiles)
    {
        var lists = new List<CreateElementList>();
        var byType = new Dictionary<CreateElementType, CreateElementList>();
        foreach (var row in catalogue.Types)
        {
            if (!TryType(row.Type, out var type) || type == CreateElementType.None)
            {
                Log.Error("Unknown element type in the catalogue: " + row.Type);
                continue;
            }
            if (byType.ContainsKey(type))
            {
                Log.Error("Repeating element list: " + type);
                continue;
            }
            lists.Add(byType[type] = new CreateElementList(type, row.Label, row.Icon));
        }
        // Shared items are added before those of the series, which follow in authored order.
        AddElements(catalogue.Elements, byType, CatalogueFileName);
        foreach (var file in seriesFiles)
            AddElements(file.Elements, byType, file.Id);
        return lists;
    }

    static void AddElements(Dictionary<string, List<ElementRow>> rows, Dictionary<CreateElementType, CreateElementList> byType, string source)
    {
        foreach (var (typeName, elements) in rows)
        {
            // A rejected type name drops its whole group of rows. "None" is a valid name but ends
            // here too, because ReadLists makes no list for it.
            if (!TryType(typeName, out var type) || !byType.TryGetValue(type, out var list))
            {
                Log.Error($"Elements of {source} name the type {typeName}, which has no catalogue list");
                continue;
            }
            foreach (var row in elements)
            {
                var element = ToElement(row, source);
                element.SetType(type);
                list.AddCreateElement(element, false);
            }
        }
    }

    static CreateElement ToElement(ElementRow row, string source) => new(row.Id)
    {
        Label = row.Label,
        Color = row.Color.Length > 0 ? ParseColor(row.Color, row.Id) : Color.White,
        IconPath = row.Icon,
        MoodTags = Flags<MoodTag>(row.Moods, $"{source} {row.Id}"),
        ColorTags = Flags<ColorTag>(row.Colors, $"{source} {row.Id}"),
    };

    /// <summary>
    /// An empty label colour gives white without a log entry, and an unknown arrangement quietly
    /// gives Standard. The name check on Arrange matters because Enum.TryParse also accepts
    /// numbers: "10" would otherwise pass as Downwards.
    /// </summary>
    static SeriesData ToSeries(SeriesFile file) => new(file.Id)
    {
        Label = file.Label,
        LabelColor = file.LabelColor.Length > 0 ? ParseColor(file.LabelColor, file.Id) : Color.White,
        BackgroundInGallery = file.GalleryBackground,
        BackgroundPrefabId = file.BackgroundPrefabId,
        FittingRoomPrefabId = file.FittingRoomPrefabId,
        TaskType = TaskTypeOf(file),
        Arrange = Enum.TryParse<SeriesDollsArrange>(file.Arrange, out var arrange) && Enum.GetNames<SeriesDollsArrange>().Contains(file.Arrange)
            ? arrange : SeriesDollsArrange.Standard,
        IgnoreGalleyShadows = file.IgnoreGalleryShadows,
        TaskPhrases = file.TaskPhrases,
        Boxes = [.. file.Boxes.Select(row => new BoxData { EditorName = row.Name.Length > 0 ? row.Name : BoxData.DefaultEditorName, BoxType = row.BoxType, Elements = row.Elements })],
        ElementsFree = file.Free,
        EpicElements = [.. file.Epics.Select(ToEpic)],
        GuestElements = file.Guests,
    };

    static SeriesTaskType TaskTypeOf(SeriesFile file)
    {
        // "Mermaid, Music" is split and trimmed into two names and gives 2 | 4 = 6. An empty text
        // still yields one empty name, which is logged as unknown and leaves 0, so Standard is
        // used.
        var task = Flags<SeriesTaskType>([.. file.TaskType.Split(',', StringSplitOptions.TrimEntries)], file.Id);
        return task == 0 ? SeriesTaskType.Standard : task;
    }

    static EpicElementData ToEpic(EpicRow row) => new() { ElementKey = row.Key, EpicPower = row.Power };

    /// <summary>Exact value names only: a number or a name in another case is no type.</summary>
    public static bool TryType(string name, out CreateElementType type)
    {
        // Set first because the parse is skipped when the name is not declared, and the caller
        // then gets None.
        type = CreateElementType.None;
        return Enum.GetNames<CreateElementType>().Contains(name) && Enum.TryParse(name, out type);
    }

    /// <summary>
    /// Joins the named members with a bitwise or, so a repeated name changes nothing and an empty
    /// list gives 0. Unknown names are logged and left out while the others still count.
    /// </summary>
    static T Flags<T>(List<string> names, string owner) where T : struct, Enum
    {
        ulong value = 0;
        foreach (var name in names)
        {
            if (Enum.GetNames<T>().Contains(name) && Enum.TryParse<T>(name, out var member))
                value |= Convert.ToUInt64(member, CultureInfo.InvariantCulture);
            else
                Log.Error($"Unknown {typeof(T).Name} {name} of {owner}");
        }
        return (T)Enum.ToObject(typeof(T), value);
    }

    static Color ParseColor(string text, string owner)
    {
        var digits = text.TrimStart('#');
        // Six digits are the colour alone; eight carry alpha in the lowest byte. "#FF800080"
        // splits into FF8000 and 80, which is 128 / 255, about 0.5 alpha.
        if ((digits.Length == 6 || digits.Length == 8) && uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var value))
            return digits.Length == 6 ? Color.Hex(value) : Color.Hex(value >> 8, (value & 0xFF) / 255f);
        Log.Error($"Unreadable colour {text} of {owner}");
        return Color.White;
    }

    static T? Parse<T>(string? json, string name) where T : class
    {
        // Absent text returns null without a log entry; only malformed JSON is reported below.
        if (json is null)
            return null;
        try
        {
            return JsonSerializer.Deserialize<T>(json, Options);
        }
        catch (JsonException failure)
        {
            Log.Error($"Unreadable catalogue table {name}: {failure.Message}");
            return null;
        }
    }
}
