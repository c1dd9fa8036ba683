/*
 * Parses dotted version texts into whole-number parts and orders them, so that versions compare as
 * numbers and not as strings.
 */
using System.Globalization;

namespace Kemblo;

/// <summary>A dotted version number, compared part by part: "5.9" &lt; "5.10", and a missing part is lower than any present one ("6.0" &lt; "6.0.0").</summary>
public readonly record struct DottedVersion(IReadOnlyList<int> Parts) : IComparable<DottedVersion>
{
    public static bool TryParse(string? text, out DottedVersion version)
    {
        // Every failing path leaves this default, whose Parts is null.
        version = default;
        if (string.IsNullOrWhiteSpace(text))
            return false;
        var parts = new List<int>();
        foreach (var piece in text.Trim().Split('.'))
        {
            // NumberStyles.None accepts digits only, so "5..1", "5.-1", "5.1b" and a part too
            // large for an int all fail.
            if (!int.TryParse(piece, NumberStyles.None, CultureInfo.InvariantCulture, out var number))
                return false;
            parts.Add(number);
        }
        version = new DottedVersion(parts);
        return true;
    }

    public int CompareTo(DottedVersion other)
    {
        // A default value has no list; taken as empty, it sorts below every parsed version.
        var mine = Parts ?? [];
        var theirs = other.Parts ?? [];
        for (var i = 0; i < Math.Min(mine.Count, theirs.Count); i++)
            if (mine[i] != theirs[i])
                return mine[i].CompareTo(theirs[i]);
        return mine.Count.CompareTo(theirs.Count);
    }
}
