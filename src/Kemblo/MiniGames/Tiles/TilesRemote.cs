namespace Kemblo;

/// <summary>Tiles' remote values and their built-in defaults.</summary>
public static class TilesRemote
{
    public const string BaseCoinsKey = "TilesBaseCoins";
    public const string BaseCoinsAddKey = "TilesBaseCoinsAdd";
    public const string BonusTimeKey = "TilesBonusTime";
    public const string BonusCoinValueKey = "TilesBonusCoinValue";
    public const string BonusTimeValueKey = "TilesBonusTimeValue";
    public const string BonusProbabilityKey = "TilesBonusProbability";

    /// <summary>The points of a triple that vanishes at once are read under "TilesMaxPerMatch" by the shared frame.</summary>
    public const string SuccessUnit = "Match";

    public const int BonusTimeDefault = 10;
    public const int BonusCoinValueDefault = 5;
    public const int BonusTimeValueDefault = 15;
    public const string BonusProbabilityDefault = "0.1, 0.1";
}
