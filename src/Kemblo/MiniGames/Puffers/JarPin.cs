using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Pins a piece of the HUD to a point of the jar's space at a size of the jar's, so that the goals board stands under
/// the jar on every screen shape, its lettering drawn in interface units.
/// </summary>
public sealed class JarPin : Component
{
    /// <summary>Interface units to one world unit of the jar, as on a 9:16 screen.</summary>
    public const float UnitsPerJarUnit = 106.7f;

    public string jarName = "";
    public Vector2 point;

    Node? jar;

    protected override void OnLateUpdate() => Pin();

    protected override void OnEnable() => Pin();

    public void Pin()
    {
        jar ??= Node.Root.Find(jarName);
        if (jar is null || Node.Parent is not { } parent)
            return;
        var parentScale = parent.WorldScale.X;
        if (parentScale <= 0)
            return;
        var unit = jar.WorldScale.X * JarUnits.PerWorld / UnitsPerJarUnit;
        Node.LocalScale = new Vector3(unit / parentScale, unit / parentScale, 1);
        var at = Vector3.Transform(new Vector3(point, 0), jar.WorldMatrix);
        Node.WorldPosition = new Vector3(at.X, at.Y, Node.WorldPosition.Z);
    }
}
