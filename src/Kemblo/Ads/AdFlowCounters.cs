using Kemblo.Engine;
using Tessaryn.SDK;
using Tessaryn.SDK.Ads;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>
/// How often each counted interstitial flow may show. A flow shows when its counter is exactly 1; a showing request
/// sets the counter to the flow's remote maximum and each later request counts it down, so a maximum of N shows one
/// request in N. Without a remote maximum a flow shows once after each reset, and resets come only after the player
/// was away longer than "AdBeforeAdResetHours" or never used the flow's turn.
/// </summary>
public static class AdFlowCounters
{
    public const string AdBeforeAdKey = "AdBeforeAd";
    public const string ResetHoursKey = "AdBeforeAdResetHours";

    /// <summary>The counted flows in their order, each with the default of its maximum at a reset.</summary>
    public static readonly IReadOnlyList<(AdFlow Flow, int MaxDefault)> FlowToMaxDef =
    [
        (AdFlow.UnboxingStart, 0),
        (AdFlow.UnboxingDone, 0),
        (AdFlow.DressupStart, 0),
        (AdFlow.DressupMid, 0),
        (AdFlow.TryLockedDressupMid, 0),
        (AdFlow.DressupDone, 1),
        (AdFlow.DressupDoneBackup, 0),
        (AdFlow.GameStart, 0),
        (AdFlow.GameDone, 2),
        (AdFlow.GameDoneBackup, 0),
        (AdFlow.GameRound, 3),
        (AdFlow.GameRoundBackup, 0),
        (AdFlow.DailyReward, 0),
        (AdFlow.AlbumClose, 2),
        (AdFlow.CloseupEnd, 1),
        (AdFlow.StickersFlowMid, 2),
        (AdFlow.StickersFlowEnd, 1),
        (AdFlow.CrossPromoAltInterstitial, 0),
        (AdFlow.LuckyWheelClose, 0),
        (AdFlow.GlamClose, 0),
    ];

    static Preferences Prefs => World.Current.Preferences;

    public static string GetFlowKey(AdFlow flow, bool max, bool played) => "Ad" + flow + "Counter" + (max ? "Max" : "") + (played ? "Played" : "");

    public static int GetCounter(AdFlow flow) => Prefs.GetInt(GetFlowKey(flow, false, false), 0);

    public static void SetCounter(AdFlow flow, int value) => Prefs.SetInt(GetFlowKey(flow, false, false), value);

    public static bool HasCounter(AdFlow flow) => Prefs.HasKey(GetFlowKey(flow, false, false));

    public static bool GetPlayed(AdFlow flow) => Prefs.GetInt(GetFlowKey(flow, false, true), 0) > 0;

    public static void SetPlayed(AdFlow flow) => Prefs.SetInt(GetFlowKey(flow, false, true), 1);

    public static int GetMax(AdFlow flow, int defaultValue) => FirebaseHelper.GetInt(GetFlowKey(flow, true, false), defaultValue);

    /// <summary>After long enough away, or for a flow whose turn was never used, the counter starts again; no counter stays above its maximum.</summary>
    public static void Reset()
    {
        var hours = HoursAway();
        var reset = FirebaseHelper.GetFloat(ResetHoursKey, 1);
        foreach (var (flow, maxDefault) in FlowToMaxDef)
        {
            if (hours > reset || !GetPlayed(flow))
                SetCounter(flow, FirebaseHelper.GetInt(AdBeforeAdKey, 1));
            var max = GetMax(flow, maxDefault);
            if (max < GetCounter(flow))
                SetCounter(flow, max);
        }
    }

    /// <summary>Hours since the app last paused; a stored time that is no date is logged and counts as none.</summary>
    static double HoursAway()
    {
        var now = Clock.UtcNow;
        try
        {
            return (now - StoredDates.GetPrefsDate(new PreferenceText(Prefs), AppManager.LastSessionTimeKey, now)).TotalHours;
        }
        catch (FormatException failure)
        {
            Log.Error(failure.Message + " (under " + AppManager.LastSessionTimeKey + "); counted as no time away");
            return 0;
        }
    }

    /// <summary>The counter rule of one request; a flow whose turn comes while no provider is ready keeps its turn.</summary>
    public static string RequestAdInterstitial(AdFlow flow, bool modifyCounters, IAdNetwork? readyNet)
    {
        if (AdManager.DEBUG_ADS_FORCE_SHOW)
            return "";
        var counter = GetCounter(flow);
        if (modifyCounters && !(counter == 1 && readyNet is null))
        {
            SetCounter(flow, counter >= 2 ? counter - 1 : GetMax(flow, 0));
            SetPlayed(flow);
        }
        return counter == 1 ? "" : "counter_" + flow;
    }
}
