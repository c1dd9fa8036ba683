using Kemblo.Engine;
using Tessaryn.SDK.Config;

namespace Tessaryn.SDK.Ads;

/// <summary>
/// The manager's decisions: the refusal chain, the ready provider of a flow, the validation with its backup and
/// cross-promotion retries, and the rewarded bucket.
/// </summary>
sealed class AdRules(AdManager manager)
{
    public const string NoInternet = "no_internet";
    public const string LimitRewarded = "limit_rewarded";
    public const float FailedRewardedPauseSeconds = 10;

    /// <summary>The cross-promotion delay is let through this many minutes early, so that a wait to the minute passes.</summary>
    const double CrossPromoDelaySlackMinutes = 0.02;

    /// <summary>A spacing measured to the float's precision still counts as passed.</summary>
    const double SpacingSlackMinutes = 1e-6;

    ApplicationHelperBase Helper => manager.helper;

    static bool Within(TimeSpan since, float spacingMinutes) => since.TotalMinutes < spacingMinutes - SpacingSlackMinutes;

    /// <summary>Why the flow may not show an ad now; "" allows.</summary>
    public string GetAdNotAllowedReason(AdFlow flow, bool performChanges)
    {
        if (AdManager.DEBUG_ADS_FORCE_SHOW)
            return "";
        var policy = Helper.GetAdNotAllowedReason(flow, performChanges);
        if (policy != "")
            return policy;
        var type = Helper.GetAdType(flow);
        var alternative = Helper.GetCrossPromoAlternativeFlow(type);
        var net = alternative == flow || AdManager.IsInternetReachable() ? "" : NoInternet;
        if (type is AdType.Rewarded or AdType.Banner)
            return net;
        if (type == AdType.AppOpen && manager.IsPlayingAd)
            return "playing_ad";
        if (type == AdType.Interstitial && Helper.IsFlowCrossPromo(flow))
            return CrossPromoInterstitialReason() ?? net;
        if (type is not (AdType.Interstitial or AdType.AppOpen))
            throw new ArgumentException("Unexpected type: " + type);
        if (Helper.IsFlowCrossPromo(flow))
            return net;
        var now = Clock.UtcNow;
        if (type != AdType.AppOpen && Within(now - manager.lastAdTime, manager.adDelayMinutes))
            return "limit_interstitial";
        if (Within(now - manager.lastAdEndTime, manager.adDelayFromEndMinutes))
            return "limit_interstitial_end";
        if (Within(now - manager.lastAdAppOpenEndTime, manager.adDelayAppOpenFromEndMinutes))
            return "limit_appopen_end";
        return net;
    }

    string? CrossPromoInterstitialReason()
    {
        const string type = nameof(AdType.Interstitial);
        var now = Clock.UtcNow;
        var delay = FirebaseHelper.GetFloat($"CrossPromo{type}MinutesDelay", 0);
        if (now <= Helper.GetCrossPromoReleventStartTime().AddMinutes(delay - CrossPromoDelaySlackMinutes))
            return $"{type}_CrossPromo_delay";
        var limit = FirebaseHelper.GetInt($"CrossPromo{type}DailyLimit", -1);
        if (limit < 0)
            return null;
        var dateKey = $"last{type}CrossPromoDate";
        var counterKey = $"D{type}CrossPromoCounter";
        if ((AdDates.Read(dateKey) ?? DateTime.MinValue).Date < now.Date)
        {
            AdDates.Write(dateKey, now);
            SdkPreferences.Store.SetInt(counterKey, 0);
        }
        return SdkPreferences.Store.GetInt(counterKey, 0) >= limit ? $"{type}_CrossPromo_daily_limit" : null;
    }

    /// <summary>The provider that would serve the flow now; an absent provider counts as not ready.</summary>
    public IAdNetwork? GetReadyNetworkByFlow(AdFlow flow)
    {
        var type = Helper.GetAdType(flow);
        if (type == AdType.Banner)
            return Helper.SelectBannerNetwork(manager.networkStandard, manager.networkSecondary, true);
        if (Helper.IsFlowSecondary(flow))
            return ReadyOrNone(manager.networkSecondary, type);
        if (Helper.IsFlowRequestCrossPromo(flow))
            return manager.networkRequestCross;
        if (Helper.IsFlowCrossPromo(flow))
            return ReadyOrNone(manager.networkCross, type);
        return ReadyOrNone(manager.networkStandard, type);
    }

    static IAdNetwork? ReadyOrNone(IAdNetwork? network, AdType type) => network?.IsReady(type) == true ? network : null;

    /// <summary>The decision without waiting.</summary>
    public IAdNetwork? GetNetworkIfAvailable(AdFlow flow, bool performChanges, bool sendFailureEvents)
    {
        var reason = GetAdNotAllowedReason(flow, performChanges);
        var network = reason == "" ? GetReadyNetworkByFlow(flow) : null;
        return ValidateReadyNet(flow, network, reason, performChanges, sendFailureEvents);
    }

    /// <summary>The policy's frequency rule, then for a rewarded flow the rewarded bucket.</summary>
    public string Frequency(AdFlow flow, bool performChanges, IAdNetwork? network)
    {
        var frequency = Helper.RequestAdByFlow(flow, performChanges, network);
        if (frequency == "" && Helper.GetAdType(flow) == AdType.Rewarded)
            frequency = RequestAdRewarded(performChanges, network);
        return frequency;
    }

    /// <summary>The final answer for a flow: the provider, one found by a backup or cross-promotion flow, or none.</summary>
    public IAdNetwork? ValidateReadyNet(AdFlow flow, IAdNetwork? network, string reason, bool performChanges, bool sendFailureEvents)
    {
        var type = Helper.GetAdType(flow);
        var placement = AdManager.GetTypeForAnalytics(type).ToString();
        if (network is null && reason == "" && sendFailureEvents)
            Helper.SendAnalyticsEvent("AdNotReady", new() { ["placement"] = placement, ["flow"] = flow.ToString() });
        var frequency = Frequency(flow, performChanges, network);
        if (Helper.GetCrossPromoAlternativeFlow(type) is { } alternative && frequency == "" && network is null && !Helper.IsFlowCrossPromo(flow)
            && (type == AdType.Interstitial && !Helper.IsFlowSecondary(flow) || type == AdType.Banner))
        {
            var mode = FirebaseHelper.GetInt(type == AdType.Banner ? "CrossPromoBannerBackupMode" : "CrossPromoBackupMode", 1);
            if (mode > 0 && (reason == NoInternet || mode > 1 && reason == ""))
            {
                if (type == AdType.Banner)
                    return ReadyOrNone(manager.networkCross, AdType.Banner);
                return GetNetworkIfAvailable(alternative, performChanges, sendFailureEvents);
            }
        }
        if (reason == "")
            reason = frequency;
        if (reason != "")
        {
            var backup = Helper.GetBackupFlow(flow, reason);
            if (backup != flow)
                return GetNetworkIfAvailable(backup, performChanges, sendFailureEvents);
        }
        if (sendFailureEvents && reason != "")
            Helper.SendAnalyticsEvent("AdNotAllowed", new() { ["placement"] = placement, ["flow"] = flow.ToString(), ["reason"] = reason });
        return reason == "" ? network : null;
    }

    /// <summary>
    /// The rewarded bucket: a stored mark that advances one interval per granted video and never lags more than one
    /// period. A count of one per period grants when a full interval has passed, every other count when more has.
    /// </summary>
    public string RequestAdRewarded(bool modifyCounters, IAdNetwork? network)
    {
        if (network is null || AdManager.DEBUG_ADS_FORCE_SHOW)
            return "";
        if (Clock.Time < manager.nextAllowedRewardedTime)
            return LimitRewarded;
        var now = Clock.UtcNow;
        var period = manager.AdRewardedPeriodMinutes;
        var floor = now.AddMinutes(-period);
        var last = AdDates.Read(AdManager.AdRewardedLastTimeKey) ?? floor;
        if (last > now)
        {
            Log.Error("Time travel detected: lastRewarded = " + last + " > now = " + now);
            last = floor;
        }
        if (last < floor)
            last = floor;
        var perPeriod = Math.Max(1, manager.AdRewardedPerPeriod);
        var interval = period / perPeriod;
        var elapsed = (now - last).TotalMinutes;
        var allowed = perPeriod == 1 ? elapsed >= interval : elapsed > interval;
        if (!allowed)
            return LimitRewarded;
        if (modifyCounters)
            AdDates.Write(AdManager.AdRewardedLastTimeKey, last.AddMinutes(interval));
        return "";
    }
}
