/*
 * Holds the text templates, fallback values and link prefixes of cross-promotion. Templates whose
 * only slot is {0} are completed by For, and keys without a slot are used as they stand.
 * CrossPromoLinks compares a link's start with the two scheme constants to decide whether it goes
 * to attribution, is refused, or is tried as a web address.
 */
namespace Tessaryn.SDK.Ads;

/// <summary>The remote keys, preference keys and defaults of cross-promotion; {0} is a campaign's name.</summary>
public static class CrossPromoKeys
{
    public const string Link = "CrossLink{0}";
    public const string Ratio = "CrossPromo{0}Ratio";
    public const float DefaultRatio = 1;
    public const string BlockInstalledMode = "CrossPromoBlockInstalledMode";
    public const int DefaultBlockInstalledMode = 1;
    public const string ShowAfterClick = "CrossPromoShowAfterClick";
    public const string MatureOnlyCampaigns = "CrossPromoMtrOnlyCampaigns";
    /// <summary>
    /// Has two slots, so For, which passes one argument, would throw a FormatException on it; the
    /// second slot takes a suffix such as IconSuffix.
    /// </summary>
    public const string Creatives = "CrossPromo{0}{1}";
    public const string DefaultCreatives = "0,1";
    public const string ImageSuffix = "Creatives";
    public const string IconSuffix = "IconCreatives";
    public const string BannerSuffix = "BannerCreatives";
    public const string VideoSuffix = "VideoCreatives";
    public const string ButtonText = "CrossPromo{0}ButtonText";
    public const string DefaultButtonText = "DOWNLOAD NOW";
    public const string ButtonColor = "CrossPromo{0}ButtonColor";
    public const int DefaultButtonColor = 2;
    public const string BannerRefreshInterval = "CrossPromoBannerRefreshInterval";
    public const float DefaultBannerRefreshInterval = 60;
    public const string VideoCounterMax = "CrossPromoVideoCounterMax";
    public const int DefaultVideoCounterMax = 2;
    public const string VideoMode = "CrossPromoVideoMode";
    public const int DefaultVideoMode = 1;
    public const int PlayableVideoMode = 2;
    public const string NativeAdMode = "CrossPromoNativeAdMode";
    public const string Footer = "CrossPromoFooter";

    public const string ClickedPref = "CrossPromo{0}Clicked";
    public const string DailyCounterPref = "DailyCrossPromoCounter";
    public const string TypeCounterPref = "D{0}CrossPromoCounter";

    public const string AttributionScheme = "appsflyer:";
    public const string RetiredScheme = "adjust:";
    public const string HubSuffix = "fun";
    public const string BannerSuffixName = "banner";

    /// <summary>
    /// The campaign's text form becomes part of the key: Ratio for a campaign printed as Brevant
    /// gives CrossPromoBrevantRatio, so renaming a campaign changes its keys.
    /// </summary>
    public static string For(string key, CrossCampaign campaign) => string.Format(System.Globalization.CultureInfo.InvariantCulture, key, campaign);
}
