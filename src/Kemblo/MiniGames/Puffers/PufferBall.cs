using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// One puffer or bomb in the jar: a ball of the physics world whose face stays upright while it rolls. It waits for
/// its moment, grows, falls until it settles, breathes now and then, lights up in a chain, loses its lock or pops;
/// its pop always ends with <see cref="OnPopEnded"/>, even should the clip's own end never come. Pooled by the jar.
/// </summary>
public sealed class PufferBall : Component, ICollisionBegin2D
{
    public const string FreezeRotationName = "FreezeRotation";
    public const string TorpedoArrowName = "TorpedoArrow";
    public const string LockName = "Lock";
    public const string GrowTrigger = "Grow";
    public const string BreathTrigger = "Breath";
    public const string ActionTrigger = "Action";
    public const string SelectPrevTrigger = "SelectedPrev";
    public const string PopTrigger = "Pop";
    public const string RemoveTrigger = "Remove";
    public const string SelectedFlag = "Selected";
    public const string PopEffect = "BasePufferPop";
    public const string RemoveLockEffect = "RemoveLock";
    public const string FallSound = "PufferFall";
    public const string JarBottomName = "JarColliderBottom";

    /// <summary>Bombs sit this much nearer to the viewer than plain puffers.</summary>
    public const float BombNearer = 0.5f;

    /// <summary>The tutorial's shown puffers come this much nearer, in front of the dimmers.</summary>
    public const float OnboardingNearer = 8;

    /// <summary>Effects show this much nearer than the puffer.</summary>
    public const float EffectNearer = 1;

    public const float FallSettleSeconds = 0.4f;
    public const float SettledSpeed = 1;
    public const float LandingSpeed = 2;

    /// <summary>A nuke only leans a little; every other puffer lands at any angle.</summary>
    public const float NukeTilt = 20;

    /// <summary>Should a pop's clip ever be cut short, the pop still ends this long after it began.</summary>
    public const float PopEndsAfter = 0.6f;

    public float breathProb = 0.1f;
    public float torpedoArrowSpeed = 5;

    float timer;
    PufferBallState nextState;
    RigidBody2D? body;
    CircleCollider2D? circle;
    Animator? animator;
    Animator? lockAnimator;
    Node? freezeRotation, torpedoArrow, lockNode;
    PufferColorSprite[] colorSprites = [];
    Vector3 baseScale = Vector3.One;
    bool found;

    public PufferBallState State { get; private set; }

    public int Type { get; private set; }

    public BombType BombType { get; private set; }

    public bool IsBomb => BombType != BombType.NONE;

    public bool Locked { get; private set; }

    public bool Hidden { get; private set; }

    public bool InOnboarding { get; private set; }

    public bool Selected { get; private set; }

    public float PitchOffset { get; private set; }

    public bool CanPlayPopSFX { get; private set; }

    public float TorpedoAngle { get; set; }

    public float AppearZ { get; private set; }

    public float Timer => timer;

    /// <summary>Raised as the pop ends, just before the puffer goes back to the pool.</summary>
    public event Action<PufferBall>? OnPopEnded;

    public RigidBody2D? Body => body;

    /// <summary>The collider's radius at the puffer's world scale.</summary>
    public float Radius => circle is null ? 0 : circle.Radius * Node.WorldScale.X;

    /// <summary>The position in the plane of the world.</summary>
    public Vector2 Position
    {
        get
        {
            var at = Node.WorldPosition;
            return new(at.X, at.Y);
        }
    }

    /// <summary>Jar units to a world unit, for depths given in the world's units.</summary>
    float LocalPerWorld => Node.Parent is { } parent && parent.WorldScale.Z > 0 ? 1 / parent.WorldScale.Z : 1;

    public float Speed => body?.Speed ?? 0;

    /// <summary>The pitch the select sound plays at.</summary>
    public float SelectPitch => 1 + PitchOffset;

    /// <summary>Where the torpedo aims: up, turned by its angle counter-clockwise.</summary>
    public Vector3 TorpedoAim
    {
        get
        {
            var radians = TorpedoAngle * MathF.PI / 180;
            return new Vector3(-MathF.Sin(radians), MathF.Cos(radians), 0);
        }
    }

    protected override void OnCreate() => FindParts();

    /// <summary>The parts, found on first use: a pooled copy is dressed before it is first shown.</summary>
    void FindParts()
    {
        if (found)
            return;
        found = true;
        body = GetComponent<RigidBody2D>();
        circle = GetComponent<CircleCollider2D>();
        animator = GetComponent<Animator>();
        freezeRotation = Find(FreezeRotationName);
        torpedoArrow = Find(TorpedoArrowName);
        lockNode = Find(LockName);
        lockAnimator = lockNode?.GetComponent<Animator>();
        colorSprites = [.. Node.Descendants().SelectMany(node => node.GetComponents<PufferColorSprite>())];
        baseScale = Node.LocalScale;
    }

    public void Rescale(float factor)
    {
        FindParts();
        Node.LocalScale = baseScale * factor;
    }

    public void SetType(int type, BombType bombType)
    {
        FindParts();
        Type = type;
        BombType = bombType;
        foreach (var sprite in colorSprites)
            sprite.SetType(type);
        if (bombType == BombType.TORPEDO)
            TorpedoAngle = Chance.Range(0, 360);
    }

    public void SetLocked(bool locked)
    {
        FindParts();
        Locked = locked;
        if (lockNode is null)
            return;
        lockNode.SetActive(false);
        lockNode.SetActive(locked);
    }

    public void SetOnboarding(bool onboarding, bool hidden)
    {
        FindParts();
        InOnboarding = onboarding;
        Hidden = onboarding && hidden;
        var at = Node.LocalPosition;
        Node.LocalPosition = new Vector3(at.X, at.Y, AppearZ - (onboarding && !Hidden ? OnboardingNearer * LocalPerWorld : 0));
        SetPhysics();
    }

    public void SetSelected(bool selected, float pitchOffset)
    {
        FindParts();
        Selected = selected;
        PitchOffset = pitchOffset;
        animator?.SetBool(SelectedFlag, selected);
    }

    public void Trigger(string trigger)
    {
        FindParts();
        animator?.SetTrigger(trigger);
    }

    public void SetState(PufferBallState state)
    {
        FindParts();
        State = state;
        timer = 0;
        Node.SetActive(state != PufferBallState.OFF);
        SetPhysics();
    }

    /// <summary>Places the puffer at a point of the jar (a bomb a little nearer), turned at random, to come after <paramref name="delay"/> into <paramref name="next"/>.</summary>
    public void Appear(Vector3 position, float delay, PufferBallState next)
    {
        var z = IsBomb ? position.Z - BombNearer * LocalPerWorld : position.Z;
        AppearZ = z;
        var angle = BombType == BombType.NUKE ? Chance.Range(-NukeTilt, NukeTilt) : Chance.Range(0f, 360f);
        Node.LocalPosition = new Vector3(position.X, position.Y, z);
        Node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle * MathF.PI / 180);
        SetState(PufferBallState.WAIT);
        nextState = next;
        timer = -delay;
        SetSelected(false, 0);
        KeepFaceUp();
    }

    public void AppearPlay(Vector3 position, float delay) => Appear(position, delay, PufferBallState.PLAY);

    public void AppearFall(Vector3 position, float delay) => Appear(position, delay, PufferBallState.FALL);

    /// <summary>Pops now or after a delay; refused while already popping.</summary>
    public bool Pop(float delay, bool sfx)
    {
        if (State is PufferBallState.POP_DELAY or PufferBallState.POP)
            return false;
        CanPlayPopSFX = sfx;
        if (delay <= 0)
            PopNow();
        else
        {
            SetState(PufferBallState.POP_DELAY);
            timer = -delay;
        }
        return true;
    }

    /// <summary>Takes the lock off now or after a delay; false when there is none.</summary>
    public bool RemoveLock(float delay)
    {
        if (!Locked)
            return false;
        if (delay <= 0)
            RemoveLockNow();
        else
        {
            SetState(PufferBallState.UNLOCK_DELAY);
            timer = -delay;
        }
        return true;
    }

    public bool IsMoving(float velocityThreshold) => Speed > velocityThreshold;

    /// <summary>The pop clip's end: the puffer reports and goes back to the pool, once.</summary>
    public void PopEnded()
    {
        if (State != PufferBallState.POP)
            return;
        OnPopEnded?.Invoke(this);
        SetState(PufferBallState.OFF);
    }

    public void PlaySelectSFX(string name) => PuffersAudio.Play(name, SelectPitch);

    public void PlayPopSFX(string name)
    {
        if (CanPlayPopSFX)
            PuffersAudio.Play(name, 1);
    }

    public static float Distance(PufferBall a, PufferBall b) => Vector2.Distance(a.Position, b.Position);

    /// <summary>Whether the gap between the two circles is below the tolerance; overlapping counts.</summary>
    public static bool CheckConnect(PufferBall a, PufferBall b, float threshold) => Distance(a, b) - (a.Radius + b.Radius) < threshold;

    public static int CompareByPosY(PufferBall a, PufferBall b) => a.Node.LocalPosition.Y.CompareTo(b.Node.LocalPosition.Y);

    protected override void OnUpdate()
    {
        timer += Clock.Delta;
        KeepFaceUp();
        switch (State)
        {
            case PufferBallState.WAIT when timer >= 0:
                SetState(nextState);
                Trigger(GrowTrigger);
                break;
            case PufferBallState.FALL when timer >= FallSettleSeconds && Speed <= SettledSpeed:
                SetState(PufferBallState.PLAY);
                break;
            case PufferBallState.PLAY:
                Idle();
                break;
            case PufferBallState.POP_DELAY when timer >= 0:
                PopNow();
                break;
            case PufferBallState.UNLOCK_DELAY when timer >= 0:
                RemoveLockNow();
                break;
            case PufferBallState.POP when timer >= PopEndsAfter:
                PopEnded();
                break;
        }
    }

    void Idle()
    {
        if (!Selected && Speed <= SettledSpeed && Chance.Value() < breathProb)
            Trigger(BreathTrigger);
        if (BombType != BombType.TORPEDO || torpedoArrow is null)
            return;
        TorpedoAngle += Clock.Delta * torpedoArrowSpeed;
        torpedoArrow.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, TorpedoAngle * MathF.PI / 180) * Quaternion.Inverse(Node.LocalRotation);
    }

    void KeepFaceUp()
    {
        if (freezeRotation is not null)
            freezeRotation.LocalRotation = Quaternion.Inverse(Node.LocalRotation);
    }

    void PopNow()
    {
        if (Locked)
            lockAnimator?.SetTrigger(RemoveTrigger);
        Trigger(PopTrigger);
        if (!IsBomb)
            PuffersEffects.Show(PopEffect, Node, EffectNearer);
        SetState(PufferBallState.POP);
    }

    void RemoveLockNow()
    {
        lockAnimator?.SetTrigger(RemoveTrigger);
        PuffersEffects.Show(RemoveLockEffect, Node, EffectNearer);
        Locked = false;
        SetSelected(false, 0);
        SetState(PufferBallState.PLAY);
    }

    /// <summary>Frozen while it waits, pops or loses its lock, and all through the tutorial; else free in the jar.</summary>
    void SetPhysics()
    {
        if (body is null)
            return;
        var frozen = InOnboarding || State is PufferBallState.OFF or PufferBallState.WAIT or PufferBallState.POP_DELAY
            or PufferBallState.POP or PufferBallState.UNLOCK_DELAY;
        body.Kind = frozen ? BodyKind.Kinematic : BodyKind.Dynamic;
        body.Simulated = State != PufferBallState.WAIT;
    }

    void ICollisionBegin2D.OnCollisionBegin(Collision2D collision)
    {
        if (State != PufferBallState.FALL || collision.RelativeSpeed <= LandingSpeed)
            return;
        if (collision.Other.Node.Name != JarBottomName && collision.Other.Node.GetComponent<PufferBall>() is not { State: PufferBallState.PLAY })
            return;
        PuffersAudio.Play(FallSound, 1);
        SetState(PufferBallState.PLAY);
    }
}
