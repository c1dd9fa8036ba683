/*
 * Links the loaded tables into a catalogue in two steps that must run in order: InitElements
 * indexes the items and gives them type and order, then InitSeries hands them out. Within a
 * series, boxes claim items first, then the epic list, then the free list; guests join without
 * being owned. An item's Box and Series mark it as claimed, so the first claim stands and a later
 * one is logged.
 */
using Kemblo.Engine;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>
/// Links the tables once per run: every item gets its type, order, owning series, box and free or epic state, epic
/// items become boxes where the remote mode says so, and boxes open when any of their items is open. A key that names
/// no item, an item claimed twice or a box that holds nothing is logged by name and skipped.
/// </summary>
sealed class CatalogueBuild(CreateDataManager catalogue)
{
    public const string EpicItemsModeKey = "EpicItemsMode";
    public const int EpicItemsModeDefault = 1;

    const int EverEpicBoxMode = 0;
    const int KeepEpicMode = 1;
    const int AlternateMode = 2;

    /// <summary>
    /// Counts epic entries that pass the ownership check, across all series and not per series, so
    /// the alternation carries on from one series into the next.
    /// </summary>
    int epicCounter;

    static int EpicItemsMode => FirebaseHelper.GetInt(EpicItemsModeKey, EpicItemsModeDefault);

    public void InitElements()
    {
        int order = 0;
        foreach (var list in catalogue.AllElements)
        {
            if (!catalogue.ElementsByType.TryAdd(list.Type, list))
            {
                Log.Error("Repeating element list: " + list.Type);
                // A second list of the same type is dropped whole: its items get no order number
                // and are not indexed here.
                continue;
            }
            catalogue.AllTypes.Add(list.Type);
            bool facial = CreateElement.IsTypeFacial(list.Type);
            foreach (var element in list.Elements)
            {
                if (facial)
                    element.SetFree(true);
                element.Order = order++;
                element.SetType(list.Type);
                if (catalogue.ElementsByTypeName.ContainsKey((list.Type, element.Id)))
                    Log.Error("Repeating Element: " + element.Key);
                // With a repeated id the later item takes over this lookup, while both keep their
                // own order numbers.
                catalogue.ElementsByTypeName[(list.Type, element.Id)] = element;
            }
        }
        // Game-wide epics are applied in mode 1 alone; in modes 0 and 2 the items keep the state
        // they have.
        if (EpicItemsMode != KeepEpicMode)
            return;
        foreach (var entry in catalogue.GlobalEpicElements)
        {
            if (Resolve(entry.ElementKey, "the game-wide epic items") is not { } element)
                continue;
            entry.Element = element;
            if (entry.EpicPower <= 0)
                Log.Error("Epic item without power: " + entry.ElementKey);
            // Takes back the free state that a facial item was given above, before it becomes
            // epic. A missing power is logged but does not stop this.
            element.SetFree(false);
            element.SetEpic(entry.EpicPower);
        }
    }

    public void InitSeries()
    {
        foreach (var series in catalogue.AllSeries)
            InitOneSeries(series);
        // A guest whose owner was built after its guest series was not yet open when it was added there.
        foreach (var series in catalogue.AllSeries)
            foreach (var type in CreateElement.AllTypes)
                foreach (var element in series.GetElementsByType(type))
                    if (!element.IsLocked)
                        series.AddElementTagsOpen(element);
    }

    void InitOneSeries(SeriesData series)
    {
        string oneElementBoxType = "";
        // Walks a copy, because InitBox removes a box that holds nothing from series.Boxes.
        foreach (var box in series.Boxes.ToList())
        {
            if (!InitBox(box, series))
                continue;
            if (box.CreateElements.Count == 1)
                oneElementBoxType = box.BoxType;
        }
        foreach (var entry in series.EpicElements)
        {
            if (Resolve(entry.ElementKey, "the epic items of " + series.Id) is not { } element)
                continue;
            entry.Element = element;
            // The boxes are already built, so an epic item that also sits in a box of this same
            // series is turned away here too.
            if (element.Series is { } owner)
            {
                Log.Error($"Element {entry.ElementKey} is already contained in series {owner.Id}. Can't be placed in epic items of series {series.Id}.");
                continue;
            }
            epicCounter++;
            int mode = EpicItemsMode;
            // Mode 0 boxes every entry and mode 1 keeps every one epic. Mode 2 goes by the running
            // count: the 1st and 3rd stay epic, the 2nd and 4th become boxes. If one series ends
            // at count 3, the next begins with a boxed item.
            bool keepEpic = mode != EverEpicBoxMode && (epicCounter % 2 == 1 || mode != AlternateMode);
            if (!keepEpic)
            {
                var box = new BoxData { BoxType = oneElementBoxType, Elements = [entry.ElementKey] };
                // The loop over the boxes has ended, so this one is not built twice. InitBox gives
                // the item its box and owner, and the jump past SetEpic leaves it without epic
                // power.
                series.Boxes.Add(box);
                InitBox(box, series);
                continue;
            }
            if (entry.EpicPower <= 0)
                Log.Error("Epic item without power: " + entry.ElementKey);
            element.SetEpic(entry.EpicPower);
            series.AddCreateElement(element, false);
            element.Series = series;
        }
        foreach (var key in series.ElementsFree)
        {
            if (Resolve(key, "the free items of " + series.Id) is not { } element)
                continue;
            if (element.Series is { } owner)
            {
                Log.Error($"Element {key} is already contained in series {owner.Id}. Can't be placed in free items of series {series.Id}.");
                continue;
            }
            element.SetFree(true);
            series.AddCreateElement(element, false);
            element.Series = series;
        }
        foreach (var key in series.GuestElements)
        {
            if (Resolve(key, "the guests of " + series.Id) is not { } element)
                continue;
            // There is no ownership check and Series is left alone, so an item can be a guest of
            // several series and still belong to its own.
            series.AddCreateElement(element, true);
            element.AddToSeriesAsGuest(series);
        }
        // Sorting waits until boxed, epic, free and guest items are all in. It goes by AllTypes,
        // which InitElements filled.
        series.SortElementsByOrder(catalogue.AllTypes);
    }

    /// <summary>Builds one box; a box in which no key resolves is left out of the catalogue and its series.</summary>
    bool InitBox(BoxData box, SeriesData series)
    {
        // Set before anything else, because opening the box further down also opens the series it
        // points to.
        box.Series = series;
        bool anyLocked = false;
        bool anyOpen = false;
        foreach (var key in box.Elements)
        {
            if (catalogue.GetElement(key) is not { } element)
            {
                Log.Error($"Element {key} in box {box.GetEditorName()} doesn't exist");
                continue;
            }
            if (element.IsLocked)
                anyLocked = true;
            else
                anyOpen = true;
            if (element.Box is { } other)
            {
                Log.Error($"Element {key} is already contained in a box {other.GetEditorName()}. Can't be placed in another box.");
                continue;
            }
            box.CreateElements.Add(element);
            // If a box holds several dolls, the last one in key order becomes its doll.
            if (element.IsDoll)
                box.Doll = element;
            element.Box = box;
            if (element.Series is { } owner)
            {
                // The item stays in this box, but its owner does not change and this series does
                // not take it in.
                Log.Error($"Element {key} is already contained in a series {owner.Id}. Can't be placed in a box of series {series.Id}.");
                continue;
            }
            series.AddCreateElement(element, false);
            element.Series = series;
        }
        if (box.CreateElements.Count == 0)
        {
            Log.Error($"Box {box.GetEditorName()} of series {series.Id} holds no item and is left out");
            series.Boxes.Remove(box);
            return false;
        }
        catalogue.AllBoxes.Add(box);
        // One open item opens the box and its series. The argument passes that on to the items
        // only if some were locked: one open and two locked opens all three, while three open ones
        // need no further call.
        if (anyOpen)
            box.Unlock(anyLocked);
        // The empty box has already returned above, so a last item exists here.
        box.MainType = box.CreateElements[^1].Type;
        return true;
    }

    CreateElement? Resolve(string key, string where)
    {
        var element = catalogue.GetElement(key);
        if (element is null)
            Log.Error($"Element {key} in {where} doesn't exist");
        return element;
    }
}
