using Kemblo.Engine;
using Tessaryn.SDK;
using Tessaryn.SDK.Ads;
using Tessaryn.SDK.Ads.Providers;
using Tessaryn.SDK.Config;
using Tessaryn.SDK.Tracking;

namespace Kemblo;

/// <summary>
/// The game's policy object, beside the ad manager: who the player is, which providers serve which flows, how often
/// each interstitial flow may show (<see cref="AdFlowCounters"/>), what backs up a refused flow, and how ads meet the
/// game: analytics, crash reports, the busy panel, the music and the screens' re-fit around the banner.
/// </summary>
public sealed class ApplicationHelper : ApplicationHelperBase
{
    public const string DebugNoAdsKey = "DebugNoAds";
    public const string AdBannerShowPlayKey = "AdBannerShowPlay";
    public const string SecondaryFlowsKey = "InterstitialSecondaryFlows";
    public const string NoInternetNotice = "No internet connection. Please connect.";

    /// <summary>The banner's margin is 20 pixels on a screen this wide, and grows with the width.</summary>
    public const float BannerMarginReferenceWidth = 1080;
    public const float BannerMarginPixels = 20;

    /// <summary>The settings report stops as soon as it holds more entries than this.</summary>
    const int ReportedEntries = 8;

    const int LastInterstitial = (int)AdFlow.CrossPromoAltInterstitial;
    const int LastBanner = (int)AdFlow.CrossPromoAltBanner;

    /// <summary>Whether the app banner may show; re-read at every counter reset.</summary>
    public bool AdBannerShowPlay { get; private set; } = true;

    public static bool DebugNoAds
    {
        get => World.Current.Preferences.GetInt(DebugNoAdsKey, 0) > 0;
        set => World.Current.Preferences.SetInt(DebugNoAdsKey, value ? 1 : 0);
    }

    /// <summary>The policy on the ad object is the one the SDK services reach, whichever object of the basic scene starts first.</summary>
    protected override void OnCreate()
    {
        Current = this;
        CrossPromoCampaigns.Content ??= new CrossPromoContent();
    }

    public override bool IsCoppaChild => GateManager.Instance is null || GateManager.IsCoppaChild();

    public override bool IsFirstRun => AppManager.IsFirstRun;

    public override DateTime FirstRunTime => AppManager.FirstRunTime;

    public override bool IsNoAdsEnabled => DebugNoAds;

    public override string GDPRPublisherId => AdBuildSettings.PublisherId;

    public override bool IsSenior => GateManager.IsSenior();

    public override INotificationProvider? NotificationProvider => NotificationsManager.Instance;

    public override bool IsNotificationRegistered => NotificationsManager.IsNotificationRegistered();

    public override string CurrentMusicTrackId => MusicManager.Instance?.TrackId ?? "";

    public override string PackageName => AdBuildSettings.PackageName;

    protected override Dictionary<AdFlow, AdType> GenerateFlowToAdMapping() => Enum.GetValues<AdFlow>().ToDictionary(flow => flow, flow => (int)flow switch
    {
        <= LastInterstitial => AdType.Interstitial,
        <= LastBanner => AdType.Banner,
        _ => AdType.Rewarded,
    });

    protected override AnalyticsResult OnAnalyticsEvent(string eventName, Dictionary<string, object> data, bool sendCountEvent, double valueToSum) =>
        AppManager.AnalyticsEvent(eventName, data, sendCountEvent) ? AnalyticsResult.Success : AnalyticsResult.InvalidData;

    public override void LogException(string message, Exception exception, object? context = null) =>
        AppManager.LogException(message, exception, context as Node);

    public override void SendToCrashAnalyticsLog(string message) => AppManager.CrashlyticsLog(message);

    public override void SetBusyPanel(bool on)
    {
        if (on)
            AppManager.BusyPanelShow(true);
        else
            AppManager.BusyPanelHide();
    }

    public override void ShowNotificationNoInternet() => InAppMessage.Show(Translations.Translate(NoInternetNotice));

    /// <summary>The mediation provider, over this machine's mediation SDK; none where there is no SDK.</summary>
    public override IAdNetwork? GetStandardAdNetwork(bool isMature)
    {
        if (OutsideServices.MediationAds is not { } sdk)
        {
            Log.Warning("No mediation SDK on this machine; no ads will show");
            return null;
        }
        return new IronSourceAds(sdk, isMature, AdBuildSettings.LoadDelaySeconds, AdBuildSettings.MediationAppKey,
            AdBuildSettings.InterstitialUnitId, AdBuildSettings.BannerUnitId, AdBuildSettings.RewardedUnitId, this);
    }

    /// <summary>The maker's own campaigns serve children and grown-ups alike.</summary>
    public override IAdNetwork? GetCrossPromotionNetwork(bool isMature) => new CrossPromoAds();

    public override IAdNetwork? SelectBannerNetwork(IAdNetwork? main, IAdNetwork? secondary, bool isAdReadyRequired) =>
        main is not null && (!isAdReadyRequired || main.IsReady(AdType.Banner)) ? main : null;

    public override void InitializeAds(bool isNewUser)
    {
        AdBannerShowPlay = FirebaseHelper.GetBool(AdBannerShowPlayKey, true);
        AdFlowCounters.Reset();
    }

    public override void EnableHeavyGraphics() => AppManager.BusyPanelHide();

    public override void DisableHeavyGraphics() => AppManager.BusyPanelShow(true);

    public override bool IsFlowSecondary(AdFlow flow) =>
        FirebaseHelper.GetString(SecondaryFlowsKey, "").Split(',').Any(entry => entry.Trim() == flow.ToString());

    public override bool IsFlowCrossPromo(AdFlow flow) =>
        flow is AdFlow.CrossPromoAltInterstitial or AdFlow.CrossPromoAltBanner || AdManager.DEBUG_ADS_NO_INTERNET;

    public override bool IsGDPRPersonalizationApproved() => GateManager.IsGDPRPersonalizationApproved();

    public override string GetAdNotAllowedReason(AdFlow flow, bool performChanges) =>
        flow == AdFlow.AppBanner && !AdBannerShowPlay ? "banner_config" : "";

    public override string RequestAdByFlow(AdFlow flow, bool performChanges, IAdNetwork? readyNet) =>
        GetAdType(flow) == AdType.Interstitial ? AdFlowCounters.RequestAdInterstitial(flow, performChanges, readyNet) : "";

    public override AdFlow GetBackupFlow(AdFlow flow, string notAllowedReason) => (flow, notAllowedReason) switch
    {
        (AdFlow.DressupDone, "counter_DressupDone") => AdFlow.DressupDoneBackup,
        (AdFlow.GameDone, "counter_GameDone") => AdFlow.GameDoneBackup,
        (AdFlow.GameRound, "counter_GameRound") => AdFlow.GameRoundBackup,
        _ => flow,
    };

    public override int GetBannerHeightMargin() => (int)(Screen.Width * BannerMarginPixels / BannerMarginReferenceWidth);

    public override AdFlow? GetCrossPromoAlternativeFlow(AdType type) => type switch
    {
        AdType.Banner => AdFlow.CrossPromoAltBanner,
        AdType.Interstitial => AdFlow.CrossPromoAltInterstitial,
        _ => null,
    };

    public override DateTime GetCrossPromoReleventStartTime() => AppManager.FirstRunTime;

    public override void Cancel(AdFlow flow)
    {
    }

    public override void OnBannerViewUpdate() => ResizerBase.FixAll();

    public override void FadeMusicTrack(string nextTrackId)
    {
        if (MusicManager.Instance is not { } music)
            return;
        if (nextTrackId.Length == 0)
            music.StopNow();
        else
            music.FadeTo(nextTrackId, 0, MusicManager.DefaultCrossFadeDuration, false);
    }

    public override void SetBusyPanelButtonAction(Action? onClick)
    {
        if (AppManager.GetBusyPanelButton() is not { } button)
            return;
        button.Actions.Clear();
        if (onClick is not null)
            button.OnPress(onClick);
    }

    /// <summary>The banner switch and the first counted flows' maximums, for the developer's view of the settings.</summary>
    public void UpdateRemoteSettingsParams(Dictionary<string, string> parameters)
    {
        parameters["AD_SHOW_PLAY_BANNER"] = AdBannerShowPlay.ToString();
        foreach (var (flow, _) in AdFlowCounters.FlowToMaxDef)
        {
            if (parameters.Count > ReportedEntries)
                break;
            parameters["Ad" + flow + "Counter"] = AdFlowCounters.GetMax(flow, 0).ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }
}
