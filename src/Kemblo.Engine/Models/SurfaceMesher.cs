using System.Numerics;

namespace Kemblo.Engine;

/// <summary>Meshes a surface on a grid of <c>around</c> by <c>along</c> quads, with normals from the surface itself.</summary>
public static class SurfaceMesher
{
    /// <summary>The step of the differences that give the normals.</summary>
    const float Step = 0.005f;

    /// <summary>How far from a pole the normal is taken, where the surface pinches to a point.</summary>
    const float PoleMargin = 0.01f;

    /// <summary>
    /// The mesh of a surface. Decal coordinates come from <paramref name="project"/>, or else are (u, v); the grid's
    /// last column repeats the first, so that a decal can run round without a seam. Rows and columns that lie where
    /// their neighbours would put them anyway (along a straight tube, across a flat face) are left out: the software
    /// driver pays for every triangle, however small.
    /// </summary>
    public static Mesh Build(Surface surface, int around, int along, DecalProjection? project = null)
    {
        if (around < 3 || along < 1)
            throw new ArgumentOutOfRangeException(nameof(around), "A surface needs at least 3 quads around and 1 along");
        var grid = new GridVertices(around + 1, along + 1);
        for (var row = 0; row <= along; row++)
            for (var column = 0; column <= around; column++)
            {
                float u = (float)column / around, v = (float)row / along;
                var position = surface(u, v);
                grid.Set(column, row, position, NormalAt(surface, u, Math.Clamp(v, PoleMargin, 1 - PoleMargin)), project?.Invoke(position, u, v) ?? new Vector2(u, v));
            }
        return grid.Mesh(grid.KeptColumns(), grid.KeptRows());
    }

    /// <summary>Outwards in left-handed space: v up and u to the right make a normal towards the viewer.</summary>
    static Vector3 NormalAt(Surface surface, float u, float v)
    {
        var normal = Vector3.Cross(surface(u, v + Step) - surface(u, v - Step), surface(u + Step, v) - surface(u - Step, v));
        return normal.LengthSquared() > 1e-20f ? Vector3.Normalize(normal) : Vector3.UnitY;
    }
}
