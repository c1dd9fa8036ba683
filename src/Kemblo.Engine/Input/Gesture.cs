using System.Numerics;

namespace Kemblo.Engine;

public enum SwipeDirection
{
    Left,
    Right,
    Up,
    Down,
}

/// <summary>A tap, drag or swipe of the finger, in game pixels from the bottom left.</summary>
public sealed record Gesture(Vector2 Position, Vector2 Start, Vector2 Delta, bool BeganOverUi, SwipeDirection Direction = SwipeDirection.Left)
{
    public Vector2 Travel => Position - Start;
}
