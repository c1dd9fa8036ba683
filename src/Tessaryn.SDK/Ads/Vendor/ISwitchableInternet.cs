namespace Tessaryn.SDK.Ads;

/// <summary>A reachability that testers can switch, as the desktop's can; a phone's cannot.</summary>
public interface ISwitchableInternet : IInternetReachability
{
    new bool IsReachable { get; set; }
}
