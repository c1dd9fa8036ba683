using System.Text;
using System.Text.Json;

namespace Kemblo.Desktop;

/// <summary>
/// The remote configuration's form on this machine: one flat JSON object whose values are texts, numbers or true and
/// false. Each value is kept as its text (a number exactly as written), so the reader decides its kind.
/// </summary>
static class RemoteConfigFile
{
    /// <exception cref="RemoteConfigFileException">Not one flat object, or a key given twice; the line says where.</exception>
    public static Dictionary<string, string> Parse(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        var reader = new Utf8JsonReader(bytes, new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip });
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                throw Bad(bytes, reader, "the configuration must be one object of keys and values");
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var key = reader.GetString()!;
                var keyReader = reader;
                reader.Read();
                var value = reader.TokenType switch
                {
                    JsonTokenType.String => reader.GetString()!,
                    JsonTokenType.Number => Encoding.UTF8.GetString(reader.ValueSpan),
                    JsonTokenType.True => "true",
                    JsonTokenType.False => "false",
                    _ => throw Bad(bytes, reader, $"the value of \"{key}\" must be a text, a number, true or false"),
                };
                if (!values.TryAdd(key, value))
                    throw Bad(bytes, keyReader, $"\"{key}\" is given twice");
            }
            // Reading on past the object makes the reader refuse anything that follows it.
            reader.Read();
        }
        catch (JsonException failure)
        {
            throw new RemoteConfigFileException((int)(failure.LineNumber ?? 0) + 1, failure.Message.Split(" LineNumber")[0].TrimEnd('.', ' '));
        }
        return values;
    }

    public static string Write(IReadOnlyDictionary<string, string> values)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
                writer.WriteString(key, value);
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    static RemoteConfigFileException Bad(byte[] bytes, Utf8JsonReader at, string reason)
    {
        var end = (int)Math.Min(at.TokenStartIndex, bytes.Length);
        return new RemoteConfigFileException(1 + bytes.AsSpan(0, end).Count((byte)'\n'), reason);
    }
}
