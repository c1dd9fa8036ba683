using Kemblo.Engine;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>
/// A themed set of dolls and items that the player opens one after another: its boxes, free, epic and guest items
/// from the tables, and the per-type lists, tag unions and progress that the catalogue's build and play fill in.
/// </summary>
public sealed class SeriesData
{
    public const string DollsToCompleteSeriesKey = "DollsToCompleteSeries";
    public const int DollsToCompleteSeriesDefault = 5;
    public const string LastDailyEventRefreshKey = "LastDailyEventRefresh";
    public const string EventDollKeySuffix = "Doll";

    const int TopDifficulty = 5;

    readonly Dictionary<CreateElementType, CreateElementList> elementsByType = [];
    readonly List<CreateElementType> typesInBuildOrder = [];
    readonly List<CreateElementType> dressupTypes = [];

    public SeriesData(string id)
    {
        Id = id;
    }

    public string Id { get; }

    /// <summary>Translation key of the series' name.</summary>
    public string Label { get; init; } = "";

    public Color LabelColor { get; init; } = Color.White;

    /// <summary>The series row's background in the gallery, a path under the art folder.</summary>
    public string BackgroundInGallery { get; init; } = "";

    public string BackgroundPrefabId { get; init; } = "";

    public string FittingRoomPrefabId { get; init; } = "";

    /// <summary>Authored boxes in order; the build appends the boxes it makes of epic items.</summary>
    public List<BoxData> Boxes { get; init; } = [];

    public List<string> ElementsFree { get; init; } = [];

    public List<EpicElementData> EpicElements { get; init; } = [];

    public List<string> GuestElements { get; init; } = [];

    public List<string> TaskPhrases { get; init; } = [];

    public SeriesTaskType TaskType { get; init; } = SeriesTaskType.Standard;

    public SeriesDollsArrange Arrange { get; init; } = SeriesDollsArrange.Standard;

    public bool IgnoreGalleyShadows { get; init; }

    /// <summary>Its non-doll types in the catalogue's order of types.</summary>
    public IReadOnlyList<CreateElementType> DressupTypes => dressupTypes;

    public bool IsCompleted { get; private set; }

    public int MaxDifficultyLevel { get; private set; } = 1;

    public MoodTag MoodTags { get; private set; }

    public ColorTag ColorTags { get; private set; }

    /// <summary>Union of the tags of its open items; only grows.</summary>
    public MoodTag MoodTagsOpen { get; private set; }

    public ColorTag ColorTagsOpen { get; private set; }

    public bool IsLocked => UserData.Instance?.IsSeriesOpen(Id) != true;

    public void Unlock() => UserData.Instance?.UnlockSeries(Id);

    /// <summary>1-based position in the catalogue's series order; 0 when it is not there.</summary>
    public int ShowIndex => CreateDataManager.Instance is { } catalogue ? IndexIn(catalogue.AllSeries) + 1 : 0;

    /// <summary>Its own items of the type by catalogue order, then guests; the shared empty list when it has none.</summary>
    public IReadOnlyList<CreateElement> GetElementsByType(CreateElementType type) =>
        elementsByType.TryGetValue(type, out var list) ? list.Elements : CreateDataManager.EmptyElementsList;

    public List<CreateElementType> GetOpenDressupTypes() =>
        [.. typesInBuildOrder.Where(type => elementsByType[type].Elements.Any(IsOpenDressup))];

    /// <summary>Its open items other than dolls and epics, per type in build order; with <paramref name="oneInEachCategory"/> the first of each.</summary>
    public IEnumerable<CreateElement> GetOpenElements(IReadOnlyCollection<CreateElementType>? fromTypes, bool oneInEachCategory)
    {
        foreach (var type in typesInBuildOrder)
        {
            if (fromTypes is not null && !fromTypes.Contains(type))
                continue;
            foreach (var element in elementsByType[type].Elements)
            {
                if (!IsOpenDressup(element))
                    continue;
                yield return element;
                if (oneInEachCategory)
                    break;
            }
        }
    }

    public List<CreateElement> GetOpenDressupElementsByType(CreateElementType type) =>
        [.. GetElementsByType(type).Where(element => IsOpenDressup(element) && !element.IsFree)];

    /// <summary>The members of the open or full union; <see cref="MoodTag.None"/> always first.</summary>
    public MoodTag[] GetMoodTags(bool onlyOpen) => (onlyOpen ? MoodTagsOpen : MoodTags).GetFlags();

    public ColorTag[] GetColorTags(bool onlyOpen) => (onlyOpen ? ColorTagsOpen : ColorTags).GetFlags();

    /// <summary>
    /// Counts its own dolls and other items, open and all, and refreshes the top task level and completion. The
    /// gallery's pending box of this series is left out of the open counts so that it can be shown arriving.
    /// </summary>
    public bool GetInventoryInfo(out int dollsUnlocked, out int dollsTotal, out int othersUnlocked, out int othersTotal)
    {
        dollsUnlocked = dollsTotal = othersUnlocked = othersTotal = 0;
        foreach (var type in typesInBuildOrder)
        {
            foreach (var element in elementsByType[type].Elements)
            {
                if (element.Series != this)
                    continue;
                bool open = !element.IsLocked;
                if (element.IsDoll)
                {
                    dollsTotal++;
                    dollsUnlocked += open ? 1 : 0;
                }
                else
                {
                    othersTotal++;
                    othersUnlocked += open ? 1 : 0;
                }
            }
        }
        int free = ElementsFree.Count;
        float share = Math.Max(othersUnlocked - free, 1) / (float)Math.Max(othersTotal - free, 1);
        MaxDifficultyLevel = (int)MathF.Ceiling(share * TopDifficulty);
        int needed = FirebaseHelper.GetInt(DollsToCompleteSeriesKey, DollsToCompleteSeriesDefault);
        IsCompleted = dollsUnlocked >= Math.Min(dollsTotal, needed);
        if (CreateDataManager.Instance?.PendingUnlockedBox is not { } pending || pending.Series != this)
            return false;
        int pendingOthers = pending.CreateElements.Count(element => !element.IsDoll);
        if (pending.HasDoll)
            dollsUnlocked = Math.Max(dollsUnlocked - 1, 0);
        othersUnlocked = Math.Max(othersUnlocked - pendingOthers, 0);
        return true;
    }

    /// <summary>A random doll for today's event, preferring locked ones; its id is kept for the day.</summary>
    public CreateElement? GetRandomEventDoll()
    {
        var dolls = GetElementsByType(CreateElementType.Doll);
        var locked = dolls.Where(doll => doll.IsLocked).ToList();
        var pool = locked.Count > 0 ? locked : dolls;
        if (pool.Count == 0)
            return null;
        var picked = RandomPicks.RandomItem(pool)!;
        var prefs = World.Current.Preferences;
        var day = StoredDates.GetPrefsDate(new PreferenceText(prefs), LastDailyEventRefreshKey, DateTime.MinValue);
        prefs.SetString(StoredDates.DateToStr(day) + EventDollKeySuffix, picked.Id);
        return picked;
    }

    /// <summary>Adds an item to its type's list and its tags to the unions, the open ones too when it is open.</summary>
    public void AddCreateElement(CreateElement element, bool guest)
    {
        if (!elementsByType.TryGetValue(element.Type, out var list))
        {
            elementsByType[element.Type] = list = new CreateElementList(element.Type);
            typesInBuildOrder.Add(element.Type);
        }
        list.AddCreateElement(element, guest);
        MoodTags |= element.MoodTags;
        ColorTags |= element.ColorTags;
        if (!element.IsLocked)
            AddElementTagsOpen(element);
    }

    public void AddElementTagsOpen(CreateElement element)
    {
        MoodTagsOpen |= element.MoodTags;
        ColorTagsOpen |= element.ColorTags;
    }

    /// <summary>The last build step: lists by catalogue order and the dress-up types in the catalogue's type order.</summary>
    public void SortElementsByOrder(IReadOnlyList<CreateElementType> catalogueTypes)
    {
        foreach (var list in elementsByType.Values)
            list.SortByOrder();
        dressupTypes.Clear();
        dressupTypes.AddRange(catalogueTypes.Where(type => type != CreateElementType.Doll && elementsByType.ContainsKey(type)));
    }

    /// <summary>All list sizes, guests included.</summary>
    public int GetElementsCount() => elementsByType.Values.Sum(list => list.Elements.Count);

    public int GetTagsCount(bool mood, bool unique)
    {
        if (unique)
            return mood ? MoodTags.GetFlags().Length : ColorTags.GetFlags().Length;
        var all = elementsByType.Values.SelectMany(list => list.Elements);
        return all.Sum(element => mood ? element.MoodTags.GetFlags().Length : element.ColorTags.GetFlags().Length);
    }

    public override string ToString() => Id;

    bool IsOpenDressup(CreateElement element) => !element.IsLocked && !element.IsDoll && !element.IsEpic;

    int IndexIn(IReadOnlyList<SeriesData> order)
    {
        for (int i = 0; i < order.Count; i++)
            if (order[i] == this)
                return i;
        return -1;
    }
}
