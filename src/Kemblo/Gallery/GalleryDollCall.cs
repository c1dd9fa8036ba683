/*
 * Runs one row's bubble as a small state machine driven by OnUpdate. Init has to come first, as
 * SetCTA reads the row it stores. SetCTA gathers the unlocked dolls, ChooseDoll picks the next and
 * starts the wait, and Show places the bubble on her until Hide and ChooseDoll move it on. The
 * waiting and showing states share one timer and one duration, and SetState restarts the timer at
 * each change.
 */
using Kemblo.Engine;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>
/// The speech bubble of a row: after a wait it pops up over one of the player's dolls and plays a short line (a
/// hanger, hearts, dots); with two or more dolls it moves on to another one after a while. A press on it opens the
/// doll it is on.
/// </summary>
public sealed class GalleryDollCall : Component
{
    public enum State
    {
        OFF = 0,
        WAIT = 1,
        SHOW = 2,
    }

    public const string BubbleContentName = "BubbleContent";
    public const string ShowTrigger = "Show";
    public const string HideTrigger = "Hide";
    public const string FaceLeftTrigger = "TL";
    public const string FaceRightTrigger = "TR";
    public const string TalkPrefix = "Talk";
    public const int TalkCount = 3;

    const float ExtraWaitSeconds = 1.5f;
    const float MinShowSeconds = 5;
    const float MaxShowSeconds = 10;
    /// <summary>
    /// Share of the talk animation after which a line counts as finished; the bubble moves on or
    /// talks again only past this point.
    /// </summary>
    const float TalkEnded = 0.99f;

    Animator? animator;
    Animator? bubbleContent;
    GallerySeriesView? seriesView;
    readonly List<GalleryDollIcon> unlockedDolls = [];
    GalleryDollIcon? icon, next;
    float timer, duration;

    public State CurrentState { get; private set; } = State.OFF;

    public GalleryDollIcon? Icon => icon;

    public GalleryDollIcon? Next => next;

    public float Duration => duration;

    public IReadOnlyList<GalleryDollIcon> UnlockedDolls => unlockedDolls;

    public Animator? BubbleContent => bubbleContent;

    public void Init(GallerySeriesView row)
    {
        seriesView = row;
        animator = GetComponent<Animator>();
        bubbleContent = Find<Animator>(BubbleContentName);
    }

    public void SetCTA(bool cta)
    {
        if (cta && seriesView is { Locked: false } row)
        {
            // The list is filled afresh at each call, so a doll unlocked later joins only when
            // SetCTA(true) runs again.
            unlockedDolls.Clear();
            unlockedDolls.AddRange(row.DollIcons.Where(each => each.DollElement is { IsLocked: false }));
            if (unlockedDolls.Count > 0)
            {
                ChooseDoll();
                return;
            }
        }
        Stop();
    }

    public void Stop()
    {
        // A bubble that is only waiting gets no hide trigger, which would otherwise be sent to an
        // animator with nothing on show.
        if (CurrentState == State.SHOW)
        {
            animator?.SetTrigger(HideTrigger);
            foreach (var each in seriesView?.DollIcons ?? [])
                each.CTAHighlight(false);
        }
        SetState(State.OFF);
    }

    public void ChooseDoll()
    {
        if (unlockedDolls.Count == 0)
        {
            SetState(State.OFF);
            return;
        }
        // With two or more dolls the present one is left out: on B out of A, B and C, the pick is
        // A or C. A single doll is taken again.
        next = unlockedDolls.Count > 1
            ? RandomPicks.RandomItem(unlockedDolls.Where(each => each != icon).ToList())
            : unlockedDolls[0];
        SetState(State.WAIT);
        // With the built-in delay of 4 seconds the wait lasts between 4 and 5.5 seconds.
        duration = FirebaseHelper.GetFloat(GalleryKeys.DollCTADelaySeconds, GalleryKeys.DollCTADelaySecondsDefault) + Chance.Range(0f, ExtraWaitSeconds);
    }

    public void Show(GalleryDollIcon on)
    {
        icon = on;
        on.CTAHighlight(true);
        var anchor = on.IconAnchor ?? on.Node;
        // Only X and Y come from the doll's anchor; the bubble keeps its own depth.
        Node.WorldPosition = anchor.WorldPosition with { Z = Node.WorldPosition.Z };
        animator?.SetTrigger(ShowTrigger);
        var facing = on.DollElement is { } doll ? ImageRenderer.GetDollDirection(doll, true) : 1;
        animator?.SetTrigger(facing < 0 ? FaceRightTrigger : FaceLeftTrigger);
        duration = Chance.Range(MinShowSeconds, MaxShowSeconds);
        SetState(State.SHOW);
        StartRoutine(ChooseTalkNextFrame());
    }

    System.Collections.IEnumerator ChooseTalkNextFrame()
    {
        // Resumes a frame later, so the talk trigger follows the Show trigger instead of sharing
        // its frame.
        yield return null;
        ChooseTalk();
    }

    public void Hide()
    {
        animator?.SetTrigger(HideTrigger);
        icon?.CTAHighlight(false);
    }

    public void ChooseTalk() => bubbleContent?.SetTrigger(TalkPrefix + Chance.Range(1, TalkCount + 1));

    public void OnPress() => icon?.OnPress();

    public void SetState(State newState)
    {
        CurrentState = newState;
        timer = 0;
    }

    protected override void OnUpdate()
    {
        timer += Clock.Delta;
        switch (CurrentState)
        {
            // The duration is checked only at the end of a line, so with a duration of 6 seconds
            // and a line ending at 7, the bubble moves on at 7. A lone doll keeps the bubble and
            // gets another line.
            case State.SHOW when bubbleContent is not null && bubbleContent.NormalizedTime() > TalkEnded:
                if (unlockedDolls.Count > 1 && timer >= duration)
                {
                    Hide();
                    ChooseDoll();
                }
                else
                    ChooseTalk();
                break;
            case State.WAIT when timer >= duration && next is not null:
                Show(next);
                break;
        }
    }
}
