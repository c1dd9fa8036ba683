using System.Collections;
using System.Globalization;
using System.Numerics;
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
    public const string SurpriseStopPrefix = "SurpriseStop";
    public const string SurpriseDelimiterPrefix = "SurpriseDelimiter";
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
    ScrollView? scroll;
    Node? track;
    Animator? popupInner;
    Animator? crownIconCopy;
    Node? continueButton;
    Node? claimButton;
    Node? closeButton;
    Node? postGameButtons;
    Routine? crownsRoutine;
    bool found;
    bool claimed;

    public readonly List<Node> LongViewSurprises = [];
    public readonly List<Node> LongViewDelimiters = [];

    public ChallengeData? Challenge { get; private set; }

    public int pendingCrownsTemp;

    public ChallengeStop claimType;

    public ChallengeFlow challengeFlow;

    /// <summary>The last crowns added reached a stop.</summary>
    public bool win;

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
        scroll = Find<ScrollView>(ScrollName);
        track = Find(TrackName);
        if (Find(SurpriseBaseName) is { } firstIcon)
            LongViewSurprises.Add(firstIcon);
        if (Find(DelimiterBaseName) is { } firstDelimiter)
            LongViewDelimiters.Add(firstDelimiter);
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
        challengeFlow = flow;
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
        win = false;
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
        claimType = type;
        win = true;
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

    /// <summary>Lays the challenge out: the bar of the current stop and a stop icon for each stop, then scrolls to the current one.</summary>
    public void SetChallenge(ChallengeData challenge)
    {
        if (!challenge.IsFinished())
        {
            progressView?.SetSurpriseIcon(challenge.Stops[challenge.CurrentStop]);
            progressView?.SetProgressVal(challenge.CurrentCrowns, challenge.NeedAt(challenge.CurrentStop));
        }
        while (LongViewSurprises.Count < challenge.Stops.Count && track is not null && LongViewSurprises.Count > 0 && LongViewDelimiters.Count > 0)
        {
            LongViewSurprises.Add(LongViewSurprises[0].Clone(track));
            LongViewDelimiters.Add(LongViewDelimiters[0].Clone(track));
        }
        for (var p = 0; p < LongViewSurprises.Count; p++)
        {
            var icon = LongViewSurprises[p];
            var shown = p < challenge.Stops.Count;
            icon.SetActive(shown);
            if (p < LongViewDelimiters.Count)
            {
                LongViewDelimiters[p].SetActive(p < challenge.Stops.Count - 1);
                LongViewDelimiters[p].Name = SurpriseDelimiterPrefix + (p + 1).ToString(CultureInfo.InvariantCulture);
            }
            if (!shown)
                continue;
            icon.Name = SurpriseStopPrefix + (p + 1).ToString(CultureInfo.InvariantCulture);
            if (icon.Find<Label>(ChallengeStopArt.NeedTextName) is { } need)
                need.Text = challenge.NeedAt(p).ToString(CultureInfo.CurrentCulture);
            if (icon.GetComponent<Animator>() is { } animator)
            {
                animator.SetTrigger(challenge.Stops[p].ToString());
                animator.SetTrigger(p < challenge.CurrentStop ? ChallengeStopArt.Ended : ChallengeStopArt.Running);
                animator.SetTrigger(p == challenge.CurrentStop ? ChallengeStopArt.Current : ChallengeStopArt.NotCurrent);
            }
        }
        ScrollToCurrent(challenge);
    }

    /// <summary>The track is sized to its stops and slid so the current stop stands in the middle, as far as its ends allow.</summary>
    void ScrollToCurrent(ChallengeData challenge)
    {
        if (track?.Rect is not { } trackRect || track.GetComponent<LinearLayout>() is not { } layout || scroll?.Node.Rect is not { } viewRect)
            return;
        var stops = challenge.Stops.Count;
        var stopsWidth = stops * ChallengePopupArt.StopSize + Math.Max(stops - 1, 0) * (ChallengePopupArt.DelimiterWidth + 2 * layout.Spacing);
        // A track narrower than its view is widened to it, or the scroll view would rest it at the left.
        var width = MathF.Max(stopsWidth, viewRect.Size.X);
        trackRect.SizeDelta = new Vector2(width, trackRect.SizeDelta.Y);
        layout.Rebuild();
        var at = LongViewSurprises[Math.Clamp(challenge.CurrentStop, 0, Math.Max(stops - 1, 0))].Rect?.AnchoredPosition.X ?? 0;
        var overflow = (width - viewRect.Size.X) / 2;
        scroll.StopMovement();
        trackRect.AnchoredPosition = new Vector2(Math.Clamp(-at, -overflow, overflow), trackRect.AnchoredPosition.Y);
    }

    IEnumerator AddCrowns(int crowns, float delay)
    {
        closeButton?.SetActive(false);
        if (Challenge is not { } challenge || challenge.IsFinished())
            yield break;
        var stop = challenge.CurrentStop;
        claimType = challenge.Stops[stop];
        var max = challenge.NeedAt(stop);
        pendingCrownsTemp = crowns;
        var result = challenge.AddCrowns(crowns);
        UserData.Crowns = ShowPendingCrowns ? result : 0;
        ShowRemaining(pendingCrownsTemp);
        win = result >= 0;
        var twoButtons = !win && challengeFlow == ChallengeFlow.GameDone;
        popupInner?.SetTrigger(twoButtons ? ChallengePopupArt.TwoButtonsTrigger : ChallengePopupArt.OneButtonTrigger);
        ChallengeManager.Instance?.Save();
        if (win)
            Reached(challenge);
        yield return Wait.Seconds(delay);

        var seconds = progressView?.ProgressTo(win ? max : challenge.CurrentCrowns, UpdateRemainingCrowns) ?? 0;
        yield return Wait.Seconds(seconds);

        if (win)
        {
            popupInner?.SetTrigger(ChallengePopupArt.OneButtonTrigger);
            progressView?.ShowWinEffect();
            AudioManager.Instance?.Play(WinSound);
            claimButton?.SetActive(true);
            yield return Wait.Seconds(WinSeconds);
            if (stop < LongViewSurprises.Count)
            {
                var reached = LongViewSurprises[stop].GetComponent<Animator>();
                reached?.SetTrigger(ChallengeStopArt.EndNow);
                reached?.SetTrigger(ChallengeStopArt.NotCurrent);
            }
            if (stop + 1 < challenge.Stops.Count && stop + 1 < LongViewSurprises.Count)
                LongViewSurprises[stop + 1].GetComponent<Animator>()?.SetTrigger(ChallengeStopArt.Current);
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
        World.Current.Preferences.SetInt(ChallengeKeys.ChallengePendingClaim, (int)claimType);
        UserData.SetDirty();
        var flow = challengeFlow.ToString();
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
        pendingCrownsTemp--;
        ShowRemaining(pendingCrownsTemp);
    }

    void ShowRemaining(int crowns)
    {
        if (pendingCrownsText is null || pendingCrowns is null)
            return;
        pendingCrownsText.Key = RemainingText;
        pendingCrownsText.nSuffix = crowns.ToString(CultureInfo.CurrentCulture);
        pendingCrownsText.Refresh();
    }

    public void OnContinue()
    {
        CommonUIManager.FingerPanel?.Hide();
        switch (challengeFlow)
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
        switch (claimType)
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
        if (GetBox(Challenge, claimType) is { } box)
        {
            FlowManager.OpenBoxFromChallengeOrReward(box, challengeFlow == ChallengeFlow.DressupDone ? nameof(AdFlow.DressupDone) : nameof(AdFlow.GameDone));
            return;
        }
        InAppMessage.Show(Translations.Translate(ClaimErrorText));
        Log.Error("Can't find box to open from challenge");
        claimed = false;
        OnContinue();
    }
}
