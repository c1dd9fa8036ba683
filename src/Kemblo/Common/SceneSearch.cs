using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Lookups of scene nodes by name and tag, the way every screen binds to its parts when it is made. Searches go
/// depth first in pre-order (a node before its children, each child's whole subtree before the next child),
/// inactive nodes included, and the first match wins whatever its depth.
/// </summary>
public static class SceneSearch
{
    const string AnyTag = "*";
    const string PathSeparator = ">";

    static readonly Dictionary<(Node, string), Node?> DeepChildCache = [];

    /// <summary>The node of the subtree (the start included) with that name, or none; with <paramref name="failIfMissing"/> a miss throws.</summary>
    public static Node? DeepChild(Node o, string name, bool failIfMissing = false) => FindDeepChild(o, name, failIfMissing);

    /// <summary>The first T on the node that <see cref="DeepChild(Node, string, bool)"/> finds; no later node of the same name is tried.</summary>
    public static T? DeepChild<T>(Node o, string name, bool failIfMissing = false) where T : class
    {
        var found = FindDeepChild(o, name, failIfMissing)?.GetComponent<T>();
        if (found is null && failIfMissing)
            throw Missing(o, name);
        return found;
    }

    /// <summary>The search behind <see cref="DeepChild(Node, string, bool)"/>: the start's own name is compared even for the empty name.</summary>
    public static Node? FindDeepChild(Node node, string name, bool failIfMissing)
    {
        Node? found = node.Name == name ? node : name.Length == 0 ? null : node.Find(name);
        if (found is null && failIfMissing)
            throw Missing(node, name);
        return found;
    }

    /// <summary>As <see cref="DeepChild(Node, string, bool)"/> without failure, except that the empty name finds nothing at all.</summary>
    public static Node? FindDeepChild(Node node, string name) => name.Length == 0 ? null : node.Find(name);

    /// <summary>Every node of the subtree with that name, in pre-order; the empty name gives none.</summary>
    public static List<Node> FindDeepChildren(Node node, string name) =>
        name.Length == 0 ? [] : [.. node.Descendants().Where(each => each.Name == name)];

    /// <summary><see cref="DeepChild(Node, string, bool)"/> remembered per start and name; the first answer, none included, stays for good.</summary>
    public static Node? CachedDeepChild(Node o, string name, bool failIfMissing = false)
    {
        if (!DeepChildCache.TryGetValue((o, name), out var found))
            DeepChildCache[(o, name)] = found = DeepChild(o, name);
        if (found is null && failIfMissing)
            throw Missing(o, name);
        return found;
    }

    public static Node? FindChildByName(Node node, string name) => node.Children.FirstOrDefault(child => child.Name == name);

    public static Node? FindRootObject(string name) => FindRootObjects(name).FirstOrDefault();

    /// <summary>Every root of the active scene with that name, lazily.</summary>
    public static IEnumerable<Node> FindRootObjects(string name) =>
        (World.Current?.ActiveScene?.Roots ?? []).Where(root => root.Name == name && !root.IsDestroyed);

    /// <summary>The first node of the subtree with that tag; the empty tag finds nothing.</summary>
    public static Node? FindDeepChildWithTag(Node node, string tag) =>
        tag.Length == 0 ? null : node.Descendants().FirstOrDefault(each => each.Tag == tag);

    /// <summary>Every node of the subtree with that tag, in pre-order; "*" matches every node, the empty tag none.</summary>
    public static List<Node> FindDeepChildrenWithTag(Node node, string tag) =>
        tag.Length == 0 ? [] : [.. node.Descendants().Where(each => tag == AnyTag || each.Tag == tag)];

    /// <summary>Every T of the subtree, at most one per node (its first), in pre-order.</summary>
    public static List<T> FindDeepChildren<T>(Node node) where T : class =>
        [.. node.Descendants().Select(each => each.GetComponent<T>()).OfType<T>()];

    public static List<T> DeepChildren<T>(Node node) where T : class => FindDeepChildren<T>(node);

    /// <summary>The node itself or its nearest ancestor with that name.</summary>
    public static Node? FindParent(Node node, string name)
    {
        for (var up = node; up is not null; up = up.Parent)
            if (up.Name == name)
                return up;
        return null;
    }

    /// <summary>The first T on the node (when <paramref name="includeSource"/>) or on its nearest ancestor that has one.</summary>
    public static T? FindParentComponent<T>(Node node, bool includeSource = true) where T : class =>
        includeSource ? node.GetComponentInParent<T>() : node.Parent?.GetComponentInParent<T>();

    /// <summary>The names from the topmost node down to this one, joined by ">".</summary>
    public static string GetNodePathName(Node node) => string.Join(PathSeparator, Chain(node));

    /// <summary>
    /// A path for log lines: the names below the topmost node down to this one, joined by ">". The topmost node is
    /// left out, so a node at the top or just below it gives its own name alone.
    /// </summary>
    public static string ObjectPath(Node o)
    {
        var chain = Chain(o);
        return chain.Count == 1 ? o.Name : string.Join(PathSeparator, chain.Skip(1));
    }

    static List<string> Chain(Node node)
    {
        var names = new List<string>();
        for (var up = node; up is not null; up = up.Parent)
            names.Add(up.Name);
        names.Reverse();
        return names;
    }

    static InvalidOperationException Missing(Node start, string name) => new($"Missing child '{name}' in '{start.Name}'");
}
