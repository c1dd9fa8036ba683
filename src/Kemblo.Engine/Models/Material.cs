namespace Kemblo.Engine;

/// <summary>
/// How a part of a model looks: a colour, and optionally a decal picture laid over it at a pixel size. A flat
/// material is drawn unlit and see-through (the decal's alpha times the colour's), after the solid parts.
/// </summary>
public sealed record Material(Color Color, Picture? Decal = null, int DecalSize = Material.DefaultDecalSize, bool Flat = false)
{
    public const int DefaultDecalSize = 512;

    /// <summary>Parts whose materials have the same key can be drawn in one call.</summary>
    public string Key => $"{Color}|{Decal?.Key}|{DecalSize}|{Flat}";
}
