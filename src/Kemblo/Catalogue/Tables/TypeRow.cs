namespace Kemblo;

/// <summary>One element type's catalogue list: the exact type name, the category label (a translation key) and its icon.</summary>
public sealed class TypeRow
{
    public string Type { get; set; } = "";

    public string Label { get; set; } = "";

    public string Icon { get; set; } = "";
}
