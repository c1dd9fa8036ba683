/*
 * Turns a JSON text into series records and reports them, or the failure, through callbacks.
 * LoadInfo tries the remote text first and turns to LoadFromFallback when that yields nothing.
 * Both use Parse, which wraps the bare array in an object, drops null entries and tidies the rest.
 * The work is done within the call, so the callbacks run before LoadInfo returns.
 */
using Kemblo.Engine;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>
/// Reads the series definitions from the remote text "SeriesSelectionDef"; when that is empty, unreadable or holds
/// no record, from the table built into the game. Every warning and error also goes to the crash log.
/// </summary>
public sealed class SeriesSelectionRCRead(Func<string, string>? remoteText = null, ContentCatalogue? catalogue = null) : ISeriesSelectionDataReader
{
    public const string RemoteKey = "SeriesSelectionDef";
    public const string FallbackAddress = "DefaultSeriesSelectionInfo";

    /// <summary>
    /// The default passed here is empty, so a missing key takes the same path as an empty text.
    /// </summary>
    readonly Func<string, string> remote = remoteText ?? (key => FirebaseHelper.GetString(key, ""));
    readonly ContentCatalogue content = catalogue ?? ContentCatalogue.Shared;

    public void LoadInfo(Action<SeriesSelectionInfo[]>? onSuccess, Action<string>? onFail)
    {
        List<SeriesSelectionInfo> records;
        try
        {
            var text = remote(RemoteKey);
            if (string.IsNullOrEmpty(text))
            {
                Warn($"Remote Config key '{RemoteKey}' is empty or missing, trying fallback");
                LoadFromFallback(onSuccess, onFail);
                return;
            }
            // Malformed text throws into the catch below, while "[]" parses to zero records and is
            // turned away by the count test.
            records = Parse(text);
        }
        catch (Exception error)
        {
            Warn($"Error reading '{RemoteKey}': {error.Message}, trying fallback");
            // If the fallback fails too, its own error is logged first, then a second one that
            // joins both causes, and only the joined text reaches onFail.
            LoadFromFallback(onSuccess, fallbackError => LogErrorAndFail($"Remote Config error: {error.Message}\nFallback error: {fallbackError}", onFail));
            return;
        }
        if (records.Count == 0)
        {
            Warn($"Failed to parse '{RemoteKey}' JSON or result is empty, trying fallback");
            LoadFromFallback(onSuccess, onFail);
            return;
        }
        // Outside the try, so an exception thrown by the receiver of remote records is not
        // mistaken for a reading error.
        onSuccess?.Invoke([.. records]);
    }

    /// <summary>The records of a bare JSON array, in its order; malformed text throws.</summary>
    public static List<SeriesSelectionInfo> Parse(string text) =>
        [.. JsonList<SeriesSelectionInfo>.FromJson("{\"list\":" + text + "}").OfType<SeriesSelectionInfo>().Select(record => record.Tidy())];

    void LoadFromFallback(Action<SeriesSelectionInfo[]>? onSuccess, Action<string>? onFail)
    {
        if (!content.Contains(FallbackAddress))
        {
            LogErrorAndFail($"Fallback addressable key not found: {FallbackAddress}", onFail);
            return;
        }
        // Null and an empty text are told apart, so that the log names the actual cause.
        if (content.Load<string>(FallbackAddress) is not { } text)
        {
            LogErrorAndFail($"Failed to load fallback addressable: {FallbackAddress}", onFail);
            return;
        }
        if (text.Length == 0)
        {
            LogErrorAndFail("Fallback file is empty", onFail);
            return;
        }
        List<SeriesSelectionInfo> records;
        try
        {
            records = Parse(text);
        }
        catch (Exception error)
        {
            LogErrorAndFail($"Error parsing fallback JSON: {error.Message}", onFail);
            return;
        }
        // The built-in table is the last source, so an empty result is a failure here and not a
        // warning.
        if (records.Count == 0)
        {
            LogErrorAndFail("Failed to parse fallback JSON or result is empty", onFail);
            return;
        }
        Log.Info($"Successfully loaded {records.Count} series from fallback file");
        onSuccess?.Invoke([.. records]);
    }

    /// <summary>
    /// Logs before reporting, so the failure is on record even when onFail is null.
    /// </summary>
    static void LogErrorAndFail(string text, Action<string>? onFail)
    {
        Log.Error(text);
        AppManager.CrashlyticsLog(text);
        onFail?.Invoke(text);
    }

    static void Warn(string text)
    {
        Log.Warning(text);
        AppManager.CrashlyticsLog(text);
    }
}
