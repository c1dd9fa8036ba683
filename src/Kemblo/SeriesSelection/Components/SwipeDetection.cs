using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>Turns the finger's horizontal swipes into two events; a mostly vertical or exactly diagonal swipe raises none.</summary>
public sealed class SwipeDetection : Component
{
    public Action? OnSwipeRight;
    public Action? OnSwipeLeft;

    protected override void OnEnable() => World.Gestures.Swiped += Swiped;

    protected override void OnDisable() => World.Gestures.Swiped -= Swiped;

    void Swiped(Gesture gesture) => Detect(gesture.Travel);

    /// <summary>Raises the event of a swipe that moved the finger by <paramref name="delta"/> screen pixels.</summary>
    public void Detect(Vector2 delta)
    {
        if (delta.X < -MathF.Abs(delta.Y))
            OnSwipeLeft?.Invoke();
        else if (delta.X > MathF.Abs(delta.Y))
            OnSwipeRight?.Invoke();
    }
}
