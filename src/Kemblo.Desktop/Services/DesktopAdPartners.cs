using Kemblo.Engine;
using Tessaryn.SDK.Ads;

namespace Kemblo.Desktop;

/// <summary>The ad partners' data-processing options are only recorded on this machine.</summary>
sealed class DesktopAdPartners : IAdPartnerSettings
{
    public IReadOnlyList<string> Options { get; private set; } = [];

    public void SetDataProcessingOptions(IReadOnlyList<string> options, int country, int state)
    {
        Options = options;
        Log.Info($"Data-processing options for the ad partners: [{string.Join(",", options)}], country {country}, state {state}");
    }
}
