using System.Numerics;
using System.Runtime.InteropServices;

namespace Kemblo.Engine;

/// <summary>
/// Levels of detail of meshes meshed from surfaces. A full mesh strays from its surfaces by no more than half a pixel
/// on the largest close-up of an item; on the software driver a model costs by its corners however small it shows, so
/// a model drawn smaller takes a copy with fewer rows and columns that strays no further in pixels at the size it is
/// drawn. Each level may stray twice as far as the one before, so the step from one to the next stays under a pixel.
/// </summary>
public static class MeshDetail
{
    public const int Levels = 10;

    /// <summary>How large, in pixels a model unit, the full mesh is made for: its tolerance is half a pixel at this size.</summary>
    public const float FullDetailPixelsPerUnit = HalfPixel / GridVertices.PositionTolerance;

    const float HalfPixel = 0.5f;

    /// <summary>
    /// The coarsest level whose mesh strays by no more than the full mesh does at full size, for a model drawn at
    /// <paramref name="pixelsPerUnit"/> pixels a unit of its own space.
    /// </summary>
    public static int LevelFor(float pixelsPerUnit)
    {
        if (!(pixelsPerUnit > 0))
            return 0;
        var level = (int)MathF.Floor(MathF.Log2(FullDetailPixelsPerUnit / pixelsPerUnit));
        return Math.Clamp(level, 0, Levels - 1);
    }

    /// <summary>
    /// Pixels a unit of the model's own space spans where it stands nearest the camera: its extent's sphere, moved by
    /// <paramref name="modelView"/>, against the camera's view at that distance.
    /// </summary>
    public static float PixelsPerUnit(Box bounds, Matrix4x4 modelView, Camera camera)
    {
        var scale = MathF.Sqrt(MathF.Max(new Vector3(modelView.M11, modelView.M12, modelView.M13).LengthSquared(),
            MathF.Max(new Vector3(modelView.M21, modelView.M22, modelView.M23).LengthSquared(), new Vector3(modelView.M31, modelView.M32, modelView.M33).LengthSquared())));
        var centre = Vector3.Transform(bounds.Centre, modelView);
        var nearest = MathF.Max(camera.Near, centre.Z - scale * (bounds.Max - bounds.Min).Length() / 2);
        return scale * camera.PixelSize.Height / camera.ViewHeightAt(nearest);
    }

    /// <summary>
    /// The share of its corners a coarser copy must save to be worth its memory and its upload; a copy that saves less
    /// is never made.
    /// </summary>
    const float LeastSaving = 0.125f;

    /// <summary>
    /// The mesh with its grids thinned as far as a level allows; loose triangles are kept as they are. What is kept is
    /// found first, so that the copy's arrays are made once at their size, or not at all when it saves too little:
    /// then the mesh itself.
    /// </summary>
    internal static Mesh Coarser(Mesh mesh, int level)
    {
        // Rows and columns are each thinned to half the level's tolerance, so that where both go the two add up to no more.
        var coarseness = MathF.Pow(2, level - 1);
        var kept = keptLines ??= [];
        kept.Clear();
        var plans = new (GridVertices? Grid, int Start, int Columns, int Rows)[mesh.Patches.Length];
        var (vertices, corners) = (0, 0);
        for (var i = 0; i < plans.Length; i++)
        {
            var patch = mesh.Patches[i];
            if (!patch.IsGrid)
            {
                (vertices, corners) = (vertices + patch.Vertices, corners + patch.Indices);
                continue;
            }
            var grid = GridVertices.Of(mesh, patch, coarseness);
            var start = kept.Count;
            grid.AddKept(byColumns: true, kept);
            var columns = kept.Count - start;
            grid.AddKept(byColumns: false, kept);
            var rows = kept.Count - start - columns;
            plans[i] = (grid, start, columns, rows);
            (vertices, corners) = (vertices + columns * rows, corners + GridVertices.Corners(columns, rows));
        }
        if (corners > mesh.Indices.Length * (1 - LeastSaving))
            return mesh;
        var (positions, normals, uvs, indices) = (new Vector3[vertices], new Vector3[vertices], new Vector2[vertices], new uint[corners]);
        var patches = new MeshPatch[plans.Length];
        var lines = CollectionsMarshal.AsSpan(kept);
        var (vertex, corner) = (0, 0);
        for (var i = 0; i < plans.Length; i++)
        {
            var patch = mesh.Patches[i];
            if (plans[i] is (GridVertices grid, var start, var columns, var rows))
            {
                grid.Write(lines.Slice(start, columns), lines.Slice(start + columns, rows), positions, normals, uvs, indices, vertex, corner);
                patches[i] = new MeshPatch(vertex, columns * rows, corner, GridVertices.Corners(columns, rows), columns);
            }
            else
            {
                Array.Copy(mesh.Positions, patch.FirstVertex, positions, vertex, patch.Vertices);
                Array.Copy(mesh.Normals, patch.FirstVertex, normals, vertex, patch.Vertices);
                Array.Copy(mesh.Uvs, patch.FirstVertex, uvs, vertex, patch.Vertices);
                for (var at = 0; at < patch.Indices; at++)
                    indices[corner + at] = mesh.Indices[patch.FirstIndex + at] - (uint)patch.FirstVertex + (uint)vertex;
                patches[i] = patch with { FirstVertex = vertex, FirstIndex = corner };
            }
            (vertex, corner) = (vertex + patches[i].Vertices, corner + patches[i].Indices);
        }
        return new Mesh(positions, normals, uvs, indices, patches);
    }

    /// <summary>The kept lines of every grid of the mesh being thinned, reused from one mesh to the next.</summary>
    [ThreadStatic]
    static List<int>? keptLines;
}
