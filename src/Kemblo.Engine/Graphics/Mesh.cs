using System.Numerics;

namespace Kemblo.Engine;

/// <summary>
/// Triangles built on the CPU: positions, normals, decal coordinates and corner indices. A front face winds
/// counter-clockwise as seen from outside, in the engine's left-handed space. The renderer uploads a mesh the first
/// time it is drawn; a mesh never changes afterwards, so make a new one for a new shape. A mesh meshed from surfaces
/// knows its grids, and so can give coarser copies of itself for drawing small (<see cref="AtDetail"/>).
/// </summary>
public sealed class Mesh
{
    public Mesh(Vector3[] positions, Vector3[] normals, Vector2[] uvs, uint[] indices)
        : this(positions, normals, uvs, indices, null)
    {
    }

    internal Mesh(Vector3[] positions, Vector3[] normals, Vector2[] uvs, uint[] indices, MeshPatch[]? patches)
    {
        if (normals.Length != positions.Length || uvs.Length != positions.Length)
            throw new ArgumentException("A mesh needs one normal and one uv for each position");
        if (indices.Length % 3 != 0)
            throw new ArgumentException("A mesh's indices come in threes");
        foreach (var index in indices)
            if (index >= positions.Length)
                throw new ArgumentException($"Index {index} is past the {positions.Length} positions");
        (Positions, Normals, Uvs, Indices) = (positions, normals, uvs, indices);
        Patches = patches ?? [new MeshPatch(0, positions.Length, 0, indices.Length, 0)];
        Bounds = Box.Around(positions);
    }

    public Vector3[] Positions { get; }
    public Vector3[] Normals { get; }
    public Vector2[] Uvs { get; }
    public uint[] Indices { get; }
    public Box Bounds { get; }

    /// <summary>The stretches of vertices and corners that are grids of a surface, or loose triangles, in order.</summary>
    internal MeshPatch[] Patches { get; }

    public int VertexCount => Positions.Length;
    public int TriangleCount => Indices.Length / 3;

    /// <summary>Coarser copies made so far, by level of detail; the first is this mesh itself.</summary>
    Mesh?[]? levels;

    /// <summary>
    /// This mesh with as many of its grids' rows and columns left out as keep it within <see cref="MeshDetail"/>'s
    /// tolerance at that level: level 0 is this mesh, each level after it may stray twice as far. Made the first time
    /// it is asked for and kept; this mesh itself when too little can go, or when it has no grid to thin.
    /// </summary>
    public Mesh AtDetail(int level)
    {
        if (level <= 0 || !HasGrid)
            return this;
        levels ??= new Mesh?[MeshDetail.Levels];
        level = Math.Min(level, MeshDetail.Levels - 1);
        if (levels[level] is { } made)
            return made;
        return levels[level] = MeshDetail.Coarser(this, level);
    }

    bool HasGrid => Array.Exists(Patches, patch => patch.IsGrid);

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
        var patches = new List<MeshPatch>();
        int vertex = 0, corner = 0;
        foreach (var mesh in meshes)
        {
            mesh.Positions.CopyTo(positions, vertex);
            mesh.Normals.CopyTo(normals, vertex);
            mesh.Uvs.CopyTo(uvs, vertex);
            foreach (var patch in mesh.Patches)
                patches.Add(patch with { FirstVertex = patch.FirstVertex + vertex, FirstIndex = patch.FirstIndex + corner });
            foreach (var index in mesh.Indices)
                indices[corner++] = index + (uint)vertex;
            vertex += mesh.VertexCount;
        }
        return new Mesh(positions, normals, uvs, indices, [.. patches]);
    }
}
