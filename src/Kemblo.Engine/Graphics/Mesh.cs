using System.Numerics;

namespace Kemblo.Engine;

/// <summary>
/// Triangles built on the CPU: positions, normals, decal coordinates and corner indices. A front face winds
/// counter-clockwise as seen from outside, in the engine's left-handed space. The renderer uploads a mesh the first
/// time it is drawn; a mesh never changes afterwards, so make a new one for a new shape.
/// </summary>
public sealed class Mesh
{
    public Mesh(Vector3[] positions, Vector3[] normals, Vector2[] uvs, uint[] indices)
    {
        if (normals.Length != positions.Length || uvs.Length != positions.Length)
            throw new ArgumentException("A mesh needs one normal and one uv for each position");
        if (indices.Length % 3 != 0)
            throw new ArgumentException("A mesh's indices come in threes");
        foreach (var index in indices)
            if (index >= positions.Length)
                throw new ArgumentException($"Index {index} is past the {positions.Length} positions");
        (Positions, Normals, Uvs, Indices) = (positions, normals, uvs, indices);
        Bounds = Box.Around(positions);
    }

    public Vector3[] Positions { get; }
    public Vector3[] Normals { get; }
    public Vector2[] Uvs { get; }
    public uint[] Indices { get; }
    public Box Bounds { get; }

    public int VertexCount => Positions.Length;
    public int TriangleCount => Indices.Length / 3;

    /// <summary>The outward direction of a triangle by its winding (not normalised).</summary>
    public Vector3 FaceNormal(int triangle)
    {
        var a = Positions[Indices[triangle * 3]];
        var b = Positions[Indices[triangle * 3 + 1]];
        var c = Positions[Indices[triangle * 3 + 2]];
        return Vector3.Cross(c - a, b - a);
    }

    /// <summary>One mesh holding all of these, for drawing them in one call.</summary>
    public static Mesh Merge(IReadOnlyList<Mesh> meshes)
    {
        if (meshes.Count == 1)
            return meshes[0];
        var vertices = meshes.Sum(mesh => mesh.VertexCount);
        var positions = new Vector3[vertices];
        var normals = new Vector3[vertices];
        var uvs = new Vector2[vertices];
        var indices = new uint[meshes.Sum(mesh => mesh.Indices.Length)];
        int vertex = 0, corner = 0;
        foreach (var mesh in meshes)
        {
            mesh.Positions.CopyTo(positions, vertex);
            mesh.Normals.CopyTo(normals, vertex);
            mesh.Uvs.CopyTo(uvs, vertex);
            foreach (var index in mesh.Indices)
                indices[corner++] = index + (uint)vertex;
            vertex += mesh.VertexCount;
        }
        return new Mesh(positions, normals, uvs, indices);
    }
}
