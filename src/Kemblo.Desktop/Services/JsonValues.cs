using System.Globalization;
using System.Text.Json;

namespace Kemblo.Desktop;

/// <summary>Writes an event parameter as JSON: numbers as numbers (a value with no JSON number form as text), all else as text.</summary>
static class JsonValues
{
    public static void Write(Utf8JsonWriter writer, string key, object value)
    {
        switch (value)
        {
            case long whole:
                writer.WriteNumber(key, whole);
                break;
            case int whole:
                writer.WriteNumber(key, whole);
                break;
            case double real when double.IsFinite(real):
                writer.WriteNumber(key, real);
                break;
            case float real when float.IsFinite(real):
                writer.WriteNumber(key, real);
                break;
            case bool flag:
                writer.WriteNumber(key, flag ? 1 : 0);
                break;
            default:
                writer.WriteString(key, Convert.ToString(value, CultureInfo.InvariantCulture));
                break;
        }
    }
}
