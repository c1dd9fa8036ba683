using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The catalogue items whose icons the picture games play with: every item of the open series that is neither a
/// doll nor a face colour, whether the player has it or not. It is drawn from in a shuffled walk, so a game sees
/// the whole pool before any item comes round again.
/// </summary>
public static class GameElementPool
{
    /// <summary>The types that read as clothes: what a catching game drops as food.</summary>
    public static readonly IReadOnlySet<CreateElementType> ClothesTypes = new HashSet<CreateElementType>
    {
        CreateElementType.OutfitFull, CreateElementType.OutfitTop, CreateElementType.OutfitBottom,
        CreateElementType.Footwear, CreateElementType.Sock, CreateElementType.Handsock,
    };

    /// <summary>A small draw still gets this many items of different types.</summary>
    const int SmallDraw = 3;
    const int SmallDrawBelow = 4;

    static readonly List<CreateElement> pool = [];
    static string? seriesOfPool;
    static int startIndex;

    public static IReadOnlyList<CreateElement> Pool => pool;

    /// <summary>Builds the pool anew when the player's series changed since it was last built.</summary>
    public static void InitElementOptions()
    {
        var series = UserData.Instance?.CurrentSeries;
        if (pool.Count > 0 && series == seriesOfPool)
            return;
        Rebuild(series);
    }

    /// <summary>Forgets the pool, so that the next start builds it from the catalogue as it is then.</summary>
    public static void Forget()
    {
        pool.Clear();
        seriesOfPool = null;
        startIndex = 0;
    }

    static void Rebuild(string? series)
    {
        pool.Clear();
        seriesOfPool = series;
        if (CreateDataManager.Instance is { } catalogue)
            foreach (var type in catalogue.AllTypes)
            {
                if (type == CreateElementType.Doll || CreateElement.IsTypeFacial(type))
                    continue;
                pool.AddRange(catalogue.GetElementsByType(type).Where(item => item.Series is { IsLocked: false }));
            }
        Log.Info("Memory Element Options: " + pool.Count);
        startIndex = pool.Count;
    }

    /// <summary>
    /// <paramref name="count"/> items from the walk: fewer than four are as many types as can be found, up to three;
    /// only clothes keeps to <see cref="ClothesTypes"/>; any other draw takes the next items in turn. A pool too
    /// small for the draw gives items twice rather than fewer, and an empty pool gives none.
    /// </summary>
    public static List<CreateElement> GetRandomElements(int count, bool onlyClothes)
    {
        var taken = new List<CreateElement>();
        if (pool.Count == 0 || count <= 0)
            return taken;
        if (pool.Count < count + startIndex)
        {
            RandomPicks.Shuffle(pool);
            startIndex = 0;
        }
        if (count < SmallDrawBelow)
        {
            var wanted = Math.Max(count, SmallDraw);
            var types = new HashSet<CreateElementType>();
            var step = 0;
            for (; step < pool.Count && taken.Count < wanted; step++)
            {
                var item = pool[(startIndex + step) % pool.Count];
                if (types.Add(item.Type))
                    taken.Add(item);
            }
            startIndex = (startIndex + step) % pool.Count;
            return FillUp(taken, wanted);
        }
        if (onlyClothes)
        {
            var step = 0;
            for (; step < pool.Count && taken.Count < count; step++)
            {
                var item = pool[(startIndex + step) % pool.Count];
                if (ClothesTypes.Contains(item.Type))
                    taken.Add(item);
            }
            startIndex = (startIndex + step) % pool.Count;
            return FillUp(taken, count);
        }
        for (var i = 0; i < count; i++)
            taken.Add(pool[(startIndex + i) % pool.Count]);
        startIndex += count;
        return taken;
    }

    /// <summary>Repeats what was found until the draw is full; nothing found stays nothing.</summary>
    static List<CreateElement> FillUp(List<CreateElement> taken, int wanted)
    {
        for (var i = 0; taken.Count > 0 && taken.Count < wanted; i++)
            taken.Add(taken[i]);
        return taken;
    }
}
