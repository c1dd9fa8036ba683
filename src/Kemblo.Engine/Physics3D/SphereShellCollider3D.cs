using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;
using Matrix4x4 = System.Numerics.Matrix4x4;
using Quaternion = System.Numerics.Quaternion;
using Vector3 = System.Numerics.Vector3;

namespace Kemblo.Engine;

/// <summary>
/// The inside of a hollow ball: thick overlapping tiles, band by band, whose inner faces close round a sphere of
/// <see cref="Radius"/> about the node (local units, largest scale). The tiles give the glass its bounce and grip; on
/// top of them the glass is a closed sphere: a moving body whose centre is inside before a step is inside after it, so
/// however hard it is thrown it never sinks into the glass further than the solver's own slop, twice over.
/// </summary>
public sealed class SphereShellCollider3D : Collider3D
{
    /// <summary>Each tile reaches this much past its share, so neighbours overlap and leave no seam.</summary>
    const float Overlap = 1.3f;

    /// <summary>Solver units a body may sink into the glass before it is put back: more than contacts rest at.</summary>
    const float Slack = 2 * ContactData.Contact.AllowedPenetration;

    [Authored] public float Radius = 0.5f;

    /// <summary>Depth of the tiles outwards, in local units.</summary>
    [Authored] public float Thickness = 0.25f;

    /// <summary>Bands from pole to pole, each pole's band one square cap; the tiles of a band follow from its girth.</summary>
    [Authored] public int Bands = 10;

    readonly HashSet<BodyLink3D> held = [];
    readonly Dictionary<BodyLink3D, DistanceLimit> limits = [];
    readonly List<BodyLink3D> leaving = [];
    float innerRadius;

    internal override IEnumerable<RigidBodyShape> MakeShapes(Vector3 scale)
    {
        var size = MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        var radius = innerRadius = Radius * size;
        var thickness = MathF.Max(Thickness * size, 0.0001f);
        var bands = Math.Max(Bands, 3);
        var step = MathF.PI / bands;
        var along = 2 * radius * MathF.Tan(step / 2) * Overlap;
        var cap = 2 * radius * MathF.Tan(step);
        yield return Tile(Vector3.UnitY, radius, thickness, cap, cap);
        yield return Tile(-Vector3.UnitY, radius, thickness, cap, cap);
        for (var band = 1; band < bands - 1; band++)
        {
            var polar = (band + 0.5f) * step;
            var girth = MathF.Max(MathF.Sin(band * step), MathF.Sin((band + 1) * step));
            var count = Math.Max(6, (int)MathF.Ceiling(2 * MathF.PI * girth / step));
            var across = 2 * radius * girth * MathF.Tan(MathF.PI / count) * Overlap;
            for (var i = 0; i < count; i++)
            {
                var azimuth = 2 * MathF.PI * i / count;
                var normal = new Vector3(MathF.Sin(polar) * MathF.Cos(azimuth), MathF.Cos(polar), MathF.Sin(polar) * MathF.Sin(azimuth));
                yield return Tile(normal, radius, thickness, across, along);
            }
        }
    }

    internal override float Reach(Vector3 scale) => (Radius + Thickness) * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));

    /// <summary>
    /// Before a step: every free moving body that fits inside and whose centre is inside is held by a limit on its
    /// distance from the centre, which the solver weighs with the contacts; bodies that left are let go.
    /// </summary>
    internal void Gather(IReadOnlyList<BodyLink3D> links)
    {
        held.Clear();
        if (World.Physics3D.LinkOf(Node) is not { } own)
            return;
        foreach (var link in links)
        {
            if (link == own || link.Rigid is not { Kind: BodyKind.Dynamic, FreezePosition: false } || link.Reach >= innerRadius)
                continue;
            var offset = (link.Body.Position - own.Body.Position).Length();
            if (offset >= innerRadius)
                continue;
            held.Add(link);
            if (!limits.ContainsKey(link))
                limits[link] = Limit(link, own, offset);
        }
        leaving.Clear();
        foreach (var link in limits.Keys)
            if (!held.Contains(link))
                leaving.Add(link);
        foreach (var link in leaving)
            LetGo(link);
    }

    /// <summary>After a step: a held body that sank past the slack all the same goes back to it, its speed outwards bounced.</summary>
    internal void Hold()
    {
        if (held.Count == 0 || World.Physics3D.LinkOf(Node) is not { } own)
            return;
        var centre = own.Body.Position;
        foreach (var link in held)
        {
            var limit = innerRadius - link.Reach + Slack;
            var offset = link.Body.Position - centre;
            var distance = offset.Length();
            if (distance <= limit)
                continue;
            var normal = offset * (1 / distance);
            link.Body.Position = centre + normal * limit;
            var outwards = JVector.Dot(link.Body.Velocity, normal);
            if (outwards > 0)
                link.Body.Velocity -= normal * (outwards * (1 + Bounce));
        }
    }

    /// <summary>The glass leaves the world: it holds nothing more.</summary>
    internal void Release()
    {
        foreach (var link in limits.Keys.ToList())
            LetGo(link);
        held.Clear();
    }

    DistanceLimit Limit(BodyLink3D link, BodyLink3D own, float offset)
    {
        var limit = own.Body.World.CreateConstraint<DistanceLimit>(link.Body, own.Body);
        // Just past where the tiles stop it, so the tiles' bounce comes first.
        var reach = innerRadius - link.Reach + Slack / 2;
        limit.Initialize(link.Body.Position, own.Body.Position, new LinearLimit(-offset - innerRadius, reach - offset));
        return limit;
    }

    void LetGo(BodyLink3D link)
    {
        if (limits.Remove(link, out var limit) && limit.IsValid)
            link.Body.World.Remove(limit);
    }

    /// <summary>A tile whose inner face touches the sphere where the outward normal points.</summary>
    static RigidBodyShape Tile(Vector3 normal, float radius, float thickness, float across, float along)
    {
        var east = Vector3.Normalize(Vector3.Cross(MathF.Abs(normal.Y) > 0.99f ? Vector3.UnitX : Vector3.UnitY, normal));
        var north = Vector3.Cross(normal, east);
        var basis = new Matrix4x4(
            east.X, east.Y, east.Z, 0,
            north.X, north.Y, north.Z, 0,
            normal.X, normal.Y, normal.Z, 0,
            0, 0, 0, 1);
        var turn = JMatrix.CreateFromQuaternion(PhysicsWorld3D.ToJitter(Quaternion.CreateFromRotationMatrix(basis)));
        var box = new BoxShape(across, along, thickness);
        return new TransformedShape(box, PhysicsWorld3D.ToJitter(normal * (radius + thickness / 2)), turn);
    }
}
