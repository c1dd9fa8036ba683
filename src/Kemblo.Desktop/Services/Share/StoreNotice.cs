using Kemblo.Engine;
using Tessaryn.SDK.Ads;

namespace Kemblo.Desktop;

/// <summary>The stand-in store's page for one of the maker's apps, shown where the store would open.</summary>
static class StoreNotice
{
    public const string Note = "The store would show {0} here.";

    public static void Show(CrossCampaign app, string appId)
    {
        var name = app == CrossCampaign.None ? appId : app.ToString();
        Log.Info($"The store would open {name} ({appId})");
        StandInShareChooser.Sheet().OpenAppPage(name, appId, app == CrossCampaign.None ? null : CrossPromoContent.LogoOf(app));
    }
}
