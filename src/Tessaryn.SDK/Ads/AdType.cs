namespace Tessaryn.SDK.Ads;

/// <summary>The kinds of ad; the names are also used as text in keys and events.</summary>
public enum AdType
{
    Rewarded = 0,
    Interstitial = 1,
    Banner = 2,
    AppOpen = 3,
}
