using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Watches the one finger for a horizontal swipe: once it lies more than <see cref="Distance"/> pixels to one side
/// of where it came down, the swipe is reported, and again every frame while it stays that far, so a held finger
/// keeps asking for pages. A finger lifted that far in the frame of its last move still reports once.
/// </summary>
public sealed class HorizontalSwipeDetection : Component
{
    public const float Distance = 75;

    bool swiping;
    Vector2 startPos;

    public Action<XDirection>? OnSwipe { get; set; }

    /// <summary>The present or last touch reported a swipe.</summary>
    public bool SwipedThisTouch { get; private set; }

    protected override void OnEnable()
    {
        World.Gestures.Pressed += Down;
        World.Gestures.Released += Up;
    }

    protected override void OnDisable()
    {
        World.Gestures.Pressed -= Down;
        World.Gestures.Released -= Up;
        swiping = false;
    }

    protected override void OnUpdate()
    {
        if (swiping && World.Input.Pointer is { } finger)
            Check(finger.Position);
    }

    void Down(Gesture gesture)
    {
        swiping = true;
        SwipedThisTouch = false;
        startPos = gesture.Position;
    }

    void Up(Gesture gesture)
    {
        if (swiping && !SwipedThisTouch)
            Check(gesture.Position);
        swiping = false;
    }

    void Check(Vector2 at)
    {
        var across = at.X - startPos.X;
        if (MathF.Abs(across) <= Distance)
            return;
        SwipedThisTouch = true;
        OnSwipe?.Invoke(across < 0 ? XDirection.Right : XDirection.Left);
    }
}
