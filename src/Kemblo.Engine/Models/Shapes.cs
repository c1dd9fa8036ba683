using System.Numerics;

namespace Kemblo.Engine;

/// <summary>
/// The shapes models are made of, all in left-handed space with the front towards −z (towards a camera that looks
/// along +z): balls, lathed profiles, round-ended tubes, rounded boxes and extruded outlines, mirrored and moved.
/// </summary>
public static class Shapes
{
    /// <summary>How far a tube's round ends take of its v, at each end.</summary>
    const float TubeCap = 0.18f;

    /// <summary>How much pleats lift the hem, as a share of the hem's radius.</summary>
    const float PleatLift = 0.36f;

    /// <summary>How nearly a rounded box's core reaches a cube: the power of a smooth maximum, so that no crease shows.</summary>
    const float BoxSquareness = 6;

    /// <summary>The most of the way to an outline's middle that its rounded edge may take.</summary>
    const float MaxEdgeShare = 0.5f;

    /// <summary>An ellipsoid; u = 0.5 faces −z, v runs from the bottom pole to the top one.</summary>
    public static Surface Ball(Vector3 centre, Vector3 radii) => (u, v) => centre + radii * Sphere(u, v);

    /// <summary>A profile of (radius, height) points, bottom first, spun about y and squashed front to back by <paramref name="depth"/>. Pleats deepen towards the hem.</summary>
    public static Surface Lathe(Vector2[] profile, float depth = 1, int pleats = 0, float pleatDepth = 0)
    {
        var points = profile.Select(point => new Vector4(point, 0, 0)).ToArray();
        return (u, v) =>
        {
            var point = Spline.Open(points, v);
            var (sin, cos) = MathF.SinCos((u - 0.5f) * MathF.Tau);
            var wave = MathF.Cos(u * MathF.Tau * pleats) * pleatDepth * (1 - v);
            var radius = point.X * (1 + wave);
            return new Vector3(radius * sin, point.Y + wave * point.X * PleatLift, -radius * cos * depth);
        };
    }

    /// <summary>
    /// A round-ended tube through (x, y, z, radius) points, flattened by <paramref name="flatten"/> along
    /// <paramref name="facing"/> (by default −z, towards the viewer); u = 0.5 lies on the facing side.
    /// </summary>
    public static Surface Tube(Vector4[] path, float flatten = 1, Vector3? facing = null)
    {
        var towards = facing ?? -Vector3.UnitZ;
        return (u, v) =>
        {
            var along = Math.Clamp((v - TubeCap) / (1 - 2 * TubeCap), 0, 1);
            var point = Spline.Open(path, along);
            var tangent = Vector3.Normalize((Spline.Open(path, along + 0.01f) - Spline.Open(path, along - 0.01f)).AsVector3());
            var across = Vector3.Cross(towards, tangent);
            var side = Vector3.Normalize(across.LengthSquared() > 1e-8f ? across : Vector3.Cross(MathF.Abs(tangent.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY, tangent));
            var front = Vector3.Cross(tangent, side);
            var overEnd = v < TubeCap ? (v - TubeCap) / TubeCap : MathF.Max(0, v - (1 - TubeCap)) / TubeCap;
            var (bulge, ring) = MathF.SinCos(overEnd * MathF.PI / 2);
            var (sin, cos) = MathF.SinCos((u - 0.5f) * MathF.Tau);
            return point.AsVector3() + point.W * (tangent * bulge + ring * (side * sin + front * cos * flatten));
        };
    }

    /// <summary>A box with its edges and corners rounded by <paramref name="radius"/>; its faces swell a little, as soft toys do.</summary>
    public static Surface RoundedBox(Vector3 centre, Vector3 halfSize, float radius)
    {
        var core = Vector3.Max(halfSize - new Vector3(radius), Vector3.Zero);
        return (u, v) =>
        {
            var direction = Sphere(u, v);
            var power = direction * direction * direction * direction * direction * direction;
            var nearCube = direction / MathF.Pow(power.X + power.Y + power.Z, 1 / BoxSquareness);
            return centre + core * nearCube + radius * direction;
        };
    }

    /// <summary>
    /// A closed outline in the x-y plane (a heart, a star: any outline that can be seen whole from its middle), made
    /// into a slab <paramref name="depth"/> thick about z = 0 with edges rounded by <paramref name="radius"/>, measured
    /// towards the middle, so that inner corners never fold. u runs
    /// round the outline; v from the middle of the back face, over the edge, to the middle of the front face (−z).
    /// </summary>
    public static Surface Extrusion(Vector2[] outline, float depth, float radius)
    {
        var points = SignedArea(outline) < 0 ? outline.Reverse().ToArray() : outline;
        var middle = points.Aggregate(Vector2.Zero, (sum, point) => sum + point) / points.Length;
        var half = depth / 2;
        var round = MathF.Min(radius, half);
        return (u, v) =>
        {
            var point = Spline.Closed(points, u);
            var reach = Vector2.Distance(point, middle);
            var outward = reach > 1e-6f ? (point - middle) / reach : Vector2.UnitX;
            var edge = MathF.Min(round, reach * MaxEdgeShare);
            var inset = point - outward * edge;
            var stage = Math.Clamp(v, 0, 1) * 5;
            var part = (int)MathF.Min(stage, 4);
            var f = stage - part;
            var (flat, z) = part switch
            {
                0 => (middle + (inset - middle) * f, half),
                1 => (inset + outward * edge * MathF.Sin(f * MathF.PI / 2), half - round * (1 - MathF.Cos(f * MathF.PI / 2))),
                2 => (point, (half - round) * (1 - 2 * f)),
                3 => (inset + outward * edge * MathF.Cos(f * MathF.PI / 2), -(half - round) - round * MathF.Sin(f * MathF.PI / 2)),
                _ => (inset + (middle - inset) * f, -half),
            };
            return new Vector3(flat, z);
        };
    }

    /// <summary>The same surface reflected in the x = 0 plane, still facing outwards.</summary>
    public static Surface Mirrored(this Surface surface) => (u, v) => surface(1 - u, v) * new Vector3(-1, 1, 1);

    /// <summary>The surface transformed by a matrix that does not mirror (row vectors, as node matrices are).</summary>
    public static Surface Moved(this Surface surface, Matrix4x4 by) => (u, v) => Vector3.Transform(surface(u, v), by);

    static Vector3 Sphere(float u, float v)
    {
        var (ring, height) = MathF.SinCos(v * MathF.PI);
        var (sin, cos) = MathF.SinCos((u - 0.5f) * MathF.Tau);
        return new Vector3(ring * sin, -height, -ring * cos);
    }

    static float SignedArea(Vector2[] outline)
    {
        var area = 0f;
        for (var i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            area += a.X * b.Y - b.X * a.Y;
        }
        return area / 2;
    }
}
