using Kemblo.Engine;
using Tessaryn.SDK.Ads;
using Tessaryn.SDK.Tracking;

namespace Tessaryn.SDK;

/// <summary>
/// The game's policy object: who the player is, where events and failures go, and every choice the ad manager leaves
/// to the game (providers, flow types, refusals, counters, busy panel, music). It sits on the ad manager's object; the
/// game sets <see cref="Current"/> when its application object starts, and until then the SDK treats the player as
/// a child, logs what it would have sent, and asks no notification provider. The hooks with a body here are the
/// answers of a game that has no opinion.
/// </summary>
public abstract class ApplicationHelperBase : Component, IAnalyticsSink
{
    Dictionary<AdFlow, AdType> flowToAdMapping = [];

    public static ApplicationHelperBase? Current { get; set; }

    /// <summary>True while the start gate has not decided otherwise.</summary>
    public abstract bool IsCoppaChild { get; }

    public abstract bool IsFirstRun { get; }

    public abstract INotificationProvider? NotificationProvider { get; }

    /// <summary>Builds the flow-to-type map; the ad manager calls it once, when it is made.</summary>
    public void Initialize() => flowToAdMapping = GenerateFlowToAdMapping();

    /// <summary>The type of a flow; a flow the map lacks is logged and served as an interstitial.</summary>
    public AdType GetAdType(AdFlow flow)
    {
        if (flowToAdMapping.TryGetValue(flow, out var type))
            return type;
        Log.Error($"given flow element is not mapped to any ad type: flow={flow}");
        return AdType.Interstitial;
    }

    /// <summary>Sends an event unless it repeats a refusal already sent for its flow; the sink's answer passes through.</summary>
    public AnalyticsResult SendAnalyticsEvent(string eventName, Dictionary<string, object>? data, bool sendCountEvent = false, double valueToSum = 0)
    {
        data ??= [];
        if (DuplicateEventFilter.Perform(eventName, data))
            return AnalyticsResult.Success;
        return OnAnalyticsEvent(eventName, data, sendCountEvent, valueToSum);
    }

    /// <summary>Hands an attribution event to the tracker, which drops what its lists do not allow.</summary>
    public void SendTrackingEvent(string eventName, double price, string currency, Dictionary<string, string>? eventExtraData) =>
        TrackingManager.Instance?.TrackEvent(eventName, "", price, currency, eventExtraData);

    protected abstract AnalyticsResult OnAnalyticsEvent(string eventName, Dictionary<string, object> data, bool sendCountEvent, double valueToSum);

    public abstract void LogException(string message, Exception exception, object? context = null);

    public abstract void SendToCrashAnalyticsLog(string message);

    public abstract void SetBusyPanel(bool on);

    protected virtual Dictionary<AdFlow, AdType> GenerateFlowToAdMapping() => [];

    public virtual DateTime FirstRunTime => Clock.UtcNow;

    public virtual bool IsNoAdsEnabled => false;

    public virtual string GDPRPublisherId => "";

    public virtual bool IsSenior => !IsCoppaChild;

    public virtual bool IsNotificationRegistered => false;

    public virtual string CurrentMusicTrackId => "";

    public virtual void ShowNotificationNoInternet() { }

    public virtual string PackageName => "";

    public virtual IAdNetwork? GetStandardAdNetwork(bool isMature) => null;

    public virtual IAdNetwork? GetSecondaryAdNetwork(bool isMature) => null;

    public virtual IAdNetwork? GetCrossPromotionNetwork(bool isMature) => null;

    public virtual IAdNetwork? GetRequestCrossPromotionNetwork() => null;

    /// <summary>Which provider serves the banner; with readiness required, only a ready one.</summary>
    public virtual IAdNetwork? SelectBannerNetwork(IAdNetwork? main, IAdNetwork? secondary, bool isAdReadyRequired) =>
        main is not null && (!isAdReadyRequired || main.IsReady(AdType.Banner)) ? main : null;

    /// <summary>The manager's settings were read again; the policy resets its counters.</summary>
    public virtual void InitializeAds(bool isNewUser) { }

    /// <summary>An ad ended: the screen comes back.</summary>
    public virtual void EnableHeavyGraphics() { }

    /// <summary>An ad starts: the screen is covered.</summary>
    public virtual void DisableHeavyGraphics() { }

    public virtual void PostAdHandler(AdType type, bool isSecondary, bool isCross, AdResult result) { }

    public virtual bool IsFlowSecondary(AdFlow flow) => false;

    public virtual bool IsFlowCrossPromo(AdFlow flow) => false;

    public virtual bool IsFlowRequestCrossPromo(AdFlow flow) => false;

    public virtual bool IsGDPRPersonalizationApproved() => false;

    /// <summary>The policy's own refusal, asked first in every decision; "" allows.</summary>
    public virtual string GetAdNotAllowedReason(AdFlow flow, bool performChanges) => "";

    /// <summary>The policy's frequency rule; "" allows. Without <paramref name="performChanges"/> no counter may move.</summary>
    public virtual string RequestAdByFlow(AdFlow flow, bool performChanges, IAdNetwork? readyNet) => "";

    /// <summary>The flow to try after a refusal; the flow itself means none.</summary>
    public virtual AdFlow GetBackupFlow(AdFlow flow, string notAllowedReason) => flow;

    public virtual int GetBannerHeightMargin() => 0;

    public virtual void PromptAttPanel() { }

    public virtual AdFlow? GetCrossPromoAlternativeFlow(AdType type) => null;

    public virtual DateTime GetCrossPromoReleventStartTime() => FirstRunTime;

    public virtual void InitAppStateChangeEvents() { }

    public virtual void Cancel(AdFlow flow) => Log.Info($"{Node?.Name}:Cancelling: flow={flow} [{GetType().Name}]");

    /// <summary>The banner was shown or hidden.</summary>
    public virtual void OnBannerViewUpdate() { }

    public virtual void ShowDevAlert(string alertType) { }

    /// <summary>Switches the music; an empty id stops it.</summary>
    public virtual void FadeMusicTrack(string nextTrackId) { }

    /// <summary>What a tap on the busy panel does; none clears it.</summary>
    public virtual void SetBusyPanelButtonAction(Action? onClick) { }

    /// <summary>An interstitial flow that counts as a rewarded one for the spacing rules.</summary>
    public virtual bool IsActingAsRewarded(AdFlow flow) => false;

    internal static bool CoppaChildNow => Current?.IsCoppaChild ?? true;

    internal static void Send(string eventName, Dictionary<string, object>? parameters = null)
    {
        if (Current is { } helper)
            helper.SendAnalyticsEvent(eventName, parameters ?? []);
        else
            Log.Info($"Analytics event {eventName} before the game's policy object exists; not sent");
    }

    internal static void Exception(string message, Exception exception)
    {
        if (Current is { } helper)
            helper.LogException(message, exception);
        else
            Log.Exception(exception, message);
    }

    internal static void CrashLog(string message)
    {
        if (Current is { } helper)
            helper.SendToCrashAnalyticsLog(message);
        else
            Log.Info(message);
    }
}
