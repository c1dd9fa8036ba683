using Jitter2.Dynamics;
using Quaternion = System.Numerics.Quaternion;
using Vector3 = System.Numerics.Vector3;

namespace Kemblo.Engine;

/// <summary>
/// Makes its node a body of the 3D world, moved by gravity, forces and contacts (dynamic), by its velocity alone
/// (kinematic) or never (static), with the shapes of its node's colliders. The body starts at the node's world pose;
/// after each frame's steps the node follows it. Moving the node in code, or <see cref="Teleport"/>, moves the body
/// before the next step, keeping its velocity. Angular speeds are in radians a second.
/// </summary>
public sealed class RigidBody3D : Component
{
    [Authored] BodyKind kind;
    [Authored] float mass = 1;
    [Authored] bool useGravity = true;
    [Authored] float linearDamping = 0.002f;
    [Authored] float angularDamping = 0.005f;
    [Authored] float maxAngularSpeed;
    [Authored] bool sweep;
    [Authored] bool freezePosition;

    internal RigidBody? Handle { get; set; }

    /// <summary>Switching keeps the pose; anything but dynamic stops the body.</summary>
    public BodyKind Kind
    {
        get => kind;
        set
        {
            if (kind == value)
                return;
            kind = value;
            if (Handle is { } body)
            {
                ApplyKind(body, value);
                if (value == BodyKind.Dynamic)
                    body.SetMassInertia(mass);
            }
        }
    }

    /// <summary>Of a dynamic body, spread over its shapes as their volumes spread it.</summary>
    public float Mass
    {
        get => mass;
        set
        {
            mass = MathF.Max(value, 0.0001f);
            if (Handle is { MotionType: MotionType.Dynamic } body)
                body.SetMassInertia(mass);
        }
    }

    /// <summary>Whether the world's gravity pulls this body; false floats it where pushes leave it.</summary>
    public bool UseGravity
    {
        get => useGravity;
        set
        {
            useGravity = value;
            if (Handle is { } body)
            {
                body.AffectedByGravity = value;
                Wake(body);
            }
        }
    }

    /// <summary>Share of the velocity lost each step, from 0 to 1.</summary>
    public float LinearDamping
    {
        get => linearDamping;
        set
        {
            linearDamping = Math.Clamp(value, 0, 1);
            Handle?.Damping = (linearDamping, angularDamping);
        }
    }

    /// <summary>Share of the turning speed lost each step, from 0 to 1.</summary>
    public float AngularDamping
    {
        get => angularDamping;
        set
        {
            angularDamping = Math.Clamp(value, 0, 1);
            Handle?.Damping = (linearDamping, angularDamping);
        }
    }

    /// <summary>Top turning speed of a dynamic body in radians a second, held after every step; 0 for none.</summary>
    public float MaxAngularSpeed
    {
        get => maxAngularSpeed;
        set => maxAngularSpeed = MathF.Max(value, 0);
    }

    /// <summary>Keeps the body where it stands, free only to turn: a paddle on its axle.</summary>
    public bool FreezePosition
    {
        get => freezePosition;
        set
        {
            freezePosition = value;
            Handle?.AllowedMotion = value ? MotionAxes.Angular : MotionAxes.All;
        }
    }

    /// <summary>Sweeps the body along its path each step, so a small fast one cannot sink into or pass a wall.</summary>
    public bool Sweep
    {
        get => sweep;
        set
        {
            sweep = value;
            Handle?.EnableCcd = value;
        }
    }

    /// <summary>World units a second; zero and ignored while the body is static or out of the world.</summary>
    public Vector3 Velocity
    {
        get => Handle is { } body ? World.Physics3D.FromSolver(body.Velocity) : Vector3.Zero;
        set
        {
            if (Handle is { } body && kind != BodyKind.Static)
            {
                body.Velocity = World.Physics3D.ToSolver(value);
                Wake(body);
            }
        }
    }

    /// <summary>Radians a second about a world axis; zero and ignored while the body is static or out of the world.</summary>
    public Vector3 AngularVelocity
    {
        get => Handle is { } body ? PhysicsWorld3D.ToNumerics(body.AngularVelocity) : Vector3.Zero;
        set
        {
            if (Handle is { } body && kind != BodyKind.Static)
            {
                body.AngularVelocity = PhysicsWorld3D.ToJitter(value);
                Wake(body);
            }
        }
    }

    public bool IsInWorld => Handle is not null;

    /// <summary>False once the body has lain still long enough to sleep; a push, a touch or a teleport wakes it.</summary>
    public bool IsAwake => Handle?.IsActive ?? false;

    /// <summary>A force in world axes for the next step only (its change of velocity is force / mass × step).</summary>
    public void AddForce(Vector3 force)
    {
        if (Handle is { MotionType: MotionType.Dynamic } body)
            body.AddForce(World.Physics3D.ToSolver(force), wakeup: true);
    }

    /// <summary>A change of momentum in world axes, at once.</summary>
    public void AddImpulse(Vector3 impulse)
    {
        if (Handle is { MotionType: MotionType.Dynamic } body)
            body.ApplyImpulse(World.Physics3D.ToSolver(impulse), wakeup: true);
    }

    /// <summary>A torque about the body's own axes for the next step only.</summary>
    public void AddRelativeTorque(Vector3 torque)
    {
        if (Handle is not { MotionType: MotionType.Dynamic } body)
            return;
        // Turning inertia grows with the square of length, so the solver's torque does too.
        var world = Vector3.Transform(torque, PhysicsWorld3D.ToNumerics(body.Orientation));
        var scale = World.Physics3D.SolverScale;
        body.Torque += PhysicsWorld3D.ToJitter(world * scale * scale);
        Wake(body);
    }

    /// <summary>Puts the body and its node at a world point (and turn) at once, keeping the velocity.</summary>
    public void Teleport(Vector3 position, Quaternion? rotation = null)
    {
        Node.WorldPosition = position;
        if (rotation is { } turn)
            Node.WorldRotation = turn;
        if (Handle is not null)
            World.Physics3D.LinkOf(Node)?.FollowNode();
    }

    internal void ApplyAll(RigidBody body)
    {
        ApplyKind(body, kind);
        body.AffectedByGravity = useGravity;
        body.Damping = (linearDamping, angularDamping);
        body.EnableCcd = sweep;
        body.AllowedMotion = freezePosition ? MotionAxes.Angular : MotionAxes.All;
    }

    internal static void ApplyKind(RigidBody body, BodyKind kind)
    {
        if (kind != BodyKind.Dynamic && body.MotionType != MotionType.Static)
        {
            body.Velocity = default;
            body.AngularVelocity = default;
        }
        body.MotionType = kind switch
        {
            BodyKind.Dynamic => MotionType.Dynamic,
            BodyKind.Kinematic => MotionType.Kinematic,
            _ => MotionType.Static,
        };
        if (kind != BodyKind.Static)
            Wake(body);
    }

    static void Wake(RigidBody body)
    {
        if (body.MotionType != MotionType.Static)
            body.SetActivationState(true);
    }

    protected internal override void OnEnable() => World.Physics3D.Attach(this);

    protected internal override void OnDisable() => World.Physics3D.Detach(this);
}
