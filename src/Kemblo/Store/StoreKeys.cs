/*
 * Gathers the strings and fallback values that the store's components pass to the remote settings,
 * preferences and ad flows. A key and its default are used as a pair, so the default applies
 * wherever no remote value is given.
 */
using Tessaryn.SDK.Ads;

namespace Kemblo;

/// <summary>The store's preference keys, remote keys and their built-in defaults.</summary>
public static class StoreKeys
{
    public const string StoreDollCount = "STORE_DOLL_COUNT_KEY";
    public const string StoreDollDate = "STORE_DOLL_TIME_KEY";
    public const string LastUsedPrefix = "LastUsed.";

    public const string BuyDollWaitIntervals = "BuyDollWaitIntervals";
    public const string BuyDollWaitIntervalsDefault = "0,24";
    public const string CanSkipDollCountdown = "CanSkipDollCountdown";

    public const string FreeCoinsMode = "FreeCoinsMode";
    public const int FreeCoinsModeOn = 1;
    public const string FreeCoinsBasic = "FreeCoinsBasic";
    public const int FreeCoinsBasicDefault = 50;
    public const string FreeCoinsRV = "FreeCoinsRV";
    public const int FreeCoinsRVDefault = 200;

    /// <summary>
    /// StoreCoinsBar falls back to false for this key, so the coins offers stay hidden until the
    /// remote value allows them.
    /// </summary>
    public const string CanBuyCoins = "CanBuyCoins";
    public const string ProductCoinsRV = "PRODUCT_COINS_RV";
    public const int ProductCoinsRVDefault = 200;

    /// <summary>
    /// Zero or less hides the wheel, 1 sells spins for coins, 3 for coins or a video, and other
    /// positive values for a video only.
    /// </summary>
    public const string SpinWheelStoreMode = "SpinWheelStoreMode";
    public const string StickersInStore = "StickersInStore";

    public const string InstagramLinkMode = "InstagramLinkMode";
    public const string TikTokLinkMode = "TikTokLinkMode";
    public const string YoutubeLinkMode = "YoutubeLinkMode";
    /// <summary>
    /// Any mode of 1 or more counts as on, so links show by default.
    /// </summary>
    public const int LinkModeDefault = 2;
    public const string InstagramLink = "InstagramLink";
    public const string TikTokLink = "TikTokLink";
    public const string YoutubeLink = "YoutubeLink";
    /// <summary>
    /// Defaults pass through SocialLinksBar.SafeLink like remote links, so they too must be
    /// absolute http or https addresses.
    /// </summary>
    public const string InstagramLinkDefault = "https://www.instagram.com/kemblo.dolls";
    public const string TikTokLinkDefault = "https://www.tiktok.com/@kemblo.dolls";
    public const string YoutubeLinkDefault = "https://www.youtube.com/@kemblo.dolls";

    /// <summary>
    /// Taking the name from AdFlow keeps the string in step with its member if that is renamed.
    /// </summary>
    public const string FreeCoinsRVFlow = nameof(AdFlow.FreeCoinsRV);
    public const string LuckyWheelStoreRVFlow = nameof(AdFlow.LuckyWheelStoreRV);
    public const string SkipDollCountdownFlow = nameof(AdFlow.SkipDollCountdown);
    public const string EpicItemFlow = nameof(AdFlow.EpicItem);
}
