namespace Kemblo.Engine;

/// <summary>
/// The bodies of a physics world, one for each node with a rigid body or a collider, in the order they came: made
/// when a node first needs one, and taken out of the solver once nothing on the node needs it. The 2D and the 3D
/// world keep theirs alike; each says how its solver makes and removes a body.
/// </summary>
sealed class BodyLinks<TLink>(Func<Node, TLink> make, Action<TLink> remove) where TLink : class, IBodyLink
{
    readonly Dictionary<Node, TLink> byNode = [];
    readonly List<TLink> order = [];
    readonly List<TLink> copy = [];

    public int Count => order.Count;

    /// <summary>The bodies in the order they came.</summary>
    public IReadOnlyList<TLink> All => order;

    /// <summary>
    /// A copy of <see cref="All"/>, to walk while what it calls may add or drop a body; one list serves every step, so
    /// a step allocates nothing for it (a walk started inside another fails loudly rather than skipping bodies).
    /// </summary>
    public List<TLink> Snapshot()
    {
        copy.Clear();
        copy.AddRange(order);
        return copy;
    }

    public TLink? Of(Node node) => byNode.GetValueOrDefault(node);

    public TLink For(Node node)
    {
        if (Of(node) is { } existing)
            return existing;
        var link = make(node);
        byNode[node] = link;
        order.Add(link);
        return link;
    }

    /// <summary>Undoes what a body or collider gave the node's body, and drops the body once nothing is left on it.</summary>
    public void Let(Node node, Action<TLink> undo)
    {
        if (Of(node) is not { } link)
            return;
        undo(link);
        if (!link.IsEmpty)
            return;
        remove(link);
        byNode.Remove(node);
        order.Remove(link);
    }
}
