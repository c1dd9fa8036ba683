using System.Globalization;
using System.Text.Json;

namespace Kemblo;

/// <summary>
/// What is written beside each kept snapshot: the doll's name, her series (or the daily event's name, a translation
/// key) and the date of the dress-up in the player's language, as one compact JSON object in that order.
/// </summary>
public sealed class SnapshotMetadata
{
    public const string DateFormat = "dddd d MMM, yyyy";

    public string DollName { get; set; } = "";
    public string SeriesOrEventName { get; set; } = "";
    public string SnapshotDate { get; set; } = "";

    /// <summary>The one record of the running game, filled each time a dress-up opens.</summary>
    public static SnapshotMetadata Current { get; } = new();

    static readonly JsonSerializerOptions Plain = new() { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string FormatDate(DateTime utc, CultureInfo culture) => utc.Date.ToString(DateFormat, culture);

    public void Fill(string dollName, string seriesOrEventName, DateTime utc, CultureInfo culture)
    {
        DollName = dollName;
        SeriesOrEventName = seriesOrEventName;
        SnapshotDate = FormatDate(utc, culture);
    }

    public string ToJson() => JsonSerializer.Serialize(this, Plain);

    /// <summary>The record in a sidecar's text; empty texts when it cannot be read.</summary>
    public static SnapshotMetadata Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<SnapshotMetadata>(json) ?? new();
        }
        catch (JsonException)
        {
            return new();
        }
    }
}
