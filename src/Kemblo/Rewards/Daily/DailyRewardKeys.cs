namespace Kemblo;

/// <summary>The daily calendar's preference keys, remote keys, defaults and analytics names.</summary>
public static class DailyRewardKeys
{
    public const string LAST_DAILY_REWARD_KEY = "LAST_DAILY_REWARD_KEY";
    public const string DailyRewardTimes = "DailyRewardTimes";
    public const string DailyRewardChecksD1 = "DailyRewardChecksD1";

    public const string DailyRewardMode = "DailyRewardMode";
    public const int DailyRewardModeDefault = 1;
    public const int WaitForDayAfterInstall = 2;
    public const string DailyRewardDelayD1 = "DailyRewardDelayD1";
    public const string DailyRewardAmounts = "DailyRewardAmountsV2";
    public const string DailyRewardAmountsDefault = "100,-3,-1,500,-3,-2";
    public const string AdDailyRewardDelay = "AdDailyRewardDelay";
    public const int AdDailyRewardDelayDefault = 1;

    public const string ClaimEvent = "DailyReward";
    public const string AdFlow = "DailyReward";
    public const string ClaimError = "Sorry, an error occured while claiming your reward.";

    public const int SmallBagCode = -1;
    public const int BigBagCode = -2;
    public const int StickerCode = -3;
    public const int GlamCode = -4;

    /// <summary>What a dropped code pays when the list holds no coin amount at all.</summary>
    public const int FallbackCoins = 100;
}
