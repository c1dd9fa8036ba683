namespace Kemblo;

/// <summary>
/// The ad settings of this build: the publisher and mediation keys, the three ad units (an empty unit switches its
/// ad type off), and the app's own package id, which the cross-promotion's own row repeats.
/// </summary>
public static class AdBuildSettings
{
    public const string PublisherId = "pub-0000000000000000";
    public const string MediationAppKey = "000000000";
    public const string InterstitialUnitId = "interstitial0001";
    public const string BannerUnitId = "banner0000000001";
    public const string RewardedUnitId = "rewarded00000001";
    public const string PackageName = "com.tessaryn.kemblo";

    /// <summary>Seconds the mediation waits before its first loads; the provider itself ignores it.</summary>
    public const float LoadDelaySeconds = 0.2f;
}
