using System.Numerics;
using Kemblo.Engine;

namespace Kemblo.Tests;

/// <summary>Points and triangles of a model in its own space, and where they lie against one another.</summary>
static class MeshGeometry
{
    public static readonly Vector3[] SixWays = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];

    /// <summary>Inside a closed surface: whichever way one looks from the point, the surface is there.</summary>
    public static bool Enclosed(Vector3 p, List<(Vector3 A, Vector3 B, Vector3 C)> surface) => SixWays.All(direction => surface.Any(triangle => Hits(p, direction, triangle)));

    /// <summary>Every vertex under a node, in that node's own space.</summary>
    public static IEnumerable<Vector3> Vertices(Node root) =>
        root.Descendants().Select(node => node.GetComponent<Model>()).OfType<Model>()
            .SelectMany(model => model.Parts.SelectMany(part => part.Mesh.Positions.Select(p => Vector3.Transform(p, Relative(model.Node, root)))));

    public static List<(Vector3 A, Vector3 B, Vector3 C)> Triangles(Node root, Func<Model, IEnumerable<ModelPart>>? parts = null)
    {
        var triangles = new List<(Vector3, Vector3, Vector3)>();
        foreach (var model in root.Descendants().Select(node => node.GetComponent<Model>()).OfType<Model>())
            foreach (var mesh in (parts?.Invoke(model) ?? model.Parts).Where(part => !part.Material.Flat).Select(part => part.Mesh))
            {
                var to = Relative(model.Node, root);
                for (var i = 0; i < mesh.Indices.Length; i += 3)
                    triangles.Add((Vector3.Transform(mesh.Positions[mesh.Indices[i]], to), Vector3.Transform(mesh.Positions[mesh.Indices[i + 1]], to), Vector3.Transform(mesh.Positions[mesh.Indices[i + 2]], to)));
            }
        return triangles;
    }

    public static Matrix4x4 Relative(Node node, Node root) => node == root ? Matrix4x4.Identity : node.LocalMatrix * Relative(node.Parent!, root);

    public static bool Inside(Box box, Vector3 p) => p.X >= box.Min.X && p.Y >= box.Min.Y && p.Z >= box.Min.Z && p.X <= box.Max.X && p.Y <= box.Max.Y && p.Z <= box.Max.Z;

    /// <summary>The point of a triangle nearest to a point.</summary>
    public static Vector3 Nearest(Vector3 p, (Vector3 A, Vector3 B, Vector3 C) triangle)
    {
        var (a, b, c) = triangle;
        var normal = Vector3.Cross(b - a, c - a);
        if (normal.LengthSquared() > 1e-14f)
        {
            var onPlane = p - Vector3.Dot(p - a, normal) / normal.LengthSquared() * normal;
            var (ab, bc, ca) = (Vector3.Cross(b - a, onPlane - a), Vector3.Cross(c - b, onPlane - b), Vector3.Cross(a - c, onPlane - c));
            if (Vector3.Dot(ab, normal) >= 0 && Vector3.Dot(bc, normal) >= 0 && Vector3.Dot(ca, normal) >= 0)
                return onPlane;
        }
        return new[] { OnSegment(p, a, b), OnSegment(p, b, c), OnSegment(p, c, a) }.MinBy(q => Vector3.DistanceSquared(p, q));
    }

    public static Vector3 OnSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        var along = b - a;
        var share = along.LengthSquared() < 1e-14f ? 0 : Math.Clamp(Vector3.Dot(p - a, along) / along.LengthSquared(), 0, 1);
        return a + along * share;
    }

    /// <summary>Whether a ray from a point meets a triangle, either face.</summary>
    public static bool Hits(Vector3 origin, Vector3 direction, (Vector3 A, Vector3 B, Vector3 C) triangle) => Distance(origin, direction, triangle) < float.MaxValue;

    /// <summary>How far a ray from a point runs to a triangle, either face; the most a float holds where it misses.</summary>
    public static float Distance(Vector3 origin, Vector3 direction, (Vector3 A, Vector3 B, Vector3 C) triangle)
    {
        var (a, b, c) = triangle;
        var (ab, ac) = (b - a, c - a);
        var p = Vector3.Cross(direction, ac);
        var determinant = Vector3.Dot(ab, p);
        if (MathF.Abs(determinant) < 1e-12f)
            return float.MaxValue;
        var t = origin - a;
        var u = Vector3.Dot(t, p) / determinant;
        if (u < 0 || u > 1)
            return float.MaxValue;
        var q = Vector3.Cross(t, ab);
        var v = Vector3.Dot(direction, q) / determinant;
        var along = Vector3.Dot(ac, q) / determinant;
        return v >= 0 && u + v <= 1 && along > 0 ? along : float.MaxValue;
    }
}
