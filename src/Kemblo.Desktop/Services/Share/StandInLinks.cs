using Kemblo.Engine;

namespace Kemblo.Desktop;

/// <summary>
/// Links the game opens on this machine: a web address goes to the system's browser (when a window is shown), the
/// store app's address shows the stand-in store page, and anything else is refused. No link runs a command line.
/// </summary>
sealed class StandInLinks(Action<string>? browser) : Tessaryn.SDK.Ads.IUrlOpener
{
    public const string StoreScheme = "market";

    public void Open(Uri address) => Open(address.AbsoluteUri);

    public void Open(string link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var address))
            Log.Warning("A link that is no address was refused: " + link);
        else if (address.Scheme == StoreScheme)
            StandInShareChooser.Sheet().OpenStorePage(link);
        else if (address.Scheme == Uri.UriSchemeHttps || address.Scheme == Uri.UriSchemeHttp)
        {
            if (browser is null)
                Log.Info("A web link was not opened, as no window is shown: " + link);
            else
                browser(link);
        }
        else
            Log.Warning("A link of an unknown kind was refused: " + link);
    }
}
