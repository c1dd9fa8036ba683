using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Draws its children farthest first, by their depth, so that a nearer puffer, bomb or dimmer covers a farther one; at
/// one depth a locked puffer comes last, so that its bubble shows whole.
/// </summary>
public sealed class DepthOrder : Component
{
    readonly List<Node> order = [];

    protected override void OnLateUpdate()
    {
        order.Clear();
        order.AddRange(Node.Children);
        var sorted = order.OrderByDescending(child => child.LocalPosition.Z).ThenBy(child => child.GetComponent<PufferBall>()?.Locked == true ? 1 : 0).ToList();
        for (var i = 0; i < sorted.Count; i++)
            if (Node.Children[i] != sorted[i])
                sorted[i].SetSiblingIndex(i);
    }
}
