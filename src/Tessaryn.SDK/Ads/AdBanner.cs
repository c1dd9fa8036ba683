/*
 * Keeps one banner in step with what the screens ask for and works out the room it takes.
 * Requests, withdrawals and popup changes set their flags and run UpdateBannerView, which hides
 * the current provider or activates another; Tick repeats that pass on a timer, so a failed or
 * stale provider can be replaced without a new request. The request flag, position and heights are
 * static, so Height and Position answer even with no manager, and ResetForNewRun has to clear
 * them.
 */
using Kemblo.Engine;
using Tessaryn.SDK.Config;

namespace Tessaryn.SDK.Ads;

/// <summary>
/// The app's one banner: requested on the main screens, hidden while a modal popup is open, re-evaluated at each
/// request, each popup change and every 5 s, and measured so that screens keep room for it from the moment it is
/// requested.
/// </summary>
sealed class AdBanner(AdManager manager)
{
    const float ScreenHeightShare = 0.09f;
    const float ScreenWidthDivisor = 6.4f;
    /// <summary>
    /// Far enough below the clock that the elapsed time beats the 5 s interval: at Clock.Time 2, 2
    /// - (-100) is 102, so the next Tick runs its pass.
    /// </summary>
    const double ForcedTickTime = -100;

    static bool bannerRequested;
    static BannerPosition? position;
    static int lastBannerHeight;
    static int maxBannerHeight;

    AdFlow bannerFlow = AdFlow.AppBanner;
    bool blockedByPopup;
    IAdNetwork? activeBannerNet;
    double lastBannerUpdateTime;

    ApplicationHelperBase Helper => manager.helper;


    public IAdNetwork? Active => activeBannerNet;

    public static void ResetForNewRun()
    {
        bannerRequested = false;
        position = null;
        lastBannerHeight = maxBannerHeight = 0;
    }

    public bool TryShowBannerAd(AdFlow flow)
    {
        if (!AdManager.DEBUG_ADS_FORCE_SHOW && (Clock.UtcNow - Helper.FirstRunTime).TotalHours < manager.AdBannerMinHours)
        {
            Withdraw();
            return false;
        }
        var reason = manager.Rules.GetAdNotAllowedReason(flow, false);
        // An offline request stands: the cross-promotion banner may serve it.
        if (reason is not ("" or AdRules.NoInternet))
        {
            Withdraw();
            return false;
        }
        bannerRequested = true;
        bannerFlow = flow;
        UpdateBannerView(true);
        return true;
    }

    public void Withdraw()
    {
        if (!manager.IsInitialized)
            return;
        bannerRequested = false;
        UpdateBannerView(true);
    }

    public void OnModalPanelShowing(bool isPanelActive)
    {
        if (!manager.IsInitialized)
            return;
        // The request itself is left standing, so closing the popup can bring the banner back, and
        // Height keeps its room meanwhile.
        blockedByPopup = isPanelActive;
        UpdateBannerView(true);
    }

    public void ForceUpdate() => lastBannerUpdateTime = ForcedTickTime;

    public void Tick()
    {
        if (Clock.Time - lastBannerUpdateTime < AdManager.BannerTickSeconds)
            return;
        UpdateBannerView(false);
        lastBannerUpdateTime = Clock.Time;
        foreach (var network in manager.Networks)
            network.Refresh();
    }

    void UpdateBannerView(bool sendFailureEvents)
    {
        if (!manager.IsInitialized)
            return;
        if (!bannerRequested || blockedByPopup)
        {
            HideBanner();
            foreach (var network in manager.Networks)
                network.Hide(false);
            return;
        }
        // Cross-promotion gives way as soon as the policy selects another provider. HideBanner
        // clears the active one, so the last step of this same pass can fill the place.
        if (activeBannerNet is not null && activeBannerNet == manager.networkCross
            && Helper.SelectBannerNetwork(manager.networkStandard, manager.networkSecondary, true) is { } standard && standard != activeBannerNet)
            HideBanner();
        if (activeBannerNet is not null && !activeBannerNet.IsReady(AdType.Banner))
            HideBanner();
        if (activeBannerNet is null)
            TryActivateBannerNetwork(sendFailureEvents);
    }

    void TryActivateBannerNetwork(bool sendFailureEvents)
    {
        if (manager.Rules.GetNetworkIfAvailable(bannerFlow, false, sendFailureEvents) is not { } network)
            return;
        Helper.SendToCrashAnalyticsLog("[CLT/AdManager]: about to show banner.");
        // Set before Show, so that a failure reported during that call finds its own provider here
        // and clears it.
        activeBannerNet = network;
        // Copied because bannerFlow may change while this banner is up; its clicks keep the flow
        // it was shown under.
        var flow = bannerFlow;
        network.Show(AdType.Banner, result =>
        {
            // A late failure of a provider already replaced must not clear its successor. Once
            // cleared, the next pass tries again.
            if (result == AdResult.Failed && activeBannerNet == network)
                activeBannerNet = null;
        }, () => AdEvents.HandleAdClick(network, AdType.Banner, flow));
        Helper.OnBannerViewUpdate();
    }

    void HideBanner()
    {
        if (activeBannerNet is { } network)
        {
            Helper.SendToCrashAnalyticsLog("[CLT/AdManager]: about to hide banner.");
            manager.Events.AdDoneEvent(bannerFlow, network, AdResult.Finished);
            network.Hide(true);
            activeBannerNet = null;
        }
        Helper.OnBannerViewUpdate();
    }

    /// <summary>Pixels the banner takes, margin included; 0 while none is requested.</summary>
    public static int Height(AdManager? manager)
    {
        var helper = manager?.helper;
        if (!bannerRequested || helper?.IsNoAdsEnabled == true)
            return 0;
        var margin = helper?.GetBannerHeightMargin() ?? 0;
        if (manager is null || helper is null)
            return margin + lastBannerHeight;
        if (helper.SelectBannerNetwork(manager.networkStandard, manager.networkSecondary, true) is { } network)
        {
            var height = network.BannerHeight();
            if (height == 0)
                Log.Error("Banner network returned 0 height");
            // Without a positive height the last measured one stands: 90 and then 0 still gives
            // 90. A 0 is logged, a negative value is not.
            if (height <= 0)
                height = lastBannerHeight;
            lastBannerHeight = height;
            maxBannerHeight = Math.Max(maxBannerHeight, height);
        }
        else if (lastBannerHeight == 0)
        {
            // Stored, not just returned, so the room stays steady and the error is not logged
            // again at the next call.
            lastBannerHeight = DefaultHeight();
            maxBannerHeight = Math.Max(maxBannerHeight, lastBannerHeight);
            Log.Error("Unable to retrieve banner height");
        }
        if (manager.Banner.activeBannerNet?.BannerHeight() < 0)
            return margin + maxBannerHeight;
        return margin + lastBannerHeight;
    }

    /// <summary>
    /// The smaller of 9% of the height and the width over 6.4, rounded up: 1080 x 1920 gives
    /// min(172.8, 168.75), so 169.
    /// </summary>
    public static int DefaultHeight() => (int)MathF.Ceiling(MathF.Min(Screen.Height * ScreenHeightShare, Screen.Width / ScreenWidthDivisor));

    /// <summary>The position, fixed for the run once the remote configuration is ready; until then it follows what is known.</summary>
    public static BannerPosition Position()
    {
        if (position is { } fixedPosition)
            return fixedPosition;
        // Anything but "top", in whatever letter case, means bottom.
        var read = FirebaseHelper.GetString("BannerPosition", "bottom").ToLowerInvariant() == "top" ? BannerPosition.Top : BannerPosition.Bottom;
        if (FirebaseHelper.IsRemoteConfigReady)
            position = read;
        return read;
    }
}
