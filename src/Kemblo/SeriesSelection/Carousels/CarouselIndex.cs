namespace Kemblo;

/// <summary>
/// The index rules every carousel of the series selection shares: with more than two series the carousel wraps
/// round, so any index stands for one of them; otherwise only the indices of the list do.
/// </summary>
public static class CarouselIndex
{
    public static bool IsInfinite(int count) => count > 2;

    public static int WrapIndex(int index, int count) => count <= 0 ? 0 : ((index % count) + count) % count;

    /// <summary>The list index an index stands for, or -1 for none.</summary>
    public static int Resolve(int index, int count)
    {
        if (count <= 0)
            return -1;
        if (IsInfinite(count))
            return WrapIndex(index, count);
        return index >= 0 && index < count ? index : -1;
    }

    /// <summary>The centre after one step: in wrap-around mode past the ends to the other end, otherwise held at the ends.</summary>
    public static int Step(int centre, CarouselSwipeDirection direction, int count)
    {
        var next = centre + (direction == CarouselSwipeDirection.Right ? 1 : -1);
        return IsInfinite(count) ? WrapIndex(next, count) : next;
    }
}
