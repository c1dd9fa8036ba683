using System.Numerics;
using Kemblo.Engine;
using Kemblo.Engine.Audio;
using Tessaryn.SDK;

namespace Kemblo;

/// <summary>
/// One bar of the stack: its sliding part goes from side to side of the lane, and it may carry one obstacle (a fence
/// over one side of the lane, a bee flying across it, a cannon shooting over it) or be one (a bar that shrinks
/// away under a pet, a bar that shakes the pet along it). A coin may hang over its lane. Bars are pooled: set up for
/// each use, they wait their turn, pop in and slide until the round is cleared.
/// </summary>
public sealed class PetjumpBar : Component
{
    public const string BarObjectName = "BarObject";
    public const string EdgeRName = "EdgeR";
    public const string EdgeLName = "EdgeL";
    public const string LandingPosName = "LandingPos";
    public const string PlankName = "Plank";
    public const string AppearTrigger = "Appear";
    public const string DisappearTrigger = "Disappear";
    public const string ShrinkTrigger = "Shrink";
    public const string ResetTrigger = "Reset";
    public const string ShootTrigger = "Shoot";
    public const string LeftTrigger = "Left";
    public const string RightTrigger = "Right";
    public const string ThinningSound = "ThinningBar";
    public const string ShakingSound = "ShakingBar";
    public const string BeeSound = "BeeFly";
    public const string CanonSound = "CanonShoot";

    public const float BASIC_MOVE_DURATION = PetjumpBarLeg.BASIC_MOVE_DURATION;
    public const float CANON_INTERVAL = 1.6f;

    /// <summary>A cannon that appears has this much of its interval behind it, so its first shot comes 0.6 s later.</summary>
    public const float CanonStart = 1;

    public PetjumpObstacleType obstacleType;

    Node? barObject, swing, fence, canon;
    Animator? barObjectAnimator, thinningAnimator, obstacleAnimator;
    HitBox? obstacleCollider;
    Vector3 origPos;
    readonly PetjumpBarCoinSlot coins = new();
    readonly PetjumpBarSounds sounds = new();
    readonly PetjumpBarShake shake = new();
    readonly PetjumpBarMelt melt = new();
    readonly PetjumpBarLeg leg = new();

    public static float ObstacleDirection { get => PetjumpObstacleFacing.Direction; set => PetjumpObstacleFacing.Direction = value; }

    public PetjumpBarState State { get; private set; }

    public PetjumpBarState StatePaused { get; private set; }

    public float Timer { get; private set; }

    public float Range { get; private set; }

    public float Speed { get; private set; }

    public float Direction { get; private set; }

    public float OrigDirection { get; private set; }

    public float Delay { get; private set; }

    public float ShakeDirection => shake.Direction;

    public float CanonTimer { get; private set; }

    public float XFrom => leg.XFrom;

    public float XTo => leg.XTo;

    public float Duration => leg.Duration;

    public PetjumpBarCoin? Coin => coins.Coin;

    public Vector3 CoinPos => coins.Position;

    public Node? CoinCollider => coins.Collider;

    /// <summary>The loop this bar sounds now ("ThinningBar" or "ShakingBar"), empty when none.</summary>
    public string LoopSound => sounds.LoopSound;

    public Node? BarObject => barObject;

    public Node? EdgeR { get; set; }

    public Node? EdgeL { get; set; }

    public Node? LandingPos { get; set; }

    public HitBox? ObstacleCollider => obstacleCollider;

    public Animator? ObstacleAnimator => obstacleAnimator;

    protected override void OnCreate()
    {
        barObject = Find(BarObjectName);
        barObjectAnimator = barObject?.GetComponent<Animator>();
        EdgeR = barObject?.Find(EdgeRName);
        EdgeL = barObject?.Find(EdgeLName);
        LandingPos = barObject?.Find(LandingPosName);
        melt.Setup(barObject);
    }

    public void Set(float range, float speed, float direction, bool newRound, float delay)
    {
        OrigDirection = direction;
        origPos = barObject?.LocalPosition ?? Vector3.Zero;
        barObject?.SetActive(true);
        Direction = direction <= 0 ? 1 : -1;
        Delay = delay;
        Range = range;
        Speed = speed;
        melt.Forget();
        ResetThinning();
        ResetShake();
        ResetCanon(newRound);
        ResetFence(newRound);
        SetState(PetjumpBarState.WAIT);
        Timer = -delay;
    }

    public void ResetThinning()
    {
        if (obstacleType != PetjumpObstacleType.ThinningBar)
            return;
        thinningAnimator ??= GetComponent<Animator>();
        thinningAnimator?.ResetTrigger(ShrinkTrigger);
        thinningAnimator?.SetTrigger(ResetTrigger);
    }

    public void ResetShake()
    {
        if (obstacleType == PetjumpObstacleType.ShakingBar)
            shake.Reset();
    }

    public void ResetCanon(bool newRound)
    {
        if (obstacleType != PetjumpObstacleType.Canon)
            return;
        canon ??= ResetObstacle(nameof(PetjumpObstacleType.Canon));
        PetjumpObstacleFacing.Face(canon, newRound);
    }

    public void ResetFence(bool newRound)
    {
        if (obstacleType != PetjumpObstacleType.Fence)
            return;
        fence ??= ResetObstacle(nameof(PetjumpObstacleType.Fence));
        PetjumpObstacleFacing.Face(fence, newRound);
    }

    /// <summary>The obstacle child of that name, whose collider and animator become the bar's.</summary>
    public Node? ResetObstacle(string obstacleName)
    {
        var obstacle = Find(obstacleName);
        obstacleCollider = obstacle?.GetComponentInChildren<HitBox>();
        obstacleAnimator = obstacle?.GetComponentInChildren<Animator>();
        return obstacle;
    }

    public void SetState(PetjumpBarState state)
    {
        State = state;
        Timer = 0;
        Node.SetActive(state != PetjumpBarState.OFF);
    }

    public bool IsSleeping() => State == PetjumpBarState.OFF;

    public void AddCoin(PetjumpBarCoin coin, Vector3 position) => coins.Add(Node, coin, position);

    protected override void OnUpdate()
    {
        Timer += Clock.Delta;
        switch (State)
        {
            case PetjumpBarState.WAIT when Timer >= 0:
                Appear();
                break;
            case PetjumpBarState.MOVE:
                Slide();
                ObstacleStep();
                break;
        }
        if (Coin is not null)
            coins.Update();
        if (obstacleType == PetjumpObstacleType.ThinningBar)
            melt.Step();
    }

    void Appear()
    {
        ResetSwing();
        barObjectAnimator?.SetTrigger(AppearTrigger);
        if (obstacleAnimator is not null)
        {
            obstacleAnimator.ResetTrigger(DisappearTrigger);
            obstacleAnimator.ResetTrigger(AppearTrigger);
            obstacleAnimator.SetTrigger(AppearTrigger);
        }
        Coin?.Appear();
        CanonTimer = CanonStart;
        StartMove();
    }

    void Slide()
    {
        if (barObject is null)
            return;
        var at = barObject.LocalPosition;
        barObject.LocalPosition = at with { X = Easings.Apply(XFrom, XTo, MathF.Min(Timer, Duration), Duration, EaseFunc.Linear) };
        if (Timer >= Duration)
        {
            Direction = -Direction;
            StartMove();
        }
    }

    void ObstacleStep()
    {
        if (obstacleType == PetjumpObstacleType.Canon)
        {
            CanonTimer += Clock.Delta;
            if (CanonTimer > CANON_INTERVAL)
            {
                obstacleAnimator?.SetTrigger(ShootTrigger);
                CanonTimer = 0;
            }
        }
        if (obstacleType is not (PetjumpObstacleType.Fence or PetjumpObstacleType.Swing or PetjumpObstacleType.Canon))
            return;
        if (obstacleCollider is { IsActiveAndEnabled: true } && PetjumpPlayer.Instance is { State: PetjumpPlayerState.JUMP } pet
            && pet.PlayerCollider is { } body && body.Touches(obstacleCollider))
            pet.Hit(obstacleType);
    }

    public void ResetSwing()
    {
        if (obstacleType != PetjumpObstacleType.Swing)
            return;
        swing ??= ResetObstacle(nameof(PetjumpObstacleType.Swing));
        obstacleAnimator?.SetTrigger(Chance.Value() > 0.5f ? RightTrigger : LeftTrigger);
    }

    /// <summary>A new leg from where the sliding part stands, to the field's limit on the side of the direction.</summary>
    public void StartMove()
    {
        if (barObject is null || PetjumpGame.Instance is not { } game)
            return;
        leg.Plan(this, barObject, game);
        SetState(PetjumpBarState.MOVE);
    }

    public void ChangeDirection() => Direction = -Direction;

    public void Pause()
    {
        StatePaused = State;
        StopLoopSFX();
        SetState(PetjumpBarState.PAUSE);
    }

    /// <summary>A new attempt: a new round, or a bar that had not appeared, waits its turn again; the others go on reversed.</summary>
    public void Reset(bool newRound)
    {
        if (newRound || StatePaused == PetjumpBarState.WAIT)
        {
            if (barObject is not null)
                barObject.LocalPosition = origPos;
            Set(Range, Speed, OrigDirection, newRound, Delay);
        }
        else
        {
            Direction = -Direction;
            StartMove();
            ResetThinning();
        }
        StatePaused = PetjumpBarState.OFF;
        StopLoopSFX();
    }

    public void Remove()
    {
        coins.Clear();
        StopLoopSFX();
        if (barObject is not null)
            barObject.LocalPosition = barObject.LocalPosition with { X = 0 };
        SetState(PetjumpBarState.OFF);
    }

    public void Hide()
    {
        SetState(PetjumpBarState.HIDE);
        barObjectAnimator?.SetTrigger(DisappearTrigger);
        HideObstacle();
        ResetThinning();
    }

    public void HideObstacle()
    {
        Coin?.Hide();
        if (obstacleAnimator is null)
            return;
        obstacleAnimator.ResetTrigger(DisappearTrigger);
        obstacleAnimator.ResetTrigger(AppearTrigger);
        obstacleAnimator.SetTrigger(DisappearTrigger);
    }

    /// <summary>A pet has landed: only a thinning bar starts to shrink, with its creak.</summary>
    public void StartThinning()
    {
        if (obstacleType != PetjumpObstacleType.ThinningBar)
            return;
        thinningAnimator ??= GetComponent<Animator>();
        thinningAnimator?.ResetTrigger(ResetTrigger);
        thinningAnimator?.SetTrigger(ShrinkTrigger);
        melt.Start(LandingPos?.LocalPosition.X ?? 0);
        StartLoop(ThinningSound);
    }

    /// <summary>The end of the shrink: a pet still standing here goes down.</summary>
    public void ThinningDone()
    {
        if (PetjumpPlayer.Instance is { } pet && pet.Bar == this && pet.State == PetjumpPlayerState.BAR)
            pet.Hit(PetjumpObstacleType.ThinningBar);
    }

    /// <summary>A shaking bar pushes the standing pet along it, jiggling; once a frame, whatever the frame's length.</summary>
    public void UpdateShake()
    {
        if (obstacleType != PetjumpObstacleType.ShakingBar || LandingPos is null)
            return;
        shake.Step(LandingPos, EdgeL?.LocalPosition.X ?? 0, EdgeR?.LocalPosition.X ?? 0);
        StartLoop(ShakingSound);
    }

    void StartLoop(string sound) => sounds.StartLoop(sound);

    /// <summary>An animation's moment for a sound: the bee's buzz or the cannon's bang, when it is on screen.</summary>
    public void PlayAnimSFX() => PetjumpBarSounds.PlayMoment(obstacleType, obstacleCollider, obstacleAnimator);

    public void StopLoopSFX() => sounds.StopLoop();

    protected override void OnDisable() => StopLoopSFX();
}
