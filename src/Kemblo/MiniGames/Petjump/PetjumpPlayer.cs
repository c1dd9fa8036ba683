/*
 * Drives the pet as a state machine: calls such as JumpTo, Hit and JumpToTarget record where a
 * move starts and ends and enter a state, and OnUpdate advances that state by one Timer which
 * SetState restarts. A climb is split in two, with this component's node carrying the height of
 * the stack and the child pet object carrying the hop, the ride and the fall. A jump ends in
 * CheckLanding, which leads either to riding the bar or through Hit to Fall. Landings, knocks and
 * ended falls are reported to PetjumpGame, while lives and the sky go through PetjumpGameManager.
 * Reset must run before a climb, since it shows the pet and enters the state from which the first
 * jump is allowed.
 */
using System.Numerics;
using Kemblo.Engine;
using Tessaryn.SDK;

namespace Kemblo;

/// <summary>
/// The climbing pet. A tap sends it straight up to the next bar: the pet object (and the view with it) rises to the
/// bar's height while the visible pet hops; it lands when it overlaps the bar and rides it, or else it falls. A
/// fence, bee or cannon ball met in mid-jump knocks it down, and a shrunken bar drops it. From the last bar it hops
/// over to its friend.
/// </summary>
public sealed class PetjumpPlayer : Component
{
    public const string PlayerObjectName = "PlayerObject";
    public const string EdgeRName = "EdgeR";
    public const string EdgeLName = "EdgeL";
    public const string TargetPlaceName = "TargetPlace";
    public const string NearBGName = "NearBG";
    public const string JumpVFXName = "JumpVFX";
    public const string HitVFXName = "HitVFX";
    public const string LandTrigger = "Land";
    public const string HitTrigger = "Hit";
    public const string StartFallTrigger = "StartFall";
    public const string EndFallTrigger = "EndFall";
    public const string JumpSound = "PetJump";
    public const string LandSound = "ItemAppear";
    public const string FallSound = "PetFall";
    public const string HitFallSound = "PetHitFall";
    public const string HitObstacleSound = "PetHitObstacle";
    public const string HitBeeSound = "PetHitBee";
    public const string SwishSound = "Swish";

    public const float FallSeconds = 1.2f;
    public const float FallEndPause = 0.1f;
    public const float GotoStartSeconds = 0.1f;

    /// <summary>Where a fall takes the visible pet, below the pet object: well off the foot of the screen.</summary>
    public const float FallDepth = -1 * PetjumpScene.Unit;

    /// <summary>The near background sinks by this share of the climb.</summary>
    public const float NearSink = 0.2f;

    /// <summary>
    /// Set in OnCreate and released in OnDestroy; read it through Instance, which passes it through
    /// the current-world check.
    /// </summary>
    static PetjumpPlayer? instance;

    /// <summary>
    /// Durations and delays here are in seconds; LocalJumpFactor scales the height given by
    /// LocalJumpCurveY for both the climb and the hop to the friend.
    /// </summary>
    public float JumpDuration = 0.4f;
    public float LocalJumpFactor = 1;
    public float HitDuration = 0.4f;
    public float JumpToTargetDuration = 0.6f;
    public float JumpToTargetDelay = 0.3f;

    /// <summary>The hop's height over the jump, 0 at both ends.</summary>
    public Func<float, float> LocalJumpCurveY = PetjumpScene.HopCurve;

    Node? playerObject, nearBG;
    Animator? playerObjectAnimator;
    VFXElement? jumpVFX, hitVFX;
    /// <summary>
    /// Shared between moves, in different spaces. yFrom and yTo are local heights of this node, for
    /// JUMP and FLY_TO_START. The xObj and yObj values are world positions in JUMP_TO_TARGET, but
    /// Fall stores a local height in yObjFrom.
    /// </summary>
    float yFrom, yTo, xObjFrom, yObjFrom, xObjTo, yObjTo, fallDuration;
    /// <summary>
    /// The pet object's world position, held during FLY_TO_START, and its local position, put back
    /// when that state is left.
    /// </summary>
    Vector3 ftsPos, ftpLocalPos;
    /// <summary>
    /// FALL lasts until another call changes the state, so this flag keeps AfterFall to one call
    /// per fall.
    /// </summary>
    bool fallEnded;

    public static PetjumpPlayer? Instance => instance.InCurrentWorld();

    public PetjumpPlayerState State { get; private set; }

    /// <summary>
    /// Seconds in the current state, restarted by SetState; negative while JumpToTarget waits out
    /// its delay.
    /// </summary>
    public float Timer { get; private set; }

    /// <summary>
    /// Set when a jump begins, so in mid-jump this is the bar being aimed at, not the one left. It
    /// stays set through a hit and a fall until Hide or Reset clears it.
    /// </summary>
    public PetjumpBar? Bar { get; private set; }

    /// <summary>Seconds the pet stood on the bar it last jumped from; 0 for a jump from the start.</summary>
    public float LastBarDuration { get; private set; }

    public Node? PlayerObject => playerObject;

    public HitBox? PlayerCollider { get; private set; }

    public Node? EdgeR { get; private set; }

    public Node? EdgeL { get; private set; }

    public Node? TargetPlace { get; private set; }

    /// <summary>
    /// Looks up the parts once and leaves the pet object inactive; Reset is what shows it.
    /// </summary>
    protected override void OnCreate()
    {
        instance = this;
        playerObject = Find(PlayerObjectName);
        playerObjectAnimator = playerObject?.GetComponent<Animator>();
        PlayerCollider = playerObject?.GetComponentInChildren<HitBox>();
        EdgeR = playerObject?.Find(EdgeRName);
        EdgeL = playerObject?.Find(EdgeLName);
        TargetPlace = Find(TargetPlaceName);
        nearBG = Find(NearBGName);
        jumpVFX = playerObject?.Find<VFXElement>(JumpVFXName);
        hitVFX = playerObject?.Find<VFXElement>(HitVFXName);
        jumpVFX?.Hide();
        hitVFX?.Hide();
        playerObject?.SetActive(false);
    }

    protected override void OnDestroy()
    {
        // A newer player may already have taken the field, and destroying an older one must not
        // clear it.
        if (instance == this)
            instance = null;
    }

    /// <summary>The pet's collider while it jumps; none otherwise.</summary>
    public HitBox? GetCollider() => State == PetjumpPlayerState.JUMP ? PlayerCollider : null;

    public bool CanJump() => State is PetjumpPlayerState.START or PetjumpPlayerState.BAR;

    /// <summary>
    /// Restarts Timer even when the state stays the same, so read the old time before calling this
    /// and set a special start time after it.
    /// </summary>
    public void SetState(PetjumpPlayerState state)
    {
        // Must come before State is overwritten: leaving FLY_TO_START returns the pet object to
        // the local position it had before being pinned in the world.
        if (State == PetjumpPlayerState.FLY_TO_START && playerObject is not null)
            playerObject.LocalPosition = ftpLocalPos;
        State = state;
        Timer = 0;
        Node.SetActive(state != PetjumpPlayerState.OFF);
    }

    /// <summary>
    /// Starts the climb towards the given bar. It does not test CanJump, so that is up to the
    /// caller.
    /// </summary>
    public void JumpTo(PetjumpBar bar)
    {
        if (State == PetjumpPlayerState.BAR && Bar is { } standing)
        {
            // The bar being left stops thinning and goes quiet, and the time stood on it is saved
            // here because SetState below zeroes Timer.
            standing.ResetThinning();
            standing.StopLoopSFX();
            LastBarDuration = Timer;
        }
        SoundCue.Play(JumpSound);
        Bar = bar;
        yFrom = Node.LocalPosition.Y;
        // The bar's world position is brought into the space of this node's parent, as the climb
        // moves LocalPosition. Without a bar object, a parent or an invertible matrix the pet hops
        // on the spot.
        yTo = bar.BarObject is { } target && Node.Parent is { } parent && Matrix4x4.Invert(parent.WorldMatrix, out var toParent)
            ? Vector3.Transform(target.WorldPosition, toParent).Y
            : yFrom;
        SetState(PetjumpPlayerState.JUMP);
        jumpVFX?.Show();
    }

    /// <summary>Lands when the pet's extent overlaps the bar's, strictly; else it has missed.</summary>
    public void CheckLanding()
    {
        // With an edge or the pet object missing, overlap can't be judged, and the jump counts as
        // a miss.
        if (Bar is not { } bar || EdgeR is null || EdgeL is null || bar.EdgeR is null || bar.EdgeL is null || playerObject is null)
        {
            Hit(PetjumpObstacleType.None);
            return;
        }
        // Touching edges are a miss: a pet spanning 0 to 1 misses a bar spanning 1 to 3, but lands
        // on one spanning 0.9 to 3.
        if (!(EdgeR.WorldPosition.X > bar.EdgeL.WorldPosition.X && EdgeL.WorldPosition.X < bar.EdgeR.WorldPosition.X))
        {
            Hit(PetjumpObstacleType.None);
            return;
        }
        // Moves the bar's landing point under the pet, so that Ride keeps the pet where it came
        // down instead of pulling it to another spot.
        if (bar.LandingPos is { } landing)
            landing.WorldPosition = landing.WorldPosition with { X = playerObject.WorldPosition.X };
        bar.StartThinning();
        playerObjectAnimator?.SetTrigger(LandTrigger);
        SoundCue.Play(LandSound);
        jumpVFX?.Stop();
        SetState(PetjumpPlayerState.BAR);
        PetjumpGame.Instance?.OnLand(LastBarDuration);
    }

    /// <summary>
    /// Pauses the game and holds the pet in HIT for HitDuration, after which OnUpdate calls Fall.
    /// Fence, cannon and bee knocks play the hit animation and effect; other kinds, including None
    /// for a missed landing, get a sound alone.
    /// </summary>
    public void Hit(PetjumpObstacleType kind)
    {
        // Two knocks in one moment are one fall, and cost one life.
        if (State is PetjumpPlayerState.HIT or PetjumpPlayerState.FALL)
            return;
        PetjumpGame.Instance?.Pause();
        switch (kind)
        {
            case PetjumpObstacleType.Fence or PetjumpObstacleType.Canon or PetjumpObstacleType.Swing:
                SoundCue.Play(kind == PetjumpObstacleType.Swing ? HitBeeSound : HitObstacleSound);
                playerObjectAnimator?.SetTrigger(HitTrigger);
                hitVFX?.Show();
                break;
            default:
                SoundCue.Play(HitFallSound);
                break;
        }
        jumpVFX?.Stop();
        SetState(PetjumpPlayerState.HIT);
    }

    public void Fall()
    {
        // A knock in mid-hop leaves the pet above its node, so the drop starts from that height.
        yObjFrom = playerObject?.LocalPosition.Y ?? 0;
        fallDuration = FallSeconds;
        fallEnded = false;
        PetjumpGame.Instance?.OnFall();
        PetjumpGameManager.Instance?.LostLife();
        playerObjectAnimator?.SetTrigger(StartFallTrigger);
        SoundCue.Play(FallSound);
        // The first sky's fade is delayed by the length of the fall, so it begins as the pet
        // reaches the bottom, 1.2 seconds from now.
        PetjumpGameManager.Instance?.LevelTransition(false, fallDuration);
        SetState(PetjumpPlayerState.FALL);
    }

    /// <summary>Puts the pet away: unseen, resting, and standing on no bar.</summary>
    public void Hide()
    {
        playerObject?.SetActive(false);
        jumpVFX?.Hide();
        Bar = null;
        SetState(PetjumpPlayerState.WAIT);
    }

    /// <summary>
    /// Centres the pet on its node, keeping its height. OnUpdate has no step for this state, so the
    /// pet holds there and CanJump refuses until the state changes.
    /// </summary>
    public void BackToStart()
    {
        if (playerObject is not null)
            playerObject.LocalPosition = playerObject.LocalPosition with { X = 0 };
        SetState(PetjumpPlayerState.BACK_TO_START);
    }

    /// <summary>At the foot of the stack, shown and ready.</summary>
    public void Reset()
    {
        Node.LocalPosition = new Vector3(0, 0, Node.LocalPosition.Z);
        if (playerObject is not null)
        {
            playerObject.LocalPosition = Vector3.Zero;
            playerObject.SetActive(true);
        }
        Bar = null;
        LastBarDuration = 0;
        SetState(PetjumpPlayerState.START);
        playerObjectAnimator?.SetTrigger(EndFallTrigger);
        jumpVFX?.Hide();
        SinkNearBackground();
    }

    public void JumpToTarget(PetjumpTarget target)
    {
        // Without a pet object or a place beside the friend nothing starts and the state is
        // unchanged.
        if (playerObject is null || target.GetPlayerPos() is not { } place)
            return;
        (xObjFrom, yObjFrom) = (playerObject.WorldPosition.X, playerObject.WorldPosition.Y);
        (xObjTo, yObjTo) = (place.WorldPosition.X, place.WorldPosition.Y);
        After(JumpToTargetDelay, () => SoundCue.Play(SwishSound));
        SetState(PetjumpPlayerState.JUMP_TO_TARGET);
        // Set after SetState, which zeroes Timer. Starting at -0.3 holds the pet still until the
        // swish sounds, and the 0.6 second hop then ends 0.9 seconds after this call.
        Timer = -JumpToTargetDelay;
    }

    /// <summary>Flies the pet object back to the foot while the pet is held where it was; the game itself does not use it.</summary>
    public void FlyToStart()
    {
        yFrom = Node.LocalPosition.Y;
        yTo = 0;
        ftsPos = playerObject?.WorldPosition ?? Vector3.Zero;
        ftpLocalPos = playerObject?.LocalPosition ?? Vector3.Zero;
        SetState(PetjumpPlayerState.FLY_TO_START);
    }

    /// <summary>
    /// Advances the timer first, so a step sees the time including this frame. States without a
    /// case, such as START and WAIT, simply hold.
    /// </summary>
    protected override void OnUpdate()
    {
        Timer += Clock.Delta;
        switch (State)
        {
            case PetjumpPlayerState.JUMP:
                Jump();
                break;
            case PetjumpPlayerState.BAR:
                Ride();
                break;
            case PetjumpPlayerState.HIT when Timer >= HitDuration:
                Fall();
                break;
            case PetjumpPlayerState.FALL:
                Falling();
                break;
            case PetjumpPlayerState.JUMP_TO_TARGET:
                HopToTarget();
                break;
            case PetjumpPlayerState.FLY_TO_START:
                FlyingToStart();
                break;
        }
        // Runs after the state's step so that the background follows the height set in this frame.
        SinkNearBackground();
    }

    void Jump()
    {
        // Capped so that a long frame can't overshoot: the node ends exactly at yTo before landing
        // is checked. At 0.2 of 0.4 seconds a climb from 2 to 4 stands at 3, with the hop curve
        // read at 0.5.
        var t = MathF.Min(Timer, JumpDuration);
        Node.LocalPosition = Node.LocalPosition with { Y = Easings.Apply(yFrom, yTo, t, JumpDuration, EaseFunc.SineEaseInOut) };
        if (playerObject is not null)
            playerObject.LocalPosition = playerObject.LocalPosition with { Y = LocalJumpCurveY(t / JumpDuration) * LocalJumpFactor };
        if (Timer >= JumpDuration)
            CheckLanding();
    }

    void Ride()
    {
        if (Bar?.LandingPos is not { } landing || playerObject is null)
            return;
        var at = landing.WorldPosition;
        playerObject.WorldPosition = new Vector3(at.X, at.Y, playerObject.WorldPosition.Z);
        Bar.UpdateShake();
    }

    void Falling()
    {
        // The node stays at its height and the pet object alone drops; the capped time keeps it at
        // FallDepth during the closing pause.
        if (playerObject is not null)
            playerObject.LocalPosition = playerObject.LocalPosition with { Y = Easings.Apply(yObjFrom, FallDepth, MathF.Min(Timer, fallDuration), fallDuration, EaseFunc.SineEaseIn) };
        if (fallEnded || Timer < fallDuration + FallEndPause)
            return;
        // Set before AfterFall is called, at 1.3 seconds with the present constants.
        fallEnded = true;
        playerObjectAnimator?.SetTrigger(EndFallTrigger);
        PetjumpGame.Instance?.AfterFall();
    }

    void HopToTarget()
    {
        if (playerObject is null || Timer < 0)
            return;
        var t = MathF.Min(Timer, JumpToTargetDuration);
        var x = Easings.Apply(xObjFrom, xObjTo, t, JumpToTargetDuration, EaseFunc.Linear);
        // The straight line to the friend's place with the hop's arc added on top; both are in
        // world units here.
        var y = Easings.Apply(yObjFrom, yObjTo, t, JumpToTargetDuration, EaseFunc.Linear) + LocalJumpCurveY(t / JumpToTargetDuration) * LocalJumpFactor;
        playerObject.WorldPosition = new Vector3(x, y, playerObject.WorldPosition.Z);
        if (Timer < JumpToTargetDuration)
            return;
        // WAIT is entered before the friend is told, so a state set in response to PetReached is
        // not overwritten.
        SetState(PetjumpPlayerState.WAIT);
        PetjumpGame.Instance?.Target?.PetReached();
    }

    void FlyingToStart()
    {
        var t = MathF.Min(Timer, GotoStartSeconds);
        Node.LocalPosition = Node.LocalPosition with { Y = Easings.Apply(yFrom, yTo, t, GotoStartSeconds, EaseFunc.SineEaseInOut) };
        // The node is moving underneath, so the pet's world position is written again each frame
        // to keep it in place.
        if (playerObject is not null)
            playerObject.WorldPosition = ftsPos;
        if (Timer < GotoStartSeconds)
            return;
        Hide();
        PetjumpGame.Instance?.ClearRound();
    }

    void SinkNearBackground()
    {
        // Moves against the climb: at a node height of 10 the background's local height is -2, and
        // back at the foot it is 0.
        if (nearBG is not null)
            nearBG.LocalPosition = nearBG.LocalPosition with { Y = -NearSink * Node.LocalPosition.Y };
    }
}
