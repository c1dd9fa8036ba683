/*
 * Builds one set of values from the offered records, the user data and the full series list, and
 * sends it when the carousel is shown or a series is picked. The pick event adds the chosen series
 * to the same set.
 */
namespace Kemblo;

/// <summary>The values both analytics events of the series carousel carry about the series it offers.</summary>
public static class SeriesSelectionAnalytics
{
    public const string ShowEvent = "SeriesSelectionShow";
    public const string PickEvent = "SeriesSelectionPick";
    public const string ChosenKey = "Series_Chosen";

    public static Dictionary<string, object> BuildSeriesSelectionEventData(IReadOnlyList<SeriesSelectionInfo> offered)
    {
        // The two amounts below count this whole list, not just the offered series; without a data
        // manager both are 0.
        var allSeries = CreateDataManager.Instance?.AllSeries ?? [];
        return new()
        {
            ["last_finished_series"] = UserData.Instance?.CurrentSeries ?? "",
            ["Series_order"] = string.Join(",", offered.Select(record => record.seriesID)),
            ["Number_of_series_options"] = offered.Count,
            ["Series_complete_amount"] = allSeries.Count(series => series.IsCompleted),
            ["Series_current_unfinished"] = allSeries.Count(series => !series.IsCompleted),
            ["Series_ambassador_doll"] = string.Join(",", offered.Select(record => record.dollName)),
        };
    }

    public static void SendSeriesSelectionShowAnalytics(IReadOnlyList<SeriesSelectionInfo> offered) =>
        AppManager.AnalyticsEvent(ShowEvent, BuildSeriesSelectionEventData(offered));

    public static void SendSeriesSelectionPickAnalytics(IReadOnlyList<SeriesSelectionInfo> offered, string chosen)
    {
        // Built anew for each event, so adding the choice cannot alter the values of a show event.
        var data = BuildSeriesSelectionEventData(offered);
        data[ChosenKey] = chosen;
        AppManager.AnalyticsEvent(PickEvent, data);
    }
}
