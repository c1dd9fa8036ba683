using System.Collections;
using System.Globalization;
using Kemblo.Engine;
using Tessaryn.SDK;
using Tessaryn.SDK.Ads;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>
/// The current crowns challenge as a track of stops and the bar of the stop being filled. Opened to look from the
/// gallery, or with crowns just won after a dress-up or a game: the crowns fly in, the bar fills, and a reached stop
/// is claimed here. Its answers lead home, to another go at the game or out of it.
/// </summary>
public sealed class ChallengePopup : Component
{
    public const string PopupName = "ChallengePopup";
    public const string PendingCrownsName = "PendingCrowns";
    public const string ScrollName = "LongViewScroll";
    public const string TrackName = "ChallengeLongView";
    public const string SurpriseBaseName = "LongViewSurpriseBase";
    public const string DelimiterBaseName = "LongViewDelimiterBase";
    public const string ContinueButtonName = "ContinueButton";
    public const string ClaimButtonName = "ClaimButton";
    public const string CloseButtonName = "CloseButton";
    public const string PostGameButtonsName = "PostGameButtons";
    public const string RemainingText = "Remaining: ";
    public const string ClaimErrorText = "Sorry, an error occured while claiming your reward.";
    public const string ReachedStopEvent = "ReachedChallengeStop";
    public const string ReachedEndEvent = "ReachedChallengeEnd";
    public const string WheelClaimEvent = "LuckyWheelChallengeClaim";
    public const string CrownLandSound = "CrownLand";
    public const string WinSound = "ChallengeWin";
    public const string StopTickedSound = "StopTicked";
    public const string OpenSound = "Swish";

    /// <summary>Seconds from the popup's opening to the bar starting to fill, while the crowns fly in.</summary>
    public const float CrownsDelay = 1.25f;

    /// <summary>Seconds of the burst before the reached stop's tick pops in.</summary>
    public const float WinSeconds = 1.6f;

    public const float FingerDelay = 2;

    ChallengeCurrentProgressView? progressView;
    Label? pendingCrowns;
    LocalizedPartialText? pendingCrownsText;
    ChallengeTrack? track;
    Animator? popupInner;
    Animator? crownIconCopy;
    Node? continueButton;
    Node? claimButton;
    Node? closeButton;
    Node? postGameButtons;
    Routine? crownsRoutine;
    bool found;
    bool claimed;

    public IReadOnlyList<Node> LongViewSurprises => track?.LongViewSurprises ?? [];

    public IReadOnlyList<Node> LongViewDelimiters => track?.LongViewDelimiters ?? [];

    public ChallengeData? Challenge { get; private set; }

    /// <summary>The crowns still shown as remaining while the bar counts.</summary>
    public int PendingCrownsTemp { get; private set; }

    /// <summary>The kind of the stop being filled, which Claim pays.</summary>
    public ChallengeStop ClaimType { get; private set; }

    public ChallengeFlow Flow { get; private set; }

    /// <summary>The last crowns added reached a stop.</summary>
    public bool Win { get; private set; }

    public ChallengeCurrentProgressView? ProgressView => progressView;

    /// <summary>The popup of the shared popups, once they are loaded.</summary>
    public static ChallengePopup? Instance => ChallengePopups.ChallengePopup;

    /// <summary>
    /// Hands crowns to the challenge from anywhere (none: only to look); false, with nothing shown, when no challenge
    /// can take them or the shared popups are not loaded, and the caller goes its own way.
    /// </summary>
    public static bool Show(int crowns, ChallengeFlow flow) => Instance?.Open(crowns, flow) == true;

    public bool IsShown => PopupMotion.IsOpen(Node);

    /// <summary>The crowns of a reached stop beyond its need are kept for the next one.</summary>
    public static bool ShowPendingCrowns => FirebaseHelper.GetInt(ChallengeKeys.PendingCrownsMode, 0) == 1;

    public static BoxData? GetBox(ChallengeData? challenge, ChallengeStop type) => ChallengePrizes.GetBox(challenge, type);

    protected override void OnCreate() => Init();

    public void Init()
    {
        if (found)
            return;
        found = true;
        progressView = Find<ChallengeCurrentProgressView>(ChallengeCurrentProgressView.ProgressViewName);
        progressView?.Init();
        pendingCrowns = Find<Label>(PendingCrownsName);
        pendingCrownsText = pendingCrowns?.Node.GetComponent<LocalizedPartialText>();
        track = new ChallengeTrack(Find(TrackName), Find<ScrollView>(ScrollName), Find(SurpriseBaseName), Find(DelimiterBaseName));
        popupInner = Find<Animator>(ChallengePopupArt.PopupInnerName);
        continueButton = Find(ContinueButtonName);
        claimButton = Find(ClaimButtonName);
        closeButton = Find(CloseButtonName);
        postGameButtons = Find(PostGameButtonsName);
    }

    /// <summary>
    /// Opens on the current challenge, made anew when it is finished or can no longer be paid, and adds the crowns
    /// (none: only to look). False, and nothing shown, when no challenge can exist.
    /// </summary>
    public bool Open(int crowns, ChallengeFlow flow)
    {
        Init();
        ChallengeManager.Instance?.Refresh();
        Flow = flow;
        Challenge = ChallengeManager.CurrentChallenge;
        if (Challenge is null)
            return false;
        StopRoutine(crownsRoutine);
        crownsRoutine = null;
        claimed = false;
        PopupMotion.Open(Node);
        AudioManager.Instance?.Play(OpenSound);
        claimButton?.SetActive(false);
        continueButton?.SetActive(false);
        postGameButtons?.SetActive(false);
        closeButton?.SetActive(true);
        Win = false;
        SetChallenge(Challenge);
        pendingCrowns?.Node.SetActive(crowns > 0 && ShowPendingCrowns);
        ShowRemaining(crowns);
        if (crowns <= 0)
        {
            popupInner?.SetTrigger(ChallengePopupArt.InfoTrigger);
            return true;
        }
        crownIconCopy ??= progressView?.Find<Animator>(ChallengeProgressArt.CrownIconCopyName);
        crownIconCopy?.SetTrigger(ChallengeProgressArt.HighlightTrigger);
        progressView?.GetComponent<Animator>()?.SetTrigger(ChallengeProgressArt.CrownsLandTrigger);
        for (var i = 0; i < ChallengeProgressArt.FlyingCrowns; i++)
            AudioManager.Instance?.Play(CrownLandSound, 1, 1 + i * 0.06f, i * ChallengeProgressArt.CrownStagger + ChallengeProgressArt.CrownFlight);
        crownsRoutine = StartRoutine(AddCrowns(crowns, CrownsDelay));
        return true;
    }

    /// <summary>Opens on a stop reached earlier whose prize was never claimed: only its claim, and no crowns.</summary>
    public bool ShowPendingClaim(ChallengeStop type)
    {
        if (!Open(0, ChallengeFlow.PendingCrowns) || Challenge is not { } challenge)
            return false;
        ClaimType = type;
        Win = true;
        closeButton?.SetActive(false);
        var need = challenge.NeedAt(Math.Max(challenge.CurrentStop - 1, 0));
        progressView?.SetSurpriseIcon(type);
        progressView?.SetProgressVal(need, need);
        progressView?.ShowWinEffect();
        AudioManager.Instance?.Play(WinSound);
        popupInner?.SetTrigger(ChallengePopupArt.OneButtonTrigger);
        claimButton?.SetActive(true);
        return true;
    }

    public void Hide()
    {
        StopRoutine(crownsRoutine);
        crownsRoutine = null;
        PopupMotion.Close(Node);
    }

    /// <summary>Lays the challenge out: the bar of the current stop and the track of every stop.</summary>
    public void SetChallenge(ChallengeData challenge)
    {
        if (!challenge.IsFinished())
        {
            progressView?.SetSurpriseIcon(challenge.Stops[challenge.CurrentStop]);
            progressView?.SetProgressVal(challenge.CurrentCrowns, challenge.NeedAt(challenge.CurrentStop));
        }
        track?.Lay(challenge);
    }

    IEnumerator AddCrowns(int crowns, float delay)
    {
        closeButton?.SetActive(false);
        if (Challenge is not { } challenge || challenge.IsFinished())
            yield break;
        var stop = challenge.CurrentStop;
        ClaimType = challenge.Stops[stop];
        var max = challenge.NeedAt(stop);
        PendingCrownsTemp = crowns;
        var result = challenge.AddCrowns(crowns);
        UserData.Crowns = ShowPendingCrowns ? result : 0;
        ShowRemaining(PendingCrownsTemp);
        Win = result >= 0;
        var twoButtons = !Win && Flow == ChallengeFlow.GameDone;
        popupInner?.SetTrigger(twoButtons ? ChallengePopupArt.TwoButtonsTrigger : ChallengePopupArt.OneButtonTrigger);
        ChallengeManager.Instance?.Save();
        if (Win)
            Reached(challenge);
        yield return Wait.Seconds(delay);

        var seconds = progressView?.ProgressTo(Win ? max : challenge.CurrentCrowns, UpdateRemainingCrowns) ?? 0;
        yield return Wait.Seconds(seconds);

        if (Win)
        {
            popupInner?.SetTrigger(ChallengePopupArt.OneButtonTrigger);
            progressView?.ShowWinEffect();
            AudioManager.Instance?.Play(WinSound);
            claimButton?.SetActive(true);
            yield return Wait.Seconds(WinSeconds);
            track?.Passed(stop, stop + 1 < challenge.Stops.Count);
            AudioManager.Instance?.Play(StopTickedSound);
        }
        else if (twoButtons)
        {
            postGameButtons?.SetActive(true);
            popupInner?.SetTrigger(ChallengePopupArt.TwoButtonsTrigger);
        }
        else
        {
            continueButton?.SetActive(true);
            if (!UserData.OnBoardingDone && continueButton is not null)
                CommonUIManager.FingerPanel?.Point(continueButton, FingerDelay, PointType.PointUp);
            popupInner?.SetTrigger(ChallengePopupArt.OneButtonTrigger);
        }
        crownsRoutine = null;
    }

    /// <summary>The reached stop is kept until its prize is claimed, and its analytics sent.</summary>
    void Reached(ChallengeData challenge)
    {
        World.Current.Preferences.SetInt(ChallengeKeys.ChallengePendingClaim, (int)ClaimType);
        UserData.SetDirty();
        var flow = Flow.ToString();
        AppManager.AnalyticsEvent(ReachedStopEvent, new()
        {
            ["flow"] = flow,
            ["challengeIndex"] = challenge.Index,
            ["challengeStops"] = challenge.Stops.Count,
            ["currentStop"] = challenge.CurrentStop,
        });
        if (challenge.IsFinished())
            AppManager.AnalyticsEvent(ReachedEndEvent, new()
            {
                ["flow"] = flow,
                ["challengeIndex"] = challenge.Index,
                ["challengeStops"] = challenge.Stops.Count,
            });
    }

    /// <summary>Each step of the bar's count takes one crown off the remaining ones.</summary>
    public void UpdateRemainingCrowns()
    {
        PendingCrownsTemp--;
        ShowRemaining(PendingCrownsTemp);
    }

    /// <summary>The count of crowns still to fly in; when the last has landed the line fades away rather than reading nought.</summary>
    void ShowRemaining(int crowns)
    {
        if (pendingCrownsText is null || pendingCrowns is null)
            return;
        pendingCrownsText.Key = RemainingText;
        pendingCrownsText.nSuffix = crowns.ToString(CultureInfo.CurrentCulture);
        pendingCrownsText.Refresh();
        if (crowns <= 0 && pendingCrowns.Node.ActiveSelf)
            StartRoutine(PendingCrownsFade.Out(pendingCrowns));
    }

    public void OnContinue()
    {
        CommonUIManager.FingerPanel?.Hide();
        switch (Flow)
        {
            case ChallengeFlow.DressupDone:
                FlowManager.Instance?.ShowGalleryWithAd(nameof(AdFlow.DressupDone));
                break;
            case ChallengeFlow.GameDone:
                Hide();
                FlowManager.SimpleAdShow(nameof(AdFlow.GameDone), RetryGame);
                break;
            case ChallengeFlow.GameQuit:
                QuitGame();
                break;
            default:
                Hide();
                break;
        }
    }

    public void OnQuit()
    {
        CommonUIManager.FingerPanel?.Hide();
        QuitGame();
    }

    /// <summary>The running game starts again; home when no game runs.</summary>
    static void RetryGame()
    {
        if (AppManager.CurrentGame is { } game)
            game.OnRetry();
        else
            FlowManager.BackHome();
    }

    static void QuitGame()
    {
        if (AppManager.CurrentGame is { } game)
            game.UserQuit();
        else
            FlowManager.BackHome();
    }

    public void OnClaim()
    {
        if (claimed)
            return;
        claimed = true;
        CommonUIManager.FingerPanel?.Hide();
        World.Current.Preferences.DeleteKey(ChallengeKeys.ChallengePendingClaim);
        UserData.SetDirty();
        switch (ClaimType)
        {
            case ChallengeStop.LuckyWheel:
                ChallengeNeighbours.ShowLuckyWheel();
                AppManager.AnalyticsEvent(WheelClaimEvent, new() { ["timer"] = (float)Clock.RealTime });
                return;
            case ChallengeStop.Sticker:
                ChallengeNeighbours.IncreaseStickerProgress(1);
                GalleryNeighbours.ShowStickers(false);
                return;
        }
        if (GetBox(Challenge, ClaimType) is { } box)
        {
            FlowManager.OpenBoxFromChallengeOrReward(box, Flow == ChallengeFlow.DressupDone ? nameof(AdFlow.DressupDone) : nameof(AdFlow.GameDone));
            return;
        }
        InAppMessage.Show(Translations.Translate(ClaimErrorText));
        Log.Error("Can't find box to open from challenge");
        claimed = false;
        OnContinue();
    }
}
