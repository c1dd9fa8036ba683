using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>Lookups below the node named "Canvas", found once and kept, with an optional name map of a subtree.</summary>
public static class CanvasItems
{
    public const string CanvasName = "Canvas";

    static Node? canvas;
    static Dictionary<string, Node>? canvasItems;

    public static Node? GetCanvas()
    {
        if (canvas is null || canvas.IsDestroyed || canvas.World != World.Current)
            canvas = World.Current?.Find(CanvasName);
        return canvas;
    }

    /// <summary>The named node, from the name map while one is made, else by a search below the canvas.</summary>
    public static Node? FindInCanvas(string name)
    {
        if (canvasItems is not null)
            return canvasItems.GetValueOrDefault(name);
        return GetCanvas() is { } root ? SceneSearch.DeepChild(root, name) : null;
    }

    public static T? FindInCanvas<T>(string name) where T : class => FindInCanvas(name)?.GetComponent<T>();

    public static void FindInCanvasInit()
    {
        if (GetCanvas() is { } root)
            InitCanvasItems(root);
    }

    public static void FindInCanvasFinalize() => canvasItems = null;

    /// <summary>Maps the names of a subtree to their nodes; the first node of a name in pre-order wins.</summary>
    public static void InitCanvasItems(Node node)
    {
        canvasItems = [];
        foreach (var each in node.Descendants())
            canvasItems.TryAdd(each.Name, each);
    }

    /// <summary>The product of the local scales from the node up to the kept canvas, the canvas excluded.</summary>
    public static Vector3 LossyScaleInCanvas(Node t)
    {
        var scale = Vector3.One;
        var top = GetCanvas();
        for (var up = t; up is not null && up != top; up = up.Parent)
            scale *= up.LocalScale;
        return scale;
    }
}
