namespace Kemblo;

/// <summary>Which items block which: the free ones, a removal order that clears them all, and taking one out.</summary>
public interface IDependenciesStructure<T>
{
    void AddItem(T item);

    T[] GetPossibleSequence();

    void Recalculate();

    void RemoveItem(T item);

    T[] GetPossibleItems();
}
