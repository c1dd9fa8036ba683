using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Kemblo.Engine;

/// <summary>
/// A 2D shape of its node in the physics world (x/y plane), in the node's local units, so it follows the node's scale.
/// It belongs to the <see cref="RigidBody2D"/> of its own node; without one the node is a static body (a wall). A
/// trigger only reports overlaps. An inactive node or a disabled collider is out of the world.
/// </summary>
public abstract class Collider2D : Component
{
    [Authored] float friction = 0.3f;
    [Authored] float bounce;
    [Authored] float density = 1;
    [Authored] bool isTrigger;

    internal Fixture? Fixture { get; set; }

    /// <summary>The node's world scale the shape was last fitted to.</summary>
    internal Vector2 FittedScale { get; set; }

    public float Friction
    {
        get => friction;
        set
        {
            friction = value;
            if (Fixture is { } fixture)
                fixture.Friction = value;
        }
    }

    /// <summary>Restitution: 0 stops dead, 1 bounces back at full speed.</summary>
    public float Bounce
    {
        get => bounce;
        set
        {
            bounce = value;
            if (Fixture is { } fixture)
                fixture.Restitution = value;
        }
    }

    /// <summary>Mass per square world unit; the body's mass is the sum over its colliders.</summary>
    public float Density
    {
        get => density;
        set
        {
            density = value;
            Refit(force: true);
        }
    }

    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            isTrigger = value;
            if (Fixture is { } fixture)
                fixture.IsSensor = value;
        }
    }

    /// <summary>The rigid body of this collider's node; none for a static wall.</summary>
    public RigidBody2D? Body => Node.GetComponent<RigidBody2D>();

    /// <summary>Whether the collider is in the physics world now.</summary>
    public bool IsInWorld => Fixture is not null;

    /// <summary>Whether the world point lies inside this collider.</summary>
    public bool Contains(Vector2 point)
    {
        if (Fixture is not { } fixture)
            return false;
        var at = PhysicsWorld.ToAether(point);
        return fixture.TestPoint(ref at);
    }

    internal abstract Shape MakeShape(Vector2 scale);

    /// <summary>Changes the live shape in place for a new scale, keeping its contacts; false when it must be made anew.</summary>
    internal abstract bool Resize(Shape shape, Vector2 scale);

    internal void ApplyMaterial(Fixture fixture)
    {
        fixture.Friction = friction;
        fixture.Restitution = bounce;
        fixture.IsSensor = isTrigger;
        fixture.Tag = this;
    }

    /// <summary>Fits the live shape to the node's present world scale when it has changed (or when forced).</summary>
    internal void Refit(bool force = false)
    {
        if (Fixture is not { } fixture || World.Physics.LinkOf(Node) is not { } link)
            return;
        var scale = PhysicsWorld.PlaneScale(Node);
        if (!force && scale == FittedScale)
            return;
        FittedScale = scale;
        if (force || !Resize(fixture.Shape, scale))
            link.Remake(this);
        else
            link.AfterResize();
    }

    /// <summary>Fits the shape again after a field of its own changed.</summary>
    protected void Changed() => Refit(force: true);

    protected internal override void OnEnable() => World.Physics.Attach(this);

    protected internal override void OnDisable() => World.Physics.Detach(this);

    protected static float Larger(Vector2 scale) => MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y));
}
