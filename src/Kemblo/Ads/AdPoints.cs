using Kemblo.Engine;
using Tessaryn.SDK.Ads;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>
/// The flow controller's two ad points. The busy panel is up from the request to the outcome, and the caller's
/// outcome runs exactly once; a flow name the game does not know is logged and passes with no ad.
/// </summary>
static class AdPoints
{
    public static void SimpleAdShow(string adFlow, Action callback)
    {
        if (!UserData.OnBoardingDone && !FirebaseHelper.GetString(FlowManager.AdsWhileOnboardingFlowsKey, "").Contains(adFlow, StringComparison.Ordinal))
        {
            callback();
            return;
        }
        AppManager.BusyPanelShow(true);
        if (!Known(adFlow, out var flow) || AdManager.Instance is not { } ads)
        {
            Finish(callback);
            return;
        }
        ads.TryShowAd(flow, () => Finish(callback), wait: true);
    }

    /// <summary>The caller's step first, then the busy panel goes, also when the step fails.</summary>
    static void Finish(Action callback)
    {
        try
        {
            callback();
        }
        finally
        {
            AppManager.BusyPanelHide();
        }
    }

    public static void SimpleRVShow(string adFlow, Action? onOK, Action? onFailSkip, Action? onUnavailable)
    {
        AppManager.BusyPanelShow(true);
        if (!Known(adFlow, out var flow) || AdManager.Instance is not { } ads)
        {
            Outcome(onUnavailable)();
            return;
        }
        // Every outcome is given, so a skipped or failed video never falls back to the paying one.
        ads.TryShowAd(flow, Outcome(onOK), Outcome(onFailSkip), Outcome(onFailSkip), Outcome(onUnavailable), wait: true);
    }

    static Action Outcome(Action? outcome) => () =>
    {
        AppManager.BusyPanelHide();
        outcome?.Invoke();
    };

    static bool Known(string name, out AdFlow flow)
    {
        if (Enum.TryParse(name, out flow) && Enum.IsDefined(flow))
            return true;
        Log.Error($"No ad flow point is called {name}; it passes with no ad");
        return false;
    }
}
