/*
 * Holds the names under which the gallery reads its remote settings and stored values, each remote
 * number next to the default passed along with it. A default here decides the behaviour wherever
 * no remote value is given.
 */
namespace Kemblo;

/// <summary>The remote keys and stored keys of the gallery, with their built-in defaults.</summary>
public static class GalleryKeys
{
    public const string MinimumAlbumSnapshots = "MinimumAlbumSnapshots";
    public const int MinimumAlbumSnapshotsDefault = 2;
    public const string StickersMinDolls = "StickersMinDolls";
    public const int StickersMinDollsDefault = 3;
    /// <summary>
    /// Read as bit flags: 1 skips the game tutorial, 2 the unboxing tutorial, 3 both.
    /// </summary>
    public const string OnboardingSkipMode = "OnboardingSkipMode";
    public const string DollCTA = "DollCTA";
    public const int DollCTADefault = 2;
    public const string DollCTAMaxTimes = "DollCTA_MaxTimes";
    public const int DollCTAMaxTimesDefault = 3;
    public const string DollCTARefreshHours = "DollCTA_RefreshHours";
    public const float DollCTARefreshHoursDefault = 6;
    public const string DollCTADelaySeconds = "DollCTA_DelaySeconds";
    public const float DollCTADelaySecondsDefault = 4;
    public const string AlbumCTAInterval = "AlbumCTAInterval";
    /// <summary>
    /// An interval of zero or less turns the album's call off, so by default it doesn't run.
    /// </summary>
    public const int AlbumCTAIntervalDefault = -1;
    public const string LockedSeriesMode = "LockedSeriesMode";
    public const string DailyEventsAutoPopup = "DailyEventsAutoPopup";
    public const string GamesCTADressupCount = "GamesCTA_DressupCount";
    public const int GamesCTADressupCountDefault = 3;
    public const string GamesCTARefreshMinutes = "GamesCTA_RefreshMinutes";
    public const int GamesCTARefreshMinutesDefault = 60;

    /// <summary>
    /// This key and LastCTAPics name values kept in the player's preferences, so renaming them
    /// loses what is already stored.
    /// </summary>
    public const string AlbumShownTime = "AlbumShownTime";
    public const string LastCTAPics = "LastCTAPics";
    public const string StickersOpened = "StickersOpened";

    /// <summary>The speech bubble's call-to-action mode; 1 bounces instead.</summary>
    public const int BubbleMode = 2;
    public const int BounceMode = 1;
}
