using Kemblo.Engine;

namespace Kemblo;

/// <summary>Destroying nodes so that lookups made before the end of the frame can tell them apart.</summary>
public static class SceneObjects
{
    /// <summary>Appended to the name of a node whose destruction is under way.</summary>
    public const string DESTROYED_NAME_SUFFIX = "!Old";

    /// <summary>Marks the node's name, then destroys it; the engine removes it at the end of the frame.</summary>
    public static void SafeDestroy(Node? o)
    {
        if (o is null)
            return;
        o.Name += DESTROYED_NAME_SUFFIX;
        o.Destroy();
    }

    public static bool IsDestroyed(Node? o) => o is null || o.IsDestroyed || o.Name.EndsWith(DESTROYED_NAME_SUFFIX, StringComparison.Ordinal);

    /// <summary>Destroys every child, then detaches them at once so that the node reads as empty in this frame.</summary>
    public static void DestroyAllChildren(Node node)
    {
        foreach (var child in node.Children.ToArray())
        {
            child.Destroy();
            child.SetParent(null, keepWorldPose: false);
        }
    }
}
