using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Quaternion = System.Numerics.Quaternion;
using Vector3 = System.Numerics.Vector3;

namespace Kemblo.Engine;

/// <summary>
/// One node's body in the 3D world, with the shapes of its colliders. It remembers the node's pose as last read, so
/// that a move made by the game (not by the solver) is seen as a teleport.
/// </summary>
sealed class BodyLink3D : IBodyLink
{
    readonly Dictionary<Collider3D, List<RigidBodyShape>> shapes = [];
    Vector3 knownPosition;
    Quaternion knownRotation;

    public BodyLink3D(Node node, RigidBody body)
    {
        Node = node;
        Body = body;
        FollowNode(force: true);
    }

    public Node Node { get; }

    public RigidBody Body { get; }

    public RigidBody3D? Rigid { get; private set; }

    public bool IsEmpty => Rigid is null && shapes.Count == 0;

    bool Moves => Rigid is { Kind: not BodyKind.Static };

    public void Adopt(RigidBody3D rigid)
    {
        Rigid = rigid;
        rigid.Handle = Body;
        FitMass();
        rigid.ApplyAll(Body);
        FollowNode(force: true);
    }

    public void Release(RigidBody3D rigid)
    {
        rigid.Handle = null;
        Rigid = null;
        RigidBody3D.ApplyKind(Body, BodyKind.Static);
    }

    public void Add(Collider3D collider)
    {
        var made = collider.MakeShapes(Node.WorldScale).ToList();
        shapes[collider] = made;
        Body.AddShapes(made, MassInertiaUpdateMode.Preserve);
        Body.Friction = collider.Friction;
        Body.Restitution = collider.Bounce;
        FitMass();
    }

    public void Remove(Collider3D collider)
    {
        if (!shapes.Remove(collider, out var made))
            return;
        Body.RemoveShapes(made, MassInertiaUpdateMode.Preserve);
        FitMass();
    }

    /// <summary>Moves the body to the node when the game moved the node; velocities are kept.</summary>
    public void FollowNode(bool force = false)
    {
        var position = Node.WorldPosition;
        var rotation = Node.WorldRotation;
        if (!force && position == knownPosition && rotation == knownRotation)
            return;
        (knownPosition, knownRotation) = (position, rotation);
        Body.Position = PhysicsWorld3D.ToJitter(position);
        Body.Orientation = PhysicsWorld3D.ToJitter(rotation);
        if (Moves)
            Body.SetActivationState(true);
    }

    /// <summary>Keeps a moving body under its top turning speed.</summary>
    public void AfterStep()
    {
        if (Rigid is not { Kind: BodyKind.Dynamic, MaxAngularSpeed: > 0 } rigid)
            return;
        var spin = Body.AngularVelocity;
        var speed = spin.Length();
        if (speed > rigid.MaxAngularSpeed)
            Body.AngularVelocity = spin * (rigid.MaxAngularSpeed / speed);
    }

    /// <summary>Puts the node where the solver left the body.</summary>
    public void LeadNode()
    {
        if (!Moves)
            return;
        Node.WorldPosition = PhysicsWorld3D.ToNumerics(Body.Position);
        Node.WorldRotation = PhysicsWorld3D.ToNumerics(Body.Orientation);
        (knownPosition, knownRotation) = (Node.WorldPosition, Node.WorldRotation);
    }

    /// <summary>A dynamic body weighs its authored mass, spread as its shapes spread it.</summary>
    void FitMass()
    {
        if (Rigid is { } rigid && Body.MotionType == MotionType.Dynamic)
            Body.SetMassInertia(rigid.Mass);
    }
}
