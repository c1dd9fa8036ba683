/*
 * Serves as the application side of the ad manager in tests, answering from settable properties.
 * Tests set providers, failures and the frequency rule before or between requests, and afterwards
 * read the recorded events, messages, music and busy state. The fixture places it on the same node
 * as the manager, ahead of it.
 */
using Tessaryn.SDK.Ads;
using Tessaryn.SDK.Tracking;

namespace Tessaryn.SDK.Tests;

/// <summary>
/// A policy with the game's flow types and no counters of its own: it hands out the given providers, records what
/// reaches it, and keeps a music track to see it stopped and restored.
/// </summary>
sealed class TestPolicy : ApplicationHelperBase
{
    public IAdNetwork? Standard { get; set; }

    /// <summary>Makes the standard provider when ads start, for providers that need the manager to exist.</summary>
    public Func<IAdNetwork>? MakeStandard { get; set; }

    public IAdNetwork? Cross { get; set; }

    public Exception? FailToBuild { get; set; }

    public List<(string Name, Dictionary<string, object> Data, bool Counted)> Events { get; } = [];

    /// <summary>
    /// Holds exception messages only; crash log messages are dropped.
    /// </summary>
    public List<string> Tracked { get; } = [];

    public string Music { get; private set; } = "home";

    public bool Busy { get; private set; }

    public Action? BusyTap { get; private set; }

    public int BannerUpdates { get; private set; }

    public int Margin { get; set; }

    /// <summary>
    /// MinValue means not set, in which case FirstRunTime answers three days before the current
    /// clock.
    /// </summary>
    public DateTime FirstRun { get; set; } = DateTime.MinValue;

    public Func<AdFlow, bool, IAdNetwork?, string> Frequency { get; set; } = (_, _, _) => "";

    public override bool IsCoppaChild => false;

    public override bool IsFirstRun => false;

    public override INotificationProvider? NotificationProvider => null;

    /// <summary>
    /// Computed on each read, so the default moves along with the test clock and keeps the player
    /// three days old.
    /// </summary>
    public override DateTime FirstRunTime => FirstRun == DateTime.MinValue ? Kemblo.Engine.Clock.UtcNow.AddDays(-3) : FirstRun;

    /// <summary>
    /// Types follow the numeric value of the flow, with arms tried from the top: 19 is an
    /// interstitial, 20 and 21 are banners, 22 is rewarded. Renumbering AdFlow therefore changes
    /// the types.
    /// </summary>
    protected override Dictionary<AdFlow, AdType> GenerateFlowToAdMapping() => Enum.GetValues<AdFlow>()
        .ToDictionary(flow => flow, flow => (int)flow switch { <= 19 => AdType.Interstitial, <= 21 => AdType.Banner, _ => AdType.Rewarded });

    protected override AnalyticsResult OnAnalyticsEvent(string eventName, Dictionary<string, object> data, bool sendCountEvent, double valueToSum)
    {
        // Keeps the caller's dictionary itself, so later changes to it would show up here;
        // valueToSum is not recorded.
        Events.Add((eventName, data, sendCountEvent));
        return AnalyticsResult.Success;
    }

    public override void LogException(string message, Exception exception, object? context = null) => Tracked.Add("exception " + message);

    public override void SendToCrashAnalyticsLog(string message) { }

    /// <summary>
    /// Shares Busy with the heavy graphics methods, so the flag shows the last call of either kind.
    /// </summary>
    public override void SetBusyPanel(bool on) => Busy = on;

    /// <summary>
    /// A set failure wins over both providers; otherwise the factory is tried first, and Standard
    /// is used when there is no factory or it returns null.
    /// </summary>
    public override IAdNetwork? GetStandardAdNetwork(bool isMature) => FailToBuild is { } failure ? throw failure : MakeStandard?.Invoke() ?? Standard;

    public override IAdNetwork? GetCrossPromotionNetwork(bool isMature) => Cross;

    public override string RequestAdByFlow(AdFlow flow, bool performChanges, IAdNetwork? readyNet) => Frequency(flow, performChanges, readyNet);

    /// <summary>
    /// Only this flow with this exact reason is rerouted; returning the same flow means there is no
    /// backup.
    /// </summary>
    public override AdFlow GetBackupFlow(AdFlow flow, string notAllowedReason) =>
        flow == AdFlow.DressupDone && notAllowedReason == "counter_DressupDone" ? AdFlow.DressupDoneBackup : flow;

    /// <summary>
    /// Rewarded and app-open ads have no cross-promotion substitute and give null.
    /// </summary>
    public override AdFlow? GetCrossPromoAlternativeFlow(AdType type) => type switch
    {
        AdType.Banner => AdFlow.CrossPromoAltBanner,
        AdType.Interstitial => AdFlow.CrossPromoAltInterstitial,
        _ => null,
    };

    public override bool IsFlowCrossPromo(AdFlow flow) => flow is AdFlow.CrossPromoAltInterstitial or AdFlow.CrossPromoAltBanner;

    public override string CurrentMusicTrackId => Music;

    /// <summary>
    /// Switches at once without a fade, so CurrentMusicTrackId reports the new track immediately.
    /// </summary>
    public override void FadeMusicTrack(string nextTrackId) => Music = nextTrackId;

    public override void DisableHeavyGraphics() => Busy = true;

    public override void EnableHeavyGraphics() => Busy = false;

    public override void SetBusyPanelButtonAction(Action? onClick) => BusyTap = onClick;

    public override void OnBannerViewUpdate() => BannerUpdates++;

    public override int GetBannerHeightMargin() => Margin;

    /// <summary>
    /// Evaluated lazily in order of arrival, so enumerating the result again also sees events
    /// recorded since.
    /// </summary>
    public IEnumerable<(string Name, Dictionary<string, object> Data)> Named(string name) =>
        Events.Where(e => e.Name == name).Select(e => (e.Name, e.Data));
}
