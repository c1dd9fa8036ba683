using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;

namespace Kemblo.Engine;

/// <summary>
/// Makes its node a body of the physics world, moved by gravity and contacts (dynamic), by its velocity alone
/// (kinematic) or never (static), with the shapes of its node's colliders. The body starts at the node's world pose;
/// after each step the node follows it (x, y and the turn about z; the node keeps its own z). Moving the node in code,
/// or <see cref="Teleport"/>, moves the body before the next step, keeping its velocity. Angles are in degrees.
/// </summary>
public sealed class RigidBody2D : Component
{
    [Authored] BodyKind kind;
    [Authored] float linearDamping;
    [Authored] float angularDamping;
    [Authored] float gravityScale = 1;
    [Authored] bool freezeRotation;
    [Authored] bool simulated = true;

    internal Body? Handle { get; set; }

    public BodyKind Kind
    {
        get => kind;
        set
        {
            if (kind == value)
                return;
            kind = value;
            if (Handle is { } body)
                PhysicsWorld.ApplyKind(body, value);
        }
    }

    public float LinearDamping
    {
        get => linearDamping;
        set
        {
            linearDamping = value;
            Handle?.LinearDamping = value;
        }
    }

    public float AngularDamping
    {
        get => angularDamping;
        set
        {
            angularDamping = value;
            Handle?.AngularDamping = value;
        }
    }

    /// <summary>How much of the world's gravity pulls this body: 0 floats, 1 falls as everything else.</summary>
    public float GravityScale
    {
        get => gravityScale;
        set
        {
            gravityScale = value;
            Handle?.IgnoreGravity = value != 1;
        }
    }

    /// <summary>Keeps the body from turning, whatever touches it.</summary>
    public bool FreezeRotation
    {
        get => freezeRotation;
        set
        {
            freezeRotation = value;
            if (Handle is { } body)
            {
                body.FixedRotation = value;
                if (value)
                    body.AngularVelocity = 0;
            }
        }
    }

    /// <summary>False takes the body out of the simulation where it stands: it neither moves nor touches anything.</summary>
    public bool Simulated
    {
        get => simulated;
        set
        {
            if (simulated == value)
                return;
            simulated = value;
            if (Handle is { } body)
                World.Physics.SetSimulated(this, body, value);
        }
    }

    /// <summary>World units a second; zero and ignored while the body is out of the world.</summary>
    public Vector2 Velocity
    {
        get => Handle is { } body ? PhysicsWorld.FromAether(body.LinearVelocity) : Vector2.Zero;
        set
        {
            if (Handle is { } body && kind != BodyKind.Static)
                body.LinearVelocity = PhysicsWorld.ToAether(value);
        }
    }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => Handle is { } body ? body.AngularVelocity * (180 / MathF.PI) : 0;
        set
        {
            if (Handle is { } body && kind != BodyKind.Static && !freezeRotation)
                body.AngularVelocity = value * (MathF.PI / 180);
        }
    }

    /// <summary>The length of the velocity.</summary>
    public float Speed => Velocity.Length();

    /// <summary>Mass from the colliders' densities and world areas.</summary>
    public float Mass => Handle?.Mass ?? 0;

    /// <summary>False once the body has lain still long enough to sleep; any touch, push or teleport wakes it.</summary>
    public bool IsAwake => Handle?.Awake ?? false;

    public bool IsInWorld => Handle is not null && simulated;

    public void WakeUp() => Handle?.Awake = true;

    /// <summary>Puts the body and its node at a world point (and angle) at once, keeping the velocity.</summary>
    public void Teleport(Vector2 position, float? angle = null)
    {
        Node.WorldPosition = new Vector3(position, Node.WorldPosition.Z);
        if (angle is { } degrees)
            Node.WorldRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * (MathF.PI / 180));
        if (Handle is not null)
            World.Physics.LinkOf(Node)?.FollowNode();
    }

    protected internal override void OnEnable() => World.Physics.Attach(this);

    protected internal override void OnDisable() => World.Physics.Detach(this);
}
