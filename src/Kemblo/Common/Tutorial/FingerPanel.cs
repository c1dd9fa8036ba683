/*
 * Runs the tutorial hand as a state machine on one timer. A request to point, tap or sweep stores
 * its target and the state to follow, then enters DELAY; OnUpdate adds the frame's time and leaves
 * a state when its time is up, while SetState restarts the timer, places the hand and fires the
 * matching trigger of FingerMachine. A sweep goes through PATH_IN, PATH, PATH_STOP between points
 * and PATH_OUT, then starts over until it is switched off or replaced. SetState does nothing
 * before Init has run. FingerSpace turns the places of targets into the finger canvas's world
 * space.
 */
using System.Numerics;
using Kemblo.Engine;
using Tessaryn.SDK;

namespace Kemblo;

/// <summary>
/// The tutorial's pointing hand, over every popup and dimmer. It points at a button after a delay, taps it once and
/// leaves, or sweeps along a path again and again; it also shows the few help tips. Any popup opening switches it
/// off, and every screen calls <see cref="Hide"/> when its step is done.
/// </summary>
public sealed class FingerPanel : Component, ITutorialPointer
{
    public const string FingerTargetName = "FingerTarget";
    public const string FingerPointerName = "FingerPointer";
    public const string FingerPointerPathName = "FingerPointerPath";
    public const string FingerAnimatorName = "FingerAnimator";
    public const string HelpTipPanelName = "HelpTipPanel";
    public const string FingerPosName = "FingerPos";

    public const string ClickAndGoTrigger = "ClickAndGo";
    public const string IdleTrigger = "Idle";
    public const string OutTrigger = "Out";
    public const string HideTipTrigger = "Hide";

    /// <summary>
    /// Longer than the tap's clip, which has faded the hand out by 1.05 + 0.35 = 1.4 s; a time
    /// below that would cut it off.
    /// </summary>
    const float ClickAndGoSeconds = 1.7f;
    /// <summary>
    /// The Idle clip has the hand down and pressed by 0.2 + 0.05 s, so the sweep sets off just as
    /// the press holds.
    /// </summary>
    const float PathInSeconds = 0.25f;
    /// <summary>
    /// Half a second per world unit, held between the two limits below: 2 units take 1 s, 0.6 units
    /// take 0.5 s rather than 0.3, and 4 units 1.3 s rather than 2.
    /// </summary>
    const float SegmentSecondsPerUnit = 0.5f;
    const float ShortestSegment = 0.5f;
    const float LongestSegment = 1.3f;
    const float VanishSeconds = 0.15f;
    const float SamePlace = 1e-4f;

    public float DelayDuration = 1;
    public float PauseDuration = 1;

    /// <summary>
    /// Kept in a field because OnDestroy must remove the very delegate that Init added.
    /// </summary>
    readonly Action<string> onModalOpened;
    readonly List<Vector3> pathPoints = [];
    Node fingerTarget = null!, fingerPointer = null!, fingerPointerPath = null!;
    CanvasGroup? targetGroup;
    Animator fingerAnimator = null!, helpTipPanel = null!;
    FingerSpace space;
    /// <summary>
    /// The objects of the latest sweep, whose places are read again each round; null when it
    /// follows fixed points.
    /// </summary>
    List<Node>? cachedPath;
    Node? pointTo;
    PointType pointType;
    /// <summary>
    /// Entered when DELAY runs out, so it is set before DELAY starts; InPath reads it to tell a
    /// waiting sweep from a waiting point.
    /// </summary>
    FingerState nextState;
    long keepTipFrame = -1;
    Routine? pendingTip;
    bool vanishing;
    bool ready;

    public FingerPanel() => onModalOpened = _ => SetState(FingerState.OFF);

    public static FingerPanel? Instance { get; private set; }

    public FingerState State { get; private set; }

    public float Timer { get; private set; }

    public int PathIndex { get; private set; }

    public Vector3 ZipFrom { get; private set; }

    public Vector3 ZipTo { get; private set; }

    public IReadOnlyList<Vector3> PathPoints => pathPoints;

    /// <summary>Whether the hand is up, as opposed to hidden or fading away.</summary>
    public bool FingerShown => ready && fingerTarget.ActiveSelf && !vanishing;

    /// <summary>Where the hand stands, in the finger canvas's world space.</summary>
    public Vector3 FingerPosition => fingerTarget.WorldPosition;

    public Vector3 PointPos => fingerPointer.WorldPosition;

    public Vector3 PointPosPath => fingerPointerPath.WorldPosition;

    public Animator FingerAnimator => fingerAnimator;

    public Animator HelpTips => helpTipPanel;

    public void Init()
    {
        if (ready)
            return;
        Instance = this;
        ModalPanel.OnEnableAction += onModalOpened;
        fingerTarget = Require(FingerTargetName);
        targetGroup = fingerTarget.GetComponent<CanvasGroup>();
        fingerPointer = Require(FingerPointerName);
        fingerPointerPath = Require(FingerPointerPathName);
        fingerAnimator = Require<Animator>(FingerAnimatorName);
        helpTipPanel = Require<Animator>(HelpTipPanelName);
        helpTipPanel.Node.SetActive(true);
        var canvas = Node.GetComponentInParent<Canvas>();
        space = new FingerSpace(canvas?.Camera, canvas?.PlaneDistance ?? 0);
        ready = true;
        SetState(FingerState.OFF);
    }

    public void Point(Node to, float delay, PointType type = PointType.PointUp, bool allowInPopup = false)
    {
        if (!Accepts(to, allowInPopup))
            return;
        pointTo = to;
        pointType = type;
        DelayDuration = delay;
        nextState = FingerState.POINT_BUTTON;
        SetState(FingerState.DELAY);
    }

    /// <summary>Points, taps once and switches off by itself.</summary>
    public void ClickAndGo(Node to, float delay, bool allowInPopup = false)
    {
        if (!Accepts(to, allowInPopup))
            return;
        pointTo = to;
        DelayDuration = delay;
        nextState = FingerState.CLICK_AND_GO;
        SetState(FingerState.DELAY);
    }

    /// <summary>Sweeps along objects, again and again; their places are taken afresh at each round.</summary>
    public void ShowPath(IReadOnlyList<Node> path, float delay, float pause)
    {
        if (ModalPanel.IsAnyActive() || path.Count < 2)
            return;
        // The same objects asked for again leave the sweep running, so a caller may ask every
        // frame; the new delay and pause are then dropped.
        if (InPath() && cachedPath is not null && cachedPath.SequenceEqual(path))
            return;
        StartPath(path.Select(each => ToFingerSpace(FingerPosOf(each))), delay, pause);
        cachedPath = [.. path];
    }

    /// <summary>Sweeps along fixed points of the finger canvas's world space, again and again.</summary>
    public void ShowPath(IReadOnlyList<Vector3> points, float delay, float pause)
    {
        if (points.Count < 2)
            return;
        StartPath(points, delay, pause);
        cachedPath = null;
    }

    /// <summary>Sweeps between two screen points, again and again.</summary>
    public void Zip(Vector2 from, Vector2 to, float delay, float pause)
    {
        ZipFrom = space.FromScreen(from);
        ZipTo = space.FromScreen(to);
        ShowPath([ZipFrom, ZipTo], delay, pause);
    }

    public void Hide() => SetState(FingerState.OFF);

    /// <summary>Shows a named help tip after a delay, replacing any tip still waiting.</summary>
    public void ShowTip(string tipName, float delay)
    {
        StopRoutine(pendingTip);
        pendingTip = After(delay, () => helpTipPanel.SetTrigger(tipName));
    }

    /// <summary>Keeps the help tip up through a switch off made later in this frame.</summary>
    public void KeepTip() => keepTipFrame = Clock.Frame;

    public bool IsActive(bool delayCountsActive) => State switch
    {
        FingerState.OFF => false,
        FingerState.DELAY or FingerState.PATH_OUT => delayCountsActive,
        _ => true,
    };

    public bool InPath() => State is FingerState.PATH_IN or FingerState.PATH or FingerState.PATH_STOP or FingerState.PATH_OUT
        || State == FingerState.DELAY && nextState == FingerState.PATH_IN;

    /// <summary>The bottom banner moved the screen: point again where the button now is.</summary>
    public void BannerUpdated()
    {
        // Entering the state again reads the button's place afresh and restarts the pointing clip.
        if (State == FingerState.POINT_BUTTON)
            SetState(FingerState.POINT_BUTTON);
    }

    bool ITutorialPointer.IsPointing => IsActive(delayCountsActive: false);

    TutorialGesture ITutorialPointer.Gesture => InPath() ? TutorialGesture.Drag : TutorialGesture.Tap;

    /// <summary>
    /// A switch-off does not clear pointTo, so this can still give the last target while IsPointing
    /// is false.
    /// </summary>
    IReadOnlyList<Vector2> ITutorialPointer.Points => InPath()
        ? [.. pathPoints.Select(ToScreen)]
        : pointTo is null ? [] : [ToScreen(ToFingerSpace(FingerPosOf(pointTo)))];

    Vector2 ToScreen(Vector3 inFingerSpace)
    {
        if (space.Camera is not { } camera)
            return new Vector2(inFingerSpace.X, inFingerSpace.Y);
        var screen = camera.WorldToScreen(inFingerSpace);
        return new Vector2(screen.X, screen.Y);
    }

    /// <summary>The seconds the finger takes from one path point to the next.</summary>
    public static float SegmentSeconds(Vector3 from, Vector3 to) =>
        Math.Clamp(SegmentSecondsPerUnit * Vector2.Distance(new(from.X, from.Y), new(to.X, to.Y)), ShortestSegment, LongestSegment);

    /// <summary>Where an object shows on screen, in the finger canvas's world space, whatever canvas or 3D camera it is seen by.</summary>
    public Vector3 ToFingerSpace(Node node) => space.Of(node);

    protected override void OnCreate() => Init();

    protected override void OnUpdate()
    {
        Timer += Clock.Delta;
        if (vanishing)
            Vanish();
        switch (State)
        {
            // Strictly greater, so even a delay of 0 waits for an update in which time has passed.
            case FingerState.DELAY when Timer > DelayDuration:
                SetState(nextState);
                break;
            case FingerState.CLICK_AND_GO when Timer >= ClickAndGoSeconds:
                SetState(FingerState.OFF);
                break;
            case FingerState.PATH_IN when Timer >= PathInSeconds:
            // The timer restarts at zero, so the stop between two segments lasts only until the
            // next update.
            case FingerState.PATH_STOP when Timer >= 0:
                SetState(FingerState.PATH);
                break;
            case FingerState.PATH:
                FollowPath();
                break;
            case FingerState.PATH_OUT when Timer >= PauseDuration:
                RestartPath();
                break;
        }
    }

    protected override void OnDestroy()
    {
        ModalPanel.OnEnableAction -= onModalOpened;
        if (Instance == this)
            Instance = null;
    }

    /// <summary>
    /// Enters a state from its start, even the present one. OFF and DELAY both take the hand and
    /// the tip down, so a new request first clears the last; PATH and PATH_STOP only restart the
    /// timer and leave the hand where it is.
    /// </summary>
    void SetState(FingerState state)
    {
        if (!ready)
            return;
        Node.SetActive(true);
        State = state;
        Timer = 0;
        switch (state)
        {
            case FingerState.OFF:
            case FingerState.DELAY:
                HideFinger();
                if (keepTipFrame != Clock.Frame)
                    helpTipPanel.SetTrigger(HideTipTrigger);
                break;
            case FingerState.POINT_BUTTON:
                ShowFinger(ToFingerSpace(FingerPosOf(pointTo!)));
                // FingerMachine names its triggers after the PointType members, so a new member
                // needs a pointing there too.
                fingerAnimator.SetTrigger(pointType.ToString());
                break;
            case FingerState.CLICK_AND_GO:
                ShowFinger(ToFingerSpace(FingerPosOf(pointTo!)));
                fingerAnimator.SetTrigger(ClickAndGoTrigger);
                break;
            case FingerState.PATH_IN:
                PathIndex = 0;
                ShowFinger(pathPoints[0]);
                fingerAnimator.SetTrigger(IdleTrigger);
                break;
            case FingerState.PATH_OUT:
                fingerAnimator.SetTrigger(OutTrigger);
                break;
        }
    }

    /// <summary>
    /// Refuses an inactive target, one outside an active popup while any is open (unless allowed),
    /// and one within 0.0001 units of where the hand already points, so repeated calls do not
    /// restart the clip. That last check covers POINT_BUTTON alone: a call during DELAY starts the
    /// wait anew.
    /// </summary>
    bool Accepts(Node to, bool allowInPopup)
    {
        if (!ready || !to.ActiveInHierarchy)
            return false;
        if (!allowInPopup && ModalPanel.IsAnyActive() && to.GetComponentInParent<ModalPanel>() is not { Node.ActiveInHierarchy: true })
            return false;
        return !(State == FingerState.POINT_BUTTON && pointTo is not null
            && Vector3.Distance(ToFingerSpace(FingerPosOf(pointTo)), ToFingerSpace(FingerPosOf(to))) < SamePlace);
    }

    void StartPath(IEnumerable<Vector3> points, float delay, float pause)
    {
        // Copied before the clear, since the points may come from PathPoints, which is the very
        // list being cleared.
        var fixedPoints = points.ToList();
        pathPoints.Clear();
        pathPoints.AddRange(fixedPoints);
        DelayDuration = delay;
        PauseDuration = pause;
        nextState = FingerState.PATH_IN;
        SetState(FingerState.DELAY);
    }

    /// <summary>
    /// Moves the hand within one segment, then snaps it to the end. With three points, after the
    /// first segment 1 + 1 &lt; 3 leads to PATH_STOP; after the second, 2 + 1 is not below 3 and
    /// PATH_OUT follows, so PathIndex + 1 stays in range while PATH runs.
    /// </summary>
    void FollowPath()
    {
        var from = pathPoints[PathIndex];
        var to = pathPoints[PathIndex + 1];
        var seconds = SegmentSeconds(from, to);
        if (Timer < seconds)
        {
            fingerTarget.WorldPosition = Easings.Apply(from, to, Timer, seconds, EaseFunc.SineEaseInOut);
            return;
        }
        PathIndex++;
        fingerTarget.WorldPosition = to;
        SetState(PathIndex + 1 < pathPoints.Count ? FingerState.PATH_STOP : FingerState.PATH_OUT);
    }

    void RestartPath()
    {
        SetState(FingerState.OFF);
        if (cachedPath is { } path)
        {
            // Cleared so that ShowPath does not take these objects for a sweep already running. If
            // it refuses because a popup is open, the hand stays off.
            cachedPath = null;
            ShowPath(path, 0, PauseDuration);
            return;
        }
        // Fixed points are still in pathPoints, so only the states need to run again.
        DelayDuration = 0;
        nextState = FingerState.PATH_IN;
        SetState(FingerState.DELAY);
    }

    /// <summary>
    /// Ends a fade under way and restores the alpha it had lowered; otherwise the hand would come
    /// back dim and soon be switched off.
    /// </summary>
    void ShowFinger(Vector3 at)
    {
        vanishing = false;
        if (targetGroup is not null)
            targetGroup.Alpha = 1;
        fingerTarget.SetActive(true);
        fingerTarget.WorldPosition = at;
    }

    /// <summary>Lets the hand fade for a moment rather than blink out.</summary>
    void HideFinger() => vanishing = fingerTarget.ActiveSelf;

    /// <summary>
    /// Fades the outer group, apart from the animator's own, by the frame's share of 0.15 s: a
    /// frame of 0.03 s takes off 0.2. The node is switched off once nothing is left, or straight
    /// away when there is no group.
    /// </summary>
    void Vanish()
    {
        if (targetGroup is not null && targetGroup.Alpha > 0)
            targetGroup.Alpha = MathF.Max(0, targetGroup.Alpha - Clock.Delta / VanishSeconds);
        if (targetGroup is null || targetGroup.Alpha <= 0)
        {
            vanishing = false;
            fingerTarget.SetActive(false);
        }
    }

    /// <summary>
    /// A child named FingerPos, when there is one, marks the spot to point at in place of the node
    /// itself.
    /// </summary>
    static Node FingerPosOf(Node node) => node.Find(FingerPosName) ?? node;
}
