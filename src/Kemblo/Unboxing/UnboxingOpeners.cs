namespace Kemblo;

/// <summary>Shortcuts into the unboxing for playtests: the first doll box or small bag of the catalogue or of a series, opened for free.</summary>
public static class UnboxingOpeners
{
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
