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
    readonly PhysicsWorld3D physics;
    Vector3 knownPosition;
    Quaternion knownRotation;

    public BodyLink3D(PhysicsWorld3D physics, Node node, RigidBody body)
    {
        this.physics = physics;
        Node = node;
        Body = body;
        FollowNode(force: true);
    }

    public Node Node { get; }

    public RigidBody Body { get; }

    public RigidBody3D? Rigid { get; private set; }

    public bool IsEmpty => Rigid is null && shapes.Count == 0;

    /// <summary>How far the body's shapes reach from its centre, in the solver's units.</summary>
    public float Reach { get; private set; }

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
        var made = collider.MakeShapes(Node.WorldScale * physics.SolverScale).ToList();
        shapes[collider] = made;
        Body.AddShapes(made, MassInertiaUpdateMode.Preserve);
        Body.Friction = collider.Friction;
        Body.Restitution = collider.Bounce;
        FitMass();
        FitReach();
    }

    public void Remove(Collider3D collider)
    {
        if (!shapes.Remove(collider, out var made))
            return;
        Body.RemoveShapes(made, MassInertiaUpdateMode.Preserve);
        FitMass();
        FitReach();
    }

    /// <summary>Moves the body to the node when the game moved the node; velocities are kept.</summary>
    public void FollowNode(bool force = false)
    {
        var position = Node.WorldPosition;
        var rotation = Node.WorldRotation;
        if (!force && position == knownPosition && rotation == knownRotation)
            return;
        (knownPosition, knownRotation) = (position, rotation);
        Body.Position = physics.ToSolver(position);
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
        Node.WorldPosition = physics.FromSolver(Body.Position);
        Node.WorldRotation = PhysicsWorld3D.ToNumerics(Body.Orientation);
        (knownPosition, knownRotation) = (Node.WorldPosition, Node.WorldRotation);
    }

    void FitReach()
    {
        var scale = Node.WorldScale * physics.SolverScale;
        Reach = shapes.Keys.Select(collider => collider.Reach(scale)).DefaultIfEmpty(0).Max();
    }

    /// <summary>A dynamic body weighs its authored mass, spread as its shapes spread it.</summary>
    void FitMass()
    {
        if (Rigid is { } rigid && Body.MotionType == MotionType.Dynamic)
            Body.SetMassInertia(rigid.Mass);
    }
}
