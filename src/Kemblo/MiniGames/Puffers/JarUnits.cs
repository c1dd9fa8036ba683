using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Keeps the jar's space at a fixed size in the world inside its canvas, whatever the screen's shape: a hundred of its
/// units are one unit of the world, so that pictures are drawn sharp at their size while bodies, reaches and depths
/// are the physics world's own.
/// </summary>
public sealed class JarUnits : Component
{
    /// <summary>Jar units to one world unit.</summary>
    public const float PerWorld = 100;

    protected override void OnEnable() => Fit();

    protected override void OnLateUpdate() => Fit();

    public void Fit()
    {
        if (Node.Parent is not { } parent)
            return;
        var scale = parent.WorldScale.X;
        if (scale <= 0)
            return;
        var each = 1 / (scale * PerWorld);
        var wanted = new Vector3(each, each, each);
        if (Node.LocalScale != wanted)
            Node.LocalScale = wanted;
    }
}
