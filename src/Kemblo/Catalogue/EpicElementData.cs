namespace Kemblo;

/// <summary>One epic item entry of a series or of the whole game: the item's key and its power, 1 to 10.</summary>
public sealed class EpicElementData
{
    public string ElementKey { get; init; } = "";

    public int EpicPower { get; set; } = 1;

    /// <summary>The item the key names; set by the catalogue's build.</summary>
    public CreateElement? Element { get; set; }

    public static int EpicElementCompareByEpicPower(EpicElementData a, EpicElementData b) => a.EpicPower.CompareTo(b.EpicPower);
}
