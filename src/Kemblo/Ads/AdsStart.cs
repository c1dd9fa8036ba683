using Kemblo.Engine;
using Tessaryn.SDK.Ads;

namespace Kemblo;

/// <summary>
/// Starts the ad manager once the gate is passed, with test ads when a developer asked for them; a provider that fails
/// to start is reported and the game goes on without it.
/// </summary>
static class AdsStart
{
    public static void Init(bool isMature)
    {
        if (AdManager.Instance is not { } ads)
            return;
        if (!ads.IsInitialized && AdDebugCommands.TestAdsWanted)
            AdManager.DEBUG_ADS_USE_TEST_ADS = true;
        try
        {
            ads.Init(isMature);
        }
        catch (Exception failure)
        {
            AppManager.LogException("The ad providers could not start", failure);
        }
    }
}
