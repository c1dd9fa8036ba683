namespace Tessaryn.SDK.Ads;

/// <summary>Whether the device reports any way to reach the internet.</summary>
public interface IInternetReachability
{
    bool IsReachable { get; }
}
