using System.Collections;

namespace Kemblo.Engine;

/// <summary>
/// A read-only view of a list that a <c>foreach</c> walks without allocating, as the frame walks children,
/// components and draw batches many times over; it still serves wherever a read-only list is asked for.
/// </summary>
public readonly struct ListView<T>(List<T> list) : IReadOnlyList<T>
{
    public int Count => list.Count;

    public T this[int index] => list[index];

    public List<T>.Enumerator GetEnumerator() => list.GetEnumerator();

    /// <summary>A copy to walk while the list itself may change.</summary>
    public T[] ToArray() => list.ToArray();

    internal void CopyTo(T[] array) => list.CopyTo(array);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => list.GetEnumerator();
}
