namespace Kemblo;

/// <summary>
/// Petjump's remote values and their defaults, in one place. The stored values are the frame's under the game's id:
/// "PetjumpHighScore", "Petjump.TutorialDone", "PetjumpRoundsPlayed" (won rounds and every fall that leaves a life),
/// and the shared "PendingGameCoins" and "GameSessionCount".
/// </summary>
public static class PetjumpKeys
{
    /// <summary>The most points a landing earns, read by the frame as the game's id + "MaxPer" + this unit.</summary>
    public const string SuccessUnit = "Jump";

    public const string BaseCoinsL1 = "PetjumpBaseCoinsL1";
    public const int BaseCoinsL1Default = 10;

    public const string BaseCoinsAdd = "PetjumpBaseCoinsAdd";
    public const int BaseCoinsAddDefault = 0;

    /// <summary>The chance of a coin over a middle bar, from the second round on.</summary>
    public const string CoinProb = "PetjumpCoinProb";
    public const float CoinProbDefault = 0.42f;

    /// <summary>What a bar's coin is worth.</summary>
    public const string CoinVal = "PetjumpCoinVal";
    public const int CoinValDefault = 5;
}
