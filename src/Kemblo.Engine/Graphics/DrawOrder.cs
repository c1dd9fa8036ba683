namespace Kemblo.Engine;

/// <summary>
/// Keeps the few cameras, canvases and world sprites of a frame in drawing order as they are gathered, in lists kept
/// from frame to frame, so that ordering them allocates nothing.
/// </summary>
static class DrawOrder
{
    /// <summary>Puts an item after every item that does not come after it, so that equals keep the order they came in.</summary>
    public static void Insert<T>(List<T> into, T item, Comparison<T> order)
    {
        var at = into.Count;
        while (at > 0 && order(into[at - 1], item) > 0)
            at--;
        into.Insert(at, item);
    }
}
