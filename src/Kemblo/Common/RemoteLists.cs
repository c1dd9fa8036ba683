using System.Globalization;

namespace Kemblo;

/// <summary>
/// Readers of the number lists of the remote configuration ("500,200,1000"). A part that does not read as a number
/// is dropped, never fatal, and a level beyond a list's end takes its last value.
/// </summary>
public static class RemoteLists
{
    public const char DefaultDelimiter = ',';

    /// <summary>The parts that read as 32-bit integers, in text order.</summary>
    public static List<int> SplitToInts(string text, char delimiter = DefaultDelimiter)
    {
        var values = new List<int>();
        foreach (var part in text.Split(delimiter))
        {
            if (int.TryParse(part, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value))
                values.Add(value);
        }
        return values;
    }

    /// <summary>The parts that read as floats with '.' as the decimal point, whatever the player's language.</summary>
    public static List<float> SplitToFloats(string text, char delimiter = DefaultDelimiter)
    {
        var values = new List<float>();
        foreach (var part in text.Split(delimiter))
        {
            if (float.TryParse(part, NumberStyles.Float, CultureInfo.InvariantCulture, out float value))
                values.Add(value);
        }
        return values;
    }

    /// <summary>The element at the index clamped to the list; the default for a missing or empty list.</summary>
    public static T? GetClamped<T>(IReadOnlyList<T>? list, int index) =>
        list is null || list.Count == 0 ? default : list[Math.Clamp(index, 0, list.Count - 1)];
}
