using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The wheel's stored state: the spins of the current grant, those made, and the won prize not yet claimed, kept by
/// its ID and read back once per store of preferences.
/// </summary>
public static class LuckyWheelProgress
{
    static LuckyWheelBonus? cachedPendingBonus;
    static Preferences? cachedFor;

    /// <summary>Rebuilds a stored prize from its ID; set once the wheel is initialised.</summary>
    public static Func<string?, LuckyWheelBonus?>? DeserializeBonus { get; set; }

    static Preferences Prefs => World.Current.Preferences;

    public static int TotalNumberOfSpins
    {
        get => Prefs.GetInt(LuckyWheelKeys.TotalNumberOfSpins, LuckyWheelKeys.NoGrant);
        set => Prefs.SetInt(LuckyWheelKeys.TotalNumberOfSpins, value);
    }

    public static int NumOfSpins
    {
        get => Prefs.GetInt(LuckyWheelKeys.NumOfSpins, 0);
        set => Prefs.SetInt(LuckyWheelKeys.NumOfSpins, value);
    }

    public static bool HasPendingSpins => TotalNumberOfSpins > 0 && NumOfSpins < TotalNumberOfSpins;

    public static bool HasPendingBonus => Prefs.HasKey(LuckyWheelKeys.PendingBonus);

    /// <summary>The won prize waiting to be claimed; written at once, so that a quit cannot lose or repeat it.</summary>
    public static LuckyWheelBonus? PendingBonus
    {
        get
        {
            if (cachedFor == Prefs)
                return cachedPendingBonus;
            var id = Prefs.GetString(LuckyWheelKeys.PendingBonus, "");
            if (id.Length == 0)
                return null;
            if (DeserializeBonus is null)
            {
                Log.Error("DeserializeBonus method not set! Make sure Init() is called with deserialize method.");
                return null;
            }
            cachedPendingBonus = DeserializeBonus(id);
            cachedFor = Prefs;
            return cachedPendingBonus;
        }
        set
        {
            cachedPendingBonus = value;
            cachedFor = Prefs;
            if (value is null)
                Prefs.DeleteKey(LuckyWheelKeys.PendingBonus);
            else
                Prefs.SetString(LuckyWheelKeys.PendingBonus, value.ID);
            Prefs.Save();
        }
    }
}
