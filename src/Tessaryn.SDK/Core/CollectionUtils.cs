namespace Tessaryn.SDK;

public static class CollectionUtils
{
    /// <summary>Runs the action on each element in enumeration order.</summary>
    public static void ForEach<T>(this IEnumerable<T> sequence, Action<T> action)
    {
        foreach (var element in sequence)
            action(element);
    }
}
