using System.Numerics;

namespace Kemblo;

public enum TutorialGesture
{
    Tap,
    Drag,
}

/// <summary>
/// The tutorial finger as seen from outside: what it shows the player to do. The playtest's <c>follow</c> does it.
/// </summary>
public interface ITutorialPointer
{
    /// <summary>Whether the finger is showing a gesture now.</summary>
    bool IsPointing { get; }

    TutorialGesture Gesture { get; }

    /// <summary>Where to press, in game-area pixels from the bottom left: one point for a tap, the path for a drag.</summary>
    IReadOnlyList<Vector2> Points { get; }
}
