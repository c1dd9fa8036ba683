/*
 * Turns a preferences dictionary into JSON bytes and back, and picks which file on disk to load
 * from. Load tries the newest file, then the previous copy; each goes through TryRead to Parse,
 * which accepts a file whole or rejects it with a reason. A file that was found but rejected is
 * renamed by SetAside. Serialize is the inverse of Parse, and the two share one rule: a number's
 * spelling alone decides whether it is an int or a float. No state is kept between calls.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Kemblo.Engine;

/// <summary>
/// The preferences on disk: one flat JSON object whose values are whole numbers (int), numbers with a point or an
/// exponent (float) and strings. Loading falls back to the previous good copy and sets damaged files aside.
/// </summary>
static class PreferencesFile
{
    static readonly byte[] byteOrderMark = [0xEF, 0xBB, 0xBF];

    /// <summary>The values found, and whether the newest file is the one they came from.</summary>
    public static (Dictionary<string, object> Values, bool FromNewest) Load(string folder)
    {
        var newest = Path.Combine(folder, Preferences.FileName);
        var previous = Path.Combine(folder, Preferences.PreviousFileName);
        var values = TryRead(newest, out var newestFound);
        if (values is not null)
            return (values, true);
        // Only a file that exists but failed to read is moved; a missing one is passed over
        // silently, so a first run with neither file returns an empty store without logging an
        // error.
        if (newestFound)
            SetAside(newest);
        values = TryRead(previous, out var previousFound);
        if (values is not null)
        {
            Log.Warning($"Preferences taken from the previous copy {previous}");
            return (values, false);
        }
        if (previousFound)
            SetAside(previous);
        if (newestFound || previousFound)
            Log.Error($"No readable preferences in {folder}; starting with none");
        return ([], false);
    }

    static Dictionary<string, object>? TryRead(string path, out bool found)
    {
        // A directory under this name counts as found, so it is reported as unreadable instead of
        // passing for a missing file.
        found = File.Exists(path) || Directory.Exists(path);
        if (!found)
            return null;
        string problem;
        try
        {
            var values = Parse(File.ReadAllBytes(path), out problem);
            if (values is not null)
                return values;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            problem = exception.Message;
        }
        Log.Error($"Preferences file {path} is unreadable: {problem}");
        return null;
    }

    /// <summary>Renames a damaged file to the first free numbered name, so no earlier damaged file is lost.</summary>
    static void SetAside(string path)
    {
        var folder = Path.GetDirectoryName(path) ?? ".";
        var stem = Path.GetFileNameWithoutExtension(path);
        var extension = Path.GetExtension(path);
        try
        {
            for (var number = 1; ; number++)
            {
                var aside = Path.Combine(folder, $"{stem}.damaged-{number}{extension}");
                // With damaged-1 already taken, the loop goes on to damaged-2. The move below does
                // not overwrite, so a name taken in between raises an IOException, which is
                // logged, and the file stays where it was.
                if (File.Exists(aside) || Directory.Exists(aside))
                    continue;
                File.Move(path, aside);
                Log.Warning($"Damaged preferences kept as {aside}");
                return;
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not set aside {path}: {exception.Message}");
        }
    }

    public static Dictionary<string, object>? Parse(ReadOnlyMemory<byte> bytes, out string problem)
    {
        // The JSON parser rejects a leading byte order mark, so it is cut off first.
        if (bytes.Span.StartsWith(byteOrderMark))
            bytes = bytes[byteOrderMark.Length..];
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(bytes);
        }
        catch (JsonException exception)
        {
            problem = exception.Message;
            return null;
        }
        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                problem = $"the top is a JSON {document.RootElement.ValueKind}, not an object";
                return null;
            }
            var values = new Dictionary<string, object>();
            foreach (var property in document.RootElement.EnumerateObject())
            {
                var value = ValueOf(property.Value);
                // One unsupported value (true, null, an array, a nested object, a number out of
                // range) rejects the whole file, which sends Load to the previous copy.
                if (value is null)
                {
                    problem = $"\"{property.Name}\" holds {property.Value.GetRawText()}, not an int, float or string";
                    return null;
                }
                // When a key appears twice, the later value wins.
                values[property.Name] = value;
            }
            problem = "";
            return values;
        }
    }

    static object? ValueOf(JsonElement element)
    {
        if (element.ValueKind == JsonValueKind.String)
            return element.GetString();
        if (element.ValueKind != JsonValueKind.Number)
            return null;
        var text = element.GetRawText();
        // A number too large for a float, such as 1e99, parses to infinity and is refused here.
        if (text.AsSpan().IndexOfAny('.', 'e', 'E') >= 0)
            return float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var real) && float.IsFinite(real) ? real : null;
        // Whole numbers beyond int range, such as 3000000000, give null and are not turned into
        // floats.
        return element.TryGetInt32(out var whole) ? whole : null;
    }

    public static byte[] Serialize(IReadOnlyDictionary<string, object> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // Disposing the writer flushes it, so the buffer is complete only after this block.
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                writer.WritePropertyName(key);
                switch (value)
                {
                    case int whole: writer.WriteNumberValue(whole); break;
                    // Written raw to keep the point: 3f must appear as 3.0, since a plain 3 would
                    // load as an int.
                    case float real: writer.WriteRawValue(FloatText(real)); break;
                    default: writer.WriteStringValue((string)value); break;
                }
            }
            writer.WriteEndObject();
        }
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>The shortest text that reads back as the same float, with a point kept so that 3f stays a float.</summary>
    static string FloatText(float value)
    {
        // "R" gives "0.1" or "1E+10", which pass unchanged, while "3" becomes "3.0". The invariant
        // culture keeps the separator a point, as JSON requires.
        var text = value.ToString("R", CultureInfo.InvariantCulture);
        return text.AsSpan().IndexOfAny('.', 'E', 'e') >= 0 ? text : text + ".0";
    }
}
