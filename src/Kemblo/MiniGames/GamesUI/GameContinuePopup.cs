using System.Collections;
using Kemblo.Engine;
using Tessaryn.SDK.Ads;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>
/// After a lost round, a video for another go, with a bar that drains in 5 s; declining or running out ends the
/// session. Off by default: the remote configuration allows so many continues a game, from a number of games on.
/// </summary>
public sealed class GameContinuePopup : Component
{
    public const float StartDelay = 0.5f;
    public const float TimeBarDuration = 5;
    public const string ContinueDelayKey = "GameContinueDelay";
    public const string ContinueMaxKey = "GameContinueMaxAllowed";
    public const int ContinueDelayDefault = 1;
    public const int ContinueMaxDefault = 0;
    public const string ContinueAd = nameof(AdFlow.ContinueGame);

    static int countInSession;

    Image? progressFillMask;
    Action? onContinue, onStop;
    string game = "";
    Routine? countdown;

    public static int CountInSession => countInSession;

    public float FillAmount => progressFillMask?.FillAmount ?? 0;

    public static int GetGameSessionCount() => ProgressKeys.GameSessionCount.Value;

    /// <summary>
    /// A game starts or starts again: coins a leftover session never banked are credited first, then the session is
    /// counted and its continues cleared.
    /// </summary>
    public static void GameStarted()
    {
        if (UserData.PendingGameCoins > 0)
            UserData.BankPendingGameCoins();
        ProgressKeys.GameSessionCount.Value = GetGameSessionCount() + 1;
        UserData.SetDirty();
        countInSession = 0;
        GameSettlement.Open();
    }

    protected override void OnCreate() => progressFillMask = Find<Image>("ProgressFillMask");

    public void Show(string gameID, Action? onContinueGame, Action? onStopGame)
    {
        if (GameSettlement.Settled)
            return;
        game = gameID;
        onContinue = onContinueGame;
        onStop = onStopGame;
        var allowed = GetGameSessionCount() > FirebaseHelper.GetInt(ContinueDelayKey, ContinueDelayDefault)
            && countInSession < FirebaseHelper.GetInt(ContinueMaxKey, ContinueMaxDefault);
        if (!allowed)
        {
            onStop?.Invoke();
            return;
        }
        countInSession++;
        PopupMotion.Open(Node);
        StartCountdown();
    }

    public void WatchAd()
    {
        if (!PopupMotion.IsOpen(Node) || countdown is null)
            return;
        AppManager.AnalyticsEvent("GameContinueWatchRV", new() { ["gameID"] = game, ["countInSession"] = countInSession }, false);
        StopCountdown();
        FlowManager.SimpleRVShow(ContinueAd, OnAdOK, OnAdFail, OnAdUnavailable);
    }

    public void OnAdOK()
    {
        onContinue?.Invoke();
        Hide();
    }

    public void OnAdFail() => StartCountdown();

    public void OnAdUnavailable()
    {
        AppManager.ShowNoRVMessage();
        StartCountdown();
    }

    /// <summary>The skip button and the end of the bar.</summary>
    public void StopGame()
    {
        if (!PopupMotion.IsOpen(Node))
            return;
        AppManager.AnalyticsEvent("GameContinueSkip", new() { ["gameID"] = game }, false);
        StopCountdown();
        var stop = onStop;
        Hide();
        stop?.Invoke();
    }

    public void Hide()
    {
        StopCountdown();
        PopupMotion.Close(Node);
    }

    public void SetTime(float t)
    {
        if (progressFillMask is not null)
            progressFillMask.FillAmount = t;
    }

    void StartCountdown()
    {
        StopCountdown();
        if (Node.ActiveInHierarchy)
            countdown = StartRoutine(Countdown());
    }

    void StopCountdown()
    {
        StopRoutine(countdown);
        countdown = null;
    }

    IEnumerator Countdown()
    {
        SetTime(1);
        yield return Wait.Seconds(StartDelay);
        var t = 0f;
        while (t <= TimeBarDuration)
        {
            yield return null;
            t += Clock.Delta;
            SetTime(1 - Math.Clamp(t / TimeBarDuration, 0, 1));
        }
        SetTime(0);
        countdown = null;
        StopGame();
    }
}
