using Tessaryn.SDK.Ads;

namespace Kemblo.Desktop;

/// <summary>This machine's internet as the game sees it: on unless the game was started offline, and switchable by testers.</summary>
sealed class DesktopInternet(bool online) : ISwitchableInternet
{
    public bool IsReachable { get; set; } = online;
}
