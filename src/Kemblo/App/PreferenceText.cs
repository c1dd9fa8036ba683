using Kemblo.Engine;
using Tessaryn.SDK;

namespace Kemblo;

/// <summary>The preference store seen as texts, for the stored-date helpers.</summary>
public sealed class PreferenceText(Preferences prefs) : ITextPreferences
{
    public string? Get(string key) => prefs.HasKey(key) ? prefs.GetString(key, "") : null;

    public void Set(string key, string text) => prefs.SetString(key, text);
}
