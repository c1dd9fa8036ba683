namespace Kemblo;

/// <summary>
/// Ways into the dress-up of a doll in her saved dressing: from her gallery icon, and for playtests the first series'
/// first doll. Until tasks are drawn for each doll, a doll is asked for a top, a bottom and shoes.
/// </summary>
public static class DressupOpeners
{
    static readonly CreateElementType[] StandInTask = [CreateElementType.OutfitTop, CreateElementType.OutfitBottom, CreateElementType.Footwear];

    /// <summary>A tap on an owned doll in the gallery opens her dress-up.</summary>
    public static void Connect() => GalleryNeighbours.ShowDressupTask = doll => Open(doll, withTask: true);

    public static void OpenFirst(bool withTask)
    {
        if (CreateDataManager.Instance?.AllSeries.FirstOrDefault()?.GetElementsByType(CreateElementType.Doll).FirstOrDefault() is { } doll)
            Open(doll, withTask);
    }

    public static void Open(CreateElement doll, bool withTask)
    {
        var data = BareDressing(doll);
        DollLibrary.Instance?.GetDollsData(doll, out data);
        if (withTask && InTutorial)
            data.SetElements([doll]);
        FlowManager.Instance?.ShowDressup(data, withTask ? StandIn() : new DressupTask());
    }

    /// <summary>The first dress-up starts from the bare doll, as the task's Go leaves her.</summary>
    static bool InTutorial => UserData.OnboardingState < DollsOnboardingState.EndDressup;

    /// <summary>In the first dress-up, the one kind of the item the tutorial points at; later a top, a bottom and shoes.</summary>
    static DressupTask StandIn() =>
        InTutorial && CreateDataManager.Instance?.GetOnboardingElement() is { } first
            ? new DressupTask(first.Type)
            : new DressupTask(StandInTask);

    static DressupData BareDressing(CreateElement doll)
    {
        var data = new DressupData(isNew: true);
        data.SetElements([doll]);
        return data;
    }
}
