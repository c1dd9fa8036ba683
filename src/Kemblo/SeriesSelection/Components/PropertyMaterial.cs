using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// A material of named float and picture properties that components read when they draw: the dark overlay of a
/// silhouette ("_Blackness") and the blend of one backdrop into the next ("_NewTex", "_Lerp").
/// </summary>
public sealed class PropertyMaterial(string name, Color color)
{
    readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);
    readonly Dictionary<string, Picture?> textures = new(StringComparer.Ordinal);

    public string Name { get; set; } = name;

    public Color Color { get; } = color;

    public float GetFloat(string property) => floats.GetValueOrDefault(property);

    public void SetFloat(string property, float value) => floats[property] = value;

    public Picture? GetTexture(string property) => textures.GetValueOrDefault(property);

    public void SetTexture(string property, Picture? picture) => textures[property] = picture;

    /// <summary>A copy with its own values, for one object to change without touching the others.</summary>
    public PropertyMaterial Copy(string copyName)
    {
        var copy = new PropertyMaterial(copyName, Color);
        foreach (var (key, value) in floats)
            copy.floats[key] = value;
        foreach (var (key, value) in textures)
            copy.textures[key] = value;
        return copy;
    }
}
