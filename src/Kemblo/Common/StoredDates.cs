using Kemblo.Engine;
using Tessaryn.SDK;

namespace Kemblo;

/// <summary>
/// Dates in the preference store. A key is always written from one clock, UTC or local, and read back for that
/// clock: comparisons look at the ticks alone, whatever the kind.
/// </summary>
public static class StoredDates
{
    public static string DateToStr(DateTime date) => BinaryDate.ToText(date);

    /// <summary>The date of a stored text; text that is no integer fails with "Unable to Parse date string: " and the text.</summary>
    public static DateTime StrToDate(string text) => BinaryDate.FromText(text);

    /// <summary>Stores the date's text under the key; the store's next save carries it.</summary>
    public static void SetPrefsDate(ITextPreferences prefs, string key, DateTime date) => PrefsUtils.SetDateTime(prefs, key, date);

    /// <summary>The stored date, or <paramref name="defaultValue"/> when the key is absent. Nothing is written back.</summary>
    public static DateTime GetPrefsDate(ITextPreferences prefs, string key, DateTime defaultValue) =>
        PrefsUtils.GetDateTime(prefs, key, defaultValue);

    /// <summary>Whether the local now lies between the two dates, both ends included.</summary>
    public static bool IsNowBetweenDates(DateTime from, DateTime to)
    {
        var now = Clock.Now;
        return from <= now && now <= to;
    }
}
