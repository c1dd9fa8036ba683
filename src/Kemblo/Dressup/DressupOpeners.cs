namespace Kemblo;

/// <summary>
/// Ways into the dress-up of a doll in her saved dressing: from her gallery icon through her task popup, and for
/// playtests the first series' first doll, straight into her dress-up or into each look of the popup.
/// </summary>
public static class DressupOpeners
{
    /// <summary>A tap on an owned doll in the gallery opens her task popup; coming home ends an event left unfinished.</summary>
    public static void Connect()
    {
        GalleryNeighbours.ShowDressupTask = doll => CommonUIManager.DressupTaskPopup?.Show(doll, false);
        GalleryNeighbours.InEventDressup = () => CommonUIManager.DressupTaskPopup?.EventMode == true;
        GalleryNeighbours.EndEventDressup = () => CommonUIManager.DressupTaskPopup?.EndEventMode(false);
    }

    static CreateElement? FirstDoll => CreateDataManager.Instance?.AllSeries.FirstOrDefault()?.GetElementsByType(CreateElementType.Doll).FirstOrDefault();

    public static void OpenFirst(bool withTask)
    {
        if (FirstDoll is { } doll)
            Open(doll, withTask);
    }

    /// <summary>For playtests: the first doll of a series by its id, so that each series' fitting room can be seen.</summary>
    public static void OpenFirstOf(string seriesId, bool withTask)
    {
        if (CreateDataManager.Instance?.GetSeriesByID(seriesId)?.GetElementsByType(CreateElementType.Doll).FirstOrDefault() is { } doll)
            Open(doll, withTask);
    }

    /// <summary>Her dress-up as Go opens it: from the bare doll, her saved dressing put back unless the dress-up saves.</summary>
    public static void Open(CreateElement doll, bool withTask)
    {
        var data = BareDressing(doll);
        DollLibrary.Instance?.GetDollsData(doll, out data);
        DressingStrip.Strip(data, doll);
        FlowManager.Instance?.ShowDressup(data, withTask ? DressupTask.GetTask(doll, true) : new DressupTask());
    }

    /// <summary>The first doll's task popup in one of its setups; a try-on shows its look even while the series is open.</summary>
    public static void OpenPopup(TaskType setup)
    {
        if (FirstDoll is not { } doll || CommonUIManager.DressupTaskPopup is not { } popup)
            return;
        if (setup == TaskType.Event)
        {
            popup.ShowEvent();
            return;
        }
        var task = DressupTask.GetTask(doll, setup == TaskType.Regular);
        task.settupType = setup;
        popup.Show(task);
    }

    static DressupData BareDressing(CreateElement doll)
    {
        var data = new DressupData(isNew: true);
        data.SetElements([doll]);
        return data;
    }
}
