using Kemblo.Engine;
using Tessaryn.SDK;

namespace Kemblo;

/// <summary>The text side of a preference store, for the SDK's date helpers.</summary>
public sealed class PreferencesText(Preferences store) : ITextPreferences
{
    /// <summary>The running game's store (<see cref="World.Preferences"/>).</summary>
    public static PreferencesText Current => new(World.Current.Preferences);

    public string? Get(string key) => store.GetValue(key) as string;

    public void Set(string key, string text) => store.SetString(key, text);
}
