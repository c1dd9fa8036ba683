using Tessaryn.SDK.Ads;

namespace Kemblo.Desktop;

/// <summary>None of the maker's other apps is installed on this machine.</summary>
sealed class StandInInstalledApps : IInstalledApps
{
    public IReadOnlyList<string> PackageNames() => [];
}
