using System.Numerics;

namespace Kemblo.Engine;

/// <summary>
/// One side's view of two colliders starting to touch: its own collider, the other one, the world point and normal
/// (from this side towards the other), and this body's velocity minus the other's at that point, just before impact.
/// </summary>
public readonly record struct Collision2D(Collider2D Collider, Collider2D Other, Vector2 Point, Vector2 Normal, Vector2 RelativeVelocity)
{
    public float RelativeSpeed => RelativeVelocity.Length();
}
