/*
 * Pairs the names of remote settings with the fallbacks that UserData passes when it looks them
 * up; the price lists are comma-separated text, split into numbers at the point of use.
 */
namespace Kemblo;

/// <summary>The remote-configuration keys that the player's progress reads, and their built-in defaults.</summary>
public static class RemoteProgressKeys
{
    public const string DollPricePerSeries = "DollPricePerSeries";
    /// <summary>
    /// Indexed by series position from 0: with the third series current the position is 2, so a
    /// doll box costs 2000.
    /// </summary>
    public const string DollPricePerSeriesDefault = "500,1000,2000,3000,4000";
    public const string SpinWheelPricePerSeries = "SpinWheelPricePerSeries";
    public const string SpinWheelPricePerSeriesDefault = "150,500,1000,2000,3000,4000";
    public const string AllowedLocalizations = "AllowedLocalizations";
    public const string AllowedLocalizationsDefault = "";
    public const string MinGameRoundsForAd = "MinGameRoundsForAd";
    public const string MinGameRoundsForAdAfterFirst = "MinGameRoundsForAdAfterFirst";
    /// <summary>
    /// Backs both round thresholds, so without remote values the session count makes no difference.
    /// </summary>
    public const int MinGameRoundsForAdDefault = 2;
    public const string BannerWhenOnboardingDone = "BannerWhenOnboardingDone";
    public const bool BannerWhenOnboardingDoneDefault = false;

    /// <summary>Bit 0 skips the games-area tutorial, bit 1 the first-box tutorial.</summary>
    public const string OnboardingSkipMode = "OnboardingSkipMode";
    public const int OnboardingSkipModeDefault = 0;
}
