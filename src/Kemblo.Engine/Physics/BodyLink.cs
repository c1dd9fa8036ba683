using nkast.Aether.Physics2D.Dynamics;
using Quaternion = System.Numerics.Quaternion;
using Vector2 = System.Numerics.Vector2;
using Vector3 = System.Numerics.Vector3;

namespace Kemblo.Engine;

/// <summary>
/// One node's body in the physics world, with the fixtures of its colliders. It remembers the node's pose as last
/// read, so that a move made by the game (not by the solver) is seen as a teleport.
/// </summary>
sealed class BodyLink : IBodyLink
{
    Vector2 knownPosition;
    float knownAngle;
    float ledRotation;

    public BodyLink(Node node, Body body)
    {
        Node = node;
        Body = body;
        FollowNode(force: true);
    }

    public Node Node { get; }

    public Body Body { get; }

    public RigidBody2D? Rigid { get; private set; }

    public List<Collider2D> Colliders { get; } = [];

    public bool IsEmpty => Rigid is null && Colliders.Count == 0;

    bool Moves => Rigid is { Kind: not BodyKind.Static, Simulated: true };

    public void Adopt(RigidBody2D rigid)
    {
        Rigid = rigid;
        rigid.Handle = Body;
        PhysicsWorld.ApplyKind(Body, rigid.Kind);
        Body.LinearDamping = rigid.LinearDamping;
        Body.AngularDamping = rigid.AngularDamping;
        Body.IgnoreGravity = rigid.GravityScale != 1;
        Body.FixedRotation = rigid.FreezeRotation;
        Body.Enabled = rigid.Simulated;
        FollowNode(force: true);
    }

    public void Release(RigidBody2D rigid)
    {
        rigid.Handle = null;
        Rigid = null;
        Body.Enabled = true;
        PhysicsWorld.ApplyKind(Body, BodyKind.Static);
    }

    public void Add(Collider2D collider)
    {
        var scale = PhysicsWorld.PlaneScale(Node);
        collider.FittedScale = scale;
        var fixture = Body.CreateFixture(collider.MakeShape(scale));
        collider.ApplyMaterial(fixture);
        collider.Fixture = fixture;
        if (!Colliders.Contains(collider))
            Colliders.Add(collider);
    }

    public void Remove(Collider2D collider)
    {
        if (collider.Fixture is { } fixture)
            Body.Remove(fixture);
        collider.Fixture = null;
        Colliders.Remove(collider);
    }

    public void Remake(Collider2D collider)
    {
        Remove(collider);
        Add(collider);
        if (Moves)
            Body.Awake = true;
    }

    /// <summary>After a shape changed in place: new mass, and the broad phase told of the new extent.</summary>
    public void AfterResize()
    {
        Body.ResetMassData();
        Body.SetTransform(Body.Position, Body.Rotation);
        if (Moves)
            Body.Awake = true;
    }

    /// <summary>Refits every collider whose node scale changed since it was fitted.</summary>
    public void Refit()
    {
        for (var i = Colliders.Count - 1; i >= 0; i--)
            Colliders[i].Refit();
    }

    /// <summary>Moves the body to the node when the game moved the node; velocities are kept.</summary>
    public void FollowNode(bool force = false)
    {
        var position = PlanePosition(Node);
        var angle = PhysicsWorld.AngleOf(Node);
        if (!force && position == knownPosition && angle == knownAngle)
            return;
        (knownPosition, knownAngle) = (position, angle);
        Body.SetTransform(PhysicsWorld.ToAether(position), angle);
        ledRotation = angle;
        if (Moves)
            Body.Awake = true;
    }

    /// <summary>Puts the node where the solver left the body, keeping the node's own z.</summary>
    public void LeadNode()
    {
        if (!Moves)
            return;
        var position = PhysicsWorld.FromAether(Body.Position);
        if (position != knownPosition)
        {
            Node.WorldPosition = new Vector3(position, Node.WorldPosition.Z);
            knownPosition = PlanePosition(Node);
        }
        if (Body.Rotation != ledRotation)
        {
            ledRotation = Body.Rotation;
            Node.WorldRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, ledRotation);
            knownAngle = PhysicsWorld.AngleOf(Node);
        }
    }

    static Vector2 PlanePosition(Node node)
    {
        var at = node.WorldPosition;
        return new Vector2(at.X, at.Y);
    }
}
