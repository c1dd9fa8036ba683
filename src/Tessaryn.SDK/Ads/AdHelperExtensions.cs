namespace Tessaryn.SDK.Ads;

public static class AdHelperExtensions
{
    /// <summary>The event data on one line: "key: value" pairs joined by ", "; no map gives "".</summary>
    public static string ToStringLine(Dictionary<string, object>? data) =>
        data is null ? "" : string.Join(", ", data.Select(entry => entry.Key + ": " + (entry.Value?.ToString() ?? "null")));
}
