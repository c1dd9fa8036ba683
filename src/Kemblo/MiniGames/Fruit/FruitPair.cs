namespace Kemblo;

/// <summary>
/// The key of a touching pair of fruit, the same whichever of the two reports it, so that both fruits' reports of one
/// contact make one record.
/// </summary>
public static class FruitPair
{
    public static int Key(Fruit a, Fruit b)
    {
        var (low, high) = (a.GetHashCode(), b.GetHashCode());
        if (low > high)
            (low, high) = (high, low);
        return HashCode.Combine(low, high);
    }
}
