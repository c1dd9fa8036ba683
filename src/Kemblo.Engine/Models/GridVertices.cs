using System.Numerics;

namespace Kemblo.Engine;

/// <summary>
/// The corners of a surface's grid, and which of its rows and columns can go without changing how it looks: one
/// whose every corner lies, faces and takes its decal within a hair of where the kept neighbours on either side
/// would put it by straight interpolation.
/// </summary>
sealed class GridVertices(int columns, int rows)
{
    /// <summary>How far a left-out corner may lie from the surface: half a pixel on the largest close-up of an item.</summary>
    const float PositionTolerance = 0.0002f;

    /// <summary>How far its normal may turn, so that highlights stay where they were.</summary>
    static readonly float NormalTolerance = MathF.Cos(2 * MathF.PI / 180);

    /// <summary>How far its decal coordinates may move: a quarter of a texel of the largest decal.</summary>
    const float UvTolerance = 0.25f / 1024;

    readonly Vector3[] positions = new Vector3[columns * rows];
    readonly Vector3[] normals = new Vector3[columns * rows];
    readonly Vector2[] uvs = new Vector2[columns * rows];

    public void Set(int column, int row, Vector3 position, Vector3 normal, Vector2 uv)
    {
        var at = row * columns + column;
        (positions[at], normals[at], uvs[at]) = (position, normal, uv);
    }

    public List<int> KeptColumns() => Kept(columns, rows, (line, across) => across * columns + line);

    public List<int> KeptRows() => Kept(rows, columns, (line, across) => line * columns + across);

    /// <summary>The mesh over the kept columns and rows, wound as the full grid would be.</summary>
    public Mesh Mesh(List<int> keptColumns, List<int> keptRows)
    {
        var width = keptColumns.Count;
        var count = width * keptRows.Count;
        var (outPositions, outNormals, outUvs) = (new Vector3[count], new Vector3[count], new Vector2[count]);
        for (var row = 0; row < keptRows.Count; row++)
            for (var column = 0; column < width; column++)
            {
                var from = keptRows[row] * columns + keptColumns[column];
                var to = row * width + column;
                (outPositions[to], outNormals[to], outUvs[to]) = (positions[from], normals[from], uvs[from]);
            }
        var indices = new uint[(width - 1) * (keptRows.Count - 1) * 6];
        var corner = 0;
        for (var row = 0; row + 1 < keptRows.Count; row++)
            for (var column = 0; column + 1 < width; column++)
            {
                var vertex = row * width + column;
                foreach (var offset in (ReadOnlySpan<int>)[0, 1, width + 1, 0, width + 1, width])
                    indices[corner++] = (uint)(vertex + offset);
            }
        return new Mesh(outPositions, outNormals, outUvs, indices);
    }

    /// <summary>
    /// Lines (rows or columns) kept, first and last always: each stretch between kept lines is as long as it can be
    /// while every line inside it is interpolated well at every point across.
    /// </summary>
    List<int> Kept(int lines, int across, Func<int, int, int> index)
    {
        List<int> kept = [0];
        var anchor = 0;
        for (var end = 2; end < lines; end++)
            if (!Spans(anchor, end, across, index))
            {
                anchor = end - 1;
                kept.Add(anchor);
            }
        if (lines > 1)
            kept.Add(lines - 1);
        return kept;
    }

    bool Spans(int first, int last, int across, Func<int, int, int> index)
    {
        for (var line = first + 1; line < last; line++)
        {
            var t = (float)(line - first) / (last - first);
            for (var point = 0; point < across; point++)
            {
                int a = index(first, point), b = index(last, point), at = index(line, point);
                if (Vector3.Distance(positions[at], Vector3.Lerp(positions[a], positions[b], t)) > PositionTolerance)
                    return false;
                var normal = Vector3.Lerp(normals[a], normals[b], t);
                if (normal.LengthSquared() < 1e-12f || Vector3.Dot(normals[at], Vector3.Normalize(normal)) < NormalTolerance)
                    return false;
                if (Vector2.Distance(uvs[at], Vector2.Lerp(uvs[a], uvs[b], t)) > UvTolerance)
                    return false;
            }
        }
        return true;
    }
}
