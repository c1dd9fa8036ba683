namespace Kemblo;

/// <summary>A box: its unboxing model and its element keys in order, a doll box's doll last.</summary>
public sealed class BoxRow
{
    public string Name { get; set; } = "";

    public string BoxType { get; set; } = "";

    public List<string> Elements { get; set; } = [];
}
