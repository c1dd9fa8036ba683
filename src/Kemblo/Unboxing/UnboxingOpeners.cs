using Kemblo.Engine;

namespace Kemblo;

/// <summary>Shortcuts into the unboxing for playtests: the first doll box or small bag of the catalogue or of a series, opened for free.</summary>
public static class UnboxingOpeners
{
    public const string SmallBagOf = "SmallBagOf";

    /// <summary>The garden series, whose capes are wings.</summary>
    const string WingsSeries = "Series4";

    /// <summary>"SmallBagOf" and a type's name: a small bag holding the catalogue's first item of that type, so that each type's reveal can be seen; "SmallBagOfWings" a pair of wings.</summary>
    public static void Register(Dictionary<string, Action<World>> openers)
    {
        foreach (var type in CreateElement.AllTypes.Where(type => type is not (CreateElementType.None or CreateElementType.Doll)))
            openers[SmallBagOf + type] = _ => OpenBagOf(type);
        openers[SmallBagOf + "Wings"] = _ => OpenBagOf(CreateElementType.Cape, WingsSeries);
    }

    static void OpenBagOf(CreateElementType type, string? seriesId = null)
    {
        var data = CreateDataManager.Instance;
        var items = seriesId is null ? data?.GetElementsByType(type) : data?.GetSeriesByID(seriesId)?.GetElementsByType(type);
        if (items?.FirstOrDefault() is not { } item)
            return;
        var wrapping = item.Series?.Boxes.FirstOrDefault(box => box is { HasDoll: false, CreateElements.Count: 1 })?.BoxType ?? UnboxingPrefabs.SmallBag;
        var bag = new BoxData { BoxType = wrapping, Elements = [item.Key], Series = item.Series, MainType = type };
        bag.CreateElements.Add(item);
        BoxOpening.OpenBoxFree(bag, false, false);
    }

    public static void OpenFirst(bool doll)
    {
        if (CreateDataManager.Instance?.BoxesInOrder().FirstOrDefault(box => box.HasDoll == doll) is { } box)
            BoxOpening.OpenBoxFree(box, false, false);
    }

    /// <summary>The first doll box or small bag of a series by its id, so that each series' wrapping can be seen.</summary>
    public static void OpenFirstOf(string seriesId, bool doll)
    {
        if (CreateDataManager.Instance?.GetSeriesByID(seriesId)?.Boxes.FirstOrDefault(box => box.HasDoll == doll) is { } box)
            BoxOpening.OpenBoxFree(box, false, false);
    }
}
