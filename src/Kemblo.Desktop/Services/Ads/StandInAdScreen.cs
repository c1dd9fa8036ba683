using System.Numerics;
using Kemblo.Engine;

namespace Kemblo.Desktop;

/// <summary>
/// The stand-in for a full-screen ad, on real time so that a paused or slowed game does not stop it. A rewarded one
/// counts down 5 s and pays when it reaches 0, and may be closed at any time; an interstitial's close comes after 2 s.
/// While up it takes every press and the back key; it fades in and out and answers the close at the press.
/// </summary>
sealed class StandInAdScreen : Component
{
    public const float RewardedSeconds = 5;
    public const float InterstitialCloseAfter = 2;
    /// <summary>
    /// These texts double as keys: SetText hands them to a LocalizedText where the node has one,
    /// and otherwise shows them as they stand.
    /// </summary>
    public const string RewardEarned = "Reward earned!";
    public const string RewardIn = "Reward in";
    public const string CloseIn = "Close in";
    public const string MayClose = "You may close it now";
    public const string VideoHeadline = "Your video would play here!";
    public const string AdHeadline = "Your ad would show here!";
    const float FadeSeconds = 0.25f;
    const float CloseGrowSeconds = 0.3f;
    const float ConfettiHeadStart = 6;
    const float RaysTurnPerSecond = 0.25f;
    const float BounceHeight = 46;
    const float BouncePerSecond = 1.6f;

    /// <summary>
    /// Held in a field so that Leave removes the same delegate that Open added.
    /// </summary>
    readonly Action swallowBack = () => { };
    bool rewarded, earned, leaving;
    double openedAt, leftAt;
    Action? onRewarded, onClosed;
    Action<string>? onFailed;
    Node rays = null!, gift = null!, shadow = null!, stars = null!, close = null!, countdown = null!, seconds = null!;
    Image progress = null!;
    CanvasGroup group = null!;

    /// <summary>
    /// Turns false as soon as the ad is left, though the node stays active for the 0.25 s fade, so
    /// a second press during the fade gives no second answer.
    /// </summary>
    public bool IsShowing => Node.ActiveSelf && !leaving;

    protected override void OnCreate()
    {
        rays = Require("Rays");
        gift = Require("Gift");
        shadow = Require("Shadow");
        stars = Require("Stars");
        close = Require("CloseButton");
        countdown = Require("Countdown");
        seconds = Require("Seconds");
        progress = Require("Progress").Require("Fill").GetComponent<Image>()!;
        group = GetComponent<CanvasGroup>()!;
        close.GetComponent<Button>()!.OnPress(Close);
        Require("FailButton").GetComponent<Button>()!.OnPress(() => Fail("The stand-in ad was told to fail"));
        Node.SetActive(false);
    }

    public void Open(bool rewardedAd, Action rewardedAction, Action closedAction, Action<string> failedAction)
    {
        rewarded = rewardedAd;
        earned = leaving = false;
        onRewarded = rewardedAction;
        onClosed = closedAction;
        onFailed = failedAction;
        openedAt = Clock.RealTime;
        Node.SetActive(true);
        group.Alpha = 0;
        countdown.SetActive(true);
        seconds.SetActive(true);
        SetText(countdown.Require("Label"), rewarded ? RewardIn : CloseIn);
        SetText(Node.Require("Headline"), rewarded ? VideoHeadline : AdHeadline);
        close.SetActive(rewarded);
        // An interstitial left while its close button was growing leaves a partial scale behind,
        // and a rewarded ad never calls GrowClose to correct it.
        close.LocalScale = Vector3.One;
        AndroidBackListener.Add(swallowBack);
        // The confetti is already falling when the ad opens.
        Node.Find<ParticleSystem>("Confetti")?.Simulate(ConfettiHeadStart);
        // Sets the starting pose now, so that the gift, rays and stars do not keep the last ad's
        // pose until the next update.
        Animate(0);
    }

    static void SetText(Node node, string key)
    {
        if (node.GetComponent<LocalizedText>() is { } text)
        {
            text.Key = key;
            text.Refresh();
        }
        else
            node.GetComponent<Label>()!.Text = key;
    }

    protected override void OnUpdate()
    {
        if (leaving)
        {
            var gone = (float)(Clock.RealTime - leftAt) / FadeSeconds;
            group.Alpha = 1 - Math.Clamp(gone, 0, 1);
            if (gone >= 1)
                Node.SetActive(false);
            // Returning here stops the count too: a rewarded ad closed at 4.9 s does not pay,
            // although its fade runs past 5 s.
            return;
        }
        var time = Clock.RealTime - openedAt;
        group.Alpha = Math.Clamp((float)time / FadeSeconds, 0, 1);
        Animate(time);
        if (rewarded)
            Count(time);
        else
            CountToClose(time);
        progress.FillAmount = Math.Clamp((float)time / (rewarded ? RewardedSeconds : InterstitialCloseAfter), 0, 1);
    }

    void Count(double time)
    {
        ShowSeconds(RewardedSeconds - time);
        if (earned || time < RewardedSeconds)
            return;
        // Keeps later updates from paying again. The ad stays up until it is left, and closing it
        // after the reward still calls onClosed.
        earned = true;
        seconds.SetActive(false);
        SetText(countdown.Require("Label"), RewardEarned);
        onRewarded?.Invoke();
    }

    void CountToClose(double time)
    {
        ShowSeconds(InterstitialCloseAfter - time);
        if (time < InterstitialCloseAfter)
            return;
        // The number's visibility doubles as the flag that the message has not changed yet, so
        // this runs once per opening.
        if (seconds.ActiveSelf)
        {
            seconds.SetActive(false);
            SetText(countdown.Require("Label"), MayClose);
        }
        GrowClose(time - InterstitialCloseAfter);
    }

    /// <summary>
    /// Rounds up, so that 0 comes only when the time is over: 4.2 s into a rewarded ad 0.8 s are
    /// left and 1 is shown.
    /// </summary>
    void ShowSeconds(double left) =>
        seconds.GetComponent<Label>()!.Text = Math.Max((int)Math.Ceiling(left), 0).ToString(System.Globalization.CultureInfo.InvariantCulture);

    void GrowClose(double since)
    {
        if (!close.ActiveSelf)
        {
            close.SetActive(true);
            close.LocalScale = Vector3.Zero;
        }
        var grown = Ease.OutBack(Math.Clamp((float)since / CloseGrowSeconds, 0, 1));
        close.LocalScale = new Vector3(grown, grown, 1);
    }

    void Animate(double time)
    {
        rays.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, (float)(time * RaysTurnPerSecond));
        // The absolute sine gives 1.6 hops a second, 0.625 s each. On landing hop is 0: the gift
        // is 1.12 wide and 0.88 high over a full-size shadow. At the top hop is 1: the gift has
        // its plain shape at 150 + 46 = 196 and the shadow shrinks to 0.65.
        var hop = MathF.Abs(MathF.Sin((float)(time * BouncePerSecond * MathF.PI)));
        var squash = 1 + (1 - hop) * 0.12f;
        gift.Rect!.AnchoredPosition = new Vector2(0, StandInAdArt.SceneY + hop * BounceHeight);
        gift.LocalScale = new Vector3(squash, 2 - squash, 1);
        var shade = 1 - hop * 0.35f;
        shadow.LocalScale = new Vector3(shade, shade, 1);
        for (var i = 0; i < StandInAdArt.StarCount; i++)
        {
            var star = stars.Require("Star" + i);
            star.Rect!.AnchoredPosition = StandInAdArt.StarAt(i, time);
            var twinkle = 0.8f + 0.25f * MathF.Sin((float)(time * 3 + i));
            star.LocalScale = new Vector3(twinkle, twinkle, 1);
        }
    }

    void Close()
    {
        if (!IsShowing)
            return;
        // Comes before the callback, so that the callback finds IsShowing false and, if it opens
        // another ad, Leave does not undo that opening.
        Leave();
        onClosed?.Invoke();
    }

    void Fail(string error)
    {
        if (!IsShowing)
            return;
        Leave();
        onFailed?.Invoke(error);
    }

    /// <summary>Takes the screen away without an answer, as a destroyed ad does.</summary>
    public void Dismiss()
    {
        // An ad already leaving is passed over, so its fade is not started afresh.
        if (IsShowing)
            Leave();
    }

    void Leave()
    {
        leaving = true;
        leftAt = Clock.RealTime;
        AndroidBackListener.Remove(swallowBack);
    }
}
