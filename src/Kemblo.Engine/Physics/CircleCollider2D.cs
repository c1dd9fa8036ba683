using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Kemblo.Engine;

/// <summary>A circle of <see cref="Radius"/> local units around <see cref="Offset"/>; its world radius follows the node's larger scale, from zero up.</summary>
public sealed class CircleCollider2D : Collider2D
{
    /// <summary>The smallest radius the solver is given, so a shape grown from zero scale still has a mass and a place.</summary>
    const float SmallestRadius = 0.001f;

    [Authored] float radius = 0.5f;
    [Authored] Vector2 offset;

    public float Radius
    {
        get => radius;
        set
        {
            radius = value;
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

    /// <summary>The radius in world units at the node's present scale.</summary>
    public float WorldRadius => radius * Larger(PhysicsWorld.PlaneScale(Node));

    internal override Shape MakeShape(Vector2 scale) =>
        new CircleShape(WorldRadiusAt(scale), Density) { Position = PhysicsWorld.ToAether(offset * scale) };

    internal override bool Resize(Shape shape, Vector2 scale)
    {
        if (shape is not CircleShape circle)
            return false;
        circle.Radius = WorldRadiusAt(scale);
        circle.Position = PhysicsWorld.ToAether(offset * scale);
        return true;
    }

    float WorldRadiusAt(Vector2 scale) => MathF.Max(SmallestRadius, radius * Larger(scale));
}
