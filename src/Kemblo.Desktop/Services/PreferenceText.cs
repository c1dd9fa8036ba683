using Kemblo.Engine;
using Tessaryn.SDK;

namespace Kemblo.Desktop;

/// <summary>The text side of a preference store; on this machine the device-wide preferences are the game's own.</summary>
sealed class PreferenceText(Preferences store) : ITextPreferences
{
    public string? Get(string key) => store.GetValue(key) as string;

    public void Set(string key, string text) => store.SetString(key, text);
}
