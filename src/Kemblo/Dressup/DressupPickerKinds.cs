namespace Kemblo;

/// <summary>Which kinds each picker shows for a series, and where their items come from.</summary>
static class DressupPickerKinds
{
    /// <summary>The series' kinds in the standard picker; face colours, and make-up while the close-up takes it, are the close-up's.</summary>
    public static List<CreateElementType> Standard(SeriesData? series)
    {
        var kinds = series?.DressupTypes ?? [];
        return [.. kinds.Where(type => !CreateElement.IsTypeFacial(type) && !(type == CreateElementType.MakeUp && DressupManager.CloseupMode != 0))];
    }

    public static List<CreateElementType> Closeup(SeriesData? series)
    {
        var hasMakeUp = series?.DressupTypes.Contains(CreateElementType.MakeUp) == true;
        List<CreateElementType> kinds = [.. CreateElement.FacialTypes.Where(type => !(hasMakeUp && type == CreateElementType.Eyeshadow))];
        if (hasMakeUp && DressupManager.CloseupMode != 0)
            kinds.Add(CreateElementType.MakeUp);
        return kinds;
    }

    /// <summary>The series' own items of a kind it dresses in, or the whole catalogue's (face colours).</summary>
    public static IReadOnlyList<CreateElement> ItemsOf(SeriesData? series, CreateElementType type) =>
        series is { } own && own.DressupTypes.Contains(type)
            ? own.GetElementsByType(type)
            : CreateDataManager.Instance?.GetElementsByType(type) ?? [];
}
