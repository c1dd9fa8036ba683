using Kemblo.Engine;
using Tessaryn.SDK.Ads;

namespace Kemblo.Desktop;

/// <summary>
/// Web requests on this machine never leave it: the consent-configuration check is answered here, placing the player
/// in the EEA (the careful answer), and every other address is refused. With the internet switched off, all fail.
/// </summary>
sealed class DesktopWeb(IInternetReachability internet) : IWebGet
{
    public const string EeaAnswer = """{"is_request_in_eea_or_unknown": true}""";

    public void Get(string url, float timeoutSeconds, Action<string?, string?> answered)
    {
        if (!internet.IsReachable)
            answered(null, "the internet is unreachable");
        else if (url.StartsWith(EeaCheck.BaseUrl, StringComparison.Ordinal))
            answered(EeaAnswer, null);
        else
        {
            Log.Warning("A web request on this machine was refused: " + url);
            answered(null, "no web access on this machine");
        }
    }
}
