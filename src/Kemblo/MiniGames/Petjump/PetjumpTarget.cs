using System.Numerics;
using Kemblo.Engine;
using Tessaryn.SDK;

namespace Kemblo;

/// <summary>
/// The friend waiting on the ledge at the top of the stack. The climbing pet hops over to it; then hearts fly, it
/// cuddles its friend for a moment and the round is won.
/// </summary>
public sealed class PetjumpTarget : Component
{
    public const string TargetObjectName = "TargetObject";
    public const string PlayerPosName = "PlayerPos";
    public const string HeartsVFXName = "HeartsVFX";
    public const string KissSound = "PetKiss";
    public const string SwishSound = "Swish";
    public const string CuddleFlag = "Cuddle";

    /// <summary>How long a hop over to the climbing pet waits before it starts.</summary>
    const float JumpWait = 0.2f;

    public float JumpDuration = 0.6f;
    public float JumpFactorY = 1;
    public float AfterJumpPause = 1;

    /// <summary>The hop's height over its length, 0 at both ends.</summary>
    public Func<float, float> JumpCurveY = PetjumpScene.HopCurve;

    Node? targetObject, playerPos;
    VFXElement? hearts;
    Animator? animator;
    Vector3 targetObjectOrigPos, posFrom, posTo;
    bool ready;

    public PetjumpTargetState State { get; private set; }

    public float Timer { get; private set; }

    public Node? TargetObject => targetObject;

    protected override void OnCreate() => Init();

    public void Init()
    {
        if (ready)
            return;
        targetObject = Find(TargetObjectName);
        playerPos = Find(PlayerPosName);
        hearts = Find<VFXElement>(HeartsVFXName);
        animator = targetObject?.GetComponent<Animator>();
        targetObjectOrigPos = targetObject?.LocalPosition ?? Vector3.Zero;
        ready = true;
    }

    public void Reset()
    {
        Init();
        if (targetObject is not null)
            targetObject.LocalPosition = targetObjectOrigPos;
        hearts?.Hide();
        animator?.SetBool(CuddleFlag, false);
        SetState(PetjumpTargetState.IDLE);
    }

    public Node? GetPlayerPos() => playerPos;

    /// <summary>The climbing pet has arrived: hearts, a kiss, the round's coins, and a cuddle.</summary>
    public void PetReached()
    {
        hearts?.Show();
        animator?.SetBool(CuddleFlag, true);
        SoundCue.Play(KissSound);
        PetjumpGame.Instance?.OnSuccess2();
        SetState(PetjumpTargetState.PET);
    }

    /// <summary>The friend hops over to the pet instead; the game itself does not use it.</summary>
    public void JumpTo(PetjumpPlayer player)
    {
        if (targetObject is null || player.TargetPlace is null)
            return;
        posFrom = targetObject.WorldPosition;
        posTo = player.TargetPlace.WorldPosition;
        SoundCue.Play(SwishSound);
        SetState(PetjumpTargetState.JUMP);
        Timer = -JumpWait;
    }

    public void Hide() => SetState(PetjumpTargetState.OFF);

    public void SetState(PetjumpTargetState state)
    {
        State = state;
        Timer = 0;
        Node.SetActive(state != PetjumpTargetState.OFF);
    }

    protected override void OnUpdate()
    {
        Timer += Clock.Delta;
        switch (State)
        {
            case PetjumpTargetState.PET when Timer >= AfterJumpPause:
                SetState(PetjumpTargetState.WAIT);
                PetjumpGame.Instance?.OnSuccess3();
                break;
            case PetjumpTargetState.JUMP:
                Hop();
                break;
        }
    }

    void Hop()
    {
        if (targetObject is null || Timer < 0)
            return;
        var t = MathF.Min(Timer, JumpDuration);
        var x = Easings.Apply(posFrom.X, posTo.X, t, JumpDuration, EaseFunc.SineEaseOut);
        var y = Easings.Apply(posFrom.Y, posTo.Y, t, JumpDuration, EaseFunc.Linear) + JumpCurveY(t / JumpDuration) * JumpFactorY;
        targetObject.WorldPosition = new Vector3(x, y, posFrom.Z);
        if (Timer < JumpDuration)
            return;
        hearts?.Show();
        SoundCue.Play(KissSound);
        PetjumpGame.Instance?.OnSuccess2();
        SetState(PetjumpTargetState.PET);
    }
}
