namespace Kemblo.Engine;

/// <summary>
/// Collects the surfaces of a model, each meshed once, and gives its parts with those that share a material merged,
/// so that a model of a hundred pieces draws in a handful of calls.
/// </summary>
public sealed class ModelBuilder
{
    public const int DefaultResolution = 14;

    readonly List<(Material Material, Mesh Mesh)> pieces = [];

    public int Triangles => pieces.Sum(piece => piece.Mesh.TriangleCount);

    public int Pieces => pieces.Count;

    public ModelBuilder Add(Surface surface, Color color, int around = DefaultResolution, int along = DefaultResolution, Decal? decal = null) =>
        Add(SurfaceMesher.Build(surface, around, along, decal?.Project), new Material(color, decal?.Picture, decal?.Size ?? Material.DefaultDecalSize));

    /// <summary>The surface and its mirror image in the x = 0 plane.</summary>
    public ModelBuilder AddPair(Surface surface, Color color, int around = DefaultResolution, int along = DefaultResolution, Decal? decal = null) =>
        Add(surface, color, around, along, decal).Add(surface.Mirrored(), color, around, along, decal);

    public ModelBuilder Add(Mesh mesh, Material material)
    {
        pieces.Add((material, mesh));
        return this;
    }

    public ModelBuilder Add(ModelPart part) => Add(part.Mesh, part.Material);

    /// <summary>The parts, one for each material, in the order each material first came.</summary>
    public List<ModelPart> Build() =>
        [.. pieces.GroupBy(piece => piece.Material.Key)
            .Select(group => new ModelPart(Mesh.Merge([.. group.Select(piece => piece.Mesh)]), group.First().Material))];
}
