/*
 * Takes an approved flow and its provider through one showing. FinalizeAdShow sets the playing
 * state, calls the provider and, unless that fails at once, moves the start spacing. The
 * provider's first answer goes to HandleAdResult, which undoes the playing state, moves the end
 * spacing and runs the caller's callback. The marks live on the manager, where AdRules reads them
 * to refuse later ads.
 */
using Kemblo.Engine;
using Tessaryn.SDK.Config;

namespace Tessaryn.SDK.Ads;

/// <summary>
/// Showing an ad the decision allowed and handling its result: the busy cover, the music, the spacing marks, the
/// events and the one callback of the caller. A provider that answers twice is heard once.
/// </summary>
sealed class AdShowing(AdManager manager)
{
    ApplicationHelperBase Helper => manager.helper;

    public void FinalizeAdShow(AdFlow flow, IAdNetwork network, Action onComplete, Action? onError, Action? onSkip)
    {
        var type = Helper.GetAdType(flow);
        if (type == AdType.Rewarded)
            SdkPreferences.Store.SetInt(AdManager.UserRVCountKey, AdManager.UserRVCount + 1);
        manager.IsPlayingAd = true;
        Helper.SendToCrashAnalyticsLog($"[CLT/AdManager]: About to show ad ~ {flow}");
        Helper.DisableHeavyGraphics();
        var showTime = Clock.RealTime;
        Helper.SetBusyPanelButtonAction(() => manager.Events.HandleBusyTapEvent(flow, network, showTime));
        // Read before the fade to "" below, so that HandleAdResult can bring the same track back.
        var track = Helper.CurrentMusicTrackId;
        var answered = false;
        var failedDuringShow = false;
        // True only while Show is on the stack, which tells a failure inside the call from one
        // that arrives later.
        var showing = true;
        network.Show(type, result =>
        {
            if (answered)
            {
                Log.Warning($"{network.GetName()} answered {result} again for {flow}; ignored");
                return;
            }
            answered = true;
            failedDuringShow = showing && result == AdResult.Failed;
            HandleAdResult(flow, network, result, track, onComplete, onError, onSkip);
        }, () => AdEvents.HandleAdClick(network, type, flow));
        showing = false;
        // A provider that failed inside Show has already restored the screen and the music, and showed nothing.
        if (failedDuringShow)
            return;
        manager.Events.AdShowEvent(flow, network);
        if (!Helper.IsFlowCrossPromo(flow) && type != AdType.AppOpen)
        {
            // Shifts the mark so that AdRules, which adds adDelayMinutes, ends up with this ad's
            // own delay: with 60 s against 3 minutes, delta is 1 - 3 = -2, and the next
            // interstitial is free after one minute.
            var delta = 0f;
            if (type == AdType.Rewarded || Helper.IsActingAsRewarded(flow))
                delta = FirebaseHelper.GetFloat("AdDelayByRewarded", manager.AdDelayByRewarded) / 60 - manager.adDelayMinutes;
            else if (Helper.IsFlowSecondary(flow))
                delta = FirebaseHelper.GetFloat("AdDelayBySecondary", manager.AdDelayBySecondary) / 60 - manager.adDelayMinutes;
            var mark = Clock.UtcNow.AddMinutes(delta);
            // The mark only moves forward, so a short delay can't cut a longer wait already set.
            if (manager.lastAdTime < mark)
                manager.lastAdTime = mark;
        }
        Helper.FadeMusicTrack("");
    }

    void HandleAdResult(AdFlow flow, IAdNetwork network, AdResult result, string track, Action onComplete, Action? onError, Action? onSkip)
    {
        manager.IsPlayingAd = false;
        Helper.FadeMusicTrack(track);
        Helper.SetBusyPanelButtonAction(null);
        var type = Helper.GetAdType(flow);
        if (type != AdType.Banner)
            Helper.EnableHeavyGraphics();
        // The same shift for the spacing from the end; zero keeps the normal
        // adDelayFromEndMinutes.
        var endDelta = type == AdType.Rewarded || type != AdType.AppOpen && Helper.IsFlowSecondary(flow)
            ? FirebaseHelper.GetFloat("AdDelayFromEndByRewarded", manager.AdDelayFromEndByRewarded) / 60 - manager.adDelayFromEndMinutes
            : 0;
        if (!Helper.IsFlowCrossPromo(flow))
        {
            var now = Clock.UtcNow;
            if (type == AdType.AppOpen)
                manager.lastAdAppOpenEndTime = now;
            else if (manager.lastAdEndTime < now.AddMinutes(endDelta))
                manager.lastAdEndTime = now.AddMinutes(endDelta);
        }
        manager.Events.AdDoneEvent(flow, network, result);
        try
        {
            // A missing onError or onSkip falls back to onComplete, so the caller's flow still
            // continues.
            switch (result)
            {
                case AdResult.Failed:
                    (onError ?? onComplete)();
                    break;
                case AdResult.Skipped:
                    (onSkip ?? onComplete)();
                    break;
                case AdResult.Finished:
                    onComplete();
                    break;
                default:
                    throw new ArgumentException($"ad result not mapped to any event: result={result}");
            }
        }
        finally
        {
            // Runs even when the callback throws. A failure of any ad type makes RequestAdRewarded
            // refuse for the next 10 s.
            if (result == AdResult.Failed)
                manager.nextAllowedRewardedTime = Clock.Time + AdRules.FailedRewardedPauseSeconds;
            Helper.PostAdHandler(type, network == manager.networkSecondary, Helper.IsFlowCrossPromo(flow), result);
        }
    }
}
