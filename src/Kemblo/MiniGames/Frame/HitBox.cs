using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// A rectangle in a game's plane, in world units about the node's world position: the overlap test of the games'
/// pieces (a mouth and what falls in it, a pet and a fence). Boxes that are switched off or hidden touch nothing.
/// </summary>
public sealed class HitBox : Component
{
    public Vector2 Size = Vector2.One;

    public bool Touches(HitBox other)
    {
        if (!IsActiveAndEnabled || !other.IsActiveAndEnabled)
            return false;
        var a = Node.WorldPosition;
        var b = other.Node.WorldPosition;
        return MathF.Abs(a.X - b.X) * 2 < Size.X + other.Size.X && MathF.Abs(a.Y - b.Y) * 2 < Size.Y + other.Size.Y;
    }
}
