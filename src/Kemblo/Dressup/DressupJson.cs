/*
 * Turns a DressupData into compact JSON text and fills one from such text. Write builds the text
 * in memory and stamps each element with the current version as it goes, so it also changes the
 * data it is given. Read works on an existing object and assigns field by field, so what the text
 * leaves out stays as the caller had it. The two share their property names as plain literals, so
 * a renamed or added field has to be changed in both.
 */
using System.Text;
using System.Text.Json;

namespace Kemblo;

/// <summary>The compact JSON of a saved dressing: its eight stored fields in their fixed order.</summary>
static class DressupJson
{
    public static string Write(DressupData data)
    {
        using var buffer = new MemoryStream();
        // The writer holds output back until it is flushed; closing this inner block disposes it,
        // so the buffer is complete before ToArray reads it.
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("uuid", data.uuid);
            json.WriteString("version", data.version);
            json.WriteString("doll", data.doll);
            json.WriteString("label", data.label);
            json.WriteStartArray("elements");
            foreach (var element in data.elements)
            {
                // Set on the caller's own element, not on a copy, so the data in memory carries
                // the same version as the text.
                element.v = DressupDataElement.CURRENT_VERSION;
                json.WriteStartObject();
                json.WriteNumber("v", element.v);
                json.WriteString("t", element.t);
                json.WriteString("id", element.id);
                json.WriteEndObject();
            }
            json.WriteEndArray();
            json.WriteString("fname", data.fname);
            json.WriteString("timestamp", data.timestamp);
            json.WriteBoolean("isGift", data.isGift);
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>Overwrites the fields the text holds; the others keep their values.</summary>
    /// <exception cref="JsonException">The text is no JSON object of this form.</exception>
    public static void Read(string text, DressupData data)
    {
        using var document = JsonDocument.Parse(text);
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object)
            throw new JsonException("A dressing is a JSON object");
        // Names with no case here are skipped, a repeated name takes its last value, and a JSON
        // null string becomes "". Fields assigned before a value of the wrong kind throws keep
        // their new values.
        foreach (var field in root.EnumerateObject())
            switch (field.Name)
            {
                case "uuid": data.uuid = field.Value.GetString() ?? ""; break;
                case "version": data.version = field.Value.GetString() ?? ""; break;
                case "doll": data.doll = field.Value.GetString() ?? ""; break;
                case "label": data.label = field.Value.GetString() ?? ""; break;
                case "fname": data.fname = field.Value.GetString() ?? ""; break;
                case "timestamp": data.timestamp = field.Value.GetString() ?? ""; break;
                case "isGift": data.isGift = field.Value.GetBoolean(); break;
                case "elements":
                    // Replaces the whole list instead of adding to it. The spread runs the query
                    // at once, while the document is still open. An element without "v" reads as
                    // version 0.
                    data.elements = [.. field.Value.EnumerateArray().Select(item => new DressupDataElement
                    {
                        v = item.TryGetProperty("v", out var v) ? v.GetInt32() : 0,
                        t = item.TryGetProperty("t", out var t) ? t.GetString() ?? "" : "",
                        id = item.TryGetProperty("id", out var id) ? id.GetString() ?? "" : "",
                    })];
                    break;
            }
    }
}
