using System.Numerics;
using Kemblo.Engine;
using Tessaryn.SDK;

namespace Kemblo;

/// <summary>
/// The hungry creature at the foot of the arena: it stands on one of the spots and hops to another when sent, with
/// a little overshoot. Its mouth is its collider; a standing basket eats whatever lands in it, a hopping one only
/// the garments at the spot it left or is reaching.
/// </summary>
public sealed class MuncherBasket : Component
{
    public const string ItemDestName = "ItemDest";
    public const string MidwayPosName = "MidwayPos";
    public const string MunchTrigger = "Munch";
    public const string MissTrigger = "Miss";
    public const string LookUpFlag = "LookUp";
    public const string NudgeTrigger = "Nudge";
    public const string WhipSound = "Whip";
    public const string NudgeSound = "ItemAppear";

    /// <summary>A garment this close to where a hop starts or ends is still caught by a moving basket.</summary>
    const float EndsReach = 0.1f;
    const float SamePlace = 0.001f;
    const float HopBack = 0.2f;

    static MuncherBasket? instance;

    public float stepDuration = 0.12f;

    MuncherBasketState state;
    float timer, duration;
    IReadOnlyList<Node> spots = [];
    Vector3 posFrom, posTo;
    Animator? animator;
    HitBox? col;

    public static MuncherBasket? Instance => instance.InCurrentWorld();

    public MuncherBasketState State => state;

    public Node? CurrentSpot { get; private set; }

    public int CurrentSpotIndex => CurrentSpot is null ? -1 : IndexOf(CurrentSpot);

    public Node? ItemDest { get; private set; }

    public Node? MidwayPos { get; private set; }

    public IReadOnlyList<Node> Spots => spots;

    protected override void OnCreate()
    {
        instance = this;
        ItemDest = Find(ItemDestName);
        MidwayPos = Find(MidwayPosName);
        animator = GetComponent<Animator>();
        col = Node.GetComponentInChildren<HitBox>();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    public void SetSpots(IReadOnlyList<Node> newSpots) => spots = newSpots;

    /// <summary>On the middle spot, standing; placed once more a frame later, when the screen has settled.</summary>
    public void Reset()
    {
        CurrentSpot = spots.Count > 0 ? spots[spots.Count / 2] : null;
        Fix();
        state = MuncherBasketState.IDLE;
        timer = 0;
        if (IsActiveAndEnabled)
            DelayedCalls.DelayedFrameActionInvoke(this, Fix, 1);
    }

    /// <summary>Stands on the present spot at once, cutting any hop short.</summary>
    public void Fix()
    {
        if (CurrentSpot is null || Node.IsDestroyed)
            return;
        Node.WorldPosition = SpotPosition(CurrentSpot);
        if (state == MuncherBasketState.MOVE)
            state = MuncherBasketState.IDLE;
    }

    Vector3 SpotPosition(Node spot) => new(spot.WorldPosition.X, spot.WorldPosition.Y, Node.WorldPosition.Z);

    public void GoTo(Node spot)
    {
        CurrentSpot = spot;
        posFrom = Node.WorldPosition;
        posTo = SpotPosition(spot);
        if (Vector3.Distance(posFrom, posTo) < SamePlace)
            return;
        duration = Vector3.Distance(posFrom, posTo) * stepDuration;
        timer = 0;
        AudioManager.Instance?.Play(WhipSound);
        CommonUIManager.FingerPanel?.Hide();
        state = MuncherBasketState.MOVE;
    }

    /// <summary>Hops to the spot nearest <paramref name="point"/> when that is another spot; whether it went.</summary>
    public bool GoTo(Vector3 point)
    {
        Node? nearest = null;
        var best = float.MaxValue;
        foreach (var spot in spots)
        {
            var distance = Vector2.Distance(new(point.X, point.Y), new(spot.WorldPosition.X, spot.WorldPosition.Y));
            if (distance < best)
                (nearest, best) = (spot, distance);
        }
        if (nearest is null || nearest == CurrentSpot)
            return false;
        GoTo(nearest);
        return true;
    }

    public bool GoLeft() => GoBy(-1);

    public bool GoRight() => GoBy(1);

    bool GoBy(int step)
    {
        var index = CurrentSpot is null ? -1 : IndexOf(CurrentSpot);
        var next = index + step;
        if (index < 0 || next < 0 || next >= spots.Count)
            return false;
        GoTo(spots[next]);
        return true;
    }

    int IndexOf(Node spot)
    {
        for (var i = 0; i < spots.Count; i++)
            if (spots[i] == spot)
                return i;
        return -1;
    }

    protected override void OnUpdate()
    {
        timer += Clock.Delta;
        if (state != MuncherBasketState.MOVE)
            return;
        Node.WorldPosition = Easings.Apply(posFrom, posTo, MathF.Min(timer, duration), duration, EaseFunc.BackEaseOut, HopBack);
        if (timer >= duration)
            state = MuncherBasketState.IDLE;
    }

    /// <summary>Whether the item is caught now; a caught one moves into the basket, where it is seen.</summary>
    public bool CheckFallingItem(MuncherFallingItem item)
    {
        if (col is null || item.Collider is not { } other || !col.Touches(other))
            return false;
        if (state == MuncherBasketState.MOVE)
        {
            var x = item.Node.WorldPosition.X;
            if (item.IsBomb || (MathF.Abs(x - posFrom.X) > EndsReach && MathF.Abs(x - posTo.X) > EndsReach))
                return false;
        }
        if (ItemDest is not null)
            item.Node.SetParent(ItemDest, keepWorldPose: true);
        return true;
    }

    public void Munch() => animator?.SetTrigger(MunchTrigger);

    /// <summary>A press that sends it nowhere still answers: a little bounce and a pop.</summary>
    public void Nudge()
    {
        animator?.SetTrigger(NudgeTrigger);
        AudioManager.Instance?.Play(NudgeSound);
    }

    public void Miss() => animator?.SetTrigger(MissTrigger);

    public void Look(bool up) => animator?.SetBool(LookUpFlag, up);
}
