namespace Kemblo.Engine;

/// <summary>
/// The names of the 32 rendering layers. The engine names only layer 0; the game declares the rest at start-up, so
/// that culling masks can be written by name.
/// </summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;
    public const string DefaultName = "Default";

    static readonly string?[] names = new string?[Count];

    static Layers() => names[Default] = DefaultName;

    /// <summary>Gives a layer its name; a name used for another layer, or a layer already named otherwise, is refused.</summary>
    public static void Define(int layer, string name)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(layer);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(layer, Count);
        ArgumentException.ThrowIfNullOrEmpty(name);
        int holder = NameToLayer(name);
        if (holder >= 0 && holder != layer)
            throw new InvalidOperationException($"Layer name {name} already belongs to layer {holder}");
        if (names[layer] is { } present && present != name)
            throw new InvalidOperationException($"Layer {layer} is already named {present}");
        names[layer] = name;
    }

    /// <summary>The index of a named layer, or -1 for a name that is no layer.</summary>
    public static int NameToLayer(string name) => Array.IndexOf(names, name);

    /// <summary>The name of a layer, or the empty text for an unnamed one.</summary>
    public static string LayerToName(int layer) => layer is >= 0 and < Count ? names[layer] ?? "" : "";
}
