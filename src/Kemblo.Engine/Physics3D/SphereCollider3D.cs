using Jitter2.Collision.Shapes;
using Vector3 = System.Numerics.Vector3;

namespace Kemblo.Engine;

/// <summary>A ball of a radius in local units about an offset; its world radius follows the node's largest scale.</summary>
public sealed class SphereCollider3D : Collider3D
{
    [Authored] public float Radius = 0.5f;
    [Authored] public Vector3 Offset;

    internal override IEnumerable<RigidBodyShape> MakeShapes(Vector3 scale)
    {
        var sphere = new SphereShape(WorldRadius(scale));
        yield return Offset == Vector3.Zero ? sphere : new TransformedShape(sphere, PhysicsWorld3D.ToJitter(Offset * scale));
    }

    internal override float Reach(Vector3 scale) => WorldRadius(scale) + (Offset * scale).Length();

    float WorldRadius(Vector3 scale) => MathF.Max(Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)), 0.0001f);
}
