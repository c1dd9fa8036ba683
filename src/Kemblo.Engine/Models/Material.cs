namespace Kemblo.Engine;

/// <summary>
/// How a part of a model looks: a colour, and optionally a decal picture laid over it at a pixel size. A flat
/// material is drawn unlit and see-through (the decal's alpha times the colour's), after the solid parts. A coat is
/// lit like a solid part but only where its decal is, tinted by its colour, and lies over a model's parts
/// (<see cref="Model.Coats"/>).
/// </summary>
public sealed record Material(Color Color, Picture? Decal = null, int DecalSize = Material.DefaultDecalSize, bool Flat = false, bool Coat = false)
{
    public const int DefaultDecalSize = 512;

    /// <summary>A coat of a decal picture tinted by a colour, white by default.</summary>
    public static Material CoatOf(Picture decal, Color? color = null, int size = DefaultDecalSize) => new(color ?? Color.White, decal, size, Coat: true);

    /// <summary>Parts whose materials have the same key can be drawn in one call.</summary>
    public string Key => $"{Color}|{Decal?.Key}|{DecalSize}|{Flat}|{Coat}";
}
