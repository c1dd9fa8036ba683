using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Marks how a doll is posed for her picture: the node's own turn is added to hers, and the icon camera rises by
/// <see cref="yOffset"/> for a doll taller than the others.
/// </summary>
public sealed class RenderLocator : Component
{
    public float yOffset;

    public Vector3 GetRotation() => Angles.ToEuler(Node.LocalRotation);
}
