using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The pool of snapshot pictures: a render target, once made, keeps its off-screen surface for good, so the trip's
/// pictures are taken from here and given back when the dress-up closes rather than made anew each time.
/// </summary>
public static class SnapshotTextures
{
    static readonly List<RenderTarget> free = [];

    public static int FreeCount => free.Count;

    /// <summary>A free opaque target of that size, or a new one.</summary>
    public static RenderTarget Get(int width, int height)
    {
        var index = free.FindIndex(target => target.Width == width && target.Height == height && !target.Transparent);
        if (index < 0)
            return new RenderTarget(width, height, transparent: false);
        var target = free[index];
        free.RemoveAt(index);
        return target;
    }

    public static void Release(RenderTarget target)
    {
        if (!free.Contains(target))
            free.Add(target);
    }
}
