namespace Kemblo;

/// <summary>Shortcuts into the dress-up for playtests: the first series' first doll in her saved dressing, with a task of a top, a bottom and shoes, or with none.</summary>
public static class DressupOpeners
{
    static readonly CreateElementType[] SampleTask = [CreateElementType.OutfitTop, CreateElementType.OutfitBottom, CreateElementType.Footwear];

    public static void OpenFirst(bool withTask)
    {
        if (CreateDataManager.Instance?.AllSeries.FirstOrDefault()?.GetElementsByType(CreateElementType.Doll).FirstOrDefault() is not { } doll)
            return;
        var data = BareDressing(doll);
        DollLibrary.Instance?.GetDollsData(doll, out data);
        FlowManager.Instance?.ShowDressup(data, withTask ? new DressupTask(SampleTask) : new DressupTask());
    }

    static DressupData BareDressing(CreateElement doll)
    {
        var data = new DressupData(isNew: true);
        data.SetElements([doll]);
        return data;
    }
}
