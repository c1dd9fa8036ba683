using System.Collections;

namespace Kemblo.Engine;

/// <summary>
/// The live components of a world that are of one kind, walked in the order they came alive. A <c>foreach</c> over it
/// allocates nothing, so the renderer and the frame can ask for cameras, canvases and models every frame.
/// </summary>
public readonly struct LiveComponents<T>(List<Component> live) : IEnumerable<T> where T : class
{
    public Enumerator GetEnumerator() => new(live);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Walks by index, so that a component coming alive during the walk is met at the end rather than failing it.</summary>
    public struct Enumerator(List<Component> live) : IEnumerator<T>
    {
        int index = -1;

        public T Current { get; private set; } = null!;

        object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            while (++index < live.Count)
                if (live[index] is { Live: true } component && component is T wanted)
                {
                    Current = wanted;
                    return true;
                }
            return false;
        }

        public void Reset() => index = -1;

        public readonly void Dispose()
        {
        }
    }
}
