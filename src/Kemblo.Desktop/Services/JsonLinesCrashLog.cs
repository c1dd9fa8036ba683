using System.Text.Json;
using Kemblo.Engine;

namespace Kemblo.Desktop;

/// <summary>Crash reports kept on this machine: one {"kind":…,"text":…,"at":…} line a breadcrumb or exception in the data folder, capped in size.</summary>
sealed class JsonLinesCrashLog(JsonLinesLog log)
{
    public const string FileName = "crashes.jsonl";

    public void Write(string kind, string text) =>
        log.Append(JsonSerializer.Serialize(new Dictionary<string, string>
        {
            ["kind"] = kind,
            ["text"] = text,
            ["at"] = Clock.UtcNow.ToString("O", System.Globalization.CultureInfo.InvariantCulture),
        }));
}
