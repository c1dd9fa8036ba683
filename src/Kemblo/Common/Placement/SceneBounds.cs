using Kemblo.Engine;

namespace Kemblo;

/// <summary>The world box that a node and its shown children take up, for fitting cameras and anchors around them.</summary>
public static class SceneBounds
{
    /// <summary>
    /// The box of the node's enabled model, or an empty box at its position, grown by the boxes of its active children
    /// worked out the same way. A child whose name begins with one of <paramref name="ignoreObjPrefix"/> or that carries
    /// a component of one of <paramref name="ignoreComponents"/> is left out, with everything below it.
    /// </summary>
    public static Box GetObjectTreeBounds(Node transform, IReadOnlyCollection<string>? ignoreObjPrefix = null, IReadOnlyCollection<Type>? ignoreComponents = null)
    {
        var bounds = transform.GetComponent<Model>() is { Enabled: true } model
            ? model.WorldBounds
            : new Box(transform.WorldPosition, transform.WorldPosition);
        foreach (var child in transform.Children)
        {
            if (child.ActiveSelf && !IsIgnored(child, ignoreObjPrefix, ignoreComponents))
                bounds = bounds.Union(GetObjectTreeBounds(child, ignoreObjPrefix, ignoreComponents));
        }
        return bounds;
    }

    static bool IsIgnored(Node child, IReadOnlyCollection<string>? prefixes, IReadOnlyCollection<Type>? kinds) =>
        prefixes is not null && prefixes.Any(prefix => child.Name.StartsWith(prefix, StringComparison.Ordinal))
        || kinds is not null && child.Components.Any(component => kinds.Any(kind => kind.IsInstanceOfType(component)));
}
