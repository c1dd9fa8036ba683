using Kemblo.Engine;
using Tessaryn.SDK.Config;
using Tessaryn.SDK.Restore;

namespace Kemblo;

/// <summary>
/// Fixes the series order once per start: the promoted positions (which also deal the epic powers by position), then
/// the series the player had open before this ordering existed, the series the player picked to open next, the
/// remote definitions' order and the rest.
/// </summary>
sealed class SeriesOrdering(List<SeriesData> allSeries)
{
    public const string PROMOTED_SERIES_KEY = "PromoteSeriesOrder";
    public const string SERIES_CHOSE_TO_OPEN_KEY = "SeriesChoseToOpen";
    public const string LEGACY_SERIES_ORDER_KEY = "LegacySeriesOrder";
    public const string PromoteModeKey = "PromoteSeriesOrderMode";
    public const int PromoteModeDefault = 0;
    public const string PromotedDefault = "22,20,12,17,13,14,3,21,11,19,10,16,8,18,9,6,1,4,7,5,15,2";

    /// <summary>Installs whose first version is older than this had their own order before; it is kept for them.</summary>
    public const string LegacyBeforeVersion = "5.90";

    const int FixedAtInstallMode = 0;
    const char Separator = ',';

    static Preferences Prefs => World.Current.Preferences;

    public void ReorderSeriesIfNeeded(IReadOnlyList<string>? definitionIds)
    {
        ApplyPromotedSeriesOrder();
        MigrateLegacyOrder();
        var legacyIds = ReadIds(LEGACY_SERIES_ORDER_KEY);
        var chosenIds = ReadIds(SERIES_CHOSE_TO_OPEN_KEY);
        var taken = new HashSet<SeriesData>();
        var legacy = TakeAll(legacyIds, taken);
        var chosen = TakeAll(chosenIds, taken);
        var rest = TakeAll(definitionIds ?? [], taken);
        rest.AddRange(allSeries.Where(taken.Add));
        if (legacy.Count == 0 && chosen.Count == 0 && rest.Count > 0)
        {
            chosen.Add(rest[0]);
            rest.RemoveAt(0);
            Prefs.SetString(SERIES_CHOSE_TO_OPEN_KEY, chosen[0].Id);
            Prefs.Save();
        }
        allSeries.Clear();
        allSeries.AddRange([.. legacy, .. chosen, .. rest]);
        Log.Info("Series order applied — legacy: " + string.Join(Separator, legacyIds) + " | chosen: " + string.Join(Separator, chosenIds));
    }

    public void ApplyPromotedSeriesOrder()
    {
        var promoted = CalCPromotedSeries();
        if (promoted.Count == 0)
            return;
        var joined = string.Join(Separator, promoted);
        Prefs.SetString(PROMOTED_SERIES_KEY, joined);
        Log.Info("--- Reordering Series: " + joined);
        var sortedEpics = new Dictionary<SeriesData, List<EpicElementData>>();
        var powers = new List<List<int>>();
        foreach (var series in allSeries)
        {
            var sorted = series.EpicElements.ToList();
            sorted.Sort(EpicElementData.EpicElementCompareByEpicPower);
            sortedEpics[series] = sorted;
            powers.Add([.. sorted.Select(entry => entry.EpicPower)]);
        }
        var order = new List<SeriesData>();
        foreach (var number in promoted)
        {
            if (number < 1 || number > allSeries.Count)
            {
                Log.Error("Can't promote series number " + number);
                continue;
            }
            var series = allSeries[number - 1];
            if (order.Contains(series))
            {
                Log.Error($"Series {series.Id} already promoted");
                continue;
            }
            order.Add(series);
        }
        order.AddRange(allSeries.Where(series => !order.Contains(series)));
        allSeries.Clear();
        allSeries.AddRange(order);
        for (int position = 0; position < order.Count; position++)
        {
            var dealt = powers[position];
            if (dealt.Count == 0)
                continue;
            var entries = sortedEpics[order[position]];
            for (int i = 0; i < entries.Count; i++)
                entries[i].EpicPower = dealt[Math.Min(i, dealt.Count - 1)];
        }
    }

    /// <summary>The promoted positions: fixed at first install, or the open series' earlier ranks followed by the remote list.</summary>
    public List<int> CalCPromotedSeries()
    {
        var remoteText = FirebaseHelper.GetString(PROMOTED_SERIES_KEY, PromotedDefault);
        if (FirebaseHelper.GetInt(PromoteModeKey, PromoteModeDefault) == FixedAtInstallMode)
        {
            if (AppManager.IsFirstRun)
                Prefs.SetString(PROMOTED_SERIES_KEY, remoteText);
            return RemoteLists.SplitToInts(Prefs.GetString(PROMOTED_SERIES_KEY));
        }
        var previous = RemoteLists.SplitToInts(Prefs.GetString(PROMOTED_SERIES_KEY));
        var open = Enumerable.Range(1, allSeries.Count).Where(position => !allSeries[position - 1].IsLocked).ToList();
        var result = open.OrderBy(position => previous.IndexOf(position) is var rank and >= 0 ? rank : int.MaxValue).ToList();
        foreach (var number in RemoteLists.SplitToInts(remoteText))
            if (!result.Contains(number))
                result.Add(number);
        return result;
    }

    /// <summary>Puts a series the player picked right after the last open one and remembers the pick for later starts.</summary>
    public void MoveSeriesAfterLastOpen(string seriesID)
    {
        int index = allSeries.FindIndex(series => series.Id == seriesID);
        if (index < 0)
            return;
        int last = allSeries.FindLastIndex(series => !series.IsLocked);
        var picked = allSeries[index];
        if (last + 1 >= index)
        {
            Log.Info("Series " + seriesID + " already at correct position");
            // The carousel's first offer is already next; it is still remembered, or a later pick would overtake it.
            if (picked.IsLocked)
                RememberChosen(seriesID);
            return;
        }
        allSeries.RemoveAt(index);
        allSeries.Insert(last + 1, picked);
        RememberChosen(seriesID);
        Log.Info($"Moved series {seriesID} from index {index} to {last + 1}");
    }

    void MigrateLegacyOrder()
    {
        if (Prefs.HasKey(LEGACY_SERIES_ORDER_KEY))
            return;
        if (!DottedVersion.IsNewer(LegacyBeforeVersion, Prefs.GetString(AppManager.FirstAppVersionKey)))
            return;
        var openIds = string.Join(Separator, allSeries.Where(series => !series.IsLocked).Select(series => series.Id));
        Prefs.SetString(LEGACY_SERIES_ORDER_KEY, openIds);
        Prefs.Save();
        Log.Info("Series legacy migration: " + openIds);
    }

    static void RememberChosen(string seriesID)
    {
        var chosen = ReadIds(SERIES_CHOSE_TO_OPEN_KEY);
        if (!chosen.Contains(seriesID))
            chosen.Add(seriesID);
        Prefs.SetString(SERIES_CHOSE_TO_OPEN_KEY, string.Join(Separator, chosen));
        Prefs.Save();
    }

    static List<string> ReadIds(string key) =>
        [.. Prefs.GetString(key).Split(Separator, StringSplitOptions.RemoveEmptyEntries)];

    /// <summary>The series of the ids, each only at its first mention and only when no earlier group took it.</summary>
    List<SeriesData> TakeAll(IEnumerable<string> ids, HashSet<SeriesData> taken)
    {
        var group = new List<SeriesData>();
        foreach (var id in ids)
            if (allSeries.Find(series => series.Id == id) is { } series && taken.Add(series))
                group.Add(series);
        return group;
    }
}
