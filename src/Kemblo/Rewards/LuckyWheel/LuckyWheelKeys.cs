/*
 * Holds the strings and numbers that the wheel's classes share with the stored preferences, the
 * remote settings, the animator and the scene, so a changed string must change on that other side
 * as well.
 */
namespace Kemblo;

/// <summary>The wheel's stored keys, remote keys with their defaults, events and the names its scene is bound by.</summary>
public static class LuckyWheelKeys
{
    public const string TotalNumberOfSpins = "LuckyWheel_TotalNumberOfSpins";
    public const string NumOfSpins = "LuckyWheel_NumOfSpins";
    /// <summary>
    /// The key's mere presence means a prize is waiting, so a claimed prize is deleted, not
    /// blanked.
    /// </summary>
    public const string PendingBonus = "LuckyWheel_PendingBonus";
    /// <summary>
    /// Reads as no spins pending, because HasPendingSpins asks for a total above zero.
    /// </summary>
    public const int NoGrant = -1;

    public const string CoinsOptions = "SpinWheelCoinsOptions";
    /// <summary>
    /// Taken in order by the coin slots: 500 on the first, 200 on the second.
    /// </summary>
    public const string CoinsOptionsDefault = "500,200,500,1000";
    public const int CoinsFallback = 100;
    public const string MinDolls = "SpinWheelMinDolls";
    public const int MinDollsOff = -1;

    public const string ShowEvent = "LuckyWheelShow";
    public const string ShowPendingEvent = "LuckyWheelShowPendingBonus";
    public const string SpinEvent = "LuckyWheelSpin";
    public const string CloseEvent = "LuckyWheelClose";
    public const string AnalyticsScreen = "LuckyWheel";

    public const string WheelName = "LuckyWheel";
    public const string CanvasName = "LuckyWheelCanvas";
    public const string RotatingPart = "RotatingPart";
    public const string WinMessage = "WinMessage";
    public const string SpinButton = "SpinButton";
    public const string SpinLimit = "txtDailySpinLimit";
    public const string WinCamera = "WinMessageCam";

    public const string Phase = "Phase";
    public const string SpinCount = "SpinCount";
    public const string SpinsLeft = "SpinsLeft";
    public const string IsSpinning = "isSpinning";
    /// <summary>
    /// Phases must stay clear of -1, which LuckyWheelView uses for nothing shown yet.
    /// </summary>
    public const int PhaseSpins = 0;
    public const int PhaseWin = 1;
    public const int PhaseNoSpins = 2;

    public const string TickSound = "AgeChange";
    public const string WinSound = "WheelWin";
    public const string RespinFailMessage = "Ad Not Available. Check your internet connection.";
}
