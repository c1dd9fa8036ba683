using System.Numerics;

namespace Kemblo.Engine;

public enum RawKind
{
    Down,
    Move,
    Up,
    Wheel,
    Back,
}

/// <summary>An input event from the host, in game-area pixels from the bottom left.</summary>
public readonly record struct RawInput(RawKind Kind, Vector2 Position, float Amount = 0);
