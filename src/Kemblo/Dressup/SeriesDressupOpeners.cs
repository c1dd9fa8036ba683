using Kemblo.Engine;

namespace Kemblo;

/// <summary>For playtests: "Dressup" and a series' id (such as "DressupSeries3") opens that series' first doll's dress-up with her task, her box opened first.</summary>
public static class SeriesDressupOpeners
{
    public const string Prefix = "Dressup";

    /// <summary>The game's series, whichever of them the catalogue holds yet.</summary>
    static readonly string[] SeriesIds = ["Series1", "Series2", "Series3", "Series4", "Series8", "Series12"];

    public static void Register(Dictionary<string, Action<World>> openers)
    {
        foreach (var id in SeriesIds)
            openers[Prefix + id] = _ => Open(id);
    }

    static void Open(string seriesId)
    {
        if (CreateDataManager.Instance?.GetSeriesByID(seriesId)?.GetElementsByType(CreateElementType.Doll).FirstOrDefault() is not { } doll)
            return;
        doll.Box?.Unlock(true);
        DressupOpeners.Open(doll, withTask: true);
    }
}
