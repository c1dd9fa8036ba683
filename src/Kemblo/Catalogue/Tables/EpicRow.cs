namespace Kemblo;

/// <summary>An epic item entry: an element key and its power, 1 to 10.</summary>
public sealed class EpicRow
{
    public string Key { get; set; } = "";

    public int Power { get; set; } = 1;
}
