using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JitterWorld = Jitter2.World;
using Quaternion = System.Numerics.Quaternion;
using Vector3 = System.Numerics.Vector3;

namespace Kemblo.Engine;

/// <summary>
/// The 3D rigid bodies of one <see cref="World"/> (its <c>Physics3D</c>), in world units. It gathers the frame's game
/// time and steps in fixed steps of <see cref="FixedStep"/> during the physics phase: nodes the game moved carry their
/// bodies along, then for each step <see cref="BeforeStep"/> runs and the solver steps, and last the moving nodes
/// follow their bodies.
/// </summary>
public sealed class PhysicsWorld3D
{
    /// <summary>Steps a frame may catch up on; a longer stall is dropped rather than replayed in one go.</summary>
    const int MaxStepsPerFrame = 8;

    static readonly Vector3 EarthGravity = new(0, -9.81f, 0);

    readonly JitterWorld solver = new();
    readonly BodyLinks<BodyLink3D> links;
    readonly List<SphereShellCollider3D> shells = [];
    float owed;
    float solverScale = 1;

    internal PhysicsWorld3D(World world)
    {
        links = new(MakeLink, link => solver.Remove(link.Body));
        solver.SubstepCount = 2;
        solver.SolverIterations = (16, 8);
        Gravity = EarthGravity;
        world.OnPhase(FramePhase.Physics, Step);
    }

    /// <summary>
    /// Solver lengths to a world unit, set while the world holds no body. The solver's contacts rest sunk by a fixed
    /// 0.01 of its units and are most exact for shapes a few of its units across: centimetre bodies want 100.
    /// </summary>
    public float SolverScale
    {
        get => solverScale;
        set
        {
            if (value == solverScale)
                return;
            if (links.Count > 0)
                throw new InvalidOperationException("The solver's scale changes only while the world holds no body.");
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            var gravity = Gravity;
            solverScale = value;
            Gravity = gravity;
        }
    }

    /// <summary>Seconds of game time one solver step covers.</summary>
    public float FixedStep { get; set; } = 0.02f;

    /// <summary>World units a second squared; (0, −9.81, 0) unless a game sets its own.</summary>
    public Vector3 Gravity
    {
        get => FromSolver(solver.Gravity);
        set => solver.Gravity = ToSolver(value);
    }

    /// <summary>Runs before every fixed step, with the step's length: where pushes meant "each physics step" belong.</summary>
    public event Action<float>? BeforeStep;

    /// <summary>Nodes with a body in the world now.</summary>
    public int BodyCount => links.Count;

    /// <summary>Fixed steps taken since the world was made.</summary>
    public long StepCount { get; private set; }

    internal BodyLink3D? LinkOf(Node node) => links.Of(node);

    internal void Attach(Collider3D collider)
    {
        links.For(collider.Node).Add(collider);
        if (collider is SphereShellCollider3D shell)
            shells.Add(shell);
    }

    internal void Detach(Collider3D collider)
    {
        if (collider is SphereShellCollider3D shell && shells.Remove(shell))
            shell.Release();
        links.Let(collider.Node, link => link.Remove(collider));
    }

    internal void Attach(RigidBody3D rigid) => links.For(rigid.Node).Adopt(rigid);

    internal void Detach(RigidBody3D rigid) => links.Let(rigid.Node, link => link.Release(rigid));

    /// <summary>A length, place, speed or force of the world in the solver's units.</summary>
    internal JVector ToSolver(Vector3 value) => ToJitter(value * solverScale);

    internal Vector3 FromSolver(JVector value) => ToNumerics(value) / solverScale;

    internal static JVector ToJitter(Vector3 value) => new(value.X, value.Y, value.Z);

    internal static Vector3 ToNumerics(JVector value) => new(value.X, value.Y, value.Z);

    internal static JQuaternion ToJitter(Quaternion value) => new(value.X, value.Y, value.Z, value.W);

    internal static Quaternion ToNumerics(JQuaternion value) => new(value.X, value.Y, value.Z, value.W);

    void Step()
    {
        if (Clock.Delta <= 0 || links.Count == 0)
            return;
        foreach (var link in links.Snapshot())
            link.FollowNode();
        owed = MathF.Min(owed + Clock.Delta, FixedStep * MaxStepsPerFrame);
        var moved = false;
        while (owed >= FixedStep)
        {
            owed -= FixedStep;
            BeforeStep?.Invoke(FixedStep);
            foreach (var shell in shells)
                shell.Gather(links.All);
            solver.Step(FixedStep, multiThread: false);
            foreach (var shell in shells)
                shell.Hold();
            foreach (var link in links.All)
                link.AfterStep();
            StepCount++;
            moved = true;
        }
        if (moved)
            foreach (var link in links.Snapshot())
                link.LeadNode();
    }

    BodyLink3D MakeLink(Node node)
    {
        var body = solver.CreateRigidBody();
        body.MotionType = MotionType.Static;
        body.Tag = node;
        return new BodyLink3D(this, node, body);
    }
}
