using Kemblo.Engine;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>
/// The catalogue: it reads the item, series and box tables at start, links them once the player's data and the series
/// order are in (<see cref="LateInit"/>), and then answers lookups by key, type and series and which boxes may be
/// offered next. Every list it returns is its own, returned as stored: callers never change one.
/// </summary>
public sealed class CreateDataManager : ManagerWithLateInit
{
    public const string ReservedDollId = "Doll_Reserved";
    public const string IsFastTutorialKey = "IsFastTutorial";
    public const string TryLockedPricesKey = "TryLockedPrices";
    public const string ForceFirstDollKey = "ForceFirstDoll";
    public const char KeySeparator = '/';

    public static readonly IReadOnlyList<CreateElement> EmptyElementsList = Array.Empty<CreateElement>();

    readonly CatalogueContent? given;
    readonly SeriesOrdering ordering;
    List<CreateElementList> allElements = [];
    List<EpicElementData> globalEpicElements = [];
    bool ready;
    CreateElement? onboardingElement;

    /// <summary>A catalogue of the shipped tables, read at <see cref="Init"/>; or of the given content.</summary>
    public CreateDataManager(CatalogueContent? content = null)
    {
        given = content;
        ordering = new SeriesOrdering(AllSeriesList);
        Instance = this;
    }

    public static CreateDataManager? Instance { get; private set; }

    public bool DataReady { get; private set; }

    public int FastTutorialMode { get; private set; }

    public IReadOnlyList<CreateElementList> AllElements => allElements;

    public IReadOnlyList<EpicElementData> GlobalEpicElements => globalEpicElements;

    /// <summary>The series in the current series order.</summary>
    public IReadOnlyList<SeriesData> AllSeries => AllSeriesList;

    public List<CreateElementType> AllTypes { get; } = [];

    public List<BoxData> AllBoxes { get; } = [];

    public List<int> TryLockedPrices { get; private set; } = [];

    /// <summary>The box most recently won or opened, until the gallery has shown it arrive.</summary>
    public BoxData? PendingUnlockedBox { get; set; }

    /// <summary>The doll of the dress-up that just closed, until the gallery has read it.</summary>
    public CreateElement? LastDressedDoll { get; set; }

    internal Dictionary<CreateElementType, CreateElementList> ElementsByType { get; } = [];

    internal Dictionary<(CreateElementType Type, string Id), CreateElement> ElementsByTypeName { get; } = [];

    List<SeriesData> AllSeriesList { get; } = [];

    /// <summary>Onboarding has not passed the first dress-up's item and the fast tutorial is on.</summary>
    public static bool IsFastTutorialScroll =>
        UserData.OnboardingState <= DollsOnboardingState.UseDressupElement && Instance?.FastTutorialMode > 0;

    public override void Init()
    {
        if (ready)
            return;
        Instance = this;
        var content = given ?? CatalogueReader.ReadShipped();
        allElements = content.AllElements;
        globalEpicElements = content.GlobalEpicElements;
        AllSeriesList.Clear();
        AllSeriesList.AddRange(content.AllSeries);
        PublishSeriesOrder();
        ready = true;
    }

    public override bool IsReady() => ready;

    /// <summary>Links the tables; once per run, after the player's data is loaded and the series order is fixed.</summary>
    public override void LateInit()
    {
        if (DataReady)
            return;
        var build = new CatalogueBuild(this);
        build.InitElements();
        build.InitSeries();
        if (SeriesSelectionCreateData.Instance is { } selection)
            selection.IsLockedSeries = id => GetSeriesByID(id)?.IsLocked == true;
        TryLockedPrices = RemoteLists.SplitToInts(FirebaseHelper.GetString(TryLockedPricesKey, ""));
        if (UserData.OnboardingState == DollsOnboardingState.OpenDressup && !GetElementsByType(CreateElementType.Doll).Any(doll => !doll.IsLocked))
        {
            // The tutorial has reached the dress-up, so there must be a doll to dress.
            var options = GetDollBoxOptions();
            if (options.Count > 0)
                RandomPicks.RandomItem(options)!.Unlock(true);
        }
        FastTutorialMode = FirebaseHelper.GetInt(IsFastTutorialKey, 0);
        DataReady = true;
    }

    public static string ElementToStringKey(CreateElement? element) => element?.Key ?? "";

    public CreateElement? GetElement(CreateElementType type, string id) => ElementsByTypeName.GetValueOrDefault((type, id));

    /// <summary>The element of a key "Type/id"; none for any other shape or an unknown type name.</summary>
    public CreateElement? GetElement(string elementSlashKey)
    {
        var parts = elementSlashKey.Split(KeySeparator);
        return parts.Length == 2 ? GetElement(parts[0], parts[1]) : null;
    }

    public CreateElement? GetElement(string typeName, string id) =>
        CatalogueReader.TryType(typeName, out var type) ? GetElement(type, id) : null;

    public static CreateElement? StringKeyToElement(string text)
    {
        if (Instance is not { ready: true } catalogue)
        {
            Log.Error("StringKeyToElement is available only at run time.");
            return null;
        }
        return catalogue.GetElement(text.Trim());
    }

    public SeriesData? GetSeriesByID(string? seriesID) => AllSeriesList.Find(series => series.Id == seriesID);

    public IReadOnlyList<CreateElement> GetElementsByType(CreateElementType type) =>
        ElementsByType.TryGetValue(type, out var list) ? list.Elements : EmptyElementsList;

    public string? GetIconByType(CreateElementType type) => ElementsByType.GetValueOrDefault(type)?.IconPath;

    public string GetLabelByType(CreateElementType type) => ElementsByType.GetValueOrDefault(type)?.Label ?? "";

    public CreateElement? GetRandomByType(CreateElementType type) => RandomPicks.RandomItem(GetElementsByType(type));

    /// <summary>Whether the player lacks any item of the type (of any type for <see cref="CreateElementType.None"/>).</summary>
    public bool CheckIfElementsLeft(CreateElementType type)
    {
        var elements = type == CreateElementType.None ? allElements.SelectMany(list => list.Elements) : GetElementsByType(type);
        return elements.Any(element => !element.IsOwned);
    }

    /// <summary>The catalogue's boxes with the series in the current order, each series' authored boxes then those made of epic items.</summary>
    public IEnumerable<BoxData> BoxesInOrder() => AllSeriesList.SelectMany(series => series.Boxes);

    /// <summary>
    /// The locked doll boxes of open series that may be offered next. After the tutorial's first box, a newly
    /// current series gives the next doll itself (never the reserved one); during the tutorial the smallest boxes
    /// are offered, or the forced first doll's.
    /// </summary>
    public List<BoxData> GetDollBoxOptions()
    {
        var candidates = BoxesInOrder().Where(box => box.HasDoll && box.IsLocked && box.Series is { IsLocked: false }).ToList();
        if (UserData.OnboardingState > DollsOnboardingState.OpenDressup)
        {
            var current = GetSeriesByID(UserData.Instance?.CurrentSeries);
            if (current is not null && current.Boxes.Any(box => box.HasDoll && !box.IsLocked))
                return candidates;
            return [.. candidates.Where(box => box.Series == current && box.Doll!.Id != ReservedDollId)];
        }
        var forced = FirebaseHelper.GetString(ForceFirstDollKey, "");
        if (forced.Length > 0 && candidates.Where(box => box.Doll!.Label == forced).ToList() is { Count: > 0 } forcedBoxes)
            return forcedBoxes;
        var options = FilterForTutorial(candidates);
        if (options.Count > 0)
            Log.Info("Picked box: " + options[0].EditorName);
        return options;
    }

    /// <summary>The smallest of the options, in their order; all of them in the fast tutorial.</summary>
    public List<BoxData> FilterForTutorial(List<BoxData> options)
    {
        if (IsFastTutorialScroll || options.Count == 0)
            return options;
        int smallest = options.Min(box => box.CreateElements.Count);
        return [.. options.Where(box => box.CreateElements.Count == smallest)];
    }

    /// <summary>Locked boxes without a doll of the open series; past the first series only of open series with a doll really owned.</summary>
    public List<BoxData> GetSmallBoxOptions()
    {
        var open = UserData.Instance?.GetOpenSeries() ?? new HashSet<string>();
        var current = GetSeriesByID(UserData.Instance?.CurrentSeries);
        if (current is not null && current.ShowIndex > 1)
        {
            open = open.Where(id => GetSeriesByID(id) is { } series
                && series.GetElementsByType(CreateElementType.Doll).Any(doll => doll.Series == series && doll.IsOwned)).ToHashSet();
        }
        return [.. BoxesInOrder().Where(box => !box.HasDoll && box.IsLocked && box.Series is { } series && open.Contains(series.Id))];
    }

    /// <summary>The first series' first free outfit with a hashtag, which the tutorial's first dress-up points at.</summary>
    public CreateElement? GetOnboardingElement()
    {
        if (onboardingElement is not null)
            return onboardingElement;
        if (AllSeriesList.FirstOrDefault() is not { } first)
            return null;
        onboardingElement = FirstFreeTagged(first, CreateElementType.OutfitFull) ?? FirstFreeTagged(first, CreateElementType.OutfitTop);
        if (onboardingElement is null)
            Log.Error("No options for onboarding in series: " + first.Label);
        return onboardingElement;
    }

    public void UnlockAllElements()
    {
        foreach (var entry in globalEpicElements)
            entry.Element?.Unlock(false);
        int opened = 0;
        foreach (var series in AllSeriesList)
        {
            if (series.IsLocked)
            {
                series.Unlock();
                opened++;
            }
            foreach (var box in series.Boxes)
                box.Unlock(true);
            foreach (var entry in series.EpicElements)
                entry.Element?.Unlock(false);
        }
        Log.Info("Unlocked All");
        if (opened > 1)
            TransitionPanel.Instance?.ShowWaitCaption();
    }

    public void UnlockAllDolls(bool keepLastSeries)
    {
        int count = AllSeriesList.Count - (keepLastSeries ? 1 : 0);
        foreach (var series in AllSeriesList.Take(Math.Max(count, 0)))
        {
            if (series.IsLocked)
                series.Unlock();
            foreach (var box in series.Boxes.Where(box => box.HasDoll))
                box.Unlock(true);
        }
    }

    public void OpenNextSeries()
    {
        if (AllSeriesList.Find(series => series.IsLocked) is not { } next)
        {
            Log.Error("All series already open");
            return;
        }
        next.Unlock();
        Log.Info("Unlocked Series " + next.Id);
    }

    public bool CheckLockedBoxes() => AllBoxes.Any(box => box.IsLocked);

    /// <summary>Runs once per start before the late step: promoted order, kept groups, then the definitions' order.</summary>
    public void ReorderSeriesIfNeeded(IReadOnlyList<string>? definitionIds)
    {
        ordering.ReorderSeriesIfNeeded(definitionIds);
        PublishSeriesOrder();
    }

    public void ApplyPromotedSeriesOrder()
    {
        ordering.ApplyPromotedSeriesOrder();
        PublishSeriesOrder();
    }

    public List<int> CalCPromotedSeries() => ordering.CalCPromotedSeries();

    /// <summary>Makes a series the player picked the next to open, now and at later starts.</summary>
    public void MoveSeriesAfterLastOpen(string seriesID)
    {
        ordering.MoveSeriesAfterLastOpen(seriesID);
        PublishSeriesOrder();
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    static CreateElement? FirstFreeTagged(SeriesData series, CreateElementType type) =>
        series.GetElementsByType(type).FirstOrDefault(element => element.IsFree && element.GetTagsData().Count > 0);

    void PublishSeriesOrder() => UserData.SeriesOrder = [.. AllSeriesList.Select(series => series.Id)];
}
