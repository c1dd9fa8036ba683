using System.Buffers;

namespace Kemblo.Engine;

/// <summary>
/// A copy of a node's children or components in an array lent by a shared pool, walked while hooks may change the
/// list itself, so that switching nodes on and off (a blinking light, a page of a book) allocates nothing.
/// </summary>
readonly ref struct PooledCopy<T> where T : class
{
    readonly T[] items;
    readonly int count;

    public PooledCopy(ListView<T> list)
    {
        count = list.Count;
        items = ArrayPool<T>.Shared.Rent(count);
        list.CopyTo(items);
    }

    public ReadOnlySpan<T> Items => items.AsSpan(0, count);

    public void Dispose()
    {
        Array.Clear(items, 0, count);
        ArrayPool<T>.Shared.Return(items);
    }
}
