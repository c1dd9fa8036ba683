namespace Kemblo;

/// <summary>One worn item of a saved dressing: its type's name and its id.</summary>
public sealed class DressupDataElement
{
    public const int CURRENT_VERSION = 1;

    /// <summary>The record's version, set each time it is written; not read back.</summary>
    public int v;

    /// <summary>The item type's name, such as "OutfitTop".</summary>
    public string t = "";

    public string id = "";

    public DressupDataElement()
    {
    }

    public DressupDataElement(CreateElement element)
    {
        t = element.Type.ToString();
        id = element.Id;
    }
}
