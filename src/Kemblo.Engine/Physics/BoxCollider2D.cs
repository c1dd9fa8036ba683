/*
 * Turns a local size and offset into a solver polygon scaled to the node; setting either goes
 * through Changed, which refits the shape if it is live.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace Kemblo.Engine;

/// <summary>An axis-aligned box (in the node's frame) of <see cref="Size"/> local units around <see cref="Offset"/>: walls, floors, zones.</summary>
public sealed class BoxCollider2D : Collider2D
{
    const float SmallestSide = 0.001f;

    [Authored] Vector2 size = Vector2.One;
    [Authored] Vector2 offset;

    public Vector2 Size
    {
        get => size;
        set
        {
            size = value;
            Changed();
        }
    }

    public Vector2 Offset
    {
        get => offset;
        set
        {
            offset = value;
            Changed();
        }
    }

    internal override Shape MakeShape(Vector2 scale)
    {
        var world = Vector2.Abs(size * scale);
        // CreateRectangle takes half extents: size (2, 1) at scale (3, -1) gives 3 and 0.5, while
        // the offset keeps its sign and so mirrors.
        var vertices = PolygonTools.CreateRectangle(MathF.Max(SmallestSide, world.X / 2), MathF.Max(SmallestSide, world.Y / 2),
            PhysicsWorld.ToAether(offset * scale), 0);
        return new PolygonShape(vertices, Density);
    }

    /// <summary>
    /// False makes Refit remake the fixture at each new scale.
    /// </summary>
    internal override bool Resize(Shape shape, Vector2 scale) => false;
}
