namespace Kemblo.Engine;

/// <summary>
/// A stretch of a mesh: <paramref name="Vertices"/> vertices from <paramref name="FirstVertex"/> and their corners from
/// <paramref name="FirstIndex"/>. With <paramref name="Columns"/> it is a surface's grid, row after row of that many
/// vertices wound as <see cref="GridVertices"/> winds them; with none, loose triangles.
/// </summary>
readonly record struct MeshPatch(int FirstVertex, int Vertices, int FirstIndex, int Indices, int Columns)
{
    public bool IsGrid => Columns > 0;

    public int Rows => IsGrid ? Vertices / Columns : 0;
}
