/*
 * Runs rewarded videos, interstitials and the banner through the mediation SDK for the ad manager.
 * Construction hands the SDK its audience settings and starts it, trying again after a failure; a
 * successful start sets sdkReady, without which Load does nothing. Load puts a new record in
 * AdData, sends the current consent and creates the ad. SDK events write to the record found under
 * their type, and failures and closes start DelayedFinalizeAndReload, which reports the result to
 * the callback stored by Show, destroys the ad and loads the next full-screen one.
 * AdManager.Instance must exist before construction.
 */
using System.Collections;
using Kemblo.Engine;
using Tessaryn.SDK.Config;

namespace Tessaryn.SDK.Ads.Providers;

/// <summary>
/// The standard provider on the mediation SDK: rewarded videos, interstitials and the banner. It loads each type as
/// soon as the SDK is ready, keeps one record per type, reloads after every show, failure and expiry, and maps the
/// SDK's events to results: an interstitial that closes finished; a rewarded video finished only when its reward came
/// before the record is finalised, a frame after the close. Follow-ups of failures, closes and impressions always go
/// through the main thread's queue.
/// </summary>
public sealed class IronSourceAds : IAdNetwork
{
    public const string NetworkName = "IronSource";
    public const float InitRetrySeconds = 5;
    public const float EuWaitSeconds = 10;
    /// <summary>
    /// Longer than the rewarded delay, so the rewarded video is requested first although
    /// InitSucceeded schedules the interstitial before it.
    /// </summary>
    public const float InterstitialLoadDelay = 0.2f;
    public const float RewardedLoadDelay = 0.15f;
    /// <summary>
    /// In seconds, and the expiry below in minutes: both are fallbacks for remote config, and
    /// AdmobAds uses them too, so a change here alters both providers.
    /// </summary>
    public const float DefaultFailDelay = 60;
    public const float DefaultExpirationMinutes = 8;

    /// <summary>The child-directed keys of the mediated networks, each given "true" for a child and "false" for a mature player.</summary>
    public static readonly IReadOnlyList<string> ChildDirectedKeys =
    [
        "is_child_directed", "AdMob_TFCD", "AdMob_TFUA", "AppLovin_AgeRestrictedUser", "VideoNetwork_coppa", "Vungle_coppa",
        "Mintegral_COPPA", "Chartboost_Coppa", "DT_COPPA", "DT_IsChild", "META_Mixed_Audience",
    ];

    const float DelayThreshold = 0.1f;
    /// <summary>
    /// At 160 dots per inch one density unit is one pixel. The same figure stands in when the
    /// screen reports no usable dpi.
    /// </summary>
    const float DensityBase = 160;
    const float BannerWidthShare = 0.15f;
    const float MinBannerUnits = 50;
    const float MaxBannerUnits = 90;
    const float BannerUnitsPad = 2;

    readonly IMediationSdk sdk;
    readonly string interstitialId, bannerId, rewardedId, appKey;
    readonly bool isMature;
    readonly IAnalyticsSink analyticsService;
    readonly AdManager manager;
    /// <summary>
    /// Starts the 10 s in which loads may be held back for the EEA answer. It is set at
    /// construction, so a slow SDK start uses up part of that wait.
    /// </summary>
    readonly DateTime loadTime;
    bool handlersAttached, sdkReady;
    IMediationAd? interstitialAd, rewardedAd;
    IMediationBanner? bannerAd;

    /// <summary>
    /// Holds the newest record per type. Load creates it, and Show replaces the rewarded one; a
    /// missing record means the type has not been loaded yet or was dropped.
    /// </summary>
    public Dictionary<AdType, AdData> AdData { get; } = [];

    static bool isSmartBanner;

    /// <summary>The screen's dots per inch, as the banner height needs it.</summary>
    public static Func<float> ScreenDpi { get; set; } = () => Screen.Dpi;

    public IronSourceAds(IMediationSdk sdk, bool isMature, float loadDelay, string appKey, string interstitialId, string bannerId, string rewardedId, IAnalyticsSink analyticsService)
    {
        this.sdk = sdk;
        this.isMature = isMature;
        this.appKey = appKey;
        this.interstitialId = interstitialId;
        this.bannerId = bannerId;
        this.rewardedId = rewardedId;
        this.analyticsService = analyticsService;
        loadTime = Clock.UtcNow;
        manager = AdManager.Instance ?? throw new InvalidOperationException("The mediation provider needs the ad manager");
        Init();
    }

    /// <summary>
    /// Runs again after each failed start, so its steps must bear repeating: the settings are
    /// simply sent once more, while the handlers are attached a single time.
    /// </summary>
    void Init()
    {
        if (isMature)
            sdk.SetSegment("mtr");
        var child = isMature ? "false" : "true";
        foreach (var key in ChildDirectedKeys)
            sdk.SetMetaData(key, child);
        if (!isMature)
        {
            sdk.SetMetaData("is_deviceid_optout", "true");
            sdk.SetMetaData("Google_Family_Self_Certified_SDKS", "true");
        }
        if (AdManager.DEBUG_ADS_USE_TEST_ADS)
        {
            sdk.SetMetaData("is_test_suite", "enable");
            manager.DebugUI.SetTestSuiteMode(true);
        }
        if (AdManager.DEBUG_ADS_FORCE_SHOW)
            sdk.ValidateIntegration();
        sdk.ShouldTrackNetworkState(true);
        if (!handlersAttached)
        {
            // Without this flag a retry would add a second set of handlers, and one impression
            // would then be registered twice.
            handlersAttached = true;
            sdk.ImpressionData += HandleImpressionEvent;
            sdk.InitSucceeded += () => MainThreadDispatcher.RunOnMainThreadOrNow(InitSucceeded);
            sdk.InitFailed += error => MainThreadDispatcher.RunOnMainThreadOrNow(() => InitFailed(error));
        }
        sdk.Init(appKey);
        DebugLog("Started init");
    }

    void InitFailed(string error)
    {
        Log.Error("IronSource init failed: " + error);
        manager.After(InitRetrySeconds, Init);
    }

    void InitSucceeded()
    {
        // A repeated success event must not start a second round of loads.
        if (sdkReady)
            return;
        if (AdManager.DEBUG_ADS_USE_TEST_ADS)
            sdk.LaunchTestSuite();
        sdkReady = true;
        EntityUtils.DelayedActionInvoke(manager, LoadInterstitial, InterstitialLoadDelay);
        EntityUtils.DelayedActionInvoke(manager, LoadRewarded, RewardedLoadDelay);
        LoadBanner();
    }

    public string GetName() => NetworkName;

    public AdSegment GetSegment(AdType type) => AdData.TryGetValue(type, out var data) ? data.segment : AdSegment.General;

    public string? GetMediatedNetwork(AdType type) => Ads.AdData.UnknownNetwork;

    public void TryLoadByDemand(AdType type)
    {
    }

    public void ForceAdFinish(AdType type)
    {
    }

    public void OnPauseChanged(bool isPausing) => sdk.OnApplicationPause(isPausing);

    public int BannerHeight() => GetBannerHeight();

    /// <summary>The adaptive banner's height: 0.15 of the width in density units, kept within 50 to 90, plus 2, in whole pixels.</summary>
    public static int GetBannerHeight()
    {
        var dpi = ScreenDpi();
        if (dpi <= 0)
        {
            Log.Error($"The screen reports {dpi} dpi; the banner is measured at {DensityBase}");
            dpi = DensityBase;
        }
        // A screen 840 pixels wide at 420 dpi has scale 2.625 and 320 units of width. Its share of
        // 48 is raised to 50, the pad makes 52, and 52 * 2.625 = 136.5 rounds up to 137 pixels.
        var scale = dpi / DensityBase;
        var units = Math.Clamp(Screen.Width / scale * BannerWidthShare, MinBannerUnits, MaxBannerUnits) + BannerUnitsPad;
        var pixels = (int)MathF.Ceiling(units * scale);
        Log.Info("Adaptive Banner Height in Pixels: " + pixels);
        return pixels;
    }

    void LoadInterstitial() => Load(AdType.Interstitial);

    void LoadRewarded() => Load(AdType.Rewarded);

    public void LoadBanner() => Load(AdType.Banner);

    void Load(AdType type)
    {
        var unitId = UnitId(type);
        // UnitId answers an empty id for types not served here, such as app-open ads, and an empty
        // id from the constructor switches its type off in the same way.
        if (unitId.Length == 0 || !sdkReady)
            return;
        // Holds the load back while the EEA answer is missing in the first 10 s. Full-screen types
        // try again 10 s later, when the limit has passed whatever the answer. The banner gets no
        // timer, as IsReady asks for it again while it has no record.
        if (manager.GetUserEUStatus() == EuStatus.Waiting && (Clock.UtcNow - loadTime).TotalSeconds < EuWaitSeconds)
        {
            if (AdData.TryGetValue(type, out var waiting))
                waiting.result = AdResult.Failed;
            // Passing no record makes this a plain reload: the finalise then has no callback to
            // run.
            if (type != AdType.Banner)
                manager.StartRoutine(DelayedFinalizeAndReload(type, null, EuWaitSeconds));
            return;
        }
        // The record must be in place before the ad loads, since HandleOnAdLoaded ignores an event
        // whose type has none.
        AdData[type] = new AdData(type);
        // Sent ahead of each load, so the request goes out under the player's present choices.
        UpdateConfig();
        switch (type)
        {
            case AdType.Interstitial:
                interstitialAd = sdk.CreateInterstitial(unitId);
                Attach(interstitialAd, type);
                interstitialAd.Load();
                break;
            case AdType.Rewarded:
                rewardedAd = sdk.CreateRewarded(unitId);
                Attach(rewardedAd, type);
                rewardedAd.Rewarded += () => MainThreadDispatcher.RunOnMainThreadOrNow(HandleRewardedEarnedReward);
                rewardedAd.Load();
                break;
            case AdType.Banner:
                isSmartBanner = AdManager.IsBannerAdaptive();
                // Placed where the screens keep room for it.
                bannerAd = sdk.CreateBanner(unitId, isSmartBanner, AdManager.GetBannerPosition());
                bannerAd.Loaded += () => MainThreadDispatcher.RunOnMainThreadOrNow(() => HandleOnAdLoaded(AdType.Banner));
                bannerAd.LoadFailed += error => MainThreadDispatcher.RunOnMainThreadOrNow(() => HandleOnAdFailed(AdType.Banner, error, false));
                bannerAd.Clicked += () => MainThreadDispatcher.RunOnMainThreadOrNow(() => HandleOnAdClick(AdType.Banner));
                bannerAd.Load();
                break;
        }
    }

    string UnitId(AdType type) => type switch
    {
        AdType.Interstitial => interstitialId,
        AdType.Rewarded => rewardedId,
        AdType.Banner => bannerId,
        _ => "",
    };

    /// <summary>
    /// The handlers capture the type and not the record, so an event writes to whichever record is
    /// current when it is handled. Those that touch records go to the main thread first, where the
    /// manager drives this class.
    /// </summary>
    void Attach(IMediationAd ad, AdType type)
    {
        ad.Loaded += () => MainThreadDispatcher.RunOnMainThreadOrNow(() => HandleOnAdLoaded(type));
        ad.LoadFailed += error => MainThreadDispatcher.RunOnMainThreadOrNow(() => HandleOnAdFailed(type, error, false));
        ad.Displayed += () => DebugLog(type == AdType.Rewarded ? "onRewardedVideoAdOpenedEvent" : "onInterstitialAdOpenedEvent");
        // Passing true for showing removes the retry delay, because a caller is waiting for this
        // result.
        ad.DisplayFailed += error => MainThreadDispatcher.RunOnMainThreadOrNow(() => HandleOnAdFailed(type, type == AdType.Rewarded ? "" : error, true));
        ad.Clicked += () => MainThreadDispatcher.RunOnMainThreadOrNow(() => HandleOnAdClick(type));
        ad.Closed += () => MainThreadDispatcher.RunOnMainThreadOrNow(() => HandleOnAdClosed(type));
    }

    void UpdateConfig()
    {
        // Each setting has its own try, so an exception from one is logged and stops neither the
        // other nor the load.
        try
        {
            sdk.SetConsent(manager.IsGDPRPersonalizationApproved());
        }
        catch (Exception failure)
        {
            analyticsService.LogException("Caught Exception in IronSourceAds.UpdateConfig SetConsent", failure);
        }
        try
        {
            // The value "false" is sent as well, so that an earlier "true" does not linger when
            // the conditions no longer hold.
            sdk.SetMetaData("do_not_sell", AdManager.RequireRDP() && manager.IsAskedRDP() ? "true" : "false");
        }
        catch (Exception failure)
        {
            analyticsService.LogException("Caught Exception in IronSource set do_not_sell", failure);
        }
    }

    void HandleOnAdLoaded(AdType type)
    {
        if (type == AdType.Banner)
            Log.Info($"Banner Load contains key: {AdData.ContainsKey(AdType.Banner)}");
        // The record can be gone when the event arrives, for instance after Refresh expired it;
        // there is then nothing to mark and nobody is notified.
        if (!AdData.TryGetValue(type, out var data))
            return;
        data.isReady = true;
        if (type == AdType.Banner)
            AdManager.ForceUpdateBannerView();
        else
            AdManager.NotifyAdLoaded(data, NetworkName, "unknown");
    }

    void HandleOnAdFailed(AdType type, string error, bool showing)
    {
        // The record is picked up now and handed to the routine, which can then tell after its
        // wait whether a newer one has taken its place.
        AdData.TryGetValue(type, out var data);
        if (type == AdType.Banner)
        {
            if (data is not null)
                data.isReady = false;
            analyticsService.SendAnalyticsEvent("HandleOnAdFailed", new()
            {
                ["type"] = type.ToString(),
                ["error"] = error,
                ["AdDataContains"] = data is not null ? 1 : 0,
            });
        }
        if (data is not null)
            data.result = AdResult.Failed;
        // A failed show is finalised after one frame. A failed load waits before the next try, 60
        // s unless the config says otherwise, so a lasting failure does not turn into a stream of
        // requests.
        var delay = showing ? 0 : AdManager.IsInternetReachable()
            ? FirebaseHelper.GetFloat("AdFailDelay", DefaultFailDelay)
            : FirebaseHelper.GetFloat("AdFailDelayNoInternet", DefaultFailDelay);
        MainThreadDispatcher.RunOnMainThread(() => manager.StartRoutine(DelayedFinalizeAndReload(type, data, delay)));
    }

    void HandleOnAdClosed(AdType type)
    {
        AdData.TryGetValue(type, out var data);
        // A rewarded record keeps the result it has: Skipped as set by InitRewarded, or Finished
        // if the reward has already come.
        if (type == AdType.Interstitial && data is not null)
            data.result = AdResult.Finished;
        MainThreadDispatcher.RunOnMainThread(() => manager.StartRoutine(DelayedFinalizeAndReload(type, data, 0)));
    }

    /// <summary>
    /// Only notes the result. The caller hears of it when the close event has the record finalised.
    /// </summary>
    void HandleRewardedEarnedReward()
    {
        if (AdData.TryGetValue(AdType.Rewarded, out var data))
            data.result = AdResult.Finished;
    }

    void HandleOnAdClick(AdType type)
    {
        if (!AdData.TryGetValue(type, out var data) || data.clickCallback is not { } click)
            return;
        // Cleared before the call, so one Show reports at most its first click.
        data.clickCallback = null;
        click();
    }

    /// <summary>
    /// Runs the record's result callback and loads the type again. A delayed finalise whose type has since got a new
    /// record leaves that record alone: its result belongs to a later show.
    /// </summary>
    IEnumerator DelayedFinalizeAndReload(AdType type, AdData? data, float delay)
    {
        // Without a given record, the one present when the routine starts is compared instead. If
        // there is none at either end, the two match and the reload goes ahead.
        var startedFor = data ?? AdData.GetValueOrDefault(type);
        yield return null;
        // Comes before the check for a replaced record, so the panel is hidden even when the
        // routine then stops.
        manager.DebugUI.HideAdBackupClosePanel();
        if (delay > DelayThreshold)
            yield return Wait.Seconds(delay);
        if (AdData.GetValueOrDefault(type) != startedFor)
            yield break;
        FinalizeAndReload(type, data);
    }

    /// <summary>
    /// Reports first, then destroys the ad and loads its successor; the order matters because the
    /// reload puts a new record in AdData. Refresh passes null, which skips the callback.
    /// </summary>
    void FinalizeAndReload(AdType type, AdData? data)
    {
        if (data?.resultCallback is { } callback)
        {
            // Taken off the record before it runs, so finalising the same record again cannot
            // report a second result.
            data.resultCallback = null;
            callback(data.result);
        }
        switch (type)
        {
            case AdType.Rewarded:
                rewardedAd?.Destroy();
                rewardedAd = null;
                LoadRewarded();
                break;
            case AdType.Interstitial:
                interstitialAd?.Destroy();
                interstitialAd = null;
                LoadInterstitial();
                break;
            case AdType.Banner:
                // The banner is not reloaded here. Once its record is dropped, the next IsReady
                // call finds none and starts a load.
                bannerAd?.Destroy();
                bannerAd = null;
                if (data is not null)
                    AdData.Remove(AdType.Banner);
                break;
        }
    }

    public bool IsReady(AdType type)
    {
        switch (type)
        {
            case AdType.Rewarded:
                // sdkReady needs no test here, since a rewarded record first comes from Load,
                // which has already made it.
                return AdData.TryGetValue(type, out var rewarded) && rewarded.isReady && rewardedAd?.IsReady() == true;
            case AdType.Interstitial:
                DebugLog($"interstitialAd = {interstitialAd}");
                return sdkReady && AdData.TryGetValue(type, out var interstitial) && interstitial.isReady && interstitialAd?.IsReady() == true;
            case AdType.Banner:
                if (!sdkReady || manager.DebugUI.IsTestSuiteModeOn())
                    return false;
                // A record means a load was started, so its flag answers. Without one the question
                // itself starts the load, which is how the banner comes back after a failure or
                // expiry.
                if (AdData.TryGetValue(type, out var banner))
                    return banner.isReady;
                LoadBanner();
                return false;
            default:
                return false;
        }
    }

    public void Show(AdType type, Action<AdResult>? onComplete, Action? onClick)
    {
        // Refusing here still gives the caller its one result. It also ensures that the record and
        // the ad exist below, which the indexers and the null-forgiving calls rely on.
        if (!IsReady(type))
        {
            Log.Error("Ad not ready: " + type);
            onComplete?.Invoke(AdResult.Failed);
            return;
        }
        switch (type)
        {
            case AdType.Banner:
                var banner = AdData[type];
                bannerAd?.Show();
                banner.clickCallback = onClick;
                banner.SetVisible();
                break;
            case AdType.Rewarded:
                // Replaces the record made by the load, so the result starts as Skipped and a
                // routine still waiting on the old record stops without ending this show.
                var rewarded = InitRewarded(true);
                rewarded.resultCallback = onComplete;
                rewarded.clickCallback = onClick;
                rewarded.SetVisible();
                rewardedAd!.Show();
                break;
            case AdType.Interstitial:
                var interstitial = AdData[type];
                // Callbacks and visibility are in place before the SDK shows the ad, so events
                // raised during that call find them.
                interstitial.resultCallback = onComplete;
                interstitial.clickCallback = onClick;
                interstitial.SetVisible();
                interstitialAd!.Show();
                break;
        }
    }

    /// <summary>A fresh rewarded record that a close without the reward reports as skipped.</summary>
    AdData InitRewarded(bool isReady) => AdData[AdType.Rewarded] = new AdData(AdType.Rewarded) { isReady = isReady, result = AdResult.Skipped };

    public void Refresh()
    {
        var expiry = FirebaseHelper.GetFloat("AdExpirationMinutes", DefaultExpirationMinutes);
        foreach (var type in new[] { AdType.Interstitial, AdType.Banner, AdType.Rewarded })
        {
            // Passes over ads that are still loading, on show or no older than the limit: with the
            // default of 8 minutes, one aged 8.5 is reloaded and one aged 7.5 is kept.
            if (!AdData.TryGetValue(type, out var data) || !data.isReady || data.isVisible || data.AgeMinutes <= expiry)
                continue;
            Log.Info($"Reloading ad of type: {type}, ad Age: {data.AgeMinutes}");
            // Dropped first, so a delayed routine started for the expired record no longer matches
            // and cannot finalise the new one.
            AdData.Remove(type);
            FinalizeAndReload(type, null);
        }
    }

    public void Hide(bool logError)
    {
        // Only hides the view; ad and record stay for the next Show. With isVisible cleared,
        // Refresh may expire the banner again.
        bannerAd?.Hide();
        if (AdData.TryGetValue(AdType.Banner, out var banner))
            banner.isVisible = false;
        else if (logError)
            Log.Error("Missing Banner type in adData");
    }

    void HandleImpressionEvent(MediationImpression? impression)
    {
        Log.Info("ImpressionSuccessEvent impressionData: " + impression);
        if (impression is null)
            return;
        // The type is worked out here, before queueing, while the registration waits for the main
        // thread. An impression without revenue is registered as 0.
        var type = GetAdTypeFromImpressionData(impression.AdUnit);
        MainThreadDispatcher.RunOnMainThread(() =>
            AdManager.Instance?.RegisterImpressionRevenue(NetworkName, impression.AdNetwork, impression.InstanceName, type, "USD", impression.Revenue ?? 0, this));
    }

    AdType GetAdTypeFromImpressionData(string adUnit)
    {
        // Lower-cased first, so "Banner" matches as well as "banner". An unknown unit is logged
        // through the manager's helper, or through this provider's own sink when there is none,
        // and its revenue is still registered, as an interstitial's.
        switch (adUnit.ToLowerInvariant())
        {
            case "banner":
                return AdType.Banner;
            case "interstitial":
                return AdType.Interstitial;
            case "rewarded_video":
                return AdType.Rewarded;
            default:
                (AdManager.Helper ?? (IAnalyticsSink)analyticsService).LogException("unknown ad unit requested from ironsource: unit=" + adUnit, new ArgumentException(adUnit));
                return AdType.Interstitial;
        }
    }

    static void DebugLog(string text)
    {
        if (AdManager.DEBUG_ADS_FORCE_SHOW)
            Log.Info(">>>>> IS:" + text);
    }
}
