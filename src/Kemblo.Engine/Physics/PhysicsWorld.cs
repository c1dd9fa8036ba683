using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;
using Vector2 = System.Numerics.Vector2;
using Vector3 = System.Numerics.Vector3;

namespace Kemblo.Engine;

/// <summary>
/// The 2D rigid bodies of one <see cref="World"/> (its <c>Physics</c>), in the x/y plane in world units. It steps once
/// a frame by the frame's game time (none while the time scale is 0), after posted actions and before updates: nodes
/// the game moved carry their bodies along, the solver steps, the moving nodes follow their bodies, and then contact
/// and trigger reports reach the nodes' components. Contacts need at least one dynamic body.
/// </summary>
public sealed class PhysicsWorld
{
    readonly AetherWorld solver;
    readonly PhysicsContacts contacts = new();
    readonly BodyLinks<BodyLink> links;
    SolverIterations iterations;

    internal PhysicsWorld(World world)
    {
        solver = new AetherWorld(new AetherVector(0, -9.81f));
        links = new(MakeLink, link => solver.Remove(link.Body));
        solver.ContactManager.BeginContact = contacts.OnBegin;
        solver.ContactManager.EndContact = contacts.OnEnd;
        solver.ContactManager.VelocityConstraintsMultithreadThreshold = int.MaxValue;
        solver.ContactManager.PositionConstraintsMultithreadThreshold = int.MaxValue;
        solver.ContactManager.CollideMultithreadThreshold = int.MaxValue;
        VelocityIterations = 10;
        PositionIterations = 8;
        world.OnPhase(FramePhase.Physics, Step);
    }

    /// <summary>World units a second squared; (0, −9.81) unless a game sets its own.</summary>
    public Vector2 Gravity
    {
        get => FromAether(solver.Gravity);
        set => solver.Gravity = ToAether(value);
    }

    /// <summary>Solver passes over the velocities each step: more makes stacks stiffer.</summary>
    public int VelocityIterations
    {
        get => iterations.VelocityIterations;
        set => iterations.VelocityIterations = iterations.TOIVelocityIterations = value;
    }

    /// <summary>Passes that push overlapping shapes apart each step, a little at a time, so overlapping spawns part gently.</summary>
    public int PositionIterations
    {
        get => iterations.PositionIterations;
        set => iterations.PositionIterations = iterations.TOIPositionIterations = value;
    }

    /// <summary>Nodes with a body in the world now.</summary>
    public int BodyCount => links.Count;

    /// <summary>Every collider (triggers too) that contains the world point.</summary>
    public IReadOnlyList<Collider2D> OverlapPoint(Vector2 point)
    {
        var found = new List<Collider2D>();
        var at = ToAether(point);
        var box = new AABB(at, at);
        solver.QueryAABB(fixture =>
        {
            if (fixture.Tag is Collider2D collider && fixture.TestPoint(ref at) && !found.Contains(collider))
                found.Add(collider);
            return true;
        }, ref box);
        return found;
    }

    /// <summary>Every collider (triggers too) that overlaps the circle.</summary>
    public IReadOnlyList<Collider2D> OverlapCircle(Vector2 centre, float radius)
    {
        var found = new List<Collider2D>();
        var circle = new CircleShape(MathF.Max(radius, 0.001f), 1);
        var at = new Transform(ToAether(centre), 0);
        var box = new AABB(ToAether(centre), radius * 2, radius * 2);
        solver.QueryAABB(fixture =>
        {
            fixture.Body.GetTransform(out var pose);
            if (fixture.Tag is Collider2D collider && !found.Contains(collider) && Collision.TestOverlap(circle, 0, fixture.Shape, 0, ref at, ref pose))
                found.Add(collider);
            return true;
        }, ref box);
        return found;
    }

    /// <summary>The first solid collider along a ray from a point, within a distance; triggers are passed through.</summary>
    public RaycastHit2D? Raycast(Vector2 origin, Vector2 direction, float distance)
    {
        if (direction == Vector2.Zero || distance <= 0)
            return null;
        var end = origin + Vector2.Normalize(direction) * distance;
        RaycastHit2D? nearest = null;
        solver.RayCast((fixture, point, normal, fraction) =>
        {
            if (fixture.Tag is not Collider2D collider || collider.IsTrigger)
                return -1;
            nearest = new RaycastHit2D(collider, FromAether(point), FromAether(normal), fraction * distance);
            return fraction;
        }, ToAether(origin), ToAether(end));
        return nearest;
    }

    internal BodyLink? LinkOf(Node node) => links.Of(node);

    internal void Attach(Collider2D collider) => links.For(collider.Node).Add(collider);

    internal void Detach(Collider2D collider) => links.Let(collider.Node, link =>
    {
        contacts.Forget(collider);
        link.Remove(collider);
    });

    internal void Attach(RigidBody2D rigid) => links.For(rigid.Node).Adopt(rigid);

    internal void Detach(RigidBody2D rigid) => links.Let(rigid.Node, link => link.Release(rigid));

    internal void SetSimulated(RigidBody2D rigid, Body body, bool simulated)
    {
        if (!simulated)
            foreach (var collider in rigid.Node.GetComponents<Collider2D>())
                contacts.Forget(collider);
        body.Enabled = simulated;
        if (simulated)
            LinkOf(rigid.Node)?.FollowNode(force: true);
    }

    internal static void ApplyKind(Body body, BodyKind kind)
    {
        body.BodyType = kind switch
        {
            BodyKind.Dynamic => BodyType.Dynamic,
            BodyKind.Kinematic => BodyType.Kinematic,
            _ => BodyType.Static,
        };
        if (kind != BodyKind.Dynamic)
        {
            body.LinearVelocity = AetherVector.Zero;
            body.AngularVelocity = 0;
        }
        body.Awake = kind != BodyKind.Static;
    }

    internal static AetherVector ToAether(Vector2 value) => new(value.X, value.Y);

    internal static Vector2 FromAether(AetherVector value) => new(value.X, value.Y);

    /// <summary>The node's world scale in the plane.</summary>
    internal static Vector2 PlaneScale(Node node)
    {
        var scale = node.WorldScale;
        return new Vector2(scale.X, scale.Y);
    }

    /// <summary>The node's turn about z in radians: where its x axis points in the world.</summary>
    internal static float AngleOf(Node node)
    {
        var right = Vector3.Transform(Vector3.UnitX, node.WorldRotation);
        return MathF.Atan2(right.Y, right.X);
    }

    void Step()
    {
        contacts.Deliver();
        if (links.Count == 0)
            return;
        foreach (var link in links.Snapshot())
        {
            link.Refit();
            link.FollowNode();
        }
        if (Clock.Delta <= 0)
            return;
        PullScaledGravity();
        solver.Step(Clock.Delta, ref iterations);
        foreach (var link in links.Snapshot())
            link.LeadNode();
        contacts.Deliver();
        contacts.DeliverStays();
    }

    /// <summary>Bodies with a gravity scale other than 1 ignore the solver's gravity and are pulled here instead.</summary>
    void PullScaledGravity()
    {
        foreach (var link in links.All)
            if (link.Rigid is { Kind: BodyKind.Dynamic, Simulated: true } rigid && rigid.GravityScale != 1 && link.Body.Awake)
                link.Body.ApplyForce(solver.Gravity * (rigid.GravityScale * link.Body.Mass));
    }

    BodyLink MakeLink(Node node)
    {
        var body = new Body { BodyType = BodyType.Static, Tag = node };
        solver.Add(body);
        return new BodyLink(node, body);
    }
}
