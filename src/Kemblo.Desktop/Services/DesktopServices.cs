using Kemblo.Engine;
using Tessaryn.SDK;
using Tessaryn.SDK.Ads.Providers;

namespace Kemblo.Desktop;

/// <summary>
/// The stand-ins for the outside services on this machine, handed to the SDK before the first scene. Nothing leaves
/// the machine except a fetch of the remote configuration from an address the player gave; the internet can be
/// switched off and on while the game runs.
/// </summary>
static class DesktopServices
{
    public const string DefaultConfig = "remote-config.json";

    public static void Wire(GameOptions options, DataFolder data, Preferences preferences)
    {
        OutsideServices.StartNewRun();
        var internet = new DesktopInternet(!options.Offline);
        var offline = () => !internet.IsReachable;
        OutsideServices.Internet = internet;
        var device = new PreferenceText(preferences);
        OutsideServices.DevicePreferences = device;
        OutsideServices.RemoteConfig = new FileRemoteConfig(options.Config ?? Content.PathOf(DefaultConfig), data.Path, offline);
        OutsideServices.Analytics = new JsonLinesAnalytics(new JsonLinesLog(data.PathOf(JsonLinesAnalytics.FileName)));
        OutsideServices.Attribution = new JsonLinesAttribution(new JsonLinesLog(data.PathOf(JsonLinesAttribution.FileName)));
        OutsideServices.Consent = new DesktopConsent(device, offline);
        OutsideServices.SavedGames = new FolderSavedGames(options.CloudFolder, offline);
        OutsideServices.Web = new DesktopWeb(internet);
        OutsideServices.AdPartners = new DesktopAdPartners();
        OutsideServices.InstalledApps = new StandInInstalledApps();
        OutsideServices.Review = new DesktopReview();
        OutsideServices.Notifications = new DesktopNotifications(data.PathOf(DesktopNotifications.FileName));
        OutsideServices.MediationAds = new DesktopMediationSdk();
        OutsideServices.MobileAds = new DesktopMobileAdsSdk();
        IronSourceAds.ScreenDpi = StandInTiming.Dpi;
        CrashLog.Sink = new JsonLinesCrashLog(new JsonLinesLog(data.PathOf(JsonLinesCrashLog.FileName))).Write;
    }
}
