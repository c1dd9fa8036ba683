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
        var sphere = new SphereShape(MathF.Max(Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)), 0.0001f));
        yield return Offset == Vector3.Zero ? sphere : new TransformedShape(sphere, PhysicsWorld3D.ToJitter(Offset * scale));
    }
}
