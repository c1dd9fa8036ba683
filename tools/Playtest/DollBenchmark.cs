/*
 * Puts a doll in one outfit, changes her into the other, and times only the change back to the
 * first, whose models have been made by then. Outfits picks the items from the registered model
 * addresses, Wear places them on the doll, and Change takes off the list Wear returned before
 * calling it again.
 */
using System.Diagnostics;
using Kemblo;

namespace Playtest;

/// <summary>Times a doll changing every item she wears for others, once each model has been made before.</summary>
static class DollBenchmark
{
    const string DollId = "Doll_Mila";

    public static double OutfitChangeMilliseconds()
    {
        var outfits = Outfits();
        if (outfits.Count < 2)
            return double.NaN;
        CreateElementInstance? doll = null;
        // The doll is placed first because Place fills the variable that the items are then placed
        // with.
        CreateElementInstance.Make(Element(CreateElementType.Doll, DollId), true, true, false, false).Place(null, ref doll);
        var worn = Wear(doll, outfits[0]);
        foreach (var warm in outfits.Skip(1))
            worn = Change(doll, worn, warm);
        var watch = Stopwatch.StartNew();
        Change(doll, worn, outfits[0]);
        // Read before the doll is destroyed, so that her removal is not counted.
        var elapsed = watch.Elapsed.TotalMilliseconds;
        doll!.Node.Destroy();
        return elapsed;
    }

    /// <summary>
    /// Pass the list from the latest Wear or Change, since only the items in it are removed.
    /// </summary>
    static List<CreateElementInstance> Change(CreateElementInstance? doll, List<CreateElementInstance> worn, IReadOnlyList<CreateElement> outfit)
    {
        foreach (var item in worn)
            item.Remove();
        return Wear(doll, outfit);
    }

    static List<CreateElementInstance> Wear(CreateElementInstance? doll, IReadOnlyList<CreateElement> outfit)
    {
        var worn = new List<CreateElementInstance>();
        foreach (var item in outfit)
        {
            var instance = CreateElementInstance.Make(item, true, true, false, false);
            instance.Place(null, ref doll);
            worn.Add(instance);
        }
        return worn;
    }

    /// <summary>The first, then the second, registered model of each wearable type: two whole outfits.</summary>
    static List<IReadOnlyList<CreateElement>> Outfits()
    {
        // An address counts when it has three parts: folder, type and id. Ordinal order by id
        // makes the choice the same whatever order the addresses come in.
        var byType = ContentCatalogue.Shared.Addresses
            .Select(address => address.Split('/'))
            .Where(path => path.Length == 3 && path[0] + "/" == CatalogueModels.Folder && Enum.TryParse<CreateElementType>(path[1], out var type) && type is not CreateElementType.Doll and not CreateElementType.OutfitFull)
            .GroupBy(path => path[1]).Select(group => group.Order(Comparer<string[]>.Create((a, b) => string.CompareOrdinal(a[2], b[2]))).ToList()).ToList();
        // A type with a single model is missing from the second outfit: with three models of one
        // type and one of another, the outfits hold two items and one.
        return [.. Enumerable.Range(0, 2).Select(n => (IReadOnlyList<CreateElement>)[.. byType.Where(paths => paths.Count > n).Select(paths => Element(Enum.Parse<CreateElementType>(paths[n][1]), paths[n][2]))])];
    }

    static CreateElement Element(CreateElementType type, string id)
    {
        var element = new CreateElement(id);
        element.SetType(type);
        return element;
    }
}
