using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The game's own named content: each address is a key given here, with the way to load it. Names that arrive from
/// remote text are only ever looked up among these keys, so they can never become a path to some other file.
/// Models are recipes: each is built on first use, and every instance is a copy of that template, so that the meshes
/// are made and uploaded once however many instances stand; a template nothing has used for a while and of which no
/// copy stands is let go (<see cref="ModelTemplate"/>).
/// </summary>
public sealed class ContentCatalogue
{
    public const string TablesFolder = "tables/";

    /// <summary>Seconds of play between looks for templates that have gone unused.</summary>
    const double SweepSeconds = 5;

    readonly Dictionary<string, Func<object?>> entries = new(StringComparer.Ordinal);
    readonly Dictionary<string, Delegate> recipes = new(StringComparer.Ordinal);
    readonly Dictionary<string, ModelTemplate> models = new(StringComparer.Ordinal);
    double lastSweep;

    /// <summary>The catalogue of the shipped game; features register their own content in it.</summary>
    public static ContentCatalogue Shared { get; } = WithShippedTables();

    public ContentCatalogue Register(string address, Func<object?> load) => Add(address, load, load);

    ContentCatalogue Add(string address, Func<object?> load, Delegate recipe)
    {
        entries[address] = load;
        recipes[address] = recipe;
        return this;
    }

    /// <summary>A model recipe under an address such as "CreateElements/Footwear/ballet_flats".</summary>
    public ContentCatalogue RegisterModel(string address, Func<Node> build)
    {
        var template = new ModelTemplate(build);
        models[address] = template;
        return Add(address, template.Template, build);
    }

    /// <summary>How many templates are held for their recent use rather than only through their copies.</summary>
    public int HeldTemplates => models.Values.Count(template => template.IsHeld);

    /// <summary>
    /// Names the code that makes the content at the address: its build of the game and the recipe's own method, so that
    /// it differs as soon as that code (or any code of its build) changes; empty for an unknown address.
    /// </summary>
    public string RecipeKey(string address) =>
        recipes.TryGetValue(address, out var recipe) ? $"{recipe.Method.Module.ModuleVersionId:N}.{recipe.Method.MetadataToken:X8}" : "";

    /// <summary>A new copy of the model at the address, not yet in any scene; none when no model has that address.</summary>
    public Node? Instantiate(string address)
    {
        LetGoOfUnusedTemplates();
        return models.TryGetValue(address, out var template) ? template.Copy() : Load<Node>(address)?.Clone();
    }

    void LetGoOfUnusedTemplates()
    {
        if (Clock.RealTime - lastSweep < SweepSeconds)
            return;
        lastSweep = Clock.RealTime;
        foreach (var template in models.Values)
            template.LetGoIfUnused();
    }

    public IEnumerable<string> Addresses => entries.Keys;

    public bool Contains(string address) => entries.ContainsKey(address);

    /// <summary>The content at the address when it is a key and loads as that kind; none otherwise.</summary>
    public T? Load<T>(string address) where T : class => entries.TryGetValue(address, out var load) ? load() as T : null;

    /// <summary>A table of the content folder, as text, under its file name without the extension.</summary>
    public ContentCatalogue RegisterTable(string name) => Register(name, () => Engine.Content.ReadText(TablesFolder + name + ".json"));

    static ContentCatalogue WithShippedTables() => CatalogueModels.RegisterAll(new ContentCatalogue().RegisterTable(SeriesSelectionRCRead.FallbackAddress));
}
