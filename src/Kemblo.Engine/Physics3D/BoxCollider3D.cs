using Jitter2.Collision.Shapes;
using Vector3 = System.Numerics.Vector3;

namespace Kemblo.Engine;

/// <summary>A box of a size in local units about an offset, scaled with the node.</summary>
public sealed class BoxCollider3D : Collider3D
{
    [Authored] public Vector3 Size = Vector3.One;
    [Authored] public Vector3 Offset;

    internal override IEnumerable<RigidBodyShape> MakeShapes(Vector3 scale)
    {
        var box = new BoxShape(PhysicsWorld3D.ToJitter(WorldSize(scale)));
        yield return Offset == Vector3.Zero ? box : new TransformedShape(box, PhysicsWorld3D.ToJitter(Offset * scale));
    }

    internal override float Reach(Vector3 scale) => WorldSize(scale).Length() / 2 + (Offset * scale).Length();

    Vector3 WorldSize(Vector3 scale) => Vector3.Max(Size * scale, new Vector3(0.0001f));
}
