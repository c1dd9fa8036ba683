/*
 * Serves rewarded, interstitial, app-open and banner ads to the ad manager straight from the
 * mobile ads SDK. An instance waits for the SDK's start, which instances share through static
 * state, then loads the full-screen types at staggered times; the banner loads through LoadBanner
 * or when IsReady asks for it. A load puts a fresh record in AdData and, once it succeeds, the ad
 * object in ads. Show hangs the caller's callback on the record, SDK events set its result, and a
 * delayed routine delivers that result, destroys the ad and loads again. AdManager.Instance must
 * exist before construction.
 */
using System.Collections;
using Kemblo.Engine;
using Tessaryn.SDK.Config;

namespace Tessaryn.SDK.Ads.Providers;

/// <summary>
/// A provider straight on the mobile ads SDK for all four types; a policy may choose it in place of the mediation.
/// It follows the mediation provider's design (one record per type, reload after every show, failure and expiry, the
/// same start-up gate and delays) with an app-open ad, on-demand rewarded loads, a first-show segment and a busy-tap
/// release. A delayed finalise acts only on the record it was started for, and an on-demand load never replaces a
/// record whose caller still waits.
/// </summary>
public sealed class AdmobAds : IAdNetwork
{
    public const string NetworkName = "AdMob";
    /// <summary>
    /// Serves twice: as how long after construction loads may be held back for the EEA answer, and
    /// as the wait before a held-back load is retried.
    /// </summary>
    public const float EUWaitSeconds = 10;
    public const float InterstitialAfterRewardedSeconds = 0.2f;
    public const double FirstShowHours = 2;
    public const double AppOpenLifeHours = 4;

    /// <summary>Our own placeholder unit ids, for a policy that names none.</summary>
    public const string SampleInterstitialId = "sample-interstitial-0001";
    public const string SampleRewardedId = "sample-rewarded-0001";
    public const string SampleAppOpenId = "sample-appopen-0001";
    public const string SampleBannerId = "sample-banner-0001";

    static readonly string[] contentRatings = ["G", "PG", "T", "MA"];
    /// <summary>
    /// Delays up to this many seconds count as none: the finalise routine then waits only its one
    /// frame.
    /// </summary>
    const float DelayThreshold = 0.1f;
    const double MicrosPerUnit = 1_000_000;

    /// <summary>
    /// Start-up state shared between instances, since the SDK is initialised once per run.
    /// onInitAdmob collects the completions of instances built before the SDK was ready.
    /// </summary>
    static Action? onInitAdmob;
    static bool admobInitCalled, admobReady;

    readonly IMobileAdsSdk sdk;
    readonly string appId, interstitialId, interstitialIdExperiment, rewardedId, bannerId, appOpenId;
    /// <summary>
    /// Gets an entry only when a load succeeds, while AdData has a record from the moment the load
    /// starts, so a type can have a record and no ad.
    /// </summary>
    readonly Dictionary<AdType, IMobileAd> ads = [];
    readonly Dictionary<AdType, DateTime> showTimes = [];
    AdManager manager = null!;
    IMobileBanner? bannerView;
    bool useAdaptiveAnchorBanner;
    DateTime loadTime;

    public Dictionary<AdType, AdData> AdData { get; } = [];

    public AdmobAds(IMobileAdsSdk sdk, bool isMature, float loadDelay, string appId)
        : this(sdk, isMature, loadDelay, appId, SampleInterstitialId, SampleInterstitialId, SampleRewardedId, SampleBannerId, SampleAppOpenId)
    {
    }

    public AdmobAds(IMobileAdsSdk sdk, bool isMature, float loadDelay, string appId, string interstitialId, string interstitialIdExperiment, string rewardedId, string bannerId, string appOpenId)
    {
        this.sdk = sdk;
        this.appId = appId;
        this.interstitialId = interstitialId;
        this.interstitialIdExperiment = interstitialIdExperiment;
        this.rewardedId = rewardedId;
        this.bannerId = bannerId;
        this.appOpenId = appOpenId;
        Init(isMature, loadDelay);
    }

    public string AppId => appId;

    public static void ResetForNewRun()
    {
        onInitAdmob = null;
        admobInitCalled = admobReady = false;
    }

    void Init(bool isMature, float loadDelay)
    {
        loadTime = Clock.UtcNow;
        manager = AdManager.Instance ?? throw new InvalidOperationException("The mobile ads provider needs the ad manager");
        var began = Clock.RealTime;
        // Time spent waiting for the SDK counts towards loadDelay: with a delay of 5 s and a start
        // that took 2 s, Complete gets 3; a start of 7 s gives -2, which Complete raises to 0.
        void Completion() => Complete(loadDelay - (float)(Clock.RealTime - began));
        if (admobReady)
        {
            Completion();
            return;
        }
        onInitAdmob += Completion;
        // The start already under way will run this completion too, so Initialize is not called
        // twice.
        if (admobInitCalled)
            return;
        SetAudienceCoppaCompliance(isMature);
        sdk.Initialize(() => MainThreadDispatcher.RunOnMainThread(() =>
        {
            var waiting = onInitAdmob;
            onInitAdmob = null;
            waiting?.Invoke();
            admobReady = true;
        }));
        admobInitCalled = true;
    }

    /// <summary>
    /// Requests the app-open ad at once and the interstitial 0.2 s after the rewarded video: with 3
    /// s remaining, those two go out at 3.0 and 3.2 s.
    /// </summary>
    void Complete(float remainingDelay)
    {
        LoadAppOpenAd();
        var delay = Math.Max(0, remainingDelay);
        EntityUtils.DelayedActionInvoke(manager, LoadRewarded, delay);
        EntityUtils.DelayedActionInvoke(manager, LoadInterstitialNow, delay + InterstitialAfterRewardedSeconds);
    }

    /// <summary>
    /// A remote rating outside the four known ones is logged and replaced by G. A player who is not
    /// mature gets G whatever the config says.
    /// </summary>
    void SetAudienceCoppaCompliance(bool isMature)
    {
        var rating = FirebaseHelper.GetString("AdmobMtrContentRating", "G");
        if (!contentRatings.Contains(rating))
        {
            Log.Error("Error in remote config for MaxAdContentRating, value should be G/PG/T/MA, is " + rating);
            rating = "G";
        }
        sdk.SetRequestConfiguration(!isMature, isMature ? rating : "G");
    }

    /// <summary>
    /// Built anew for each load, so a changed consent answer takes effect with the next ad and not
    /// with one already loaded. The npa extra asks for non-personalised ads, rdp for restricted
    /// data processing.
    /// </summary>
    MobileAdRequest GetRequest()
    {
        var extras = new Dictionary<string, string>();
        if (!manager.IsGDPRPersonalizationApproved())
            extras["npa"] = "1";
        if (AdManager.RequireRDP() && manager.IsAskedRDP())
            extras["rdp"] = "1";
        return new MobileAdRequest(extras);
    }

    /// <summary>The start-up gate: while the EEA answer is awaited in the first seconds, a load fails and is tried again later.</summary>
    bool VerifyEUStatus(AdType type, bool reload)
    {
        // Either a known answer or 10 s since construction opens the gate. A load tried at second
        // 3 without an answer is retried at about second 13, when the time limit alone lets it
        // through, so a missing answer cannot block loading for good.
        if (manager.GetUserEUStatus() != EuStatus.Waiting || (Clock.UtcNow - loadTime).TotalSeconds >= EUWaitSeconds)
            return true;
        if (AdData.TryGetValue(type, out var data))
            data.result = AdResult.Failed;
        // The banner passes false and gets no timer: while it has neither record nor view, the
        // next IsReady call tries it again.
        if (reload)
            manager.StartRoutine(DelayedFinalizeAdAndReload(type, EUWaitSeconds));
        return false;
    }

    void LoadRewarded()
    {
        // Mode 1 leaves rewarded videos to TryLoadByDemand, mode 2 does so while UserRVCount is 0
        // or less, and other values load ahead. Finalising also reloads through here, so in mode 1
        // a shown video is not replaced until one is asked for.
        var mode = FirebaseHelper.GetInt("LoadByDemandRewarded", 0);
        if (mode == 1 || mode == 2 && AdManager.UserRVCount <= 0)
            return;
        LoadRewardedNow();
    }

    void LoadRewardedNow() => LoadFullScreen(AdType.Rewarded, rewardedId);

    void LoadInterstitialNow()
    {
        var unitId = interstitialIdExperiment.Length > 0 && AdManager.IsExperiment(AdType.Interstitial) ? interstitialIdExperiment : interstitialId;
        if (ads.ContainsKey(AdType.Interstitial) && unitId.Length > 0)
            Log.Error("Previous interstitial was not destroyed!");
        LoadFullScreen(AdType.Interstitial, unitId);
    }

    void LoadAppOpenAd() => LoadFullScreen(AdType.AppOpen, appOpenId);

    void LoadFullScreen(AdType type, string unitId)
    {
        // An empty unit id switches the type off.
        if (unitId.Length == 0 || !VerifyEUStatus(type, true))
            return;
        // The callback captures this record, which lets LoadAnswered tell whether the answer still
        // belongs to the newest load.
        var record = AdData[type] = new AdData(type);
        sdk.Load(type, unitId, GetRequest(), (ad, error) => MainThreadDispatcher.RunOnMainThreadOrNow(() => LoadAnswered(type, record, ad, error)));
    }

    void LoadAnswered(AdType type, AdData record, IMobileAd? ad, string? error)
    {
        // A newer load or an expiry has taken the record's place meanwhile. The late ad is
        // destroyed here because nothing else in this class would hold it.
        if (AdData.GetValueOrDefault(type) != record)
        {
            ad?.Destroy();
            return;
        }
        if (error is not null || ad is null)
        {
            HandleOnAdFailed(type, error ?? "The returned ad has null value. This should not happen");
            return;
        }
        ads[type] = ad;
        // Skipped is the starting result, so a close without a reward reports it; the reward
        // handler passed by Show turns it into Finished.
        if (type == AdType.Rewarded)
            record.result = AdResult.Skipped;
        if (IsFirstShow(type))
            record.segment = AdSegment.First;
        ad.FullScreenFailed += message => MainThreadDispatcher.RunOnMainThreadOrNow(() => HandleOnAdFailed(type, message));
        ad.Paid += value => HandlePaidEvent(type, value);
        ad.FullScreenClosed += () => MainThreadDispatcher.RunOnMainThreadOrNow(() =>
        {
            // A rewarded close goes round HandleOnAdClosed, which would mark the record Finished
            // and so reward a player who left early.
            if (type == AdType.Rewarded)
                MainThreadDispatcher.RunOnMainThread(() => manager.StartRoutine(DelayedFinalizeAdAndReload(type, 0)));
            else
                HandleOnAdClosed(type);
        });
        HandleOnAdLoaded(type);
    }

    /// <summary>
    /// Judged when the ad is loaded, not when it is shown: after a show at 10:00, an ad loaded at
    /// 10:01 is not a first show, but one loaded at 12:00 or later is.
    /// </summary>
    bool IsFirstShow(AdType type) => !showTimes.TryGetValue(type, out var shown) || (Clock.UtcNow - shown).TotalHours >= FirstShowHours;

    void HandleOnAdLoaded(AdType type)
    {
        if (!AdData.TryGetValue(type, out var record))
            return;
        // For full-screen types this flag is what lets Refresh expire the ad; IsReady asks the ad
        // object instead.
        record.isReady = true;
        ReadResponseInfo(record, ads.GetValueOrDefault(type)?.MediationAdapterClassName);
        AdManager.NotifyAdLoaded(record, NetworkName, record.mediatedNetwork);
    }

    static void ReadResponseInfo(AdData record, string? adapter)
    {
        if (FirebaseHelper.GetBool("AdmobReadResponseInfo", false) && adapter is not null)
            record.mediatedNetwork = adapter;
    }

    public void LoadBanner()
    {
        if (bannerId.Length == 0 || !VerifyEUStatus(AdType.Banner, false))
            return;
        var record = AdData[AdType.Banner] = new AdData(AdType.Banner);
        useAdaptiveAnchorBanner = FirebaseHelper.GetBool("UseAdaptiveAnchorBanner", true);
        var view = bannerView = sdk.CreateBanner(bannerId, useAdaptiveAnchorBanner, AdManager.GetBannerPosition());
        view.Loaded += () => MainThreadDispatcher.RunOnMainThreadOrNow(() =>
        {
            if (AdData.GetValueOrDefault(AdType.Banner) is { } current)
                current.isReady = true;
            ReadResponseInfo(record, view.MediationAdapterClassName);
            AdManager.ForceUpdateBannerView();
        });
        view.LoadFailed += message => MainThreadDispatcher.RunOnMainThreadOrNow(() => HandleOnAdFailed(AdType.Banner, message));
        view.Paid += value => HandlePaidEvent(AdType.Banner, value);
        view.Load(GetRequest());
    }

    void HandleOnAdFailed(AdType type, string message)
    {
        AdData.TryGetValue(type, out var record);
        if (type == AdType.Banner && record is not null)
            record.isReady = false;
        if (record is not null)
            record.result = AdResult.Failed;
        // A visible ad is finalised after a single frame, so a waiting caller soon gets its
        // Failed. Otherwise the delay spaces out the retries, 60 s by default, with a separate
        // setting for when there is no internet.
        var delay = record?.isVisible == true ? 0 : AdManager.IsInternetReachable()
            ? FirebaseHelper.GetFloat("AdFailDelay", IronSourceAds.DefaultFailDelay)
            : FirebaseHelper.GetFloat("AdFailDelayNoInternet", IronSourceAds.DefaultFailDelay);
        Log.Info($"AdMob {type} failed: {message}");
        MainThreadDispatcher.RunOnMainThread(() => manager.StartRoutine(DelayedFinalizeAdAndReload(type, delay)));
    }

    void HandleOnAdClosed(AdType type)
    {
        if (AdData.TryGetValue(type, out var record))
            record.result = AdResult.Finished;
        MainThreadDispatcher.RunOnMainThread(() => manager.StartRoutine(DelayedFinalizeAdAndReload(type, 0)));
    }

    /// <summary>
    /// Revenue arrives in millionths of the currency unit: 2,500 micros are reported as 0.0025.
    /// </summary>
    void HandlePaidEvent(AdType type, MobileAdValue value) => MainThreadDispatcher.RunOnMainThread(() =>
        AdManager.Instance?.RegisterImpressionRevenue(NetworkName, AdData.GetValueOrDefault(type)?.mediatedNetwork ?? Ads.AdData.UnknownNetwork, "unknown",
            type, value.CurrencyCode, value.Micros / MicrosPerUnit, this));

    /// <summary>Finalises the type's record after the delay, unless it has since been replaced: a stale routine never ends a later show.</summary>
    IEnumerator DelayedFinalizeAdAndReload(AdType type, float delay)
    {
        // Null when the gate refused a load before any record existed. If there is still none
        // after the wait, the two match and the routine goes on to load.
        var startedFor = AdData.GetValueOrDefault(type);
        yield return null;
        if (delay > DelayThreshold)
            yield return Wait.Seconds(delay);
        if (AdData.GetValueOrDefault(type) != startedFor)
            yield break;
        FinalizeAdAndReload(type);
    }

    void FinalizeAdAndReload(AdType type)
    {
        if (AdData.GetValueOrDefault(type)?.resultCallback is { } callback)
        {
            // Cleared before the call, so that finalising the same record again cannot report
            // twice. The callback must also run before the reload below, which replaces the record
            // that holds the result.
            AdData[type].resultCallback = null;
            callback(AdData[type].result);
        }
        if (type == AdType.Banner)
        {
            // The banner is only dropped here; with record and view both gone, the next IsReady
            // call loads a new one.
            bannerView?.Destroy();
            bannerView = null;
            AdData.Remove(AdType.Banner);
            return;
        }
        // Removed before the reload, since LoadInterstitialNow logs an error when it still finds
        // an ad.
        if (ads.Remove(type, out var ad))
            ad.Destroy();
        switch (type)
        {
            case AdType.Rewarded:
                LoadRewarded();
                break;
            case AdType.Interstitial:
                LoadInterstitialNow();
                break;
            case AdType.AppOpen:
                LoadAppOpenAd();
                break;
        }
    }

    public string GetName() => NetworkName;

    public AdSegment GetSegment(AdType type) => AdData.TryGetValue(type, out var record) ? record.segment : AdSegment.General;

    public string? GetMediatedNetwork(AdType type) => AdData.TryGetValue(type, out var record) ? record.mediatedNetwork : Ads.AdData.UnknownNetwork;

    /// <summary>Loads a rewarded video now when none is ready, unless the record on show still waits for its result.</summary>
    public void TryLoadByDemand(AdType type)
    {
        // Goes past the mode check of LoadRewarded. A call during a pending load starts another
        // one, and LoadAnswered then discards the older answer.
        if (type != AdType.Rewarded || IsReady(AdType.Rewarded) || AdData.GetValueOrDefault(type)?.resultCallback is not null)
            return;
        LoadRewardedNow();
    }

    public bool IsReady(AdType type)
    {
        var ready = type switch
        {
            AdType.Rewarded or AdType.Interstitial => ads.GetValueOrDefault(type)?.CanShow() == true,
            AdType.Banner => BannerReady(),
            AdType.AppOpen => ads.GetValueOrDefault(type)?.CanShow() == true && AdData.TryGetValue(type, out var record)
                && (Clock.UtcNow - record.initTime).TotalHours < AppOpenLifeHours,
            _ => false,
        };
        if (AdManager.DEBUG_ADS_FORCE_SHOW)
            Log.Info($">>>>> AM:IsReady ({type}): {ready}");
        return ready;
    }

    bool BannerReady()
    {
        // A record means a load was started, so its flag answers. Without one the question itself
        // starts a load, and the answer stays false until the Loaded event.
        if (AdData.TryGetValue(AdType.Banner, out var record))
            return record.isReady;
        if (bannerView is null)
            LoadBanner();
        return false;
    }

    public void Show(AdType type, Action<AdResult>? onComplete, Action? onClick)
    {
        if (!IsReady(type))
        {
            Log.Error("Ad not ready: " + type);
            onComplete?.Invoke(AdResult.Failed);
            return;
        }
        var record = AdData[type];
        if (type == AdType.Banner)
        {
            bannerView?.Show();
            record.SetVisible();
            return;
        }
        // Callback and visibility are set before the SDK shows the ad, so a failure raised during
        // Show finds a caller to answer and no retry delay.
        record.resultCallback = onComplete;
        record.SetVisible();
        // The handler captures the record on show, so a late reward cannot mark a later one.
        ads[type].Show(type == AdType.Rewarded ? () => MainThreadDispatcher.RunOnMainThreadOrNow(() => record.result = AdResult.Finished) : null);
        showTimes[type] = Clock.UtcNow;
    }

    public void Refresh()
    {
        var expiry = FirebaseHelper.GetFloat("AdExpirationMinutes", IronSourceAds.DefaultExpirationMinutes);
        foreach (var type in new[] { AdType.Interstitial, AdType.Rewarded, AdType.Banner, AdType.AppOpen })
        {
            // An ad exactly at the limit stays: with 8 minutes, an age of 8.0 is kept and 8.1 is
            // reloaded. A visible ad is passed over because its result may still be due.
            if (!AdData.TryGetValue(type, out var record) || !record.isReady || record.isVisible || record.AgeMinutes <= expiry)
                continue;
            Log.Info($"AM: Reloading ad of type: {type}, ad Age: {record.AgeMinutes}");
            // With the record gone first, finalising runs no callback, and routines started for
            // the old record no longer match and stop.
            AdData.Remove(type);
            FinalizeAdAndReload(type);
        }
    }

    public void Hide(bool logError)
    {
        // View and record are kept, so Show can bring the banner back without a load. Clearing the
        // flag lets Refresh expire it again.
        bannerView?.Hide();
        if (AdData.TryGetValue(AdType.Banner, out var banner))
            banner.isVisible = false;
        else if (logError)
            Log.Error("Missing Banner type in adData");
    }

    public void OnPauseChanged(bool isPausing)
    {
    }

    public int BannerHeight() => bannerView is null ? 0 : (int)Math.Round(bannerView.HeightInPixels, MidpointRounding.ToEven);

    /// <summary>Ends the present ad at once as finished; the waiting caller is paid.</summary>
    public void ForceAdFinish(AdType type)
    {
        if (!AdData.TryGetValue(type, out var record))
            return;
        // Must precede the finalise, which hands this result to the callback without the usual
        // frame's wait.
        record.result = AdResult.Finished;
        FinalizeAdAndReload(type);
    }
}
