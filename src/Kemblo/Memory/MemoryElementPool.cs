using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The catalogue items the card games take their pictures from: every item of the open series but dolls and facial
/// ones (the first series counts as open before the player has opened any, as it is always free), built once for the player's current series and read by position, shuffled again only when the rest runs short.
/// </summary>
public static class MemoryElementPool
{
    /// <summary>A small board asks for this many items of different kinds, so that its pictures are easy to tell apart.</summary>
    const int SmallDealTypes = 3;

    static readonly CreateElementType[] ClothesTypes =
        [CreateElementType.OutfitFull, CreateElementType.OutfitTop, CreateElementType.OutfitBottom, CreateElementType.Footwear, CreateElementType.Sock, CreateElementType.Handsock];

    static readonly List<CreateElement> elementOptions = [];
    static int optionsStartIndex;
    static string? currentSeriesForOptions;
    static bool built;

    public static IReadOnlyList<CreateElement> Options => elementOptions;

    public static int StartIndex => optionsStartIndex;

    /// <summary>Forgets the pool, so that the next refresh builds it again (a new catalogue in the tests).</summary>
    public static void Forget()
    {
        elementOptions.Clear();
        optionsStartIndex = 0;
        currentSeriesForOptions = null;
        built = false;
    }

    public static void InitElementOptions()
    {
        var series = UserData.Instance?.CurrentSeries;
        if (built && series == currentSeriesForOptions)
            return;
        elementOptions.Clear();
        currentSeriesForOptions = series;
        built = CreateDataManager.Instance is { DataReady: true };
        if (CreateDataManager.Instance is { DataReady: true } catalogue)
        {
            var firstSeries = catalogue.AllSeries.FirstOrDefault();
            foreach (var type in catalogue.AllTypes)
            {
                if (type == CreateElementType.Doll || CreateElement.IsTypeFacial(type))
                    continue;
                elementOptions.AddRange(catalogue.GetElementsByType(type).Where(element => element.Series is { } owner && (!owner.IsLocked || owner == firstSeries)));
            }
        }
        Log.Info("Memory Element Options: " + elementOptions.Count);
        optionsStartIndex = elementOptions.Count;
    }

    /// <summary>
    /// <paramref name="n"/> items for a deal: of three different kinds on a small board, only clothes when asked. A walk
    /// never goes more than once round the pool, and a pool too small for the deal fills up by repeating what it found.
    /// </summary>
    public static List<CreateElement> GetRandomElements(int n, bool onlyClothes)
    {
        var taken = new List<CreateElement>();
        var count = elementOptions.Count;
        if (count == 0 || n <= 0)
            return taken;
        if (count < n + optionsStartIndex)
        {
            RandomPicks.Shuffle(elementOptions);
            optionsStartIndex = 0;
        }
        var start = optionsStartIndex % count;
        var examined = 0;
        var wanted = n < 4 && !onlyClothes ? SmallDealTypes : n;
        while (examined < count && taken.Count < wanted)
        {
            var element = elementOptions[(start + examined) % count];
            examined++;
            if (Fits(element, taken, n, onlyClothes))
                taken.Add(element);
        }
        optionsStartIndex = (start + examined) % count;
        if (taken.Count == 0 && onlyClothes)
            taken.AddRange(elementOptions.Take(n));
        for (var i = 0; taken.Count < n && taken.Count > 0; i++)
            taken.Add(taken[i]);
        return taken;
    }

    static bool Fits(CreateElement element, List<CreateElement> taken, int n, bool onlyClothes)
    {
        if (onlyClothes)
            return ClothesTypes.Contains(element.Type);
        if (n < 4)
            return taken.All(other => other.Type != element.Type);
        return true;
    }
}
