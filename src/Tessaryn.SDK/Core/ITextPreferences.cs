namespace Tessaryn.SDK;

/// <summary>The text side of the preference store, as the date helpers need it.</summary>
public interface ITextPreferences
{
    /// <summary>The text stored under <paramref name="key"/>, or null when there is none.</summary>
    string? Get(string key);

    void Set(string key, string text);
}
