namespace Kemblo;

/// <summary>Shortcuts into the unboxing for playtests: the catalogue's first doll box or first small bag, opened for free.</summary>
public static class UnboxingOpeners
{
    public static void OpenFirst(bool doll)
    {
        if (CreateDataManager.Instance?.BoxesInOrder().FirstOrDefault(box => box.HasDoll == doll) is { } box)
            BoxOpening.OpenBoxFree(box, false, false);
    }

    /// <summary>The first doll box or bag of the series added last, so that a new series' wrapping can be opened at once.</summary>
    public static void OpenFirstOfNewestSeries(bool doll)
    {
        if (CreateDataManager.Instance?.AllSeries.LastOrDefault()?.Boxes.FirstOrDefault(box => box.HasDoll == doll) is { } box)
            BoxOpening.OpenBoxFree(box, false, false);
    }
}
