using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The blocked-by map of a board: for every blocked item the set of items that block it; a free item has no entry.
/// Taking an item out recomputes only the items it blocked.
/// </summary>
public sealed class DependenciesStructure<T> : IDependenciesStructure<T> where T : class
{
    readonly List<T> tilesToCalc;
    readonly Func<T, T, bool> dependencieFunc;
    Dictionary<T, HashSet<T>> dependencies;

    public DependenciesStructure(IEnumerable<T> items, Func<T, T, bool> blocks)
    {
        tilesToCalc = [.. items];
        dependencieFunc = blocks;
        dependencies = CalculateTilesDependecies(tilesToCalc);
    }

    public IReadOnlyList<T> Items => tilesToCalc;

    public void AddItem(T item) { }

    public bool IsBlocked(T item) => dependencies.ContainsKey(item);

    public IReadOnlyCollection<T> BlockersOf(T item) => dependencies.TryGetValue(item, out var set) ? set : [];

    public void Recalculate() => dependencies = CalculateTilesDependecies(tilesToCalc);

    public void RemoveItem(T item)
    {
        dependencies.Remove(item);
        tilesToCalc.Remove(item);
        foreach (var other in tilesToCalc)
        {
            if (!dependencies.TryGetValue(other, out var blockers) || !blockers.Contains(item))
                continue;
            var fresh = CalculateDependencieForTile(other, tilesToCalc);
            if (fresh.Count > 0)
                dependencies[other] = fresh;
            else
                dependencies.Remove(other);
        }
    }

    public T[] GetPossibleItems() => [.. tilesToCalc.Where(item => !dependencies.ContainsKey(item))];

    /// <summary>A random order in which every item is free at its turn; this structure is left as it is.</summary>
    public T[] GetPossibleSequence()
    {
        var copy = new DependenciesStructure<T>(tilesToCalc, dependencieFunc);
        var order = new List<T>();
        while (copy.GetPossibleItems() is { Length: > 0 } free)
        {
            var pick = free[Chance.Range(0, free.Length)];
            order.Add(pick);
            copy.RemoveItem(pick);
        }
        return [.. order];
    }

    Dictionary<T, HashSet<T>> CalculateTilesDependecies(List<T> items)
    {
        var map = new Dictionary<T, HashSet<T>>();
        foreach (var item in items)
            if (CalculateDependencieForTile(item, items) is { Count: > 0 } blockers)
                map[item] = blockers;
        return map;
    }

    HashSet<T> CalculateDependencieForTile(T item, List<T> all) => [.. all.Where(other => other != item && dependencieFunc(other, item))];
}
