using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using Matrix4x4 = System.Numerics.Matrix4x4;
using Quaternion = System.Numerics.Quaternion;
using Vector3 = System.Numerics.Vector3;

namespace Kemblo.Engine;

/// <summary>
/// The inside of a hollow ball: thick overlapping tiles, band by band, whose inner faces close round a sphere of
/// <see cref="Radius"/> about the node (local units, largest scale). Bodies inside stay inside; thick tiles keep a
/// fast small ball from slipping through in one step.
/// </summary>
public sealed class SphereShellCollider3D : Collider3D
{
    /// <summary>Each tile reaches this much past its share, so neighbours overlap and leave no seam.</summary>
    const float Overlap = 1.3f;

    [Authored] public float Radius = 0.5f;

    /// <summary>Depth of the tiles outwards, in local units.</summary>
    [Authored] public float Thickness = 0.25f;

    /// <summary>Bands from pole to pole, each pole's band one square cap; the tiles of a band follow from its girth.</summary>
    [Authored] public int Bands = 10;

    internal override IEnumerable<RigidBodyShape> MakeShapes(Vector3 scale)
    {
        var size = MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        var radius = Radius * size;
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
