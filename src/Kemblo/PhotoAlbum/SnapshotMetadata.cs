using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Kemblo;

/// <summary>
/// What is kept beside each snapshot: the doll's name, the series or event name (a translation key) and the day of
/// the dress-up, written as one compact JSON object in this key order.
/// </summary>
public sealed record SnapshotMetadata(string DollName, string SeriesOrEventName, string SnapshotDate)
{
    public const string DateFormat = "dddd d MMM, yyyy";

    public static readonly SnapshotMetadata Empty = new("", "", "");

    /// <summary>A day as the album prints it, such as "Friday 18 Dec, 2026", in the culture of a language.</summary>
    public static string FormatDate(DateTime day, CultureInfo culture) => day.ToString(DateFormat, culture);

    public string ToJson()
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            json.WriteStartObject();
            json.WriteString(nameof(DollName), DollName);
            json.WriteString(nameof(SeriesOrEventName), SeriesOrEventName);
            json.WriteString(nameof(SnapshotDate), SnapshotDate);
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>The record of a sidecar's text; a member that is missing or no text reads as empty.</summary>
    /// <exception cref="JsonException">The text is no JSON object.</exception>
    public static SnapshotMetadata Parse(string text)
    {
        using var document = JsonDocument.Parse(text);
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object)
            throw new JsonException("A snapshot's sidecar is a JSON object");
        return new SnapshotMetadata(Member(root, nameof(DollName)), Member(root, nameof(SeriesOrEventName)), Member(root, nameof(SnapshotDate)));
    }

    static string Member(JsonElement root, string name) =>
        root.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() ?? "" : "";
}
