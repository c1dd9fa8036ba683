namespace Tessaryn.SDK;

public static class ListExtensions
{
    /// <summary>Appends the entry unless the list already holds it; returns the list.</summary>
    public static List<T> AddIfMissing<T>(this List<T> list, T entry)
    {
        if (!list.Contains(entry))
            list.Add(entry);
        return list;
    }
}
