using Kemblo.Engine;

namespace Kemblo;

/// <summary>A whole-number preference of the player's progress and the value it reads as while absent.</summary>
public sealed record IntPref(string Key, int Default)
{
    public int Value
    {
        get => World.Current.Preferences.GetInt(Key, Default);
        set => World.Current.Preferences.SetInt(Key, value);
    }
}
