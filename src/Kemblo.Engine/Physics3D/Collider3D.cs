using Jitter2.Collision.Shapes;
using Vector3 = System.Numerics.Vector3;

namespace Kemblo.Engine;

/// <summary>
/// A shape of its node's body in the 3D world, fitted to the node's world scale when it enters the world. A node with
/// colliders and no <see cref="RigidBody3D"/> is a static wall. The solver keeps one friction and bounce per body:
/// those of the node's last collider to enter.
/// </summary>
public abstract class Collider3D : Component
{
    [Authored] float friction = 0.3f;
    [Authored] float bounce;

    public float Friction
    {
        get => friction;
        set => friction = MathF.Max(value, 0);
    }

    /// <summary>How much of the speed into a contact comes back out, from 0 to 1.</summary>
    public float Bounce
    {
        get => bounce;
        set => bounce = Math.Clamp(value, 0, 1);
    }

    internal abstract IEnumerable<RigidBodyShape> MakeShapes(Vector3 scale);

    /// <summary>How far from its node's centre the shape reaches, at a scale.</summary>
    internal abstract float Reach(Vector3 scale);

    protected internal override void OnEnable() => World.Physics3D.Attach(this);

    protected internal override void OnDisable() => World.Physics3D.Detach(this);
}
