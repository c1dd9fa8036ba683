using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>A rectangle in the arena's plane, in world units about the node's world position: what touches is caught.</summary>
public sealed class MuncherHitBox : Component
{
    public Vector2 Size = Vector2.One;

    public bool Touches(MuncherHitBox other)
    {
        var a = Node.WorldPosition;
        var b = other.Node.WorldPosition;
        return MathF.Abs(a.X - b.X) * 2 < Size.X + other.Size.X && MathF.Abs(a.Y - b.Y) * 2 < Size.Y + other.Size.Y;
    }
}
