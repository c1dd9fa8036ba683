using System.Numerics;

namespace Kemblo.Engine;

public enum ScrollEnds
{
    /// <summary>The content may be pulled past its ends and springs back when let go.</summary>
    Elastic,

    /// <summary>The content stops at its ends.</summary>
    Clamped,
}

/// <summary>
/// A viewport onto a larger content node that the finger drags along one or both axes, which glides on with
/// decelerating inertia when let go and answers the mouse wheel. Its node is the viewport (give it a <see cref="Mask"/>
/// and an image to take presses); <see cref="Content"/> is a child of it. Other components on the same node receive
/// the same drag events, so paging and drag routing can sit beside it.
/// </summary>
public sealed class ScrollView : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    /// <summary>Speed, in units a second, below which a glide stops.</summary>
    const float RestSpeed = 1;

    /// <summary>How fast the measured drag speed follows the finger, per second.</summary>
    const float SpeedSmoothing = 10;

    public Node? Content;
    public bool Horizontal = true;
    public bool Vertical = true;
    public ScrollEnds Ends = ScrollEnds.Elastic;

    /// <summary>Seconds an elastic end takes, roughly, to spring back.</summary>
    public float Elasticity = 0.1f;

    public bool Inertia = true;

    /// <summary>The share of its speed a glide keeps after one second.</summary>
    public float DecelerationRate = 0.135f;

    /// <summary>Viewport units one notch of the wheel moves the content.</summary>
    public float WheelStep = 60;

    Vector2 pointerStart, contentStart, lastPosition;
    Vector2? lastReported;
    bool dragging;

    /// <summary>The content's speed in viewport units a second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging => dragging;

    /// <summary>Raised with the normalised position whenever the content has moved.</summary>
    public event Action<Vector2>? ValueChanged;

    /// <summary>0 shows the content's left or bottom edge, 1 its right or top edge.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(GetNormalized(0), GetNormalized(1));
        set
        {
            SetNormalized(0, value.X);
            SetNormalized(1, value.Y);
        }
    }

    public float HorizontalPosition
    {
        get => GetNormalized(0);
        set => SetNormalized(0, value);
    }

    public float VerticalPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(1, value);
    }

    public void StopMovement() => Velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (Content is null || Local(pointer.PressPosition) is not { } start)
            return;
        pointerStart = start;
        contentStart = ContentPosition;
        lastPosition = contentStart;
        Velocity = Vector2.Zero;
        dragging = true;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!dragging || Local(pointer.Position) is not { } now)
            return;
        var wanted = contentStart + now - pointerStart;
        var overshoot = Overshoot(wanted - ContentPosition);
        if (Ends == ScrollEnds.Elastic)
            wanted -= overshoot - new Vector2(ScrollMath.RubberBand(overshoot.X, ViewSize.X), ScrollMath.RubberBand(overshoot.Y, ViewSize.Y));
        else
            wanted -= overshoot;
        Move(wanted);
    }

    public void OnEndDrag(PointerEvent pointer) => dragging = false;

    public void OnScroll(PointerEvent pointer)
    {
        if (Content is null)
            return;
        var step = -pointer.Scroll * WheelStep;
        if (!Vertical && !Horizontal)
            return;
        var along = Vertical ? new Vector2(0, step) : new Vector2(step, 0);
        var wanted = ContentPosition + along;
        Move(wanted - Overshoot(along));
    }

    protected internal override void OnDisable()
    {
        dragging = false;
        StopMovement();
    }

    protected internal override void OnLateUpdate()
    {
        if (Content is null)
            return;
        var delta = Clock.RealDelta;
        var position = ContentPosition;
        if (dragging)
        {
            var measured = (position - lastPosition) / MathF.Max(delta, 1e-4f);
            Velocity = Vector2.Lerp(Velocity, measured, MathF.Min(1, delta * SpeedSmoothing));
        }
        else if (delta > 0)
            Glide(position, delta);
        lastPosition = ContentPosition;
        var normalised = NormalizedPosition;
        if (lastReported != normalised)
        {
            if (lastReported is not null)
                ValueChanged?.Invoke(normalised);
            lastReported = normalised;
        }
    }

    void Glide(Vector2 position, float delta)
    {
        var overshoot = Overshoot(Vector2.Zero);
        var velocity = Velocity;
        for (var axis = 0; axis < 2; axis++)
        {
            if (overshoot[axis] != 0 && Ends == ScrollEnds.Elastic)
            {
                var speed = velocity[axis];
                var back = ScrollMath.SmoothDamp(position[axis], position[axis] - overshoot[axis], ref speed, Elasticity, delta);
                velocity[axis] = MathF.Abs(speed) < RestSpeed ? 0 : speed;
                position[axis] = MathF.Abs(back - (position[axis] - overshoot[axis])) < 0.01f ? position[axis] - overshoot[axis] : back;
            }
            else if (Inertia)
            {
                velocity[axis] *= MathF.Pow(DecelerationRate, delta);
                if (MathF.Abs(velocity[axis]) < RestSpeed)
                    velocity[axis] = 0;
                position[axis] += velocity[axis] * delta;
            }
            else
                velocity[axis] = 0;
        }
        Velocity = velocity;
        if (Ends == ScrollEnds.Clamped)
        {
            var clamp = Overshoot(position - ContentPosition);
            position -= clamp;
            Velocity = new Vector2(clamp.X != 0 ? 0 : Velocity.X, clamp.Y != 0 ? 0 : Velocity.Y);
        }
        if (position != ContentPosition)
            Move(position);
    }

    Vector2 ContentPosition
    {
        get
        {
            var local = Content!.LocalPosition;
            return new Vector2(local.X, local.Y);
        }
    }

    /// <summary>Moves the content along the enabled axes only.</summary>
    void Move(Vector2 to)
    {
        var local = Content!.LocalPosition;
        Content.LocalPosition = new Vector3(Horizontal ? to.X : local.X, Vertical ? to.Y : local.Y, local.Z);
    }

    Vector2 ViewSize => Node.Rect?.Size ?? Vector2.Zero;

    /// <summary>The content's rectangle in the viewport's space.</summary>
    (Vector2 Min, Vector2 Max) ContentBounds(Vector2 shift)
    {
        var (min, size) = Content!.Rect?.Local ?? (Vector2.Zero, Vector2.Zero);
        var toView = Content.LocalMatrix;
        Vector2 low = new(float.MaxValue), high = new(float.MinValue);
        foreach (var corner in (Vector2[])[min, min + size, new(min.X, min.Y + size.Y), new(min.X + size.X, min.Y)])
        {
            var point = Vector3.Transform(new Vector3(corner, 0), toView);
            low = Vector2.Min(low, new Vector2(point.X, point.Y));
            high = Vector2.Max(high, new Vector2(point.X, point.Y));
        }
        return (low + shift, high + shift);
    }

    /// <summary>
    /// How far the content, moved by <paramref name="shift"/>, would stand beyond its ends on each axis; content smaller
    /// than the viewport rests at its left and its top.
    /// </summary>
    Vector2 Overshoot(Vector2 shift)
    {
        var (viewMin, viewSize) = Node.Rect?.Local ?? (Vector2.Zero, Vector2.Zero);
        var viewMax = viewMin + viewSize;
        var (low, high) = ContentBounds(shift);
        var result = Vector2.Zero;
        for (var axis = 0; axis < 2; axis++)
        {
            var hidden = high[axis] - low[axis] - viewSize[axis];
            if (hidden <= 0)
                result[axis] = axis == 0 ? low[axis] - viewMin[axis] : high[axis] - viewMax[axis];
            else if (low[axis] > viewMin[axis])
                result[axis] = low[axis] - viewMin[axis];
            else if (high[axis] < viewMax[axis])
                result[axis] = high[axis] - viewMax[axis];
        }
        return result;
    }

    float GetNormalized(int axis)
    {
        if (Content is null)
            return 0;
        var (viewMin, viewSize) = Node.Rect?.Local ?? (Vector2.Zero, Vector2.Zero);
        var (low, high) = ContentBounds(Vector2.Zero);
        var hidden = high[axis] - low[axis] - viewSize[axis];
        if (hidden <= 0)
            return viewMin[axis] > low[axis] ? 1 : 0;
        return (viewMin[axis] - low[axis]) / hidden;
    }

    void SetNormalized(int axis, float value)
    {
        if (Content is null)
            return;
        var (viewMin, viewSize) = Node.Rect?.Local ?? (Vector2.Zero, Vector2.Zero);
        var (low, high) = ContentBounds(Vector2.Zero);
        var hidden = high[axis] - low[axis] - viewSize[axis];
        if (hidden <= 0)
            return;
        var local = Content.LocalPosition;
        local[axis] += viewMin[axis] - value * hidden - low[axis];
        Content.LocalPosition = local;
        lastPosition = ContentPosition;
    }

    Vector2? Local(Vector2 pixel) => Node.GetComponentInParent<Canvas>() is { } canvas ? CanvasWalk.ToLocal(canvas, Node, pixel) : null;
}
