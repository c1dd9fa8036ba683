using Kemblo.Engine;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>
/// The close-up button beside the doll's feet. It wiggles to remind a player who has not done her make-up for a
/// while, and by the remote close-up mode it may ask for a video first, which its video mark shows.
/// </summary>
public sealed class DressupCloseupButton : Component
{
    public const string CtaTrigger = "CTA";
    public const string StillTrigger = "Still";
    public const string AdIconName = "CloseupAdIcon";
    public const string IntervalKey = "CloseupCTAIntervalHours";
    public const string DelayKey = "CloseupCTADelay";
    public const string StartFlow = "CloseupStart";

    /// <summary>Close-up modes: always behind a video, a video from the second close-up of a dress-up on, or free.</summary>
    const int AlwaysVideoMode = 3;
    const int VideoAfterFirstMode = 2;
    const int FreeMode = 1;

    Animator? animator;
    Node? adIcon;
    bool adForCloseup;

    public bool AdForCloseup => adForCloseup;

    protected override void OnCreate()
    {
        animator = GetComponent<Animator>();
        adIcon = Node.Find(AdIconName);
    }

    /// <summary>Shown after the tutorial when the close-up is on; wiggles when a reminder is due and marks a video.</summary>
    public void Refresh(bool closeupUsed)
    {
        var mode = DressupManager.CloseupMode;
        var shown = UserData.OnBoardingDone && mode > 0;
        Node.SetActive(shown);
        if (!shown)
            return;
        var due = IsReminderDue(Clock.UtcNow, AppManager.FirstRunTime, UserData.LastCloseupTime,
            FirebaseHelper.GetFloat(IntervalKey, -1), FirebaseHelper.GetFloat(DelayKey, 0));
        animator?.SetTrigger(due ? CtaTrigger : StillTrigger);
        adForCloseup = mode switch
        {
            AlwaysVideoMode => true,
            VideoAfterFirstMode => !closeupUsed,
            FreeMode => false,
            _ => adForCloseup,
        };
        adIcon?.SetActive(adForCloseup);
    }

    /// <summary>A reminder is due when reminders are on, the player is past their first hours and her last close-up is older than the interval.</summary>
    public static bool IsReminderDue(DateTime now, DateTime firstRun, DateTime lastCloseup, float intervalHours, float delayHours) =>
        intervalHours > 0 && (now - firstRun).TotalHours > delayHours && (now - lastCloseup).TotalHours > intervalHours;

    /// <summary>Starts the close-up, after a video when one is asked for; a video that fails or is skipped starts nothing.</summary>
    public void Press(Action<bool> start)
    {
        if (adForCloseup)
            FlowManager.SimpleRVShow(StartFlow, () => start(true), null, AppManager.ShowNoRVMessage);
        else
            start(false);
    }
}
