using Kemblo.Engine;

namespace Kemblo;

/// <summary>A text preference of the player's progress and the value it reads as while absent.</summary>
public sealed record TextPref(string Key, string Default)
{
    public string Value
    {
        get => World.Current.Preferences.GetString(Key, Default);
        set => World.Current.Preferences.SetString(Key, value);
    }
}
