namespace Kemblo;

/// <summary>
/// The game's own named content: each address is a key given here, with the way to load it. Names that arrive from
/// remote text are only ever looked up among these keys, so they can never become a path to some other file.
/// </summary>
public sealed class ContentCatalogue
{
    public const string TablesFolder = "tables/";

    readonly Dictionary<string, Func<object?>> entries = new(StringComparer.Ordinal);

    /// <summary>The catalogue of the shipped game; features register their own content in it.</summary>
    public static ContentCatalogue Shared { get; } = WithShippedTables();

    public ContentCatalogue Register(string address, Func<object?> load)
    {
        entries[address] = load;
        return this;
    }

    public bool Contains(string address) => entries.ContainsKey(address);

    /// <summary>The content at the address when it is a key and loads as that kind; none otherwise.</summary>
    public T? Load<T>(string address) where T : class => entries.TryGetValue(address, out var load) ? load() as T : null;

    /// <summary>A table of the content folder, as text, under its file name without the extension.</summary>
    public ContentCatalogue RegisterTable(string name) => Register(name, () => Engine.Content.ReadText(TablesFolder + name + ".json"));

    static ContentCatalogue WithShippedTables() => new ContentCatalogue().RegisterTable(SeriesSelectionRCRead.FallbackAddress);
}
