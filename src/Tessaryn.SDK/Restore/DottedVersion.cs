using System.Globalization;

namespace Tessaryn.SDK.Restore;

/// <summary>Versions such as "1.10" compared component by component, so "1.9" is below "1.10" and "1.0" below "1.0.0".</summary>
public static class DottedVersion
{
    /// <summary>Whether <paramref name="text"/> is a version above <paramref name="known"/>; text that is no version is not.</summary>
    public static bool IsNewer(string text, string known) =>
        TryParse(text, out var version) && TryParse(known, out var baseline) && Compare(version, baseline) > 0;

    public static bool TryParse(string text, out int[] parts)
    {
        var pieces = text.Trim().Split('.');
        parts = new int[pieces.Length];
        for (var i = 0; i < pieces.Length; i++)
            if (!int.TryParse(pieces[i], NumberStyles.None, CultureInfo.InvariantCulture, out parts[i]))
                return false;
        return true;
    }

    static int Compare(int[] a, int[] b)
    {
        for (var i = 0; i < Math.Min(a.Length, b.Length); i++)
            if (a[i] != b[i])
                return a[i].CompareTo(b[i]);
        return a.Length.CompareTo(b.Length);
    }
}
