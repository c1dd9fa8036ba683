using System.Numerics;
using System.Runtime.InteropServices;

namespace Kemblo.Engine;

/// <summary>
/// The corners of a surface's grid, and which of its rows and columns can go without changing how it looks: one
/// whose every corner lies, faces and takes its decal within a hair of where the kept neighbours on either side
/// would put it by straight interpolation. A coarseness above one widens that hair, for a copy drawn small.
/// </summary>
sealed class GridVertices
{
    /// <summary>How far a left-out corner may lie from the surface: half a pixel on the largest close-up of an item.</summary>
    public const float PositionTolerance = 0.0002f;

    /// <summary>How far its normal may turn, in degrees, so that highlights stay where they were.</summary>
    const float NormalDegrees = 2;

    /// <summary>However coarse the copy, a normal turns no further than this, so that shading never breaks into facets.</summary>
    const float MostNormalDegrees = 12;

    /// <summary>How far its decal coordinates may move: a quarter of a texel of the largest decal.</summary>
    const float UvTolerance = 0.25f / 1024;

    readonly int columns, rows, first;
    readonly float positionTolerance, normalTolerance, uvTolerance;
    readonly Vector3[] positions, normals;
    readonly Vector2[] uvs;

    public GridVertices(int columns, int rows)
        : this(new Vector3[columns * rows], new Vector3[columns * rows], new Vector2[columns * rows], 0, columns, rows, 1)
    {
    }

    /// <param name="first">Where the grid's first corner lies in the arrays, which it reads but never writes.</param>
    /// <param name="coarseness">How many times wider the hair is, for a copy drawn small.</param>
    GridVertices(Vector3[] positions, Vector3[] normals, Vector2[] uvs, int first, int columns, int rows, float coarseness)
    {
        (this.positions, this.normals, this.uvs, this.first, this.columns, this.rows) = (positions, normals, uvs, first, columns, rows);
        positionTolerance = PositionTolerance * coarseness;
        normalTolerance = MathF.Cos(MathF.Min(NormalDegrees * coarseness, MostNormalDegrees) * MathF.PI / 180);
        uvTolerance = UvTolerance * coarseness;
    }

    /// <summary>The grid of a mesh's patch, to thin out further, read where it lies.</summary>
    public static GridVertices Of(Mesh mesh, MeshPatch patch, float coarseness) =>
        new(mesh.Positions, mesh.Normals, mesh.Uvs, patch.FirstVertex, patch.Columns, patch.Rows, coarseness);

    public void Set(int column, int row, Vector3 position, Vector3 normal, Vector2 uv)
    {
        var at = first + row * columns + column;
        (positions[at], normals[at], uvs[at]) = (position, normal, uv);
    }

    public List<int> KeptColumns() => Kept(byColumns: true, []);

    public List<int> KeptRows() => Kept(byColumns: false, []);

    /// <summary>The kept columns or rows added to a list, so that a coarser copy of many grids can plan in one.</summary>
    public void AddKept(bool byColumns, List<int> into) => Kept(byColumns, into);

    /// <summary>The mesh over the kept columns and rows, wound as the full grid would be.</summary>
    public Mesh Mesh(List<int> keptColumns, List<int> keptRows)
    {
        var count = keptColumns.Count * keptRows.Count;
        var (outPositions, outNormals, outUvs) = (new Vector3[count], new Vector3[count], new Vector2[count]);
        var indices = new uint[Corners(keptColumns, keptRows)];
        Write(keptColumns, keptRows, outPositions, outNormals, outUvs, indices, 0, 0);
        return new Mesh(outPositions, outNormals, outUvs, indices, [new MeshPatch(0, count, 0, indices.Length, keptColumns.Count)]);
    }

    public static int Corners(int keptColumns, int keptRows) => (keptColumns - 1) * (keptRows - 1) * 6;

    static int Corners(List<int> keptColumns, List<int> keptRows) => Corners(keptColumns.Count, keptRows.Count);

    void Write(List<int> keptColumns, List<int> keptRows, Vector3[] outPositions, Vector3[] outNormals, Vector2[] outUvs, uint[] indices, int vertex, int corner) =>
        Write(CollectionsMarshal.AsSpan(keptColumns), CollectionsMarshal.AsSpan(keptRows), outPositions, outNormals, outUvs, indices, vertex, corner);

    /// <summary>The kept corners and their triangles written into a mesh's arrays from a vertex and a corner on.</summary>
    public void Write(ReadOnlySpan<int> keptColumns, ReadOnlySpan<int> keptRows, Vector3[] outPositions, Vector3[] outNormals, Vector2[] outUvs, uint[] indices, int vertex, int corner)
    {
        var width = keptColumns.Length;
        for (var row = 0; row < keptRows.Length; row++)
            for (var column = 0; column < width; column++)
            {
                var from = first + keptRows[row] * columns + keptColumns[column];
                var to = vertex + row * width + column;
                (outPositions[to], outNormals[to], outUvs[to]) = (positions[from], normals[from], uvs[from]);
            }
        for (var row = 0; row + 1 < keptRows.Length; row++)
            for (var column = 0; column + 1 < width; column++)
            {
                var at = vertex + row * width + column;
                foreach (var offset in (ReadOnlySpan<int>)[0, 1, width + 1, 0, width + 1, width])
                    indices[corner++] = (uint)(at + offset);
            }
    }

    /// <summary>
    /// Lines (rows or columns) kept, first and last always: each stretch between kept lines is as long as it can be
    /// while every line inside it is interpolated well at every point across.
    /// </summary>
    List<int> Kept(bool byColumns, List<int> kept)
    {
        var lines = byColumns ? columns : rows;
        kept.Add(0);
        var anchor = 0;
        for (var end = 2; end < lines; end++)
            if (!Spans(anchor, end, byColumns))
            {
                anchor = end - 1;
                kept.Add(anchor);
            }
        if (lines > 1)
            kept.Add(lines - 1);
        return kept;
    }

    /// <summary>Where a corner lies in the arrays, by its line (a column or a row) and its place along that line.</summary>
    int Index(bool byColumns, int line, int along) => first + (byColumns ? along * columns + line : line * columns + along);

    /// <summary>
    /// Whether every line strictly between two is drawn well by straight interpolation between them: each of its
    /// corners is compared with the nearest point of the straight edge that would stand in for it.
    /// </summary>
    bool Spans(int first, int last, bool byColumns)
    {
        var across = byColumns ? rows : columns;
        for (var line = first + 1; line < last; line++)
        {
            var share = (float)(line - first) / (last - first);
            for (var point = 0; point < across; point++)
            {
                int a = Index(byColumns, first, point), b = Index(byColumns, last, point), at = Index(byColumns, line, point);
                var edge = positions[b] - positions[a];
                var length = edge.LengthSquared();
                var t = length > 1e-14f ? Math.Clamp(Vector3.Dot(positions[at] - positions[a], edge) / length, 0, 1) : share;
                if (Vector3.Distance(positions[at], Vector3.Lerp(positions[a], positions[b], t)) > positionTolerance)
                    return false;
                var normal = Vector3.Lerp(normals[a], normals[b], t);
                if (normal.LengthSquared() < 1e-12f || Vector3.Dot(normals[at], Vector3.Normalize(normal)) < normalTolerance)
                    return false;
                if (Vector2.Distance(uvs[at], Vector2.Lerp(uvs[a], uvs[b], t)) > uvTolerance)
                    return false;
            }
        }
        return true;
    }
}
