using Kemblo.Engine;

namespace Kemblo;

/// <summary>A stored UTC date of the player's progress; while absent it reads as now moved back by <see cref="DefaultAge"/>.</summary>
public sealed record DatePref(string Key, TimeSpan DefaultAge)
{
    public DateTime Value
    {
        get => StoredDates.GetPrefsDate(new PreferenceText(World.Current.Preferences), Key, Clock.UtcNow - DefaultAge);
        set => StoredDates.SetPrefsDate(new PreferenceText(World.Current.Preferences), Key, value);
    }
}
