using Kemblo.Engine;

namespace Tessaryn.SDK;

/// <summary>Searches below a node, the node itself excluded, depth first with a parent before its descendants.</summary>
public static class ComponentFindExtensions
{
    public static Node? FindNamedTransform(this Node source, params IEnumerable<string> names) =>
        source.FindNamedTransforms(names).FirstOrDefault();

    public static List<Node> FindNamedTransforms(this Node source, params IEnumerable<string> names)
    {
        var wanted = names.ToHashSet();
        return [.. Below(source).Where(node => wanted.Contains(node.Name))];
    }

    public static Node? FindTaggedTransform(this Node source, params IEnumerable<string> tags) =>
        source.FindTaggedTransforms(tags).FirstOrDefault();

    public static List<Node> FindTaggedTransforms(this Node source, params IEnumerable<string> tags)
    {
        var wanted = tags.ToHashSet();
        return [.. Below(source).Where(node => wanted.Contains(node.Tag))];
    }

    /// <summary>The first named descendant that carries a T, and that T.</summary>
    public static T? FindChild<T>(this Node source, params IEnumerable<string> names) where T : class =>
        source.FindChildren<T>(names).FirstOrDefault();

    public static List<T> FindChildren<T>(this Node source, params IEnumerable<string> names) where T : class =>
        [.. source.FindNamedTransforms(names).Select(node => node.GetComponent<T>()).OfType<T>()];

    /// <summary>The layout rectangle of the first named descendant that has one.</summary>
    public static RectLayout? FindRectTransform(this Node source, string name) =>
        source.FindNamedTransforms(name).Select(node => node.Rect).FirstOrDefault(rect => rect is not null);

    public static bool Has<T>(this Component component) where T : class => component.GetComponent<T>() is not null;

    static IEnumerable<Node> Below(Node source) => source.Descendants().Skip(1);
}
