/*
 * Names and limits shared by SeasonRewardPanel, SeasonHand and SeasonRewardItem's dealing, kept
 * together because saved and remote values are found by these exact texts.
 */
namespace Kemblo;

/// <summary>The season reward's preference keys, remote keys, defaults and analytics names.</summary>
public static class SeasonRewardKeys
{
    public const string LAST_SEASON_REWARD_KEY = "LAST_SEASON_REWARD_KEY";
    public const string SeasonRewardChecksD1 = "SeasonRewardChecksD1";

    public const string SeasonRewardMode = "SeasonRewardMode";
    /// <summary>
    /// A mode of 0 switches the season reward off; other values leave it on.
    /// </summary>
    public const int SeasonRewardModeDefault = 1;
    public const string SeasonRewardFrom = "SeasonRewardFrom";
    public const string SeasonRewardTo = "SeasonRewardTo";
    /// <summary>
    /// Serves as both first and last day, so without remote dates the season is one long-past day
    /// and the panel stays hidden.
    /// </summary>
    public const string SeasonDateDefault = "19990101";
    public const string DateFormat = "yyyyMMdd";
    public const string SeasonRewardDelayD1 = "SeasonRewardDelayD1";
    public const string SeasonRewardType = "SeasonRewardType";
    public const string SeasonRewardTypeDefault = "summer";
    public const string SeasonRewardCoinOptions = "SeasonRewardCoinOptions";
    public const string SeasonRewardCoinOptionsDefault = "100,200,500,1000";
    public const int CoinOptionFallback = 100;
    public const string SeasonRewardAnother = "SeasonRewardAnother";

    public const string ShowEvent = "SeasonRewardShow";
    public const string ClaimEvent = "SeasonReward";
    public const string AnotherFlow = "SeasonAnotherRV";
    public const string BoxFlow = "UnboxingStart";
    public const string DaysLeft = "Days Left: ";

    /// <summary>How many first days after the install count their checks before a first claim.</summary>
    public const int FirstDays = 1;
    /// <summary>
    /// With one doll box, one sticker and one sure coins card, three items make exactly six cards:
    /// 1 + 3 + 1 + 1.
    /// </summary>
    public const int MaxAssetCards = 3;
}
