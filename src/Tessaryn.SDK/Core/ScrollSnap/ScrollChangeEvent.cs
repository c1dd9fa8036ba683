using Kemblo.Engine;

namespace Tessaryn.Testing.Components;

/// <summary>An event with a page index that screens bind to; a listener that throws is logged and the rest still run.</summary>
public sealed class ScrollChangeEvent
{
    readonly List<Action<int>> listeners = [];

    public int ListenerCount => listeners.Count;

    public void AddListener(Action<int> listener) => listeners.Add(listener);

    public void RemoveListener(Action<int> listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke(int page)
    {
        foreach (var listener in listeners.ToArray())
        {
            try
            {
                listener(page);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"page change listener for page {page}");
            }
        }
    }
}
