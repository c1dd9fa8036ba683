using System.Numerics;
using Kemblo.Engine;

namespace Tessaryn.SDK;

/// <summary>
/// Lookups under the present canvas. Choosing the canvas finds only active objects; the lookups under it also
/// find inactive ones, since screens are authored inactive.
/// </summary>
public static class CanvasUtils
{
    public const string DEFAULT_CANVAS_NAME = "Canvas";

    static Node? canvas;

    /// <summary>Makes the active object of that name the present canvas; a missing one is logged and the previous canvas kept.</summary>
    public static void SetCanvas(string name)
    {
        Log.Info("Initializing CanvasUtils");
        var found = (World.Current?.Roots ?? [])
            .SelectMany(root => root.Descendants())
            .FirstOrDefault(node => node.Name == name && node.ActiveInHierarchy && !node.IsDestroyed);
        if (found is null)
        {
            Log.Error("CanvasUtils Couldn't find object: " + name);
            return;
        }
        canvas = found;
    }

    /// <summary>The present canvas, choosing "Canvas" first when none is set.</summary>
    public static Node? GetCanvas()
    {
        if (canvas is null)
            SetCanvas(DEFAULT_CANVAS_NAME);
        return canvas;
    }

    public static Node? FindInCanvas(string name) => GetCanvas() is { } root ? EntityUtils.GetDeepChild(root, name) : null;

    public static Node? FindEntityInCanvas(string name) => FindInCanvas(name);

    /// <summary>The product of the local scales from the node up to the canvas, the canvas excluded (up to the root when it is no ancestor).</summary>
    public static Vector3 LossyScaleInCanvas(Node node)
    {
        var scale = Vector3.One;
        var top = GetCanvas();
        for (var up = node; up is not null && up != top; up = up.Parent)
            scale *= up.LocalScale;
        return scale;
    }

    /// <summary>Forgets the present canvas, as a new world starts.</summary>
    public static void Forget() => canvas = null;
}
