namespace Kemblo;

/// <summary>
/// Ways into the dress-up of a doll in her saved dressing: from her gallery icon through her task popup, and for
/// playtests the first series' first doll, straight into her dress-up or into each look of the popup.
/// </summary>
public static class DressupOpeners
{
    /// <summary>A tap on an owned doll in the gallery opens her task popup, its event entry the event's; coming home ends an event left unfinished.</summary>
    public static void Connect()
    {
        GalleryNeighbours.ShowDressupTask = doll => CommonUIManager.DressupTaskPopup?.Show(doll, false);
        GalleryNeighbours.ShowDailyEvent = () => CommonUIManager.DressupTaskPopup?.ShowEvent();
        GalleryNeighbours.InEventDressup = () => CommonUIManager.DressupTaskPopup?.EventMode == true;
        GalleryNeighbours.EndEventDressup = () => CommonUIManager.DressupTaskPopup?.EndEventMode(false);
    }

    static CreateElement? FirstDoll => CreateDataManager.Instance?.AllSeries.FirstOrDefault()?.GetElementsByType(CreateElementType.Doll).FirstOrDefault();

    public static void OpenFirst(bool withTask)
    {
        if (FirstDoll is { } doll)
            Open(doll, withTask);
    }

    /// <summary>The first doll of the series added last, with a task, so that a new series' sets and task style can be played at once.</summary>
    public static void OpenFirstOfNewestSeries()
    {
        if (CreateDataManager.Instance?.AllSeries.LastOrDefault()?.GetElementsByType(CreateElementType.Doll).FirstOrDefault() is { } doll)
            Open(doll, withTask: true);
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
