using Tessaryn.SDK.Ads;
using Tessaryn.SDK.Config;
using Tessaryn.SDK.Consent;
using Tessaryn.SDK.Notifications;
using Tessaryn.SDK.Restore;
using Tessaryn.SDK.Review;
using Tessaryn.SDK.Tracking;

namespace Tessaryn.SDK;

/// <summary>
/// The services outside the game that the SDK talks to, set once by the host before the first scene. A service left
/// empty is absent on this machine: the SDK then behaves as it does when that service cannot be reached.
/// </summary>
public static class OutsideServices
{
    public static IRemoteConfigService? RemoteConfig { get; set; }

    public static IAnalyticsService? Analytics { get; set; }

    public static IAttributionService? Attribution { get; set; }

    public static IConsentService? Consent { get; set; }

    public static ISavedGamesService? SavedGames { get; set; }

    /// <summary>The device-wide preferences that ad partners read (the purpose-consent text lives there).</summary>
    public static ITextPreferences? DevicePreferences { get; set; }

    /// <summary>The device's internet reachability; without one the internet counts as reachable.</summary>
    public static IInternetReachability? Internet { get; set; }

    public static IWebGet? Web { get; set; }

    public static IMediationSdk? MediationAds { get; set; }

    public static IMobileAdsSdk? MobileAds { get; set; }

    public static IAdPartnerSettings? AdPartners { get; set; }

    /// <summary>Opens web addresses; without one, links are logged and go nowhere.</summary>
    public static IUrlOpener? Links { get; set; }

    /// <summary>The installed applications; without one, none counts as installed.</summary>
    public static IInstalledApps? InstalledApps { get; set; }
    /// <summary>The store's in-app review; without one the game opens the store page.</summary>
    public static IReviewService? Review { get; set; }

    /// <summary>The device's local reminders; without one nothing is scheduled.</summary>
    public static ILocalNotifications? Notifications { get; set; }

    /// <summary>Forgets every service and the SDK's state of the run before, as a new game starts in this process.</summary>
    public static void StartNewRun()
    {
        RemoteConfig = null;
        Analytics = null;
        Attribution = null;
        Consent = null;
        SavedGames = null;
        DevicePreferences = null;
        Internet = null;
        Web = null;
        MediationAds = null;
        MobileAds = null;
        AdPartners = null;
        Links = null;
        InstalledApps = null;
        CrossPromoCampaigns.ResetForNewRun();
        Components.CrossPromoCarousel.ResetForNewRun();
        Ads.Providers.CrossPromoAds.ResetForNewRun();
        Review = null;
        Notifications = null;
        AdManager.ResetForNewRun();
        FirebaseHelper.ResetForNewRun();
        FirebaseAnalyticsHelper.ResetForNewRun();
        UserEngagement.ResetForNewRun();
        TrackingManager.ResetForNewRun();
        RestoreManager.ResetForNewRun();
    }
}
