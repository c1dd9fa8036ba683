using Kemblo.Engine;

namespace Kemblo.Desktop;

/// <summary>The stand-in store's page for one of the maker's apps, shown where the store would open.</summary>
static class StoreNotice
{
    public const string Note = "The store would show {0} here.";

    public static void Show(string appName, string appId)
    {
        Log.Info($"The store would open {appName} ({appId})");
        StandInShareChooser.Sheet().OpenAppPage(appName, appId);
    }
}
