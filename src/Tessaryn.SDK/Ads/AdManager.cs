using System.Collections;
using System.Globalization;
using System.Runtime.ExceptionServices;
using Kemblo.Engine;
using Tessaryn.SDK.Config;

namespace Tessaryn.SDK.Ads;

/// <summary>
/// Decides at every ad flow point whether an ad may play now and through which provider, shows it, keeps the marks
/// that space ads apart, limits rewarded videos, falls back to backup flows and to cross-promotion, and reports each
/// step. Every request ends in exactly one of the caller's callbacks. The rules live in <see cref="AdRules"/>, the
/// showing in <see cref="AdShowing"/>, the banner in <see cref="AdBanner"/> and the events in <see cref="AdEvents"/>.
/// Inert until <see cref="Init"/>, which the application calls once the start gate is passed.
/// </summary>
public sealed class AdManager : Component
{
    public const string UserRVCountKey = "UserRVCount";
    public const string AdRewardedLastTimeKey = "AdRewardedLastTime";
    public const float MaxLoadWaitSeconds = 12;
    public const float BannerTickSeconds = 5;

    /// <summary>The first interstitial of a run comes at once after the marks are set this far back.</summary>
    const double StartEndMarkMinutes = 100;

    public int AdBannerMinHours;
    public int NewUserHoursThreshold = 8;
    public int AdRewardedPerPeriod = 20;
    public float AdRewardedPeriodMinutes = 20;
    public float AdInitialDelayMinutes = 0.3333333f;
    public float AdDelaySeconds = 50;
    public float AdDelayFromEndSeconds = 25;
    public float AdDelayByRewarded = 20;
    public float AdDelayBySecondary = 5;
    public float AdDelayFromEndByRewarded;

    static AdManager? instance;

    /// <summary>Every refusal of the manager and of the game's frequency rule is skipped, and no counter moves.</summary>
    public static bool DEBUG_ADS_FORCE_SHOW { get; set; }

    /// <summary>The manager behaves as if there were no internet connection.</summary>
    public static bool DEBUG_ADS_NO_INTERNET { get; set; }

    /// <summary>Read by the providers: test ads and the test suite.</summary>
    public static bool DEBUG_ADS_USE_TEST_ADS { get; set; }

    public static AdManager? Instance => instance.InCurrentWorld();

    public static bool Exists => Instance is not null;

    public static ApplicationHelperBase? Helper => Instance?.helper;

    public bool IsInitialized { get; private set; }

    public bool IsPlayingAd { get; internal set; }

    public AdManagerDebugUI DebugUI { get; private set; } = null!;

    internal ApplicationHelperBase helper = null!;
    internal AdRules Rules { get; }
    internal AdShowing Showing { get; }
    internal AdBanner Banner { get; }
    internal AdEvents Events { get; }
    internal AdPrivacy Privacy { get; }

    internal bool isMature;
    internal IAdNetwork? networkStandard, networkSecondary, networkCross, networkRequestCross;
    internal DateTime lastAdTime, lastAdEndTime, lastAdAppOpenEndTime;
    internal float adDelayMinutes, adDelayFromEndMinutes, adDelayAppOpenFromEndMinutes;
    internal double nextAllowedRewardedTime;
    internal double lastResumeTime;

    public AdManager()
    {
        Rules = new AdRules(this);
        Showing = new AdShowing(this);
        Banner = new AdBanner(this);
        Events = new AdEvents(this);
        Privacy = new AdPrivacy(this);
    }

    /// <summary>The four providers in their order: standard, secondary, cross-promotion, request cross-promotion; absent ones skipped.</summary>
    internal IEnumerable<IAdNetwork> Networks => new[] { networkStandard, networkSecondary, networkCross, networkRequestCross }.OfType<IAdNetwork>();

    public IAdNetwork? CrossPromotionNetwork => networkCross;

    public static int UserRVCount => SdkPreferences.Store.GetInt(UserRVCountKey, 0);

    protected override void OnCreate()
    {
        if (Instance is { } other && other != this)
            throw new InvalidOperationException("Multiple AdManager objects found in: " + Node.Name);
        instance = this;
        helper = GetComponent<ApplicationHelperBase>() ?? throw new InvalidOperationException("The ad manager's object carries no policy object: " + Node.Name);
        helper.Initialize();
        DebugUI = AdManagerDebugUIExtension.InitializeDebugUI(this, helper);
        World.App.Paused += Paused;
        World.App.Resumed += Resumed;
    }

    /// <summary>The EEA check starts with the object's first frame, once it may run routines.</summary>
    protected override void OnStart()
    {
        Privacy.StartEeaCheck();
        if (DEBUG_ADS_FORCE_SHOW)
            helper.ShowDevAlert("DEBUG_ADS_FORCE_SHOW");
        if (DEBUG_ADS_USE_TEST_ADS)
            helper.ShowDevAlert("DEBUG_ADS_USE_TEST_ADS");
        if (DEBUG_ADS_NO_INTERNET)
            SetDebugAdsNoInternet(true);
    }

    protected override void OnDestroy()
    {
        World.App.Paused -= Paused;
        World.App.Resumed -= Resumed;
        FirebaseHelper.RemoteConfigUpdateAction -= RemoteSettingsUpdated;
        if (instance == this)
            instance = null;
    }

    /// <summary>Starts the manager; later calls only update the mature flag. A provider that fails to build is passed on after the rest is set.</summary>
    public void Init(bool isMature)
    {
        this.isMature = isMature;
        if (IsInitialized)
            return;
        IsInitialized = true;
        DataProcessingOptions.Init();
        ExceptionDispatchInfo? failure = null;
        try
        {
            networkStandard = helper.GetStandardAdNetwork(isMature);
            networkSecondary = helper.GetSecondaryAdNetwork(isMature);
            networkCross = helper.GetCrossPromotionNetwork(isMature);
            networkRequestCross = helper.GetRequestCrossPromotionNetwork();
        }
        catch (Exception exception)
        {
            failure = ExceptionDispatchInfo.Capture(exception);
        }
        helper.InitAppStateChangeEvents();
        FirebaseHelper.RemoteConfigUpdateAction += RemoteSettingsUpdated;
        InitAds();
        var now = Clock.UtcNow;
        lastAdTime = now.AddMinutes(AdInitialDelayMinutes - adDelayMinutes);
        lastAdEndTime = lastAdAppOpenEndTime = now.AddMinutes(-StartEndMarkMinutes);
        failure?.Throw();
    }

    /// <summary>Reads the settings from the remote configuration and lets the policy reset its counters.</summary>
    internal void InitAds()
    {
        var hours = (Clock.UtcNow - helper.FirstRunTime).TotalHours;
        AdBannerMinHours = FirebaseHelper.GetInt("AdBannerMinHours", AdBannerMinHours);
        AdRewardedPerPeriod = FirebaseHelper.GetInt("AdRewardedPerPeriod", AdRewardedPerPeriod);
        if (AdRewardedPerPeriod == 0)
        {
            Log.Warning("AdRewardedPerPeriod can't be 0; changing to 1.");
            AdRewardedPerPeriod = 1;
        }
        AdRewardedPeriodMinutes = FirebaseHelper.GetFloat("AdRewardedPeriodMinutes", AdRewardedPeriodMinutes);
        adDelayMinutes = FirebaseHelper.GetFloat("AdDelaySeconds", AdDelaySeconds) / 60;
        adDelayFromEndMinutes = FirebaseHelper.GetFloat("AdDelayFromEndSeconds", AdDelayFromEndSeconds) / 60;
        adDelayAppOpenFromEndMinutes = FirebaseHelper.GetFloat("AdDelayAppOpenFromEndSeconds", 0) / 60;
        var day = (int)Math.Floor(hours / 24);
        if (DayEntry("AdDelaySeconds_days", day) is { } delay)
            adDelayMinutes = delay / 60;
        if (DayEntry("AdDelayFromEndSeconds_days", day) is { } fromEnd)
            adDelayFromEndMinutes = fromEnd / 60;
        var isNewUser = hours <= NewUserHoursThreshold;
        if (!isNewUser)
            AdInitialDelayMinutes = 0;
        helper.InitializeAds(isNewUser);
    }

    /// <summary>The entry of a per-day list for that day, the last one serving every later day; none for an empty list.</summary>
    static float? DayEntry(string key, int day)
    {
        var entries = FirebaseHelper.GetString(key, "")
            .Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Select(text => float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : (float?)null)
            .OfType<float>()
            .ToList();
        return entries.Count == 0 ? null : entries[Math.Clamp(day, 0, entries.Count - 1)];
    }

    void RemoteSettingsUpdated()
    {
        InitAds();
        helper.SendAnalyticsEvent("AdSettings", new()
        {
            ["AD_BANNER_MIN_HOURS"] = AdBannerMinHours.ToString(CultureInfo.InvariantCulture),
            ["AD_REWARDED_PER_PERIOD"] = AdRewardedPerPeriod.ToString(CultureInfo.InvariantCulture),
            ["AD_REWARDED_PERIOD_MINUTES"] = AdRewardedPeriodMinutes.ToString(CultureInfo.InvariantCulture),
        });
    }

    /// <summary>
    /// The one way to show an ad. Exactly one callback runs: <paramref name="onComplete"/> after a finished ad,
    /// <paramref name="onError"/> after a failed one, <paramref name="onSkip"/> after a skipped one and
    /// <paramref name="onUnavailable"/> when none could show, each falling back to <paramref name="onComplete"/>.
    /// A banner flow only requests or refuses the banner.
    /// </summary>
    public void TryShowAd(AdFlow flow, Action? onComplete, Action? onError = null, Action? onSkip = null, Action? onUnavailable = null, bool wait = true)
    {
        onUnavailable ??= onComplete;
        if (!IsInitialized)
        {
            onUnavailable?.Invoke();
            return;
        }
        var type = helper.GetAdType(flow);
        if (type == AdType.Banner)
        {
            if (Banner.TryShowBannerAd(flow))
                onComplete?.Invoke();
            else
                onUnavailable?.Invoke();
            return;
        }
        networkStandard?.TryLoadByDemand(type);
        if (onComplete is null)
            throw new ArgumentNullException(nameof(onComplete), $"onComplete must be defined for non-banner ad flows ({flow})");
        StartRoutine(Decide(flow, wait, network =>
        {
            if (network is null)
                onUnavailable!();
            else
                Showing.FinalizeAdShow(flow, network, onComplete, onError, onSkip);
        }));
    }

    /// <summary>Whether a request would find a provider now, leaving every counter and mark as it is.</summary>
    public bool IsAvailable(AdFlow flow, bool sendFailureAnalytics) =>
        IsInitialized && Rules.GetNetworkIfAvailable(flow, false, sendFailureAnalytics) is not null;

    /// <summary>The decision without waiting: shows and answers true, or answers false and no callback runs.</summary>
    public bool ShowIfAvailable(AdFlow flow, Action onComplete, Action? onError = null, Action? onSkip = null)
    {
        if (!IsInitialized || Rules.GetNetworkIfAvailable(flow, true, true) is not { } network)
            return false;
        Showing.FinalizeAdShow(flow, network, onComplete, onError, onSkip);
        return true;
    }

    /// <summary>The decision, waiting up to the type's remote load wait for a provider to turn up; its first step runs at once.</summary>
    IEnumerator Decide(AdFlow flow, bool wait, Action<IAdNetwork?> decided)
    {
        var type = helper.GetAdType(flow);
        var reason = Rules.GetAdNotAllowedReason(flow, true);
        var dry = Rules.Frequency(flow, false, null);
        IAdNetwork? network = null;
        if (reason == "")
        {
            var waitTime = wait ? LoadWait(type) : 0;
            var start = Clock.RealTime;
            network = Rules.GetReadyNetworkByFlow(flow);
            var waited = false;
            while (network is null && dry == "" && !helper.IsFlowSecondary(flow) && !helper.IsFlowCrossPromo(flow)
                   && Clock.RealTime >= start && Clock.RealTime - start < waitTime)
            {
                yield return null;
                waited = true;
                network = Rules.GetReadyNetworkByFlow(flow);
            }
            if (network is not null && waited)
                helper.SendAnalyticsEvent("AdLoadedAfterWait" + type, new()
                {
                    ["placement"] = GetTypeForAnalytics(type).ToString(),
                    ["flow"] = flow.ToString(),
                    ["delay"] = (float)(Clock.RealTime - start),
                });
        }
        decided(Rules.ValidateReadyNet(flow, network, reason, true, true));
    }

    static float LoadWait(AdType type)
    {
        var seconds = FirebaseHelper.GetFloat($"AdLoadWait{type}", 0);
        if (seconds <= MaxLoadWaitSeconds)
            return seconds;
        Log.Error($"Invalid remote config delay value: {seconds.ToString(CultureInfo.InvariantCulture)}. Setting to 0.");
        return 0;
    }

    protected override void OnUpdate()
    {
        if (!IsInitialized)
            return;
        Banner.Tick();
    }

    void Paused() => PassPause(true);

    void Resumed()
    {
        lastResumeTime = Clock.RealTime;
        if (IsInitialized)
            InitAds();
        PassPause(false);
    }

    void PassPause(bool isPausing)
    {
        foreach (var network in Networks)
            network.OnPauseChanged(isPausing);
    }

    public void Cancel(AdFlow flow) => helper.Cancel(flow);

    public bool IsStandardAdLoaded(AdType type) => IsInitialized && networkStandard?.IsReady(type) == true;

    /// <summary>The developer menu's switches.</summary>
    public static void SetDebugMode(bool adsForceShow, bool adsNoInternet)
    {
        Log.Info($"Debug Ads Mode: {adsForceShow}");
        DEBUG_ADS_FORCE_SHOW = adsForceShow;
        DEBUG_ADS_NO_INTERNET = adsNoInternet;
    }

    public void SetDebugAdsNoInternet(bool isActive)
    {
        DEBUG_ADS_NO_INTERNET = isActive;
        helper.ShowDevAlert($"DEBUG_ADS_NO_INTERNET: {isActive}");
    }

    /// <summary>An app-open ad is reported as an interstitial.</summary>
    public static AdType GetTypeForAnalytics(AdType type) => type == AdType.AppOpen ? AdType.Interstitial : type;

    public static bool IsExperiment(AdType type) => FirebaseHelper.GetInt("AdExperiment" + type, 0) > 0;

    public static bool IsInternetReachable() => !DEBUG_ADS_NO_INTERNET && (OutsideServices.Internet?.IsReachable ?? true);

    // The banner half and the privacy answers, as the screens and the providers reach them.

    public static int BannerHeight => AdBanner.Height(Instance);

    public static int BannerHeightTop => GetBannerPosition() == BannerPosition.Top ? BannerHeight : 0;

    public static int BannerHeightBottom => GetBannerPosition() == BannerPosition.Bottom ? BannerHeight : 0;

    public static BannerPosition GetBannerPosition() => AdBanner.Position();

    public static bool IsBannerAdaptive() => FirebaseHelper.GetInt("SmartBannerMode", 1) == 1;

    public static int GetDefaultBannerHeight(bool isSmartBanner) => AdBanner.DefaultHeight();

    public static void ForceUpdateBannerView() => Instance?.Banner.ForceUpdate();

    public void Hide() => Banner.Withdraw();

    public void OnModalPanelShowing(bool isPanelActive) => Banner.OnModalPanelShowing(isPanelActive);

    public EuStatus GetUserEUStatus() => Privacy.GetUserEUStatus();

    public static bool IsNonEuPrivacyConsentRequired() => FirebaseHelper.GetBool("GDPRAsEU", false);

    public bool IsGDPRPersonalizationApproved() => helper.IsGDPRPersonalizationApproved();

    public bool IsAskedRDP() => Privacy.IsAskedRDP();

    public static bool RequireRDP() => FirebaseHelper.GetBool("RequireRDP", false);

    public static void UserSetRDP(bool rdp) => SdkPreferences.Store.SetInt(AdPrivacy.IsAskedRDPKey, rdp ? 1 : 0);

    /// <summary>Called when the settings popup closes; the providers read the choice at their next load.</summary>
    public static void UserSendRDP()
    {
    }

    // The providers' reports.

    public static void NotifyAdLoaded(AdData data, string networkName, string? mediatedName) => AdEvents.NotifyAdLoaded(data, networkName, mediatedName);

    public void RegisterImpressionRevenue(string platform, string adSource, string adUnit, AdType adType, string currency, double revenue, IAdNetwork net) =>
        Events.RegisterImpressionRevenue(platform, adSource, adUnit, adType, currency, revenue, net);

    public void OnAdBackupClose() => helper.SendAnalyticsEvent("AdBackupClose", []);

    public static float TotalAdRevenue => SdkPreferences.Store.GetFloat(AdEvents.TotalRevenueKey, 0);

    public static bool TargetReachedSent => SdkPreferences.Store.GetInt(AdEvents.TargetReachedSentKey, 0) > 0;

    /// <summary>Forgets the switches and the banner's run state, as a new game starts in this process.</summary>
    public static void ResetForNewRun()
    {
        instance = null;
        DEBUG_ADS_FORCE_SHOW = DEBUG_ADS_NO_INTERNET = DEBUG_ADS_USE_TEST_ADS = false;
        AdBanner.ResetForNewRun();
        Providers.AdmobAds.ResetForNewRun();
        DuplicateEventFilter.Reset();
    }
}
