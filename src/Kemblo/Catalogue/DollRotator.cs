using System.Collections;
using System.Numerics;
using Kemblo.Engine;
using Tessaryn.SDK;

namespace Kemblo;

/// <summary>
/// The turntable of the doll on show, on the node that holds her. A sideways drag anywhere over the stage turns her
/// about her vertical axis, easing a fixed share of the remaining angle each frame, so that she follows a little
/// behind and stops where the finger stopped, without spinning on. A drag that began on the UI is not hers. A press
/// on her bounces her, a tap plays a sound; screens start the scripted turns.
/// </summary>
public sealed class DollRotator : Component
{
    public const int DemoFingerIndex = 99;
    public const string UserRotationLastTimeKey = "USER_ROTATION_LAST_TIME";
    public const string UserRotatedEvent = "UserRotatedDoll";
    public const string PunchTrigger = "Punch";
    public const string PunchSound = "DollPunch";
    public const string GiggleSound = "Giggle";

    /// <summary>About one tap in twenty giggles.</summary>
    const float GiggleAbove = 0.95f;

    /// <summary>In the close-up she turns no further than this either side of the front.</summary>
    const float CloseupLimit = 70;

    const float SettledDegrees = 0.01f;
    const float VisiblyTurningDegrees = 3;

    /// <summary>Finger travel, in world units, below which the player is not counted as having turned her.</summary>
    const float RealTravel = 0.01f;

    const float FullTurn = 360;
    const float HalfTurn = 180;

    /// <summary>Degrees of turn per world unit of sideways finger travel at the doll.</summary>
    public float SpeedFactor = 200;

    /// <summary>Share of the remaining angle covered each frame.</summary>
    public float EaseFactor = 0.2f;

    ViewSetup? setup;
    Animator? animator;
    Vector3 finalRot;
    float userRotation;
    TurntableFinger? finger, demoFinger;
    bool touchable = true, punchable = true, isRotating;
    Routine? scripted;

    /// <summary>Raised every frame by every turntable with whether its doll is visibly turning.</summary>
    public static event Action<bool>? OnRotation;

    /// <summary>The rotation tip is on: the doll follows the tutorial finger's path pointer as if it were a finger.</summary>
    public bool InRotationTip { get; set; }

    /// <summary>Set by the dress-up while it is in its close-up view.</summary>
    public bool InCloseup { get; set; }

    public bool Punchable { set => punchable = value; }

    public bool Touchable { set => touchable = value; }

    public bool IsRotating => isRotating;

    /// <summary>The angles the doll eases towards.</summary>
    public Vector3 FinalRotation => finalRot;

    /// <summary>Sideways travel of real fingers since the turntable was enabled, in world units.</summary>
    public float UserRotation => userRotation;

    Vector3 Euler => Angles.ToEuler(Node.LocalRotation);

    protected override void OnCreate()
    {
        animator = GetComponent<Animator>();
        setup = Node.GetComponentInParent<ViewSetup>();
    }

    protected override void OnEnable()
    {
        userRotation = 0;
        var gestures = World.Gestures;
        gestures.Pressed += OnPressed;
        gestures.Dragged += OnDragged;
        gestures.Tapped += OnTapped;
        gestures.Released += OnReleased;
    }

    protected override void OnDisable()
    {
        var gestures = World.Gestures;
        gestures.Pressed -= OnPressed;
        gestures.Dragged -= OnDragged;
        gestures.Tapped -= OnTapped;
        gestures.Released -= OnReleased;
        finger = demoFinger = null;
        if (userRotation <= RealTravel)
            return;
        StoredDates.SetPrefsDate(new PreferenceText(World.Preferences), UserRotationLastTimeKey, Clock.UtcNow);
        AppManager.AnalyticsEvent(UserRotatedEvent, new() { ["screen"] = AppManager.CurrentScreen });
    }

    protected override void OnUpdate()
    {
        if (touchable)
            Turn();
        if (finger is not null)
        {
            finger.Last = finger.Current;
            if (finger.Released)
                finger = null;
        }
    }

    void Turn()
    {
        FollowTip();
        // One finger turns the doll, the player's or the tip's pretend one; two at once do nothing.
        if ((finger is null ? demoFinger : demoFinger is null ? finger : null) is { BeganOverUi: false } only)
            Drag(only);
        Ease();
    }

    /// <summary>While the tip shows, a pretend finger rides the tutorial hand's path pointer; it is lifted for one frame when the hand goes.</summary>
    void FollowTip()
    {
        if (InRotationTip && FingerPanel.Instance is { } panel && panel.IsActive(delayCountsActive: false))
        {
            var at = ScreenPointOf(panel);
            if (demoFinger is null)
                demoFinger = new TurntableFinger(DemoFingerIndex, at, beganOverUi: false);
            else
                (demoFinger.Last, demoFinger.Current) = (demoFinger.Current, at);
            return;
        }
        if (demoFinger is { Released: false })
        {
            demoFinger.Released = true;
            demoFinger.Last = demoFinger.Current;
        }
        else
            demoFinger = null;
    }

    static Vector2 ScreenPointOf(FingerPanel panel)
    {
        var point = panel.PointPosPath;
        if (panel.Node.GetComponentInParent<Canvas>()?.Camera is not { } camera)
            return new Vector2(point.X, point.Y);
        var screen = camera.WorldToScreen(point);
        return new Vector2(screen.X, screen.Y);
    }

    void Drag(TurntableFinger moving)
    {
        if (ViewCamera() is not { } camera || moving.Current == moving.Last)
            return;
        var distance = Vector3.Distance(Node.WorldPosition, camera.Node.WorldPosition);
        var dx = camera.ScreenToWorld(moving.Current, distance).X - camera.ScreenToWorld(moving.Last, distance).X;
        if (moving.Index != DemoFingerIndex)
            userRotation += MathF.Abs(dx);
        finalRot.Y -= dx * SpeedFactor;
        if (InCloseup)
            finalRot.Y = ClampToCloseup(finalRot.Y);
    }

    /// <summary>An angle kept within the close-up's reach either side of the front, read in [0, 360).</summary>
    public static float ClampToCloseup(float yaw)
    {
        var m = GameUtils.Mod(yaw, FullTurn);
        return m < HalfTurn ? MathF.Min(m, CloseupLimit) : MathF.Max(m, FullTurn - CloseupLimit);
    }

    void Ease()
    {
        var now = Euler;
        var dX = ShortTurn(now.X, finalRot.X);
        var dY = ShortTurn(now.Y, finalRot.Y);
        var left = MathF.Abs(dX + dY);
        if (left < SettledDegrees)
        {
            isRotating = false;
            finalRot = now;
        }
        else
        {
            isRotating = true;
            var share = Math.Clamp(EaseFactor, 0, 1);
            Node.LocalRotation = Angles.FromEuler(new Vector3(now.X + dX * share, now.Y + dY * share, now.Z));
        }
        OnRotation?.Invoke(isRotating && left > VisiblyTurningDegrees);
    }

    /// <summary>The signed turn in (-180, 180] that takes one angle to another.</summary>
    static float ShortTurn(float from, float to)
    {
        var turn = GameUtils.Mod(to - from, FullTurn);
        return turn > HalfTurn ? turn - FullTurn : turn;
    }

    Camera? ViewCamera() => setup?.GetCamera() ?? Camera.Main;

    void OnPressed(Gesture press)
    {
        finger = new TurntableFinger(0, press.Position, press.BeganOverUi);
        if (touchable && !press.BeganOverUi && IsOnDoll(press.Start))
            Punch();
    }

    void OnDragged(Gesture drag)
    {
        if (finger is not null)
            finger.Current = drag.Position;
    }

    void OnTapped(Gesture tap)
    {
        if (touchable && !tap.BeganOverUi && IsOnDoll(tap.Start))
            SoundCue.Play(Chance.Value() > GiggleAbove ? GiggleSound : PunchSound);
    }

    void OnReleased(Gesture release)
    {
        if (finger is null)
            return;
        finger.Current = release.Position;
        finger.Released = true;
    }

    /// <summary>Whether a ray from the view camera through the pixel meets the box around the doll's shown models.</summary>
    bool IsOnDoll(Vector2 pixel)
    {
        if (!punchable || ViewCamera() is not { } camera)
            return false;
        var models = Node.Descendants().Where(node => node.ActiveInHierarchy)
            .Select(node => node.GetComponent<Model>()).OfType<Model>().Where(model => model.Parts.Count > 0).ToList();
        if (models.Count == 0)
            return false;
        var bounds = models.Select(model => model.WorldBounds).Aggregate((a, b) => a.Union(b));
        var (origin, direction) = camera.ScreenRay(pixel);
        return bounds.Hit(origin, direction) is not null;
    }

    public void SetRotation(Vector3 angles)
    {
        finalRot = angles;
        Node.LocalRotation = Angles.FromEuler(angles);
        isRotating = false;
    }

    public void SetRotation(Component other) => SetRotation(Angles.ToEuler(other.Node.LocalRotation));

    public void Reset() => SetRotation(Vector3.Zero);

    public void DressupStartPos() => SetRotation(new Vector3(0, 20, 0));

    public void DressupStartAnim()
    {
        SetRotation(new Vector3(0, -20, 0));
        AnimRotation(new Vector3(0, 20, 0), 0.7f, 0.1f, lerpAngles: true, EaseFunc.SineEaseOut);
    }

    public void DressupCloseupAnim()
    {
        var y = Chance.Range(-8f, 8f) + (Euler.Y > HalfTurn ? FullTurn : 0);
        Scripted(y, 0.35f, 0, EaseFunc.SineEaseOut);
    }

    public void DressupCompleteAnim(float delay) => Scripted(Euler.Y - 20 > 150 ? 20 : -340, 0.5f, delay, EaseFunc.SineEaseOut);

    public void GiftOutAnim() => Scripted(Euler.Y - FullTurn, 0.5f, 0, EaseFunc.SineEaseOut);

    public void RollTimes(int times, bool returnToStart) =>
        Scripted(times * FullTurn + (returnToStart ? 20 : Euler.Y), 1, 0, EaseFunc.CubicEaseOut);

    public void Roll1080() => Scripted(1100, 2, 0, EaseFunc.SineEaseOut);

    public void Roll10s() => Scripted(Euler.Y - 10000, 120, 0, EaseFunc.Linear);

    public void Punch() => animator?.SetTrigger(PunchTrigger);

    void Scripted(float yaw, float duration, float delay, EaseFunc ease)
    {
        var now = Euler;
        SetRotation(now);
        AnimRotation(new Vector3(now.X, yaw, now.Z), duration, delay, lerpAngles: false, ease);
    }

    /// <summary>A timed turn to the target; it gives way as soon as a drag sets the doll easing.</summary>
    public Routine? AnimRotation(Vector3 target, float duration, float delay, bool lerpAngles, EaseFunc ease)
    {
        StopRoutine(scripted);
        scripted = IsActiveAndEnabled ? StartRoutine(Animate(target, duration, delay, lerpAngles, ease)) : null;
        return scripted;
    }

    IEnumerator Animate(Vector3 target, float duration, float delay, bool lerpAngles, EaseFunc ease)
    {
        var from = Euler;
        var t = -delay;
        while (!isRotating)
        {
            t += Clock.Delta;
            if (t >= 0)
                SetRotation(lerpAngles ? Easings.ApplyAngle(from, target, t, duration, ease, 1) : Easings.Apply(from, target, t, duration, ease, 1));
            if (t >= duration)
                yield break;
            yield return null;
        }
    }
}
