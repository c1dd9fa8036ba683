using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Builds one of a pair (a shoe, an earring) modelled as the left one, at +x; the right one is its mirror image, so
/// that both toes turn out and both prints face the outside.
/// </summary>
sealed class SideBuilder(bool right)
{
    readonly ModelBuilder builder = new();

    public bool Right => right;

    /// <summary>+1 on the left, −1 on the right: which way "outwards" is.</summary>
    public float Outwards => right ? -1 : 1;

    public SideBuilder Add(Surface surface, Color color, int around = ModelBuilder.DefaultResolution, int along = ModelBuilder.DefaultResolution, Decal? decal = null)
    {
        builder.Add(right ? surface.Mirrored() : surface, color, around, along, decal);
        return this;
    }

    public SideBuilder Add(Mesh mesh, Material material)
    {
        builder.Add(mesh, material);
        return this;
    }

    public List<ModelPart> Build() => builder.Build();
}
