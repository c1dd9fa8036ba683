using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tessaryn.SDK.Restore;

/// <summary>
/// The snapshot's text: one object whose only member "data" is an array of {"k":key,"v":value} pairs in the map's
/// order, written without white space.
/// </summary>
public static class RestoreJsonDic
{
    public static string FromDic(IReadOnlyDictionary<string, string> map)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            writer.WriteStartObject();
            writer.WriteStartArray("data");
            foreach (var (key, value) in map)
            {
                writer.WriteStartObject();
                writer.WriteString("k", key);
                writer.WriteString("v", value);
                writer.WriteEndObject();
            }
            writer.WriteEndArray();
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>The map of a snapshot text; the empty text of a saved game never written is an empty map.</summary>
    /// <exception cref="FormatException">The text is no snapshot, or a key occurs twice.</exception>
    public static Dictionary<string, string> FromJson(string json)
    {
        var map = new Dictionary<string, string>(StringComparer.Ordinal);
        if (json.Trim().Length == 0)
            return map;
        try
        {
            using var document = JsonDocument.Parse(json);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new FormatException("The snapshot is not an object");
            if (!document.RootElement.TryGetProperty("data", out var data))
                return map;
            if (data.ValueKind != JsonValueKind.Array)
                throw new FormatException("The snapshot's data is not a list");
            foreach (var pair in data.EnumerateArray())
            {
                if (pair.ValueKind != JsonValueKind.Object || !pair.TryGetProperty("k", out var key) || key.ValueKind != JsonValueKind.String)
                    throw new FormatException("A snapshot entry has no key");
                var value = pair.TryGetProperty("v", out var v) ? v : default;
                if (value.ValueKind is not (JsonValueKind.String or JsonValueKind.Null or JsonValueKind.Undefined))
                    throw new FormatException($"The value of \"{key.GetString()}\" is not text");
                if (!map.TryAdd(key.GetString()!, value.ValueKind == JsonValueKind.String ? value.GetString()! : ""))
                    throw new FormatException($"The key \"{key.GetString()}\" occurs twice");
            }
            return map;
        }
        catch (JsonException failure)
        {
            throw new FormatException(failure.Message, failure);
        }
    }
}
