using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Draws its children farthest first, by their depth, so that a nearer puffer, bomb or dimmer covers a farther one; at
/// one depth a locked puffer comes after the others, so that its bubble shows whole, and a puffer in the chain being
/// drawn comes last, so that its glow shines over its neighbours.
/// </summary>
public sealed class DepthOrder : Component
{
    readonly List<Node> order = [];

    protected override void OnLateUpdate()
    {
        // Put in order as they are gathered, equals keeping their place, in a list kept from frame to frame.
        order.Clear();
        foreach (var child in Node.Children)
        {
            var at = order.Count;
            while (at > 0 && ComesAfter(order[at - 1], child))
                at--;
            order.Insert(at, child);
        }
        for (var i = 0; i < order.Count; i++)
            if (Node.Children[i] != order[i])
                order[i].SetSiblingIndex(i);
    }

    static bool ComesAfter(Node child, Node other) => child.LocalPosition.Z != other.LocalPosition.Z
        ? child.LocalPosition.Z < other.LocalPosition.Z
        : Rank(child) > Rank(other);

    static int Rank(Node child) => child.GetComponent<PufferBall>() switch
    {
        { Selected: true } => 2,
        { Locked: true } => 1,
        _ => 0,
    };
}
