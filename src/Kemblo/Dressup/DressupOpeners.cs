namespace Kemblo;

/// <summary>
/// Ways into the dress-up of a doll in her saved dressing: from her gallery icon, and for playtests the first series'
/// first doll, each with the doll's own task.
/// </summary>
public static class DressupOpeners
{
    /// <summary>A tap on an owned doll in the gallery opens her dress-up.</summary>
    public static void Connect() => GalleryNeighbours.ShowDressupTask = doll => Open(doll, withTask: true);

    public static void OpenFirst(bool withTask)
    {
        if (CreateDataManager.Instance?.AllSeries.FirstOrDefault()?.GetElementsByType(CreateElementType.Doll).FirstOrDefault() is { } doll)
            Open(doll, withTask);
    }

    /// <summary>For playtests: the first doll of a series by its id, so that each series' fitting room can be seen.</summary>
    public static void OpenFirstOf(string seriesId, bool withTask)
    {
        if (CreateDataManager.Instance?.GetSeriesByID(seriesId)?.GetElementsByType(CreateElementType.Doll).FirstOrDefault() is { } doll)
            Open(doll, withTask);
    }

    public static void Open(CreateElement doll, bool withTask)
    {
        var data = BareDressing(doll);
        DollLibrary.Instance?.GetDollsData(doll, out data);
        if (withTask && InTutorial)
            data.SetElements([doll]);
        FlowManager.Instance?.ShowDressup(data, withTask ? DressupTask.GetTask(doll, save: true) : new DressupTask());
    }

    /// <summary>The first dress-up starts from the bare doll, as the task's Go leaves her.</summary>
    static bool InTutorial => UserData.OnboardingState < DollsOnboardingState.EndDressup;

    static DressupData BareDressing(CreateElement doll)
    {
        var data = new DressupData(isNew: true);
        data.SetElements([doll]);
        return data;
    }
}
