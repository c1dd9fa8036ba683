using Kemblo.Engine;
using Tessaryn.SDK.Ads;

namespace Kemblo.Desktop;

/// <summary>How the stand-in ad SDKs behave on this machine: how long loads take, and the screen density they report.</summary>
static class StandInTiming
{
    public const float LoadSeconds = 1.2f;
    public const float OfflineFailSeconds = 0.6f;
    public const float InitSeconds = 0.3f;

    /// <summary>A phone of 420 dpi at 1080 pixels across, scaled to the window's width.</summary>
    const float DpiAt1080 = 420;
    const float ReferenceWidth = 1080;

    public const string NoInternet = "The internet is switched off";
    public const string StandInNetwork = "StandIn";

    public static float Dpi() => Screen.Width * DpiAt1080 / ReferenceWidth;

    /// <summary>Runs after a load's time: <paramref name="loaded"/> while the internet is on, else <paramref name="failed"/>.</summary>
    public static void Load(Action loaded, Action<string> failed)
    {
        var online = OutsideServices().IsReachable;
        StandInAdStage.Current.Later(online ? LoadSeconds : OfflineFailSeconds, () =>
        {
            if (OutsideServices().IsReachable)
                loaded();
            else
                failed(NoInternet);
        });
    }

    static IInternetReachability OutsideServices() => Tessaryn.SDK.OutsideServices.Internet ?? AlwaysOnline;

    static readonly DesktopInternet AlwaysOnline = new(true);
}
