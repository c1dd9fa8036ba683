using System.Globalization;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>Random choices over lists, all drawn from the game's one generator.</summary>
public static class RandomPicks
{
    /// <summary>A uniformly chosen element; the default for an empty list, which draws nothing.</summary>
    public static T? RandomItem<T>(IReadOnlyList<T> list)
    {
        ArgumentNullException.ThrowIfNull(list);
        return list.Count == 0 ? default : list[Chance.Range(0, list.Count)];
    }

    /// <summary>
    /// <paramref name="n"/> distinct elements in the order they were drawn. The draws happen here; the elements are
    /// read as the caller walks the result.
    /// </summary>
    public static IEnumerable<T> RandomItems<T>(IEnumerable<T> source, int n)
    {
        ArgumentNullException.ThrowIfNull(source);
        if (n < 0)
            throw new ArgumentOutOfRangeException(nameof(n), "n must be non-negative.");
        if (n == 0)
            return [];
        var items = source.ToList();
        if (items.Count < n)
            throw new ArgumentException("n cannot be greater than the number of elements in the source.", nameof(n));
        var order = new List<int>(n);
        var taken = new HashSet<int>();
        while (order.Count < n)
        {
            int index = Chance.Range(0, items.Count);
            if (taken.Add(index))
                order.Add(index);
        }
        return order.Select(index => items[index]);
    }

    /// <summary>Shuffles in place; every order is equally likely, and lists of fewer than two elements draw nothing.</summary>
    public static void Shuffle<T>(IList<T> list)
    {
        ArgumentNullException.ThrowIfNull(list);
        for (int i = 0; i < list.Count - 1; i++)
        {
            int j = Chance.Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    /// <summary><paramref name="m"/> distinct numbers of [0, <paramref name="n"/>).</summary>
    public static List<int> GetUniqueRandomNumbers(int m, int n)
    {
        if (n < m)
            throw new ArgumentException("M must be less than or equal to N for unique numbers.");
        var numbers = Enumerable.Range(0, n).ToList();
        Shuffle(numbers);
        return numbers.GetRange(0, m);
    }

    /// <summary>One of the comma-separated integers; a part that is no integer fails with a format error.</summary>
    public static int GetRandomIntFromCSV(string csvString)
    {
        var values = csvString.Split(',').Select(part => int.Parse(part, CultureInfo.InvariantCulture)).ToList();
        return values[Chance.Range(0, values.Count)];
    }

    /// <summary>True with the given chance in [0, 1]; never for 0 or less.</summary>
    public static bool CastLotByChance(float chance) => chance > 0 && chance >= Chance.Range(0f, 1f);
}
