using Kemblo.Engine;
using Tessaryn.SDK.Config;

namespace Tessaryn.SDK.Tracking;

/// <summary>
/// Forwards the allowed analytics events to the attribution service, which it starts once the start gate is passed.
/// The tracking permission is never asked on this platform: the status counts as authorised.
/// </summary>
public sealed class TrackingManager : Component
{
    public const string ObjectName = "TrackingManager";
    public const string TrackingAuthKey = "TrackingAuth";
    public const string TrackingRequestStageKey = "TrackingRequestStage";

    static readonly string[] attributionEvents =
        ["GachaBuy5", "AdShowInterstitial", "AdShowRewarded", "AdShowBanner", "AdShowInterstitial20d1", "FirstInit", "ad_revenue", "ad_target", "IsSenior"];

    static TrackingManager? instance;

    public string IOSAppId = "id0000000000";
    public string AndroidDevKey = "kemblo-desktop-attribution";

    bool isInitialized;
    AttributionTracking? tracking;

    public static TrackingManager? Instance => instance.InCurrentWorld();

    public static HashSet<string> EventsAppsflyer { get; } = new(attributionEvents, StringComparer.Ordinal);

    public static HashSet<string> EventsAll { get; } = new(StringComparer.Ordinal);

    /// <summary>Raised with the confirmed status.</summary>
    public event Action<TrackingAuthStatus>? TrackingStatusDetermined;

    public bool IsInitialized => isInitialized;

    /// <summary>Creates the service's wrapper, starting it when the gate was passed in an earlier run.</summary>
    /// <exception cref="InvalidOperationException">A second call.</exception>
    /// <exception cref="NullReferenceException">Starting at once with an empty app id or key; the manager stays uninitialised.</exception>
    public void Init(bool start, IEnumerable<string>? extraEvents = null)
    {
        if (isInitialized)
            throw new InvalidOperationException("Duplicate TrackingManager.Init() calls");
        ApplicationHelperBase.CrashLog("Init tracking manager");
        tracking = new AttributionTracking(OutsideServices.Attribution, IOSAppId, AndroidDevKey, start);
        foreach (var name in extraEvents ?? [])
            EventsAppsflyer.Add(name);
        EventsAll.UnionWith(EventsAppsflyer);
        FirebaseHelper.RemoteConfigUpdateAction += OnRemoteConfigUpdate;
        DebugTrackingRequestPanel.Initialize(ConfirmAuthenticationStatus);
        isInitialized = true;
    }

    /// <summary>Starts the service, as the launch flow does when the gate closes.</summary>
    public void StartMMP()
    {
        if (tracking is null)
        {
            Log.Error("StartMMP called before initialization");
            return;
        }
        tracking.Start();
    }

    /// <summary>Forwards an allowed event; any other name is ignored without a word.</summary>
    public void TrackEvent(string name, string transactionId = "", double price = 0, string currency = "", IReadOnlyDictionary<string, string>? extra = null)
    {
        if (!EventsAll.Contains(name))
            return;
        ApplicationHelperBase.CrashLog("Tracking event " + name);
        Log.Info("Sending tracking event: " + name);
        if (tracking is null || tracking.IsStopped || !EventsAppsflyer.Contains(name))
            return;
        tracking.Send(name, price, currency, extra);
    }

    /// <summary>Asks nothing on this platform; false, so the notification flow goes on without waiting.</summary>
    public bool RequestTrackingForStage(RequestStage stage)
    {
        ApplicationHelperBase.CrashLog($"Tracking request for stage: {stage}");
        if (ApplicationHelperBase.Current?.NotificationProvider is { } provider)
        {
            var configured = provider.GetRequestStage(TrackingRequestStageKey, provider.GetDefaultRequestStage());
            if (configured != provider.GetDisabledStage() && (stage == configured || stage == provider.GetLastStageForTracking()))
                TrackingHelper.RequestIDFA(ConfirmAuthenticationStatus);
        }
        return false;
    }

    /// <summary>Analytics never waits for the tracking answer here, so there is nothing to change beyond the note.</summary>
    public void UpdateTrackingConfig(bool force) => ApplicationHelperBase.CrashLog("Update tracking config");

    public void ConfirmAuthenticationStatus(int value)
    {
        var status = Enum.IsDefined(typeof(TrackingAuthStatus), value) ? (TrackingAuthStatus)value : TrackingAuthStatus.Error;
        ApplicationHelperBase.CrashLog($"Tracking auth handler, status: {status}");
        ApplicationHelperBase.Send("TrackingAuth", new Dictionary<string, object> { ["status"] = status.ToString() });
        if (status == TrackingAuthStatus.Authorized)
            ApplicationHelperBase.Send("TrackingAuthApproved");
        UpdateTrackingConfig(false);
        SdkPreferences.Store.SetInt(TrackingAuthKey, (int)status);
        TrackingStatusDetermined?.Invoke(status);
    }

    public TrackingAuthStatus GetTrackingAuthStatus() => TrackingAuthStatus.Authorized;

    public string GetAppsflyerDevKey() => AndroidDevKey;

    /// <summary>No manager, and back to the allow-list the game starts with.</summary>
    public static void ResetForNewRun()
    {
        instance = null;
        EventsAppsflyer.Clear();
        EventsAppsflyer.UnionWith(attributionEvents);
        EventsAll.Clear();
    }

    /// <exception cref="InvalidOperationException">A second tracking manager.</exception>
    protected override void OnCreate()
    {
        if (Instance is not null && instance != this)
            throw new InvalidOperationException("Duplicate TrackingManager instance found");
        instance = this;
    }

    protected override void OnDestroy()
    {
        FirebaseHelper.RemoteConfigUpdateAction -= OnRemoteConfigUpdate;
        if (instance == this)
            instance = null;
    }

    void OnRemoteConfigUpdate() => UpdateTrackingConfig(false);
}
