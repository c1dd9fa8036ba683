/*
 * Runs the jar as a state machine: SetState changes State and zeroes Timer, and OnUpdate advances
 * Timer and hands each frame to the step of the current state. Idle refills the jar through
 * SpawnMore, or searches it and shows tips once it is full. A press opens a chain in
 * ConnectedPuffers, CheckFingerMove grows it, and OnFingerUp pops it or sets off a bomb and
 * reports the move to the manager. PopPuffer moves a puffer from GamePuffers to PoppingPuffers,
 * and PufferPopped releases it when its pop ends. The manager calls ClearAll before StartRound,
 * which expects an empty jar.
 */
using System.Numerics;
using Kemblo.Engine;
using Tessaryn.SDK;

namespace Kemblo;

/// <summary>
/// The jar: thirty puffers tumble in and settle; a finger drawn over touching puffers of one colour makes a chain,
/// and three or more pop on release, spend a move and bring new puffers from above. A jar with no move left is
/// reshuffled. The search, the bombs, the tutorial and the end of a round have classes of their own beside it; the
/// rounds of a game are the manager's.
/// </summary>
public sealed class PuffersGame : Component
{
    public const string gameID = "Puffers";
    public const int CONNECT_MIN = 3;
    public const string JarHiderName = "JarHider";
    public const string ProgressPanelHiderName = "ProgressPanelHider";
    public const float HintIdleSeconds = 4;
    public const float JarGravity = 15;

    public int typeCount = 5;
    public List<Color> ballColors = [];
    public Node? basePuffer, bombArea, bombColor, bombTorpedo, bombNuke;
    public Node? SpawnSource, PuffersHolder, JarMid;
    public Camera? GameCamera;
    public int maxPuffers = 30;
    public float spawnIntervalFactor = 0.02f;
    public float distanceThreshold = 0.1f;
    public float shuffleDuration = 1;
    public float breathProb = 0.1f;
    public float puffersRescale = 1.3f;
    public float popIntervalFactor = 0.07f;
    public float goalChangeInterval = 0.05f;
    public float lastGoalChangeDuration = 0.2f;
    public int lastMovesIndication = 3;
    public float popAllIntervalFactor = 0.07f;
    public float selectPitchOffset = 0.1f;
    public float bombFirstInterval = 0.12f;
    public float colorBombFirstInterval = 0.3f;
    public float colorBombInterval = 0.05f;
    public float areaBombInterval = 0.05f;
    public float areaBombDistanceThreshold = 0.05f;
    public float torpedoBombInterval = 0.02f;
    public float torpedoDistanceThreshold = 0.7f;
    public float nukeBombInterval = 0.03f;

    static PuffersGame? instance;

    readonly List<PufferBall> pool = [];
    /// <summary>
    /// Kept as fields so that OnDisable removes the very delegates OnEnable added; a lambda written
    /// again there would be a different delegate, and the old one would stay subscribed.
    /// </summary>
    readonly Action<Gesture> onDown, onMove, onUp;
    int puffCtr;
    Vector2 fingerAt;
    bool fingerOverUi;
    int shuffleIndex;
    Gestures? gestures;
    Vector2 gravityBefore;

    public PuffersGame()
    {
        onDown = OnFingerDown;
        onMove = gesture => fingerAt = gesture.Position;
        onUp = _ => OnFingerUp();
        Solver = new PuffersSolver(this);
        Bombs = new PuffersBombs(this);
        Tutorial = new PuffersTutorial(this);
        Ending = new PuffersRoundEnd(this);
    }

    public static PuffersGame? Instance => instance.InCurrentWorld();

    public PuffersGameState State { get; private set; }

    public float Timer { get; set; }

    public PufferRoundData? Round { get; private set; }

    public bool Win { get; set; }

    public int ConnectType { get; private set; }

    public List<PufferBall> GamePuffers { get; } = [];

    public List<PufferBall> ConnectedPuffers { get; } = [];

    /// <summary>
    /// Scratch list shared by three jobs: the unlocked part of a popped chain, the puffers a bomb
    /// can still catch, and the order of a reshuffle. Each job clears it first, and a reshuffle
    /// needs it untouched over many frames.
    /// </summary>
    public List<PufferBall> WorkPuffers { get; } = [];

    /// <summary>
    /// Puffers whose pop has begun but not ended. They hold back the refill in Idle, and a colour
    /// bomb's choice subtracts them from the open goals, because the manager counts a pop only at
    /// its end.
    /// </summary>
    public List<PufferBall> PoppingPuffers { get; } = [];

    public IReadOnlyList<PufferBall> Pool => pool;

    public PuffersSolver Solver { get; }

    public PuffersBombs Bombs { get; }

    public PuffersTutorial Tutorial { get; }

    public PuffersRoundEnd Ending { get; }

    public Hider? JarHider { get; private set; }

    public Hider? ProgressPanelHider { get; private set; }

    public PuffersGameManager? Manager => PuffersGameManager.Instance;

    public bool IsPlaying => State is PuffersGameState.PLAY_IDLE or PuffersGameState.PLAY_CONNECT or PuffersGameState.RESHUFFLE;

    protected override void OnCreate()
    {
        instance = this;
        JarHider = Find<Hider>(JarHiderName);
        ProgressPanelHider = Find<Hider>(ProgressPanelHiderName);
        JarHider?.Hide(now: true, removeClones: true);
        ProgressPanelHider?.Hide(now: true, removeClones: true);
        State = PuffersGameState.OFF;
    }

    protected override void OnEnable()
    {
        gravityBefore = World.Physics.Gravity;
        World.Physics.Gravity = new Vector2(0, -JarGravity);
        gestures = World.Gestures;
        gestures.Pressed += onDown;
        gestures.Dragged += onMove;
        gestures.Released += onUp;
    }

    /// <summary>The jar's heavier pull is its own: the world gets back the gravity it had, for the games that share it.</summary>
    protected override void OnDisable()
    {
        if (Node.World is { } world)
            world.Physics.Gravity = gravityBefore;
        if (gestures is null)
            return;
        gestures.Pressed -= onDown;
        gestures.Dragged -= onMove;
        gestures.Released -= onUp;
        gestures = null;
    }

    protected override void OnDestroy()
    {
        // A newer jar may already have taken the field, so an older one clears it only while it is
        // still its own.
        if (instance == this)
            instance = null;
    }

    /// <summary>
    /// Timer restarts even when the state stays the same; the hint wait and the pace of the
    /// reshuffle are measured from here.
    /// </summary>
    public void SetState(PuffersGameState state)
    {
        State = state;
        Timer = 0;
    }

    /// <summary>Keeps the round and lets the empty jar fill.</summary>
    public void StartRound(PufferRoundData round)
    {
        Round = round;
        Win = false;
        Solver.Forget();
        SetState(PuffersGameState.PLAY_IDLE);
    }

    /// <summary>Empties every list, puts every puffer back in the pool and lifts both dimmers at once.</summary>
    public void ClearAll()
    {
        GamePuffers.Clear();
        ConnectedPuffers.Clear();
        WorkPuffers.Clear();
        PoppingPuffers.Clear();
        JarHider?.Hide(now: true, removeClones: true);
        ProgressPanelHider?.Hide(now: true, removeClones: true);
        // Goes through the whole pool so that puffers still popping are put away too; SpawnOne
        // reuses only those that are OFF.
        foreach (var puffer in pool)
            puffer.SetState(PufferBallState.OFF);
        Solver.Forget();
        SetState(PuffersGameState.OFF);
    }

    protected override void OnUpdate()
    {
        Timer += Clock.Delta;
        switch (State)
        {
            case PuffersGameState.PLAY_IDLE:
                Idle();
                break;
            case PuffersGameState.PLAY_CONNECT:
                CheckFingerMove();
                break;
            case PuffersGameState.PLAY_DONE:
                Ending.Done();
                break;
            case PuffersGameState.POP_ALL:
                Ending.Emptying();
                break;
            case PuffersGameState.RESHUFFLE:
                ShuffleStep();
                break;
        }
    }

    /// <summary>
    /// The refill waits until the last pop has ended, so one batch makes good the whole loss.
    /// Puffers count as soon as they are spawned, so the full-jar branch can run while they still
    /// fall.
    /// </summary>
    void Idle()
    {
        if (GamePuffers.Count >= maxPuffers)
        {
            Solver.CheckSolutions();
            // State is read again because CheckSolutions may have changed it. Zeroing Timer makes
            // the tip due again after another four idle seconds.
            if (State == PuffersGameState.PLAY_IDLE && Timer >= HintIdleSeconds)
            {
                Tutorial.ShowTip();
                Timer = 0;
            }
        }
        else if (PoppingPuffers.Count == 0)
            SpawnMore();
    }

    /// <summary>A puffer of a colour and kind: an idle one from the pool, else a new copy of its template.</summary>
    public PufferBall? SpawnOne(int type, BombType bombType)
    {
        var puffer = pool.FirstOrDefault(each => each.State == PufferBallState.OFF && each.BombType == bombType && !each.Node.ActiveSelf);
        if (puffer is null)
        {
            if (Template(bombType) is not { } template || PuffersHolder is null)
                return null;
            puffCtr++;
            var copy = template.Clone(PuffersHolder, template.Name + puffCtr);
            puffer = copy.GetComponent<PufferBall>()!;
            // Subscribed only when the copy is made, as a pooled puffer keeps its handler;
            // subscribing on reuse would score each pop more than once.
            puffer.OnPopEnded += PufferPopped;
            pool.Add(puffer);
        }
        puffer.SetType(type, bombType);
        puffer.breathProb = breathProb;
        if (PuffersHolder is not null && puffer.Node.Parent != PuffersHolder)
            puffer.Node.SetParent(PuffersHolder, keepWorldPose: false);
        puffer.Rescale(puffersRescale);
        // Counted before it has a place, so the caller must follow with AppearFall or AppearPlay.
        // The count rises at once, which keeps Idle from filling the same gap twice.
        GamePuffers.Add(puffer);
        return puffer;
    }

    Node? Template(BombType bombType) => bombType switch
    {
        BombType.AREA => bombArea,
        BombType.COLOR => bombColor,
        BombType.TORPEDO => bombTorpedo,
        BombType.NUKE => bombNuke,
        _ => basePuffer,
    };

    /// <summary>Fills the jar from above: the missing puffers appear in the spawn box, spread over a front-loaded moment.</summary>
    void SpawnMore()
    {
        if (Round is null || SpawnSource?.Rect is not { } box)
            return;
        var k = maxPuffers - GamePuffers.Count;
        var centre = SpawnSource.LocalPosition;
        var half = box.Size / 2;
        for (var i = 0; i < k; i++)
        {
            if (SpawnOne(Round.GetRandomType(), BombType.NONE) is not { } puffer)
                return;
            Bombs.RandomizeLock(puffer);
            puffer.SetOnboarding(false, false);
            var at = new Vector3(centre.X + Chance.Range(-half.X, half.X), centre.Y + Chance.Range(-half.Y, half.Y), centre.Z);
            // With 30 missing, the delays spread over 0.02 × 30 = 0.6 seconds: the first puffer
            // falls at 0, the one at i = 15 at about 0.42, the last just under 0.6.
            puffer.AppearFall(at, Easings.Apply(0, spawnIntervalFactor * k, i, k, EaseFunc.SineEaseOut));
        }
    }

    /// <summary>The puffer of the jar under a screen point; none over the interface or off every puffer.</summary>
    public PufferBall? GetPuffer(Vector2 pixel, bool overUi)
    {
        if (overUi || GameCamera is null)
            return null;
        var world = GameCamera.ScreenToWorld(pixel, -GameCamera.Node.LocalPosition.Z);
        // A puffer already popping may still have its collider here; the GamePuffers check passes
        // it over.
        foreach (var collider in World.Physics.OverlapPoint(new Vector2(world.X, world.Y)))
            if (collider.Node.GetComponent<PufferBall>() is { } puffer && GamePuffers.Contains(puffer))
                return puffer;
        return null;
    }

    void OnFingerDown(Gesture gesture)
    {
        fingerAt = gesture.Position;
        fingerOverUi = gesture.BeganOverUi;
        if (State != PuffersGameState.PLAY_IDLE)
            return;
        if (GetPuffer(fingerAt, fingerOverUi) is not { State: PufferBallState.PLAY, Hidden: false } puffer)
            return;
        puffer.SetSelected(true, 0);
        // No plain puffer matches -1, so a chain opened on a bomb stays one long and OnFingerUp
        // sets that bomb off.
        ConnectType = puffer.IsBomb ? -1 : puffer.Type;
        ConnectedPuffers.Clear();
        ConnectedPuffers.Add(puffer);
        SetState(PuffersGameState.PLAY_CONNECT);
        Tutorial.HideTip();
    }

    /// <summary>The puffer under the finger joins the chain when it is of the chain's colour and touches any member.</summary>
    void CheckFingerMove()
    {
        // Runs each frame on the last known finger position, so a puffer that rolls under a
        // resting finger joins too. Locked ones may join: they count towards CONNECT_MIN but not
        // towards a bomb.
        if (GetPuffer(fingerAt, fingerOverUi) is not { } p || p.IsBomb || p.Hidden || p.Type != ConnectType)
            return;
        var index = ConnectedPuffers.IndexOf(p);
        if (index >= 0)
        {
            // A member touched again moves to the front, because the list runs from the last
            // touched to the first. That order decides which pops first and where an earned bomb
            // appears.
            ConnectedPuffers.RemoveAt(index);
            ConnectedPuffers.Insert(0, p);
            return;
        }
        if (!ConnectedPuffers.Any(member => PufferBall.CheckConnect(p, member, distanceThreshold)))
            return;
        p.SetSelected(true, selectPitchOffset * ConnectedPuffers.Count);
        foreach (var member in ConnectedPuffers)
            member.Trigger(PufferBall.SelectPrevTrigger);
        ConnectedPuffers.Insert(0, p);
    }

    void OnFingerUp()
    {
        if (State != PuffersGameState.PLAY_CONNECT)
            return;
        var chain = ConnectedPuffers.ToList();
        var n = chain.Count;
        ConnectedPuffers.Clear();
        SetState(PuffersGameState.PLAY_IDLE);
        if (n < CONNECT_MIN)
        {
            // A lone bomb goes off and costs a move; one or two plain puffers are only deselected
            // and cost nothing.
            var fired = false;
            foreach (var member in chain)
            {
                fired |= Bombs.ApplyBomb(member);
                member.SetSelected(false, 0);
            }
            if (!fired)
                return;
        }
        else
            PopChain(chain);
        Manager?.MadeMove();
        Ending.PreCheckChallenge();
        // CheckSpawnBomb reads WorkPuffers as PopChain filled it, so nothing in between may reuse
        // that list. Five popped from a jar of 30 leave 25; an earned bomb makes 26, and the
        // refill brings four.
        if (n >= CONNECT_MIN && State == PuffersGameState.PLAY_IDLE)
            Bombs.CheckSpawnBomb();
        Solver.Forget();
    }

    void PopChain(List<PufferBall> chain)
    {
        var n = chain.Count;
        WorkPuffers.Clear();
        // Filtered before the loop, where PopPuffer takes locks off. A chain of five with two
        // locked counts as three towards a bomb.
        WorkPuffers.AddRange(chain.Where(member => !member.Locked));
        for (var k = 0; k < n; k++)
            PopPuffer(chain[k], Easings.Apply(0, popIntervalFactor * n, k, n, EaseFunc.SineEaseOut), sfx: true, tryUnlock: true);
        Tutorial.UnsetOnboarding();
        UserData.SetTutorialDone(gameID);
        Manager?.ShowCoins();
    }

    /// <summary>Pops a puffer (a locked one only loses its lock when <paramref name="tryUnlock"/>); true when it left the jar.</summary>
    public bool PopPuffer(PufferBall p, float delay, bool sfx, bool tryUnlock)
    {
        if (tryUnlock && p.Locked)
        {
            p.RemoveLock(delay);
            return false;
        }
        if (!p.Pop(delay, sfx))
            return false;
        // The puffer is listed as popping only after Pop returns, so OnPopEnded must come later;
        // otherwise PufferPopped would find nothing to remove and Idle would never refill.
        GamePuffers.Remove(p);
        PoppingPuffers.Add(p);
        return true;
    }

    void PufferPopped(PufferBall p)
    {
        // Bombs and the final emptying earn no points and fill no goal, yet they still leave
        // PoppingPuffers, since Idle waits for that list to empty.
        if (State != PuffersGameState.POP_ALL && !p.IsBomb)
            Manager?.Popped(p.Type);
        PoppingPuffers.Remove(p);
    }

    /// <summary>Every puffer swaps places with another, pair by pair; colours stay.</summary>
    public void StartReshuffle()
    {
        WorkPuffers.Clear();
        WorkPuffers.AddRange(GamePuffers);
        RandomPicks.Shuffle(WorkPuffers);
        shuffleIndex = 0;
        SetState(PuffersGameState.RESHUFFLE);
    }

    void ShuffleStep()
    {
        var count = WorkPuffers.Count;
        // A slow frame can swap several pairs to catch up. With 30 puffers the pairs start at
        // indexes 0, 2 and on to 28, and index 30 ends the shuffle once Timer passes
        // shuffleDuration. With an odd count the last puffer stays put.
        while (Timer > Easings.Apply(0, shuffleDuration, shuffleIndex, count, EaseFunc.SineEaseOut))
        {
            if (shuffleIndex + 1 >= count)
            {
                SetState(PuffersGameState.PLAY_IDLE);
                return;
            }
            var (a, b) = (WorkPuffers[shuffleIndex], WorkPuffers[shuffleIndex + 1]);
            // Both places are read before either puffer moves, or the second would be sent to
            // where it already is.
            var (atA, atB) = (a.Node.LocalPosition with { Z = 0 }, b.Node.LocalPosition with { Z = 0 });
            a.SetState(PufferBallState.OFF);
            b.SetState(PufferBallState.OFF);
            a.AppearPlay(atB, 0);
            b.AppearPlay(atA, 0);
            shuffleIndex += 2;
        }
    }
}
