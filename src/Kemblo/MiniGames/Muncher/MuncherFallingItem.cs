/*
 * Runs one pooled item as a state machine: OnUpdate advances a timer and acts on the current
 * state, and SetState makes the changes of state and restarts that timer. A caught garment goes
 * FALL, COLLECT1, COLLECT2, OFF, while a caught bomb leaves COLLECT1 for EXPLODE. A missed garment
 * goes to SMASH and a missed bomb straight to OFF. Init must come before Fall, which hands the
 * bomb flag to the animator. MuncherGame reuses items it finds in OFF, and hears of catches and
 * failures through its static instance.
 */
using System.Numerics;
using Kemblo.Engine;
using Tessaryn.SDK;

namespace Kemblo;

/// <summary>
/// One falling thing: a garment to be eaten or a bomb to be dodged. It falls at its spot, goes into the basket's
/// mouth in two short steps when caught, squashes on the grass when missed, and stands still while frozen. Pooled
/// by the arena; the template is the first of the pool.
/// </summary>
public sealed class MuncherFallingItem : Component
{
    public const string IconName = "Icon";
    public const string BombPictureName = "BombPicture";
    public const string IconOverlayName = "IconOverlay";
    public const string BottomName = "Bottom";
    public const string BombFlag = "Bomb";
    public const string FallTrigger = "Fall";
    public const string CollectTrigger = "Collect";
    public const string SmashTrigger = "Smash";
    public const string ExplodeTrigger = "Explode";
    public const string FadeTrigger = "Fade";
    public const string OffState = "Off";
    public const string SplatSound = "splat";
    public const string EatSound = "HappyButton";
    public const string ExplodeSound = "Explode";
    public const string GermSound = "HitGerm";

    /// <summary>How long a smash, explosion or fade plays before the item sleeps.</summary>
    public const float GoneAfter = 1;
    const float SplatDelay = 0.1f;
    const float EatDelay = 0.2f;
    const float MidwayScale = 0.8f;

    public float speed = 3;
    public float collectTime1 = 0.15f;
    public float collectTime2 = 0.15f;

    MuncherItemState state;
    float timer;
    Animator? animator;
    HitBox? col;
    ItemIconView? icon;
    Image? bombPicture;
    Node? bottom;
    /// <summary>
    /// Ends of the current collecting step, in the node's local space.
    /// </summary>
    Vector3 posFrom, posTo;
    bool found;

    public MuncherItemState State => state;

    public bool IsBomb { get; private set; }

    public bool Freeze { get; set; }

    public CreateElement? Element { get; private set; }

    public HitBox? Collider => col;

    public float Timer => timer;

    void FindParts()
    {
        // The flag is set before the lookups, so they run once even if a part is missing; a
        // missing part stays null and its users must allow for that.
        if (found)
            return;
        found = true;
        animator = GetComponent<Animator>();
        col = Node.GetComponentInChildren<HitBox>();
        icon = Find<ItemIconView>(IconName);
        bombPicture = Find<Image>(BombPictureName);
        bottom = Find(BottomName);
    }

    /// <summary>Shows a garment's icon, or a bomb's picture.</summary>
    public void Init(CreateElement? food, Picture? bomb, bool isBomb)
    {
        FindParts();
        IsBomb = isBomb;
        Element = isBomb ? null : food;
        icon?.Node.SetActive(!isBomb && food is not null);
        if (!isBomb && food is not null)
            icon?.Show(food);
        if (bombPicture is not null)
        {
            bombPicture.Node.SetActive(isBomb);
            bombPicture.Picture = bomb;
        }
    }

    /// <summary>Starts falling from the items' holder straight above <paramref name="spot"/>.</summary>
    public void Fall(Node holder, Node spot)
    {
        FindParts();
        Node.SetParent(holder, keepWorldPose: true);
        // A pooled garment was shrunk towards zero on its last way into the mouth, so full size
        // has to be restored here.
        Node.LocalScale = Vector3.One;
        Node.LocalPosition = Vector3.Zero;
        var at = Node.WorldPosition;
        // Only X comes from the spot; height and depth stay those of the holder.
        Node.WorldPosition = new Vector3(spot.WorldPosition.X, at.Y, at.Z);
        // Wakes the node before the animator gets its flag and trigger.
        SetState(MuncherItemState.FALL);
        animator?.SetBool(BombFlag, IsBomb);
        animator?.SetTrigger(FallTrigger);
    }

    public void SetState(MuncherItemState newState)
    {
        FindParts();
        state = newState;
        // Each state times itself from zero, so the collecting steps and GoneAfter compare against
        // this timer directly.
        timer = 0;
        Node.SetActive(newState != MuncherItemState.OFF);
        if (newState != MuncherItemState.OFF || animator is null)
            return;
        // Clears leftover triggers so that none carries over into the item's next fall.
        animator.ResetAllTriggers();
        animator.SetBool(BombFlag, false);
    }

    protected override void OnUpdate()
    {
        // Must precede the Freeze return, or the animation would play on while the movement and
        // timer stand still.
        if (animator is not null)
            animator.Speed = Freeze ? 0 : 1;
        if (Freeze)
            return;
        timer += Clock.Delta;
        switch (state)
        {
            case MuncherItemState.FALL:
                Falling();
                break;
            case MuncherItemState.COLLECT1:
                Node.LocalPosition = Easings.Apply(posFrom, posTo, timer, collectTime1, EaseFunc.Linear);
                // Halfway through the step, at 0.075 of 0.15 seconds, the linear scale is 0.9.
                Node.LocalScale = new Vector3(Easings.Apply(1, MidwayScale, timer, collectTime1, EaseFunc.Linear));
                if (timer >= collectTime1)
                    ReachedMouth();
                break;
            case MuncherItemState.COLLECT2:
                Node.LocalPosition = Easings.Apply(posFrom, Vector3.Zero, timer, collectTime2, EaseFunc.SineEaseIn);
                Node.LocalScale = new Vector3(Easings.Apply(MidwayScale, 0, timer, collectTime2, EaseFunc.SineEaseIn));
                if (timer >= collectTime2)
                    SetState(MuncherItemState.OFF);
                break;
            // The time condition covers all three states, so each holds until its timer passes
            // GoneAfter.
            case MuncherItemState.SMASH or MuncherItemState.EXPLODE or MuncherItemState.FADE when timer > GoneAfter:
                SetState(MuncherItemState.OFF);
                break;
        }
    }

    void Falling()
    {
        Node.WorldPosition -= new Vector3(0, speed * Clock.Delta, 0);
        // The catch is tested before the floor, so an item that meets both in one frame counts as
        // caught.
        if (MuncherBasket.Instance is { } basket && basket.CheckFallingItem(this))
        {
            var local = Node.LocalPosition;
            posFrom = local with { Z = 0 };
            Node.LocalPosition = posFrom;
            posTo = basket.MidwayPos?.LocalPosition ?? Vector3.Zero;
            animator?.SetTrigger(CollectTrigger);
            SetState(MuncherItemState.COLLECT1);
            return;
        }
        // The bottom marker decides the landing, or the node's own origin if there is none.
        // Without a floor node GetFloorPos gives float.MinValue, so the item keeps falling.
        var lowest = (bottom ?? Node).WorldPosition.Y;
        if (lowest >= MuncherGame.GetFloorPos(IsBomb).Y)
            return;
        if (IsBomb)
        {
            // A dodged bomb returns to the pool with no call to Fail.
            SetState(MuncherItemState.OFF);
            return;
        }
        ReachedFloor();
    }

    /// <summary>A garment hit the grass: it squashes, the basket is sorry, and the player may lose a life.</summary>
    public void ReachedFloor()
    {
        animator?.SetTrigger(SmashTrigger);
        // Has to come before Fail, which may fade every falling item when the last life goes; in
        // SMASH this one is passed over and finishes its squash.
        SetState(MuncherItemState.SMASH);
        MuncherGame.Instance?.Fail();
        MuncherBasket.Instance?.Miss();
        AudioManager.Instance?.Play(SplatSound, SplatDelay);
    }

    void ReachedMouth()
    {
        // The second step starts where the first one ended, so the item doesn't jump.
        posFrom = Node.LocalPosition;
        posTo = Vector3.Zero;
        if (IsBomb)
        {
            Explode();
            return;
        }
        MuncherBasket.Instance?.Munch();
        MuncherGame.Instance?.ItemCollected();
        AudioManager.Instance?.Play(EatSound, EatDelay);
        SetState(MuncherItemState.COLLECT2);
    }

    public void Explode()
    {
        animator?.SetTrigger(ExplodeTrigger);
        AudioManager.Instance?.Play(ExplodeSound);
        AudioManager.Instance?.Play(GermSound);
        // Set before Fail for the same reason as in ReachedFloor: still in COLLECT1, the bomb
        // would be switched to FADE.
        SetState(MuncherItemState.EXPLODE);
        MuncherGame.Instance?.Fail();
        MuncherBasket.Instance?.Munch();
    }

    /// <summary>The round is lost: what still falls or goes in fades away where it is.</summary>
    public void Fade()
    {
        // SoftClear calls this on the whole pool. Sleeping items must be skipped, since SetState
        // would wake them, and a garment in COLLECT2 has already been counted and finishes its way
        // in.
        if (state is not (MuncherItemState.FALL or MuncherItemState.COLLECT1))
            return;
        animator?.SetTrigger(FadeTrigger);
        SetState(MuncherItemState.FADE);
    }

    /// <summary>Whether it is on its way into the basket, so already caught.</summary>
    public bool InBasket => state is MuncherItemState.COLLECT1 or MuncherItemState.COLLECT2;
}
