using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Builds one of a pair (a shoe, an earring) modelled as the left one, at +x; the right one is its mirror image, so
/// that both toes turn out and both prints face the outside.
/// </summary>
sealed class SideBuilder(bool right)
{
    readonly ModelBuilder builder = new();

    public SideBuilder Add(Surface surface, Color color, int around = ModelBuilder.DefaultResolution, int along = ModelBuilder.DefaultResolution, Decal? decal = null)
    {
        builder.Add(right ? surface.Mirrored() : surface, color, around, along, decal);
        return this;
    }

    public List<ModelPart> Build() => builder.Build();
}
