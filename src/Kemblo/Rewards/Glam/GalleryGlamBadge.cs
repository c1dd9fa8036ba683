/*
 * Counts dress-up points towards the next glam machine and shows them as a ring on the gallery's
 * badge. The counts live in the preferences behind static properties, so points can be added while
 * no badge exists. AddPendingProgress collects, ApplyPendingProgress moves the collected points
 * into the progress, and Refresh eases the ring towards the result on each update. OnPress spends
 * a full badge and freezes the ring until ShowIfNeeded runs again.
 */
using Kemblo.Engine;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>
/// The gallery's glam badge: every dress-up's photo trip earns a point, held as pending until the gallery's start
/// chain adds it; the ring fills as the challenge does, and a full badge opens the machine and starts the next one.
/// </summary>
public sealed class GalleryGlamBadge : Component
{
    /// <summary>The share of the remaining gap the ring covers each frame while it eases.</summary>
    const float EaseShare = 0.05f;
    /// <summary>
    /// Below this gap the ring snaps to its target; easing by shares alone would only creep closer.
    /// </summary>
    const float Near = 0.001f;
    const float Full = 0.999f;

    Image? BadgeFill;
    Node? GlamWinBadge;
    ParticleSystem? Highlight;
    bool isOpening;

    public static GalleryGlamBadge? Instance { get; private set; }

    /// <summary>
    /// Remote switch; at 0, the default, no points are collected and the badge stays hidden.
    /// </summary>
    public static int GlamGachaMode => FirebaseHelper.GetInt(GlamKeys.GachaMode, 0);

    public static int CurrentGlamProgress { get => Read(GlamKeys.Progress); set => Write(GlamKeys.Progress, value); }

    public static int CurrentGlamChallenge { get => Read(GlamKeys.Challenge); set => Write(GlamKeys.Challenge, value); }

    public static int CurrentGlamPendingProgress { get => Read(GlamKeys.PendingProgress); set => Write(GlamKeys.PendingProgress, value); }

    /// <summary>The points the current challenge needs; the list's last entry repeats for every later challenge.</summary>
    public static int CurrentGlamChallengeLength =>
        RemoteLists.GetClamped(RemoteLists.SplitToInts(FirebaseHelper.GetString(GlamKeys.ChallengeCounts, GlamKeys.DefaultChallengeCounts)), CurrentGlamChallenge);

    public static bool CanOpenGlam => CurrentGlamProgress >= CurrentGlamChallengeLength;

    public float Fill => BadgeFill?.FillAmount ?? 0;

    public bool IsFullMarkShown => GlamWinBadge?.ActiveSelf == true;

    protected override void OnCreate()
    {
        // The win badge and the highlight are looked up by their field names through nameof, so
        // renaming those fields means renaming the nodes too.
        Instance = this;
        BadgeFill = Find<Image>("BadgeFill");
        GlamWinBadge = Find(nameof(GlamWinBadge));
        Highlight = Find<ParticleSystem>(nameof(Highlight));
        Highlight?.Stop();
    }

    protected override void OnDestroy()
    {
        // A newer badge may already have taken the static slot; only the current holder clears it.
        if (Instance == this)
            Instance = null;
    }

    public static void AddPendingProgress()
    {
        if (GlamGachaMode != 0)
            CurrentGlamPendingProgress++;
    }

    public static void ApplyPendingProgress()
    {
        var pending = CurrentGlamPendingProgress;
        CurrentGlamProgress += pending;
        // Reports the moment the badge fills: 4 points plus 1 pending meets a length of 5. The
        // pending test keeps a call with nothing to add from reporting an already full badge
        // again.
        if (pending > 0 && CurrentGlamProgress == CurrentGlamChallengeLength)
            AppManager.AnalyticsEvent(GlamKeys.GrantedEvent);
        CurrentGlamPendingProgress = 0;
    }

    public void ShowIfNeeded()
    {
        if (!UserData.OnBoardingDone || GlamGachaMode <= 0 || CurrentGlamChallengeLength <= 0)
        {
            Node.SetActive(false);
            return;
        }
        Node.SetActive(true);
        // Must be cleared before Refresh, which returns at once while it is set.
        isOpening = false;
        Refresh(false);
    }

    public void OnPress()
    {
        if (CurrentGlamProgress < CurrentGlamChallengeLength)
        {
            CommonUIManager.GlamProgressPopup?.Show(CurrentGlamProgress, CurrentGlamChallengeLength);
            return;
        }
        AppManager.AnalyticsEvent(GlamKeys.FromButtonEvent);
        FlowManager.ShowGatchaGlam(false);
        CurrentGlamChallenge++;
        // Progress restarts from zero, so points beyond the length are not carried over: 6 of 5
        // also becomes 0.
        CurrentGlamProgress = 0;
        // Holds the ring full while the screen changes; otherwise the next update would start
        // draining it towards the new challenge's 0.
        isOpening = true;
    }

    /// <summary>The full badge's shake calls this at each rattle.</summary>
    public void ReadySFX()
    {
        if (AppManager.Ready && !ModalPanel.IsAnyActive() && !MainTabSwitch.InGames() && !MainTabSwitch.InStore())
            AudioManager.Instance?.Play(GlamKeys.ToyRattle);
    }

    protected override void OnUpdate() => Refresh(true);

    public void Refresh(bool ease)
    {
        if (isOpening || BadgeFill is not { } fill)
            return;
        var length = CurrentGlamChallengeLength;
        // A length of zero or less counts as full, which avoids dividing by zero. The cast to
        // float matters: 2 of 5 gives 0.4, where integer division would give 0.
        var target = length <= 0 ? 1 : Math.Clamp((float)CurrentGlamProgress / length, 0, 1);
        if (!ease || MathF.Abs(fill.FillAmount - target) < Near)
        {
            fill.FillAmount = target;
            Highlight?.Stop();
        }
        else
        {
            // Play is called only when the sparkles are not emitting, not on every eased frame.
            if (Highlight is { IsEmitting: false } sparkles)
                sparkles.Play();
            // With a target of 0.4 an empty ring goes to 0.02, then 0.039, and so on. The step is
            // per update, so the pace follows the frame rate.
            fill.FillAmount += EaseShare * (target - fill.FillAmount);
        }
        // The mark waits for the eased ring to arrive, and the progress test hides it as soon as
        // the points are spent, even if the ring still looks full.
        GlamWinBadge?.SetActive(fill.FillAmount >= Full && CurrentGlamProgress >= length);
    }

    static int Read(string key) => World.Current.Preferences.GetInt(key, 0);

    static void Write(string key, int value)
    {
        World.Current.Preferences.SetInt(key, value);
        UserData.SetDirty();
    }
}
