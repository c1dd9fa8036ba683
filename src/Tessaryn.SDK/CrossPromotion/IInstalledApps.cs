namespace Tessaryn.SDK.Ads;

/// <summary>The device's installed applications, by package id, asked afresh at every call.</summary>
public interface IInstalledApps
{
    IReadOnlyList<string> PackageNames();
}
