using System.Text.Encodings.Web;
using System.Text.Json;

namespace Kemblo;

/// <summary>The JSON text {"list":[...]} in which arrays of records are read and written; records keep their public fields.</summary>
public class JsonList<T>
{
    // Names and translations stay readable in the saved text instead of turning into \u escapes.
    static readonly JsonSerializerOptions Compact = new() { IncludeFields = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    static readonly JsonSerializerOptions Pretty = new(Compact) { WriteIndented = true };

    public List<T> list = [];

    public static string FromList(List<T> list, bool prettyPrint = false) =>
        JsonSerializer.Serialize(new JsonList<T> { list = list }, prettyPrint ? Pretty : Compact);

    /// <summary>The list of the text; a text without "list" gives an empty list, and malformed text throws.</summary>
    public static List<T> FromJson(string json) =>
        JsonSerializer.Deserialize<JsonList<T>>(json, Compact)?.list ?? throw new JsonException("The text holds no list.");
}
