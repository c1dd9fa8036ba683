using System.Text.Json;

namespace Kemblo.Engine;

/// <summary>
/// Texts in the player's language. Each language has one table, content/translations/LANGUAGE.json, a JSON object
/// whose keys are the English texts. A key with no translation shows its fallback, or the key itself, and is
/// logged once per language so that gaps are easy to find.
/// </summary>
public static class Translations
{
    public const string DefaultLanguage = "English";
    public const string Folder = "translations";

    static readonly Dictionary<string, IReadOnlyDictionary<string, string>> tables = [];
    static readonly HashSet<(string Language, string Key)> reported = [];

    public static string Language { get; private set; } = DefaultLanguage;

    /// <summary>Raised after the language changed, so that shown texts refresh.</summary>
    public static event Action? Changed;

    public static void SetLanguage(string language)
    {
        ArgumentException.ThrowIfNullOrEmpty(language);
        if (language == Language)
            return;
        Language = language;
        Changed?.Invoke();
    }

    /// <summary>The key's text in the present language; <paramref name="fallback"/>, or the key, when it has none.</summary>
    public static string Translate(string key, string? fallback = null)
    {
        if (TryTranslate(key, out var text))
            return text;
        if (reported.Add((Language, key)))
            Log.Warning($"No {Language} text for \"{key}\"");
        return fallback ?? key;
    }

    public static bool TryTranslate(string key, out string text) =>
        Table(Language).TryGetValue(key, out text!) && text.Length > 0;

    /// <summary>The table of a language as it is read from the content folder; empty when the file is missing or damaged.</summary>
    public static IReadOnlyDictionary<string, string> Table(string language)
    {
        if (tables.TryGetValue(language, out var known))
            return known;
        var table = Read(language);
        tables[language] = table;
        return table;
    }

    /// <summary>Back to English with the tables read afresh; for start-up and tests.</summary>
    public static void Reset()
    {
        tables.Clear();
        reported.Clear();
        SetLanguage(DefaultLanguage);
    }

    static IReadOnlyDictionary<string, string> Read(string language)
    {
        var relative = $"{Folder}/{language}.json";
        if (Content.ReadText(relative) is not { } json)
            return new Dictionary<string, string>();
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(json) ?? [];
        }
        catch (JsonException failure)
        {
            Log.Error($"Damaged translations {relative}: {failure.Message}");
            return new Dictionary<string, string>();
        }
    }
}
