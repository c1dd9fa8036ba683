using Kemblo.Engine;
using Tessaryn.SDK;

namespace Kemblo.Desktop;

/// <summary>
/// The stand-ins for the outside services on this machine, handed to the SDK before the first scene. Nothing leaves
/// the machine except a fetch of the remote configuration from an address the player gave.
/// </summary>
static class DesktopServices
{
    public const string DefaultConfig = "remote-config.json";

    public static void Wire(GameOptions options, DataFolder data, Preferences preferences)
    {
        OutsideServices.StartNewRun();
        var offline = () => options.Offline;
        var device = new PreferenceText(preferences);
        OutsideServices.DevicePreferences = device;
        OutsideServices.RemoteConfig = new FileRemoteConfig(options.Config ?? Content.PathOf(DefaultConfig), data.Path, offline);
        OutsideServices.Analytics = new JsonLinesAnalytics(new JsonLinesLog(data.PathOf(JsonLinesAnalytics.FileName)));
        OutsideServices.Attribution = new JsonLinesAttribution(new JsonLinesLog(data.PathOf(JsonLinesAttribution.FileName)));
        OutsideServices.Consent = new DesktopConsent(device, offline);
        OutsideServices.SavedGames = new FolderSavedGames(options.CloudFolder, offline);
        CrashLog.Sink = new JsonLinesCrashLog(new JsonLinesLog(data.PathOf(JsonLinesCrashLog.FileName))).Write;
    }
}
