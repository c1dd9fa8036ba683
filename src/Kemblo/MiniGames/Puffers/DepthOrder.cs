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
        order.Clear();
        order.AddRange(Node.Children);
        var sorted = order.OrderByDescending(child => child.LocalPosition.Z).ThenBy(Rank).ToList();
        for (var i = 0; i < sorted.Count; i++)
            if (Node.Children[i] != sorted[i])
                sorted[i].SetSiblingIndex(i);
    }

    static int Rank(Node child) => child.GetComponent<PufferBall>() switch
    {
        { Selected: true } => 2,
        { Locked: true } => 1,
        _ => 0,
    };
}
