/*
 * Turns what happens to ads into analytics and tracking events, sent through the manager's policy
 * object. The show, done, click and tap reports ask the provider for its name, segment and
 * mediated network at the moment of the call. The static entries look up the current manager
 * themselves and send nothing when there is none. RegisterImpressionRevenue alone keeps lasting
 * state: a dollar total and a sent flag in the preferences, which help decide whether the one-time
 * target event goes out.
 */
using System.Collections;
using System.Globalization;
using Kemblo.Engine;
using Tessaryn.SDK.Config;

namespace Tessaryn.SDK.Ads;

/// <summary>
/// The manager's reports: the show, done and click events of every ad, the busy-panel tap that can release a stuck
/// ad, the loaded notice of the providers, and the revenue of paid impressions with its attribution events and the
/// one-time revenue target.
/// </summary>
sealed class AdEvents(AdManager manager)
{
    /// <summary>
    /// This key and the next name stored values, so renaming one loses what players have: the total
    /// restarts at 0, or the target event can go out again.
    /// </summary>
    public const string TotalRevenueKey = "TTTAAARRR";
    public const string TargetReachedSentKey = "TargetReachedSent";
    const string UsDollars = "USD";

    ApplicationHelperBase Helper => manager.helper;

    bool IsCross(IAdNetwork? network) => network is not null && (network == manager.networkCross || network == manager.networkRequestCross);

    /// <summary>
    /// The type is tested first: an app-open ad from the secondary provider is "AppOpen", while
    /// cross-promotion or no provider gives "Primary".
    /// </summary>
    string ClassOf(AdType type, IAdNetwork? network) =>
        type == AdType.AppOpen ? "AppOpen" : network is not null && network == manager.networkSecondary ? "Secondary" : "Primary";

    int Mature => manager.isMature ? 1 : 0;

    public void AdShowEvent(AdFlow flow, IAdNetwork network)
    {
        var cross = IsCross(network);
        var type = Helper.GetAdType(flow);
        var secondary = network == manager.networkSecondary;
        var data = new Dictionary<string, object>
        {
            ["flow"] = flow.ToString(),
            ["network"] = network.GetName(),
            ["segment"] = network.GetSegment(type).ToString(),
            ["secondary"] = secondary ? 1 : 0,
            ["mediated"] = network.GetMediatedNetwork(type) ?? "",
            ["mtr"] = Mature,
            ["class"] = ClassOf(type, network),
        };
        if (cross && network is ICrossPromotionReport report)
        {
            data["App"] = report.CurrentCampaignName;
            data["AdFormat"] = report.LastShowedVideo ? "Video" : "Image";
        }
        var prefix = cross ? "CrossAdShow" : "AdShow";
        var counted = type != AdType.Banner;
        Helper.SendAnalyticsEvent(prefix + type, data, counted);
        if (!secondary)
            return;
        // A secondary show goes out twice. The second name folds app-open into interstitial, so
        // one such ad gives AdShowAppOpen and then AdShowInterstitialSecondary.
        data.Remove("secondary");
        Helper.SendAnalyticsEvent(prefix + AdManager.GetTypeForAnalytics(type) + "Secondary", data, counted);
    }

    public void AdDoneEvent(AdFlow flow, IAdNetwork? network, AdResult result)
    {
        // The segment is asked under this raw type, while the placement reports app-open as
        // interstitial. With no provider, segment and mediated are empty texts.
        var type = Helper.GetAdType(flow);
        Helper.SendAnalyticsEvent(network is not null && network == manager.networkCross ? "CrossAdDone" : "AdDone", new()
        {
            ["result"] = result.ToString(),
            ["placement"] = AdManager.GetTypeForAnalytics(type).ToString(),
            ["flow"] = flow.ToString(),
            ["network"] = network?.GetName() ?? "None",
            ["segment"] = network?.GetSegment(type).ToString() ?? "",
            ["mediated"] = network is null ? "" : network.GetMediatedNetwork(type) ?? "",
        });
    }

    public static void HandleAdClick(IAdNetwork? network, AdType type, AdFlow flow) =>
        AdManager.Helper?.SendAnalyticsEvent("AdClick" + AdManager.GetTypeForAnalytics(type), new()
        {
            ["flow"] = flow.ToString(),
            ["network"] = network?.GetName() ?? "None",
            ["segment"] = network?.GetSegment(type).ToString() ?? "",
            ["mediated"] = network is null ? "" : network.GetMediatedNetwork(type) ?? "",
        });

    /// <summary>The player tapped the busy panel during an ad: reported once, and with the remote switch the ad is ended.</summary>
    public void HandleBusyTapEvent(AdFlow flow, IAdNetwork network, double adPlayTime)
    {
        if (!manager.IsPlayingAd)
            return;
        // Cleared before reporting, so further taps on the panel during this ad do not land here
        // again.
        Helper.SetBusyPanelButtonAction(null);
        var type = Helper.GetAdType(flow);
        Helper.SendAnalyticsEvent("AdBusyTap", new()
        {
            ["placement"] = type.ToString(),
            ["flow"] = flow.ToString(),
            ["network"] = network.GetName(),
            ["segment"] = network.GetSegment(type).ToString(),
            ["mediated"] = network.GetMediatedNetwork(type) ?? "",
            ["secondsSinceAdPlay"] = (int)Math.Round(Clock.RealTime - adPlayTime, MidpointRounding.ToEven),
            ["secondsSinceResume"] = (int)Math.Round(Clock.RealTime - manager.lastResumeTime, MidpointRounding.ToEven),
        });
        if (!FirebaseHelper.GetBool("AdBusyRelease", true))
            return;
        // Ends the ad from this side; game time then goes back to normal speed, whatever scale was
        // in force.
        network.ForceAdFinish(type);
        Clock.TimeScale = 1;
    }

    /// <summary>A provider reports a loaded ad, from any thread; the event goes out a frame later on the main thread.</summary>
    public static void NotifyAdLoaded(AdData data, string networkName, string? mediatedName) =>
        MainThreadDispatcher.RunOnMainThread(() =>
        {
            // Looked up when the main thread gets here, not when the provider called, so a manager
            // destroyed in between means no event.
            if (AdManager.Instance is { } manager)
                manager.StartRoutine(manager.Events.Loaded(data, networkName, mediatedName));
        });

    IEnumerator Loaded(AdData data, string networkName, string? mediatedName)
    {
        // Taken before the yield, so the frame of waiting is not counted as load time.
        var seconds = (float)(Clock.UtcNow - data.initTime).TotalSeconds;
        yield return null;
        Helper.SendAnalyticsEvent("AdLoaded", new()
        {
            ["type"] = data.type.ToString(),
            ["network"] = networkName,
            ["mediated"] = mediatedName ?? "",
            ["segment"] = data.segment.ToString(),
            ["loadTimeSeconds"] = seconds.ToString(CultureInfo.InvariantCulture),
        });
    }

    public void RegisterImpressionRevenue(string platform, string adSource, string adUnit, AdType adType, string currency, double revenue, IAdNetwork network)
    {
        // Banner shows are reported here per paid impression, under AppBanner whichever flow
        // requested the banner.
        if (adType == AdType.Banner)
            AdShowEvent(AdFlow.AppBanner, network);
        var format = AdManager.GetTypeForAnalytics(adType).ToString();
        Helper.SendTrackingEvent("ad_revenue", revenue, currency, new() { ["ad_format"] = format });
        // Revenue in another currency, or with none given, ends here: it has been tracked above
        // but must not mix into the dollar total. "usd" passes too.
        if (!string.Equals(currency?.ToUpperInvariant(), UsDollars, StringComparison.Ordinal))
            return;
        var store = SdkPreferences.Store;
        var total = store.GetFloat(TotalRevenueKey, 0) + (float)revenue;
        store.SetFloat(TotalRevenueKey, total);
        foreach (var name in new[] { "ad_impression", "custom_ad_impression" })
            Helper.SendAnalyticsEvent(name, new()
            {
                ["ad_platform"] = platform,
                ["ad_source"] = adSource,
                ["ad_unit_name"] = adUnit,
                ["ad_format"] = format,
                ["currency"] = currency!,
                ["value"] = revenue,
                ["mtr"] = Mature,
                ["class"] = ClassOf(adType, network),
                ["totalAdRevenue"] = total,
            }, false, revenue);
        if (store.GetInt(TargetReachedSentKey, 0) > 0)
            return;
        var target = FirebaseHelper.GetFloat("AdTargetTotal", -1);
        var hours = FirebaseHelper.GetInt("AdTargetHours", 1);
        // The default target of -1 switches this off. The total must have reached the target, and
        // hours are floored: with a limit of 1, a player 1 h 50 min in still qualifies and one at
        // 2 h does not.
        if (target < 0 || target > total || Math.Floor((Clock.UtcNow - Helper.FirstRunTime).TotalHours) > hours)
            return;
        Helper.SendAnalyticsEvent("ad_target", new() { ["targetTotal"] = target, ["targetHours"] = hours });
        Helper.SendTrackingEvent("ad_target", 0, "", null);
        // Set last: if a send throws, the flag stays off and the next dollar impression tries
        // again.
        store.SetInt(TargetReachedSentKey, 1);
    }
}
