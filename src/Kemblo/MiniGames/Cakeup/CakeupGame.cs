/*
 * Runs a round as a state machine stepped in OnUpdate: PLAY, END_DELAY, CLEAR_CAKE, ROUND_END and
 * OFF, with CONTINUE_POPUP in between after a loss. StartRound fills the cake and enters PLAY,
 * where BringNeedle readies a needle and TryShoot sends it off. The needle reports back from its
 * own SetState: ReachedTarget on landing and again once its grace has passed, or Crashed when
 * CheckCrashes finds a touch. needlesPool keeps each needle ever cloned; waitingNeedle,
 * flyingNeedles and targetNeedles only point into it, and a needle has to move between them as its
 * own state changes.
 */
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Cakeup's round play: the cake turns, each tap throws the waiting needle, needles that stick count towards the
/// goal and needles that touch another burst and cost a life. A won round shrinks the cake away in confetti and pays
/// its coins; a lost one offers the continue popup. The session around the rounds is the manager's.
/// </summary>
public sealed class CakeupGame : Component
{
    public const string gameID = "Cakeup";
    public const int MAX_CASHED_TAPS = 4;
    public const float MIN_SHOOT_GAP = 0.3f;
    public const string NeedleSourceName = "NeedleSource";
    public const string NeedleTargetName = "NeedleTarget";
    public const string WinEffectName = "WinEffect";
    public const string FlightArrowName = "FlightArrow";
    public const string ArrowDisappearTrigger = "Disappear";
    public const string WinSound = "CakeupRoundEndGood";
    public const string LoseSound = "PufferRoundEndBad";

    const float EndDelay = 0.7f;
    const float ClearSeconds = 0.4f;
    const float WonRoundEndSeconds = 1.7f;
    const float FingerFirstTime = 0.8f;
    const float FingerLater = 4;

    static CakeupGame? instance;

    CakeupState state;
    float timer;
    CakeupRoundData? round;
    int needlesCorrect;
    /// <summary>
    /// Needles brought to the source this round, burst ones included; it also picks the next goal
    /// template.
    /// </summary>
    int needlesCount;
    /// <summary>
    /// Not reset by StartRound: ReachedTarget and Crashed set it just before END_DELAY, and the
    /// states after that read it.
    /// </summary>
    bool win;
    CakeupCylinder? cakeupCylinder;
    Node? needleSource, needleTarget;
    /// <summary>
    /// Seconds since the last needle counted, or since the round began. A burst does not reset it,
    /// so the points for the next hit also reflect the time lost.
    /// </summary>
    float needleTimer;
    VFXElement? winEffect;
    Animator? flightArrow;
    readonly List<CakeupNeedle> needlesPool = [];
    /// <summary>
    /// Thrown needles not yet counted, including those already in the cake but still in their
    /// grace.
    /// </summary>
    readonly List<CakeupNeedle> flyingNeedles = [];
    readonly List<CakeupNeedle> targetNeedles = [];
    CakeupNeedle? waitingNeedle;
    int cashedTaps;
    /// <summary>
    /// Minus infinity makes the first gap infinite, so the first throw passes the MIN_SHOOT_GAP
    /// test.
    /// </summary>
    double shootTime = double.NegativeInfinity;
    readonly Action<string> onModalClosed;

    /// <summary>
    /// Set here because a field initializer cannot name an instance method; OnEnable and OnDisable
    /// then add and remove the same delegate.
    /// </summary>
    public CakeupGame() => onModalClosed = SetTutorial;

    public static CakeupGame? Instance => instance.InCurrentWorld();

    public CakeupState State => state;

    public CakeupRoundData? Round => round;

    public int NeedlesCorrect => needlesCorrect;

    public int NeedlesCount => needlesCount;

    public bool Win => win;

    public int CashedTaps => cashedTaps;

    public CakeupCylinder? Cake => cakeupCylinder;

    public Node? NeedleSource => needleSource;

    public CakeupNeedle? WaitingNeedle => waitingNeedle;

    public IReadOnlyList<CakeupNeedle> NeedlesPool => needlesPool;

    public IReadOnlyList<CakeupNeedle> FlyingNeedles => flyingNeedles;

    public IReadOnlyList<CakeupNeedle> TargetNeedles => targetNeedles;

    protected override void OnCreate()
    {
        instance = this;
        needleSource = Node.Find(NeedleSourceName);
        needleTarget = Node.Find(NeedleTargetName);
        cakeupCylinder = Node.GetComponentInChildren<CakeupCylinder>();
        if (needleTarget is not null)
            cakeupCylinder?.Init(needleTarget);
        winEffect = Node.Find(WinEffectName)?.GetComponent<VFXElement>();
        winEffect?.Hide();
        flightArrow = Node.Find(FlightArrowName)?.GetComponent<Animator>();
        flightArrow?.Node.SetActive(false);
        state = CakeupState.OFF;
    }

    protected override void OnEnable() => ModalPanel.OnDisableAction += onModalClosed;

    protected override void OnDisable() => ModalPanel.OnDisableAction -= onModalClosed;

    /// <summary>
    /// Clears the static only if it still points here, so a newer instance that has taken over
    /// keeps its place.
    /// </summary>
    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>
    /// Expects targetNeedles to be empty, as ClearCakeNeedles leaves it: SpreadStartNeedles divides
    /// the full turn by the whole list, so a leftover would change the spacing. With 3 start
    /// needles the step is 120 degrees. Start needles do not count towards the goal.
    /// </summary>
    public void StartRound(CakeupRoundData newRound)
    {
        round = newRound;
        needlesCorrect = 0;
        needlesCount = 0;
        needleTimer = 0;
        for (var i = 0; i < newRound.startNeedles; i++)
            targetNeedles.Add(SpawnNeedle(newRound.StartTemplate(i)));
        if (newRound.startNeedles > 0)
            cakeupCylinder?.SpreadStartNeedles(targetNeedles);
        cakeupCylinder?.StartRound(newRound.speed, newRound.showIndex);
        SetState(CakeupState.PLAY);
    }

    /// <summary>
    /// Reuses a sleeping needle of the template's type, or clones one into the pool. Reset puts it
    /// in WAIT at once, so the next call in StartRound's loop cannot pick it again. The template
    /// must carry a CakeupNeedle whose type CakeupLevelSet.Init has set.
    /// </summary>
    CakeupNeedle SpawnNeedle(Node template)
    {
        var wanted = template.GetComponent<CakeupNeedle>()!.Type;
        var needle = needlesPool.FirstOrDefault(each => each.IsSleeping() && each.Type == wanted);
        if (needle is null)
        {
            needle = template.Clone(needleSource ?? Node).GetComponent<CakeupNeedle>()!;
            needlesPool.Add(needle);
        }
        needle.Reset(wanted);
        return needle;
    }

    /// <summary>
    /// Each change restarts the timer and drops stored taps. Entering END_DELAY also fades the
    /// waiting and flying needles, so callers must first take the needle that ended the round out
    /// of flyingNeedles.
    /// </summary>
    public void SetState(CakeupState newState)
    {
        state = newState;
        timer = 0;
        cashedTaps = 0;
        if (newState != CakeupState.END_DELAY)
            return;
        flightArrow?.SetTrigger(ArrowDisappearTrigger);
        waitingNeedle?.Fade();
        waitingNeedle = null;
        foreach (var needle in flyingNeedles)
            needle.Fade();
        flyingNeedles.Clear();
    }

    protected override void OnUpdate()
    {
        timer += Clock.Delta;
        needleTimer += Clock.Delta;
        switch (state)
        {
            case CakeupState.PLAY:
                CheckCrashes();
                // A crash may just have taken the last life and moved to END_DELAY; throwing or
                // bringing a needle now would act on a finished round.
                if (state != CakeupState.PLAY)
                    break;
                // Runs before BringNeedle so that a stored tap's throw can get its replacement in
                // the same frame.
                if (cashedTaps > 0 && TryShoot())
                    cashedTaps = Math.Max(cashedTaps - 1, 0);
                BringNeedle();
                break;
            case CakeupState.END_DELAY when timer > EndDelay:
                if (win)
                {
                    AudioManager.Instance?.Play(WinSound);
                    cakeupCylinder?.SetState(CakeupCylinderState.DISAPPEAR);
                    winEffect?.Show();
                    SetState(CakeupState.CLEAR_CAKE);
                }
                else
                    OnFailRound();
                break;
            case CakeupState.CLEAR_CAKE when timer > ClearSeconds:
                if (win)
                    CakeupGameManager.Instance?.AddRoundCoins();
                SetState(CakeupState.ROUND_END);
                break;
            // A lost round passes on the next update, a won one waits 1.7 seconds. OFF is set
            // before RoundEnded so that it cannot overwrite a state set during that call.
            case CakeupState.ROUND_END when !win || timer > WonRoundEndSeconds:
                SetState(CakeupState.OFF);
                CakeupGameManager.Instance?.RoundEnded(win);
                break;
        }
    }

    void BringNeedle()
    {
        // Waits for the cake to finish growing, and holds back when the needles in flight could
        // already meet the goal: at goal 4 with 2 counted and 2 flying, 2 >= 4 - 2 brings none. A
        // burst needle leaves flyingNeedles, which opens a place again.
        if (round is null || cakeupCylinder?.State != CakeupCylinderState.PLAY || needlesCorrect >= round.goal || waitingNeedle is not null
            || flyingNeedles.Count >= round.goal - needlesCorrect)
            return;
        if (flightArrow is not null)
            flightArrow.Node.SetActive(true);
        var needle = SpawnNeedle(round.GoalTemplate(needlesCount));
        waitingNeedle = needle;
        needlesCount++;
        if (needleSource is not null)
            needle.AppearOnSource(needleSource);
        SetTutorial("");
    }

    /// <summary>Every flying or just-stuck needle that now touches a needle in the cake bursts.</summary>
    void CheckCrashes()
    {
        for (var i = 0; i < needlesPool.Count; i++)
        {
            var needle = needlesPool[i];
            if (!needle.CanCrash)
                continue;
            foreach (var other in needlesPool)
            {
                // Two needles in their grace that touch each other do not both burst: the earlier
                // in the pool goes to FAIL, is no longer stuck, and the later one finds nothing to
                // hit there.
                if (other == needle || !other.IsStuck || !needle.Touches(other))
                    continue;
                needle.Collide(other);
                break;
            }
        }
    }

    /// <summary>The player's tap anywhere over the play field.</summary>
    public void OnTapOrSwipe()
    {
        CommonUIManager.FingerPanel?.Hide();
        // A tap within 0.3 seconds of the last throw is stored, up to 4, and OnUpdate replays it;
        // a tap with no needle waiting is dropped.
        if (state == CakeupState.PLAY && waitingNeedle is not null && !TryShoot())
            cashedTaps = Math.Min(cashedTaps + 1, MAX_CASHED_TAPS);
    }

    bool TryShoot()
    {
        if (waitingNeedle is null || Clock.RealTime - shootTime < MIN_SHOOT_GAP || needleTarget is null)
            return false;
        waitingNeedle.Fly(needleTarget);
        flyingNeedles.Add(waitingNeedle);
        waitingNeedle = null;
        shootTime = Clock.RealTime;
        UserData.SetTutorialDone(gameID);
        return true;
    }

    /// <summary>
    /// The first call, with final false, only ties the needle to the cake so that it turns along;
    /// the second, after 0.1 seconds of grace, counts it.
    /// </summary>
    public void ReachedTarget(CakeupNeedle needle, bool final)
    {
        if (!final)
        {
            if (cakeupCylinder is not null)
            {
                needle.Node.SetParent(cakeupCylinder.Node, keepWorldPose: true);
                cakeupCylinder.Jiggle();
            }
            return;
        }
        if (state != CakeupState.PLAY || round is null)
            return;
        needlesCorrect++;
        CakeupProgressPanel.Instance?.SetProgress(needlesCorrect);
        CakeupGameManager.Instance?.PlacedNeedle(needleTimer);
        needleTimer = 0;
        // Has to come before END_DELAY below, which would otherwise fade the winning needle out of
        // the cake.
        flyingNeedles.Remove(needle);
        targetNeedles.Add(needle);
        if (needlesCorrect >= round.goal)
        {
            win = true;
            SetState(CakeupState.END_DELAY);
        }
        else if (round.changeDirectionProb > Chance.Value() && cakeupCylinder is not null)
            cakeupCylinder.currentSpeed = -cakeupCylinder.currentSpeed;
    }

    public void Crashed(CakeupNeedle needle)
    {
        flyingNeedles.Remove(needle);
        if (state != CakeupState.PLAY)
            return;
        // Comparing with false means that without a manager the crash costs nothing and play goes
        // on.
        if (CakeupGameManager.Instance?.LostLife() == false)
        {
            win = false;
            SetState(CakeupState.END_DELAY);
        }
    }

    void OnFailRound()
    {
        // Set before the offer, so that a callback run at once is not overwritten. OnUpdate has no
        // case for this state: the round rests until a callback moves it. Continuing keeps
        // needlesCorrect and the needles in the cake.
        SetState(CakeupState.CONTINUE_POPUP);
        if (CakeupGameManager.Instance is not { } manager)
            return;
        manager.OfferContinue(() =>
        {
            manager.AddLives(CakeupGameManager.ContinueLives);
            SetState(CakeupState.PLAY);
        }, () =>
        {
            AudioManager.Instance?.Play(LoseSound);
            cakeupCylinder?.SetState(CakeupCylinderState.DISAPPEAR);
            SetState(CakeupState.CLEAR_CAKE);
        });
    }

    /// <summary>Called by the cake once it has shrunk away: its needles go back to the pool.</summary>
    public void ClearCakeNeedles()
    {
        foreach (var needle in targetNeedles)
        {
            // OFF frees the needle for SpawnNeedle, and the new parent below stops it turning and
            // scaling with the cake.
            needle.SetState(CakeupNeedleState.OFF);
            if (needleSource is not null)
                needle.Node.SetParent(needleSource, keepWorldPose: false);
        }
        targetNeedles.Clear();
    }

    /// <summary>Stops everything: the manager's close and the developer's jump to a round.</summary>
    public void Clear()
    {
        ClearCakeNeedles();
        // Also catches needles that are bursting or fading, which are in the pool but in none of
        // the other lists.
        foreach (var needle in needlesPool)
            needle.SetState(CakeupNeedleState.OFF);
        flyingNeedles.Clear();
        waitingNeedle = null;
        cakeupCylinder?.Clear();
        winEffect?.Hide();
        flightArrow?.Node.SetActive(false);
        SetState(CakeupState.OFF);
    }

    /// <summary>Points the finger at the first needle of round 1; also whenever a popup closes while that needle waits.</summary>
    public void SetTutorial(string popupName)
    {
        // A count of 1 with a needle waiting means the first has not been thrown yet. popupName
        // goes unused; it is there to fit OnDisableAction.
        if (round?.showIndex != 1 || needlesCount != 1 || waitingNeedle is null || needleSource is null || ModalPanel.IsAnyActive())
            return;
        var delay = UserData.GetTutorialDone(gameID) ? FingerLater : FingerFirstTime;
        CommonUIManager.FingerPanel?.Point(needleSource, delay, PointType.PointDown);
    }
}
