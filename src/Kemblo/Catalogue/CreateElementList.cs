namespace Kemblo;

/// <summary>
/// The items of one type. The catalogue keeps one per type with its category label and icon; a series keeps its own
/// per type, its own items first and its guests after them.
/// </summary>
public sealed class CreateElementList
{
    public const int DEFAULT_CAPACITY = 16;

    public CreateElementList(CreateElementType type, string label = "", string iconPath = "")
    {
        Type = type;
        Label = label;
        IconPath = iconPath;
    }

    public CreateElementType Type { get; }

    /// <summary>The category's display name (a translation key).</summary>
    public string Label { get; }

    /// <summary>The category icon, a path under the art folder.</summary>
    public string IconPath { get; }

    public List<CreateElement> Elements { get; } = new(DEFAULT_CAPACITY);

    public int NonGuestCount { get; private set; }

    public void AddCreateElement(CreateElement element, bool guest)
    {
        Elements.Add(element);
        if (!guest)
            NonGuestCount++;
    }

    /// <summary>Sorts own items and guests apart, each by catalogue order, so own items always come first.</summary>
    public void SortByOrder()
    {
        Comparison<CreateElement> byOrder = CreateElement.CreateElementCompareByOrder;
        var comparer = Comparer<CreateElement>.Create(byOrder);
        Elements.Sort(0, NonGuestCount, comparer);
        Elements.Sort(NonGuestCount, Elements.Count - NonGuestCount, comparer);
    }
}
