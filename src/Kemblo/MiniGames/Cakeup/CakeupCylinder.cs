using System.Globalization;
using System.Numerics;
using Kemblo.Engine;
using Tessaryn.SDK;

namespace Kemblo;

/// <summary>
/// The turning cake. It grows in with an overshoot, turns about its axis at the round's speed, shrinks away when the
/// round ends and then hands its needles back to the pool. Its animation state machine shows one of four looks.
/// </summary>
public sealed class CakeupCylinder : Component
{
    public const float APPEAR_DURATION = 0.6f;
    public const float DISAPPEAR_DURATION = 0.4f;
    public const string MarkerName = "Mahog";
    public const string LookTriggerPrefix = "Cake";
    public const string JiggleTrigger = "Jiggle";

    const float AppearBack = 0.5f;

    CakeupCylinderState state;
    float timer;
    Vector3 origScale = Vector3.One;
    Animator? animator;
    Node? mahog;

    public float currentSpeed;

    public CakeupCylinderState State => state;

    public Node? Mahog => mahog;

    /// <summary>Makes the start-needle marker at the target's place, as a child of the cake; the cake starts hidden.</summary>
    public void Init(Node target)
    {
        mahog = new Node(MarkerName) { LocalPosition = target.WorldPosition, LocalScale = target.LocalScale, LocalRotation = target.WorldRotation };
        mahog.SetParent(Node, keepWorldPose: true);
        animator = GetComponent<Animator>();
        origScale = Node.LocalScale;
        state = CakeupCylinderState.OFF;
        SetScale(0);
    }

    /// <summary>Puts the start needles evenly round the cake, the first at the marker; the marker ends a full turn on.</summary>
    public void SpreadStartNeedles(IReadOnlyList<CakeupNeedle> needles)
    {
        if (mahog is null || needles.Count == 0)
            return;
        var step = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Tau / needles.Count);
        foreach (var needle in needles)
        {
            needle.AppearOnCake(this, mahog);
            mahog.LocalPosition = Vector3.Transform(mahog.LocalPosition, step);
            mahog.LocalRotation = step * mahog.LocalRotation;
        }
    }

    public void StartRound(float speed, int styleIndex)
    {
        currentSpeed = speed;
        var look = (styleIndex - 1) % CakeLooks.Count;
        if (look < 0)
            look += CakeLooks.Count;
        animator?.SetTrigger(LookTriggerPrefix + (look + 1).ToString(CultureInfo.InvariantCulture));
        SetState(CakeupCylinderState.APPEAR);
    }

    /// <summary>The cake swells a little and settles, as a needle goes in.</summary>
    public void Jiggle() => animator?.SetTrigger(JiggleTrigger);

    public void SetScale(float s) => Node.LocalScale = origScale * s;

    public void SetState(CakeupCylinderState newState)
    {
        state = newState;
        timer = 0;
    }

    /// <summary>Hidden at once, with no needles handed back.</summary>
    public void Clear()
    {
        SetState(CakeupCylinderState.OFF);
        SetScale(0);
    }

    public void SwapDirection() => currentSpeed = -currentSpeed;

    public void StopRound() => SetState(CakeupCylinderState.DISAPPEAR);

    public bool IsPlaying() => state == CakeupCylinderState.PLAY;

    protected override void OnUpdate()
    {
        timer += Clock.Delta;
        switch (state)
        {
            case CakeupCylinderState.OFF:
                return;
            case CakeupCylinderState.APPEAR:
                SetScale(Easings.Apply(0, 1, timer, APPEAR_DURATION, EaseFunc.BackEaseOut, AppearBack));
                if (timer >= APPEAR_DURATION)
                {
                    SetScale(1);
                    SetState(CakeupCylinderState.PLAY);
                }
                break;
            case CakeupCylinderState.DISAPPEAR:
                SetScale(Easings.Apply(1, 0, timer, DISAPPEAR_DURATION, EaseFunc.SineEaseIn, 1));
                if (timer >= DISAPPEAR_DURATION)
                {
                    CakeupGame.Instance?.ClearCakeNeedles();
                    SetState(CakeupCylinderState.OFF);
                    SetScale(0);
                    return;
                }
                break;
        }
        Node.LocalRotation = Quaternion.Concatenate(Quaternion.CreateFromAxisAngle(Vector3.UnitZ, currentSpeed * Clock.Delta * MathF.PI / 180), Node.LocalRotation);
    }
}
