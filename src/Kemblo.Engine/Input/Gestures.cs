using System.Numerics;

namespace Kemblo.Engine;

/// <summary>
/// Taps, drags and swipes of the one finger, for play on the world rather than on UI controls. Each gesture knows
/// whether it began over the UI, so a world that turns a doll can ignore a finger that started on a button.
/// </summary>
public sealed class Gestures
{
    /// <summary>Movement, as a fraction of the game area's width, after which a press is a drag rather than a tap.</summary>
    const float DragShare = 0.015f;

    /// <summary>Longest press that is still a tap.</summary>
    const float TapSeconds = 0.35f;

    /// <summary>A drag that ends this fast, in widths of the game area a second, and this far, is a swipe.</summary>
    const float SwipeSpeedShare = 0.8f;
    const float SwipeTravelShare = 0.08f;

    Vector2 start, last;
    double startTime;
    bool dragging, beganOverUi;
    Vector2 velocity;

    internal Gestures(InputRouter input) => input.Observed += Observe;

    /// <summary>The finger came down, before anyone knows whether it will tap or drag.</summary>
    public event Action<Gesture>? Pressed;
    public event Action<Gesture>? Tapped;

    /// <summary>The finger left the screen, after any tap, drag end or swipe it made.</summary>
    public event Action<Gesture>? Released;
    public event Action<Gesture>? DragStarted;
    public event Action<Gesture>? Dragged;
    public event Action<Gesture>? DragEnded;
    public event Action<Gesture>? Swiped;

    /// <summary>Whether the finger is down and dragging now.</summary>
    public bool IsDragging => dragging;

    void Observe(RawKind kind, PointerEvent pointer)
    {
        var at = pointer.Position;
        switch (kind)
        {
            case RawKind.Down:
                (start, last, startTime, dragging, beganOverUi, velocity) = (at, at, Clock.RealTime, false, pointer.BeganOverUi, Vector2.Zero);
                Pressed?.Invoke(new Gesture(at, at, Vector2.Zero, beganOverUi));
                break;
            case RawKind.Move:
                Move(at);
                break;
            case RawKind.Up:
                Move(at);
                Release(at);
                Released?.Invoke(new Gesture(at, start, at - start, beganOverUi));
                break;
        }
    }

    void Move(Vector2 at)
    {
        var delta = at - last;
        if (delta != Vector2.Zero)
            velocity = Vector2.Lerp(velocity, delta / MathF.Max(Clock.RealDelta, 1e-3f), 0.5f);
        last = at;
        if (!dragging && Vector2.Distance(at, start) > DragShare * Screen.Width)
        {
            dragging = true;
            DragStarted?.Invoke(new Gesture(at, start, at - start, beganOverUi));
        }
        if (dragging && delta != Vector2.Zero)
            Dragged?.Invoke(new Gesture(at, start, delta, beganOverUi));
    }

    void Release(Vector2 at)
    {
        var gesture = new Gesture(at, start, at - start, beganOverUi);
        if (!dragging)
        {
            if (Clock.RealTime - startTime <= TapSeconds)
                Tapped?.Invoke(gesture);
            return;
        }
        dragging = false;
        DragEnded?.Invoke(gesture);
        var travel = at - start;
        if (velocity.Length() >= SwipeSpeedShare * Screen.Width && travel.Length() >= SwipeTravelShare * Screen.Width)
            Swiped?.Invoke(gesture with { Direction = DirectionOf(travel) });
    }

    static SwipeDirection DirectionOf(Vector2 travel) => MathF.Abs(travel.X) >= MathF.Abs(travel.Y)
        ? travel.X < 0 ? SwipeDirection.Left : SwipeDirection.Right
        : travel.Y < 0 ? SwipeDirection.Down : SwipeDirection.Up;
}
