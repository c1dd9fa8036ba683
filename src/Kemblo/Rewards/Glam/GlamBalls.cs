using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The loose balls of the machine, each under its own holder: while they are neither kinematic nor under gravity,
/// every few physics steps each gets a random push in the front plane, so they tumble and rattle about the globe.
/// </summary>
public sealed class GatchaDummyBallsHolder : Component
{
    /// <summary>The grid spacing of the start places: one ball across.</summary>
    public const float Spacing = 0.02f;

    public float forceToApply = 20;
    public float timeIntervals = 0.2f;

    readonly List<RigidBody3D> rbs = [];
    readonly List<Vector3> originalGridPos = [];
    List<Vector3> spherePositions = [];
    Node? randomizeBounderies;
    float time;
    bool isStatic, isGravity = true, isReady;

    public IReadOnlyList<RigidBody3D> Balls => rbs;

    public bool IsStatic => isStatic;

    public bool IsGravity => isGravity;

    protected override void OnEnable() => World.Physics3D.BeforeStep += Shake;

    protected override void OnDisable() => World.Physics3D.BeforeStep -= Shake;

    /// <summary>On the machine's first idle frame: every ball back at its holder's centre, free to fall.</summary>
    public void InitSpheres()
    {
        Setup();
        SetStatic(false);
        foreach (var ball in rbs)
        {
            ball.Teleport(ball.Node.Parent!.WorldPosition);
            ball.Velocity = Vector3.Zero;
        }
        SetGravity(true);
    }

    public void SetStatic(bool value)
    {
        Setup();
        Log.Info($"Set kinematic: {value}");
        isStatic = value;
        foreach (var ball in rbs)
            ball.Kind = value ? BodyKind.Kinematic : BodyKind.Dynamic;
    }

    public void SetGravity(bool value)
    {
        Setup();
        isGravity = value;
        foreach (var ball in rbs)
            ball.UseGravity = value;
    }

    /// <summary>Points one ball apart filling the box "RandomizeBounderies".</summary>
    public List<Vector3> GenerateGridPositions() =>
        randomizeBounderies is { } box ? GridIn(box.LocalPosition, box.LocalScale) : [];

    /// <summary>The points of a grid one ball apart inside a box of a centre and size.</summary>
    public static List<Vector3> GridIn(Vector3 centre, Vector3 size)
    {
        var points = new List<Vector3>();
        for (var i = 0; i < (int)MathF.Floor(size.X / Spacing); i++)
            for (var j = 0; j < (int)MathF.Floor(size.Y / Spacing); j++)
                for (var k = 0; k < (int)MathF.Floor(size.Z / Spacing); k++)
                    points.Add(centre + new Vector3(-size.X / 2 + Spacing / 2 + Spacing * i, -size.Y / 2 + Spacing / 2 + Spacing * j, -size.Z / 2 + Spacing / 2 + Spacing * k));
        return points;
    }

    void Setup()
    {
        if (isReady)
            return;
        isReady = true;
        randomizeBounderies = Find(GlamKeys.BoundsName);
        foreach (var holder in Node.Children.Where(child => child != randomizeBounderies))
        {
            if (holder.Descendants().Select(node => node.GetComponent<RigidBody3D>()).FirstOrDefault(found => found is not null) is not { } ball)
                continue;
            rbs.Add(ball);
            originalGridPos.Add(holder.LocalPosition);
        }
        spherePositions = [.. originalGridPos.OrderBy(place => place.Y)];
        RandomPicks.Shuffle(spherePositions);
    }

    void Shake(float step)
    {
        if (isStatic || isGravity || !Node.ActiveInHierarchy)
            return;
        time += step;
        if (time <= timeIntervals)
            return;
        time = 0;
        foreach (var ball in rbs)
        {
            var (x, y) = InsideUnitCircle();
            ball.AddForce(new Vector3(x * forceToApply, y * forceToApply, 0));
        }
    }

    static (float X, float Y) InsideUnitCircle()
    {
        while (true)
        {
            var (x, y) = (Chance.Range(-1f, 1f), Chance.Range(-1f, 1f));
            if (x * x + y * y <= 1)
                return (x, y);
        }
    }
}
