using System.Numerics;
using Kemblo.Engine;
using Tessaryn.SDK;

namespace Kemblo;

/// <summary>
/// One candy pin: it waits at the needle source, flies into the cake in 0.3 s, sticks and turns with it, and when it
/// touches a needle already in the cake it bursts and tumbles away. Pooled by the round play and never destroyed.
/// </summary>
public sealed class CakeupNeedle : Component
{
    public const float FLY_DURATION = 0.3f;
    public const float FAIL_FLY_DURATION = 0.6f;
    public const string IdleTrigger = "Idle";
    public const string ReadyTrigger = "Ready";
    public const string PlacedTrigger = "Placed";
    public const string ExplodeTrigger = "Explode";
    public const string FadeTrigger = "Fade";
    public const string PlaceVFXName = "PlaceVFX";
    public const string HitVFXName = "HitVFX";
    public const string SwishSound = "Swish";
    public const string PlaceSound = "ItemAppear";
    public const string SplatSound = "CakeupSplat";

    /// <summary>Seconds a stuck needle can still burst before it counts.</summary>
    const float GraceSeconds = 0.1f;
    const float FlyBack = 0.6f;
    const float FailSide = 0.5f;
    const float FailDropMin = 1;
    const float FailDropMax = 2.5f;
    const float FailTowardsCamera = 0.3f;
    const float FailSpin = 6000;

    /// <summary>Half the width of the visible pin, as crashes measure it.</summary>
    const float PinHalfWidth = 0.05f;

    public int type;

    CakeupNeedleState state;
    float timer;
    Vector3 posFrom, posTo, rotFrom, rotTo, rotAdd;
    Animator? animator;
    VFXElement? placeVFX, hitVFX;
    bool found;

    public CakeupNeedleState State => state;

    public int Type => type;

    public float Timer => timer;

    /// <summary>Where its candy is now, in the world.</summary>
    public Vector3 HeadPosition => Vector3.Transform(new Vector3(0, NeedleLooks.HeadAt, 0), Node.WorldMatrix);

    /// <summary>Where it enters the cake, in the world.</summary>
    public Vector3 EntryPosition => Node.WorldPosition;

    protected override void OnCreate() => FindParts();

    void FindParts()
    {
        if (found)
            return;
        found = true;
        animator = GetComponent<Animator>();
        placeVFX = Node.Find(PlaceVFXName)?.GetComponent<VFXElement>();
        hitVFX = Node.Find(HitVFXName)?.GetComponent<VFXElement>();
    }

    /// <summary>Takes its type, hides both effects and waits: a needle is live in every state but OFF.</summary>
    public void Reset(int newType)
    {
        FindParts();
        type = newType;
        placeVFX?.Hide();
        hitVFX?.Hide();
        SetState(CakeupNeedleState.WAIT);
    }

    public void AppearOnSource(Node source)
    {
        Node.SetParent(source, keepWorldPose: false);
        Node.LocalPosition = Vector3.Zero;
        Node.LocalRotation = Quaternion.Identity;
        Node.LocalScale = Vector3.One;
        SetState(CakeupNeedleState.WAIT);
        animator?.SetTrigger(ReadyTrigger);
    }

    /// <summary>Stands in the cake at the marker's place, already counted; the cake may still be at scale 0.</summary>
    public void AppearOnCake(CakeupCylinder cake, Node marker)
    {
        Node.SetParent(cake.Node, keepWorldPose: false);
        Node.LocalPosition = marker.LocalPosition;
        Node.LocalRotation = marker.LocalRotation;
        Node.LocalScale = Vector3.One;
        animator?.SetTrigger(IdleTrigger);
        SetState(CakeupNeedleState.ON_TARGET_AUTO);
    }

    public void Fly(Node target)
    {
        posFrom = Node.WorldPosition;
        posTo = target.WorldPosition;
        animator?.SetTrigger(IdleTrigger);
        rotFrom = Angles.ToEuler(Node.WorldRotation);
        rotTo = Angles.ToEuler(target.WorldRotation);
        AudioManager.Instance?.Play(SwishSound);
        SetState(CakeupNeedleState.FLY);
    }

    public void SetState(CakeupNeedleState newState)
    {
        state = newState;
        timer = 0;
        Node.SetActive(newState != CakeupNeedleState.OFF);
        switch (newState)
        {
            case CakeupNeedleState.ON_TARGET:
                animator?.SetTrigger(PlacedTrigger);
                CakeupGame.Instance?.ReachedTarget(this, false);
                break;
            case CakeupNeedleState.ON_TARGET_FINAL:
                CakeupGame.Instance?.ReachedTarget(this, true);
                placeVFX?.Show();
                AudioManager.Instance?.Play(PlaceSound);
                break;
            case CakeupNeedleState.FAIL:
                CakeupGame.Instance?.Crashed(this);
                animator?.SetTrigger(ExplodeTrigger);
                AudioManager.Instance?.Play(SplatSound);
                hitVFX?.Show();
                break;
            case CakeupNeedleState.FADE:
                animator?.SetTrigger(FadeTrigger);
                break;
        }
    }

    public void Fade() => SetState(CakeupNeedleState.FADE);

    /// <summary>Back to the pool; the burst and fade animations end here.</summary>
    public void Remove() => SetState(CakeupNeedleState.OFF);

    public bool IsSleeping() => state == CakeupNeedleState.OFF;

    /// <summary>Whether it reacts to touching another needle: only while flying or in its grace.</summary>
    public bool CanCrash => state is CakeupNeedleState.FLY or CakeupNeedleState.ON_TARGET;

    /// <summary>Whether a needle touching it bursts: once it stands in the cake.</summary>
    public bool IsStuck => state is CakeupNeedleState.ON_TARGET or CakeupNeedleState.ON_TARGET_FINAL or CakeupNeedleState.ON_TARGET_AUTO;

    /// <summary>Whether the two needles touch, seen from the camera: candy against candy, candy against pin, or pin against pin.</summary>
    public bool Touches(CakeupNeedle other)
    {
        var (a0, a1) = (Flat(EntryPosition), Flat(HeadPosition));
        var (b0, b1) = (Flat(other.EntryPosition), Flat(other.HeadPosition));
        const float Head = NeedleLooks.HeadRadius;
        return Vector2.Distance(a1, b1) < Head * 2
            || PointToSegment(a1, b0, b1) < Head + PinHalfWidth
            || PointToSegment(b1, a0, a1) < Head + PinHalfWidth
            || SegmentsDistance(a0, a1, b0, b1) < PinHalfWidth * 2;
    }

    /// <summary>Bursts away from the needle it touched, spinning, and tells the round play.</summary>
    public void Collide(CakeupNeedle other)
    {
        posFrom = Node.WorldPosition;
        var side = other.Node.WorldPosition.X > posFrom.X ? -FailSide : FailSide;
        posTo = posFrom + new Vector3(side, -Chance.Range(FailDropMin, FailDropMax), -FailTowardsCamera);
        rotAdd = new Vector3(FailSpin, -FailSpin, FailSpin) * side;
        SetState(CakeupNeedleState.FAIL);
    }

    protected override void OnUpdate()
    {
        timer += Clock.Delta;
        switch (state)
        {
            case CakeupNeedleState.FLY:
                var t = MathF.Min(timer, FLY_DURATION);
                Node.WorldPosition = new Vector3(
                    Easings.Apply(posFrom.X, posTo.X, t, FLY_DURATION, EaseFunc.Linear),
                    Easings.Apply(posFrom.Y, posTo.Y, t, FLY_DURATION, EaseFunc.SineEaseIn),
                    Easings.Apply(posFrom.Z, posTo.Z, t, FLY_DURATION, EaseFunc.BackEaseIn, FlyBack));
                Node.WorldRotation = Angles.FromEuler(Easings.ApplyAngle(rotFrom, rotTo, t, FLY_DURATION, EaseFunc.Linear));
                if (timer >= FLY_DURATION)
                    SetState(CakeupNeedleState.ON_TARGET);
                break;
            case CakeupNeedleState.ON_TARGET when timer > GraceSeconds:
                SetState(CakeupNeedleState.ON_TARGET_FINAL);
                break;
            case CakeupNeedleState.FAIL:
                Node.WorldPosition = Easings.Apply(posFrom, posTo, MathF.Min(timer, FAIL_FLY_DURATION), FAIL_FLY_DURATION, EaseFunc.CubicEaseIn);
                break;
        }
    }

    protected override void OnLateUpdate()
    {
        if (state != CakeupNeedleState.FAIL)
            return;
        var euler = Angles.ToEuler(Node.LocalRotation);
        Node.LocalRotation = Angles.FromEuler(euler + rotAdd * Clock.Delta);
    }

    static Vector2 Flat(Vector3 point) => new(point.X, point.Y);

    static float PointToSegment(Vector2 point, Vector2 a, Vector2 b)
    {
        var along = b - a;
        var share = along.LengthSquared() < 1e-8f ? 0 : Math.Clamp(Vector2.Dot(point - a, along) / along.LengthSquared(), 0, 1);
        return Vector2.Distance(point, a + along * share);
    }

    static float SegmentsDistance(Vector2 a0, Vector2 a1, Vector2 b0, Vector2 b1)
    {
        if (Cross(a1 - a0, b0 - a0) * Cross(a1 - a0, b1 - a0) < 0 && Cross(b1 - b0, a0 - b0) * Cross(b1 - b0, a1 - b0) < 0)
            return 0;
        return MathF.Min(MathF.Min(PointToSegment(a0, b0, b1), PointToSegment(a1, b0, b1)), MathF.Min(PointToSegment(b0, a0, a1), PointToSegment(b1, a0, a1)));
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
