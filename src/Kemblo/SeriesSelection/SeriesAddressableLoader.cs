using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The series art of the carousel, loaded once and kept for the life of the game: podium and title-card templates and
/// background pictures, by catalogue address. At launch the templates are only checked and built at their first
/// lookup, since each podium dresses a whole doll and the carousel is not on screen yet. Lookups load nothing else;
/// what is missing gives way to the fallback art, with a warning.
/// </summary>
public sealed class SeriesAddressableLoader(ContentCatalogue catalogue)
{
    /// <summary>Templates are node trees declared in code; their addresses carry this suffix.</summary>
    public const string TemplateSuffix = ".node";
    public const string PictureSuffix = ".png";

    const int PaddedDigits = 2;

    readonly Dictionary<string, Node> templates = new(StringComparer.Ordinal);
    readonly Dictionary<string, Picture> sprites = new(StringComparer.Ordinal);
    readonly HashSet<string> onFirstUse = new(StringComparer.Ordinal);

    public static SeriesAddressableLoader Shared { get; } = new(ContentCatalogue.Shared);

    /// <summary>
    /// Loads the art of every record, each distinct address once, and reports exactly once: the completion when all
    /// loaded, otherwise the failures joined by new lines. With <paramref name="templatesOnFirstUse"/> a template that
    /// the catalogue holds counts as loaded and is built at its first lookup.
    /// </summary>
    public void PreloadAll(IEnumerable<SeriesSelectionInfo> records, Action? onComplete, Action<string>? onFail, bool templatesOnFirstUse = false)
    {
        var all = records.ToList();
        var pictures = all.Select(record => (record.backgroundTexture ?? "") + PictureSuffix).Distinct(StringComparer.Ordinal).ToList();
        var templateAddresses = all.SelectMany(record => new[] { record.dollName, record.titleBackground })
            .Select(name => (name ?? "") + TemplateSuffix).Distinct(StringComparer.Ordinal).ToList();
        var total = pictures.Count + templateAddresses.Count;
        if (total == 0)
        {
            onComplete?.Invoke();
            return;
        }
        var finished = 0;
        var errors = new List<string>();
        void Count()
        {
            if (++finished < total)
                return;
            if (errors.Count == 0)
                onComplete?.Invoke();
            else
                onFail?.Invoke(string.Join("\n", errors));
        }
        foreach (var address in pictures)
        {
            if (sprites.ContainsKey(address))
                Count();
            else
                LoadAsset<Picture>(address, picture => { sprites[address] = picture; Count(); }, error => { errors.Add(error); Count(); });
        }
        foreach (var address in templateAddresses)
        {
            if (templates.ContainsKey(address))
                Count();
            else if (templatesOnFirstUse && catalogue.Contains(address))
            {
                onFirstUse.Add(address);
                Count();
            }
            else
                LoadAsset<Node>(address, template => { templates[address] = template; Count(); }, error => { errors.Add(error); Count(); });
        }
    }

    /// <summary>Loads one asset of the catalogue; an address that is not one of its keys is never looked for elsewhere.</summary>
    public void LoadAsset<T>(string address, Action<T> onSuccess, Action<string> onFail) where T : class
    {
        if (!catalogue.Contains(address))
        {
            onFail("Addressable key not found: " + address);
            return;
        }
        if (catalogue.Load<T>(address) is { } asset)
            onSuccess(asset);
        else
            onFail("Failed to load addressable: " + address);
    }

    public Node? GetTemplate(string assetName, string fallbackName)
    {
        if (!BuildOnFirstUse(assetName))
            BuildOnFirstUse(fallbackName);
        return Lookup(templates, assetName, fallbackName, TemplateSuffix);
    }

    /// <summary>Builds a template left for its first lookup; true when the template is there.</summary>
    bool BuildOnFirstUse(string? assetName)
    {
        var address = (assetName ?? "") + TemplateSuffix;
        if (onFirstUse.Remove(address))
            LoadAsset<Node>(address, template => templates[address] = template, Warn);
        return templates.ContainsKey(address);
    }

    public Picture? GetSprite(string assetName, string fallbackName) => Lookup(sprites, assetName, fallbackName, PictureSuffix);

    static T? Lookup<T>(Dictionary<string, T> cache, string assetName, string fallbackName, string suffix) where T : class
    {
        var address = (assetName ?? "") + suffix;
        if (cache.TryGetValue(address, out var found))
            return found;
        var fallback = (fallbackName ?? "") + suffix;
        LogMissingAsset(address, fallback);
        return cache.GetValueOrDefault(fallback);
    }

    static void Warn(string text)
    {
        Log.Warning(text);
        AppManager.CrashlyticsLog(text);
    }

    public static void LogMissingAsset(string missing, string fallback)
    {
        var text = "Addressable not found: " + missing + ", using fallback: " + fallback;
        Log.Warning(text);
        AppManager.CrashlyticsLog(text);
    }

    public static string GetAddress(string? assetName) => assetName ?? "";

    /// <summary>"Series1" gives "Series01"; ids with two or more trailing digits stay as they are.</summary>
    public static string PadSeriesID(string seriesID)
    {
        var digitsFrom = seriesID.Length;
        while (digitsFrom > 0 && char.IsAsciiDigit(seriesID[digitsFrom - 1]))
            digitsFrom--;
        var digits = seriesID[digitsFrom..];
        return digits.Length >= PaddedDigits ? seriesID : seriesID[..digitsFrom] + digits.PadLeft(PaddedDigits, '0');
    }
}
