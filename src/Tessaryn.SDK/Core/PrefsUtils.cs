namespace Tessaryn.SDK;

/// <summary>Dates kept in the preference store, in the stored form of <see cref="BinaryDate"/>.</summary>
public static class PrefsUtils
{
    public static string ToStringDateTime(DateTime date) => BinaryDate.ToText(date);

    public static DateTime ToDateTime(string text) => BinaryDate.FromText(text);

    /// <summary>The stored date, or <paramref name="defaultValue"/> when the key is absent; malformed text throws.</summary>
    public static DateTime GetDateTime(ITextPreferences prefs, string key, DateTime defaultValue) =>
        prefs.Get(key) is { } text ? BinaryDate.FromText(text) : defaultValue;

    /// <summary>The stored date; an absent key reads as empty text and so fails like malformed text.</summary>
    public static DateTime GetDateTime(ITextPreferences prefs, string key) => BinaryDate.FromText(prefs.Get(key) ?? "");

    public static void SetDateTime(ITextPreferences prefs, string key, DateTime date) => prefs.Set(key, BinaryDate.ToText(date));
}
