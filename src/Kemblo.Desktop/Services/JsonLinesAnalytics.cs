/*
 * Turns each analytics event into one JSON line and appends it to the given JsonLinesLog. LogEvent
 * passes parameters through JsonValues, which picks each value's JSON form. SetCollectionEnabled
 * stops only those lines; user properties are stored and logged either way.
 */
using System.Text;
using System.Text.Json;
using Kemblo.Engine;
using Tessaryn.SDK.Config;

namespace Kemblo.Desktop;

/// <summary>Analytics kept on this machine: one {"name":…,"params":{…}} line an event in the data folder, capped in size.</summary>
sealed class JsonLinesAnalytics(JsonLinesLog log) : IAnalyticsService
{
    public const string FileName = "analytics.jsonl";

    readonly Dictionary<string, string> userProperties = new(StringComparer.Ordinal);
    bool collecting = true;

    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters)
    {
        if (!collecting)
            return;
        using var buffer = new MemoryStream();
        // The inner using ends before the buffer is read, because disposing the writer flushes its
        // last bytes; reading earlier would give a cut-off line.
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            writer.WriteString("name", name);
            writer.WriteStartObject("params");
            foreach (var (key, value) in parameters)
                JsonValues.Write(writer, key, value);
            writer.WriteEndObject();
            writer.WriteEndObject();
        }
        log.Append(Encoding.UTF8.GetString(buffer.ToArray()));
    }

    public void SetUserProperty(string name, string value)
    {
        userProperties[name] = value;
        Log.Info($"Analytics user property {name} = {value}");
    }

    public void SetCollectionEnabled(bool enabled) => collecting = enabled;
}
