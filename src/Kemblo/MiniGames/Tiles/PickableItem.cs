/*
 * Runs one tile as a state machine held in State and moved on by SetState, which also restarts
 * TimeInState. Presses, clip ends and OnUpdate push it along: GoTo records a goal, and MoveStep
 * carries the tile there and picks the next state on arrival. A pressed tile waits out its press,
 * then hands itself to SortingGameFlow.PressItem, which puts it in the tray. Vanishing ends in OFF
 * and runs the callback given to Dissapear. ResetItem has to run before a used tile flies again,
 * because GoTo does nothing in OFF.
 */
using System.Numerics;
using Kemblo.Engine;
using Tessaryn.SDK;

namespace Kemblo;

/// <summary>
/// A playable tile: it flies to its place on the board, greys while something lies on it, pops when pressed, flies to
/// the tray and lands there, shifts along with its neighbours, and vanishes with its twins. Its "Land" and
/// "Disappear" clips call <see cref="FinishMovingToBuffer"/> and <see cref="Deactivate"/> at their ends.
/// </summary>
public sealed class PickableItem : BaseTile, IPointerDownHandler
{
    public const string TileName = "Tile";
    public const string PictureName = "imgVal";
    public const string CoinName = "coinImg";
    public const string ClockName = "clockImg";
    public const string LandVfxName = "Land_VFX";
    public const string DoneVfxName = "Done_VFX";
    public const string PressedTrigger = "Pressed";
    public const string LandTrigger = "Land";
    public const string DisappearTrigger = "Disappear";
    public const string DefaultTrigger = "Default";
    public const string GreyedTrigger = "Greyed";
    public const string OutlineFlag = "Outline";
    public const float PressSeconds = 0.2f;
    /// <summary>
    /// Speeds here are moves per second, not distance: GoTo takes 1 / speed, so 5 gives a 0.2 s
    /// flight however far the tray is.
    /// </summary>
    public const float BufferSpeed = 5;
    /// <summary>
    /// With MaxInitSpeed this gives flights to the board of between 1/3 and 2/3 of a second.
    /// </summary>
    public const float MinInitSpeed = 1.5f;
    public const float MaxInitSpeed = 3;
    const float EpsilonDistance = 0.01f;
    /// <summary>
    /// Share of the tray flight after which the landing effect starts: 0.25 of 0.2 s is 0.05 s.
    /// </summary>
    const float LandVfxShare = 0.25f;

    Image? imgRef, coinImageRef, timerImageRef;
    Animator? anim;
    ParticleSystem? vfxLand, vfxDone;
    /// <summary>The move's goal and start, in the board's space.</summary>
    Vector2 target, originPos;
    float wantedAnimDuration;
    /// <summary>
    /// Keeps the landing effect to one start until ResetItem clears it.
    /// </summary>
    bool isLandVFXActivated;
    bool pickable;
    Routine? vanishing;

    public PickableItemState State { get; private set; } = PickableItemState.IDLE;

    /// <summary>
    /// Seconds since the last SetState. MoveStep uses it as the flight's clock, so a GoTo that
    /// changes no state does not restart it.
    /// </summary>
    public float TimeInState { get; private set; }

    public bool IsPartOfMatch { get; private set; }

    public PickableItemBonus BonusType { get; private set; }

    /// <summary>The picture's name; tiles are matched by it.</summary>
    public string? Sprite { get; private set; }

    public Action? OnDeactivate { get; set; }

    protected override void OnCreate()
    {
        imgRef = Find<Image>(PictureName);
        coinImageRef = Find<Image>(CoinName);
        timerImageRef = Find<Image>(ClockName);
        anim = GetComponent<Animator>();
        vfxLand = Find<ParticleSystem>(LandVfxName);
        vfxDone = Find<ParticleSystem>(DoneVfxName);
    }

    /// <summary>Free tiles show plainly and take presses; covered ones grey.</summary>
    public bool Pickable
    {
        get => pickable;
        set
        {
            pickable = value;
            // The opposite trigger is dropped first, or one still waiting in the animator could
            // fire later and undo the new look.
            anim?.ResetTrigger(value ? GreyedTrigger : DefaultTrigger);
            anim?.SetTrigger(value ? DefaultTrigger : GreyedTrigger);
        }
    }

    public bool IsMoving => State is PickableItemState.MOVE_TO_INIT_POS or PickableItemState.MOVING_TO_BUFFER or PickableItemState.MOVING_INSIDE_BUFFER or PickableItemState.DISAPPEARING;

    /// <summary>
    /// Pressed and landing tiles stand still but are not settled, so the field checks this besides
    /// IsMoving before it opens play.
    /// </summary>
    public bool IsBetweenMoving => State is PickableItemState.PRESSED or PickableItemState.MOVING_TO_BUFFER_COMPLETING;

    public bool IsDisappearing => State is PickableItemState.DELAY_BEFORE_DISAPPEAR or PickableItemState.DISAPPEARING;

    /// <summary>
    /// Turns false as soon as Dissapear changes the state, so a triple already vanishing does not
    /// count as ready again.
    /// </summary>
    public bool IsReadyToDissapear => State == PickableItemState.INSIDE_BUFFER && IsPartOfMatch;

    /// <summary>Where a bonus flight starts: the clock or the coin on the tile, else the tile.</summary>
    public Node BonusImagePosition => BonusType switch
    {
        PickableItemBonus.TIME when timerImageRef is not null => timerImageRef.Node,
        PickableItemBonus.COIN when coinImageRef is not null => coinImageRef.Node,
        _ => Node,
    };

    public void MarkPartOfMatch() => IsPartOfMatch = true;

    public void SetSprite(string? name)
    {
        // Stored before the image check, so the name is there for matching even on a tile without
        // a picture.
        Sprite = name;
        if (imgRef is null)
            return;
        imgRef.Picture = name is null ? null : TilesPictures.Of(name);
        imgRef.Node.SetActive(name is not null);
    }

    public void SetBonusType(PickableItemBonus bonus)
    {
        BonusType = bonus;
        coinImageRef?.Node.SetActive(bonus == PickableItemBonus.COIN);
        timerImageRef?.Node.SetActive(bonus == PickableItemBonus.TIME);
    }

    /// <summary>Handed out by the pool: a fresh tile with no bonus and no effects.</summary>
    public void ResetItem()
    {
        IsPartOfMatch = false;
        isLandVFXActivated = false;
        OnDeactivate = null;
        // A delay left over from the tile's last use would otherwise send the reused tile into
        // DISAPPEARING.
        StopRoutine(vanishing);
        vfxLand?.Clear();
        vfxDone?.Clear();
        SetBonusType(PickableItemBonus.NONE);
        SetState(PickableItemState.IDLE);
    }

    public void OnPointerDown(PointerEvent pointer) => OnPress();

    public void OnPress()
    {
        // Only a tile at rest on the board reacts, so a second press during the hold is ignored.
        if (State != PickableItemState.IDLE_INIT_POS || !pickable || SortingGameFlow.Instance is not { IsPlaying: true })
            return;
        SetState(PickableItemState.PRESSED);
    }

    public void GoToInitPos(Vector3 position)
    {
        if (State is PickableItemState.IDLE or PickableItemState.INSIDE_BUFFER)
            GoTo(position, Chance.Range(MinInitSpeed, MaxInitSpeed));
    }

    public void GoToBuffer(Vector3 position) => GoTo(position, BufferSpeed);

    /// <summary>Starts a move there over 1/<paramref name="speed"/> seconds; a tile already bound there keeps its flight.</summary>
    public void GoTo(Vector3 position, float speed)
    {
        if (State == PickableItemState.OFF)
            return;
        var to = ToBoard(position);
        var here = ToBoard(Node.WorldPosition);
        // Repeated calls with the same goal must not move originPos, or the easing would start
        // over from the middle of the flight.
        if (IsMoving && Vector2.Distance(to, target) < EpsilonDistance)
            return;
        if (Vector2.Distance(to, here) < EpsilonDistance)
            return;
        target = to;
        originPos = here;
        wantedAnimDuration = 1 / speed;
        // Only a resting tile changes state here. A PRESSED one just records its goal and flies
        // once OnUpdate sets MOVING_TO_BUFFER; one already flying is redirected.
        if (State == PickableItemState.INSIDE_BUFFER)
            SetState(PickableItemState.MOVING_INSIDE_BUFFER);
        else if (State == PickableItemState.IDLE)
            SetState(PickableItemState.MOVE_TO_INIT_POS);
    }

    public void Dissapear(float delay, Action callback)
    {
        OnDeactivate = callback;
        SetState(PickableItemState.DELAY_BEFORE_DISAPPEAR);
        // The routine is kept so that ResetItem can stop it; the field passes delays of 0, 0.15
        // and 0.3 s for a triple.
        vanishing = After(delay, () => SetState(PickableItemState.DISAPPEARING));
    }

    public void FinishMovingToBuffer()
    {
        // The clip's call counts only while the tile is landing; in any other state it changes
        // nothing.
        if (State == PickableItemState.MOVING_TO_BUFFER_COMPLETING)
            SetState(PickableItemState.INSIDE_BUFFER);
    }

    public void Deactivate()
    {
        // OFF comes before the callback, because SortingGameFlow.OnVanished releases a triple only
        // once all three tiles read OFF.
        SetState(PickableItemState.OFF);
        var done = OnDeactivate;
        // Cleared before the call, so a repeated Deactivate does not run the callback twice.
        OnDeactivate = null;
        done?.Invoke();
        Node.SetActive(false);
    }

    public void SetState(PickableItemState state)
    {
        State = state;
        TimeInState = 0;
        if (Sprite is not null)
            anim?.SetBool(OutlineFlag, false);
        switch (state)
        {
            case PickableItemState.PRESSED:
                // The world pose is kept so that the tile does not jump when its parent changes.
                if (SortingGameFlow.Instance?.LevelRoot is { } root)
                    Node.SetParent(root, keepWorldPose: true);
                Node.SetAsLastSibling();
                anim?.SetTrigger(PressedTrigger);
                break;
            case PickableItemState.MOVING_TO_BUFFER_COMPLETING:
                anim?.SetTrigger(LandTrigger);
                break;
            case PickableItemState.INSIDE_BUFFER:
                vfxLand?.Stop();
                break;
            case PickableItemState.DISAPPEARING:
                vfxDone?.Play();
                anim?.SetTrigger(DisappearTrigger);
                break;
        }
    }

    protected override void OnUpdate()
    {
        TimeInState += Clock.Delta;
        MoveStep();
        // The hold lasts just over 0.2 s. If the round is being set up or is decided by then, the
        // tile stays PRESSED and is not taken.
        if (State == PickableItemState.PRESSED && TimeInState > PressSeconds && SortingGameFlow.Instance is { TakesTiles: true } field)
        {
            field.PressItem(this);
            SetState(PickableItemState.MOVING_TO_BUFFER);
        }
    }

    void MoveStep()
    {
        if (State is not (PickableItemState.MOVE_TO_INIT_POS or PickableItemState.MOVING_TO_BUFFER or PickableItemState.MOVING_INSIDE_BUFFER or PickableItemState.DISAPPEARING))
            return;
        var here = ToBoard(Node.WorldPosition);
        // Arrival is tested before moving, so a tile that reaches its goal in one frame changes
        // state in the next. A DISAPPEARING tile just stops here, as its clip ends that state.
        if (Vector2.Distance(here, target) <= EpsilonDistance)
        {
            if (State == PickableItemState.MOVE_TO_INIT_POS)
                SetState(PickableItemState.IDLE_INIT_POS);
            else if (State == PickableItemState.MOVING_TO_BUFFER)
                SetState(PickableItemState.MOVING_TO_BUFFER_COMPLETING);
            else if (State == PickableItemState.MOVING_INSIDE_BUFFER)
                SetState(PickableItemState.INSIDE_BUFFER);
            return;
        }
        if (State == PickableItemState.MOVING_TO_BUFFER && !isLandVFXActivated && TimeInState >= wantedAnimDuration * LandVfxShare)
        {
            isLandVFXActivated = true;
            vfxLand?.Play();
        }
        // Time is capped at the duration, so a long frame ends on the goal instead of past it. The
        // ease starts slowly: 0.1 s into a 0.2 s flight the tile has covered a quarter of the way.
        var at = Easings.Apply(originPos, target, Math.Min(TimeInState, wantedAnimDuration), wantedAnimDuration, EaseFunc.QuadraticEaseIn);
        var world = Vector3.Transform(new Vector3(at, 0), BoardSpace?.WorldMatrix ?? Matrix4x4.Identity);
        // Only X and Y are eased; the tile keeps its own depth.
        Node.WorldPosition = world with { Z = Node.WorldPosition.Z };
    }

    /// <summary>Moves are reckoned on the board, so that they hold while the play area is fitted to the screen.</summary>
    static Node? BoardSpace => SortingGameFlow.Instance?.LevelRoot;

    static Vector2 ToBoard(Vector3 world)
    {
        // Without a board, or with a matrix that has no inverse (a scale of zero), world X and Y
        // stand in for board ones.
        if (BoardSpace is not { } space || !Matrix4x4.Invert(space.WorldMatrix, out var toSpace))
            return new Vector2(world.X, world.Y);
        var local = Vector3.Transform(world, toSpace);
        return new Vector2(local.X, local.Y);
    }
}
