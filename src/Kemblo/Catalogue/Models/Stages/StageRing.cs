using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// A set's props stood on circles round its middle, each turned to face it, under one group node, and listed to pop
/// in with the set's entrance.
/// </summary>
sealed class StageRing(Node group, float groundY, List<Node> popping)
{
    /// <summary>A copy of <paramref name="prop"/> at <paramref name="angle"/> degrees round the middle, <paramref name="ring"/> away from it.</summary>
    public Node Place(Node prop, string name, float angle, float ring, float scale = 1, float turn = 0, float lift = 0)
    {
        var (sin, cos) = MathF.SinCos(angle * MathF.PI / 180);
        var at = new Vector3(sin * ring, groundY + lift, cos * ring);
        var copy = StageKit.Copy(prop, name, at, StageKit.FacingMiddle(at) + turn, scale);
        group.Add(copy);
        popping.Add(copy);
        return copy;
    }
}
