using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// For playtests: the first doll's dress-up with a chosen photo trip next, "DressupTrip1" to "DressupTripMakeup2", and
/// "DressupScoreTags", whose task asks for what she wears and for her items' first hashtags, so that the score counts
/// hashtag points.
/// </summary>
public static class TripOpeners
{
    public const string Prefix = "Dressup";
    public const string ScoreTagsName = "DressupScoreTags";
    const int MostTags = 3;

    public static void Register(Dictionary<string, Action<World>> openers)
    {
        foreach (var trip in CameraTrips.Trips)
            openers[Prefix + trip] = _ =>
            {
                DressupCamera.NextTrip = trip;
                DressupOpeners.OpenFirst(withTask: true);
            };
        openers[ScoreTagsName] = _ => OpenWithOwnTags();
    }

    static void OpenWithOwnTags()
    {
        if (CreateDataManager.Instance?.AllSeries.FirstOrDefault()?.GetElementsByType(CreateElementType.Doll).FirstOrDefault() is not { } doll
            || DollLibrary.Instance is not { } library || !library.GetDollsData(doll, out var data))
            return;
        var worn = data.GetElements().Where(element => element.Type != CreateElementType.Doll).ToList();
        var task = new DressupTask(worn.Select(element => element.Type).Distinct()) { doll = doll };
        task.tagsData.AddRange(worn.SelectMany(element => element.GetTagsData()).Distinct().Take(MostTags));
        FlowManager.Instance?.ShowDressup(data, task);
    }
}
